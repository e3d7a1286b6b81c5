using BenchmarkDotNet.Attributes;
using NightBite.Engine;
using NightBite.TestSupport;

namespace NightBite.Bench;

/// <summary>One headless frame of a busy scene: 500 objects, 100 tweens, 50 colliders, 10 animators.</summary>
[MemoryDiagnoser]
public class HeadlessFrameBenchmark
{
    private HeadlessHost host = null!;

    [GlobalSetup]
    public void Setup()
    {
        Log.Enabled = false;
        host = new HeadlessHost(BusyScene.Register);
        host.LoadScene(BusyScene.Name);
        host.RunFrames(240);
    }

    [Benchmark]
    public void Frame() => host.RunFrame();
}
