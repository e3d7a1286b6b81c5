using NightBite.Game.Core;

namespace NightBite.Game.Hud;

/// <summary>What the level's try-out panel offers.</summary>
public enum TryOutKind
{
    /// <summary>An outfit of the girl.</summary>
    Outfit,

    /// <summary>A mosquito.</summary>
    Mosquito,

    /// <summary>One of the two skills.</summary>
    Skill,
}
