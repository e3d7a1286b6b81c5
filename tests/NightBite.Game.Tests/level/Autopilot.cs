using System.Numerics;
using NightBite.Engine;

namespace NightBite.Game.Tests.Level;

/// <summary>Flies the mosquito rig with the fly and turn actions, the way a player on the keyboard steers it.</summary>
internal static class Autopilot
{
    // Degrees of error at which the turn action is held fully over.
    private const float FullTurnError = 12f;

    // Off by more than this, the rig turns on the spot before it flies on.
    private const float AlignedError = 20f;

    /// <summary>
    /// Steers the rig until it is within <paramref name="within"/> metres of the target (read anew each frame, so
    /// it may move) or the time runs out; lets go of the controls either way and tells whether it arrived.
    /// </summary>
    public static bool FlyTo(HeadlessHost host, Transform rig, Func<Vector3> target, float within, float seconds = 20f, Func<bool>? stop = null)
    {
        ActionMap actions = host.Input.Actions;
        int frames = (int)MathF.Ceiling(seconds / host.Step);
        bool arrived = false;
        for (int i = 0; i < frames; i++)
        {
            Vector3 d = target() - rig.Position;
            float distance = d.Length();
            if (distance <= within || (stop?.Invoke() ?? false))
            {
                arrived = true;
                break;
            }

            Steer(actions, rig, d);
            host.RunFrame();
        }

        Release(host);
        return arrived;
    }

    /// <summary>Sets the turn and fly actions for one frame toward a point <paramref name="d"/> away; flies on only once roughly aligned.</summary>
    public static void Steer(ActionMap actions, Transform rig, Vector3 d)
    {
        (float yawError, float pitchError) = Errors(rig, d);
        actions.SetAxis(GameAction.Turn, new Vector2(Mathf.Clamp(yawError / FullTurnError, -1f, 1f), Mathf.Clamp(-pitchError / FullTurnError, -1f, 1f)));
        bool aligned = MathF.Abs(yawError) < AlignedError && MathF.Abs(pitchError) < AlignedError;
        actions.SetAxis(GameAction.Fly, aligned ? new Vector2(0f, Mathf.Clamp(d.Length() / 0.6f, 0.2f, 1f)) : Vector2.Zero);
    }

    /// <summary>Climbs to a cruising height, crosses over the furniture to above the target and comes down to it.</summary>
    public static bool FlyOver(HeadlessHost host, Transform rig, Vector3 target, float within, float cruise = 1.6f)
    {
        Vector3 start = rig.Position;
        return FlyTo(host, rig, () => new Vector3(start.X, cruise, start.Z), 0.3f)
            && FlyTo(host, rig, () => new Vector3(target.X, cruise, target.Z), 0.3f)
            && FlyTo(host, rig, () => target, within);
    }

    /// <summary>Turns the rig on the spot until the mosquito's line of flight passes within a few millimetres of the point.</summary>
    public static bool TurnToward(HeadlessHost host, Transform rig, Transform mosquito, Vector3 point, float seconds = 5f)
    {
        ActionMap actions = host.Input.Actions;
        int frames = (int)MathF.Ceiling(seconds / host.Step);
        bool aimed = false;
        for (int i = 0; i < frames; i++)
        {
            Vector3 d = point - mosquito.Position;
            Vector3 along = mosquito.Forward * Vector3.Dot(d, mosquito.Forward);
            if (Vector3.Dot(d, mosquito.Forward) > 0f && (d - along).Length() < 0.02f)
            {
                aimed = true;
                break;
            }

            // The mosquito hangs below and ahead of the rig; aiming the rig from it is close enough to converge.
            (float yawError, float pitchError) = Errors(rig, point - mosquito.Position);
            actions.SetAxis(GameAction.Turn, new Vector2(Mathf.Clamp(yawError / FullTurnError, -1f, 1f) * 0.5f, Mathf.Clamp(-pitchError / FullTurnError, -1f, 1f) * 0.5f));
            host.RunFrame();
        }

        Release(host);
        return aimed;
    }

    /// <summary>Lets go of the stick and the turn, and runs the frame that sees it.</summary>
    public static void Release(HeadlessHost host)
    {
        host.Input.Actions.SetAxis(GameAction.Fly, Vector2.Zero);
        host.Input.Actions.SetAxis(GameAction.Turn, Vector2.Zero);
        host.RunFrame();
    }

    private static (float Yaw, float Pitch) Errors(Transform rig, Vector3 d)
    {
        float horizontal = MathF.Sqrt((d.X * d.X) + (d.Z * d.Z));
        float wantYaw = MathF.Atan2(d.X, d.Z) * (180f / MathF.PI);

        // A positive pitch looks down.
        float wantPitch = -MathF.Atan2(d.Y, horizontal) * (180f / MathF.PI);
        Vector3 e = rig.EulerAngles;
        return (Mathf.DeltaAngle(e.Y, wantYaw), Mathf.DeltaAngle(Mathf.DeltaAngle(0f, e.X), wantPitch));
    }
}
