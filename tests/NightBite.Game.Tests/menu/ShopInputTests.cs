/*
 * Checks that the shops and the gain panel can be worked by keys alone, that the model on the
 * stand turns, and that the sound row follows the focus. Each test opens a shop with a chosen
 * balance through OpenShop, then sends actions or drags and reads the focus, the panels or the
 * positions. AssertEveryButtonIsReachable does the main work for the key tests: it walks the focus
 * from control to control and compares what it met with what the panel shows. It needs a focused
 * control to start from and leaves the focus where the last press put it.
 */
using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Content.Data;
using NightBite.Game.Core;
using NightBite.Game.Menu;
using NightBite.TestSupport;
using static NightBite.Game.Tests.Menu.OutfitShopTests;

namespace NightBite.Game.Tests.Menu;

public class ShopInputTests
{
    private static readonly GameAction[] Directions = [GameAction.NavigateUp, GameAction.NavigateDown, GameAction.NavigateLeft, GameAction.NavigateRight];

    /// <summary>
    /// Goes through World.Current, so it needs a host to have been created by the test first.
    /// </summary>
    private static EventSystem Events => World.Current.Ui.Events;

    // Every control the panel shows, walked from its first focus by the four navigate directions alone.
    private static void AssertEveryButtonIsReachable(HeadlessHost host, string panelPath)
    {
        GameObject panel = host.Widget(panelPath).GameObject;
        Selectable first = Events.FocusedSelectable ?? throw new InvalidOperationException($"{panelPath} opened with nothing focused.");
        // A breadth-first search: reached holds the controls met so far, queue those whose
        // neighbours are still to be tried.
        var reached = new HashSet<Selectable> { first };
        var queue = new Queue<Selectable>([first]);
        while (queue.Count > 0)
        {
            Selectable from = queue.Dequeue();
            foreach (GameAction direction in Directions)
            {
                // The press before may have moved the focus, so it is put back on the same control
                // for each direction. Otherwise the four presses would form a path and not test
                // four neighbours.
                Events.SetFocus(from);
                host.Press(direction);
                // Add returns false for a control already met. Each control is thus queued at most
                // once, and the walk ends even where the navigation runs in circles.
                if (Events.FocusedSelectable is { } to && reached.Add(to))
                {
                    queue.Enqueue(to);
                }
            }
        }

        Selectable[] shown = [.. panel.GetComponentsInChildren<Selectable>().Where(s => s.CanTakeFocus)];
        // Assert.All passes on an empty list, so a panel without focusable controls has to be
        // caught here.
        Assert.NotEmpty(shown);
        Assert.All(shown, s => Assert.Contains(s, reached));
    }

    [Theory]
    [InlineData("OutfitShop", "/Canvas/GirlShop", null)]
    [InlineData("MosquitoShop", "/Canvas/MosqShop", null)]
    [InlineData("MosquitoShop", "/Canvas/MosqShop", "/Canvas/MosqShop/MosqRight")]
    [InlineData("SpecialShop", "/Canvas/SpecialShop", null)]
    [InlineData("SpecialShop", "/Canvas/SpecialShop", "/Canvas/SpecialShop/SoundToggle")]
    public void Keys_alone_reach_every_button_of_a_shop(string shop, string panel, string? click)
    {
        HeadlessHost host = OpenShop(0f, shop);
        if (click is not null)
        {
            // Brings the shop to another state, such as the second mosquito or the sound tab,
            // where other buttons may be shown.
            host.Click(click);
        }

        AssertEveryButtonIsReachable(host, panel);
    }

    [Fact]
    public void The_gain_panel_opens_on_its_use_button_and_confirm_uses_what_was_bought()
    {
        // The balance is exactly the price of index 2, which is the tile Cloth3: paths count from
        // one, the catalogue from zero.
        HeadlessHost host = OpenShop(ShopCatalogue.Outfits[2].Price);
        host.Click("/Canvas/GirlShop/Outfits/Cloth3");
        host.Click("/Canvas/GirlShop/Buy");
        host.RunFrames(2);

        Assert.Same(host.Widget("/Canvas/GainPanel/Card/GirlUse").GameObject.GetComponent<Button>(), Events.FocusedSelectable);
        AssertEveryButtonIsReachable(host, "/Canvas/GainPanel");
        // The walk has left the focus on some other control, and Confirm acts on the focused one.
        Events.SetFocus(host.Widget("/Canvas/GainPanel/Card/GirlUse").GameObject.GetComponent<Button>());
        host.Press(GameAction.Confirm);

        Assert.False(UIStart._Instance!.Gain.GainPanel!.ActiveSelf);
        // The saved choice ends in the catalogue index, here 2 for Cloth3.
        Assert.Equal("1#Schoolwearshort#2", Preferences.GetString(SaveKeys.FinalChoiceGirl));
    }

