/*
 * Checks how the level's GoManager turns saved choices into the girl, outfit, mosquito and sound
 * on show, and how it runs its two skills, the try-outs and the network probe. Save values are
 * seeded through LoadFight's callback, because the manager applies them while the level loads;
 * tests then read the results from its public fields. The manager is reached through a static
 * instance and the saves and settings are static too, so the order is seed, load, act, run time,
 * assert. Time passes only when a test runs the host.
 */
using NightBite.Engine;
using NightBite.Game.Content.Audio;
using NightBite.Game.Core;
using NightBite.Game.Girls;
using NightBite.Game.Hud;
using NightBite.Game.Level;
using NightBite.TestSupport;

namespace NightBite.Game.Tests.Level;

public class GoManagerTests
{
    // Each test plays on from behind the level's briefing, as a player does.
    private static HeadlessHost LoadFight(int level, Action? seed = null)
    {
        // The seed has to go in with the load: a choice stored after the level is up leaves the
        // girl on show as she was, as the outfit try-out test shows.
        HeadlessHost host = LevelPlay.LoadLevel(level, seed);
        host.PastBriefing();
        return host;
    }

    /// <summary>
    /// Looked up afresh on each use, so after a second LoadFight in the same test it gives the new
    /// level's manager rather than the old one.
    /// </summary>
    private static GoManager Manager => GoManager.instance!;

    /// <summary>
    /// The model number is that of the girl1 to girl5 field, not the last part of the choice:
    /// "2#Jeans#5" switches on girl2, and "SpecialCharacter#Three#2" switches on girl5.
    /// </summary>
    [Theory]
    [InlineData("SpecialCharacter#Three#2", 5)]
    [InlineData("SpecialCharacter#Four#3", 4)]
    [InlineData("2#Jeans#5", 2)]
    [InlineData("3#Gym#9", 3)]
    public void The_stored_choice_activates_exactly_one_girl(string choice, int model)
    {
        LoadFight(1, () => PlayerSave.SetStringSave(SaveKeys.FinalChoiceGirl, choice));
        GameObject?[] girls = [Manager.girl1, Manager.girl2, Manager.girl3, Manager.girl4, Manager.girl5];
        // Compares all five flags at once, so a second girl left on fails as surely as the right
        // one left off. For model 5 the expected row is false, false, false, false, true.
        Assert.Equal(girls.Select((g, i) => i == model - 1), girls.Select(g => g!.ActiveSelf));
        Assert.Same(girls[model - 1], Manager.mGirl);
        GirlChoice.TryParse(choice, out GirlChoice c);
        GirlCloths.Instance!.GetGirlCloth(c.Girl, c.Cloth, out _, out Mesh? mesh);
        // Without this check the next one would also pass if the lookup and the skin both held
        // null.
        Assert.NotNull(mesh);
        Assert.Same(mesh, Manager.girlSkin!.SharedMesh);
    }

    /// <summary>
    /// The bath replaces the stored outfit but keeps to the stored girl. An ordinary choice such as
    /// "2#Dress#6" keeps its first part and takes "Bathtowel", while a special one moves to
    /// "SpecialCharacterUnderwear" and keeps its second part, "Two".
    /// </summary>
    [Theory]
    [InlineData("2#Dress#6", "2", "Bathtowel")]
    [InlineData("SpecialCharacter#Two#1", "SpecialCharacterUnderwear", "Two")]
    public void In_the_bath_she_wears_the_bath_outfit_at_one_and_a_half_size(string choice, string girl, string cloth)
    {
        LoadFight(4, () => PlayerSave.SetStringSave(SaveKeys.FinalChoiceGirl, choice));
        GirlCloths.Instance!.GetGirlCloth(girl, cloth, out List<Material> mats, out Mesh? mesh);
        Assert.Same(mesh, Manager.girlSkin!.SharedMesh);
        // Same, not Equal: the skin must hold the very list that the lookup returns.
        Assert.Same(mats, Manager.girlSkin.Materials);
        Assert.Equal(new System.Numerics.Vector3(1.5f), Manager.mGirl!.Transform.LocalScale);
        Assert.Equal(Manager.takeBathPos!.Position, Manager.mGirl.Transform.Position);
    }

