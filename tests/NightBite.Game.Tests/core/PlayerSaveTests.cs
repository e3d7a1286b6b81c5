/*
 * Checks how PlayerSave keeps ownership, choices, trials and upgrade levels as single keys in
 * Preferences. Most tests seed a first run, act through PlayerSave and then read the raw keys. The
 * raw reads go through Preferences because reading through PlayerSave stores the default and would
 * hide a missing key. In the item states seen here 0 is locked, 1 owned, 2 owned and in use, 3 on
 * trial but not in use, and 4 on trial and in use.
 */
using NightBite.Engine;
using NightBite.Game.Core;
using NightBite.TestSupport;

namespace NightBite.Game.Tests.Core;

public class PlayerSaveTests : IDisposable
{
    /// <summary>
    /// The test runner builds a new instance of the class for each test, so this is set up before
    /// the test and disposed after it.
    /// </summary>
    private readonly TempSave save = new();

    public void Dispose() => save.Dispose();

    [Fact]
    public void First_run_seeds_the_starting_items_and_a_second_run_changes_nothing()
    {
        PlayerSave.SeedFirstRun();
        // Reading stores the default, so the money key surely exists afterwards;
        // AssertFreshInstall reads it with -1 and would fail on a missing key.
        PlayerSave.GetFloatSave(SaveKeys.TotalMoney, 0f);
        AssertFreshInstall();
        // Seeding left this at 1. If the second seeding wrote its values again, the 2 would be
        // lost.
        PlayerSave.SetIntSave("2Pajamas", 2);
        PlayerSave.SeedFirstRun();
        Assert.Equal(2, Preferences.GetInt("2Pajamas", -1));
    }

    private static void AssertFreshInstall()
    {
        Assert.Equal("1#Pajamas#0", Preferences.GetString(SaveKeys.FinalChoiceGirl, ""));
        Assert.Equal((2, 1, 1), (Preferences.GetInt("1Pajamas", -1), Preferences.GetInt("2Pajamas", -1), Preferences.GetInt("3Pajamas", -1)));
        Assert.Equal([1, 1, 1, 0], PlayerSave.GetSpecialClothStates());
        Assert.Equal("1", Preferences.GetString(SaveKeys.FinalMosquito, ""));
        Assert.Equal(2, Preferences.GetInt("1Mosquito", -1));
        foreach (string id in PlayerSave.MosquitoIds)
        {
            for (int a = 0; a < 3; a++)
            {
                Assert.Equal(1, Preferences.GetInt(PlayerSave.MosquitoLevelKey(id, a), -1));
            }
        }

        Assert.Equal(0f, Preferences.GetFloat(SaveKeys.TotalMoney, -1f));
    }

    [Fact]
    public void Reading_with_a_default_stores_it_and_later_defaults_do_not_win()
    {
        Assert.Equal(32, PlayerSave.GetIntSave(SaveKeys.LastDay, 32));
        Assert.True(Preferences.HasKey(SaveKeys.LastDay));
        Assert.Equal(32, PlayerSave.GetIntSave(SaveKeys.LastDay, 5));
        int calls = 0;
        // The default comes from a function so that it is built only when the key is missing; the
        // second call finds "x" and never runs its own.
        Assert.Equal("x", PlayerSave.GetStringSave("k", () => { calls++; return "x"; }));
        Assert.Equal("x", PlayerSave.GetStringSave("k", () => { calls++; return "y"; }));
        Assert.Equal(1, calls);
    }

    [Fact]
    public void Using_an_owned_outfit_while_a_trial_is_in_use_leaves_the_trial_to_the_reset()
    {
        PlayerSave.SeedFirstRun();
        // 6 is the index of Dress in ClothNames. The trial takes over as the outfit in use, so the
        // pajamas drop from 2 to 1 and the owned choice is kept aside for the reset.
        PlayerSave.GrantGirlTry(new GirlChoice("1", "Dress", 6), inLevel: false);
        Assert.Equal((1, 4), (Preferences.GetInt("1Pajamas", -1), Preferences.GetInt("1Dress", -1)));
        Assert.Equal("1#Pajamas#0", Preferences.GetString(SaveKeys.FinalChoiceOwnGirl, ""));
        PlayerSave.UseGirl(new GirlChoice("2", "Pajamas", 0));
        // Changing to an owned outfit only moves the trial from 4 to 3; it stays available until
        // ResetTryOuts locks it.
        Assert.Equal(3, Preferences.GetInt("1Dress", -1));
        PlayerSave.SetIntSave(SaveKeys.UseTryProp, 1);
        PlayerSave.ResetTryOuts();
        Assert.Equal(0, Preferences.GetInt("1Dress", -1));
        // The owned outfit chosen after the trial survives the reset; going back to the
        // 1#Pajamas#0 kept at the grant would undo the player's choice.
        Assert.Equal("2#Pajamas#0", Preferences.GetString(SaveKeys.FinalChoiceGirl, ""));
    }

    [Fact]
    public void A_mosquito_tried_in_a_level_gives_the_owned_one_back_at_the_reset()
    {
        PlayerSave.SeedFirstRun();
        // Mosquito 3 has to be owned before it is used, so that the trial of 5 has something other
        // than the default 1 to give back.
        PlayerSave.SetIntSave("3Mosquito", 1);
        PlayerSave.UseMosquito("3");
        PlayerSave.GrantMosquitoTry("5", inLevel: true);
        Assert.Equal("3", Preferences.GetString(SaveKeys.FinalOwnMosquito, ""));
        // A grant made inside a level raises this flag itself, and the reset lowers it again.
        Assert.Equal(1, Preferences.GetInt(SaveKeys.UseTryProp, 0));
        PlayerSave.ResetTryOuts();
        Assert.Equal("3", Preferences.GetString(SaveKeys.FinalMosquito, ""));
        Assert.Equal((2, 0), (Preferences.GetInt("3Mosquito", -1), Preferences.GetInt("5Mosquito", -1)));
        Assert.Equal(0, Preferences.GetInt(SaveKeys.UseTryProp, -1));
    }

