namespace NightBite.Engine;

/// <summary>The keys the game and its front-ends know.</summary>
public enum Key
{
    None,
    W,
    A,
    S,
    D,
    Q,
    E,
    Up,
    Down,
    Left,
    Right,
    Space,
    Enter,
    Escape,
    LeftShift,
    J,
    K,
    L,
    Tab,
    F11,
    F12,
}
