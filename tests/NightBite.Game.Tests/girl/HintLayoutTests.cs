/*
 * Checks that the hint card, the task marker's edge arrow and its mark keep off the HUD's controls
 * at several window sizes. The test starts a level, sets the window size and collects the screen
 * rectangles of everything to be kept free. It then moves the arrow and the mark by hand through
 * many positions and compares their rectangles with that list. HudEdge supplies the positions:
 * Place for the arrow and IsClear for the mark.
 */
using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Hud;
using static NightBite.Game.Tests.LevelHud.HudFixture;

namespace NightBite.Game.Tests.LevelHud;

public class HintLayoutTests
{
    // What the hint card and the marker's arrow must never cover.
    private static readonly string[] Kept =
    [
        "/Canvas/Health", "/Canvas/TaskList", "/Canvas/Pause", "/Canvas/Joystick", "/Canvas/AttackSlot",
        "/Canvas/DoubleAttackSlot", "/Canvas/Skill1Slot", "/Canvas/Skill2Slot", "/Canvas/SuckMeter", "/Canvas/CrossHair",
    ];

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    public void The_hint_card_and_the_edge_arrow_in_every_direction_cover_no_control_the_meter_or_the_ring(int width, int height)
    {
        _ = Playing(1);
        // The size is set before any rectangle is read, so all of them are measured in the window
        // under test.
        DeviceInfo.ScreenWidth = width;
        DeviceInfo.ScreenHeight = height;
        var screen = new Rect(0f, 0f, width, height);
        var kept = Kept.Select(p => (Path: p, Rect: GameObject.Find(p)!.GetComponent<RectTransform>()!.GetScreenRect())).ToList();
        LevelHints hints = GameObject.Find("/Canvas/Hints")!.GetComponent<LevelHints>()!;
        Rect card = hints.card!.GetComponent<RectTransform>()!.GetScreenRect();
        Assert.All(kept, k => Assert.False(Overlap(card, k.Rect), $"the hint card covers {k.Path} in a {width}x{height} window"));

        TaskMarker marker = GameObject.Find("/Canvas/TaskMarker")!.GetComponent<TaskMarker>()!;
        RectTransform arrow = marker.arrow!.RectTransform;

        // A triangle as long as it is wide points three ways at once: the pointers are drawn stretched.
        foreach (Image pointer in new[] { marker.arrow, marker.mark! })
        {
            Rect drawn = pointer.GetDrawRect(pointer.RectTransform.Rect);
            // The limit is strict: a pointer drawn 30 by 20 is exactly 1.5 times as long and
            // fails.
            Assert.True(drawn.Width > 1.5f * drawn.Height, $"{pointer.GameObject.Name} drawn {drawn.Width} by {drawn.Height}");
        }

        // Anchored positions are in canvas units, while the overlap checks below use screen
        // rectangles, so the canvas size is halved here and not the window's.
        Vector2 half = Fight.GameObject.GetComponent<Canvas>()!.Size * 0.5f;
        // The card joins the list only after its own check, since it would otherwise overlap
        // itself.
        kept.Add(("hint card", card));
        for (int degrees = 0; degrees < 360; degrees += 5)
        {
            float a = degrees * MathF.PI / 180f;
            arrow.AnchoredPosition = HudEdge.Place(new Vector2(MathF.Cos(a), MathF.Sin(a)), half, TaskMarker.EdgeInset);
            // The arrow is turned to the same angle it is placed at, before its rectangle is read.
            // At 90° it is placed towards (0, 1) and turned a quarter.
            arrow.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, a);
            Rect at = arrow.GetScreenRect();
            Assert.True(at.XMin >= 0f && at.YMin >= 0f && at.XMax <= screen.XMax && at.YMax <= screen.YMax, $"arrow at {degrees}° leaves the window: {at}");
            Assert.All(kept, k => Assert.False(Overlap(at, k.Rect), $"the arrow at {degrees}° covers {k.Path} in a {width}x{height} window"));
        }

        // The mark over a part in view shows only where it covers nothing either; the ring it dodges by itself.
        RectTransform mark = marker.mark!.RectTransform;
        kept.RemoveAll(k => k.Path == "/Canvas/CrossHair");
        for (float x = -half.X; x <= half.X; x += 16f)
        {
            for (float y = -half.Y; y <= half.Y; y += 16f)
            {
                var over = new Vector2(x, y);
                // IsClear is the rule being tested: a place it rejects is skipped, and a place it
                // accepts must be free of everything kept.
                if (!HudEdge.IsClear(over, half))
                {
                    continue;
                }

                mark.AnchoredPosition = over;
                Rect at = mark.GetScreenRect();
                Assert.All(kept, k => Assert.False(Overlap(at, k.Rect), $"a mark at {over} covers {k.Path} in a {width}x{height} window"));
            }
        }
    }

    /// <summary>
    /// Strict comparisons let rectangles touch: one ending at x = 100 and another starting there do
    /// not overlap.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) => a.XMin < b.XMax && b.XMin < a.XMax && a.YMin < b.YMax && b.YMin < a.YMax;
}
