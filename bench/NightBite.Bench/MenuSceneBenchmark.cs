using BenchmarkDotNet.Attributes;
using NightBite.Engine;
using NightBite.TestSupport;

namespace NightBite.Bench;

/// <summary>The menu scene headless: one frame of the main screen with its turning stands, and building the scene.</summary>
[MemoryDiagnoser]
public class MenuSceneBenchmark
{
    private HeadlessHost host = null!;

    [GlobalSetup]
    public void Setup()
    {
        Log.Enabled = false;
        host = GameHost.Create();
        host.LoadScene("UIMain");
        host.RunFrames(240);
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    [Benchmark]
    public void Frame() => host.RunFrame();

    [Benchmark]
    public void LoadScene() => host.LoadScene("UIMain");
}
