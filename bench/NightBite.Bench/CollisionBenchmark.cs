using BenchmarkDotNet.Attributes;
using NightBite.Engine;
using NightBite.TestSupport;

namespace NightBite.Bench;

/// <summary>
/// One headless frame of a room of colliders (a tenth of them falling bodies, swept triggers and kinematic
/// pushers, with rays and sphere queries every frame), with the broad phase and with every pair tried.
/// </summary>
[MemoryDiagnoser]
public class CollisionBenchmark
{
    private HeadlessHost host = null!;

    [Params(100, 800, 3200)]
    public int Colliders { get; set; }

    [Params(true, false)]
    public bool BroadPhase { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        Log.Enabled = false;
        host = new HeadlessHost();
        if (!BroadPhase)
        {
            CollisionScene.TryEveryPair(host.World);
        }

        CollisionScene.Build(Colliders, seed: 11, churn: false);
        host.RunFrames(240);
    }

    [Benchmark]
    public void Frame() => host.RunFrame();
}
