using System.Diagnostics;
using System.Globalization;
using NightBite.Engine;
using NightBite.TestSupport;

namespace NightBite.Bench;

/// <summary>
/// How much more a crowd of 3,200 colliders costs a frame than one of 1,600, spread and packed: both sizes are
/// built in one process and stepped in alternating rounds, so a loaded machine slows both alike, and the medians'
/// ratio is printed with the bytes the frames allocated.
/// </summary>
internal static class CrowdRatio
{
    private const int Rounds = 60;
    private const int FramesPerRound = 10;

    public static int Run()
    {
        Log.Enabled = false;
        foreach (bool packed in new[] { false, true })
        {
            using HeadlessHost small = Crowd(1600, packed);
            using HeadlessHost large = Crowd(3200, packed);
            var smallTimes = new double[Rounds];
            var largeTimes = new double[Rounds];
            long bytes = 0;
            for (int r = 0; r < Rounds; r++)
            {
                smallTimes[r] = Round(small, ref bytes);
                largeTimes[r] = Round(large, ref bytes);
            }

            double a = Median(smallTimes), b = Median(largeTimes);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{(packed ? "packed" : "spread")}: 1,600 {a:F3} ms, 3,200 {b:F3} ms, ratio {b / a:F2}, {bytes / (2.0 * Rounds * FramesPerRound):F1} B a frame"));
        }

        return 0;
    }

    private static HeadlessHost Crowd(int colliders, bool packed)
    {
        var host = new HeadlessHost();
        CrowdScene.Build(colliders, packed ? CrowdScene.PackedSpacing : CrowdScene.SpreadSpacing);
        host.RunFrames(600);
        return host;
    }

    private static double Round(HeadlessHost host, ref long bytes)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        for (int f = 0; f < FramesPerRound; f++)
        {
            host.RunFrame();
        }

        double ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds / FramesPerRound;
        bytes += GC.GetAllocatedBytesForCurrentThread() - before;
        return ms;
    }

    private static double Median(double[] values)
    {
        Array.Sort(values);
        return values[values.Length / 2];
    }
}
