using BenchmarkDotNet.Attributes;
using NightBite.Engine;

namespace NightBite.Bench;

/// <summary>
/// What the guarded reader costs over a bare read: a settings file of a few lines and a font-sized file of 20 MB,
/// read once each at start.
/// </summary>
[MemoryDiagnoser]
public class FileReadBenchmark
{
    private string folder = null!;
    private string small = null!;
    private string large = null!;

    [GlobalSetup]
    public void Setup()
    {
        folder = Directory.CreateTempSubdirectory("nightbite-bench-files-").FullName;
        small = Path.Combine(folder, SettingsFile.FileName);
        large = Path.Combine(folder, "font.ttc");
        File.WriteAllText(small, """{ "probeUrl": "http://127.0.0.1:1/ping", "bindings": { "Attack": ["J", "PadSouth"] } }""");
        File.WriteAllBytes(large, new byte[20 << 20]);
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(folder, true);

    [Benchmark(Baseline = true)]
    public byte[] BareSmall() => File.ReadAllBytes(small);

    [Benchmark]
    public byte[]? GuardedSmall() => GuardedFile.Read(small, SettingsFile.LargestFile).Bytes;

    [Benchmark]
    public byte[] BareLarge() => File.ReadAllBytes(large);

    [Benchmark]
    public byte[]? GuardedLarge() => GuardedFile.Read(large, 128L << 20).Bytes;
}
