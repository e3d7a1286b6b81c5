/*
 * Measures that running frames allocates no managed memory while a joystick is held, a strip is
 * dragged and released, and a rich text label is present. The local function Frames plays the same
 * drag and release each time, once to warm up and once between two readings of the allocation
 * counter.
 */
using System.Numerics;

namespace NightBite.Engine.Tests.UI;

public class SteadyStateTests
{
    [Fact]
    public void Frames_with_a_held_joystick_and_a_dragged_scroll_view_allocate_nothing()
    {
        HeadlessHost host = UiFixture.Host();
        GameObject canvas = UiFixture.Canvas();
        Joystick stick = UiFixture.Add<Image>(canvas, "Stick", new Vector2(-400, -200), new Vector2(200, 200)).GameObject.AddComponent<Joystick>();
        stick.Handle = UiFixture.Add<Image>(stick.GameObject, "Handle", Vector2.Zero, new Vector2(60, 60)).RectTransform;
        stick.Target = new GameObject("Rig").Transform;
        ScrollRect scroll = UiFixture.Add<Image>(canvas, "Strip", new Vector2(200, 0), new Vector2(400, 200)).GameObject.AddComponent<ScrollRect>();
        scroll.Content = UiFixture.Add<RectTransform>(scroll.GameObject, "Content", Vector2.Zero, new Vector2(2000, 200));
        UiFixture.Add<Text>(canvas, "Label", new Vector2(0, 300), new Vector2(400, 50)).Content = "<color=#FF0000>3</color> bites";
        host.Input.Controls.SetStick(InputControl.PadLeftStick, new Vector2(0.5f, 1f));

        void Frames(int n)
        {
            // The strip's centre, 200 right of the middle of a 1280 by 720 window. At 3 pixels a
            // frame even 60 frames move 180, so the pointer stays within the strip's half width of
            // 200.
            host.Input.PointerPosition = new Vector2(840, 360);
            host.Input.PointerHeld = true;
            for (int i = 0; i < n; i++)
            {
                host.Input.PointerPosition -= new Vector2(3, 0);
                host.RunFrame();
            }

            host.Input.PointerHeld = false;
            for (int i = 0; i < n; i++)
            {
                host.RunFrame();
            }
        }

        // The warm-up absorbs one-time costs such as JIT compilation and first-use buffers, which
        // would otherwise be counted below.
        Frames(30);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Frames(60);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // Guards against an empty success: zero allocations would mean little if the drag had
        // never moved the content.
        Assert.NotEqual(Vector2.Zero, scroll.Content.AnchoredPosition);
    }
}
