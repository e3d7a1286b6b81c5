using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Content.Data;
using NightBite.Game.Core;
using Xunit.Abstractions;

namespace NightBite.Game.Tests.Girls;

public class ChaseSurvivalTests(ITestOutputHelper output)
{
    /// <summary>The longest chase a bite can start.</summary>
    private const float LongestChase = 30f;

    [Theory]
    [InlineData("1")]
    [InlineData("2")]
    [InlineData("3")]
    [InlineData("4")]
    [InlineData("5")]
    public void Every_mosquito_that_flees_from_the_moment_she_is_up_outlasts_the_longest_chase(string mosquito)
    {
        GirlStage stage = GirlStage.Load(1, beforeLoad: () => PlayerSave.SetStringSave(SaveKeys.FinalMosquito, mosquito));

        // It was biting her when she woke, so it starts at arm's length from her and flies only once she is up.
        stage.Girl.isSleeping = false;
        stage.Girl.ShortAttackMosquito();
        Assert.True(stage.Host.Until(() => stage.Girl.isFighting, 900));
        stage.Girl.shortAttackTime = LongestChase;
        Transform rig = stage.Mosquito.Transform.Parent!;
        Vector3 beside = stage.Girl.Transform.Position + new Vector3(-0.6f, 1.5f, 0f);
        rig.Position = beside - rig.TransformDirection(stage.Mosquito.Transform.LocalPosition);
        stage.Host.RunFrame();

        float lived = new FleeingPlayer(stage).Flee(LongestChase);
        output.WriteLine($"mosquito {mosquito}: lived {lived:0.0} s of {LongestChase} s, health {stage.Mosquito.HP}/{stage.Mosquito.HPSum}");
        Assert.Equal(LongestChase, lived);
        Assert.False(stage.Manager.isGameFail);
    }
}
