/*
 * Checks what the menu does to the save when it starts: the first-run defaults, the end of trials
 * after a level, their survival without one, and the model shown for the saved choice. The tests
 * write Preferences directly or through PlayerSave, load the UIMain scene with OpenMenu, then
 * compare the stored keys with the objects UIStart switched on. Calling OpenMenu again with the
 * same host stands for a restart, so state saved before it is what the new menu reads. Other menu
 * test classes import OpenMenu as their entry point.
 */
using NightBite.Engine;
using NightBite.Game.Ads;
using NightBite.Game.Core;
using NightBite.Game.Level;
using NightBite.Game.Menu;
using NightBite.TestSupport;

namespace NightBite.Game.Tests.Menu;

public class MenuStartUpTests
{
    private static readonly DateTime Evening = new(2025, 3, 14, 21, 30, 0);

    /// <summary>
    /// Without a host a new one is created; with one, the menu scene is loaded again on it. The
    /// clock is replaced before the load so that start-up already sees the fixed time, and one
    /// frame runs before the caller gets the host back.
    /// </summary>
    internal static HeadlessHost OpenMenu(HeadlessHost? host = null, DateTime? now = null)
    {
        host ??= GameHost.Create();
        DateTime clock = now ?? Evening;
        // The lambda captures one value, so the time stands still however many frames a test runs.
        DeviceInfo.LocalNow = () => clock;
        host.LoadScene("UIMain");
        host.RunFrame();
        return host;
    }

    [Fact]
    public void A_fresh_install_starts_with_no_coins_girl_1_in_pajamas_and_mosquito_1_owned_and_in_use()
    {
        OpenMenu();
        UIStart menu = UIStart._Instance!;

        // The fallback of -1 tells a key that was written as 0 from one that was not written at
        // all.
        Assert.Equal(0f, Preferences.GetFloat(SaveKeys.TotalMoney, -1f));
        Assert.Equal(14, Preferences.GetInt(SaveKeys.LastDay, -1));
        Assert.Equal("1#Pajamas#0", Preferences.GetString(SaveKeys.FinalChoiceGirl));
        // Girl 1's pajamas hold 2, the value of ItemState.OwnedInUse, while those of girls 2 and 3
        // hold 1 and are not in use.
        Assert.Equal((2, 1, 1), (Preferences.GetInt("1Pajamas", -1), Preferences.GetInt("2Pajamas", -1), Preferences.GetInt("3Pajamas", -1)));
        Assert.Equal([1, 1, 1, 0], PlayerSave.GetSpecialClothStates());
        Assert.Equal(0, PlayerSave.GetState("1Dress"));
        Assert.Equal("1", Preferences.GetString(SaveKeys.FinalMosquito));
        Assert.Equal([2, 0, 0, 0, 0], PlayerSave.MosquitoIds.Select(id => PlayerSave.GetState(PlayerSave.MosquitoKey(id))));
        // Each mosquito has three upgrade levels, numbered 0 to 2, and they start at 1 even for
        // mosquitoes that are still locked.
        Assert.All(PlayerSave.MosquitoIds, id => Assert.Equal([1, 1, 1], Enumerable.Range(0, 3).Select(a => Preferences.GetInt(PlayerSave.MosquitoLevelKey(id, a), -1))));
        Assert.Equal((0, 0), (Preferences.GetInt(SaveKeys.MosquitoSkill1, 0), Preferences.GetInt(SaveKeys.MosquitoSkill2, 0)));
        Assert.All(PlayerSave.SpecialSoundKeys, key => Assert.Equal(0, PlayerSave.GetState(key)));

        Assert.Equal([true, false, false, false, false, false], new[] { menu.girl1, menu.girl2, menu.girl3, menu.girl4, menu.girl5, menu.girl6 }.Select(g => g!.ActiveSelf));
        Assert.Equal([true, false, false, false, false], new[] { menu.mosq1, menu.mosq2, menu.mosq3, menu.mosq4, menu.mosq5 }.Select(m => m!.ActiveSelf));
        Assert.Equal("0", menu.MenutotalMoney!.Content);
        Assert.True(menu.DailyGift.DaillyAdsImage!.ActiveSelf);
        Assert.NotNull(menu.girl1!.GetComponentInChildren<SkinnedMeshRenderer>()!.SharedMesh);
    }

