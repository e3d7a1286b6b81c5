namespace NightBite.Engine;

/// <summary>The kind of device the player last used, so a screen can show that device's keys or buttons.</summary>
public enum InputDevice
{
    /// <summary>The keyboard or the mouse.</summary>
    KeyboardMouse,

    /// <summary>A gamepad.</summary>
    Gamepad,
}
