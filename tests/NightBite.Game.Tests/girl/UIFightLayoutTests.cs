/*
 * Checks the geometry of the HUD: text size at the reference window, controls that stay inside the
 * window and apart, and animated pieces that start out of sight. The window tests load a level
 * once, then change DeviceInfo's screen size and read the rectangles again, so the layout has to
 * follow the new size by itself. All comparisons use screen rectangles from GetScreenRect, through
 * the Overlap and Inside helpers at the end.
 */
using System.Numerics;
using NightBite.Engine;
using NightBite.TestSupport;
using static NightBite.Game.Tests.LevelHud.HudFixture;

namespace NightBite.Game.Tests.LevelHud;

public class UIFightLayoutTests
{
    // The controls of play, each with the things it must never overlap.
    private static readonly string[] Controls =
    [
        "/Canvas/Health", "/Canvas/TaskList", "/Canvas/Pause", "/Canvas/Joystick", "/Canvas/AttackSlot",
        "/Canvas/DoubleAttackSlot", "/Canvas/Skill1Slot", "/Canvas/Skill2Slot",
    ];

    /// <summary>
    /// Width and height in pixels, from wide to tall, including a very flat 1280x300 and a small
    /// 500x700.
    /// </summary>
    public static TheoryData<int, int> Windows => new()
    {
        { 1280, 720 }, { 1024, 768 }, { 1920, 1080 }, { 2560, 1080 }, { 720, 1280 }, { 500, 700 }, { 1280, 300 },
    };

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(4)]
    public void No_text_of_the_hud_is_smaller_than_14_pixels_at_1280_by_720(int level)
    {
        _ = LevelPlay.LoadLevel(level);
        Canvas canvas = Fight.GameObject.GetComponent<Canvas>()!;
        // The pixel sizes below hold for 1280 by 720 only while the canvas scale is 1, so this is
        // pinned first.
        Assert.Equal(1f, canvas.ScaleFactor);
        foreach (Text text in Fight.GameObject.GetComponentsInChildren<Text>(true))
        {
            // The drawn size is the font size times each scale above it: a 20 point text under a
            // parent scaled 0.8 is drawn at 16 pixels and passes, while at 0.6 it is 12 and fails.
            float size = text.FontSize * canvas.ScaleFactor * ShownScale(text.Transform);
            Assert.True(size >= 14f, $"{PathOf(text.GameObject)} is drawn at {size} px.");
        }
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void In_any_window_the_controls_stay_inside_it_and_apart(int width, int height)
    {
        _ = Playing(1);
        DeviceInfo.ScreenWidth = width;
        DeviceInfo.ScreenHeight = height;
        var screen = new Rect(0f, 0f, width, height);
        var rects = Controls.Select(p => (Path: p, Rect: GameObject.Find(p)!.GetComponent<RectTransform>()!.GetScreenRect())).ToList();
        foreach ((string path, Rect rect) in rects)
        {
            Assert.True(Inside(rect, screen), $"{path} at {rect} leaves the {width}x{height} window.");
        }

        for (int i = 0; i < rects.Count; i++)
        {
            // Starting at i + 1 compares each pair once and keeps a control from being compared
            // with itself.
            for (int j = i + 1; j < rects.Count; j++)
            {
                Assert.False(Overlap(rects[i].Rect, rects[j].Rect), $"{rects[i].Path} overlaps {rects[j].Path} in a {width}x{height} window.");
            }
        }

        // The panels that open in play fit the window whole.
        Transform[] panels = [Fight.taskTipAll!.Transform, Fight.stopBlack!.Transform.Find("Card")!, Fight.winBG!.Transform.Find("Stage")!, Fight.failBG!.Transform.Find("Stage")!];
        foreach (Transform panel in panels)
        {
            RectTransform rect = panel.GameObject.GetComponent<RectTransform>()!;
            // As it shows when open: whole and centred.
            rect.Transform.LocalScale = Vector3.One;
            // The panels may rest shrunk or off centre while closed, so they are put in their open
            // pose before measuring. The level is not used again after this.
            rect.Transform.LocalPosition = Vector3.Zero;
            Assert.True(Inside(rect.GetScreenRect(), screen), $"{PathOf(panel.GameObject)} does not fit a {width}x{height} window.");
        }
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void What_waits_to_fly_in_waits_outside_the_window_or_its_clipped_stage(int width, int height)
    {
        _ = Playing(1);
        DeviceInfo.ScreenWidth = width;
        DeviceInfo.ScreenHeight = height;
        Rect banner = Fight.taskCompleteTip!.GetComponent<RectTransform>()!.GetScreenRect();
        // The banner waits to the left of the window, so its right edge may touch x = 0 but not
        // pass it.
        Assert.True(banner.XMax <= 0f, $"The banner shows {banner.XMax} px in a {width}x{height} window.");

        // Pieces of the win and fail panels need only be outside their own stage, even if they lie
        // within the window.
        Rect winStage = Fight.winBG!.Transform.Find("Stage")!.GameObject.GetComponent<RectTransform>()!.GetScreenRect();
        Rect failStage = Fight.failBG!.Transform.Find("Stage")!.GameObject.GetComponent<RectTransform>()!.GetScreenRect();
        GameObject[] win = [Fight.winLight!, Fight.colorPaper!, .. Fight.ballonMove];
        GameObject[] fail = [Fight.failLight!, Fight.failBackBT!, Fight.failReplayBT!, .. Fight.leafs];
        Assert.All(win, go => Assert.False(Overlap(go.GetComponent<RectTransform>()!.GetScreenRect(), winStage), go.Name));
        Assert.All(fail, go => Assert.False(Overlap(go.GetComponent<RectTransform>()!.GetScreenRect(), failStage), go.Name));
    }

    // The scale a text is shown at once its panel has opened: panels resting shrunk to nothing count as open.
    private static float ShownScale(Transform t)
    {
        float scale = 1f;
        for (Transform? at = t; at is not null; at = at.Parent)
        {
            float s = at.LocalScale.Y;
            // A scale of 0 would make the whole product 0 and fail texts in closed panels, so it
            // counts as 1. The absolute value keeps a mirrored parent from giving a negative size.
            scale *= s == 0f ? 1f : MathF.Abs(s);
        }

        return scale;
    }

    /// <summary>
    /// The comparisons are strict, so rectangles that only share an edge, such as 0 to 10 and 10 to
    /// 20, do not overlap.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) => a.XMin < b.XMax && b.XMin < a.XMax && a.YMin < b.YMax && b.YMin < a.YMax;

    /// <summary>
    /// Half a pixel of slack on each side absorbs rounding in the scaled layout.
    /// </summary>
    private static bool Inside(Rect r, Rect screen) =>
        r.XMin >= screen.XMin - 0.5f && r.YMin >= screen.YMin - 0.5f && r.XMax <= screen.XMax + 0.5f && r.YMax <= screen.YMax + 0.5f;

    /// <summary>
    /// Walks up to the root and puts each parent's name in front, giving a path such as
    /// /Canvas/Health for the failure messages.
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