    [Fact]
    public void A_sound_tried_with_no_sound_in_use_returns_to_none_and_skills_lock_again()
    {
        PlayerSave.SeedFirstRun();
        PlayerSave.GrantSoundTry("SpecialSoundThree", inLevel: true);
        PlayerSave.SetIntSave(SaveKeys.MosquitoSkill2, 1);
        Assert.True(PlayerSave.IsTryInUse());
        PlayerSave.ResetTryOuts();
        // The text "Null" is the stored mark for no sound in use, not a missing value.
        Assert.Equal("Null", Preferences.GetString(SaveKeys.FinalSound, ""));
        Assert.Equal(0, PlayerSave.GetSpecialSoundState(2));
        Assert.Equal(0, Preferences.GetInt(SaveKeys.MosquitoSkill2, -1));
        Assert.False(PlayerSave.IsTryInUse());
    }

    [Fact]
    public void Family_lookups_answer_out_of_range_indices_with_zero_and_write_nothing()
    {
        PlayerSave.SeedFirstRun();
        // With a special character in use, the locked outfits are still listed for girl 1. She
        // owns only the pajamas, hence one fewer than ClothNames.
        PlayerSave.UseGirl(new GirlChoice("SpecialCharacter", "Two", 1));
        List<string> locked = PlayerSave.GetLockCloth();
        Assert.Equal(PlayerSave.ClothNames.Length - 1, locked.Count);
        Assert.All(locked, c => Assert.StartsWith("1#", c));
        Assert.Equal(7, PlayerSave.GetSpecialSoundIdx("SpecialSoundEight"));
        // An unknown sound name gives 0, which is also the index of the first sound, so the result
        // alone does not show a match.
        Assert.Equal(0, PlayerSave.GetSpecialSoundIdx("Null"));
        Assert.Equal(0, PlayerSave.GetSpecialClothState(9));
        // There are four special outfits, so index 4 is one past the end: the setter answers with
        // an empty string and must not create a key.
        Assert.Equal(string.Empty, PlayerSave.SetSpecialClothState(4, 2));
        Assert.False(Preferences.HasKey("SpecialCharacter"));
        Assert.Equal("SpecialCharacterOne", PlayerSave.GetSpecialWearGirl(7));
        Assert.Equal(["2", "3", "4", "5"], PlayerSave.GetLockMosq());
    }

    /// <summary>
    /// The girl cases are a missing third part, an index that is no number, an unknown girl and a
    /// fifth special character where four exist. The mosquito cases are an unknown id and an empty
    /// text.
    /// </summary>
    public static TheoryData<string, string, string> DamagedChoices => new()
    {
        // key, stored text, what the game falls back to
        { SaveKeys.FinalChoiceGirl, "1#Pajamas", "1#Pajamas#0" },
        { SaveKeys.FinalChoiceGirl, "2#Jeans#x", "1#Pajamas#0" },
        { SaveKeys.FinalChoiceGirl, "7#Jeans#5", "1#Pajamas#0" },
        { SaveKeys.FinalChoiceGirl, "SpecialCharacter#Five#4", "1#Pajamas#0" },
        { SaveKeys.FinalMosquito, "9", "1" },
        { SaveKeys.FinalMosquito, "", "1" },
    };

    [Theory]
    [MemberData(nameof(DamagedChoices))]
    public void A_damaged_choice_falls_back_to_the_default_and_keeps_the_other_values(string key, string stored, string expected)
    {
        PlayerSave.SeedFirstRun();
        PlayerSave.SetFloatSave(SaveKeys.TotalMoney, 123f);
        PlayerSave.SetStringSave(key, stored);
        using var log = new LogCapture();
        string actual = key == SaveKeys.FinalMosquito ? PlayerSave.GetFinalMosquito() : PlayerSave.GetFinalChoice().ToString();
        Assert.Equal(expected, actual);
        Assert.Single(log.Errors);
        // The default is also written back over the damaged text, so a later read finds a good
        // value.
        Assert.Equal(expected, Preferences.GetString(key, ""));
        Assert.Equal(123f, Preferences.GetFloat(SaveKeys.TotalMoney, 0f));
    }

    /// <summary>
    /// Levels are held within 1 to 6, the rows of the catalogue: 99 comes back as 6, -3 as 1, and 4
    /// is left alone.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(99, 6)]
    [InlineData(-3, 1)]
    [InlineData(4, 4)]
    public void Damaged_upgrade_levels_stay_within_the_catalogue(int stored, int expected)
    {
        PlayerSave.SetIntSave("2MosquitoSSLevel", stored);
        Assert.Equal(expected, PlayerSave.GetMosquitoLevel("2", 1));
    }

    [Fact]
    public void A_state_code_outside_the_table_reads_as_locked()
    {
        PlayerSave.SetIntSave("2Gym", 17);
        // Index 9 is Gym, counting from Pajamas at 0; the states come in the order of ClothNames.
        Assert.Equal(0, PlayerSave.GetClothStates("2")[9]);
    }
}