    [Fact]
    public void Back_closes_the_gain_panel_before_the_shop()
    {
        HeadlessHost host = OpenShop(ShopCatalogue.Outfits[2].Price);
        UIStart menu = UIStart._Instance!;
        host.Click("/Canvas/GirlShop/Outfits/Cloth3");
        host.Click("/Canvas/GirlShop/Buy");
        host.RunFrame();

        // One press must close one layer. If the first closed both, the check that the shop is
        // still active would fail.
        host.Press(GameAction.Back);
        Assert.False(menu.Gain.GainPanel!.ActiveSelf);
        Assert.True(menu.girlShop!.ActiveSelf);
        host.Press(GameAction.Back);
        Assert.False(menu.girlShop.ActiveSelf);
    }

    [Theory]
    [InlineData("OutfitShop", "/Canvas/GirlShop")]
    [InlineData("MosquitoShop", "/Canvas/MosqShop")]
    [InlineData("SpecialShop", "/Canvas/SpecialShop")]
    public void The_model_on_a_stand_turns_with_the_turn_action_and_with_a_drag_over_it_only(string shop, string panel)
    {
        HeadlessHost host = OpenShop(0f, shop);
        UIStart menu = UIStart._Instance!;
        Transform holder = shop switch
        {
            "OutfitShop" => menu.OutfitShop.girlInShop!,
            "MosquitoShop" => menu.MosquitoShop.MosqInShop!,
            _ => menu.SpecialShop.InShop!,
        };
        // The signed angle from zero, so a turn below zero reads as a small negative number, as
        // the first check expects.
        float Yaw() => Mathf.DeltaAngle(0f, holder.LocalEulerAngles.Y);

        host.Input.Actions.SetAxis(GameAction.Turn, new Vector2(1f, 0f));
        // The axis turns the model by one step a frame, so three frames give minus three steps.
        // The frame after the axis is back at zero must add nothing.
        host.RunFrames(3);
        host.Input.Actions.SetAxis(GameAction.Turn, Vector2.Zero);
        host.RunFrame();
        Assert.Equal(-3f * GirlDisplayRotate.StepDegrees, Yaw(), 3);

        // A drag to the left over four frames turns four steps the other way: minus three plus
        // four leaves the yaw at plus one step.
        host.Drag(panel, new Vector2(-300f, 0f), new Vector2(-360f, 0f), frames: 4);
        Assert.Equal(4f * GirlDisplayRotate.StepDegrees - (3f * GirlDisplayRotate.StepDegrees), Yaw(), 3);

        // A drag that starts off the stand turns nothing.
        host.Drag(panel, new Vector2(300f, -330f), new Vector2(240f, -330f), frames: 4);
        Assert.Equal(GirlDisplayRotate.StepDegrees, Yaw(), 3);
    }

    [Fact]
    public void Moving_the_focus_onto_a_sound_tile_out_of_the_window_slides_the_row_to_show_it()
    {
        HeadlessHost host = OpenShop(0f, "SpecialShop");
        host.Click("/Canvas/SpecialShop/SoundToggle");
        UIStart menu = UIStart._Instance!;
        string row = "/Canvas/SpecialShop/SoundShop/SoundScroll/Content/";
        Events.SetFocus(host.Widget(row + "Sound3").GameObject.GetComponent<Button>());
        host.RunFrame();
        // Sound3 is already in the window, so focusing it must not move the row. This gives the
        // next press a known start.
        Assert.Equal(0f, menu.SpecialShop.soundContent!.AnchoredPosition.X);

        // The row follows on the frame after the focus moved.
        host.Press(GameAction.NavigateRight);
        host.RunFrame();
        Assert.Same(host.Widget(row + "Sound4").GameObject.GetComponent<Button>(), Events.FocusedSelectable);
        Assert.Equal(-SpecialShop.SoundTileStep, menu.SpecialShop.soundContent.AnchoredPosition.X, 3);

        // Four more presses lead from Sound4 to Sound8. The row must then stand at its end
        // position, not one tile step further for each press.
        for (int i = 0; i < 4; i++)
        {
            host.Press(GameAction.NavigateRight);
            host.RunFrame();
        }

        Assert.Same(host.Widget(row + "Sound8").GameObject.GetComponent<Button>(), Events.FocusedSelectable);
        Assert.Equal(SpecialShop.SoundScrollEnd, menu.SpecialShop.soundContent.AnchoredPosition.X, 3);
        host.Press(GameAction.Confirm);
        // Confirm chooses the focused tile. Sound8 has index 7.
        Assert.Equal(7, menu.SpecialShop.CurrentSpecialOn);
    }
}
