/*
 * Covers two small menu components: one that turns a model while the pointer drags it, and one
 * that swaps a banner's picture by game mode. The drag test plays a written script of pointer
 * states, one step a frame, and checks the yaw that results; the banner test runs a single frame
 * and checks which texture is shown.
 */
using System.Globalization;
using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Core;
using NightBite.Game.Menu;
using NightBite.TestSupport;

namespace NightBite.Game.Tests.Menu;

public class DisplayWidgetTests
{
    // Pointer frames: d = goes down, h = held, u = goes up, at x (and y after a slash, else mid-height).
    // The model fills the middle of the 1280×720 window; (40, 40) misses it.
    [Theory]
    [InlineData("d640 h630 h620 h610", "UI", 24f)]
    [InlineData("d640 h650 h700", "UI", -16f)]
    [InlineData("d640 h600 h650", "UI", 0f)]
    [InlineData("d640 h640/300 h640/200", "UI", 0f)]
    [InlineData("d40/40 h30 h20", "UI", 0f)]
    [InlineData("d640 h630 u620 d40/40 h30 h20", "UI", 8f)]
    [InlineData("d640 h630 h620", "Default", 0f)]
    public void Dragging_a_model_turns_it_eight_degrees_a_frame_once_the_press_landed_on_it(string frames, string layer, float expectedYaw)
    {
        HeadlessHost host = GameHost.Create();
        new GameObject("UICamera").AddComponent<Camera>();
        var model = new GameObject("Girl") { Layer = Layers.NameToLayer(layer) };
        model.Transform.Position = new Vector3(0f, 0f, 5f);
        model.AddComponent<BoxCollider>().Size = new Vector3(2f);
        GirlDisplayRotate rotate = model.AddComponent<GirlDisplayRotate>();
        host.RunFrame();
        Assert.NotNull(rotate.uiCamera);

        foreach (string step in frames.Split(' '))
        {
            // "h640/300" gives x 640 and y 300; without a slash, y is 360, half the window's
            // height.
            string[] xy = step[1..].Split('/');
            float x = float.Parse(xy[0], CultureInfo.InvariantCulture);
            float y = xy.Length > 1 ? float.Parse(xy[1], CultureInfo.InvariantCulture) : 360f;
            host.Input.PointerPosition = new Vector2(x, y);
            // Both d and h mean held; a press is simply the first held frame after one that was
            // not.
            host.Input.PointerHeld = step[0] != 'u';
            host.RunFrame();
        }

        // Euler angles may come back as 344 for a turn of -16, so DeltaAngle brings them into the
        // signed range first.
        Assert.Equal(expectedYaw, Mathf.DeltaAngle(0f, model.Transform.LocalEulerAngles.Y), 3);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(2, false)]
    public void The_fight_mode_picture_replaces_the_image_only_in_the_fight_mode(int level, bool swapped)
    {
        HeadlessHost host = GameHost.Create();
        GameController.Level = level;
        var usual = new Texture2D(1, 1, new byte[4]);
        var fight = new Texture2D(1, 1, new byte[4]);
        var go = new GameObject("Banner");
        Image image = go.AddComponent<Image>();
        image.Texture = usual;
        go.AddComponent<ImageChange>().all = fight;
        // The swap is checked after a frame, once the component has had its turn to run.
        host.RunFrame();

        Assert.Same(swapped ? fight : usual, image.Texture);
    }
}
