/*
 * Builds the part of the fight HUD that reports on play: the ring in the middle with its part
 * name, the bite meter, the two health bars, the task list and the banner that slides in.
 * BuildStatus creates them under the root, calls BuildTaskList and BuildBanner for the larger
 * pieces, and returns every handle in one Status. Nothing here follows the game; the widgets get
 * their starting look and are changed later through those handles. The task list is laid out from
 * GameController.CurrentLevel when it is built, so the level must be set by then.
 */
using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Content.Icons;
using NightBite.Game.Core;
using NightBite.Game.Hud;

namespace NightBite.Game.Content.Scenes;

public static partial class FightHudBuilder
{
    /// <summary>Number of tasks of a task level.</summary>
    public const int TaskCount = 5;

    /// <summary>Bites that finish a bite task, shown in the bite rows' progress texts at start.</summary>
    public const int BitesPerTask = 5;

    /// <summary>
    /// The step between rows of the task list; a row is 4 shorter, which keeps neighbours apart.
    /// </summary>
    private const float TaskRowHeight = 46f;

    /// <summary>
    /// Anchor points on the left and right edge at half height, shared by the other builders of
    /// this class. They are meant for use inside methods: the order of static initializers between
    /// the declarations of a partial class is not defined, so another initializer could still read
    /// them as zero.
    /// </summary>
    private static readonly Vector2 LeftMiddle = new(0f, 0.5f);
    private static readonly Vector2 RightMiddle = new(1f, 0.5f);
    private static readonly Color MeterTrack = new(0.36f, 0.38f, 0.46f, 0.9f);
    private static readonly Color GirlPink = new(1f, 0.55f, 0.72f);

    private static Status BuildStatus(GameObject root)
    {
        Image crossHair = UiKit.Picture(root, "CrossHair", UiPlace.Centre(0f, 0f, 60f, 60f), UiIcons.Ring, Color.White.WithAlpha(0.3f));

        // The mosquito names the part under the ring once a bite would land.
        Text partName = UiKit.Label(crossHair.GameObject, "PartName", UiPlace.Centre(0f, -48f, 240f, 30f), string.Empty, 20, UiPalette.Text, bold: true);
        // The name is a child of the ring, so hiding or moving the ring takes it along, and it can
        // also be shown on its own.
        partName.GameObject.SetActive(false);

        // The three meter images are shown and hidden one by one, so they are siblings.
        RectTransform meter = UiKit.Node(root, "SuckMeter", UiPlace.Centre(0f, -104f, 300f, 44f));
        // The shift of 18 to the right leaves the left end of the meter free for the icon.
        var trackPlace = UiPlace.Around(UiPlace.Middle, 18f, 0f, 252f, 20f);
        Image back = UiKit.Panel(meter.GameObject, "Back", trackPlace, MeterTrack);
        // Same centre as the track but 246 by 14 instead of 252 by 20, which leaves a rim of 3 on
        // every side.
        Image fill = UiKit.Panel(meter.GameObject, "Fill", trackPlace with { Size = new Vector2(246f, 14f) }, UiPalette.Blood);
        fill.FillMethod = FillMethod.Horizontal;
        // The fill grows sideways with an amount from 0 to 1 and starts empty.
        fill.FillAmount = 0f;
        Image icon = UiKit.Picture(meter.GameObject, "Icon", UiPlace.Around(LeftMiddle, 22f, 0f, 42f, 42f), UiIcons.Drop, UiPalette.Blood);
        foreach (Image image in new[] { back, fill, icon })
        {
            // The meter's parent node stays active, so activating an image is enough to show it.
            // None of the three takes the pointer, which leaves the middle of the view free for
            // presses.
            image.RaycastTarget = false;
            image.GameObject.SetActive(false);
        }

        // Starts 18 below the top and is 42 high, so it ends at 60; the task list begins at 72.
        // Making this row taller means moving the list down too.
        RectTransform health = UiKit.Node(root, "Health", UiPlace.Pinned(UiPlace.UpperLeft, UiPlace.UpperLeft, 20f, -18f, 310f, 42f));
        UiKit.Picture(health.GameObject, "Heart", UiPlace.Around(LeftMiddle, 20f, 0f, 38f, 38f), UiIcons.Heart, UiPalette.Blood);
        Image healthBar = UiKit.Bar(health.GameObject, "Bar", UiPlace.Pinned(LeftMiddle, LeftMiddle, 48f, 0f, 250f, 22f), UiPalette.PanelDark, UiPalette.Blood);

        RectTransform girl = UiKit.Node(root, "GirlHealth", UiPlace.Around(UiPlace.Top, 0f, -42f, 470f, 44f));
        UiKit.Picture(girl.GameObject, "Heart", UiPlace.Around(LeftMiddle, 20f, 0f, 38f, 38f), UiIcons.Heart, GirlPink);
        Image girlBar = UiKit.Bar(girl.GameObject, "Bar", UiPlace.Pinned(LeftMiddle, LeftMiddle, 48f, 0f, 416f, 24f), UiPalette.PanelDark, GirlPink);
        // The whole row is hidden, heart included, so Status carries both the row to show it and
        // the bar to fill it.
        girl.GameObject.SetActive(false);

        TaskList list = BuildTaskList(root);
        (GameObject banner, Text bannerText) = BuildBanner(root);
        return new Status(crossHair, partName, back, fill, icon, healthBar, girl.GameObject, girlBar, list, banner, bannerText);
    }

