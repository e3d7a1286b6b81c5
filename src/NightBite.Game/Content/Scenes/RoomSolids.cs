using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Content.Data;
using NightBite.Game.Content.Models;

namespace NightBite.Game.Content.Scenes;

/// <summary>
/// The solid colliders of the rooms on the <see cref="GameLayers.Solid"/> layer: thick slabs behind every wall, floor
/// and ceiling, and boxes around the furniture, so that the mosquito slides along them and a falling body lands.
/// </summary>
public static class RoomSolids
{
    // Thinner than the wall between the rooms, so neither room's slab reaches into the other.
    private const float Slab = 0.45f;

    // Furniture whose drawn shape is close enough to its bounding box to stand in for it.
    private static readonly string[] BedroomBoxes = ["Wardrobe", "Desk", "Chair", "Bookshelf", "Dresser", "Plant", "BedsideTable", "AirControllerBody"];
    private static readonly string[] BathroomBoxes = ["Sink", "Basket", "BathShelf"];

    /// <summary>Adds the solids of both rooms; the floors keep the tag "Plane" that a falling mosquito lands on.</summary>
    public static void Build(BedroomScene scene)
    {
        Shell(scene.Bedroom.Transform, RoomLayout.Bedroom, scene.Floor.Tag);
        Shell(scene.Bathroom.Transform, RoomLayout.Bathroom, scene.BathFloor.Tag);
        foreach (string name in BedroomBoxes)
        {
            AroundMesh(scene.Bedroom.Transform.FindDeep(name));
        }

        foreach (string name in BathroomBoxes)
        {
            AroundMesh(scene.Bathroom.Transform.FindDeep(name));
        }

        Bed(scene.Bed.Transform);
        Tub(scene.Bathroom.Transform.FindDeep("Bath"));
        CeilingFan(scene.Bedroom.Transform.FindDeep("CeilingFan"));
    }

    private static void Shell(Transform room, (Vector3 Min, Vector3 Max) inside, string floorTag)
    {
        (Vector3 min, Vector3 max) = inside;
        Vector3 size = max - min;
        Vector3 mid = (min + max) * 0.5f;
        float h = Slab * 0.5f, wide = size.X + (2f * Slab), deep = size.Z + (2f * Slab), tall = size.Y + (2f * Slab);
        Box(room, "FloorSolid", new Vector3(mid.X, min.Y - h, mid.Z), new Vector3(wide, Slab, deep)).Tag = floorTag;
        Box(room, "CeilingSolid", new Vector3(mid.X, max.Y + h, mid.Z), new Vector3(wide, Slab, deep));
        Box(room, "WestSolid", new Vector3(min.X - h, mid.Y, mid.Z), new Vector3(Slab, tall, deep));
        Box(room, "EastSolid", new Vector3(max.X + h, mid.Y, mid.Z), new Vector3(Slab, tall, deep));
        Box(room, "SouthSolid", new Vector3(mid.X, mid.Y, min.Z - h), new Vector3(wide, tall, Slab));
        Box(room, "NorthSolid", new Vector3(mid.X, mid.Y, max.Z + h), new Vector3(wide, tall, Slab));
    }

    private static void AroundMesh(Transform? prop)
    {
        Mesh? mesh = prop?.GameObject.GetComponent<MeshRenderer>()?.Mesh;
        if (prop is null || mesh is null)
        {
            return;
        }

        (Vector3 min, Vector3 max) = mesh.Bounds;
        Box(prop, prop.GameObject.Name + "Solid", (min + max) * 0.5f, max - min);
    }

    // Not its bounding box: she lies on the mattress, which must stay within reach.
    private static void Bed(Transform bed)
    {
        (Vector3 min, Vector3 max) = RoomLayout.Bed;
        Vector3 size = max - min;
        float hz = size.Z * 0.5f;
        Box(bed, "MattressSolid", new Vector3(0f, max.Y * 0.5f, 0f), new Vector3(size.X, max.Y, size.Z));
        Box(bed, "HeadboardSolid", new Vector3(0f, 0.57f, hz - 0.04f), new Vector3(size.X, 1.14f, 0.08f));
        Box(bed, "FootboardSolid", new Vector3(0f, 0.32f, -hz + 0.035f), new Vector3(size.X, 0.64f, 0.07f));
    }

    private static void Tub(Transform? tub)
    {
        Mesh? mesh = tub?.GameObject.GetComponent<MeshRenderer>()?.Mesh;
        if (tub is null || mesh is null)
        {
            return;
        }

        // Filled up to the water, so the mosquito skims the water but cannot dive in; the rim stands above it.
        (Vector3 min, Vector3 max) = mesh.Bounds;
        Vector3 size = max - min;
        const float Water = 0.55f, Rim = 0.1f;
        Box(tub, "TubSolid", new Vector3(0f, Water * 0.5f, 0f), new Vector3(size.X, Water, size.Z));
        Box(tub, "TubRimNear", new Vector3(0f, max.Y * 0.5f, max.Z - (Rim * 0.5f)), new Vector3(size.X, max.Y, Rim));
        Box(tub, "TubRimFar", new Vector3(0f, max.Y * 0.5f, min.Z + (Rim * 0.5f)), new Vector3(size.X, max.Y, Rim));
        Box(tub, "TubRimRight", new Vector3(max.X - (Rim * 0.5f), max.Y * 0.5f, 0f), new Vector3(Rim, max.Y, size.Z));
        Box(tub, "TubRimLeft", new Vector3(min.X + (Rim * 0.5f), max.Y * 0.5f, 0f), new Vector3(Rim, max.Y, size.Z));
    }

    private static void CeilingFan(Transform? fan)
    {
        if (fan is null)
        {
            return;
        }

        AroundMesh(fan);
        Box(fan, "FanBladesSolid", new Vector3(0f, -0.45f, 0f), new Vector3(1.3f, 0.08f, 1.3f));
    }

    private static GameObject Box(Transform parent, string name, Vector3 center, Vector3 size)
    {
        var go = new GameObject(name, parent) { Layer = GameLayers.Solid };
        BoxCollider box = go.AddComponent<BoxCollider>();
        box.Center = center;
        box.Size = size;
        return go;
    }
}
