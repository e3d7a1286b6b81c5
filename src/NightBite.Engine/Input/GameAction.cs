namespace NightBite.Engine;

/// <summary>What the player means to do, whichever key, button or stick says it; the game reads these, never a device.</summary>
public enum GameAction
{
    /// <summary>Flight, a 2D axis: +X right, +Y forward.</summary>
    Fly,

    /// <summary>Turning the view, a 2D axis: +X right, +Y up.</summary>
    Turn,

    /// <summary>Turning the view by how far a captured pointer moved this frame, in window pixels: +X right, +Y up; not limited to [-1, 1].</summary>
    Look,

    /// <summary>Fly straight up, held.</summary>
    Rise,

    /// <summary>Fly straight down, held.</summary>
    Sink,

    /// <summary>Suck blood or attack, held.</summary>
    Attack,

    /// <summary>The double attack.</summary>
    DoubleAttack,

    /// <summary>The first skill.</summary>
    Skill1,

    /// <summary>The second skill.</summary>
    Skill2,

    /// <summary>Pause the level.</summary>
    Pause,

    /// <summary>Activate the focused widget.</summary>
    Confirm,

    /// <summary>Close the top panel, or the screen's own way back.</summary>
    Back,

    /// <summary>Move the focus up.</summary>
    NavigateUp,

    /// <summary>Move the focus down.</summary>
    NavigateDown,

    /// <summary>Move the focus left.</summary>
    NavigateLeft,

    /// <summary>Move the focus right.</summary>
    NavigateRight,
}
