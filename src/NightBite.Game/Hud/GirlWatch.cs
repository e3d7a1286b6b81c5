using NightBite.Game.Girls;
using NightBite.Game.Level;

namespace NightBite.Game.Hud;

/// <summary>What the HUD's hints and marker read of her: whether she is stirring in her sleep or up after the mosquito.</summary>
internal static class GirlWatch
{
    /// <summary>Asleep, and clapping or spraying at the sucking.</summary>
    public static bool IsStirring(EnemyController she) => she.isSleeping && she.isWillWake;

    /// <summary>
    /// Up and after the mosquito: from the moment a bite wakes her, through getting up, to the chase's end. The scene
    /// that the fifth task starts gets her up too, but that is no chase.
    /// </summary>
    public static bool IsAfterMosquito(EnemyController she, GoManager manager) =>
        she.countdown is { ActiveInHierarchy: true } || (!she.isSleeping && !manager.isTask5Complete);
}
