/*
 * Exercises Toggle, ToggleGroup and Slider through clicks, a drag and direct assignment. Listeners
 * record each reported change, so tests can check both the resulting state and that nothing is
 * reported when the value stays the same.
 */
using System.Numerics;
using NightBite.TestSupport;

namespace NightBite.Engine.Tests.UI;

public class ControlTests
{
    [Fact]
    public void Toggles_flip_on_click_and_a_group_keeps_exactly_one_on()
    {
        HeadlessHost host = UiFixture.Host();
        GameObject canvas = UiFixture.Canvas();
        ToggleGroup group = canvas.AddComponent<ToggleGroup>();
        var changes = new List<string>();
        // The listener captures the name, so the shared list shows which toggle changed and in
        // what order.
        Toggle MakeToggle(string name, float x)
        {
            Toggle t = UiFixture.Add<Image>(canvas, name, new Vector2(x, 0), new Vector2(80, 80)).GameObject.AddComponent<Toggle>();
            t.Checkmark = UiFixture.Add<Image>(t.GameObject, "Check", Vector2.Zero, new Vector2(40, 40));
            t.OnValueChanged.AddListener(on => changes.Add($"{name}={on}"));
            return t;
        }

        Toggle loose = MakeToggle("Loose", -300);
        Toggle a = MakeToggle("A", 0);
        Toggle b = MakeToggle("B", 200);
        a.Group = group;
        b.Group = group;

        host.Click("/Canvas/Loose");
        host.Click("/Canvas/Loose");
        Assert.Equal(["Loose=True", "Loose=False"], changes);
        Assert.False(loose.Checkmark!.Enabled);

        changes.Clear();
        host.Click("/Canvas/A");
        host.Click("/Canvas/B");
        host.Click("/Canvas/B");
        // The second click on B adds nothing, because a group does not let its only active toggle
        // switch off. Switching to B reports A's change to off before B's change to on.
        Assert.Equal(["A=True", "A=False", "B=True"], changes);
        Assert.Same(b, group.ActiveToggle);
        Assert.True(b.Checkmark!.Enabled);
        Assert.False(a.Checkmark!.Enabled);

        // Switching a toggle on from code informs the group too, and can skip the handlers.
        changes.Clear();
        a.SetIsOnWithoutNotify(true);
        Assert.Empty(changes);
        // B was switched off by the group, and the empty list shows that its handlers were skipped
        // along with A's.
        Assert.Equal((true, false), (a.IsOn, b.IsOn));
    }

    [Fact]
    public void A_slider_jumps_to_a_press_follows_a_drag_and_reports_only_changes()
    {
        HeadlessHost host = UiFixture.Host();
        GameObject canvas = UiFixture.Canvas();
        Slider slider = UiFixture.Add<Image>(canvas, "Sensitivity", Vector2.Zero, new Vector2(400, 40)).GameObject.AddComponent<Slider>();
        RectTransform fill = UiFixture.Add<Image>(slider.GameObject, "Fill", Vector2.Zero, Vector2.Zero).RectTransform;
        fill.Set(Vector2.Zero, new Vector2(0, 1), Vector2.Zero, Vector2.Zero, Vector2.Zero);
        slider.FillRect = fill;
        slider.MinValue = 10;
        slider.MaxValue = 110;
        slider.WholeNumbers = true;
        var values = new List<float>();
        slider.OnValueChanged.AddListener(values.Add);

        // The track runs from x = 440 to 840 in the window: a press at 3/4 of it (plus a little) gives 85.
        host.Input.PointerPosition = new Vector2(741, 360);
        host.Input.PointerHeld = true;
        host.RunFrame();
        // The press lies 301 of 400 pixels along the track, so the raw value is 10 + 0.7525 * 100
        // = 85.25, rounded to 85.
        Assert.Equal(85f, slider.Value);
        // The fill follows the rounded value, (85 - 10) / 100 = 0.75, and not the raw 0.7525 of
        // the pointer.
        Assert.Equal(0.75f, fill.AnchorMax.X, 3);

        // Small moves that round to the same whole number report nothing; past the end the value stops at the maximum.
        host.Input.PointerPosition = new Vector2(741.8f, 360);
        host.RunFrame();
        // The pointer is now to the right of the track and also above or below its 40-pixel
        // height, yet the drag begun on the slider goes on.
        host.Input.PointerPosition = new Vector2(1200, 300);
        host.RunFrame();
        host.Release();
        Assert.Equal([85f, 110f], values);

        // Assignment is clamped to 110, the value already held, so no change is reported. The 47.4
        // below is rounded to 47 and is the only further entry in the list.
        slider.Value = 500;
        Assert.Equal(110f, slider.Value);
        slider.Value = 47.4f;
        Assert.Equal(47f, slider.Value);
        Assert.Equal([85f, 110f, 47f], values);
    }
}
