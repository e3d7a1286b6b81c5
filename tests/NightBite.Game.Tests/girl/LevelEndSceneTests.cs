using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Content.Data;
using NightBite.Game.Core;
using NightBite.Game.Girls;
using NightBite.Game.Hud;
using NightBite.Game.Level;
using NightBite.Game.Tests.Level;

namespace NightBite.Game.Tests.Girls;

/// <summary>Levels 1 to 3 played by the mosquito from their last bite task through her scene to the win panel.</summary>
public class LevelEndSceneTests
{
    private static readonly string[] TaskParts = [SaveKeys.Task1Part, SaveKeys.Task2Part, SaveKeys.Task3Part];

    // With the seeded draws the last bite leaves her asleep in level 1 and wakes her in level 2, who is back in bed
    // before the mosquito reaches the switch.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void From_the_last_bite_task_her_scene_completes_the_level_and_the_win_pays_its_coins(int number)
    {
        MosquitoLevel level = MosquitoLevel.Load(number);
        GoManager manager = GoManager.instance!;
        EnemyController girl = level.GirlController;
        UIFight hud = UIFight._Instance!;
        level.Mosquito.HP = 100000;
        float coins = Preferences.GetFloat(SaveKeys.TotalMoney, 0f);
        var order = new List<(int Task, float At)>();
        float now = 0f;
        bool[] seen = new bool[6];
        void Step(int frames = 1)
        {
            for (int i = 0; i < frames; i++)
            {
                level.Host.RunFrame();
                now += level.Host.Step;
                bool[] flags = [false, manager.isTask1Complete, manager.isTask2Complete, manager.isTask3Complete, manager.isTask4Complete, manager.isTask5Complete];
                for (int task = 1; task <= 5; task++)
                {
                    if (flags[task] && !seen[task])
                    {
                        seen[task] = true;
                        order.Add((task, now));
                    }
                }
            }
        }

        bool Until(Func<bool> condition, float seconds)
        {
            for (float left = seconds; left > 0f && !condition(); left -= level.Host.Step)
            {
                Step();
            }

            return condition();
        }

        // Two bite tasks done already, the third a bite short; the double attack fills the meter before she stirs.
        int last = FinishAllButOneBiteTask(level, manager);
        level.AimAt(Preferences.GetString(TaskParts[last - 1], string.Empty));
        level.Host.Input.Actions.SetHeld(GameAction.DoubleAttack, true);
        Assert.True(Until(() => seen[last], 4f), "the last bite never came");
        level.Host.Input.Actions.SetHeld(GameAction.DoubleAttack, false);

        if (number == 3)
        {
            // The last bite gets her up for the timed fight, which is cut short here.
            Assert.True(Until(() => girl.isFighting, 14f));
            Assert.True(girl.isLongAttack);
            girl.countTime = 2f;
        }
        else
        {
            // A bite may have woken her; the switch works only once she sleeps again.
            Assert.True(Until(() => girl.isSleeping && !Tweens.IsTweening(girl.Transform), 60f));
            GameObject prop = GameObject.Find(number == 1 ? Radio.RadioName : Radio.AirControllerName)!;
            level.PlaceTip(prop.GetComponent<BoxCollider>()!.Bounds.Center, level.Rig.WorldRotation);
            Assert.True(Until(() => seen[5], 1f), "touching the switch did nothing");
        }

        Assert.True(Until(() => hud.winBG!.ActiveSelf, 60f), "no win panel");
        Assert.Equal([last, 5, 4], order.Skip(order.Count - 3).Select(o => o.Task));
        Assert.True(manager.isGameWin);
        float task5 = order.Single(o => o.Task == 5).At, task4 = order.Single(o => o.Task == 4).At;

        // The scene starts the frame after the switch was touched; the win panel opens 3 s after the last task.
        float step = level.Host.Step;
        if (number == 1)
        {
            Assert.InRange(task4 - task5, 34.6f - step, 34.6f + (2.01f * step));
        }
        else if (number == 2)
        {
            Assert.InRange(task4 - task5, 22f - step, 22f + (2.01f * step));
        }

        Assert.InRange(now - task4, 3f - step, 3f + (2.01f * step));
        Assert.Equal(coins + hud.RewardFor(number), Preferences.GetFloat(SaveKeys.TotalMoney, 0f));
        Assert.Contains(level.Audio.Played, p => p.Clip == "win");
    }

    // Marks two of the three bite tasks done and leaves one a bite short; returns that one, whose part can be bitten.
    private static int FinishAllButOneBiteTask(MosquitoLevel level, GoManager manager)
    {
        int last = 0;
        for (int task = 3; task >= 1 && last == 0; task--)
        {
            if (ReachableFromAbove(level, Preferences.GetString(TaskParts[task - 1], string.Empty)))
            {
                last = task;
            }
        }

        Assert.NotEqual(0, last);
        PlayerController m = level.Mosquito;
        m.hitCount = last == 1 ? 4 : 5;
        m.hitCount2 = last == 2 ? 4 : 5;
        m.hitCount3 = last == 3 ? 4 : 5;
        manager.isTask1Complete = last != 1;
        manager.isTask2Complete = last != 2;
        manager.isTask3Complete = last != 3;
        return last;
    }

    private static bool ReachableFromAbove(MosquitoLevel level, string tag)
    {
        Collider? part = level.Girl.GetComponentsInChildren<Collider>().FirstOrDefault(c => c.Tag == tag && c.GameObject.Layer == GameLayers.Enemy);
        return part is not null &&
            Physics.Raycast(part.Bounds.Center + new Vector3(0f, 1f, 0f), -Vector3.UnitY, out RaycastHit top, 2f, 1 << GameLayers.Enemy) &&
            top.Collider.Tag == tag;
    }
}
