using NightBite.Engine;
using NightBite.Game.Menu;

namespace NightBite.Game.Content.Scenes;

public static partial class MenuScene
{
    // Keys and a gamepad work the menu as the mouse does: every screen and panel opens with a button focused. The
    // menu controller answers back itself, so the scopes only carry the focus.
    private static void BuildFocus(UIStart controller)
    {
        Scope(controller.startUI, "Start");
        Scope(controller.girlShop, "Back");
        Scope(controller.MosqShop, "Back");
        Scope(controller.specialShop, "Back");
        Scope(controller.SkillOffer.TryPanel, null);
        Scope(controller.QuitPanel, "Card/Stay");
    }

    private static void Scope(GameObject? panel, string? first)
    {
        if (panel is null)
        {
            return;
        }

        FocusScope scope = panel.AddComponent<FocusScope>();
        scope.FirstSelected = first is null ? null : panel.Transform.Find(first)?.GameObject.GetComponent<Selectable>();
        scope.CloseOnBack = false;
    }
}
