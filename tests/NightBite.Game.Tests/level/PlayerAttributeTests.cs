/*
 * Checks how the chosen mosquito and its stored upgrade levels turn into health and speeds. The
 * save is written before the level loads, because the player's numbers come from it, and the
 * results are then read from the loaded PlayerController and from the joystick that steers it.
 * Turning a model name into an id needs no level and is checked alone.
 */
using NightBite.Engine;
using NightBite.Game.Content.Scenes;
using NightBite.Game.Core;
using NightBite.Game.Level;

namespace NightBite.Game.Tests.Level;

public class PlayerAttributeTests
{
    [Theory]
    [InlineData("wenzi", "1")]
    [InlineData("mosqGreen", "2")]
    [InlineData("mosqPurple", "3")]
    [InlineData("mosqRed", "4")]
    [InlineData("mosqKing", "5")]
    [InlineData("mosqBlue", "1")]
    public void The_mosquito_id_comes_from_the_model_name(string model, string id) =>
        Assert.Equal(id, PlayerController.MosquitoId(model));

    /// <summary>
    /// The last two columns are multiplied in the test: in the first row 10 × 0.015 gives a suck
    /// speed of 0.15, and 12 × 0.15 a fly speed of 1.8.
    /// </summary>
    [Theory]
    [InlineData("1", 1, 1, 1, 40, 10, 12)]
    [InlineData("3", 2, 4, 6, 70, 19, 19)]
    [InlineData("5", 6, 1, 3, 160, 16, 17)]
    public void Health_and_speeds_come_from_the_stored_levels_and_the_catalogue(string id, int hpLevel, int suckLevel, int flyLevel, int health, int suck, int fly)
    {
        MosquitoLevel level = MosquitoLevel.Load(beforeLoad: () =>
        {
            PlayerSave.SetStringSave(SaveKeys.FinalMosquito, id);
            PlayerSave.SetIntSave(id + "MosquitoHPLevel", hpLevel);
            PlayerSave.SetIntSave(id + "MosquitoSSLevel", suckLevel);
            PlayerSave.SetIntSave(id + "MosquitoFSLevel", flyLevel);
        });
        PlayerController m = level.Mosquito;
        Assert.Equal(FightScene.MosquitoModels[int.Parse(id, System.Globalization.CultureInfo.InvariantCulture) - 1], m.GameObject.Name);
        Assert.Equal(health, m.HP);
        Assert.Equal(health, m.HPSum);
        Assert.Equal(suck * 0.015f, m.finalSuckSpeed, 5);
        Assert.Equal(fly * 0.15f, m.finalFlySpeed, 5);
        Joystick stick = GoManager.instance!.joystick!.GetComponent<Joystick>()!;
        // The sideways axis runs 0.2 below the forward one, so a fly value of 12 gives 1.6 against
        // 1.8.
        Assert.Equal((fly * 0.15f) - 0.2f, stick.HorizontalAxis.Speed, 5);
        Assert.Equal(fly * 0.15f, stick.VerticalAxis.Speed, 5);
    }

    [Fact]
    public void A_damaged_stored_level_reads_as_level_one_instead_of_giving_negative_health()
    {
        // A stored 0 must give the same 40 health as level 1 in the first row above.
        MosquitoLevel level = MosquitoLevel.Load(beforeLoad: () => PlayerSave.SetIntSave("1MosquitoHPLevel", 0));
        Assert.Equal(40, level.Mosquito.HPSum);
        Assert.Equal(7, level.Mosquito.girlUpAttackRate);
    }
}
