/*
 * Builds the win panel once, with the rest of the HUD, and returns its movable and changeable
 * pieces in a WinPanel record that WireOutcome hands to the HUD component. BuildStage supplies the
 * veil and the clipping stage, BuildWinPanel lays out the celebration, card, total and buttons,
 * and BuildWinRows and WinButton make the repeated parts. Nothing is animated or bound to a click
 * here: pieces are only left at their starting places, some of them outside the stage. Creation
 * order matters, because later widgets are drawn over earlier ones.
 */
using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Content.Icons;
using NightBite.Game.I18n;

namespace NightBite.Game.Content.Scenes;

public static partial class FightHudBuilder
{
    /// <summary>
    /// The step from one task row to the next. The row itself is 6 lower, so 42 gives rows 36 high
    /// with a gap of 6.
    /// </summary>
    private const float WinRowHeight = 42f;

    /// <summary>
    /// Paired by index with BalloonXs, whose length sets the number of balloons, so this needs at
    /// least as many entries. The first colour also tints the right paper burst.
    /// </summary>
    private static readonly Color[] BalloonColors =
    [
        new(1f, 0.45f, 0.62f), new(0.45f, 0.72f, 1f), new(1f, 0.84f, 0.3f), new(0.45f, 0.9f, 0.62f),
        new(0.7f, 0.5f, 1f), new(1f, 0.6f, 0.3f), new(0.95f, 0.35f, 0.4f),
    ];

    /// <summary>
    /// Balloon centres across the stage. At 74 wide, a balloon at 600 reaches 637, just inside the
    /// stage's half width of 640.
    /// </summary>
    private static readonly float[] BalloonXs = [-600f, -505f, -430f, 430f, 505f, 600f, -545f];

    // A veil over the whole window and a 1280×720 stage that clips what waits outside it, so the pieces that fly
    // in rest unseen in a window of any shape.
    private static (GameObject Veil, GameObject Stage) BuildStage(GameObject root, string name)
    {
        Image veil = UiKit.Panel(root, name, UiPlace.Fill, UiPalette.Veil.WithAlpha(0.7f));
        RectTransform stage = UiKit.Node(veil.GameObject, "Stage", UiPlace.Centre(0f, 0f, UiKit.ReferenceSize.X, UiKit.ReferenceSize.Y));
        stage.GameObject.AddComponent<RectMask>();
        // Switching off the veil hides the stage and all built on it later, so showing the panel
        // takes only this one object.
        veil.GameObject.SetActive(false);
        return (veil.GameObject, stage.GameObject);
    }

