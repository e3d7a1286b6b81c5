/*
 * Plays one round trip: from the menu into level 1, a forced win, and back to the menu with the
 * money earned. Scene changes are awaited by polling the static instances with a limit, because
 * loading spans several frames. The two helpers turn an object's name into the full path that
 * Click takes.
 */
using NightBite.Engine;
using NightBite.Game.Core;
using NightBite.Game.Hud;
using NightBite.Game.Level;
using NightBite.Game.Menu;
using NightBite.TestSupport;
using static NightBite.Game.Tests.Menu.MenuStartUpTests;

namespace NightBite.Game.Tests.Menu;

public class MenuLoopTests
{
    [Fact]
    public void Start_plays_level_1_and_the_win_panel_brings_the_menu_back_with_the_new_balance()
    {
        HeadlessHost host = OpenMenu();
        Assert.Equal("0", UIStart._Instance!.MenutotalMoney!.Content);

        host.Click("/Canvas/StartUI/Start");
        Assert.True(host.Until(() => UIFight._Instance is not null && GoManager.instance is not null, 20));
        Assert.Equal(1, GameController.Level);
        host.PastBriefing();

        // The reference is kept because the round's money is read from it after the menu has come
        // back.
        UIFight hud = UIFight._Instance!;
        hud.WinJudge();
        // Waits half a second past the delay of the win buttons before one is clicked.
        host.RunSeconds(UIFight.WinButtonsSeconds + 0.5f);
        host.Click(PathOf(FindNamed("BtnWinReturn")));

        Assert.True(host.Until(() => UIStart._Instance is not null && SceneManager.GetActiveScene().Name == "UIMain", 20));
        host.RunFrame();
        string paid = hud.roundMoney1.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(paid, UIStart._Instance!.MenutotalMoney!.Content);
        Assert.True(UIStart._Instance.startUI!.ActiveSelf && UIStart._Instance.girl1!.ActiveSelf);
    }

    private static GameObject FindNamed(string name) =>
        World.Current.Roots.SelectMany(r => r.GetComponentsInChildren<RectTransform>(includeInactive: true)).First(t => t.GameObject.Name == name).GameObject;

    /// <summary>
    /// Climbs the parents and puts each name in front: a Card under GainPanel under Canvas gives
    /// "/Canvas/GainPanel/Card".
    /// </summary>
    private static string PathOf(GameObject go)
    {
        string path = go.Name;
        for (Transform? t = go.Transform.Parent; t is not null; t = t.Parent)
        {
            path = t.GameObject.Name + "/" + path;
        }

        return "/" + path;
    }
}