    [Fact]
    public void The_stored_mosquito_is_the_only_active_model_and_a_damaged_save_falls_back()
    {
        LoadFight(1, () => PlayerSave.SetStringSave(SaveKeys.FinalMosquito, "3"));
        Assert.Equal([false, false, true, false, false], new[] { Manager.wenzi1, Manager.wenzi2, Manager.wenzi3, Manager.wenzi4, Manager.wenzi5 }.Select(m => m!.ActiveSelf));
        Assert.Same(Manager.wenzi3, Manager.wenzi);

        // Opened after the first load, so only errors from the damaged save are counted.
        using var log = new LogCapture();
        LoadFight(2, () =>
        {
            PlayerSave.SetStringSave(SaveKeys.FinalMosquito, "x");
            PlayerSave.SetStringSave(SaveKeys.FinalChoiceGirl, "9#Nothing");
        });
        Assert.Same(Manager.wenzi1, Manager.wenzi);
        Assert.Same(Manager.girl1, Manager.mGirl);
        // Two damaged values, two errors: the fallback to the first models must not be silent.
        Assert.Equal(2, log.Errors.Count);
    }

    [Fact]
    public void Skill_two_shows_the_alternate_outfit_for_ten_seconds_and_is_ready_after_twenty()
    {
        HeadlessHost host = LoadFight(1, () => PlayerSave.SetIntSave(SaveKeys.MosquitoSkill2, 1));
        Mesh? normal = Manager.girlSkin!.SharedMesh;
        Manager.OnSkillClick2();
        // Kept so that the press at five seconds can be shown to leave the running timer in place.
        Coroutine? first = Manager.StartTimer2IE;
        Assert.NotSame(normal, Manager.girlSkin.SharedMesh);
        Assert.True(Manager.skillADs2!.RaycastTarget);
        Assert.True(Manager.skillTip!.GameObject.ActiveSelf);
        Assert.Contains("10 s", Manager.skillTip.Content);

        // The line goes after a moment; the outfit on her shows the rest.
        host.RunSeconds(2.2f);
        Assert.False(Manager.skillTip.GameObject.ActiveSelf);
        host.RunSeconds(2.8f);
        // Five seconds in, the skill is still running, so this press must be ignored. Had it
        // started the ten seconds again, the alternate outfit would still be on at the next check.
        Manager.OnSkillClick2();
        Assert.Same(first, Manager.StartTimer2IE);
        // 2.2 + 2.8 + 5.2 makes 10.2 seconds, just past the end of the outfit; the ten more below
        // make 20.2, just past the end of the cool-down.
        host.RunSeconds(5.2f);
        Assert.Same(normal, Manager.girlSkin.SharedMesh);
        host.RunSeconds(10f);
        Assert.Null(Manager.StartTimer2IE);
        Assert.False(Manager.skillADs2.RaycastTarget);
        Assert.Equal(20f, Manager.skilltimer2);
        Assert.Equal(0f, Manager.skillADs2.FillAmount);
    }

    [Fact]
    public void Skill_one_speeds_the_mosquito_up_in_a_halo_for_the_two_seconds_its_overlay_counts_down()
    {
        HeadlessHost host = LoadFight(1, () => PlayerSave.SetIntSave(SaveKeys.MosquitoSkill1, 1));
        Assert.Equal(1, Preferences.GetInt(SaveKeys.UseTryProp, 0));
        Assert.Equal(0f, Manager.skillADs1!.FillAmount);
        // Flight moves the rig, the mosquito's parent, so distances are measured on it.
        Transform rig = Manager.wenzi!.Transform.Parent!;
        // Measured before the skill is pressed, as the base for the ratio below.
        float normal = FlownInHalfASecond(host, rig);

        host.Press(GameAction.Skill1);
        Assert.Equal("2.0s", Manager.skillTxt1!.Content);
        Assert.True(Manager.skillGlow!.ActiveSelf);
        Assert.Equal("Lightning: speed up!", Manager.skillTip!.Content);
        // Looks at the parents as well: a tip that is on under a hidden parent would not be seen.
        Assert.True(Manager.skillTip.GameObject.ActiveInHierarchy);
        float boosted = FlownInHalfASecond(host, rig);
        // The flight just measured took 0.4 + 0.5 = 0.9 seconds of the skill's two, which leaves
        // 1.1 / 2 = 0.55 of the overlay.
        Assert.InRange(Manager.skillADs1.FillAmount, 0.45f, 0.6f);
        Assert.InRange(boosted / normal, GoManager.LightningSpeedUp * 0.9f, GoManager.LightningSpeedUp * 1.1f);

        // Brings the total to about 2.1 seconds, just past the end of the skill.
        host.RunSeconds(1.2f);
        Assert.Null(Manager.StartTimer1IE);
        Assert.Equal(string.Empty, Manager.skillTxt1.Content);
        Assert.False(Manager.skillGlow.ActiveSelf);
        Assert.False(Manager.skillTip.GameObject.ActiveSelf);
        Assert.Equal(1f, Manager.wenzi.GetComponent<PlayerController>()!.flyBoost);
    }

