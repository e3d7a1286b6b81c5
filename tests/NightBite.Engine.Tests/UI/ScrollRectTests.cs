/*
 * Drives a ScrollRect through simulated pointer drags and checks where its content ends up for
 * each movement type. Build lays out the same horizontal strip for each test and is generic, so
 * that a subclass can stand in for the plain ScrollRect. SnappingStrip uses this to show that a
 * subclass can hook the end of a drag and replace the LateUpdate step.
 */
using System.Numerics;
using NightBite.TestSupport;

namespace NightBite.Engine.Tests.UI;

public class ScrollRectTests
{
    /// <summary>A strip 400 wide showing content 1200 wide, left edges aligned, with a button at the strip's centre.</summary>
    private static (HeadlessHost Host, T Scroll, RectTransform Content, List<string> Clicks) Build<T>(ScrollMovementType movement)
        where T : ScrollRect, new()
    {
        HeadlessHost host = UiFixture.Host();
        GameObject canvas = UiFixture.Canvas();
        T scroll = UiFixture.Add<Image>(canvas, "Strip", Vector2.Zero, new Vector2(400, 200)).GameObject.AddComponent<T>();
        scroll.GameObject.AddComponent<RectMask>();
        RectTransform content = UiFixture.Add<RectTransform>(scroll.GameObject, "Content", Vector2.Zero, Vector2.Zero);
        // Left-middle anchors and pivot make AnchoredPosition.X read 0 when the left edges meet
        // and 400 - 1200 = -800 when the right edges meet.
        content.Set(new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(0, 0.5f), Vector2.Zero, new Vector2(1200, 200));
        var clicks = new List<string>();
        // The content's centre is 600 from its left edge, so -400 puts the button at 200, the
        // middle of the strip. It reaches 75 to either side, which is why a drag starting at x =
        // 60 begins on it.
        UiFixture.Button(content.GameObject, "Item", new Vector2(-400, 0), new Vector2(150, 150), clicks);
        scroll.Content = content;
        scroll.Vertical = false;
        scroll.MovementType = movement;
        // Without inertia the content stays where the pointer let go, so the tests can expect
        // exact positions.
        scroll.Inertia = false;
        return (host, scroll, content, clicks);
    }

    [Theory]
    [InlineData(ScrollMovementType.Unrestricted, -150f, -870f)]
    [InlineData(ScrollMovementType.Clamped, -150f, -800f)]
    public void Dragging_moves_the_content_along_enabled_axes_and_a_clamped_view_stops_at_the_edge(
        ScrollMovementType movement, float afterSmallDrag, float afterLongDrag)
    {
        (HeadlessHost host, ScrollRect scroll, RectTransform content, List<string> clicks) = Build<ScrollRect>(movement);

        // Starting on the button: the drag takes over, so the button is not clicked.
        host.Drag("/Canvas/Strip", new Vector2(60, 0), new Vector2(-90, 40));
        // The pointer went from 60 to -90, which is -150; its 40 units of vertical travel are
        // dropped because Vertical is off.
        Assert.Equal(new Vector2(afterSmallDrag, 0), content.AnchoredPosition);
        Assert.Empty(clicks);
        Assert.Equal(150f / 800f, scroll.HorizontalNormalizedPosition, 4);

        // Each drag adds -360, so the content heads for -150 - 720 = -870; only the clamped view
        // stops at -800.
        host.Drag("/Canvas/Strip", new Vector2(180, 0), new Vector2(-180, 0));
        host.Drag("/Canvas/Strip", new Vector2(180, 0), new Vector2(-180, 0));
        Assert.Equal(afterLongDrag, content.AnchoredPosition.X, 3);
    }

    [Fact]
    public void An_elastic_edge_gives_way_while_dragged_and_springs_back_after()
    {
        (HeadlessHost host, ScrollRect scroll, RectTransform content, _) = Build<ScrollRect>(ScrollMovementType.Elastic);

        host.Drag("/Canvas/Strip", new Vector2(-100, 0), new Vector2(100, 0));
        float stretched = content.AnchoredPosition.X;
        // A free drag would give the full 200. Anything strictly between shows that the edge both
        // yields and resists.
        Assert.InRange(stretched, 1f, 199f);
        host.RunSeconds(1f);
        Assert.Equal(0f, content.AnchoredPosition.X, 1);
        Assert.Equal(0f, scroll.HorizontalNormalizedPosition, 3);

        scroll.NormalizedPosition = new Vector2(1, 0);
        Assert.Equal(-800f, content.AnchoredPosition.X, 3);
    }

    [Fact]
    public void A_subclass_hooks_the_drag_end_and_replaces_the_per_frame_step()
    {
        (HeadlessHost host, SnappingStrip strip, RectTransform content, _) = Build<SnappingStrip>(ScrollMovementType.Clamped);

        host.Drag("/Canvas/Strip", new Vector2(100, 0), new Vector2(-40, 0));
        Assert.Equal(1, strip.DragEnds);
        host.RunFrames(2);

        // Let go at -140, the content snaps to the nearest multiple of 100.
        Assert.Equal(-100f, content.AnchoredPosition.X, 3);
        Assert.False(strip.IsDragging);
    }

    private sealed class SnappingStrip : ScrollRect
    {
        private bool snap;

        public int DragEnds { get; private set; }

        public override void OnEndDrag(PointerEventData eventData)
        {
            DragEnds++;
            // Only marks the snap; the content moves in the next LateUpdate, after the base class
            // has ended the drag.
            snap = true;
            base.OnEndDrag(eventData);
        }

        protected override void LateUpdate()
        {
            if (!snap)
            {
                base.LateUpdate();
                return;
            }

            // Takes the place of the base step for one frame: -140 / 100 = -1.4 rounds to -1,
            // giving -100. Clearing the flag afterwards hands later frames back to the base class.
            float x = Content!.AnchoredPosition.X;
            SetContentPosition(new Vector2(MathF.Round(x / 100f) * 100f, 0));
            snap = false;
        }
    }
}
