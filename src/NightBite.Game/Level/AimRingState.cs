namespace NightBite.Game.Level;

/// <summary>What the ring over the mosquito's aim tells the player.</summary>
public enum AimRingState
{
    /// <summary>Over nothing a bite needs.</summary>
    Plain,

    /// <summary>Over a body part a bite task still asks for, not yet within reach.</summary>
    Needed,

    /// <summary>The sting is on her skin: holding attack bites now.</summary>
    Ready,
}
