/*
 * Starts one task per player and blocks until the last has ended. The players share one HTTP
 * handler and leave their results in concurrent collections and interlocked counters, which Run
 * sums up only after that wait. Requests go through Timed, which records the reply time whether
 * the result is a success or an error. A player that meets a fault queues it and stops, so the
 * load thins out as faults appear.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Net;
using NightBite.Services;

namespace NightBite.Bench;

/// <summary>
/// Simulated players against a running account server: each registers, then writes its coins with the version
/// it last saw and reads them back, over and over. A write acknowledged and then read back different, or any
/// error but a rate limit, counts as a fault. Prints the reply times' 50th and 99th percentiles and the rate.
/// </summary>
public static class AccountLoad
{
    /// <summary>Runs PLAYERS players for SECONDS against URL; exit code 1 when a fault was seen.</summary>
    public static int Run(string[] args)
    {
        if (args.Length < 1 || !Uri.TryCreate(args[0], UriKind.Absolute, out Uri? server))
        {
            Console.Error.WriteLine("Usage: NightBite.Bench accounts URL [PLAYERS [SECONDS]]");
            return 2;
        }

        int players = args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 1000;
        int seconds = args.Length > 2 ? int.Parse(args[2], CultureInfo.InvariantCulture) : 60;
        // Shared by all the clients so that connections are pooled. Over HTTP/1.1 at most 512
        // requests are under way at once; with more players the others wait for a connection, and
        // that wait is part of their reply time.
        var handler = new SocketsHttpHandler { MaxConnectionsPerServer = 512, PooledConnectionLifetime = TimeSpan.FromMinutes(5) };
        var times = new ConcurrentBag<double>();
        var faults = new ConcurrentQueue<string>();
        long requests = 0, limited = 0;
        // Keeps account names apart between runs: process 4120 with ticks ending in 503271 gives
        // "4120r503271", and player 7 registers as "load4120r503271p7".
        string run = Environment.ProcessId.ToString(CultureInfo.InvariantCulture) + "r" + DateTime.UtcNow.Ticks.ToString(CultureInfo.InvariantCulture)[^6..];
        var stop = Stopwatch.StartNew();
        var deadline = TimeSpan.FromSeconds(seconds);

        async Task<ServiceResult<T>> Timed<T>(Func<Task<ServiceResult<T>>> call)
        {
            long start = Stopwatch.GetTimestamp();
            var result = await call();
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            Interlocked.Increment(ref requests);
            if (result.Error?.Code == ServiceErrorCodes.RateLimited)
            {
                Interlocked.Increment(ref limited);
            }

            return result;
        }

        async Task Player(int index)
        {
            var client = new HttpAccountClient(server, TimeSpan.FromSeconds(30), handler);
            string name = $"load{run}p{index}";
            var registered = await Timed(() => client.RegisterAsync(name, "secret-" + index, "P" + name));
            if (!registered.IsSuccess)
            {
                faults.Enqueue($"{name} register: {registered.Error}");
                return;
            }

            // The first write goes out with version 0, each later one with the version the write
            // before it returned.
            long version = 0;
            for (int coins = 1; stop.Elapsed < deadline; coins++)
            {
                string value = coins.ToString(CultureInfo.InvariantCulture);
                var written = await Timed(() => client.WriteRecordAsync(new Dictionary<string, string> { ["PlayerMoney"] = value }, new Dictionary<string, long> { ["PlayerMoney"] = version }));
                if (!written.IsSuccess)
                {
                    faults.Enqueue($"{name} write {coins}: {written.Error}");
                    return;
                }

                version = written.Value!["PlayerMoney"];
                var read = await Timed(() => client.ReadRecordAsync(registered.Value!.AccountId, ["PlayerMoney"]));
                // Both the coins and the version must come back as written.
                if (!read.IsSuccess || read.Value!["PlayerMoney"] != new RecordEntry(value, version))
                {
                    faults.Enqueue($"{name} read-back {coins}: {(read.IsSuccess ? read.Value!["PlayerMoney"].ToString() : read.Error!.ToString())}");
                    return;
                }

                // Every twentieth round also signs in through a second client. Only its time and
                // error are used; the loop goes on with the first client.
                if (coins % 20 == 0)
                {
                    var again = await Timed(() => new HttpAccountClient(server, TimeSpan.FromSeconds(30), handler).LoginAsync(name, "secret-" + index));
                    if (!again.IsSuccess && again.Error!.Code != ServiceErrorCodes.RateLimited)
                    {
                        faults.Enqueue($"{name} sign-in: {again.Error}");
                        return;
                    }
                }
            }
        }

        // An exception thrown by a call, unlike an error result, comes out here and ends the run
        // without a report.
        Task.WhenAll(Enumerable.Range(0, players).Select(i => Task.Run(() => Player(i)))).GetAwaiter().GetResult();
        // Read after the last player ends, because a round begun before the deadline is still
        // finished and its requests are counted.
        double elapsed = stop.Elapsed.TotalSeconds;
        double[] sorted = times.Order().ToArray();
        // Nearest sample by position: of 250 times, p50 takes index 125 and p99 index 247. Without
        // samples it gives 0.
        double P(double q) => sorted.Length == 0 ? 0 : sorted[Math.Min(sorted.Length - 1, (int)(q * sorted.Length))];
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{players} players, {elapsed:F0} s: {requests} requests, {requests / elapsed:F0} per second, p50 {P(0.50):F1} ms, p99 {P(0.99):F1} ms, {limited} rate-limited, {faults.Count} faults"));
        foreach (string fault in faults.Take(10))
        {
            Console.WriteLine("  " + fault);
        }

        return faults.IsEmpty ? 0 : 1;
    }
}
