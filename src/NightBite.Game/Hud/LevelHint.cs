namespace NightBite.Game.Hud;

/// <summary>The short hints a first night shows, in the order a new player needs them.</summary>
public enum LevelHint
{
    /// <summary>How to fly to the part the arrow points at.</summary>
    Fly,

    /// <summary>What the gold ring means: a part a task needs; closer, it turns solid white.</summary>
    Ring,

    /// <summary>A solid ring: stop and hold attack to suck.</summary>
    Hold,

    /// <summary>She is stirring: let go and fly off.</summary>
    Stirring,

    /// <summary>She is up: keep out of her reach, at any height, until the countdown ends.</summary>
    Flee,
}