    private static WinPanel BuildWinPanel(GameObject root)
    {
        (GameObject veil, GameObject stage) = BuildStage(root, "WinBG");
        var balloons = new GameObject[BalloonXs.Length];
        for (int i = 0; i < balloons.Length; i++)
        {
            // The remainder staggers the starting heights in threes: -470, -500, -530, then -470
            // again. With a height of 100, the highest top edge is at -420, below the stage's
            // lower edge at -360, so the mask hides all of them.
            balloons[i] = UiKit.Picture(stage, "Balloon" + (i + 1), UiPlace.Centre(BalloonXs[i], -470f - (i % 3 * 30f), 74f, 100f), HudIcons.Balloon, BalloonColors[i]).GameObject;
        }

        Image card = UiKit.Panel(stage, "Card", UiPlace.Centre(0f, -10f, 820f, 640f), UiPalette.Panel);
        card.RaycastTarget = false;
        // Places on the card count from its centre, 10 below the stage's. The light at 640 is thus
        // at 630 on the stage, and its half height of 210 leaves its lower edge at 420, beyond the
        // stage's top at 360.
        GameObject c = card.GameObject;
        UiKit.Label(c, "Title", UiPlace.Centre(0f, 270f, 760f, 60f), GameText.Get("hud.win.title"), 42, UiPalette.Accent, bold: true);

        // The light waits above the stage and settles over the reward once the celebration is over.
        GameObject light = UiKit.Picture(c, "WinLight", UiPlace.Centre(0f, 640f, 420f, 420f), UiIcons.Glow, UiPalette.Moon.WithAlpha(0.55f)).GameObject;
        GameObject rays = UiKit.Picture(c, "DoubleLight", UiPlace.Centre(0f, 160f, 300f, 300f), HudIcons.Rays, UiPalette.Accent.WithAlpha(0.8f)).GameObject;
        GameObject gift = UiKit.Picture(c, "Gift", UiPlace.Centre(0f, 160f, 130f, 130f), HudIcons.Gift, UiPalette.Blood).GameObject;
        // Two mirrored pairs around the gift, which is centred at height 160; the array's length
        // sets how many stars are made.
        Vector2[] starPlaces = [new(-130f, 200f), new(130f, 200f), new(-170f, 110f), new(170f, 110f)];
        var stars = new GameObject[starPlaces.Length];
        for (int i = 0; i < stars.Length; i++)
        {
            stars[i] = UiKit.Picture(c, "Star" + (i + 1), UiPlace.Centre(starPlaces[i].X, starPlaces[i].Y, 44f, 44f), UiIcons.Star, UiPalette.Accent).GameObject;
        }

        (GameObject[] frames, Text[] lines, Text[] rewards) = BuildWinRows(c);
        // The fight text and the bath text share one place over the task rows, centred on the
        // third row at -44. Both start hidden, and whoever shows one has to hide the rows beneath
        // it.
        Text fightText = UiKit.Label(c, "FightText", UiPlace.Centre(0f, -44f, 700f, 80f), GameText.Get("hud.win.fight"), 30, UiPalette.Text, bold: true);
        fightText.GameObject.SetActive(false);
        Text bathText = UiKit.Label(c, "Level4WinText", UiPlace.Centre(0f, -44f, 700f, 80f), GameText.Get("hud.win.bath"), 26, UiPalette.Text, bold: true);
        bathText.GameObject.SetActive(false);

        RectTransform sum = UiKit.Node(c, "Sum", UiPlace.Centre(0f, -195f, 600f, 56f));
        UiKit.Label(sum.GameObject, "Label", UiPlace.Centre(-210f, 0f, 160f, 50f), GameText.Get("hud.win.sum"), 22, UiPalette.MutedText, TextAnchor.MiddleRight);
        UiKit.Picture(sum.GameObject, "Coin", UiPlace.Centre(-75f, -3f, 48f, 48f), HudIcons.Coin, UiPalette.Accent);
        Text total = UiKit.Label(sum.GameObject, "MoneySum", UiPlace.Pinned(UiPlace.Middle, LeftMiddle, -40f, 0f, 240f, 54f), "+0", 38, UiPalette.Accent, TextAnchor.MiddleLeft, bold: true);
        // Starting places relative to the sum row, above its fixed coin. WireOutcome reads exactly
        // three coins by index, so a shorter list would fail there.
        Vector2[] coinStarts = [new(-170f, 70f), new(40f, 80f), new(-90f, 110f)];
        var coins = new GameObject[coinStarts.Length];
        for (int i = 0; i < coins.Length; i++)
        {
            coins[i] = UiKit.Picture(sum.GameObject, "MoneyMove" + (i + 1), UiPlace.Centre(coinStarts[i].X, coinStarts[i].Y, 34f, 34f), HudIcons.Coin, UiPalette.Accent).GameObject;
        }

        // The way on comes first, so the panel's focus starts there.
        Button next = WinButton(c, "BtnWinNext", 250f, "hud.win.next", HudIcons.Next, UiPalette.Accent, UiPalette.DarkText);
        // Takes the same place as the next button and starts hidden, so only one of the two should
        // be active at a time.
        Button again = WinButton(c, "FightWinBT", 250f, "hud.win.again", HudIcons.Replay, UiPalette.Accent, UiPalette.DarkText);
        again.GameObject.SetActive(false);
        Button back = WinButton(c, "BtnWinReturn", -250f, "hud.win.menu", HudIcons.Home, UiPalette.Purple, UiPalette.Text);
        Button twice = WinButton(c, "BtnWinDoubleAward", 0f, "hud.win.double", UiIcons.Play, UiPalette.Blood, UiPalette.Text);

        // Paper showers in front of the card: one falls from above the stage, two burst beside the gift.
        GameObject shower = UiKit.Picture(stage, "ColorPaper", UiPlace.Centre(0f, 560f, 900f, 320f), HudIcons.Confetti, UiPalette.Accent).GameObject;
        GameObject burstLeft = UiKit.Picture(stage, "ColorPaper2", UiPlace.Centre(-260f, 150f, 220f, 220f), HudIcons.Confetti, UiPalette.Mint).GameObject;
        GameObject burstRight = UiKit.Picture(stage, "ColorPaper3", UiPlace.Centre(260f, 150f, 220f, 220f), HudIcons.Confetti, BalloonColors[0]).GameObject;

        // The record is filled by position and many neighbours share a type, so a swapped pair
        // would still compile; keep this order in step with the declaration.
        return new WinPanel(veil, light, rays, stars, gift, shower, burstLeft, burstRight, balloons, coins, frames, lines, rewards, total,
            fightText.GameObject, bathText, next, again, back, twice);
    }

