/*
 * Plays the fight scene through a headless host and checks that keyboard and pointer input reach
 * the same widgets and manager. Each test creates the host and seeds a first-run save before
 * loading the scene, then runs two frames before it reads any object. Input is then injected and
 * its effect read from the camera rig, the buttons or GoManager.
 */
using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Content.Scenes;
using NightBite.Game.Core;
using NightBite.Game.Level;
using NightBite.TestSupport;

namespace NightBite.Game.Tests.Content;

public class LevelControlsTests
{
    [Fact]
    public void Keys_fly_while_the_mouse_holds_the_double_attack_button()
    {
        HeadlessHost host = GameHost.Create();
        PlayerSave.SeedFirstRun();
        host.LoadScene("Fight");
        host.RunFrames(2);
        Transform rig = GameObject.Find("/PlayerCamera")!.Transform;
        Vector3 start = rig.Position;
        Vector3 forward = rig.Forward;
        Button twice = host.Widget("/Canvas/DoubleAttackSlot/DoubleAttack").GameObject.GetComponent<Button>()!;
        int downs = 0;
        twice.GameObject.GetComponent<PointerTrigger>()!.Down.AddListener(() => downs++);

        // The press is not released, so the button must still report IsPressed after the 120 key
        // frames, with exactly one Down counted.
        host.Press("/Canvas/DoubleAttackSlot/DoubleAttack");
        host.HoldControl(InputControl.W, 120, release: false);

        Assert.Equal(1, downs);
        Assert.True(twice.IsPressed);
        Assert.True(host.Widget("/Canvas/Joystick").GameObject.GetComponent<Joystick>()!.IsActive);
        // The formula counts the 120 held frames as 2 seconds at full speed, less
        // 1/FlyAcceleration seconds lost while speeding up. The 10% band absorbs frame stepping.
        float expected = FightScene.DefaultFlySpeed * (2f - (1f / PlayerController.FlyAcceleration));
        Assert.InRange(Vector3.Dot(rig.Position - start, forward), 0.9f * expected, 1.1f * expected);
    }

    [Fact]
    public void The_skill_keys_work_the_skill_buttons_and_a_locked_skill_offers_its_unlock()
    {
        HeadlessHost host = GameHost.Create();
        PlayerSave.SeedFirstRun();
        // Saved before the load so that skill one starts unlocked and skill two does not.
        PlayerSave.SetIntSave(SaveKeys.MosquitoSkill1, 1);
        host.LoadScene("Fight");
        host.RunFrames(2);
        GoManager manager = GoManager.instance!;

        host.HoldControl(InputControl.L, 1);
        Assert.NotNull(manager.StartTimer1IE);

        // Skill two is locked: its key reaches the cover over it, as a click there would.
        Assert.True(manager.skill2AD!.ActiveSelf);
        host.Press(GameAction.Skill2);
        host.WatchAdToEnd();
        Assert.False(manager.skill2AD.ActiveSelf);
        Assert.Null(manager.StartTimer2IE);
    }
}
