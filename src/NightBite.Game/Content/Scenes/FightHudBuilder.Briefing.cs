/*
 * Builds what the fight HUD shows around the start of a level: the level's title, the task panel,
 * and the tip button and tip panel. Each builder hangs its widgets under the given root, leaves
 * them hidden and returns handles to them. Texts that depend on the level stay empty and the
 * buttons get no press action here, so both must be supplied through those handles. The task panel
 * takes its layout from GameController.CurrentLevel at the moment it is built, so the level has to
 * be set before then.
 */
using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Content.Icons;
using NightBite.Game.Core;
using NightBite.Game.I18n;

namespace NightBite.Game.Content.Scenes;

public static partial class FightHudBuilder
{
    /// <summary>
    /// The step from one task row to the next; the row itself is drawn 8 shorter, which leaves the
    /// gap between neighbours.
    /// </summary>
    private const float BriefRowHeight = 58f;

    private static readonly Color Title = UiPalette.Accent;

    // The level's name, large in the middle at level start; it fades before the task panel opens.
    private static Text BuildLevelTitle(GameObject root)
    {
        Text title = UiKit.Label(root, "RoundText", UiPlace.Centre(0f, 150f, 1100f, 90f), string.Empty, 56, Title, bold: true);
        title.GameObject.SetActive(false);
        return title;
    }

    // The task panel: a veil that closes it when pressed and the card with the level's title and its tasks,
    // shrunk to nothing until it opens.
    private static TaskBrief BuildTaskPanel(GameObject root)
    {
        Image black = UiKit.Panel(root, "TaskBlack", UiPlace.Fill, UiPalette.Veil);
        Button close = black.GameObject.AddComponent<Button>();
        // The card fits its rows: the bath level has two and a hint under them.
        int[] order = GameController.CurrentLevel.TaskRows;
        // 540 fits all five rows. Each missing row takes 58 off, and any shorter list adds 56 back
        // for the hint: two rows give 540 - 174 + 56 = 422.
        float height = 540f - ((TaskCount - order.Length) * BriefRowHeight) + (order.Length < TaskCount ? 56f : 0f);
        Image card = UiKit.Panel(black.GameObject, "TaskTipAll", UiPlace.Centre(0f, 0f, 720f, height), UiPalette.Panel);
        card.Transform.LocalScale = Vector3.Zero;
        GameObject c = card.GameObject;
        Text heading = UiKit.Label(c, "Title", UiPlace.Around(UiPlace.Top, 0f, -46f, 660f, 52f), string.Empty, 34, Title, bold: true);
        UiKit.Label(c, "Heading", UiPlace.Around(UiPlace.Top, 0f, -88f, 660f, 30f), GameText.Get("hud.briefing.heading"), 20, UiPalette.MutedText);

        // Both arrays are indexed by task number, not by position on the card, so a caller can
        // address task i without knowing the level's order.
        var lines = new Text[TaskCount];
        var rows = new GameObject[TaskCount];
        for (int i = 0; i < TaskCount; i++)
        {
            // The slot is the task's position in the level's order, or -1 when the level leaves it
            // out. With an order of 3, 4, task 3 gets slot 0 at -140 and task 4 slot 1 at -198.
            int slot = Array.IndexOf(order, i);
            Image row = UiKit.Panel(c, "Task" + (i + 1), UiPlace.Around(UiPlace.Top, 0f, -140f - (Math.Max(slot, 0) * BriefRowHeight), 640f, BriefRowHeight - 8f), UiPalette.PanelDark);
            row.RaycastTarget = false;
            // The first three tasks carry a blood drop and the rest a star, chosen by task number,
            // so a task keeps its mark wherever the order puts it.
            UiKit.Picture(row.GameObject, "Mark", UiPlace.Around(LeftMiddle, 30f, 0f, 30f, 30f), i < 3 ? UiIcons.Drop : UiIcons.Star, i < 3 ? UiPalette.Blood : UiPalette.Accent);
            lines[i] = UiKit.Label(row.GameObject, "Text", UiPlace.Pinned(LeftMiddle, LeftMiddle, 58f, 0f, 566f, BriefRowHeight - 8f), string.Empty, 22, UiPalette.Text, TextAnchor.MiddleLeft);
            // A task without a slot is still built, so the arrays have no null entries. It was
            // placed at slot 0 and would cover the first row if it were shown.
            row.GameObject.SetActive(slot >= 0);
            rows[i] = row.GameObject;
        }

        // The bath level's hint sits right under its two rows.
        float hintY = -140f - (order.Length * BriefRowHeight) - 4f;
        // With two rows this lands at -140 - 116 - 4 = -260. The hint is created for every level
        // and starts hidden, so showing it is a separate step through BathHint.
        Text bathHint = UiKit.Label(c, "BathTask", UiPlace.Around(UiPlace.Top, 0f, hintY, 640f, 56f), GameText.Get("hud.briefing.bath"), 19, UiPalette.MutedText);
        bathHint.GameObject.SetActive(false);
        Button start = UiKit.TextButton(c, "Start", UiPlace.Around(UiPlace.Bottom, 0f, 56f, 260f, 66f), GameText.Get("hud.briefing.start"), null, UiPalette.Accent, UiPalette.DarkText, 30);
        // Hiding the veil hides the card with it. Opening therefore takes two things: activating
        // the veil and growing the card from its zero scale.
        black.GameObject.SetActive(false);
        return new TaskBrief(black.GameObject, close, c, heading, lines, rows, bathHint.GameObject, start);
    }

