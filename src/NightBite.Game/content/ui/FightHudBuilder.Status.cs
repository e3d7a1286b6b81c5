/*
 * Builds the status part of the fight HUD: cross-hair, suck meter, both health bars, task list and
 * task banner. BuildStatus lays out the meters itself, calls BuildTaskList and BuildBanner for the
 * rest, and returns every piece that changes during play in one Status record. Nothing here
 * updates the values; whoever receives the record does. Pieces not needed at the start are built
 * inactive, except the banner, which waits out of view instead.
 */
using System.Numerics;
using NightBite.Engine;

namespace NightBite.Game;

public static partial class FightHudBuilder
{
    /// <summary>
    /// Sets the number of rows, the length of both returned collections and the height of the list
    /// panel together.
    /// </summary>
    private const int TaskCount = 5;
    private const float TaskRowHeight = 39f;

    /// <summary>
    /// Anchor at the left edge and half height of a parent, from which icons, bars and row texts
    /// are offset.
    /// </summary>
    private static readonly Vector2 LeftMiddle = new(0f, 0.5f);
    private static readonly Color MeterTrack = new(0.36f, 0.38f, 0.46f, 0.9f);
    private static readonly Color GirlPink = new(1f, 0.55f, 0.72f);

    private static Status BuildStatus(GameObject root)
    {
        Image crossHair = UiKit.Picture(root, "CrossHair", UiPlace.Centre(0f, 0f, 60f, 60f), UiIcons.Ring, Color.White.WithAlpha(0.3f));

        // The three meter images are shown and hidden one by one, so they are siblings.
        RectTransform meter = UiKit.Node(root, "SuckMeter", UiPlace.Centre(0f, -104f, 300f, 44f));
        var trackPlace = UiPlace.Around(UiPlace.Middle, 18f, 0f, 252f, 20f);
        Image back = UiKit.Panel(meter.GameObject, "Back", trackPlace, MeterTrack);
        // Reuses the track's place but is 6 units smaller each way, which leaves a rim of 3 units
        // of track around a full meter.
        Image fill = UiKit.Panel(meter.GameObject, "Fill", trackPlace with { Size = new Vector2(246f, 14f) }, UiPalette.Blood);
        fill.FillMethod = FillMethod.Horizontal;
        // Starts empty; the fill grows by its horizontal fraction from 0 to 1, not by resizing the
        // image.
        fill.FillAmount = 0f;
        Image icon = UiKit.Picture(meter.GameObject, "Icon", UiPlace.Around(LeftMiddle, 22f, 0f, 42f, 42f), UiIcons.Drop, UiPalette.Blood);
        foreach (Image image in new[] { back, fill, icon })
        {
            image.RaycastTarget = false;
            // Only the images are switched off while their parent stays active, so activating an
            // image is enough to show it.
            image.GameObject.SetActive(false);
        }

        RectTransform health = UiKit.Node(root, "Health", UiPlace.Pinned(UiPlace.UpperLeft, UiPlace.UpperLeft, 20f, -18f, 310f, 42f));
        UiKit.Picture(health.GameObject, "Heart", UiPlace.Around(LeftMiddle, 20f, 0f, 38f, 38f), UiIcons.Heart, UiPalette.Blood);
        Image healthBar = UiKit.Bar(health.GameObject, "Bar", UiPlace.Pinned(LeftMiddle, LeftMiddle, 48f, 0f, 250f, 22f), UiPalette.PanelDark, UiPalette.Blood);

        RectTransform girl = UiKit.Node(root, "GirlHealth", UiPlace.Around(UiPlace.Top, 0f, -42f, 470f, 44f));
        UiKit.Picture(girl.GameObject, "Heart", UiPlace.Around(LeftMiddle, 20f, 0f, 38f, 38f), UiIcons.Heart, GirlPink);
        Image girlBar = UiKit.Bar(girl.GameObject, "Bar", UiPlace.Pinned(LeftMiddle, LeftMiddle, 48f, 0f, 416f, 24f), UiPalette.PanelDark, GirlPink);
        // Hides heart and bar together, which is why the record carries this node as well as the
        // bar.
        girl.GameObject.SetActive(false);

        (GameObject list, Text[] texts, List<GameObject> hooks) = BuildTaskList(root);
        (GameObject banner, Text bannerText) = BuildBanner(root);
        // Passed by position, and several neighbours are Images, so two swapped arguments would
        // still compile; keep the order of the record's declaration.
        return new Status(crossHair, back, fill, icon, healthBar, girl.GameObject, girlBar, list, texts, hooks, banner, bannerText);
    }

