using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Content.Data;
using NightBite.Game.Girls;
using NightBite.Game.Level;

namespace NightBite.Game.Tests.Level;

/// <summary>What she looks like she is doing, as her face and body show it.</summary>
internal enum HerLook
{
    Asleep,
    Stirring,
    Reacting,
    Up,
    Chasing,
}

/// <summary>What the player sees on the screen at one moment: where things are, the ring, her look, the task list.</summary>
internal readonly record struct Glimpse(
    Vector3 Eye,
    float Yaw,
    float Pitch,
    Vector3 Sting,
    Vector3 Velocity,
    AimRingState Ring,
    int RingSteady,
    string? RingName,
    string? RingOver,
    HerLook Her,
    Vector3 HerSpine,
    int Bites,
    int TasksDone,
    float Meter,
    Vector3 Target,
    bool SeesTarget);

/// <summary>
/// The player's eyes: every frame they take in the screen, and the player acts on what was there a reaction
/// time ago. What the player is looking for (a body part, a bubble) is noted as it is seen, with the same delay.
/// </summary>
internal sealed class PersonEyes
{
    /// <summary>Seconds between something showing on the screen and the player acting on it.</summary>
    public const float ReactionTime = 0.2f;

    private readonly PlayerController mosquito;
    private readonly Transform rig;
    private readonly EnemyController girl;
    private readonly GoManager manager;
    private readonly Glimpse[] seen;
    private readonly int sightMask = (1 << GameLayers.Enemy) | (1 << GameLayers.Item) | (1 << GameLayers.Solid);
    private int count;
    private int targetSince;
    private Func<Vector3?>? target;

    public PersonEyes(HeadlessHost host, PlayerController mosquito, EnemyController girl)
    {
        this.mosquito = mosquito;
        this.girl = girl;
        rig = mosquito.Transform.Parent!;
        manager = GoManager.instance!;
        Delay = Math.Max(1, (int)MathF.Round(ReactionTime / host.Step));
        seen = new Glimpse[Delay + 1];
    }

    /// <summary>Frames of reaction time.</summary>
    public int Delay { get; }

    /// <summary>What the player acts on now: the screen a reaction time ago.</summary>
    public Glimpse Now => seen[Math.Max(0, count - 1 - Delay) % seen.Length];

    /// <summary>True once the thing looked for has been in sight for a reaction time.</summary>
    public bool Knows => count - targetSince > Delay && Now.SeesTarget;

    /// <summary>Starts looking for something else; for a reaction time the player does not yet know where it is.</summary>
    public void LookFor(Func<Vector3?> what)
    {
        target = what;
        targetSince = count;
    }

    /// <summary>Takes in the screen as the last frame left it.</summary>
    public void Look()
    {
        Vector3 previous = count > 0 ? seen[(count - 1) % seen.Length].Eye : rig.Position;
        Vector3 e = rig.EulerAngles;
        Vector3? t = target?.Invoke();
        AimRingState ring = mosquito.Meter.Ring.State;
        int steady = count > 0 && seen[(count - 1) % seen.Length].Ring == ring ? seen[(count - 1) % seen.Length].RingSteady + 1 : 1;
        seen[count % seen.Length] = new Glimpse(
            rig.Position,
            e.Y,
            Mathf.DeltaAngle(0f, e.X),
            mosquito.Transform.Position,
            (rig.Position - previous) / Time.DeltaTime,
            ring,
            steady,
            ring == AimRingState.Ready ? mosquito.nowAttackPart?.GameObject.Tag : null,
            PartUnderRing(),
            LookOf(girl),
            girl.spinePos!.Position,
            mosquito.hitCount + mosquito.hitCount2 + mosquito.hitCount3,
            TasksDone(manager),
            mosquito.hp?.FillAmount ?? 0f,
            t ?? default,
            t is not null);
        count++;
    }

    // The part of her the ring is drawn over: what lies on the sting's line, as the ring finds it.
    private string? PartUnderRing()
    {
        Transform sting = mosquito.Transform;
        return Physics.Raycast(sting.Position, sting.Forward, out RaycastHit hit, AimRing.SightLength, sightMask) && hit.Collider.GameObject.Layer == GameLayers.Enemy
            ? hit.Collider.GameObject.Tag
            : null;
    }

    private static HerLook LookOf(EnemyController girl) =>
        girl.isSleeping ? (girl.isWillWake ? HerLook.Reacting : girl.beSuck ? HerLook.Stirring : HerLook.Asleep)
        : girl.isFighting ? HerLook.Chasing : HerLook.Up;

    private static int TasksDone(GoManager m) =>
        (m.isTask1Complete ? 1 : 0) | (m.isTask2Complete ? 2 : 0) | (m.isTask3Complete ? 4 : 0) | (m.isTask4Complete ? 8 : 0) | (m.isTask5Complete ? 16 : 0);
}