    // The fight mode's tip button sits where the task list is in the task levels.
    private static Button BuildTipButton(GameObject root)
    {
        Button tip = UiKit.IconButton(root, "TipBT", UiPlace.Pinned(UiPlace.UpperLeft, UiPlace.UpperLeft, 20f, -72f, 72f, 72f), UiIcons.Circle, UiPalette.PanelDark, null);
        UiKit.Label(tip.GameObject, "Mark", UiPlace.Fill, "?", 40, UiPalette.Accent, bold: true);
        tip.GameObject.SetActive(false);
        return tip;
    }

    /// <summary>
    /// Laid out like the task panel, but with a fixed height and with its texts fetched here, so
    /// the result has no labels to fill in.
    /// </summary>
    private static TipBrief BuildTipPanel(GameObject root)
    {
        Image black = UiKit.Panel(root, "TipBlack", UiPlace.Fill, UiPalette.Veil);
        Button close = black.GameObject.AddComponent<Button>();
        Image card = UiKit.Panel(black.GameObject, "TipAll", UiPlace.Centre(0f, 0f, 720f, 440f), UiPalette.Panel);
        card.Transform.LocalScale = Vector3.Zero;
        GameObject c = card.GameObject;
        UiKit.Label(c, "Title", UiPlace.Around(UiPlace.Top, 0f, -46f, 660f, 52f), GameText.Get("hud.tip.title"), 34, Title, bold: true);
        (string Key, Texture2D Icon, Color Tint)[] tips =
        [
            ("hud.tip.suck", UiIcons.Drop, UiPalette.Blood),
            ("hud.tip.shoot", UiIcons.Bolt, UiPalette.Accent),
            ("hud.tip.dodge", UiIcons.Heart, UiPalette.Mint),
        ];
        for (int i = 0; i < tips.Length; i++)
        {
            // The rows sit at -122, -194 and -266, 62 high in steps of 72. The card's height of
            // 440 does not follow the number of tips, so a fourth row needs a taller card.
            Image row = UiKit.Panel(c, "Tip" + (i + 1), UiPlace.Around(UiPlace.Top, 0f, -122f - (i * 72f), 640f, 62f), UiPalette.PanelDark);
            row.RaycastTarget = false;
            UiKit.Picture(row.GameObject, "Icon", UiPlace.Around(LeftMiddle, 32f, 0f, 34f, 34f), tips[i].Icon, tips[i].Tint);
            UiKit.Label(row.GameObject, "Text", UiPlace.Pinned(LeftMiddle, LeftMiddle, 62f, 0f, 562f, 58f), GameText.Get(tips[i].Key), 21, UiPalette.Text, TextAnchor.MiddleLeft);
        }

        Button start = UiKit.TextButton(c, "Start", UiPlace.Around(UiPlace.Bottom, 0f, 56f, 260f, 66f), GameText.Get("hud.briefing.start"), null, UiPalette.Accent, UiPalette.DarkText, 30);
        black.GameObject.SetActive(false);
        return new TipBrief(black.GameObject, close, c, start);
    }

    /// <summary>
    /// Lines and Rows share the task number as index and both hold TaskCount entries, including
    /// tasks that the level hides.
    /// </summary>
    private readonly record struct TaskBrief(GameObject Black, Button Close, GameObject Card, Text Heading, Text[] Lines, GameObject[] Rows, GameObject BathHint, Button Start);

    private readonly record struct TipBrief(GameObject Black, Button Close, GameObject Card, Button Start);
}
