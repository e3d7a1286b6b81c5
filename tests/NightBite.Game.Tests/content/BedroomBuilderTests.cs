/*
 * Builds the bedroom and bathroom and checks them against what the level relies on: markers in the
 * right room, walking directions, named props, door swings and the vertex total. Each test creates
 * a host before it builds, since the objects go into that host's world and are looked up there by
 * name. Positions are compared with the boxes in RoomLayout, so moving a wall or a marker shows up
 * here as a marker in the wrong place.
 */
using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Content.Models;
using NightBite.Game.Level;
using NightBite.TestSupport;

namespace NightBite.Game.Tests.Content;

public class BedroomBuilderTests
{
    /// <summary>
    /// The waypoint names to be found both through the room and by a search of the world. A name
    /// missing here is not checked for being an empty object.
    /// </summary>
    private static readonly string[] Markers =
    [
        "sleepPos", "openLightPos", "openFanPos", "openDoorPos", "bathPos", "closeRecordPos",
        "preBathPos", "outBathPos", "BathDoorPos", "inBathPos", "takeBathPos",
    ];

    /// <summary>
    /// Each row is one leg of a scripted walk. The yaws are kept as written for the turn, so they
    /// may lie outside -180 to 180; -250 is the same heading as 110.
    /// </summary>
    public static TheoryData<string, string, float> Walks => new()
    {
        // from, to, the yaw she is turned to (or faces) before walking that leg
        { "openLightPos", "closeRecordPos", -250f },
        { "openFanPos", "sleepPos", -243.566f },
        { "closeRecordPos", "sleepPos", -115f },
        { "openDoorPos", "bathPos", -90f },
        { "takeBathPos", "preBathPos", 0f },
        { "preBathPos", "outBathPos", 0f },
        { "outBathPos", "BathDoorPos", 90f },
        { "BathDoorPos", "inBathPos", 180f },
    };

    [Fact]
    public void Every_waypoint_marker_is_an_empty_object_in_the_room_it_belongs_to()
    {
        _ = GameHost.Create();
        BedroomScene room = BedroomBuilder.Build();
        foreach (string name in Markers)
        {
            GameObject? go = GameObject.Find(name);
            Assert.NotNull(go);
            Assert.Same(room.Marker(name), go.Transform);
            // The one component left is the transform, so a marker can neither be drawn nor be
            // hit.
            Assert.Single(go.Components);
        }

        (Vector3 fly, Vector3 flyMax) = RoomLayout.FlightBounds;
        foreach (string name in new[] { "sleepPos", "openLightPos", "openFanPos", "openDoorPos", "closeRecordPos" })
        {
            // Height is left out on purpose in the comparison: only X and Z decide which room a
            // marker stands in.
            Vector3 p = room.Marker(name).Position;
            Assert.True(p.X > fly.X && p.X < flyMax.X && p.Z > fly.Z && p.Z < flyMax.Z, $"{name} at {p} is not in the bedroom");
        }

        (Vector3 bath, Vector3 bathMax) = RoomLayout.Bathroom;
        foreach (string name in new[] { "bathPos", "takeBathPos", "preBathPos", "outBathPos", "BathDoorPos" })
        {
            Vector3 p = room.Marker(name).Position;
            Assert.True(p.X > bath.X && p.X < bathMax.X && p.Z > bath.Z && p.Z < bathMax.Z, $"{name} at {p} is not in the bathroom");
        }

        // This marker is the exception among the bath markers: it must lie beyond the wall on the
        // low Z side, where the bathroom door is.
        Assert.True(room.Marker("inBathPos").Position.Z < bath.Z, "she leaves through the bathroom's door");
        Assert.Equal(12, room.BubblePositions.Count);
        (Vector3 bubbleMin, Vector3 bubbleMax) = RoomLayout.BathFlightBounds;
        Assert.All(room.BubblePositions, b => Assert.True(
            Vector3.Clamp(b.Position, bubbleMin, bubbleMax) == b.Position, $"{b.GameObject.Name} is outside the bath level's flight box"));
    }

    [Theory]
    [MemberData(nameof(Walks))]
    public void Scripted_walks_head_the_way_she_is_turned(string from, string to, float yaw)
    {
        _ = GameHost.Create();
        BedroomScene room = BedroomBuilder.Build();
        Vector3 d = room.Marker(to).Position - room.Marker(from).Position;
        // X comes first in Atan2 because yaw is measured from +Z: a step along +Z gives 0 degrees
        // and a step along +X gives 90.
        float heading = MathF.Atan2(d.X, d.Z) * Mathf.Rad2Deg;
        // DeltaAngle takes the shorter way round, so a yaw of -250 against a heading of 105 counts
        // as 5 degrees, not 355. Up to 12 degrees are allowed in either direction.
        Assert.InRange(MathF.Abs(Mathf.DeltaAngle(yaw, heading)), 0f, 12f);
    }

