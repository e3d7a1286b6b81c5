/*
 * Exercises a scroll strip that comes to rest on whole items, whether it is moved by a drag, by
 * held arrows or by a jump. Strip builds a one-window scene and runs a frame, after which
 * strip.origin holds the content's resting place for item 0. The tests then call the strip's
 * handlers directly or drag through the host, step frames, and measure the content's distance from
 * that origin in units of Space.
 */
using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Content.Scenes;
using NightBite.Game.Menu;
using NightBite.TestSupport;

namespace NightBite.Game.Tests.Menu;

public class LevelScrollViewTests
{
    /// <summary>
    /// Distance between neighbouring items along the strip; item n rests n times 480 units from the
    /// origin.
    /// </summary>
    private const int Space = 480;

    // A sideways strip of 42 items; the content starts 30 units right of the window's centre, so "origin" is not zero.
    private static (HeadlessHost Host, LevelScrollView Strip, Transform Content) Strip(float walkSpeed = 960f, bool vertical = false)
    {
        HeadlessHost host = GameHost.Create();
        LevelScrollView? strip = null;
        host.World.Scenes.Add("StripTest", () =>
        {
            GameObject root = UiKit.CreateCanvas("Canvas").GameObject;
            Image window = UiKit.Panel(root, "Strip", UiPlace.Centre(0f, 0f, 400f, 120f), Color.Clear);
            // 41 gaps between 42 items plus one window length, 20080 units in all, so the last
            // item can still reach the window's middle.
            float length = (41 * Space) + 400f;
            Vector2 size = vertical ? new Vector2(400f, length) : new Vector2(length, 120f);
            // Puts the pivot 200 units, half a window, from the starting edge, so item 0 is in the
            // middle when the content is at its origin. An upright strip starts at the top, hence
            // the 1 minus.
            Vector2 pivot = vertical ? new Vector2(0.5f, 1f - (200f / length)) : new Vector2(200f / length, 0.5f);
            RectTransform content = UiKit.Node(window.GameObject, "Content", UiPlace.Pinned(UiPlace.Middle, pivot, 30f, 0f, size.X, size.Y));
            strip = window.GameObject.AddComponent<LevelScrollView>();
            strip.Content = content;
            strip.Horizontal = !vertical;
            strip.Vertical = vertical;
            strip.MovementType = ScrollMovementType.Clamped;
            strip.walkSpeed = walkSpeed;
        });
        host.LoadScene("StripTest");
        host.RunFrame();
        return (host, strip!, strip!.Content!.Transform);
    }

    /// <summary>
    /// A distance has no sign, so this works for both axes but cannot tell on which side of the
    /// origin the content lies.
    /// </summary>
    private static float Item(LevelScrollView strip, Transform content) =>
        Vector3.Distance(content.LocalPosition, strip.origin) / Space;

    private static void Release(LevelScrollView strip, Transform content, float items)
    {
        // Later items lie to the right, so showing them means moving the content left, hence the
        // minus.
        content.LocalPosition = strip.origin + new Vector3(-items * Space, 0f, 0f);
        strip.OnEndDrag(new PointerEventData());
    }

    /// <summary>
    /// Exactly 2.5 returns to item 2, while 2.5001, only 0.048 units further, goes on to 3.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 2f)]
    [InlineData(2.5001f, 3f)]
    [InlineData(3f, 3f)]
    [InlineData(0.2f, 0f)]
    [InlineData(0.9f, 1f)]
    public void A_released_drag_glides_to_the_nearest_item_and_half_an_item_goes_back(float releasedAt, float landsOn)
    {
        (HeadlessHost host, LevelScrollView strip, Transform content) = Strip();
        Assert.Equal(new Vector3(30f, 0f, 0f), strip.origin);

        Release(strip, content, releasedAt);
        var seen = new List<float>();
        // The condition also records the position at each check, so the whole glide can be
        // examined afterwards.
        Assert.True(host.Until(() =>
        {
            seen.Add(Item(strip, content));
            return !strip.IsEndDrag;
        }, 120));

        Assert.Equal(landsOn * Space, Vector3.Distance(content.LocalPosition, strip.origin), 3);
        Assert.Equal(0f, content.LocalPosition.Y);
        // No recorded position may lie further from the release point than the landing place does.
        Assert.True(seen.All(i => MathF.Abs(i - releasedAt) <= MathF.Abs(landsOn - releasedAt) + 0.001f), "the snap overshot");
        host.RunFrames(5);
        Assert.Equal(landsOn * Space, Vector3.Distance(content.LocalPosition, strip.origin), 3);
    }

    [Fact]
    public void A_real_drag_snaps_the_strip_to_an_item()
    {
        (HeadlessHost host, LevelScrollView strip, Transform content) = Strip();

        // 400 units to the left is 0.83 of an item, more than half, so the strip settles on item 1
        // and not back on 0.
        host.Drag("/Canvas/Strip", new Vector2(150f, 0f), new Vector2(-250f, 0f));
        Assert.True(strip.IsEndDrag);
        host.RunFrames(60);

        Assert.False(strip.IsEndDrag);
        Assert.Equal(-Space, content.LocalPosition.X - strip.origin.X, 3);
    }

