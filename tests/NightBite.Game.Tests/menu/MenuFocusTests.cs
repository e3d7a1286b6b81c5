/*
 * Checks that the menu can be worked with the navigate and confirm actions alone. Both tests open
 * it on a headless host through OpenMenu, place the focus through the world's EventSystem and then
 * press actions. One searches outward from Start for the buttons the moves can reach; the other
 * follows the level strip until the Fight scene is active.
 */
using NightBite.Engine;
using NightBite.Game.Core;
using NightBite.Game.Menu;
using NightBite.TestSupport;
using static NightBite.Game.Tests.Menu.MenuStartUpTests;

namespace NightBite.Game.Tests.Menu;

public class MenuFocusTests
{
    private static readonly GameAction[] Moves = [GameAction.NavigateUp, GameAction.NavigateDown, GameAction.NavigateLeft, GameAction.NavigateRight];

    [Fact]
    public void Every_button_of_the_main_screen_is_reached_from_start_with_the_navigate_keys()
    {
        HeadlessHost host = OpenMenu();
        host.RunFrame();
        EventSystem events = host.World.Ui.Events;
        Assert.Equal("Start", events.FocusedSelectable!.GameObject.Name);

        var reached = new HashSet<Selectable> { events.FocusedSelectable };
        var queue = new Queue<Selectable>(reached);
        while (queue.TryDequeue(out Selectable? from))
        {
            foreach (GameAction move in Moves)
            {
                // Focus returns to the same button before each move, since the previous press may
                // have shifted it and this direction has to be tried from here.
                events.SetFocus(from);
                host.Press(move);
                // Add returns false for a button already seen, so none is queued twice and the
                // search ends even where moves lead in circles.
                if (events.FocusedSelectable is { } to && reached.Add(to))
                {
                    queue.Enqueue(to);
                }
            }
        }

        IEnumerable<string> usable = UIStart._Instance!.startUI!.GetComponentsInChildren<Selectable>()
            .Where(s => s.CanTakeFocus).Select(s => s.GameObject.Name);
        Assert.Equal(usable.Order(), reached.Select(s => s.GameObject.Name).Order());
    }

    [Fact]
    public void The_keys_alone_step_the_level_strip_and_start_the_level_on_show()
    {
        HeadlessHost host = OpenMenu();
        host.RunFrame();
        EventSystem events = host.World.Ui.Events;
        Selectable next = host.World.Find("/Canvas/StartUI/NextLevel")!.GetComponent<Selectable>()!;
        events.SetFocus(next);

        // Two confirms on NextLevel bring level 3 on show, so moving left lands on Level3 and
        // confirming there sets Level to 3.
        host.Press(GameAction.Confirm);
        host.RunFrames(30);
        host.Press(GameAction.Confirm);
        host.RunFrames(30);
        host.Press(GameAction.NavigateLeft);
        Assert.Equal("Level3", events.FocusedSelectable!.GameObject.Name);

        host.Press(GameAction.Confirm);
        Assert.Equal(3, GameController.Level);
        Assert.True(host.Until(() => SceneManager.GetActiveScene().Name == "Fight", 10));
    }
}
