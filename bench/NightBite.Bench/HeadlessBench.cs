/*
 * Hands a fixed list of benchmark classes to BenchmarkDotNet with a short job run inside this
 * process; a new class must be added to that list to be found.
 */
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Running;
using BenchmarkDotNet.Toolchains.InProcess.Emit;

namespace NightBite.Bench;

/// <summary>Runs the headless frame benchmarks under BenchmarkDotNet, in process.</summary>
internal static class HeadlessBench
{
    public static int Run(string[] args)
    {
        IConfig config = DefaultConfig.Instance
            .AddJob(Job.ShortRun.WithToolchain(InProcessEmitToolchain.Instance))
            .WithOptions(ConfigOptions.DisableOptimizationsValidator);
        // Without arguments a match-all filter is passed, since the switcher would otherwise ask
        // on the console.
        BenchmarkSwitcher.FromTypes([typeof(HeadlessFrameBenchmark), typeof(LevelSceneBenchmark), typeof(MenuSceneBenchmark), typeof(MosquitoFrameBenchmark), typeof(CollisionBenchmark), typeof(CrowdBenchmark), typeof(ChaseFrameBenchmark), typeof(BathLevelBenchmark), typeof(FileReadBenchmark), typeof(SkinDeformBenchmark)]).Run(args.Length == 0 ? ["--filter", "*"] : args, config);
        return 0;
    }
}