    // Up to speed first, then the distance of half a second more of flight straight ahead.
    private static float FlownInHalfASecond(HeadlessHost host, Transform rig)
    {
        // Takes 0.9 seconds of game time in all, which callers must count against any running
        // timer. The distance is a straight line between two points, so the rig needs free room
        // ahead of it.
        host.Input.Actions.SetAxis(GameAction.Fly, new System.Numerics.Vector2(0f, 1f));
        host.RunSeconds(0.4f);
        System.Numerics.Vector3 from = rig.Position;
        host.RunSeconds(0.5f);
        float flown = System.Numerics.Vector3.Distance(from, rig.Position);
        host.Input.Actions.SetAxis(GameAction.Fly, System.Numerics.Vector2.Zero);
        return flown;
    }

    [Fact]
    public void A_skill_try_out_in_the_level_makes_the_skill_usable_at_once()
    {
        // Nothing is seeded here, so the second skill starts out locked: its try-out button shows
        // and its overlay takes the clicks.
        HeadlessHost host = LoadFight(1);
        Assert.True(Manager.skill2AD!.ActiveSelf);
        Assert.True(Manager.skillADs2!.RaycastTarget);
        // The index counts from zero, so 1 is the second skill.
        Manager.OnADClick(1);
        host.WatchAdToEnd();
        Assert.False(Manager.skill2AD.ActiveSelf);
        Assert.False(Manager.skillADs2.RaycastTarget);
        Assert.Equal((1, 1), (Preferences.GetInt(SaveKeys.MosquitoSkill2, 0), Preferences.GetInt(SaveKeys.UseTryProp, 0)));
    }

    [Fact]
    public void Outfit_and_mosquito_try_outs_change_only_the_stored_choice()
    {
        HeadlessHost host = LoadFight(1);
        Manager.OnGirlADClick("3#Swimwear#8");
        host.WatchAdToEnd();
        Manager.OnMosqADClick("4");
        host.WatchAdToEnd();
        Assert.Equal("3#Swimwear#8", Preferences.GetString(SaveKeys.FinalChoiceGirl, ""));
        Assert.Equal("4", Preferences.GetString(SaveKeys.FinalMosquito, ""));
        // The try-out is also stored under a key made from the choice: "3#Swimwear#8" gives
        // "3Swimwear", without the separators and the last part.
        Assert.Equal((4, 4), (Preferences.GetInt("3Swimwear", 0), Preferences.GetInt("4Mosquito", 0)));
        // The girl in the running level stays; the new choice is only in the save.
        Assert.Same(Manager.girl1, Manager.mGirl);
    }

    [Fact]
    public void A_special_sound_in_use_becomes_the_angry_sound_and_none_changes_nothing()
    {
        LoadFight(1);
        Assert.Same(SoundBank.Get("angry"), Manager.audioManager!.angry);
        Assert.Equal(1f, Manager.mGirl!.GetComponent<EnemyController>()!.angleTime);
        LoadFight(1, () => PlayerSave.UseSound("SpecialSoundSix"));
        // Special sounds are numbered from zero, so "SpecialSoundSix" is number 5.
        Assert.Same(SoundBank.Special(5), Manager.audioManager!.angry);
        Assert.Equal(1.5f, Manager.mGirl!.GetComponent<EnemyController>()!.angleTime);
    }

    [Fact]
    public void Without_a_probe_address_no_probe_runs_and_the_level_stays()
    {
        HeadlessHost host = LoadFight(1);
        // Relies on ProbeUrl being unset when the test begins.
        host.RunSeconds(20f);
        Assert.Equal("Fight", SceneManager.GetActiveScene().Name);
        Assert.Equal(0, Manager.NoNetworkCount);
    }

    [Fact]
    public void Three_failed_probes_in_a_row_return_to_the_menu_and_a_success_resets_the_count()
    {
        using var server = new LoopbackPage();
        HeadlessHost host = LoadFight(1);

        // The HUD runs a probe of its own that leaves sooner; this test is about the manager's.
        UIFight._Instance!.Enabled = false;
        // Set only after the load: the manager must pick up an address that appears during play.
        GameSettings.ProbeUrl = server.Url;
        server.Healthy = false;
        Assert.True(host.PacedUntil(() => Manager.NoNetworkCount == 2));
        server.Healthy = true;
        Assert.True(host.PacedUntil(() => Manager.NoNetworkCount == 0));
        server.Healthy = false;
        // By now at least four probes have failed in all, yet the level is still up, so only
        // failures in a row count. The next one is the third in this row and leads to the menu.
        Assert.True(host.PacedUntil(() => Manager.NoNetworkCount == 2));
        Assert.Equal("Fight", SceneManager.GetActiveScene().Name);
        Assert.True(host.PacedUntil(() => SceneManager.GetActiveScene().Name == "UIMain"));
        Assert.True(NetworkNotice.Pending);
    }
}
