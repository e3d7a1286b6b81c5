/*
 * Checks the try-out panel, which offers a mosquito, an outfit or a skill in return for watching
 * an advertisement. OfferTryOut opens the panel and stops time; taking the offer or going back
 * lets the level run again. The first test looks at the model on the stand, the second at what
 * reaches the saves and the level manager.
 */
using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Content.Scenes;
using NightBite.Game.Core;
using NightBite.Game.Hud;
using NightBite.TestSupport;
using static NightBite.Game.Tests.LevelHud.HudFixture;

namespace NightBite.Game.Tests.LevelHud;

public class UIFightTryOutTests
{
    [Theory]
    [InlineData("1", 0f, -90f, 40f)]
    [InlineData("2", 0.7f, 90f, 20f)]
    [InlineData("3", 0.8f, 90f, 5.8f)]
    [InlineData("4", 0.7f, 90f, 5.8f)]
    [InlineData("5", 0.7f, 90f, 6f)]
    public void The_mosquito_on_offer_replaces_the_last_one_on_the_panels_stand_in_its_pose(string id, float y, float turn, float scale)
    {
        HeadlessHost host = Playing(1);
        // A different model is put on the stand first, so a single child named after the offered
        // id proves that the old one was replaced.
        Fight.TryRandomMosq(id == "1" ? "2" : "1");
        host.RunFrame();

        Fight.OfferTryOut(TryOutKind.Mosquito, id);
        host.RunFrame();

        Transform holder = Fight.gmInTry!;
        Assert.Equal(1, holder.ChildCount);
        Transform model = holder.GetChild(0);
        Assert.Equal(id, model.GameObject.Name);
        Assert.Equal(new Vector3(0f, y, 0f), model.LocalPosition);
        // Compares the angle between the rotations, not their components, and allows a tenth of a
        // degree for rounding.
        Assert.InRange(Rotation.Angle(model.LocalRotation, Rotation.Euler(0f, turn, 0f)), 0f, 0.1f);
        Assert.Equal(new Vector3(scale), model.LocalScale);
        Assert.All(model.GameObject.GetComponentsInChildren<MeshRenderer>(true), r => Assert.Equal(UiKit.StandLayer, r.GameObject.Layer));
        Assert.True(Fight.UITryCamera!.ActiveInHierarchy && Fight.MosquitoView!.ActiveInHierarchy);
        Assert.Equal(0f, Time.TimeScale);
    }

    [Fact]
    public void The_panels_buttons_forward_the_offer_to_the_level_manager()
    {
        HeadlessHost host = Playing(1);
        Fight.OfferTryOut(TryOutKind.Outfit, "2#Jeans#5");
        host.Click("/Canvas/TryPanel/Card/GirlTry");
        host.WatchAdToEnd();
        // The outfit's text is stored exactly as it was offered.
        Assert.Equal("2#Jeans#5", Preferences.GetString(SaveKeys.FinalChoiceGirl, ""));

        Fight.OfferTryOut(TryOutKind.Skill, "2");
        Assert.True(Fight.skill2InTry!.ActiveSelf && !Fight.skill1InTry!.ActiveSelf);
        host.Click("/Canvas/TryPanel/Card/SkillTry");
        host.WatchAdToEnd();
        // Offer "2" arrives as index 1, and time runs again once the advertisement has ended.
        Assert.Equal((1, 1f), (Manager.skillIdx, Time.TimeScale));
        Assert.Equal(1, Preferences.GetInt(SaveKeys.MosquitoSkill2, 0));

        // Back closes an offer that was not taken, and the level runs on.
        Fight.OfferTryOut(TryOutKind.Mosquito, "3");
        host.Tap(InputControl.Escape);
        Assert.Equal((false, 1f), (Fight.TryPanel!.ActiveSelf, Time.TimeScale));
    }
}
