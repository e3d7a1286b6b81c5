using System.Numerics;
using NightBite.Engine;
using NightBite.TestSupport;

namespace NightBite.Game.Tests.Content;

public class LevelControlsTests
{
    [Fact]
    public void Keys_fly_while_the_mouse_holds_the_attack_button()
    {
        HeadlessHost host = GameHost.Create();
        PlayerSave.SeedFirstRun();
        GameController.Level = 1;
        host.LoadScene("Fight");
        host.RunFrames(2);
        Transform rig = GameObject.Find("/PlayerCamera")!.Transform;
        Vector3 start = rig.Position;
        Vector3 forward = rig.Forward;
        Button attack = host.Widget("/Canvas/AttackSlot/Attack").GameObject.GetComponent<Button>()!;
        int downs = 0;
        attack.GameObject.GetComponent<PointerTrigger>()!.Down.AddListener(() => downs++);

        host.Press("/Canvas/AttackSlot/Attack");
        host.HoldControl(InputControl.W, 60, release: false);

        Assert.Equal(1, downs);
        Assert.True(attack.IsPressed);
        Assert.True(host.Widget("/Canvas/Joystick").GameObject.GetComponent<Joystick>()!.IsActive);
        Assert.InRange(Vector3.Dot(rig.Position - start, forward), 0.8f * FightScene.DefaultFlySpeed, 1.2f * FightScene.DefaultFlySpeed);
    }
}