    // One row per task: what was done and the coins it brought.
    private static (GameObject[] Frames, Text[] Lines, Text[] Rewards) BuildWinRows(GameObject card)
    {
        var frames = new GameObject[TaskCount];
        var lines = new Text[TaskCount];
        var rewards = new Text[TaskCount];
        for (int i = 0; i < TaskCount; i++)
        {
            // Rows run downwards from 40: with five tasks their centres are 40, -2, -44, -86 and
            // -128. The last one ends at -146, clear of the sum row, whose top is at -167.
            Image row = UiKit.Panel(card, "Task" + (i + 1), UiPlace.Centre(0f, 40f - (i * WinRowHeight), 700f, WinRowHeight - 6f), UiPalette.PanelDark);
            row.RaycastTarget = false;
            UiKit.Picture(row.GameObject, "Check", UiPlace.Around(LeftMiddle, 24f, 0f, 26f, 26f), UiIcons.Check, UiPalette.Mint);
            // Left empty here: WireOutcome makes this line mirror the task list's line of the same
            // index, while the reward text goes to the HUD component.
            lines[i] = UiKit.Label(row.GameObject, "Text", UiPlace.Pinned(LeftMiddle, LeftMiddle, 48f, 0f, 520f, WinRowHeight - 6f), string.Empty, 19, UiPalette.Text, TextAnchor.MiddleLeft);
            UiKit.Picture(row.GameObject, "Coin", UiPlace.Around(RightMiddle, -104f, 0f, 26f, 26f), HudIcons.Coin, UiPalette.Accent);
            rewards[i] = UiKit.Label(row.GameObject, "Money", UiPlace.Pinned(RightMiddle, RightMiddle, -12f, 0f, 80f, WinRowHeight - 6f), string.Empty, 22, UiPalette.Accent, TextAnchor.MiddleRight, bold: true);
            frames[i] = row.GameObject;
        }

        return (frames, lines, rewards);
    }

    // The outcome panels' buttons stay switched off until their panel's entry has played.
    private static Button WinButton(GameObject parent, string name, float x, string key, Texture2D icon, Color color, Color ink)
    {
        // Made without icon, label or click action; the icon and label are added below and the
        // listeners in WireOutcome. At 230 wide and 250 apart, neighbouring buttons keep a gap of
        // 20.
        Button button = UiKit.IconButton(parent, name, UiPlace.Centre(x, -272f, 230f, 64f), null, color, null);
        UiKit.Picture(button.GameObject, "Icon", UiPlace.Around(LeftMiddle, 32f, 0f, 30f, 30f), icon, ink);
        UiKit.Label(button.GameObject, "Label", UiPlace.Pinned(LeftMiddle, LeftMiddle, 54f, 0f, 168f, 60f), GameText.Get(key), 22, ink, bold: true);
        button.Enabled = false;
        button.Interactable = false;
        return button;
    }

    /// <summary>
    /// The arrays of frames, lines and rewards share one index per task, task 1 first. Sum is the
    /// text of the total, not the row object of that name.
    /// </summary>
    private readonly record struct WinPanel(
        GameObject Veil,
        GameObject Light,
        GameObject Rays,
        GameObject[] Stars,
        GameObject Gift,
        GameObject Shower,
        GameObject BurstLeft,
        GameObject BurstRight,
        GameObject[] Balloons,
        GameObject[] Coins,
        GameObject[] Frames,
        Text[] Lines,
        Text[] Rewards,
        Text Sum,
        GameObject FightText,
        Text BathText,
        Button Next,
        Button Again,
        Button Back,
        Button Double);
}
