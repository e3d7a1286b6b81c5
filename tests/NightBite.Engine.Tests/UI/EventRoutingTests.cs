/*
 * Checks how pointer presses are routed to UI widgets: which overlapping widget takes a hit, when
 * down and up make a click, and how a hit on a child reaches components on its parent. The tests
 * build a headless host first, then a canvas and buttons that append their names to a shared click
 * list, so the list shows both who was clicked and how often. Input is driven through the host,
 * which runs frames to deliver it, and the asserts read the list afterwards.
 */
using System.Numerics;
using NightBite.TestSupport;

namespace NightBite.Engine.Tests.UI;

public class EventRoutingTests
{
    [Theory]
    // How the later sibling "Top" is changed, and which of the two overlapping buttons gets the click.
    [InlineData("as built", "Top")]
    [InlineData("inactive", "Under")]
    [InlineData("image disabled", "Under")]
    [InlineData("no raycast target", "Under")]
    [InlineData("button disabled", "")]
    [InlineData("not interactable", "")]
    [InlineData("on a lower canvas", "Under")]
    [InlineData("on a higher canvas", "Top")]
    public void The_top_most_widget_that_takes_hits_gets_the_click(string change, string expected)
    {
        HeadlessHost host = UiFixture.Host();
        GameObject canvas = UiFixture.Canvas();
        var clicks = new List<string>();
        // Under spans -100 to 100 across the canvas and Top spans -80 to 120, so they overlap from
        // -80 to 100. The press at +10 falls inside both, which leaves the winner to sibling
        // order, canvas order and the state changed below.
        UiFixture.Button(canvas, "Under", Vector2.Zero, new Vector2(200, 100), clicks);
        Button top = UiFixture.Button(canvas, "Top", new Vector2(20, 0), new Vector2(200, 100), clicks);
        switch (change)
        {
            case "inactive":
                top.GameObject.SetActive(false);
                break;
            case "image disabled":
                top.GetComponent<Image>()!.Enabled = false;
                break;
            case "no raycast target":
                top.GetComponent<Image>()!.RaycastTarget = false;
                break;
            case "button disabled":
                // The image on Top stays enabled and still takes raycasts, so the hit stops there
                // instead of falling through to Under. That is the difference from the two image
                // cases above, where Top stops being a target at all.
                top.Enabled = false;
                break;
            case "not interactable":
                top.Interactable = false;
                break;
            case "on a lower canvas" or "on a higher canvas":
                GameObject other = UiFixture.Canvas("Other", change == "on a lower canvas" ? -1 : 1);
                // Moving Top to the other canvas sets the two orders against each other: at -1 it
                // loses to Under although it was built later, and at 1 it wins.
                top.Transform.SetParent(other.Transform, false);
                break;
        }

        // Both share the point 10 units right of the canvas centre.
        host.Input.PointerPosition = new Vector2(650, 360);
        host.Input.PointerHeld = true;
        host.RunFrame();
        host.Input.PointerHeld = false;
        host.RunFrame();

        Assert.Equal(expected == string.Empty ? [] : [expected], clicks);
    }

    [Fact]
    public void A_click_counts_only_when_down_and_up_land_on_the_same_button()
    {
        HeadlessHost host = UiFixture.Host();
        GameObject canvas = UiFixture.Canvas();
        var clicks = new List<string>();
        Button a = UiFixture.Button(canvas, "A", new Vector2(-200, 0), new Vector2(100, 100), clicks);
        UiFixture.Button(canvas, "B", new Vector2(200, 0), new Vector2(100, 100), clicks);

        host.Press("/Canvas/A");
        Assert.True(a.IsPressed);
        Assert.Equal(a.PressedTint, a.GetComponent<Image>()!.DrawColor);
        // The pointer slides to B while still held, and a frame runs so that the move is seen
        // before the release. The press began on A and ends over B, so neither button may report a
        // click.
        host.Input.PointerPosition = host.PressableCentre("/Canvas/B");
        host.RunFrame();
        host.Release();
        Assert.Empty(clicks);
        Assert.False(a.IsPressed);

        // Down on empty canvas, up on B: no click either.
        host.Input.PointerPosition = new Vector2(640, 700);
        host.Input.PointerHeld = true;
        host.RunFrame();
        host.Input.PointerPosition = host.PressableCentre("/Canvas/B");
        host.Release();
        Assert.Empty(clicks);

        // A full click on A closes the test, so the single entry shows that the two broken presses
        // left nothing behind that blocks or doubles a later click.
        host.Click("/Canvas/A");
        Assert.Equal(["A"], clicks);
    }

    [Fact]
    public void A_press_on_a_child_text_reaches_the_button_and_handlers_on_game_components()
    {
        HeadlessHost host = UiFixture.Host();
        GameObject canvas = UiFixture.Canvas();
        var clicks = new List<string>();
        Button button = UiFixture.Button(canvas, "Start", Vector2.Zero, new Vector2(300, 100), clicks);
        // The label is as large as the button and lies on top of it, so the pointer hits the text.
        // The click has to travel up to the parent, where Button and Recorder both sit and both
        // must be told.
        UiFixture.Add<Text>(button.GameObject, "Label", Vector2.Zero, new Vector2(300, 100)).Content = "Start";
        Recorder recorder = button.GameObject.AddComponent<Recorder>();

        host.Click("/Canvas/Start/Label");

        Assert.Equal(["Start"], clicks);
        Assert.Equal(["down", "up", "click"], recorder.Calls);
    }

    [Fact]
    public void The_click_helper_says_why_a_widget_cannot_be_pressed()
    {
        HeadlessHost host = UiFixture.Host();
        GameObject canvas = UiFixture.Canvas();
        var clicks = new List<string>();
        UiFixture.Button(canvas, "Start", Vector2.Zero, new Vector2(100, 100), clicks);
        // Panel comes after Start among the siblings and, at 400 by 400, hides it completely,
        // which makes the helper name Panel as the cover.
        GameObject panel = UiFixture.Add<Image>(canvas, "Panel", Vector2.Zero, new Vector2(400, 400)).GameObject;
        GameObject hidden = UiFixture.Add<Image>(canvas, "Hidden", Vector2.Zero, new Vector2(10, 10)).GameObject;
        hidden.SetActive(false);

        Assert.Contains("covered by /Canvas/Panel", Assert.Throws<InvalidOperationException>(() => host.Click("/Canvas/Start")).Message);
        Assert.Contains("inactive", Assert.Throws<InvalidOperationException>(() => host.Click("/Canvas/Hidden")).Message);
        Assert.Contains("No object", Assert.Throws<InvalidOperationException>(() => host.Click("/Canvas/Missing")).Message);
        panel.SetActive(false);
        host.Click("/Canvas/Start");
        // One entry means that the refused clicks threw before any button was pressed.
        Assert.Equal(["Start"], clicks);
    }

    private sealed class Recorder : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
    {
        public List<string> Calls { get; } = new();

        public void OnPointerDown(PointerEventData eventData) => Calls.Add("down");

        public void OnPointerUp(PointerEventData eventData) => Calls.Add("up");

        public void OnPointerClick(PointerEventData eventData) => Calls.Add("click");
    }
}
