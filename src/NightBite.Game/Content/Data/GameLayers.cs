namespace NightBite.Game.Content.Data;

/// <summary>The physics layers of the game, by number; <see cref="GameContent"/> names them at start.</summary>
public static class GameLayers
{
    /// <summary>Her hit volumes, tagged by body part; the mosquito's aim ray looks for them.</summary>
    public const int Enemy = 8;

    /// <summary>The brake volumes around her body that slow the mosquito near her skin.</summary>
    public const int Brake = 9;

    /// <summary>Room props that react to the mosquito.</summary>
    public const int Prop = 10;

    /// <summary>The mosquito itself: exactly one collider, so her hit test can find it.</summary>
    public const int Player = 11;

    /// <summary>What the mosquito can aim at and carry.</summary>
    public const int Item = 12;

    /// <summary>Walls, floor, ceiling and furniture: what nothing flies through.</summary>
    public const int Solid = 13;

    /// <summary>Her body as a solid the mosquito slides along, a little inside her hit volumes.</summary>
    public const int Body = 14;

    /// <summary>The mosquito rig's own colliders (tagged "Player" like the mosquito, but not on its layer).</summary>
    public const int Rig = 15;

    /// <summary>Models on display stands: only their own cameras film them, the room's cameras leave them out.</summary>
    public const int Stand = 16;
}
