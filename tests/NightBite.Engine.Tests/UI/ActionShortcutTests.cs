/*
 * Drives a widget through an ActionShortcut and records the pointer events it raises. Build wires
 * a PointerTrigger to a list, and tests compare that list with the expected order of down, up and
 * click. Input goes in through the host as an action, a pointer press or both together, and shows
 * up in the list once frames have run.
 */
using System.Numerics;
using NightBite.TestSupport;

namespace NightBite.Engine.Tests.UI;

public class ActionShortcutTests
{
    private static (HeadlessHost Host, List<string> Events) Build(out GameObject canvas)
    {
        HeadlessHost host = UiFixture.Host();
        canvas = UiFixture.Canvas();
        var events = new List<string>();
        Image image = UiFixture.Add<Image>(canvas, "Skill", new Vector2(300, 0), new Vector2(100, 100));
        PointerTrigger trigger = image.GameObject.AddComponent<PointerTrigger>();
        trigger.Down.AddListener(() => events.Add("down"));
        trigger.Up.AddListener(() => events.Add("up"));
        trigger.Click.AddListener(() => events.Add("click"));
        image.GameObject.AddComponent<ActionShortcut>().Action = GameAction.Skill1;
        host.RunFrame();
        return (host, events);
    }

    [Fact]
    public void The_action_presses_the_widget_as_the_pointer_would_also_within_one_frame()
    {
        (HeadlessHost host, List<string> events) = Build(out _);

        host.Press(GameAction.Skill1);
        Assert.Equal(["down", "up", "click"], events);

        events.Clear();
        // Holding for five frames yields one down and no repeats.
        host.HoldAction(GameAction.Skill1, 5, release: false);
        Assert.Equal(["down"], events);
        // Changing the held state only sets the input. The release is noticed in the frame run
        // next.
        host.Input.Actions.SetHeld(GameAction.Skill1, false);
        host.RunFrame();
        Assert.Equal(["down", "up", "click"], events);
    }

    [Fact]
    public void Key_and_pointer_on_the_same_widget_make_one_press_that_ends_when_both_let_go()
    {
        (HeadlessHost host, List<string> events) = Build(out _);

        host.Press("/Canvas/Skill");
        // The pointer already holds the widget, so the key joins that press instead of raising a
        // second down. Letting go of the pointer alone then ends nothing.
        host.HoldAction(GameAction.Skill1, 2, release: false);
        host.Release();
        Assert.Equal(["down"], events);

        host.Input.Actions.SetHeld(GameAction.Skill1, false);
        host.RunFrame();
        Assert.Equal(["down", "up", "click"], events);
    }

    [Fact]
    public void While_a_panel_is_open_a_shortcut_outside_it_is_quiet()
    {
        (HeadlessHost host, List<string> events) = Build(out GameObject canvas);
        // The panel lies well to the left of the widget and does not cover it, so the silence
        // below comes from the FocusScope and not from an overlap.
        GameObject panel = UiFixture.Add<Image>(canvas, "Panel", new Vector2(-300, 0), new Vector2(200, 200)).GameObject;
        panel.AddComponent<FocusScope>();
        host.RunFrame();

        host.Press(GameAction.Skill1);
        Assert.Empty(events);

        // An inactive panel no longer holds the focus, so the same action works again.
        panel.SetActive(false);
        host.Press(GameAction.Skill1);
        Assert.Equal(["down", "up", "click"], events);
    }
}
