using NightBite.Engine;
using NightBite.TestSupport;

namespace NightBite.Game.Tests.Level;

/// <summary>
/// A person's hands on the keyboard: the game's default keys, each on or off, and no key let go sooner than the
/// quickest tap a finger makes. Everything the player does goes through these keys and the game's bindings.
/// </summary>
internal sealed class PersonHands
{
    /// <summary>The quickest a finger taps a key, in seconds.</summary>
    public const float QuickestTap = 0.06f;

    private static readonly InputControl[] Keys =
    [
        InputControl.W, InputControl.S, InputControl.A, InputControl.D,
        InputControl.Q, InputControl.E, InputControl.R, InputControl.F,
        InputControl.J, InputControl.K,
    ];

    private readonly HeadlessHost host;
    private readonly int quickestFrames;
    private readonly bool[] wanted = new bool[Keys.Length];
    private readonly bool[] down = new bool[Keys.Length];
    private readonly int[] heldFrames = new int[Keys.Length];
    private readonly int[] holdUntil = new int[Keys.Length];
    private int frame;

    public PersonHands(HeadlessHost host)
    {
        this.host = host;
        quickestFrames = Math.Max(1, (int)MathF.Ceiling(QuickestTap / host.Step));
    }

    /// <summary>Frames in a second of game time.</summary>
    public int FramesPer(float seconds) => Math.Max(1, (int)MathF.Round(seconds / host.Step));

    /// <summary>Keeps a key down or lets it go, from the next frame; a key just pressed stays down for a quick tap at least.</summary>
    public void Set(InputControl key, bool isDown) => wanted[Index(key)] = isDown;

    /// <summary>Holds a key down for a number of frames from the next one, then lets it go unless it is wanted down.</summary>
    public void Tap(InputControl key, int frames)
    {
        int i = Index(key);
        holdUntil[i] = Math.Max(holdUntil[i], frame + Math.Max(frames, quickestFrames));
    }

    /// <summary>True when the key is down this frame.</summary>
    public bool IsDown(InputControl key) => down[Index(key)];

    /// <summary>Lets go of every key.</summary>
    public void LetGo()
    {
        Array.Clear(wanted);
        Array.Clear(holdUntil);
    }

    /// <summary>Puts the keys down or up as wanted and plays one frame.</summary>
    public void Play()
    {
        ControlSnapshot controls = host.Input.Controls;
        for (int i = 0; i < Keys.Length; i++)
        {
            bool want = wanted[i] || frame < holdUntil[i];

            // A finger that has just gone down cannot come up within the same instant.
            if (!want && down[i] && heldFrames[i] < quickestFrames)
            {
                want = true;
            }

            down[i] = want;
            heldFrames[i] = want ? heldFrames[i] + 1 : 0;
            controls.SetHeld(Keys[i], want);
        }

        host.RunFrame();
        frame++;
    }

    private static int Index(InputControl key)
    {
        int i = Array.IndexOf(Keys, key);
        return i >= 0 ? i : throw new ArgumentException($"{key} is not one of the keys a player uses.", nameof(key));
    }
}