    [Fact]
    public void A_held_arrow_glides_through_items_and_letting_go_stops_on_the_next_one()
    {
        (HeadlessHost host, LevelScrollView strip, Transform content) = Strip(walkSpeed: 480f);
        strip.JumpTo(3);

        strip.OnLastClick();
        // At 480 units a second, half a second of frames covers half an item: from 3 to about 2.5.
        host.RunFrames(30);
        Assert.InRange(Item(strip, content), 2.4f, 2.6f);
        // Letting go at 2.5 carries on in the walking direction to 2; it neither stops between
        // items nor turns back to 3.
        strip.OnClickCannel();
        Assert.True(host.Until(() => strip.direction == 0, 120));
        Assert.Equal(2f * Space, Vector3.Distance(content.LocalPosition, strip.origin), 3);

        // Held on: through item 1 without stopping, down to item 0, where it stops by itself.
        strip.OnLastClick();
        host.RunFrames(40);
        Assert.InRange(Item(strip, content), 1.2f, 1.4f);
        Assert.True(host.Until(() => strip.direction == 0, 200));
        Assert.Equal(strip.origin, content.LocalPosition);
        // Nobody let go of the arrow, so autoMove stays set although the strip has stopped at the
        // end.
        Assert.True(strip.autoMove);

        strip.OnNextClick();
        host.RunFrame();
        strip.OnClickCannel();
        Assert.True(host.Until(() => strip.direction == 0, 120));
        Assert.Equal(1f * Space, Vector3.Distance(content.LocalPosition, strip.origin), 3);
    }

    [Fact]
    public void The_back_arrow_on_the_first_item_and_the_forward_arrow_on_the_last_do_nothing()
    {
        (HeadlessHost host, LevelScrollView strip, Transform content) = Strip();
        strip.OnLastClick();
        // At the first item the click is still taken and sets a direction; the next frame finds
        // nowhere to go and clears it.
        Assert.Equal((-1, true, 0), (strip.direction, strip.autoMove, strip.moveIdx));
        host.RunFrame();
        Assert.Equal(0, strip.direction);
        Assert.Equal(strip.origin, content.LocalPosition);

        // The last item is reached by the arrow too, and nothing goes past it.
        strip.JumpTo(40);
        strip.OnNextClick();
        // The arrow is not released here: the strip stops by itself because item 41 is the last.
        Assert.True(host.Until(() => strip.direction == 0, 120));
        Assert.Equal(41f * Space, Vector3.Distance(content.LocalPosition, strip.origin), 2);
        // Cleared by hand so the next check can show that a click on the last item does not set it
        // again. Unlike the back arrow on item 0, this click is refused at once.
        strip.autoMove = false;
        strip.OnNextClick();
        Assert.Equal((0, false, 41), (strip.direction, strip.autoMove, strip.moveIdx));

        strip.JumpTo(0);
        // The jump to 0 first moves the strip away, so ending on 41 proves that 50 was limited to
        // the last item. Two decimals are compared, because floats near 19680 are about 0.002
        // apart.
        strip.JumpTo(50);
        Assert.Equal(41f * Space, Vector3.Distance(content.LocalPosition, strip.origin), 2);
        host.RunFrame();
        Assert.Equal(41f * Space, Vector3.Distance(content.LocalPosition, strip.origin), 2);
    }

    [Fact]
    public void A_frame_step_longer_than_an_item_still_lands_on_the_next_boundary()
    {
        (HeadlessHost host, LevelScrollView strip, Transform content) = Strip(walkSpeed: Space * 90f);
        strip.JumpTo(5);
        // The strip starts 100 units past item 5, and one frame at this speed covers 720 units, so
        // an unchecked step would end well beyond item 6.
        content.LocalPosition += new Vector3(-100f, 0f, 0f);

        strip.OnNextClick();
        strip.OnClickCannel();
        host.RunFrame();

        Assert.Equal((0, 6), (strip.direction, strip.moveIdx));
        Assert.Equal(6f * Space, Vector3.Distance(content.LocalPosition, strip.origin), 3);
    }

    [Fact]
    public void An_upright_strip_moves_up_and_a_strip_with_both_or_neither_direction_never_moves()
    {
        (HeadlessHost host, LevelScrollView strip, Transform content) = Strip(vertical: true);
        strip.OnNextClick();
        strip.OnClickCannel();
        Assert.True(host.Until(() => strip.direction == 0, 120));
        // The next item of an upright strip lies below, so the content moves up, towards positive
        // Y.
        Assert.Equal(strip.origin + new Vector3(0f, Space, 0f), content.LocalPosition);

        foreach (bool both in new[] { true, false })
        {
            strip.Horizontal = both;
            strip.Vertical = both;
            Vector3 before = content.LocalPosition;
            strip.OnNextClick();
            strip.JumpTo(3);
            host.RunFrames(10);
            Assert.Equal(before, content.LocalPosition);
            // The arrow click may leave a direction behind, so the second round is started from
            // rest.
            strip.direction = 0;
        }
    }

    [Fact]
    public void Outside_the_clamped_movement_the_scroll_view_glides_on_its_own()
    {
        (HeadlessHost host, LevelScrollView strip, Transform content) = Strip();
        strip.MovementType = ScrollMovementType.Unrestricted;
        strip.Velocity = new Vector2(-600f, 0f);
        // Snapping would pull the content from 0.2 back to item 0, to the right; inertia carries
        // it left, so the direction tells the two apart.
        Release(strip, content, 0.2f);
        float before = content.LocalPosition.X;

        host.RunFrames(10);

        Assert.True(strip.IsEndDrag);
        // 600 units a second over ten frames is about 100 units, so 50 leaves room for the glide
        // slowing down.
        Assert.True(content.LocalPosition.X < before - 50f, "inertia carried the content on");
    }
}
