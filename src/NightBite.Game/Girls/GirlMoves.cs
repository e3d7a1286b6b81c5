using System.Numerics;
using NightBite.Engine;

namespace NightBite.Game.Girls;

/// <summary>
/// How her scripted steps wait, walk and turn: each is a tween of her own transform, so it dies with her.
/// </summary>
internal sealed class GirlMoves(EnemyController girl)
{
    // How quickly she turns into a new leg of a walk, per second.
    private const float CornerTurnRate = 14f;

    private static readonly Func<float> Standing = static () => 0f;
    private static readonly Action<float> Stay = static _ => { };

    private readonly List<Vector3> walkLegs = new(8);
    private RouteWalk? walk;
    private Action<float>? walkStep;
    private bool walkSetOff;
    private Tween walking;

    private Transform Transform => girl.Transform;

    /// <summary>
    /// Waits n seconds as a one-second tween, delayed n − 1 s: of her position toward her bed, or of nothing when
    /// she stays where she is (a move toward where she stood would pull her back if she is walking meanwhile).
    /// </summary>
    public void After(float seconds, bool towardBed, Action then)
    {
        if (towardBed && girl.sleepPos is not null)
        {
            Transform.LocalMoveTo(girl.sleepPos.Position, 1f).SetDelay(seconds - 1f).OnComplete(then);
            return;
        }

        Tween.To(Transform, Standing, Stay, 1f, 1f).SetDelay(seconds - 1f).OnComplete(then);
    }

    /// <summary>A tween of nothing on her transform that ends after the given seconds.</summary>
    public Tween Wait(float seconds) => Tween.To(Transform, Standing, Stay, 1f, seconds);

    /// <summary>
    /// Walks her to a point in exactly the given time after a delay: straight when the floor allows, else from
    /// corner to corner around the furniture, facing the way she goes, then runs <paramref name="then"/>.
    /// </summary>
    public void WalkTo(Vector3 destination, float seconds, float delay, Action then)
    {
        Vector3 from = Transform.Position;
        Action<float> step;
        if (!walking.IsActive)
        {
            // The usual case, one walk at a time: its route, layout and step are kept and used again.
            RouteInto(from, destination, walkLegs);
            walk ??= new RouteWalk(from, walkLegs);
            walk.Restart(from);
            walkSetOff = false;
            step = walkStep ??= StepKeptWalk;
        }
        else
        {
            step = OwnWalkStep(from, destination);
        }

        Tween tween = Tween.To(Transform, Standing, step, 1f, MathF.Max(seconds, 0.01f)).SetDelay(delay).SetEase(Ease.Linear).OnComplete(then);
        if (step == walkStep)
        {
            walking = tween;
        }
    }

    // A walk asked for while another still runs gets a layout of its own, as both play out.
    private Action<float> OwnWalkStep(Vector3 from, Vector3 destination)
    {
        var legs = new List<Vector3>();
        RouteInto(from, destination, legs);
        var own = new RouteWalk(from, legs);
        bool setOff = false;
        return progress => setOff = Step(own, progress, setOff);
    }

    private void RouteInto(Vector3 from, Vector3 destination, List<Vector3> legs)
    {
        if (girl.floorPlan is { } plan)
        {
            plan.Route(from, destination, legs);
            return;
        }

        legs.Clear();
        legs.Add(destination);
    }

    private void StepKeptWalk(float progress) => walkSetOff = Step(walk!, progress, walkSetOff);

    /// <summary>Puts her where the walk is at this share of it; true once she has set off.</summary>
    private bool Step(RouteWalk route, float progress, bool setOff)
    {
        Transform.Position = route.At(progress, out Vector3 heading);
        if (heading == Vector3.Zero)
        {
            return setOff;
        }

        // She faces the way at once as she sets off and turns briskly at the corners.
        Quaternion look = Rotation.LookRotation(heading);
        Transform.WorldRotation = setOff ? Quaternion.Slerp(Transform.WorldRotation, look, 1f - MathF.Exp(-CornerTurnRate * Time.DeltaTime)) : look;
        return true;
    }

    /// <summary>Walks her to a way-point, if the room has it.</summary>
    public void WalkToMarker(Transform? marker, float seconds, float delay, Action arrived)
    {
        if (marker is not null)
        {
            WalkTo(marker.Position, seconds, delay, arrived);
        }
    }

    /// <summary>Turns her at once to face a direction on the floor.</summary>
    public void Face(Vector3 direction)
    {
        direction.Y = 0f;
        if (direction.LengthSquared() > 1e-6f)
        {
            Transform.WorldRotation = Rotation.LookRotation(direction);
        }
    }

    /// <summary>Turns her to a yaw in the given time.</summary>
    public Tween TurnTo(float yaw, float seconds) => Transform.LocalRotateTo(new Vector3(0f, yaw, 0f), seconds);
}
