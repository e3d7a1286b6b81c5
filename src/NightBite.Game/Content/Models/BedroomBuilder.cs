using System.Numerics;
using NightBite.Engine;

namespace NightBite.Game.Content.Models;

/// <summary>
/// Builds the level scene's rooms at night: the bedroom with its furniture, lights and props, the bathroom
/// beside it, and the way-point markers the girl's scripted walks use (see <see cref="RoomLayout"/>).
/// </summary>
public static partial class BedroomBuilder
{
    /// <summary>Night ambient: a dark blue that keeps the room readable.</summary>
    public static readonly Color NightAmbient = new(0.16f, 0.18f, 0.31f);

    /// <summary>Creates every object of the rooms in the current world and sets the night ambient light.</summary>
    public static BedroomScene Build()
    {
        var scene = new BedroomScene
        {
            Bedroom = new GameObject("Bedroom"),
            Bathroom = new GameObject("Bathroom"),
            Waypoints = new GameObject("Waypoints"),
        };
        var lit = new Material("Room", Color.White);
        BuildBedroomShell(scene, lit);
        BuildWindow(scene, lit);
        BuildBed(scene, lit);
        BuildBedside(scene, lit);
        BuildFurniture(scene, lit);
        BuildCeilingFan(scene, lit);
        BuildAirConditioner(scene, lit);
        BuildBathroom(scene, lit);
        BuildMarkers(scene);
        RenderSettings.AmbientLight = NightAmbient;
        return scene;
    }

    private static GameObject Prop(string name, Transform parent, Vector3 position, float yaw, Material material, Action<MeshKit> draw)
    {
        var go = new GameObject(name, parent);
        go.Transform.LocalPosition = position;
        go.Transform.LocalRotation = Rotation.Euler(0f, yaw, 0f);
        var kit = new MeshKit();
        draw(kit);
        MeshRenderer r = go.AddComponent<MeshRenderer>();
        r.Mesh = kit.Build(name);
        r.Material = material;
        return go;
    }

    private static Light AddLight(GameObject go, LightType type, Color color, float intensity, float range)
    {
        Light light = go.AddComponent<Light>();
        light.Type = type;
        light.Color = color;
        light.Intensity = intensity;
        light.Range = range;
        return light;
    }

    private static Material Glow(string name, Color color, float emission, float alpha = 1f) =>
        new(name, color.WithAlpha(alpha)) { Emission = color.Scaled(emission) };

    private static Material Sky(string name) => new(name, Color.White) { Unlit = true };
}
