using BenchmarkDotNet.Attributes;
using NightBite.Engine;
using NightBite.TestSupport;

namespace NightBite.Bench;

/// <summary>
/// One headless frame of a crowd of colliders, spread far apart or packed so each overlaps a handful of neighbours:
/// the broad phase must keep the frame's cost in step with the count either way.
/// </summary>
[MemoryDiagnoser]
public class CrowdBenchmark
{
    private HeadlessHost host = null!;

    [Params(1600, 3200)]
    public int Colliders { get; set; }

    [Params(false, true)]
    public bool Packed { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        Log.Enabled = false;
        host = new HeadlessHost();
        CrowdScene.Build(Colliders, Packed ? CrowdScene.PackedSpacing : CrowdScene.SpreadSpacing);
        host.RunFrames(600);
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    [Benchmark]
    public void Frame() => host.RunFrame();
}
