/*
 * Renders UI views of 3D models and checks the resulting pixels, using one FrameShot per test. The
 * first two tests share the ViewDemo scene, which the constructor loads and runs for 30 frames,
 * then hide or destroy its objects by path and look at what changes. The blend test leaves that
 * scene aside and builds a small world of its own. Pixel checks mostly count the pixels in a
 * rectangle that differ from an expected colour, so zero means the rectangle is plain.
 */
using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Content.Scenes;
using NightBite.TestSupport;

namespace NightBite.Desktop.Tests;

/// <summary>
/// A model on a stand through the real renderer and painter: the demo scene at 640×360 (half the canvas), where
/// the card spans x 190–450 and y 80–280, the stand x 200–440 and y 90–270, and the front panel x 320–410 and
/// y 165–235.
/// </summary>
[Collection(DisplayCollection.Name)]
public sealed class ViewImageTests : IDisposable
{
    private readonly FrameShot shot;
    private readonly HeadlessHost host;

    public ViewImageTests(DisplayFixture display)
    {
        shot = new FrameShot(display);
        host = GameHost.Create();
        host.LoadScene("ViewDemo");
        host.RunFrames(30);
    }

    public void Dispose() => shot.Dispose();

    [Fact]
    public void TheStandsModelShowsAbovethePanelBehindItAndUnderThePanelInFront()
    {
        Picture p = shot.Render(host.World);

        Assert.Equal(0, OutsideTheCard(p, Bytes(ViewDemoScene.CoverColor)));
        // The strip of card above the stand, which starts at y 90, must stay untouched by the
        // model.
        Assert.Equal(0, p.CountUnlike(190, 80, 450, 89, Bytes(ViewDemoScene.CardColor)));
        (int R, int G, int B) card = Bytes(ViewDemoScene.CardColor);
        // The two points lie two or three pixels inside opposite corners of the stand, where the
        // model does not reach.
        p.AssertNear(202, 92, card, what: "the stand's transparent background shows the card:");
        p.AssertNear(437, 267, card, what: "the stand's transparent background shows the card:");
        // Stops at x 320, where the front panel begins, so only uncovered model pixels count.
        int model = p.CountUnlike(200, 90, 320, 270, card, tolerance: 16);
        Assert.True(model > 300, $"only {model} pixels of the model left of the front panel");
        Assert.Equal(0, p.CountUnlike(321, 166, 409, 234, Bytes(ViewDemoScene.FrontColor)));

        // With the panel gone, the same rectangle must show some model. Otherwise the zero above
        // would not prove that the panel covers anything.
        host.World.Find("/Canvas/Front")!.SetActive(false);
        int underFront = shot.Render(host.World).CountUnlike(321, 166, 409, 234, card, tolerance: 16);
        Assert.True(underFront > 30, $"the front panel hid only {underFront} pixels of the model");

        host.World.Find("/Canvas/Cover")!.SetActive(false);
        Picture room = shot.Render(host.World);
        // The area outside the card is 640×360 − 260×200 = 178,400 pixels, so the room has to
        // change about 6% of it.
        Assert.True(OutsideTheCard(room, Bytes(ViewDemoScene.CoverColor)) > 10000, "the room is drawn behind the cover");
    }

