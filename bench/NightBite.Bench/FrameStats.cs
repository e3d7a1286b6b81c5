/*
 * Collects a time per frame and one running total of allocated bytes. Measure fills a set, Add
 * pools sets such as the benchmark's rounds into a longer one, and Median and ToString sort a copy
 * on each call, leaving the recorded order alone.
 */
using System.Diagnostics;
using System.Globalization;

namespace NightBite.Bench;

/// <summary>Times frames one by one and sums what they allocated on this thread.</summary>
internal sealed class FrameStats(string name, int capacity)
{
    /// <summary>
    /// Enough capacity keeps the list from growing inside Measure, where the growth would count as
    /// the frame's allocation.
    /// </summary>
    private readonly List<double> milliseconds = new(capacity);
    private long allocated;

    public string Name { get; } = name;

    public double Median
    {
        get
        {
            var sorted = new List<double>(milliseconds);
            sorted.Sort();
            // An even count takes the upper middle: 20 frames read index 10. An empty set gives 0.
            return sorted.Count == 0 ? 0 : sorted[sorted.Count / 2];
        }
    }

    public void Measure(Action frame, int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            long bytes = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            frame();
            milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            allocated += GC.GetAllocatedBytesForCurrentThread() - bytes;
        }
    }

    /// <summary>Takes in another set's frames and allocations.</summary>
    public void Add(FrameStats other)
    {
        milliseconds.AddRange(other.milliseconds);
        allocated += other.allocated;
    }

    public override string ToString()
    {
        var sorted = new List<double>(milliseconds);
        sorted.Sort();
        double mean = 0;
        foreach (double ms in sorted)
        {
            mean += ms;
        }

        mean /= Math.Max(1, sorted.Count);
        // 400 frames read index 380; the factor below one keeps the index in range.
        double p95 = sorted.Count == 0 ? 0 : sorted[(int)(sorted.Count * 0.95)];
        return string.Create(CultureInfo.InvariantCulture,
            $"{Name,-28} frames {sorted.Count,5}  median {Median,7:F2} ms  mean {mean,7:F2} ms  p95 {p95,7:F2} ms  alloc {(double)allocated / Math.Max(1, sorted.Count),8:F1} B/frame");
    }
}
