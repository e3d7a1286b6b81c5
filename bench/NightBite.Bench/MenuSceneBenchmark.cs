using BenchmarkDotNet.Attributes;
using NightBite.Engine;
using NightBite.TestSupport;

namespace NightBite.Bench;

/// <summary>
/// The menu scene headless: one frame of the main screen with its turning stands, one frame with the outfit shop
/// open (its stand and twelve pictured tiles), and building the scene.
/// </summary>
[MemoryDiagnoser]
public class MenuSceneBenchmark
{
    private HeadlessHost host = null!;
    private HeadlessHost shopHost = null!;

    [GlobalSetup]
    public void Setup()
    {
        Log.Enabled = false;
        host = GameHost.Create();
        host.LoadScene("UIMain");
        host.RunFrames(240);
        shopHost = GameHost.Create();
        shopHost.LoadScene("UIMain");
        shopHost.RunFrame();
        shopHost.Click("/Canvas/StartUI/OutfitShop");
        shopHost.RunFrames(240);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        shopHost.Dispose();
        host.Dispose();
    }

    [Benchmark]
    public void Frame() => host.RunFrame();

    [Benchmark]
    public void OutfitShopFrame() => shopHost.RunFrame();

    [Benchmark]
    public void LoadScene() => host.LoadScene("UIMain");
}
