/*
 * Checks where widgets land on screen, from anchors, pivots, canvas scaling and reserved space,
 * and that pointer hits follow the same placement. Layout is in canvas units with y up, while
 * screen rectangles are in window pixels with y down from the top-left, so expected values are
 * flipped and scaled. Tests set up a window size through the fixture, place widgets with
 * RectTransform and compare screen rectangles or raycasts.
 */
using System.Numerics;
using NightBite.TestSupport;

namespace NightBite.Engine.Tests.UI;

public class LayoutTests
{
    [Theory]
    // widget, window, expected screen rectangle (x, y from the top-left, width, height)
    [InlineData("TopRight", 1280, 720, 1170, 10, 100, 50)]
    [InlineData("TopRight", 1920, 1080, 1755, 15, 150, 75)]
    [InlineData("TopRight", 1000, 720, 890, 10, 100, 50)]
    [InlineData("Stretch", 1280, 720, 20, 20, 1240, 680)]
    [InlineData("Stretch", 1920, 1080, 30, 30, 1860, 1020)]
    [InlineData("Stretch", 1000, 720, 20, 20, 960, 680)]
    [InlineData("TopRight/Child", 1280, 720, 1175, 45, 10, 10)]
    [InlineData("TopRight/Child", 1920, 1080, 1762.5f, 67.5f, 15, 15)]
    [InlineData("Stretch/HalfLeft", 1000, 720, 20, 20, 480, 680)]
    public void Anchors_and_pivot_place_widgets_for_any_window_scaled_by_height(
        string path, int width, int height, float x, float y, float w, float h)
    {
        _ = UiFixture.Host(width, height);
        GameObject canvas = UiFixture.Canvas();
        RectTransform topRight = UiFixture.Add<RectTransform>(canvas, "TopRight", Vector2.Zero, Vector2.Zero);
        // Anchors and pivot all sit in the top-right corner, so the offset of -10 is a margin. In
        // a 1920 by 1080 window the scale is 1080 / 720 = 1.5, which gives x = 1920 - 15 - 150 =
        // 1755.
        topRight.Set(Vector2.One, Vector2.One, Vector2.One, new Vector2(-10, -10), new Vector2(100, 50));
        RectTransform child = UiFixture.Add<RectTransform>(topRight.GameObject, "Child", Vector2.Zero, Vector2.Zero);
        // Anchored to the parent's bottom-left corner: the parent ends at y = 60 on screen, so the
        // child's top is 60 - 5 - 10 = 45.
        child.Set(Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(5, 5), new Vector2(10, 10));
        RectTransform stretch = UiFixture.Add<RectTransform>(canvas, "Stretch", Vector2.Zero, Vector2.Zero);
        stretch.Stretch(20, 20, 20, 20);
        RectTransform half = UiFixture.Add<RectTransform>(stretch.GameObject, "HalfLeft", Vector2.Zero, Vector2.Zero);
        // With anchors apart, the size is added to the anchored span. Zero therefore means exactly
        // half of the parent's width and all of its height.
        half.Set(Vector2.Zero, new Vector2(0.5f, 1f), new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);

        Rect r = canvas.Transform.Find(path)!.GameObject.GetComponent<RectTransform>()!.GetScreenRect();

        Assert.Equal((x, y, w, h), (r.X, r.Y, r.Width, r.Height), new RectComparer());
    }

    [Fact]
    public void The_local_position_is_the_anchored_position_and_scale_and_rotation_reach_the_pointer()
    {
        HeadlessHost host = UiFixture.Host();
        GameObject canvas = UiFixture.Canvas();
        var clicks = new List<string>();
        Button bar = UiFixture.Button(canvas, "Bar", Vector2.Zero, new Vector2(200, 20), clicks);

        // A tween moves widgets through the transform's local position.
        bar.Transform.LocalPosition = new Vector3(100, 50, 0);
        Assert.Equal(new Vector2(100, 50), bar.RectTransform.AnchoredPosition);
        // The centre moves to 640 + 100 and 360 - 50, because up on the canvas is a smaller y on
        // screen.
        Assert.Equal(new Rect(640, 300, 200, 20), bar.RectTransform.GetScreenRect());

        // Turned upright, the bar is hit above its centre and missed beside it.
        bar.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        Vector2 centre = new(740, 310);
        // Upright, the bar covers x 730 to 750 and y 210 to 410. The point 80 above the centre is
        // now inside and the one 80 to the right outside, the reverse of how the unturned bar
        // would answer.
        Assert.NotNull(host.World.Ui.Events.Raycast(centre + new Vector2(0, -80)));
        Assert.Null(host.World.Ui.Events.Raycast(centre + new Vector2(80, 0)));

        // A panel scaled to nothing (waiting for its opening tween) takes no hits.
        bar.Transform.LocalScale = Vector3.Zero;
        Assert.Null(host.World.Ui.Events.Raycast(centre));
        Assert.Throws<InvalidOperationException>(() => host.Click("/Canvas/Bar"));
        Assert.Empty(clicks);
    }

