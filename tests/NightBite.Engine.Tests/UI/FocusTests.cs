/*
 * Drives keyboard-style focus through a UI screen and checks where it lands. Most tests start from
 * Screen(), which builds five buttons under a FocusScope and runs one frame so that the scope can
 * hand out its first focus. Presses then go through the host as game actions, and the tests read
 * the result from the buttons' HasFocus, from the event system's FocusedSelectable and from the
 * shared click list. Panels with a scope of their own show how a scope on top takes the focus and
 * gives it back.
 */
using System.Numerics;
using NightBite.TestSupport;

namespace NightBite.Engine.Tests.UI;

public class FocusTests
{
    // A screen of five buttons:   A  B        (top row)
    //                             C  D        (bottom row)
    //                                      E  (far right, lower still)
    private static (HeadlessHost Host, FocusScope Screen, Dictionary<string, Button> Buttons, List<string> Clicks) Screen()
    {
        HeadlessHost host = UiFixture.Host();
        GameObject canvas = UiFixture.Canvas();
        FocusScope screen = canvas.AddComponent<FocusScope>();
        // The root screen must stay open on Back; the panel test relies on it when its second Back
        // reaches this scope and the canvas has to remain active.
        screen.CloseOnBack = false;
        var clicks = new List<string>();
        var buttons = new Dictionary<string, Button>
        {
            ["A"] = UiFixture.Button(canvas, "A", new Vector2(-100, 100), new Vector2(150, 60), clicks),
            ["B"] = UiFixture.Button(canvas, "B", new Vector2(100, 100), new Vector2(150, 60), clicks),
            ["C"] = UiFixture.Button(canvas, "C", new Vector2(-100, 0), new Vector2(150, 60), clicks),
            ["D"] = UiFixture.Button(canvas, "D", new Vector2(100, 0), new Vector2(150, 60), clicks),
            ["E"] = UiFixture.Button(canvas, "E", new Vector2(500, -200), new Vector2(150, 60), clicks),
        };
        // Focus is handed out while a frame runs. Without this one, the first press in a test
        // would meet a screen with nothing focused yet, and the routes below would not start from
        // A.
        host.RunFrame();
        return (host, screen, buttons, clicks);
    }

    [Theory]
    [InlineData("", "A")]
    [InlineData("Right", "B")]
    [InlineData("Down", "C")]
    [InlineData("Right Down", "D")]
    [InlineData("Right Down Right", "E")]
    [InlineData("Up Left", "A")]
    [InlineData("Right Down Right Left Up", "B")]
    public void Navigate_moves_the_focus_to_the_nearest_button_in_that_direction(string presses, string expected)
    {
        (HeadlessHost host, _, Dictionary<string, Button> buttons, _) = Screen();

        foreach (string press in presses.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // The words in the test data are the endings of GameAction names, so "Right" becomes
            // NavigateRight. A word with no such action makes Enum.Parse throw and fails the row.
            host.Press(Enum.Parse<GameAction>("Navigate" + press));
        }

        // Single also fails when two buttons claim the focus, so a move that forgets to clear the
        // old button is caught. In the longest route the focus goes A, B, D, E, back left to D,
        // then up to B.
        Assert.Equal(expected, Assert.Single(buttons, b => b.Value.HasFocus).Key);
        Assert.Same(buttons[expected], host.World.Ui.Events.FocusedSelectable);
    }

    [Fact]
    public void Set_neighbours_the_first_selected_and_unusable_buttons_steer_the_focus()
    {
        (HeadlessHost host, FocusScope screen, Dictionary<string, Button> buttons, _) = Screen();
        // A set neighbour outranks position: C is the nearest button below A, yet Down from A must
        // go to E.
        buttons["A"].NeighbourDown = buttons["E"];
        buttons["B"].Interactable = false;

        host.Press(GameAction.NavigateRight);
        // B would be next to the right, but it is not interactable, so the search passes over it
        // and settles on D in the lower row.
        Assert.True(buttons["D"].HasFocus);
        host.Press(GameAction.NavigateLeft);
        // Left from D reaches C and Up from C reaches A, which puts the focus back where the set
        // neighbour can be tried.
        host.Press(GameAction.NavigateUp);
        Assert.True(buttons["A"].HasFocus);
        host.Press(GameAction.NavigateDown);
        Assert.True(buttons["E"].HasFocus);

        // The focused button going away hands the focus back to the scope's first.
        screen.FirstSelected = buttons["D"];
        buttons["E"].GameObject.SetActive(false);
        host.RunFrame();
        Assert.True(buttons["D"].HasFocus);
        Assert.False(buttons["E"].HasFocus);
    }

    [Fact]
    public void Confirm_clicks_the_focused_button_and_a_pointer_press_moves_the_focus()
    {
        (HeadlessHost host, _, Dictionary<string, Button> buttons, List<string> clicks) = Screen();

        host.Press(GameAction.NavigateDown);
        host.Press(GameAction.Confirm);
        Assert.Equal(["C"], clicks);

        host.Click("/Canvas/B");
        host.Press(GameAction.Confirm);
        // The first B comes from the pointer and the second from Confirm, which shows that the
        // pointer press had moved the focus from C to B.
        Assert.Equal(["C", "B", "B"], clicks);
        Assert.True(buttons["B"].HasFocus);
    }

