/*
 * Builds the two counter panels of the bath level's HUD, a clock and a bubble tally, and hands
 * back the parts that change during play. The starting texts are read from the UIFight passed in,
 * so its countTime and level4AimCount must be set before the call. Both panels are switched off
 * once filled, and the caller shows them through the returned record.
 */
using System.Globalization;
using NightBite.Engine;
using NightBite.Game.Content.Icons;
using NightBite.Game.Hud;
using NightBite.Game.I18n;

namespace NightBite.Game.Content.Scenes;

public static partial class FightHudBuilder
{
    // The bath level's time left and bubble count, top middle; both wait hidden until the countdown starts.
    private static BathCounters BuildBathCounters(GameObject root, UIFight hud)
    {
        Image clock = UiKit.Panel(root, "Countdown", UiPlace.Around(UiPlace.Top, -150f, -46f, 250f, 60f), UiPalette.PanelDark);
        clock.RaycastTarget = false;
        UiKit.Picture(clock.GameObject, "Icon", UiPlace.Around(LeftMiddle, 30f, 0f, 36f, 36f), HudIcons.Clock, UiPalette.Moon);
        UiKit.Label(clock.GameObject, "Label", UiPlace.Pinned(LeftMiddle, LeftMiddle, 56f, 0f, 110f, 56f), GameText.Get("hud.bath.time"), 18, UiPalette.MutedText, TextAnchor.MiddleLeft);
        // The cast drops the fraction, so a countTime of 90.7 would read "90".
        string full = ((int)hud.countTime).ToString(CultureInfo.InvariantCulture);
        Text seconds = UiKit.Label(clock.GameObject, "Seconds", UiPlace.Pinned(RightMiddle, RightMiddle, -14f, 0f, 80f, 56f), full, 30, UiPalette.Text, TextAnchor.MiddleRight, bold: true);
        clock.GameObject.SetActive(false);

        Image bubbles = UiKit.Panel(root, "CollectCount", UiPlace.Around(UiPlace.Top, 130f, -46f, 270f, 60f), UiPalette.PanelDark);
        bubbles.RaycastTarget = false;
        UiKit.Picture(bubbles.GameObject, "Icon", UiPlace.Around(LeftMiddle, 30f, 0f, 40f, 40f), HudIcons.Bubble, UiPalette.Moon);
        UiKit.Label(bubbles.GameObject, "Label", UiPlace.Pinned(LeftMiddle, LeftMiddle, 56f, 0f, 90f, 56f), GameText.Get("hud.bath.bubbles"), 18, UiPalette.MutedText, TextAnchor.MiddleLeft);
        Text count = UiKit.Label(bubbles.GameObject, "Count", UiPlace.Pinned(RightMiddle, RightMiddle, -74f, 0f, 70f, 56f), "0", 30, UiPalette.Text, TextAnchor.MiddleRight, bold: true);
        // The target is written once and its label is not returned, so a later change of
        // level4AimCount would not show. With a target of 20 the panel starts as "0/20": the count
        // ends 74 units from the right edge, just where this 62-wide label, set 12 in, begins.
        string aim = "/" + hud.level4AimCount.ToString(CultureInfo.InvariantCulture);
        UiKit.Label(bubbles.GameObject, "Aim", UiPlace.Pinned(RightMiddle, RightMiddle, -12f, 0f, 62f, 56f), aim, 20, UiPalette.MutedText, TextAnchor.MiddleLeft);
        bubbles.GameObject.SetActive(false);
        return new BathCounters(clock.GameObject, seconds, bubbles.GameObject, count);
    }

    /// <summary>
    /// Pairs each panel, for showing and hiding, with the text inside it that gets rewritten.
    /// </summary>
    private readonly record struct BathCounters(GameObject Countdown, Text Seconds, GameObject Collect, Text Count);
}
