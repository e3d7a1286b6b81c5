using System.Numerics;
using NightBite.Engine;
using NightBite.TestSupport;

namespace NightBite.Game.Tests.Content;

public class LevelControlsTests
{
    [Fact]
    public void Keys_fly_while_the_mouse_holds_the_double_attack_button()
    {
        HeadlessHost host = GameHost.Create();
        PlayerSave.SeedFirstRun();
        GameController.Level = 1;
        host.LoadScene("Fight");
        host.RunFrames(2);
        Transform rig = GameObject.Find("/PlayerCamera")!.Transform;
        Vector3 start = rig.Position;
        Vector3 forward = rig.Forward;
        Button twice = host.Widget("/Canvas/DoubleAttackSlot/DoubleAttack").GameObject.GetComponent<Button>()!;
        int downs = 0;
        twice.GameObject.GetComponent<PointerTrigger>()!.Down.AddListener(() => downs++);

        host.Press("/Canvas/DoubleAttackSlot/DoubleAttack");
        host.HoldControl(InputControl.W, 120, release: false);

        Assert.Equal(1, downs);
        Assert.True(twice.IsPressed);
        Assert.True(host.Widget("/Canvas/Joystick").GameObject.GetComponent<Joystick>()!.IsActive);
        float expected = FightScene.DefaultFlySpeed * (2f - (1f / PlayerController.FlyAcceleration));
        Assert.InRange(Vector3.Dot(rig.Position - start, forward), 0.9f * expected, 1.1f * expected);
    }
}
