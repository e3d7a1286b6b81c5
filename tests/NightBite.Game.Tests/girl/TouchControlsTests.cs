/*
 * Checks that the on-screen stick and attack buttons follow the kind of input last used: hidden
 * for keys or the pad, shown after a press on the stick. One level is flown with simulated input,
 * and the controls' Hidden flags are read after each change.
 */
using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Hud;
using NightBite.Game.Level;
using NightBite.TestSupport;

namespace NightBite.Game.Tests.LevelHud;

public class TouchControlsTests
{
    [Fact]
    public void The_stick_and_attack_buttons_stay_hidden_for_keys_show_on_a_press_and_hide_again_for_a_key_or_the_pad()
    {
        HeadlessHost host = LevelPlay.LoadLevel(1);
        host.PastBriefing();
        // Waits for the briefing's backdrop to go, so that it cannot cover the stick.
        Assert.True(host.Until(() => !UIFight._Instance!.taskBlack!.ActiveInHierarchy, 300));
        TouchControls touch = UIFight._Instance!.GetComponent<TouchControls>()!;
        RectTransform stick = GoManager.instance!.joystick!.GetComponent<RectTransform>()!;
        Assert.Equal(3, touch.Controls.Length);
        Assert.All(touch.Controls, c => Assert.True(c.Hidden));

        // Keys fly without bringing them back.
        host.HoldControl(InputControl.W, 5);
        Assert.False(touch.Shown);

        // The hidden stick still takes the press and shows itself.
        host.HoldJoystick(GoManager.instance.joystick!.GetComponent<Joystick>()!, new Vector2(0f, 1f), 20);
        Assert.True(touch.Shown);
        Assert.All(touch.Controls, c => Assert.False(c.Hidden));

        foreach (InputControl used in new[] { InputControl.J, InputControl.PadSouth })
        {
            // Each round brings the controls back first, so the hiding is down to the key or pad
            // button under test.
            host.HoldJoystick(GoManager.instance.joystick.GetComponent<Joystick>()!, new Vector2(1f, 0f), 2);
            Assert.False(stick.Hidden);
            host.Tap(used);
            Assert.True(stick.Hidden, $"{used} should hide the touch controls.");
        }
    }
}
