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
/// Handles on the level scene for tests of its rules, with a few quick moves: the rig put on a body part
/// (<see cref="PlaceOn"/>) so a rule can be tried without flying there, bubbles and the bath toy reached with the
/// fly and turn actions. Whether a person can play a level through is <see cref="PersonPlayer"/>'s to show.
/// </summary>
internal sealed partial class TaskPlayer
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
        watch = FlagWatch.Add();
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

    // Over the bed, as far as can be from any floor she can stand on, so a chase ends with her out of reach.
    internal static Vector3 FindSafeSpot(FloorPlan floor)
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
}
