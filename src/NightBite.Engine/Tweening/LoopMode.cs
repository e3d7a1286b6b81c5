namespace NightBite.Engine;

/// <summary>How a looping tween begins its next round.</summary>
public enum LoopMode
{
    /// <summary>Jumps back to the start value and plays forward again.</summary>
    Restart,

    /// <summary>Plays backward to the start value, then forward again, and so on.</summary>
    Yoyo,

    /// <summary>Continues from the end value by the same change again, so a quarter turn keeps turning.</summary>
    Incremental,
}
