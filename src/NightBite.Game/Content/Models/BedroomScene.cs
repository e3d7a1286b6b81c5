using NightBite.Engine;
using NightBite.Game.Level;

namespace NightBite.Game.Content.Models;

/// <summary>The named pieces of the built bedroom and bathroom, for the level scene to wire into its components.</summary>
public sealed class BedroomScene
{
    /// <summary>Root of the bedroom: shell, furniture and props.</summary>
    public GameObject Bedroom { get; internal set; } = null!;

    /// <summary>Root of the bathroom and the corridor beyond its door.</summary>
    public GameObject Bathroom { get; internal set; } = null!;

    /// <summary>Root of the way-point markers and bubble spawn points.</summary>
    public GameObject Waypoints { get; internal set; } = null!;

    /// <summary>The bedroom floor, tagged "Plane".</summary>
    public GameObject Floor { get; internal set; } = null!;

    /// <summary>The bathroom floor, tagged "Plane".</summary>
    public GameObject BathFloor { get; internal set; } = null!;

    /// <summary>The bed; its mattress top is at <see cref="RoomLayout.Bed"/>'s maximum y.</summary>
    public GameObject Bed { get; internal set; } = null!;

    /// <summary>The radio on the bedside table, named "Radio".</summary>
    public GameObject Radio { get; internal set; } = null!;

    /// <summary>The radio's glowing dial and party light, hidden at build (the level's recordLight).</summary>
    public GameObject RecordLight { get; internal set; } = null!;

    /// <summary>The air conditioner on the wall, named "AirController"; its own renderer shows it running and starts disabled.</summary>
    public GameObject AirController { get; internal set; } = null!;

    /// <summary>The room light under the ceiling fan, hidden at build (the girl switches it on).</summary>
    public GameObject MainLight { get; internal set; } = null!;

    /// <summary>The fan's blades, which turn about their local Y axis.</summary>
    public GameObject Fans { get; internal set; } = null!;

    /// <summary>The door to the bathroom, hinged at its origin; local rotation (0, −80, 0) opens it.</summary>
    public GameObject Door { get; internal set; } = null!;

    /// <summary>The bathroom's way out, hinged at its origin; local rotation (0, 78, 0) opens it.</summary>
    public GameObject BathDoor { get; internal set; } = null!;

    /// <summary>The water surface in the bath.</summary>
    public GameObject BathWater { get; internal set; } = null!;

    /// <summary>Dim blue light through the window.</summary>
    public Light MoonLight { get; internal set; } = null!;

    /// <summary>The warm bedside lamp, on at build.</summary>
    public Light NightLamp { get; internal set; } = null!;

    /// <summary>The bathroom's ceiling light, on at build.</summary>
    public Light BathroomLight { get; internal set; } = null!;

    /// <summary>Every way-point marker by name (sleepPos, openLightPos, … takeBathPos).</summary>
    public IReadOnlyDictionary<string, Transform> Markers { get; internal set; } = new Dictionary<string, Transform>();

    /// <summary>The twelve bubble spawn points of the bath level.</summary>
    public IReadOnlyList<Transform> BubblePositions { get; internal set; } = [];

    /// <summary>The empty parent that keeps idle bubbles.</summary>
    public Transform BubblePool { get; internal set; } = null!;

    /// <summary>A way-point marker by name.</summary>
    public Transform Marker(string name) => Markers[name];
}
