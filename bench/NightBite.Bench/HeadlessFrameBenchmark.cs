using System.Numerics;
using BenchmarkDotNet.Attributes;
using NightBite.Engine;
using NightBite.TestSupport;

namespace NightBite.Bench;

/// <summary>
/// One headless frame of a busy level: 500 objects with a behaviour each. The 100 tweens, 50 colliders and 10
/// animators of a real level join here once those systems exist (lead: fill in Setup).
/// </summary>
[MemoryDiagnoser]
public class HeadlessFrameBenchmark
{
    private HeadlessHost host = null!;

    [GlobalSetup]
    public void Setup()
    {
        host = GameHost.Create();
        for (int i = 0; i < 500; i++)
        {
            var go = new GameObject("Busy" + i);
            go.Transform.Position = new Vector3(i % 25, 0f, i / 25);
            go.AddComponent<Spinner>();
        }

        host.RunFrames(10);
    }

    [Benchmark]
    public void Frame() => host.RunFrame();

    /// <summary>A stand-in for the game's per-frame work: turns its object a little.</summary>
    public sealed class Spinner : Behaviour
    {
        protected override void Update() => Transform.Rotate(new Vector3(0f, 90f * Time.DeltaTime, 0f));
    }
}
