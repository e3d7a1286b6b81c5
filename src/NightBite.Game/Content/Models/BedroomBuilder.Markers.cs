/*
 * Turns the way-points and bubble points of RoomLayout into empty objects and hands their
 * transforms to the scene by name and by index. The Waypoints and Bathroom objects must exist
 * first, as they are the parents.
 */
using NightBite.Engine;

namespace NightBite.Game.Content.Models;

/// <summary>The empty way-point markers and the bath level's bubble spawn points.</summary>
public static partial class BedroomBuilder
{
    private static void BuildMarkers(BedroomScene scene)
    {
        Transform root = scene.Waypoints.Transform;
        var markers = new Dictionary<string, Transform>(StringComparer.Ordinal);
        foreach ((string name, System.Numerics.Vector3 position, float yaw) in RoomLayout.Waypoints)
        {
            var go = new GameObject(name, root);
            go.Transform.LocalPosition = position;
            go.Transform.LocalRotation = Rotation.Euler(0f, yaw, 0f);
            // Lookup is case-sensitive; if a name came twice, both objects would be made but the
            // later one would win here.
            markers[name] = go.Transform;
        }

        scene.Markers = markers;
        var points = new GameObject("BubblePositions", root);
        var list = new List<Transform>(RoomLayout.BubblePoints.Count);
        for (int i = 0; i < RoomLayout.BubblePoints.Count; i++)
        {
            var go = new GameObject($"bubblePos{i}", points.Transform);
            go.Transform.LocalPosition = RoomLayout.BubblePoints[i];
            // The list keeps the layout's order, so index i matches the object named bubblePos{i}.
            list.Add(go.Transform);
        }

        scene.BubblePositions = list;
        scene.BubblePool = new GameObject("bubblePool", scene.Bathroom.Transform).Transform;
    }
}
