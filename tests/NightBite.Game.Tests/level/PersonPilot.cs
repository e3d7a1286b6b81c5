using System.Numerics;
using NightBite.Engine;

namespace NightBite.Game.Tests.Level;

/// <summary>
/// How a person steers with the keys: a turn key is tapped for as long as the turn it wants seems to take, then
/// the player waits to see where that left the view before tapping again; the fly key is let go a little before
/// the target, as one learns the mosquito drifts on. The hand shakes: every judged angle is off by a little.
/// </summary>
internal sealed class PersonPilot
{
    /// <summary>Spread of the error in every angle the player judges, in degrees.</summary>
    public const float ShakeDegrees = 1f;

    // The longest a turn key is held before the player looks again.
    private const float LongestTurnPress = 0.4f;

    private readonly PersonHands hands;
    private readonly PersonEyes eyes;
    private readonly Random shake;
    private readonly TouchPad pad;
    private readonly float step;
    private int frame;
    private int yawFreeAt;
    private int pitchFreeAt;

    /// <param name="pad">The view's turning, whose feel under a held key the player has come to know.</param>
    public PersonPilot(PersonHands hands, PersonEyes eyes, int seed, TouchPad pad, float step)
    {
        this.hands = hands;
        this.eyes = eyes;
        this.pad = pad;
        this.step = step;
        shake = new Random(seed);
    }

    /// <summary>Counts the frame just played.</summary>
    public void Played() => frame++;

    /// <summary>
    /// Turns so that the line from <paramref name="from"/> along the view meets the point; tells whether, as the
    /// player sees it, the line is within the tolerance on both axes.
    /// </summary>
    public bool Aim(Vector3 from, Vector3 point, float tolerance)
    {
        (float yaw, float pitch) = Errors(eyes.Now, point - from);

        // Looking steeply down, a turn sweeps the view's centre round a small circle: the yaw may be further off.
        float yawTolerance = tolerance / MathF.Max(MathF.Cos(eyes.Now.Pitch * (MathF.PI / 180f)), 0.25f);
        Turn(yaw, yawTolerance, InputControl.Q, InputControl.E, ref yawFreeAt);

        // A positive pitch looks down, which the look-down key does.
        Turn(pitch, tolerance, InputControl.R, InputControl.F, ref pitchFreeAt);
        return MathF.Abs(yaw) <= yawTolerance && MathF.Abs(pitch) <= tolerance;
    }

    /// <summary>
    /// Steers the eye toward the point and holds the fly key while roughly facing it, letting go in time to drift
    /// to a stop there; true once the player sees the eye within <paramref name="within"/> of it.
    /// </summary>
    public bool FlyToward(Vector3 point, float within)
    {
        Glimpse g = eyes.Now;
        Vector3 d = point - g.Eye;
        float distance = d.Length();
        if (distance <= within && g.Velocity.Length() < 0.5f)
        {
            hands.Set(InputControl.W, false);
            return true;
        }

        bool facing = Aim(g.Eye, point, 4f);
        (float yaw, float pitch) = Errors(g, d);
        bool roughly = MathF.Abs(yaw) < 25f && MathF.Abs(pitch) < 25f;
        float speed = g.Velocity.Length();

        // What is still to go once the reaction has passed, against how far the mosquito drifts once let go.
        float toGo = distance - (speed * PersonEyes.ReactionTime);
        hands.Set(InputControl.W, (facing || roughly) && toGo > within + (speed / 7f));
        return false;
    }

    /// <summary>Lets go of the fly and turn keys.</summary>
    public void Coast()
    {
        hands.Set(InputControl.W, false);
        hands.Set(InputControl.S, false);
    }

    private void Turn(float error, float tolerance, InputControl less, InputControl more, ref int freeAt)
    {
        if (frame < freeAt)
        {
            return;
        }

        float judged = error + (Shake() * ShakeDegrees);
        if (MathF.Abs(judged) <= tolerance)
        {
            freeAt = frame + 2;
            return;
        }

        int frames = FramesToTurn(MathF.Abs(judged));
        hands.Tap(judged > 0f ? more : less, frames);
        freeAt = frame + Math.Max(frames, hands.FramesPer(PersonHands.QuickestTap)) + eyes.Delay;
    }

    // How long to hold a turn key for the angle: it eases in, then turns at the full rate.
    private int FramesToTurn(float degrees)
    {
        float rate = pad.LookAxisRate * pad.HorizontalAxis.Speed * pad.TurnScale, turned = 0f, held = 0f;
        int frames = 0, longest = hands.FramesPer(LongestTurnPress);
        while (frames < longest)
        {
            held += step;
            float share = pad.FullPushStartShare + ((1f - pad.FullPushStartShare) * MathF.Min(1f, held / pad.FullPushEaseSeconds));
            float next = turned + (rate * share * step);
            if (next > degrees && degrees - turned < next - degrees)
            {
                break;
            }

            turned = next;
            frames++;
        }

        return frames;
    }

    // About normally spread, mean 0 and spread 1.
    private float Shake() => (float)(shake.NextDouble() + shake.NextDouble() + shake.NextDouble() - 1.5) * 2f;

    private static (float Yaw, float Pitch) Errors(Glimpse g, Vector3 d)
    {
        float horizontal = MathF.Sqrt((d.X * d.X) + (d.Z * d.Z));
        float wantYaw = MathF.Atan2(d.X, d.Z) * (180f / MathF.PI);
        float wantPitch = Math.Clamp(-MathF.Atan2(d.Y, horizontal) * (180f / MathF.PI), -79f, 79f);
        return (Mathf.DeltaAngle(g.Yaw, wantYaw), Mathf.DeltaAngle(g.Pitch, wantPitch));
    }
}