    [Fact]
    public void SteadyFramesAllocateNothingAndAHiddenOrGoneStandShowsNothingAndHoldsNoPicture()
    {
        // Warm-up frames keep first-use allocations out of the measurement below.
        for (int i = 0; i < 5; i++)
        {
            shot.Compose(host.World);
        }

        // The counter covers this thread only, so work done on other threads would go unnoticed.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 20; i++)
        {
            shot.Compose(host.World);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        host.World.Find("/Canvas/Stand")!.SetActive(false);
        host.RunFrame();
        Assert.Equal(0, shot.Render(host.World).CountUnlike(200, 90, 320, 270, Bytes(ViewDemoScene.CardColor)));

        // A stand that is gone gives its picture back to the graphics card after a few seconds.
        Assert.Equal(1, shot.Views.Count);
        EngineObject.Destroy(host.World.Find("/Canvas/Stand"));
        host.World.Find("/MainCamera")!.SetActive(false);
        host.RunFrame();
        // The host runs no frames in this loop, so composing alone has to bring the count down to
        // zero.
        for (int i = 0; i < 600; i++)
        {
            shot.Compose(host.World);
        }

        Assert.Equal(0, shot.Views.Count);
    }

    /// <summary>
    /// Columns are the case name, camera background, box colour (null for no box), view tint and
    /// expected pixel over a blue panel. Half-transparent red gives 0.5 × 255 ≈ 128 red and leaves
    /// 128 of the blue; fading the whole view to half must give the same.
    /// </summary>
    public static TheoryData<string, Color, Color?, Color, (int, int, int)> Blends => new()
    {
        { "opaque surface", Color.Clear, Color.Red, Color.White, (255, 0, 0) },
        { "half see-through surface", Color.Clear, Color.Red.WithAlpha(0.5f), Color.White, (128, 0, 128) },
        { "half see-through background", Color.Green.WithAlpha(0.5f), null, Color.White, (0, 128, 128) },
        { "view faded to half", Color.Clear, Color.Red, Color.White.WithAlpha(0.5f), (128, 0, 128) },
    };

    [Theory]
    [MemberData(nameof(Blends))]
    public void AViewLaysOverThePanelBehindAsItsSurfacesWouldInTheRoom(string what, Color background, Color? surface, Color tint, (int, int, int) expected)
    {
        // Replaces the current world before anything is built, so the demo scene stays out of this
        // picture.
        World.Current = new World();
        GameObject canvas = UiKit.CreateCanvas("Canvas").GameObject;
        UiKit.Panel(canvas, "Behind", UiPlace.Fill, Color.Blue);
        ViewImage view = UiKit.Node(canvas, "View", UiPlace.Fill).GameObject.AddComponent<ViewImage>();
        view.Color = tint;
        var camera = new GameObject("StandCamera").AddComponent<Camera>();
        camera.TargetTexture = new RenderTexture(64, 36);
        camera.Background = background;
        // Bit 9 matches the box's layer; if the two differ, the camera no longer sees the box.
        camera.CullingMask = 1 << 9;
        view.Texture = camera.TargetTexture;
        if (surface is Color c)
        {
            var box = new GameObject("Box") { Layer = 9 };
            box.Transform.Position = new Vector3(0f, 0f, 5f);
            MeshRenderer renderer = box.AddComponent<MeshRenderer>();
            renderer.Mesh = ScratchMeshes.Box(new Vector3(20f, 20f, 1f), Color.White);
            // Unlit, so that lighting does not shift the colour being compared.
            renderer.Material = new Material("Surface", c) { Unlit = true };
        }

        // Samples the centre of the 640×360 picture; the tolerance absorbs rounding in the blend.
        shot.Render(World.Current).AssertNear(320, 180, expected, tolerance: 3, what: what);
    }

    /// <summary>
    /// Adds up four strips: above, below, left and right of the card.
    /// </summary>
    private static int OutsideTheCard(Picture p, (int, int, int) colour) =>
        p.CountUnlike(0, 0, FrameShot.Width, 79, colour) + p.CountUnlike(0, 281, FrameShot.Width, FrameShot.Height, colour) +
        p.CountUnlike(0, 79, 189, 281, colour) + p.CountUnlike(451, 79, FrameShot.Width, 281, colour);

    /// <summary>
    /// Alpha is dropped, so this suits opaque colours only. Components are expected in 0 to 1, as
    /// nothing is clamped.
    /// </summary>
    private static (int R, int G, int B) Bytes(Color c) =>
        ((int)MathF.Round(c.R * 255f), (int)MathF.Round(c.G * 255f), (int)MathF.Round(c.B * 255f));
}