    [Fact]
    public void The_named_props_come_as_the_level_expects_them()
    {
        _ = GameHost.Create();
        BedroomScene room = BedroomBuilder.Build();
        Assert.Same(room.Radio, GameObject.Find("Radio"));
        Assert.Same(room.AirController, GameObject.Find("AirController"));
        // The object found by name does not draw itself; its visible shape must come from an
        // enabled renderer further down.
        Assert.False(room.AirController.GetComponent<MeshRenderer>()!.Enabled);
        Assert.Contains(room.AirController.GetComponentsInChildren<MeshRenderer>(), r => r.Enabled);
        Assert.False(room.RecordLight.ActiveSelf);
        Assert.NotNull(room.RecordLight.GetComponent<Light>());
        Assert.False(room.MainLight.ActiveSelf);
        Light main = room.MainLight.GetComponent<Light>()!;
        Assert.Equal(LightType.Point, main.Type);
        Assert.True(main.Range >= 8f);
        Assert.Equal(Quaternion.Identity, room.Fans.Transform.LocalRotation);
        Assert.InRange(room.Fans.Transform.Position.Y, 3f, RoomLayout.Bedroom.Max.Y);
        Assert.Equal("Plane", room.Floor.Tag);
        Assert.Equal("Plane", room.BathFloor.Tag);
        Assert.Equal(LightType.Directional, room.MoonLight.Type);
        // Forward is the way the light travels, so it has to point down and toward lower Z.
        Assert.True(room.MoonLight.Transform.Forward.Y < 0f && room.MoonLight.Transform.Forward.Z < 0f, "moonlight falls in from the window");
        Assert.True(RenderSettings.AmbientLight.B > RenderSettings.AmbientLight.R);
    }

    [Fact]
    public void The_doors_swing_away_from_her_when_opened_as_she_opens_them()
    {
        _ = GameHost.Create();
        BedroomScene room = BedroomBuilder.Build();
        (Vector3 _, float width, float _) = RoomLayout.Door;
        room.Door.Transform.LocalEulerAngles = new Vector3(0f, -80f, 0f);
        // The leaf runs along its local Z, so this point is its free edge. A yaw of -80 swings
        // that edge almost fully toward lower X, by about 0.98 of the width, which must carry it
        // past the bathroom's wall.
        Assert.True(room.Door.Transform.TransformPoint(new Vector3(0f, 1f, width)).X < RoomLayout.Bathroom.Max.X, "the door opens into the bathroom");

        (Vector3 _, float bathWidth, float _) = RoomLayout.BathDoor;
        room.BathDoor.Transform.LocalEulerAngles = new Vector3(0f, 78f, 0f);
        // This leaf runs along local X instead. A yaw of 78 sends its free edge toward lower Z,
        // again by about 0.98 of the width, and so out of the bathroom.
        Assert.True(room.BathDoor.Transform.TransformPoint(new Vector3(bathWidth, 1f, 0f)).Z < RoomLayout.Bathroom.Min.Z, "the bathroom door opens outward");
    }

    [Fact]
    public void Room_girl_and_mosquito_together_stay_within_the_vertex_budget()
    {
        _ = GameHost.Create();
        BedroomScene room = BedroomBuilder.Build();
        // Both lights start switched off; they are turned on so that the room is measured in its
        // lit state.
        room.MainLight.SetActive(true);
        room.RecordLight.SetActive(true);
        GirlFigure girl = GirlFigureBuilder.Build("girl1");
        GameObject mosquito = MosquitoModelBuilder.Build("mosqKing");
        int total = 0;
        foreach (GameObject root in new[] { room.Bedroom, room.Bathroom, girl.Root, mosquito })
        {
            // Vertices are summed per renderer, so a mesh shared by two renderers counts twice, as
            // it does when drawn. Skinned figures are added separately because their vertices sit
            // in several parts.
            total += root.GetComponentsInChildren<MeshRenderer>().Sum(r => r.Mesh!.Vertices.Length);
            total += root.GetComponentsInChildren<SkinnedMeshRenderer>().Sum(r => r.SharedMesh!.Parts.Sum(p => p.Mesh.Vertices.Length));
        }

        // The lower limit of 1 catches a sum that found no renderers at all.
        Assert.InRange(total, 1, 15000);
    }
}
