using BenchmarkDotNet.Attributes;
using NightBite.Engine;
using NightBite.Game.Content.Models;
using NightBite.TestSupport;

namespace NightBite.Bench;

/// <summary>What her skin costs a frame on the CPU: bending every weighted layer of a dressed figure in a sleeping pose.</summary>
[MemoryDiagnoser]
public class SkinDeformBenchmark
{
    private HeadlessHost host = null!;
    private SkinnedMeshRenderer skin = null!;

    [GlobalSetup]
    public void Setup()
    {
        Log.Enabled = false;
        host = GameHost.Create();
        GirlFigure figure = GirlFigureBuilder.Build("girl1");
        GirlPoses.Sleeping[1].ApplyTo(figure.Root.Transform);
        skin = figure.Skin;
        skin.Deform();
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    [Benchmark]
    public void Deform() => skin.Deform();
}