    [Fact]
    public void Back_closes_the_top_panel_and_the_focus_goes_back_to_where_it_was()
    {
        (HeadlessHost host, FocusScope screen, Dictionary<string, Button> buttons, List<string> clicks) = Screen();
        var backs = new List<string>();
        screen.OnBack.AddListener(() => backs.Add("screen"));
        GameObject panel = UiFixture.Add<Image>(screen.GameObject, "Panel", Vector2.Zero, new Vector2(600, 400)).GameObject;
        // The panel is switched off before it gets its scope, so that scope does not open during
        // the setup and the screen keeps the focus until SetActive(true) below.
        panel.SetActive(false);
        FocusScope panelScope = panel.AddComponent<FocusScope>();
        panelScope.OnBack.AddListener(() => backs.Add("panel"));
        UiFixture.Button(panel, "Yes", new Vector2(-100, 0), new Vector2(150, 60), clicks);
        panelScope.FirstSelected = UiFixture.Button(panel, "No", new Vector2(100, 0), new Vector2(150, 60), clicks);

        // Moves the focus off A, the default, so that finding it on B after the panel closes
        // proves it was remembered and not simply reset.
        host.Press(GameAction.NavigateRight);
        panel.SetActive(true);
        host.RunFrame();
        Assert.Same(panelScope, host.World.Ui.Events.TopScope);
        Assert.Equal("No", host.World.Ui.Events.FocusedSelectable!.Name);

        // Only the panel's buttons take the focus while it is open.
        host.Press(GameAction.NavigateUp);
        host.Press(GameAction.NavigateLeft);
        Assert.Equal("Yes", host.World.Ui.Events.FocusedSelectable!.Name);

        host.Press(GameAction.Back);
        Assert.False(panel.ActiveSelf);
        Assert.True(buttons["B"].HasFocus);

        host.Press(GameAction.Back);
        // One entry per press, in this order: the first Back went to the panel alone, and the
        // screen heard Back only once the panel had closed.
        Assert.Equal(["panel", "screen"], backs);
        Assert.True(screen.GameObject.ActiveSelf);
        Assert.Empty(clicks);
    }

    [Fact]
    public void A_panel_opened_by_a_press_does_not_take_that_same_press()
    {
        (HeadlessHost host, FocusScope screen, _, List<string> clicks) = Screen();
        GameObject panel = UiFixture.Add<Image>(screen.GameObject, "Pause", Vector2.Zero, new Vector2(600, 400)).GameObject;
        panel.SetActive(false);
        panel.AddComponent<FocusScope>();
        UiFixture.Button(panel, "Resume", Vector2.Zero, new Vector2(150, 60), clicks);
        var opener = new GameObject("Opener").AddComponent<OpenOnAction>();
        opener.Panel = panel;

        // Pause and back share a key: the press opens the panel, and back waits for the next press.
        host.Input.Controls.SetHeld(InputControl.Escape, true);
        host.RunFrame();
        Assert.True(panel.ActiveSelf);
        host.Input.Controls.SetHeld(InputControl.Escape, false);
        host.Press(GameAction.Confirm);
        // Resume is the panel's one button, so a click on it shows that the panel both stayed open
        // and took the focus.
        Assert.Equal(["Resume"], clicks);
    }

    [Fact]
    public void Without_an_open_scope_nothing_has_the_focus_and_confirm_does_nothing()
    {
        (HeadlessHost host, FocusScope screen, Dictionary<string, Button> buttons, List<string> clicks) = Screen();

        // Disabling the scope leaves the buttons active and usable, so the missing focus can come
        // only from there being no open scope.
        screen.Enabled = false;
        host.Press(GameAction.NavigateDown);
        host.Press(GameAction.Confirm);

        Assert.Null(host.World.Ui.Events.FocusedSelectable);
        Assert.All(buttons.Values, b => Assert.False(b.HasFocus));
        Assert.Empty(clicks);
    }

    [Fact]
    public void A_focused_slider_steps_its_value_along_itself_and_passes_the_focus_across()
    {
        HeadlessHost host = UiFixture.Host();
        GameObject canvas = UiFixture.Canvas();
        canvas.AddComponent<FocusScope>();
        Slider slider = UiFixture.Add<Image>(canvas, "Volume", Vector2.Zero, new Vector2(400, 40)).GameObject.AddComponent<Slider>();
        slider.Value = 0.5f;
        Button below = UiFixture.Button(canvas, "Done", new Vector2(0, -100), new Vector2(150, 60), []);
        host.RunFrame();

        host.Press(GameAction.NavigateRight);
        host.Press(GameAction.NavigateRight);
        host.Press(GameAction.Confirm);
        // Two presses to the right take 0.5 to 0.7, a step of 0.1 each. Confirm changes neither
        // the value nor the focus.
        Assert.Equal(0.7f, slider.Value, 4);
        Assert.True(slider.HasFocus);

        // Down runs across the horizontal slider, so it moves the focus instead of the value.
        host.Press(GameAction.NavigateDown);
        Assert.True(below.HasFocus);
    }

    /// <summary>
    /// Stands in for game code that opens a panel from its own Update. Panel must be set before a
    /// frame sees Pause, or the call on it throws.
    /// </summary>
    private sealed class OpenOnAction : Behaviour
    {
        public GameObject? Panel { get; set; }

        protected override void Update()
        {
            if (Input.WasPressed(GameAction.Pause))
            {
                Panel!.SetActive(true);
            }
        }
    }
}
