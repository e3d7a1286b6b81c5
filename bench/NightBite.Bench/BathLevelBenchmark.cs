using System.Numerics;
using BenchmarkDotNet.Attributes;
using NightBite.Engine;
using NightBite.Game.Core;
using NightBite.TestSupport;

namespace NightBite.Bench;

/// <summary>One frame of the bath level in play: about ten soap bubbles rising and recycled, the clock running.</summary>
[MemoryDiagnoser]
public class BathLevelBenchmark
{
    private HeadlessHost host = null!;

    [GlobalSetup]
    public void Setup()
    {
        Log.Enabled = false;
        host = GameHost.Create();
        PlayerSave.SeedFirstRun();
        GameController.Level = 4;
        host.LoadScene("Fight");
        host.RunFrame();
        host.PastBriefing();

        // Out of the bubbles' way, so none is popped and the pool fills.
        GameObject.Find("/PlayerCamera")!.Transform.Position = new Vector3(-4.6f, 3.3f, 1.5f);
        host.RunSeconds(15f);
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    [Benchmark]
    public void Frame() => host.RunFrame();
}
