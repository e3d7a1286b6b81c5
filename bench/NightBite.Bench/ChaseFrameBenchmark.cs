using System.Numerics;
using BenchmarkDotNet.Attributes;
using NightBite.Engine;
using NightBite.Game.Core;
using NightBite.Game.Girls;
using NightBite.Game.Level;
using NightBite.TestSupport;

namespace NightBite.Bench;

/// <summary>
/// One frame of bedroom level 3 while she chases: the mosquito circles the room faster than she walks, through the
/// air over the bed, so she follows it round the furniture for as long as the benchmark runs.
/// </summary>
[MemoryDiagnoser]
public class ChaseFrameBenchmark
{
    // Radians a second round an ellipse of 2.8 m by 4.5 m: about 3 m/s, faster than her 2 m/s.
    private const float Orbit = 0.9f;

    private HeadlessHost host = null!;
    private Transform mosquito = null!;
    private int frame;

    [GlobalSetup]
    public void Setup()
    {
        Log.Enabled = false;
        host = GameHost.Create();
        PlayerSave.SeedFirstRun();
        GameController.Level = 3;
        host.LoadScene("Fight");
        host.PastBriefing();
        host.RunFrames(2);
        GoManager manager = GoManager.instance!;
        EnemyController girl = manager.mGirl!.GetComponent<EnemyController>()!;
        manager.wenzi!.GetComponent<PlayerController>()!.Enabled = false;
        mosquito = manager.wenzi.Transform;
        mosquito.SetParent(null);
        mosquito.Position = new Vector3(-2.5f, 1.5f, -3f);
        girl.isSleeping = false;

        // A fight that outlasts the benchmark.
        girl.randomAtKMin = girl.randomAtKMax = 1000000;
        girl.ShortAttackMosquito();
        while (!manager.isLimitFly)
        {
            host.RunFrame();
        }

        for (int i = 0; i < 240; i++)
        {
            Frame();
        }
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    [Benchmark]
    public void Frame()
    {
        float angle = frame++ / 60f * Orbit;
        mosquito.Position = new Vector3(2.8f * MathF.Cos(angle), 1.5f, 4.5f * MathF.Sin(angle));
        host.RunFrame();
    }
}