    [Fact]
    public void A_level_played_with_trials_and_skill_2_gives_back_the_owned_choices_at_the_next_start_up()
    {
        HeadlessHost host = OpenMenu();
        // Owned items are put in use first and the trials granted on top, so the save has an
        // earlier choice of girl, mosquito and sound to return to.
        PlayerSave.SetState("2Dress", ItemState.Owned);
        PlayerSave.UseGirl(new GirlChoice("2", "Dress", 6));
        PlayerSave.SetState("3Mosquito", ItemState.Owned);
        PlayerSave.UseMosquito("3");
        PlayerSave.SetState("SpecialSoundOne", ItemState.Owned);
        PlayerSave.UseSound("SpecialSoundOne");
        PlayerSave.GrantGirlTry(new GirlChoice("3", "Swimwear", 8), inLevel: false);
        PlayerSave.GrantMosquitoTry("5", inLevel: false);
        PlayerSave.GrantSoundTry("SpecialSoundSix", inLevel: false);
        PlayerSave.SetIntSave(SaveKeys.MosquitoSkill2, 1);

        host.Click("/Canvas/StartUI/Start");
        Assert.True(host.Until(() => GoManager.instance is not null));
        // Starting a level sets UseTryProp to 1 while the trial mosquito is still the one in use;
        // the trials end only at the next menu start.
        Assert.Equal(1, Preferences.GetInt(SaveKeys.UseTryProp, 0));
        Assert.Equal("5", Preferences.GetString(SaveKeys.FinalMosquito));

        // With the same host, this start-up finds UseTryProp at 1. It restores the owned choices,
        // locks the trial items again (state 0), and clears both skills and the flag itself.
        OpenMenu(host);

        Assert.Equal("2#Dress#6", Preferences.GetString(SaveKeys.FinalChoiceGirl));
        Assert.Equal((2, 0), (PlayerSave.GetState("2Dress"), PlayerSave.GetState("3Swimwear")));
        Assert.Equal("3", Preferences.GetString(SaveKeys.FinalMosquito));
        Assert.Equal((2, 0), (PlayerSave.GetState("3Mosquito"), PlayerSave.GetState("5Mosquito")));
        Assert.Equal("SpecialSoundOne", Preferences.GetString(SaveKeys.FinalSound));
        Assert.Equal((2, 0), (PlayerSave.GetState("SpecialSoundOne"), PlayerSave.GetState("SpecialSoundSix")));
        Assert.Equal((0, 0, 0), (Preferences.GetInt(SaveKeys.MosquitoSkill1, -1), Preferences.GetInt(SaveKeys.MosquitoSkill2, -1), Preferences.GetInt(SaveKeys.UseTryProp, -1)));
        UIStart menu = UIStart._Instance!;
        Assert.True(menu.girl2!.ActiveSelf && !menu.girl3!.ActiveSelf);
        Assert.True(menu.mosq3!.ActiveSelf && !menu.mosq5!.ActiveSelf);
    }