    private static (GameObject List, Text[] Texts, List<GameObject> Hooks) BuildTaskList(GameObject root)
    {
        // Five rows of 39 plus 24 of padding give a height of 219.
        float height = 24f + (TaskCount * TaskRowHeight);
        Image list = UiKit.Panel(root, "TaskList", UiPlace.Pinned(UiPlace.UpperLeft, UiPlace.UpperLeft, 20f, -72f, 320f, height), UiPalette.Panel.WithAlpha(0.72f));
        list.RaycastTarget = false;
        var texts = new Text[TaskCount];
        var hooks = new List<GameObject>(TaskCount);
        for (int i = 0; i < TaskCount; i++)
        {
            string name = "Task" + (i + 1);
            // Rows step down by 39 and are 36 high, leaving gaps of 3: the first starts at -12,
            // the fifth at -168.
            var rowPlace = UiPlace.Pinned(UiPlace.UpperLeft, UiPlace.UpperLeft, 12f, -12f - (i * TaskRowHeight), 296f, 36f);
            GameObject row = UiKit.Node(list.GameObject, name, rowPlace).GameObject;
            UiKit.Picture(row, "Box", UiPlace.Around(LeftMiddle, 16f, 0f, 26f, 26f), UiIcons.Ring, UiPalette.MutedText);
            // The tick is created after the ring so that it draws over it, and stays hidden until
            // the task is done.
            Image hook = UiKit.Picture(row, "Hook", UiPlace.Around(LeftMiddle, 19f, 3f, 32f, 32f), UiIcons.Check, UiPalette.Mint);
            hook.GameObject.SetActive(false);
            // Added once per row in order, so index i means the same task in hooks and texts.
            hooks.Add(hook.GameObject);
            texts[i] = UiKit.Label(row, "Text", UiPlace.Pinned(LeftMiddle, LeftMiddle, 42f, 0f, 250f, 34f), "Task " + (i + 1), 20, UiPalette.Text, TextAnchor.MiddleLeft);
        }

        return (list.GameObject, texts, hooks);
    }

    // Waits with its right edge at x = -716, off the left of the screen, and slides in along its local x.
    private static (GameObject Banner, Text Text) BuildBanner(GameObject root)
    {
        // The banner's pivot is the middle of its right edge, so x places that edge and the 440 of
        // width extend further left.
        Image banner = UiKit.Panel(root, "TaskBanner", UiPlace.Pinned(UiPlace.Middle, new Vector2(1f, 0.5f), -716f, -40f, 440f, 66f), UiPalette.Panel);
        banner.RaycastTarget = false;
        UiKit.Picture(banner.GameObject, "Check", UiPlace.Around(LeftMiddle, 38f, 0f, 40f, 40f), UiIcons.Check, UiPalette.Mint);
        Text text = UiKit.Label(banner.GameObject, "Text", UiPlace.Pinned(LeftMiddle, LeftMiddle, 70f, 0f, 356f, 60f), string.Empty, 24, UiPalette.Text, TextAnchor.MiddleLeft, bold: true);
        return (banner.GameObject, text);
    }

    /// <summary>
    /// Bundles references to live HUD objects; the record is read-only, but the objects, the text
    /// array and the hook list can still be changed through it.
    /// </summary>
    private readonly record struct Status(
        Image CrossHair,
        Image SuckBack,
        Image SuckFill,
        Image SuckIcon,
        Image Health,
        GameObject GirlHealth,
        Image GirlHealthBar,
        GameObject TaskList,
        Text[] TaskTexts,
        List<GameObject> Hooks,
        GameObject Banner,
        Text BannerText);
}