    // The task list under the health bar is also the button that opens the task panel again during play.
    private static TaskList BuildTaskList(GameObject root)
    {
        int[] order = GameController.CurrentLevel.TaskRows;
        // Five rows give 16 + 230 = 246 and two give 108. The 16 is split into 8 above the first
        // row and 8 below the last. Every entry of the order counts here, so a number outside 0 to
        // 4 would add height without a row.
        float height = 16f + (order.Length * TaskRowHeight);
        Button list = UiKit.IconButton(root, "TaskList", UiPlace.Pinned(UiPlace.UpperLeft, UiPlace.UpperLeft, 20f, -72f, 380f, height), null, UiPalette.Panel.WithAlpha(0.72f), null);
        // Only the button is switched off, not its object: the list is visible from the start but
        // takes no press until it is enabled.
        list.Enabled = false;
        var texts = new Text[TaskCount];
        // Only tasks 0 to 2 count bites, so this array is shorter than the others and must not be
        // indexed with task 3 or 4.
        var progress = new Text[3];
        var rows = new GameObject[TaskCount];
        var hooks = new List<GameObject>(TaskCount);
        for (int i = 0; i < TaskCount; i++)
        {
            int slot = Array.IndexOf(order, i);
            // A task missing from the order has slot -1, which is raised to 0 to give it a valid
            // place while it stays hidden. With an order of 3, 4, task 3 lies at -8 and task 4 at
            // -54.
            var rowPlace = UiPlace.Pinned(UiPlace.UpperLeft, UiPlace.UpperLeft, 10f, -8f - (Math.Max(slot, 0) * TaskRowHeight), 360f, TaskRowHeight - 4f);
            GameObject row = UiKit.Node(list.GameObject, "Task" + (i + 1), rowPlace).GameObject;
            UiKit.Picture(row, "Box", UiPlace.Around(LeftMiddle, 16f, 0f, 26f, 26f), UiIcons.Ring, UiPalette.MutedText);
            Image hook = UiKit.Picture(row, "Hook", UiPlace.Around(LeftMiddle, 19f, 3f, 32f, 32f), UiIcons.Check, UiPalette.Mint);
            hook.GameObject.SetActive(false);
            // Hooks are added once per task, hidden rows included, so the list's index is the task
            // number as in the arrays.
            hooks.Add(hook.GameObject);
            // Text starts at 40 in a row 360 wide. A counting task stops at 296, just short of its
            // progress text, which begins at 298; the others run on to 354.
            float width = i < 3 ? 256f : 314f;
            texts[i] = UiKit.Label(row, "Text", UiPlace.Pinned(LeftMiddle, LeftMiddle, 40f, 0f, width, TaskRowHeight - 4f), string.Empty, 17, UiPalette.Text, TextAnchor.MiddleLeft);
            if (i < 3)
            {
                progress[i] = UiKit.Label(row, "Progress", UiPlace.Pinned(RightMiddle, RightMiddle, -4f, 0f, 58f, 30f), "0/" + BitesPerTask, 18, UiPalette.Accent, TextAnchor.MiddleRight, bold: true);
            }

            // A row without a slot (the bath level's bite tasks) waits hidden.
            row.SetActive(slot >= 0);
            rows[i] = row;
        }

        return new TaskList(list, texts, progress, rows, hooks);
    }

    // The banner rides in a band pinned to the left edge whose origin sits where the middle of a 1280-wide
    // screen would be, so its slide positions put it just off the left edge at rest in a window of any shape.
    private static (GameObject Banner, Text Text) BuildBanner(GameObject root)
    {
        // The band has no size, so whatever is anchored to it is measured from a single point,
        // half the reference width in from the left edge.
        RectTransform band = UiKit.Node(root, "BannerBand", UiPlace.Pinned(LeftMiddle, LeftMiddle, UiKit.ReferenceSize.X * 0.5f, 0f, 0f, 0f));
        band.Pivot = UiPlace.Middle;
        // The banner is placed by its right edge, so an x of minus half the reference width puts
        // that edge exactly on the window's left edge. It stays active at rest; only its position
        // keeps it out of sight.
        Image banner = UiKit.Panel(band.GameObject, "TaskBanner", UiPlace.Pinned(UiPlace.Middle, RightMiddle, UIFight.BannerHiddenX, -40f, 440f, 66f), UiPalette.Panel);
        banner.RaycastTarget = false;
        UiKit.Picture(banner.GameObject, "Check", UiPlace.Around(LeftMiddle, 38f, 0f, 40f, 40f), UiIcons.Check, UiPalette.Mint);
        Text text = UiKit.Label(banner.GameObject, "Text", UiPlace.Pinned(LeftMiddle, LeftMiddle, 70f, 0f, 356f, 60f), string.Empty, 22, UiPalette.Text, TextAnchor.MiddleLeft, bold: true);
        return (banner.GameObject, text);
    }

    /// <summary>
    /// Texts, Rows and Hooks have one entry per task, in task order whatever the level's order is;
    /// Progress covers only the first three.
    /// </summary>
    private readonly record struct TaskList(Button Button, Text[] Texts, Text[] Progress, GameObject[] Rows, List<GameObject> Hooks)
    {
        public GameObject Root => Button.GameObject;
    }

    /// <summary>
    /// Back, fill and icon of the meter are separate handles because each has to be shown and
    /// hidden by itself.
    /// </summary>
    private readonly record struct Status(
        Image CrossHair,
        Text CrossHairName,
        Image SuckBack,
        Image SuckFill,
        Image SuckIcon,
        Image Health,
        GameObject GirlHealth,
        Image GirlHealthBar,
        TaskList Tasks,
        GameObject Banner,
        Text BannerText);
}
