using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Content.Data;
using NightBite.Game.Content.Models;
using NightBite.Game.Core;
using NightBite.Game.Girls;
using NightBite.Game.Hud;
using NightBite.Game.Level;
using NightBite.TestSupport;

namespace NightBite.Game.Tests.Level;

/// <summary>
/// A scripted player of the level scene: it bites the parts the tasks name with the attack actions, pulls back
/// when she stirs, waits out her fights where she cannot reach, and flies the rig with the fly and turn actions.
/// </summary>
internal sealed class TaskPlayer
{
    private readonly FlagWatch watch;
    private Vector3? safeSpot;

    private TaskPlayer(HeadlessHost host)
    {
        Host = host;
        Manager = GoManager.instance!;
        Mosquito = Manager.wenzi!.GetComponent<PlayerController>()!;
        Rig = Mosquito.Transform.Parent!;
        Girl = Manager.mGirl!.GetComponent<EnemyController>()!;
        Hud = Manager.UIFight!.GetComponent<UIFight>()!;
        watch = new GameObject("FlagWatch").AddComponent<FlagWatch>();
    }

    public HeadlessHost Host { get; }

    public GoManager Manager { get; }

    public PlayerController Mosquito { get; }

    public Transform Rig { get; }

    public EnemyController Girl { get; }

    public UIFight Hud { get; }

    public IReadOnlyList<PlayedSound> Played => ((RecordingAudioOutput)Host.World.Audio.Output).Played;

    /// <summary>The task flags of the level manager in the order they were set.</summary>
    public IReadOnlyList<int> FlagOrder => watch.Order;

    public float Coins => PlayerSave.GetFloatSave(SaveKeys.TotalMoney, 0f);

    /// <summary>A fresh first-run save and a seeded game, playing a level past its briefing.</summary>
    public static TaskPlayer Start(int level, int seed)
    {
        HeadlessHost host = GameHost.Create(seed);
        PlayerSave.SeedFirstRun();

        // The hints teach a person; this player already knows the game, and each hint's first showing writes the save.
        PlayerSave.SetIntSave(SaveKeys.HintsSeen, HintSchedule.AllSeen);
        GameController.Level = level;
        host.LoadScene("Fight");
        host.PastBriefing();
        host.RunFrames(2);
        return new TaskPlayer(host);
    }

    /// <summary>The body part that bite task 1, 2 or 3 names.</summary>
    public static string TaskPart(int task) => Preferences.GetString(task switch
    {
        1 => SaveKeys.Task1Part,
        2 => SaveKeys.Task2Part,
        _ => SaveKeys.Task3Part,
    }, string.Empty);

    public int Bites(int task) => task switch
    {
        1 => Mosquito.hitCount,
        2 => Mosquito.hitCount2,
        _ => Mosquito.hitCount3,
    };

    /// <summary>Bites each bite task's part until it is done, keeping the mosquito alive; fails after the time given.</summary>
    public void DoBiteTasks(int[] order, float seconds = 400f)
    {
        int deadline = Time.FrameCount + (int)(seconds / Host.Step);
        foreach (int task in order)
        {
            while (Bites(task) < 5)
            {
                Assert.True(Time.FrameCount < deadline, $"task {task} not done in time ({Bites(task)} bites)");
                Assert.False(Manager.isGameFail, "the mosquito died");
                KeepSafe();
                Bite(TaskPart(task));
            }
        }
    }

    /// <summary>Comes down onto the part and holds the double attack until a bite counts or she stirs; then pulls back.</summary>
    public void Bite(string tag)
    {
        if (!PlaceOn(tag))
        {
            // Covered in this pose: wait for her to turn over.
            Host.RunSeconds(1f);
            return;
        }

        // A press while the meter still drains is ignored.
        Host.Until(() => !Mosquito.isReduce, 300);
        int bites = AllBites;
        ActionMap actions = Host.Input.Actions;
        actions.SetHeld(GameAction.DoubleAttack, true);
        for (int i = 0; i < 600 && AllBites == bites && !Girl.isWillWake && Girl.isSleeping; i++)
        {
            Host.RunFrame();
        }

        actions.SetHeld(GameAction.DoubleAttack, false);
        Host.RunFrame();
        PullBack();
    }

    // Every bite counted, on whichever task; the sound record keeps only the latest starts, so it cannot tell.
    private int AllBites => Mosquito.hitCount + Mosquito.hitCount2 + Mosquito.hitCount3;

