using BenchmarkDotNet.Attributes;
using NightBite.Engine;
using NightBite.Game.Core;
using NightBite.TestSupport;

namespace NightBite.Bench;

/// <summary>The real level scene headless: one frame of bedroom level 1, and building the whole scene.</summary>
[MemoryDiagnoser]
public class LevelSceneBenchmark
{
    private HeadlessHost host = null!;

    [GlobalSetup]
    public void Setup()
    {
        Log.Enabled = false;
        host = GameHost.Create();
        PlayerSave.SeedFirstRun();
        host.LoadScene("Fight");

        // Measured in play, not paused behind the level's briefing.
        host.RunFrame();
        host.PastBriefing();
        host.RunFrames(240);
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    [Benchmark]
    public void Frame() => host.RunFrame();

    [Benchmark]
    public void LoadScene() => host.LoadScene("Fight");
}
