using BenchmarkDotNet.Attributes;
using NightBite.Engine;
using NightBite.Game.Ads;
using NightBite.TestSupport;

namespace NightBite.Bench;

/// <summary>
/// The menu scene headless: one frame of the main screen with its turning stands, one frame with the outfit shop
/// open (its stand and twelve pictured tiles), one with the advertisement banner along the bottom, one with a
/// rewarded advertisement's card up (its model turning, its countdown running out), and building the scene.
/// </summary>
[MemoryDiagnoser]
public class MenuSceneBenchmark
{
    private HeadlessHost host = null!;
    private HeadlessHost shopHost = null!;
    private HeadlessHost bannerHost = null!;
    private HeadlessHost cardHost = null!;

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

        bannerHost = GameHost.Create();
        AdSettings.Current.BannerSeconds = 1f;
        bannerHost.LoadScene("UIMain");
        bannerHost.RunFrames(240);
        cardHost = GameHost.Create();
        cardHost.LoadScene("UIMain");
        cardHost.RunFrame();
        AdController._instance!.ShowRewardedAd(AdController._instance.rewardedIndexAD);
        cardHost.RunFrames(240);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        cardHost.Dispose();
        bannerHost.Dispose();
        shopHost.Dispose();
        host.Dispose();
    }

    [Benchmark]
    public void Frame() => host.RunFrame();

    [Benchmark]
    public void OutfitShopFrame() => shopHost.RunFrame();

    [Benchmark]
    public void BannerFrame() => bannerHost.RunFrame();

    [Benchmark]
    public void AdCardFrame() => cardHost.RunFrame();

    [Benchmark]
    public void LoadScene() => host.LoadScene("UIMain");
}
