/*
 * Checks how ScreenResolutionController picks a rendering size from the device model, graphics
 * name and screen. The first test goes through the Boot scene and reads the outcome from
 * DeviceInfo; the other two call the component directly to look at classification and at a preset
 * size on their own.
 */
using NightBite.Engine;
using NightBite.Game.Device;
using NightBite.TestSupport;

namespace NightBite.Game.Tests.Device;

public class ScreenResolutionControllerTests
{
    /// <summary>
    /// The height is set by device class and the width keeps the screen's shape, coming out one
    /// higher: 2400 × 720 / 1080 is 1600, expected as 1601.
    /// </summary>
    public static TheoryData<string, string, int, int, int, int> Devices => new()
    {
        // model, graphics device, screen, expected rendering size (0 x 0: native resolution stays)
        { "iPhone11,2", "Apple GPU", 2400, 1080, 1601, 720 },
        { "iPhone11,2", "Apple GPU", 2048, 1536, 1281, 960 },
        { "Pixel", "Mali-G72", 1920, 1080, 1025, 576 },
        { "Pixel", "Mali-G72", 2340, 1080, 1249, 576 },
        { "Cheap", "Adreno (TM) 506", 1280, 720, 897, 504 },
        { "iPhone10,3", "Apple GPU", 1280, 720, 0, 0 },
        { "Phone", "Adreno (TM) 640", 1920, 1080, 1281, 720 },
        { "Phone", "Mali-G76 MP10", 1920, 1080, 1281, 720 },
        { "Desktop", "llvmpipe (LLVM 15.0.6, 256 bits)", 1920, 1080, 1025, 576 },
    };

    [Theory]
    [MemberData(nameof(Devices))]
    public void Boot_scene_sets_the_rendering_resolution_by_device_class_then_loads_index_1(
        string model, string gpu, int screenW, int screenH, int expectedW, int expectedH)
    {
        HeadlessHost host = GameHost.Create();
        // Set before Boot is loaded, since that is when the controller reads them.
        DeviceInfo.DeviceModel = model;
        DeviceInfo.GraphicsDeviceName = gpu;
        DeviceInfo.ScreenWidth = screenW;
        DeviceInfo.ScreenHeight = screenH;
        host.LoadScene("Boot");
        host.RunFrames(2);
        Assert.Equal((expectedW, expectedH), (DeviceInfo.RenderWidth, DeviceInfo.RenderHeight));
        Assert.Equal(1, SceneManager.GetActiveScene().BuildIndex);
        Assert.Equal(60, DeviceInfo.TargetFrameRate);
        // Still found after the change to scene 1, so the object outlives Boot.
        Assert.NotNull(GameObject.Find("/ScreenResolution"));
    }

    /// <summary>
    /// The first name contains both 640 and 506 and must raise both flags, so one match may not cut
    /// short the other check.
    /// </summary>
    [Theory]
    [InlineData("Adreno 640 and 506", true, true)]
    [InlineData("Adreno 506", false, true)]
    [InlineData("G76", true, false)]
    [InlineData("PowerVR", false, false)]
    public void Graphics_names_set_both_flags_independently(string gpu, bool high, bool old)
    {
        _ = GameHost.Create();
        var c = new GameObject("c").AddComponent<ScreenResolutionController>();
        c.Classify("Desktop", gpu);
        Assert.Equal((high, old), (c.HighEndModels, c.isOldAndCheapDevice));
    }

    [Fact]
    public void A_preset_pair_is_applied_without_computation()
    {
        _ = GameHost.Create();
        var c = new GameObject("c").AddComponent<ScreenResolutionController>();
        // With both values already filled in, the 1280 × 720 passed below has no effect; the
        // preset 800 still comes out as 801.
        c.scaleWidth = 800;
        c.scaleHeight = 450;
        c.setDesignContentScale(1280, 720);
        Assert.Equal((801, 450), (DeviceInfo.RenderWidth, DeviceInfo.RenderHeight));
    }
}
