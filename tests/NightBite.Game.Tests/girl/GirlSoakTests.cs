using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Content.Data;
using NightBite.Game.Content.Models;
using NightBite.Game.Core;
using NightBite.Game.Girls;
using NightBite.Game.Level;
using NightBite.TestSupport;

namespace NightBite.Game.Tests.Girls;

[Trait("Category", "Soak")]
public class GirlSoakTests
{
    private const int FramesPerSecond = 60;

    public static TheoryData<int, int> Runs()
    {
        var runs = new TheoryData<int, int>();
        for (int level = 0; level <= 3; level++)
        {
            for (int seed = 1; seed <= 5; seed++)
            {
                runs.Add(level, seed);
            }
        }

        return runs;
    }

    /// <summary>
    /// A level played with the mosquito flown, turned and set to suck at random, woken into fights as counted bites
    /// would, kept alive so the play goes on: no error, she never stands in furniture, the mosquito never leaves the
    /// room, and every fight ends.
    /// </summary>
    [Theory]
    [MemberData(nameof(Runs))]
    public void Random_play_raises_no_error_and_every_fight_ends(int level, int seed)
    {
        using var log = new LogCapture();
        GirlStage stage = GirlStage.Load(level, seed);
        EnemyController girl = stage.Girl;
        PlayerController mosquito = stage.Mosquito;
        Transform rig = mosquito.Transform.Parent!;
        var random = new Random(seed);
        List<Collider> parts = girl.GetComponentsInChildren<Collider>().Where(c => c.GameObject.Layer == GameLayers.Enemy).ToList();
        (Vector3 roomMin, Vector3 roomMax) = RoomLayout.Bedroom;
        int fights = 0, fightsEnded = 0, reactions = 0;
        int nextAct = 0, seconds = Seconds(level);
        bool wasFighting = false, wasReacting = false, pressNext = false;

        for (int frame = 0; frame < seconds * FramesPerSecond; frame++)
        {
            mosquito.HP = mosquito.HPSum;
            if (frame == nextAct)
            {
                // A hover lasts long enough for a full meter; other turns are short.
                pressNext = Act(stage, random, rig, parts);
                nextAct += (pressNext ? 6 : 2) * FramesPerSecond;
            }
            else if (pressNext)
            {
                // A fresh press over her skin starts a suck.
                stage.Host.Input.Actions.SetHeld(GameAction.Attack, true);
                pressNext = false;
            }

            // Now and then a counted bite wakes her; the fight mode's fight the mosquito starts itself.
            if (level > 0 && frame % (100 * FramesPerSecond) == 50 * FramesPerSecond && girl.isSleeping && !girl.isWillWake)
            {
                girl.isSleeping = false;
                girl.ShortAttackMosquito();
            }

            // In the fight mode her hit points are struck now and then, so one fight ends in her defeat.
            if (level == 0 && girl.isFighting && frame % (10 * FramesPerSecond) == 0)
            {
                girl.Damage(70f, random.Next(0, EnemyController.HitPointCount));
            }

            stage.Host.RunFrame();
            fights += girl.isFighting && !wasFighting ? 1 : 0;
            fightsEnded += wasFighting && !girl.isFighting ? 1 : 0;
            wasFighting = girl.isFighting;
            reactions += girl.isWillWake && !wasReacting ? 1 : 0;
            wasReacting = girl.isWillWake;
            if (girl.isFighting)
            {
                Vector3 at = girl.Transform.Position;
                Assert.True(girl.floorPlan!.IsFree(new Vector2(at.X, at.Z)), $"frame {frame}: she stands in furniture at {at}");
            }


            Vector3 m = rig.Position;
            Assert.True(m.X >= roomMin.X && m.Y >= roomMin.Y && m.Z >= roomMin.Z && m.X <= roomMax.X && m.Y <= roomMax.Y && m.Z <= roomMax.Z, $"frame {frame}: the mosquito left the room at {m}");
        }

        Assert.Empty(log.Errors);

        // A room event (the radio, the air conditioner) hands her to its scene, after which no fight need come.
        bool sceneTookHer = stage.Manager.isTask5Complete && !girl.isSleeping && !girl.isFighting;
        Assert.True(fights > 0 || sceneTookHer, $"no fight in {reactions} reactions");
        Assert.False(stage.Manager.isGameFail);

        // The last may still be under way when the time is up, except in the fight mode, where she is beaten.
        Assert.True(fightsEnded >= fights - (level == 0 ? 0 : 1), $"{fights} fights began, {fightsEnded} ended");
        Assert.True(level > 0 || stage.Manager.isGameWin, "the fight mode's fight never ended");
    }

    // Ten minutes with NIGHTBITE_LONG_TESTS=1. By default just long enough for the first fight to begin, the first
    // counted bite being 50 s in, and in the fight mode for her to be beaten, which takes up to 90 s.
    private static int Seconds(int level) => (int)TestLength.Seconds(level == 0 ? 100f : 70f, 600f);

    // One random turn of play: fly and turn about, or hover over a body part to suck there, or let go. True when
    // the attack is to be pressed in the next frame.
    private static bool Act(GirlStage stage, Random random, Transform rig, List<Collider> parts)
    {
        ActionMap actions = stage.Host.Input.Actions;
        switch (random.Next(4))
        {
            case 0:
            case 1:
                actions.SetAxis(GameAction.Fly, new Vector2((random.NextSingle() * 2f) - 1f, (random.NextSingle() * 2f) - 1f));
                actions.SetAxis(GameAction.Turn, new Vector2((random.NextSingle() * 2f) - 1f, (random.NextSingle() * 0.6f) - 0.3f));
                actions.SetHeld(GameAction.Attack, random.Next(3) == 0);
                return false;
            case 2:
                Collider part = parts[random.Next(parts.Count)];
                actions.SetAxis(GameAction.Fly, Vector2.Zero);
                actions.SetAxis(GameAction.Turn, Vector2.Zero);
                if (!Physics.Raycast(part.Bounds.Center + Vector3.UnitY, -Vector3.UnitY, out RaycastHit top, 2f, 1 << GameLayers.Enemy))
                {
                    return false;
                }

                rig.WorldRotation = Rotation.Euler(90f, 0f, 0f);
                rig.Position = top.Point + new Vector3(0f, 0.008f, 0f) - rig.TransformDirection(stage.Mosquito.Transform.LocalPosition);
                actions.SetHeld(GameAction.Attack, false);
                return true;
            default:
                actions.SetAxis(GameAction.Fly, Vector2.Zero);
                actions.SetHeld(GameAction.Attack, false);
                return false;
        }
    }
}