    [Fact]
    public void A_trial_granted_in_the_menu_outlives_a_restart_without_a_level_and_other_days_are_overwritten()
    {
        HeadlessHost host = OpenMenu();
        host.Click("/Canvas/StartUI/Skills");
        host.Click("/Canvas/TryPanel/Card/Skill1/Try");
        host.WatchAdToEnd();
        Assert.Equal(1, Preferences.GetInt(SaveKeys.MosquitoSkill1, 0));
        Assert.False(UIStart._Instance!.SkillOffer.TryPanel!.ActiveSelf);
        // Granted straight through PlayerSave, so a mosquito trial is pending beside the skill won
        // by watching the ad.
        PlayerSave.GrantMosquitoTry("4", inLevel: false);

        // No level was started in between, so the trials must survive this restart, although the
        // clock has moved on two days. LastDay goes from 14 to 16.
        OpenMenu(host, new DateTime(2025, 3, 16, 8, 0, 0));

        Assert.Equal(1, Preferences.GetInt(SaveKeys.MosquitoSkill1, 0));
        Assert.Equal(ItemState.OnTrialInUse, PlayerSave.GetState("4Mosquito"));
        Assert.True(UIStart._Instance!.mosq4!.ActiveSelf);
        Assert.Equal(16, Preferences.GetInt(SaveKeys.LastDay, -1));
        host.Click("/Canvas/StartUI/Skills");
        Assert.False(UIStart._Instance!.SkillOffer.skillTry1!.GameObject.ActiveSelf);
        Assert.True(UIStart._Instance!.SkillOffer.skillReady1!.ActiveSelf && UIStart._Instance!.SkillOffer.skillTry2!.GameObject.ActiveSelf);
    }

    /// <summary>
    /// The number is a zero-based index into the six girl models, so 4 means girl5. With -1 no
    /// index matches, and all six are expected to be hidden.
    /// </summary>
    [Theory]
    [InlineData("SpecialCharacter#Two#1", 4)]
    [InlineData("SpecialCharacter#Three#2", 5)]
    [InlineData("SpecialCharacter#Four#3", -1)]
    [InlineData("3#Gym#9", 2)]
    public void The_main_screen_shows_the_model_of_the_choice_and_none_for_a_character_without_one(string choice, int shown)
    {
        HeadlessHost host = GameHost.Create();
        // The first-run save is laid down before the choice is written, so the menu starts from
        // that choice and not from the default pajamas.
        PlayerSave.SeedFirstRun();
        Preferences.SetString(SaveKeys.FinalChoiceGirl, choice);
        OpenMenu(host);
        UIStart menu = UIStart._Instance!;

        GameObject?[] girls = [menu.girl1, menu.girl2, menu.girl3, menu.girl4, menu.girl5, menu.girl6];
        Assert.Equal(Enumerable.Range(0, 6).Select(i => i == shown), girls.Select(g => g!.ActiveSelf));
        if (shown >= 0)
        {
            GirlChoice.TryParse(choice, out GirlChoice c);
            // The mesh is looked up from the same choice and compared by reference, which shows
            // that the model wears that very outfit and not merely that the right girl is visible.
            GirlCloths.Instance!.GetGirlCloth(c.Girl, c.Cloth, out _, out Mesh? outfit);
            Assert.Same(outfit, girls[shown]!.GetComponentInChildren<SkinnedMeshRenderer>()!.SharedMesh);
        }
    }

    [Theory]
    [InlineData("1", SaveKeys.MosquitoSkill1)]
    [InlineData("2", SaveKeys.MosquitoSkill2)]
    [InlineData("", SaveKeys.MosquitoSkill2)]
    [InlineData("x", SaveKeys.MosquitoSkill2)]
    public void The_skill_reward_unlocks_skill_1_only_for_offer_1(string offer, string unlocked)
    {
        OpenMenu();
        UIStart menu = UIStart._Instance!;
        // The offer is set by hand and the reward dispatched directly, which lets the test try
        // values such as "" and "x" without a panel or an ad. Anything but "1" unlocks skill 2.
        menu.SkillOffer.notify = offer;
        AdController.Dispatch(SkillOffer.SkillTryReward);

        Assert.Equal(1, Preferences.GetInt(unlocked, 0));
        // The two flags must add up to 1, so the other skill has stayed locked.
        Assert.Equal(1, Preferences.GetInt(SaveKeys.MosquitoSkill1, 0) + Preferences.GetInt(SaveKeys.MosquitoSkill2, 0));
    }
}
