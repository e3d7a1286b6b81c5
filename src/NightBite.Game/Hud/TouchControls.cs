using NightBite.Engine;

namespace NightBite.Game.Hud;

/// <summary>
/// Keeps the on-screen stick and touch buttons out of sight while the player uses the keyboard or a gamepad, and
/// shows them again once one of them is pressed with a touch or a click. Hidden, they still take the pointer, so
/// the first press on one both shows it and works.
/// </summary>
public sealed class TouchControls : Behaviour
{
    /// <summary>The controls' own rectangles: the stick, the attack buttons.</summary>
    public RectTransform[] Controls { get; set; } = [];

    /// <summary>True while the controls are drawn.</summary>
    public bool Shown { get; private set; }

    protected override void Start() => Apply(false);

    protected override void Update()
    {
        if (PressedOne())
        {
            Apply(true);
        }
        else if (Shown && KeysOrPadUsed(Input.State.Controls))
        {
            Apply(false);
        }
    }

    private bool PressedOne()
    {
        if (World.Ui.Events.PressedObject is not { } pressed)
        {
            return false;
        }

        for (int i = 0; i < Controls.Length; i++)
        {
            if (pressed.Transform == Controls[i].Transform || pressed.Transform.IsChildOf(Controls[i].Transform))
            {
                return true;
            }
        }

        return false;
    }

    // Every key and gamepad control below the mouse buttons and sticks; a mouse click elsewhere keeps them as they are.
    private static bool KeysOrPadUsed(ControlSnapshot controls)
    {
        for (var c = (InputControl)0; c < InputControl.PadLeftStick; c++)
        {
            if (c is not (InputControl.MouseLeft or InputControl.MouseRight or InputControl.MouseMiddle) && controls.WasPressed(c))
            {
                return true;
            }
        }

        return false;
    }

    private void Apply(bool shown)
    {
        Shown = shown;
        for (int i = 0; i < Controls.Length; i++)
        {
            Controls[i].Hidden = !shown;
        }
    }
}
