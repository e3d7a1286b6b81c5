using System.Numerics;

namespace NightBite.Game.Content.Models;

/// <summary>
/// Where things are in the level scene, in metres. The bedroom spans x −3.85 to 3.93 and z −5.75 to 5.65; the
/// bathroom lies beside it on −X through a door at z 0.15; the bed stands along the +X wall with its head
/// toward +Z, so the girl lying down from the bedside way-point, turned (0, −90, 0), lands on the mattress.
/// </summary>
public static class RoomLayout
{
    /// <summary>Inside of the bedroom: minimum and maximum corners.</summary>
    public static readonly (Vector3 Min, Vector3 Max) Bedroom = (new(-3.85f, 0f, -5.75f), new(3.93f, 3.85f, 5.65f));

    /// <summary>Inside of the bathroom: minimum and maximum corners.</summary>
    public static readonly (Vector3 Min, Vector3 Max) Bathroom = (new(-11.55f, 0f, -5.45f), new(-4.35f, 3.55f, 1.75f));

    /// <summary>Where the mosquito may fly in the bedroom levels.</summary>
    public static readonly (Vector3 Min, Vector3 Max) FlightBounds = (new(-3.7f, 0.1f, -5.6f), new(3.78f, 3.7f, 5.5f));

    /// <summary>Where the mosquito may fly in the bath level.</summary>
    public static readonly (Vector3 Min, Vector3 Max) BathFlightBounds = (new(-11.4f, 0.1f, -5.3f), new(-4.5f, 3.4f, 1.6f));

    /// <summary>Footprint of the bed frame (y is the mattress top).</summary>
    public static readonly (Vector3 Min, Vector3 Max) Bed = (new(2.45f, 0f, -0.15f), new(3.9f, 0.52f, 2.05f));

    /// <summary>The door between the rooms: its hinge, width (toward +Z) and height; it opens toward −X.</summary>
    public static readonly (Vector3 Hinge, float Width, float Height) Door = (new(-4.1f, 0f, -0.35f), 1f, 2.1f);

    /// <summary>The bathroom's way out: hinge, width (toward +X) and height; tall enough for her at bath scale.</summary>
    public static readonly (Vector3 Hinge, float Width, float Height) BathDoor = (new(-6.6f, 0f, -5.45f), 1.2f, 2.72f);

    /// <summary>The window in the +Z wall: left, right, sill and top.</summary>
    public static readonly (float X0, float X1, float Y0, float Y1) Window = (0.3f, 2.3f, 1f, 2.5f);

    /// <summary>Where moonlight comes from, as the directional light's forward axis.</summary>
    public static readonly Vector3 MoonDirection = Vector3.Normalize(new Vector3(-0.3f, -0.55f, -0.78f));

    /// <summary>Way-point markers the girl walks between: name, floor position and the way the marker faces (yaw).</summary>
    public static readonly IReadOnlyList<(string Name, Vector3 Position, float Yaw)> Waypoints =
    [
        ("sleepPos", new(2.05f, 0f, 1.95f), -90f),
        ("openLightPos", new(-3.3f, 0f, 4.73f), -62f),
        ("openFanPos", new(-3.3f, 0f, 4.5f), -64f),
        ("closeRecordPos", new(3.0f, 0f, 2.45f), 110f),
        ("openDoorPos", new(-3.3f, 0f, 0.15f), -90f),
        ("bathPos", new(-5.7f, 0f, 0.15f), -90f),
        ("takeBathPos", new(-9.45f, 0.1f, -4.65f), -90f),
        ("preBathPos", new(-9.45f, 0.1f, -4.15f), 0f),
        ("outBathPos", new(-9.45f, 0f, -3.2f), 0f),
        ("BathDoorPos", new(-6.0f, 0f, -3.2f), 90f),
        ("inBathPos", new(-6.0f, 0f, -6.4f), 180f),
    ];

    /// <summary>The twelve soap-bubble spawn points of the bath level: four over the water, the rest about the room.</summary>
    public static readonly IReadOnlyList<Vector3> BubblePoints =
    [
        new(-10.8f, 0.6f, -4.9f), new(-10.2f, 0.62f, -4.3f), new(-9.7f, 0.6f, -5.0f), new(-9.3f, 0.62f, -4.25f),
        new(-8.0f, 0.4f, -3.0f), new(-7.0f, 0.5f, -1.5f), new(-6.0f, 0.4f, -2.5f), new(-5.2f, 0.45f, -4.5f),
        new(-10.5f, 0.4f, -2.0f), new(-9.0f, 0.5f, -0.5f), new(-7.5f, 0.45f, 0.8f), new(-5.5f, 0.4f, 0.5f),
    ];
}