    [Theory]
    // window, canvas size in canvas units, screen rectangle of a 1280x720 panel centred on the canvas
    [InlineData(1280, 720, 1280, 720, 0, 0, 1280, 720)]
    [InlineData(2560, 1080, 1706.67f, 720, 320, 0, 1920, 1080)]
    [InlineData(720, 1280, 1280, 2275.56f, 0, 437.5f, 720, 405)]
    [InlineData(500, 700, 1280, 1792, 0, 209.38f, 500, 281.25f)]
    [InlineData(1280, 300, 3072, 720, 373.33f, 0, 533.33f, 300)]
    public void A_canvas_fitting_its_reference_keeps_the_whole_layout_in_any_window(
        int width, int height, float canvasW, float canvasH, float x, float y, float w, float h)
    {
        _ = UiFixture.Host(width, height);
        GameObject canvas = UiFixture.Canvas();
        // The scale is the smaller of width / 1280 and height / 720, so the panel fits whole and
        // the canvas grows along the other side. For 2560 by 1080 that is 1.5: the canvas is
        // 1706.67 wide and the panel leaves 320 pixels on either side.
        canvas.GetComponent<Canvas>()!.ScaleMode = CanvasScaleMode.FitReference;
        RectTransform panel = UiFixture.Add<RectTransform>(canvas, "Panel", Vector2.Zero, new Vector2(1280, 720));

        Vector2 size = canvas.GetComponent<Canvas>()!.Size;
        Rect r = panel.GetScreenRect();

        // The zeros only pad the size to four numbers so that the same comparer can be used.
        Assert.Equal((canvasW, canvasH, 0f, 0f), (size.X, size.Y, 0f, 0f), new RectComparer());
        Assert.Equal((x, y, w, h), (r.X, r.Y, r.Width, r.Height), new RectComparer());
    }

    /// <summary>
    /// Compares four floats with a tolerance of 0.01, since the scaled values are rounded in the
    /// test data.
    /// </summary>
    private sealed class RectComparer : IEqualityComparer<(float, float, float, float)>
    {
        public bool Equals((float, float, float, float) a, (float, float, float, float) b) =>
            Close(a.Item1, b.Item1) && Close(a.Item2, b.Item2) && Close(a.Item3, b.Item3) && Close(a.Item4, b.Item4);

        /// <summary>
        /// Values that count as equal must share a hash code, and near-equal floats could hash
        /// differently, so one constant serves them all.
        /// </summary>
        public int GetHashCode((float, float, float, float) obj) => 0;

        private static bool Close(float a, float b) => MathF.Abs(a - b) < 0.01f;
    }

    [Fact]
    public void A_reserved_bottom_strip_lifts_every_canvas_but_one_that_ignores_it_and_the_pointer_follows()
    {
        HeadlessHost host = UiFixture.Host();
        GameObject canvas = UiFixture.Canvas();
        var clicks = new List<string>();
        Button low = UiFixture.Button(canvas, "Low", Vector2.Zero, new Vector2(200, 40), clicks);
        // Anchor and pivot at the bottom centre rest the button on the canvas's lower edge, so it
        // shows directly how far that edge is raised.
        low.RectTransform.Set(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(200, 40));
        GameObject strip = UiFixture.Canvas("Strip", 10);
        strip.GetComponent<Canvas>()!.IgnoresReservedArea = true;
        RectTransform bar = UiFixture.Add<RectTransform>(strip, "Bar", Vector2.Zero, Vector2.Zero);
        bar.Set(Vector2.Zero, new Vector2(1f, 0f), new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(0, 50));

        Assert.Equal(new Rect(540, 680, 200, 40), low.RectTransform.GetScreenRect());
        host.World.Ui.ReservedBottom = 50f;
        // The bottom edge rises by 50 while the size stays 200 by 40: the canvas is lifted, not
        // scaled down.
        Assert.Equal(new Rect(540, 630, 200, 40), low.RectTransform.GetScreenRect());
        Assert.Equal(new Rect(0, 670, 1280, 50), bar.GetScreenRect());
        // The lifted button covers y 630 to 670, so 650 hits it. Before the strip was reserved it
        // began at 680 and the same point would have missed.
        Assert.Same(low.GameObject, host.World.Ui.Events.Raycast(new Vector2(640, 650)));
    }
}
