using System.Numerics;

namespace NightBite.Engine;

/// <summary>
/// One running tween: its timing, its values and its callbacks. The runner pools these; the version number
/// changes whenever one is released, so a <see cref="Tween"/> handle kept past the end turns inert instead of
/// steering a recycled tween.
/// </summary>
internal sealed partial class TweenState
{
    // Fixed steps add up to a hair under the duration in float; this much counts as arrived.
    private const double Epsilon = 1e-5;

    public int Version = 1;
    public bool Dead;
    public bool Started;

    public EngineObject Owner = null!;
    public Transform? Target;
    public Delegate? Getter;
    public Delegate? Setter;
    public TweenChannel Channel;
    public TweenMotion Motion;
    public byte Axes;

    public Vector4 From;
    public Vector4 To;
    public Quaternion RotationFrom;
    public Quaternion RotationTo;

    public float Duration;
    public double DelayLeft;
    public double Elapsed;
    public int Loops = 1;
    public int LoopIndex;
    public LoopMode LoopMode;
    public Ease Ease;
    public Func<float, float>? CustomEase;
    public bool Unscaled;
    public bool Relative;
    public Action? Completed;
    public Action? Updated;

    /// <summary>Clears every field for a new tween of an owner.</summary>
    public void Reset(EngineObject owner, float duration, TweenChannel channel, TweenMotion motion)
    {
        Dead = false;
        Started = false;
        Owner = owner;
        Target = owner as Transform;
        Getter = null;
        Setter = null;
        Channel = channel;
        Motion = motion;
        Axes = AllAxes;
        From = default;
        To = default;
        RotationFrom = Quaternion.Identity;
        RotationTo = Quaternion.Identity;
        Duration = float.IsNaN(duration) ? 0f : MathF.Max(duration, 0f);
        DelayLeft = 0;
        Elapsed = 0;
        Loops = 1;
        LoopIndex = 0;
        LoopMode = LoopMode.Restart;
        Ease = motion is TweenMotion.Shake or TweenMotion.Punch ? Ease.Linear : Ease.OutQuad;
        CustomEase = null;
        Unscaled = false;
        Relative = false;
        Completed = null;
        Updated = null;
        ResetShake();
    }

    /// <summary>Ends the tween's life and turns every handle to it inert; the runner recycles it later.</summary>
    public void Release()
    {
        Dead = true;
        Version++;
        Getter = null;
        Setter = null;
        CustomEase = null;
        Completed = null;
        Updated = null;
    }

    /// <summary>Moves the tween on by some seconds; true when it has just played its last round.</summary>
    public bool Advance(float seconds)
    {
        double dt = seconds;
        if (!Started)
        {
            DelayLeft -= dt;
            if (DelayLeft > Epsilon)
            {
                return false;
            }

            // What the delay did not use of this frame already counts as playing time; rounding dust does not.
            dt = -DelayLeft > Epsilon ? -DelayLeft : 0;
            Begin();
        }

        Elapsed += dt;
        while (Elapsed >= Duration - Epsilon)
        {
            if (IsLastLoop)
            {
                WriteAt(1f);
                return true;
            }

            if (Duration <= 0f)
            {
                // A zero-length loop plays one round per frame rather than spinning here for ever.
                WriteAt(1f);
                NextLoop();
                Elapsed = 0;
                return false;
            }

            Elapsed = Math.Max(Elapsed - Duration, 0);
            NextLoop();
        }

        WriteAt((float)(Elapsed / Duration));
        return false;
    }

    /// <summary>Jumps to where the tween ends: the end of its last round, or of the current one when it loops for ever.</summary>
    public void Finish()
    {
        if (!Started)
        {
            Begin();
        }

        while (!IsLastLoop && Loops > 0)
        {
            NextLoop();
        }

        WriteAt(1f);
    }

    private bool IsLastLoop => Loops >= 0 && LoopIndex >= Loops - 1;

    /// <summary>Reads the start values once the delay is over, so earlier moves of the target are respected.</summary>
    private void Begin()
    {
        Started = true;
        switch (Motion)
        {
            case TweenMotion.Lerp:
                From = Read();
                To = Relative ? From + To : Merge(From, To);
                break;
            case TweenMotion.Slerp:
                RotationFrom = ReadRotation();
                RotationTo = Relative ? RotationFrom * RotationTo : RotationTo;
                break;
            case TweenMotion.Shake:
            case TweenMotion.Punch:
                From = Read();
                RotationFrom = ReadRotation();
                PrepareShake();
                break;
        }
    }

    private void NextLoop()
    {
        LoopIndex++;
        if (LoopMode != LoopMode.Incremental)
        {
            return;
        }

        if (Motion == TweenMotion.Lerp)
        {
            Vector4 change = To - From;
            From = To;
            To += change;
        }
        else if (Motion == TweenMotion.Slerp)
        {
            Quaternion change = Quaternion.Inverse(RotationFrom) * RotationTo;
            RotationFrom = RotationTo;
            RotationTo = Quaternion.Normalize(RotationTo * change);
        }
    }

    private void WriteAt(float progress)
    {
        if (LoopMode == LoopMode.Yoyo && (LoopIndex & 1) == 1)
        {
            progress = 1f - progress;
        }

        float e = CustomEase is null ? Easing.Evaluate(Ease, progress) : CustomEase(progress);
        switch (Motion)
        {
            case TweenMotion.Lerp:
                // The ends are written as given, so a finished tween sits exactly on its value.
                Write(e == 1f ? To : e == 0f ? From : From + ((To - From) * e));
                break;
            case TweenMotion.Slerp:
                WriteRotation(e == 1f ? RotationTo : e == 0f ? RotationFrom : Quaternion.Slerp(RotationFrom, RotationTo, e));
                break;
            case TweenMotion.Shake:
                WriteOffset(ShakeOffset(e));
                break;
            case TweenMotion.Punch:
                WriteOffset(PunchOffset(e));
                break;
        }

        Updated?.Invoke();
    }
}
