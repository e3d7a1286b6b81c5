using NightBite.Engine;

namespace NightBite.TestSupport;

/// <summary>Drives the game's actions and controls the way a keyboard or a gamepad would, frame by frame.</summary>
public static class ActionInput
{
    /// <summary>Presses and releases an action within one frame, as a quick key tap does, and runs that frame.</summary>
    public static void Press(this HeadlessHost host, GameAction action)
    {
        host.Input.Actions.Tap(action);
        host.RunFrame();
    }

    /// <summary>Holds an action for some frames, then lets go over one more frame unless told to keep it held.</summary>
    public static void HoldAction(this HeadlessHost host, GameAction action, int frames, bool release = true)
    {
        host.Input.Actions.SetHeld(action, true);
        host.RunFrames(frames);
        if (release)
        {
            host.Input.Actions.SetHeld(action, false);
            host.RunFrame();
        }
    }

    /// <summary>Holds a key, mouse or gamepad button for some frames, then lets go over one more frame unless told to keep it held.</summary>
    public static void HoldControl(this HeadlessHost host, InputControl control, int frames, bool release = true)
    {
        host.Input.Controls.SetHeld(control, true);
        host.RunFrames(frames);
        if (release)
        {
            host.Input.Controls.SetHeld(control, false);
            host.RunFrame();
        }
    }
}
