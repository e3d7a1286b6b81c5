using System.Numerics;

namespace NightBite.Engine;

/// <summary>
/// This frame's game actions: which are held, which were pressed or released, and where the two axis actions
/// point. Worked out once per frame from the controls through the bindings, plus whatever a host drives directly
/// (<see cref="SetHeld"/>, <see cref="Tap"/>, <see cref="SetAxis"/>). A press and release inside one frame counts
/// as one press: <see cref="WasPressed"/>, <see cref="IsHeld"/> and <see cref="WasReleased"/> are all true for it.
/// </summary>
public sealed class ActionMap
{
    private static readonly int Count = Enum.GetValues<GameAction>().Length;
    private readonly bool[] held = new bool[Count];
    private readonly bool[] wasHeld = new bool[Count];
    private readonly bool[] pressed = new bool[Count];
    private readonly bool[] released = new bool[Count];
    private readonly Vector2[] axes = new Vector2[Count];
    private readonly bool[] drivenHeld = new bool[Count];
    private readonly bool[] drivenTap = new bool[Count];
    private readonly Vector2[] drivenAxes = new Vector2[Count];

    /// <summary>True while the action is held, and on the frame of a press quicker than a frame; for an axis, while it points anywhere.</summary>
    public bool IsHeld(GameAction action) => held[(int)action] || pressed[(int)action];

    /// <summary>True on the frame the action was pressed.</summary>
    public bool WasPressed(GameAction action) => pressed[(int)action];

    /// <summary>True on the frame the action was let go (also on the frame of a press quicker than a frame).</summary>
    public bool WasReleased(GameAction action) => released[(int)action];

    /// <summary>Where an axis action points this frame, each axis in [-1, 1] (fly no longer than 1, look in pixels); zero for a button action.</summary>
    public Vector2 Axis(GameAction action) => axes[(int)action];

    /// <summary>Holds or lets go of an action directly, beside its controls (a test, an on-screen control); it stays until changed.</summary>
    public void SetHeld(GameAction action, bool isHeld) => drivenHeld[(int)action] = isHeld;

    /// <summary>Presses and releases an action within the coming frame.</summary>
    public void Tap(GameAction action) => drivenTap[(int)action] = true;

    /// <summary>Points an axis action directly, added to its controls; it stays until changed.</summary>
    public void SetAxis(GameAction action, Vector2 value)
    {
        if (!InputBindings.IsAxis(action))
        {
            throw new ArgumentException($"{action} is not an axis action.", nameof(action));
        }

        drivenAxes[(int)action] = value;
    }

    /// <summary>Lets go of everything driven directly.</summary>
    public void ReleaseDriven()
    {
        Array.Clear(drivenHeld);
        Array.Clear(drivenTap);
        Array.Clear(drivenAxes);
    }

    /// <summary>True when the action is held at the end of the frame, leaving out a press already let go.</summary>
    internal bool IsDown(GameAction action) => held[(int)action];

    /// <summary>Works out this frame's actions from the controls; called by the input state at the start of the frame.</summary>
    internal void Update(ControlSnapshot controls, InputBindings bindings)
    {
        for (int i = 0; i < Count; i++)
        {
            var action = (GameAction)i;
            bool isHeld;
            bool marked = drivenTap[i];
            if (InputBindings.IsAxis(action))
            {
                Vector2 v = drivenAxes[i] + new Vector2(
                    Push(controls, bindings.Controls(action, AxisDirection.Right)) - Push(controls, bindings.Controls(action, AxisDirection.Left)),
                    Push(controls, bindings.Controls(action, AxisDirection.Up)) - Push(controls, bindings.Controls(action, AxisDirection.Down)));
                IReadOnlyList<InputControl> sources = bindings.Controls(action);
                for (int s = 0; s < sources.Count; s++)
                {
                    v += controls.Stick(sources[s]);
                }

                axes[i] = Limit(action, v);
                isHeld = axes[i] != Vector2.Zero;
            }
            else
            {
                isHeld = drivenHeld[i];
                IReadOnlyList<InputControl> bound = bindings.Controls(action);
                for (int c = 0; c < bound.Count; c++)
                {
                    isHeld |= controls.IsDown(bound[c]);
                    marked |= controls.IsMarked(bound[c]);
                }
            }

            // A press recorded since the last frame while the action was already held means it was let go in between.
            pressed[i] = marked || (isHeld && !wasHeld[i]);
            released[i] = (wasHeld[i] && (!isHeld || marked)) || (marked && !isHeld);
            held[i] = isHeld;
        }
    }

    /// <summary>Remembers this frame for the next frame's edges and forgets the taps; called at the end of the frame.</summary>
    internal void EndFrame()
    {
        Array.Copy(held, wasHeld, held.Length);
        Array.Clear(drivenTap);
    }

    private static float Push(ControlSnapshot controls, IReadOnlyList<InputControl> bound)
    {
        for (int i = 0; i < bound.Count; i++)
        {
            if (controls.IsHeld(bound[i]))
            {
                return 1f;
            }
        }

        return 0f;
    }

    private static Vector2 Limit(GameAction action, Vector2 v)
    {
        if (action == GameAction.Fly)
        {
            float length = v.Length();
            return length > 1f ? v / length : v;
        }

        // A pointer's motion is a distance, not a push, so it keeps its size.
        if (action == GameAction.Look)
        {
            return v;
        }

        return Vector2.Clamp(v, -Vector2.One, Vector2.One);
    }
}
