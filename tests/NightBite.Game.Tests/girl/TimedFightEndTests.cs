using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Girls;

namespace NightBite.Game.Tests.Girls;

/// <summary>
/// Level 3's end runs from the last bite task to her arrival at the bath (tasks 5 and 4, after which the mosquito
/// declares the win) whatever she was doing at that bite: the get-up, the timed fight (its countdown shortened
/// here from five minutes) and the walk always finish.
/// </summary>
public class TimedFightEndTests
{
    private static readonly Vector3 OutOfTheWay = new(-3f, 3.5f, -5f);

    // The timed fight shortened to this; get-up and walk add about 25 s.
    private const float FightSeconds = 3f;

    public static TheoryData<string> Moments => new()
    {
        "asleep", "in a reaction", "getting up for a short fight", "in a short fight", "walking back to bed",
    };

    [Theory]
    [MemberData(nameof(Moments))]
    public void The_timed_fight_and_the_walk_to_the_bath_always_finish(string when)
    {
        GirlStage stage = GirlStage.Load(3);
        stage.Park(OutOfTheWay);
        stage.Mosquito.HP = 100000;
        EnemyController girl = stage.Girl;
        switch (when)
        {
            case "in a reaction":
                girl.beSuck = true;
                girl.isLegBeSuck = true;
                Assert.True(stage.Host.Until(() => girl.isWillWake, 60 * 15));
                break;
            case "getting up for a short fight":
                girl.isSleeping = false;
                girl.ShortAttackMosquito();
                stage.Host.RunSeconds(5f);
                break;
            case "in a short fight":
            case "walking back to bed":
                girl.isSleeping = false;
                girl.ShortAttackMosquito();
                Assert.True(stage.Host.Until(() => girl.isFighting, 900));
                if (when == "walking back to bed")
                {
                    girl.shortAttackTime = 0f;
                    stage.Host.RunSeconds(1f);
                    Assert.False(girl.isFighting || girl.isSleeping);
                }

                break;
        }

        // The last bite task is done, as the mosquito completes it.
        stage.Manager.isTask1Complete = stage.Manager.isTask2Complete = stage.Manager.isTask3Complete = true;
        girl.isSleeping = false;
        girl.Level3TaskComplete();
        Assert.True(stage.Host.Until(() => girl.isFighting && girl.isLongAttack, 60 * 40), "the timed fight never began");
        girl.countTime = MathF.Min(girl.countTime, FightSeconds);
        Assert.True(stage.Host.Until(() => stage.Manager.isTask5Complete && stage.Manager.isTask4Complete, 60 * 30), $"task 5 {stage.Manager.isTask5Complete}, fighting {girl.isFighting}");
        Assert.False(girl.isFighting || girl.isSleeping);
    }
}