    /// <summary>Waits out whatever she is doing where she cannot reach the mosquito.</summary>
    public void KeepSafe()
    {
        if (Girl.isWillWake)
        {
            PullBack();
            Assert.True(Host.Until(() => !Girl.isWillWake || Manager.isGameFail, 900));
            return;
        }

        if (!Girl.isSleeping)
        {
            GoToSafeSpot();
            Assert.True(Host.Until(() => Girl.isSleeping || Manager.isGameFail || Manager.isGameWin, 60 * 60), "she stayed up");
        }
    }

    /// <summary>Flies to the spot over her bed that her feet keep furthest from.</summary>
    public void GoToSafeSpot()
    {
        safeSpot ??= FindSafeSpot(Girl.floorPlan!);
        PullBack();
        Autopilot.FlyTo(Host, Rig, () => safeSpot.Value, 0.15f, 15f);
    }

    /// <summary>Backs away along the line it came in on, for a second.</summary>
    public void PullBack()
    {
        ActionMap actions = Host.Input.Actions;
        actions.SetAxis(GameAction.Fly, new Vector2(0f, -1f));
        Host.RunSeconds(1.2f);
        Autopilot.Release(Host);
    }

    /// <summary>Hovers the proboscis just outside a part of her skin, pointing at it, from the first side it is open to.</summary>
    public bool PlaceOn(string tag)
    {
        int enemy = 1 << GameLayers.Enemy;
        foreach (Collider part in Girl.GetComponentsInChildren<Collider>().Where(c => c.Tag == tag && c.GameObject.Layer == GameLayers.Enemy))
        {
            // Straight down first, then from each side of the bone, so a part that only shows on one side is found.
            Transform bone = part.Transform;
            Vector3[] approaches =
            [
                -Vector3.UnitY, -bone.TransformDirection(Vector3.UnitZ), bone.TransformDirection(Vector3.UnitZ),
                -bone.TransformDirection(Vector3.UnitX), bone.TransformDirection(Vector3.UnitX), Vector3.UnitX, -Vector3.UnitX,
            ];
            foreach (Vector3 toward in approaches)
            {
                Vector3 from = part.Bounds.Center - (toward * 1f);
                if (!Physics.Raycast(from, toward, out RaycastHit first, 2f, enemy) || first.Collider != part)
                {
                    continue;
                }

                Quaternion look = Rotation.LookRotation(toward, MathF.Abs(toward.Y) > 0.9f ? Vector3.UnitZ : Vector3.UnitY);
                Rig.WorldRotation = look;
                Vector3 tip = first.Point - (toward * 0.008f);
                Rig.Position = tip - Rig.TransformDirection(Mosquito.Transform.LocalPosition);
                Host.RunFrame();
                if (Mosquito.nowAttackPart == part.Transform && Mosquito.isCanAttack)
                {
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>Flies into the nearest bubble still afloat; gives up on it after a few seconds.</summary>
    public void PopNearestBubble()
    {
        BubbleMove? nearest = null;
        float best = float.MaxValue;
        foreach (GameObject go in Host.World.EnumerateActive())
        {
            if (go.GetComponent<BubbleMove>() is BubbleMove b && !b.isBeCrash)
            {
                float d = Vector3.Distance(go.Transform.Position, Rig.Position);
                if (d < best)
                {
                    best = d;
                    nearest = b;
                }
            }
        }

        if (nearest is null)
        {
            Host.RunFrame();
            return;
        }

        BubbleMove target = nearest;
        Autopilot.FlyTo(Host, Rig, () => target.Transform.Position, 0.1f, 4f, stop: () => !target.GameObject.ActiveSelf);
    }

    /// <summary>Comes up to the bath toy level with it, nudges the proboscis onto it and taps attack to pick it up.</summary>
    public Transform CarryToy()
    {
        Transform toy = GameObject.FindWithTag(PlayerController.ItemTag)!.Transform;
        Bounds box = toy.GetComponent<BoxCollider>()!.Bounds;

        // From the side of the door, above it, then turned to look down at it.
        Vector3 front = new(box.Max.X + 0.6f, box.Max.Y + 0.3f, box.Center.Z);
        Assert.True(Autopilot.FlyOver(Host, Rig, front, 0.05f), $"rig at {Rig.Position}, wanted {front}");
        Assert.True(Autopilot.TurnToward(Host, Rig, Mosquito.Transform, box.Center));
        ActionMap actions = Host.Input.Actions;
        actions.SetAxis(GameAction.Fly, new Vector2(0f, 0.15f));
        Assert.True(Host.Until(() => Mosquito.hit.Collider?.Transform == toy, 600), "never aimed at the toy");
        Autopilot.Release(Host);
        Host.Press(GameAction.Attack);
        Assert.True(Mosquito.isHadPick);
        return toy;
    }

    /// <summary>Fills the meter on her part while she sleeps, which starts the fight mode's fight.</summary>
    public void StartFight(string tag)
    {
        Assert.True(PlaceOn(tag));
        Host.Input.Actions.SetHeld(GameAction.DoubleAttack, true);
        Assert.True(Host.Until(() => Mosquito.isHadStartFight, 600));
        Host.Input.Actions.SetHeld(GameAction.DoubleAttack, false);
        Host.RunFrame();
    }

    /// <summary>Turns to the hit point that is lit, fires whichever button is ready and waits for the point to go dark.</summary>
    public void ShootLitHitPoint()
    {
        GameObject? lit = Girl.hitPos.FirstOrDefault(h => h.ActiveInHierarchy);
        if (lit is null || (!Mosquito.isCanShot && !Mosquito.isCanDoubleShot))
        {
            Host.RunFrame();
            return;
        }

        if (!Autopilot.TurnToward(Host, Rig, Mosquito.Transform, lit.Transform.Position, 2f) || !lit.ActiveInHierarchy)
        {
            return;
        }

        Host.Press(Mosquito.isCanDoubleShot ? GameAction.DoubleAttack : GameAction.Attack);
        Host.Until(() => !lit.ActiveInHierarchy || Manager.isGameWin, 90);
    }

    /// <summary>Keeps biting her part and stays where she can reach, until the mosquito is dead or the time is up.</summary>
    public void BiteCarelessly(string tag, float seconds)
    {
        int deadline = Time.FrameCount + (int)(seconds / Host.Step);
        ActionMap actions = Host.Input.Actions;
        while (!Manager.isGameFail && Time.FrameCount < deadline)
        {
            if (!Girl.isSleeping)
            {
                // Awake, she comes for it; it hovers in her face.
                Vector3 face = Girl.spinePos!.Position + new Vector3(0f, 0.2f, 0f) + (Girl.Transform.Forward * 0.5f);
                actions.SetHeld(GameAction.DoubleAttack, false);
                Autopilot.FlyTo(Host, Rig, () => face, 0.2f, 1f, stop: () => Manager.isGameFail);
                continue;
            }

            if (!Mosquito.isClickAttack && !Mosquito.isReduce)
            {
                actions.SetHeld(GameAction.DoubleAttack, false);
                Host.RunFrame();
                if (PlaceOn(tag))
                {
                    actions.SetHeld(GameAction.DoubleAttack, true);
                }
            }

            Host.RunFrame();
        }

        actions.SetHeld(GameAction.DoubleAttack, false);
        Host.RunFrame();
    }

    // Over the bed, as far as can be from any floor she can stand on, so a chase ends with her out of reach.
    private static Vector3 FindSafeSpot(FloorPlan floor)
    {
        (Vector3 min, Vector3 max) = RoomLayout.Bed;
        Vector3 best = default;
        float bestGap = -1f;
        for (float x = min.X + 0.1f; x <= max.X - 0.15f; x += 0.05f)
        {
            for (float z = min.Z + 0.1f; z <= max.Z - 0.15f; z += 0.05f)
            {
                var p = new Vector2(x, z);
                float gap = Vector2.Distance(p, floor.NearestFree(p));
                if (gap > bestGap)
                {
                    bestGap = gap;
                    best = new Vector3(x, 1.4f, z);
                }
            }
        }

        Assert.True(bestGap > EnemyController.StrikeReach + 0.1f, $"no spot over the bed is out of her reach ({bestGap} m)");
        return best;
    }

    /// <summary>Notes, at the end of every frame, which task flags of the level manager came on.</summary>
    private sealed class FlagWatch : Behaviour
    {
        private readonly bool[] seen = new bool[5];

        public List<int> Order { get; } = new();

        protected override void LateUpdate()
        {
            GoManager? m = GoManager.instance;
            if (m is null)
            {
                return;
            }

            Note(0, m.isTask1Complete);
            Note(1, m.isTask2Complete);
            Note(2, m.isTask3Complete);
            Note(3, m.isTask4Complete);
            Note(4, m.isTask5Complete);
        }

        private void Note(int index, bool on)
        {
            if (on && !seen[index])
            {
                seen[index] = true;
                Order.Add(index + 1);
            }
        }
    }
}
