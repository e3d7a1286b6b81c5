/*
 * Builds the fight HUD in a small scene of its own, with a GoManager wired to it, and checks the
 * start state and the way a skill is unlocked. Level gives each test a fresh host, HUD and manager
 * after one frame. Tests press widgets by path, then read the result from the HUD references or
 * the manager's fields.
 */
using NightBite.Engine;
using NightBite.Game.Content.Scenes;
using NightBite.Game.Hud;
using NightBite.Game.Level;
using NightBite.TestSupport;

namespace NightBite.Game.Tests.Content.Ui;

public class FightHudBuilderTests
{
    // The HUD and a level manager given its widgets before it awakes, as the level scene builds them.
    private static (HeadlessHost Host, FightHudRefs Hud, GoManager Manager) Level()
    {
        HeadlessHost host = GameHost.Create();
        FightHudRefs? hud = null;
        GoManager? manager = null;
        // The builder runs during LoadScene, so both locals stay null until then and are read only
        // after the first frame.
        host.World.Scenes.Add("HudTest", () =>
        {
            AdsBuilder.Ensure();
            hud = FightHudBuilder.Build();
            manager = new GameObject("GoManager").AddComponent<GoManager>();
            hud.AssignTo(manager);
        });
        host.LoadScene("HudTest");
        host.RunFrame();
        return (host, hud!, manager!);
    }

    [Fact]
    public void Every_control_takes_presses_and_the_status_parts_start_hidden()
    {
        var (host, hud, manager) = Level();
        string[] pressable =
        [
            "/Canvas/Joystick", "/Canvas/TouchPad", "/Canvas/AttackSlot/Attack", "/Canvas/DoubleAttackSlot/DoubleAttack",
            "/Canvas/Skill1Slot/Cover", "/Canvas/Skill2Slot/Cover", "/Canvas/Pause",
        ];
        foreach (string path in pressable)
        {
            // PressableCentre throws InvalidOperationException for a widget that cannot be
            // pressed, so the call itself is the check.
            _ = host.PressableCentre(path);
        }

        GameObject[] hidden = [hud.TryPanel, hud.SuckMeter.GameObject, hud.SuckMeterBack.GameObject, hud.SuckMeterIcon.GameObject, hud.GirlHealth, .. hud.Hooks];
        Assert.All(hidden, go => Assert.False(go.ActiveInHierarchy, go.Name));
        // These covers are switched off by their Enabled flag, so the hidden list above, which
        // looks at active objects, does not include them.
        Assert.False(hud.AttackCover.Enabled || hud.DoubleAttackCover.Enabled);
        Assert.Equal(5, hud.TaskTexts.Count);
        Assert.Same(hud.Hooks, manager.hookAll);
        // A count of five alone would also pass if one hook were listed twice.
        Assert.Equal(5, hud.Hooks.Distinct().Count());
        Assert.Same(hud.Root, manager.UIFight);
        Assert.Same(hud.Attack.GameObject, manager.atkBtn);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_locked_skill_unlocks_from_its_cover_and_then_its_button_starts_the_countdown(int skill)
    {
        var (host, hud, manager) = Level();
        string slot = $"/Canvas/Skill{skill}Slot";
        GameObject badge = skill == 1 ? hud.Skill1Badge : hud.Skill2Badge;
        Assert.True(badge.ActiveSelf);
        // While locked, the cover lies over the button and takes its presses.
        Assert.Throws<InvalidOperationException>(() => host.PressableCentre($"{slot}/Skill{skill}"));

        host.Click($"{slot}/Cover");
        host.WatchAdToEnd();

        // skillIdx counts from zero, so skill 2 is stored as 1.
        Assert.Equal(skill - 1, manager.skillIdx);
        Assert.False(badge.ActiveSelf);
        host.Click($"{slot}/Skill{skill}");
        Assert.NotNull(skill == 1 ? manager.StartTimer1IE : manager.StartTimer2IE);
        // The cover doubles as the countdown gauge: it starts full, and just after the click it
        // must still be above 0.9.
        Assert.True((skill == 1 ? hud.Skill1Cover : hud.Skill2Cover).FillAmount > 0.9f);
    }
}
