/*
 * Checks that services reached through static helpers belong to the current world and not to the
 * process. Making a host makes its world current, and running a frame on an older host switches
 * back to that one, so the tests interleave hosts and look at what the helpers then answer. They
 * also cover what ends with a host: its data folder and its place as the current world. Log lines
 * follow the same current world, with a sink that flows with the execution context as the
 * fallback.
 */
using NightBite.TestSupport;

namespace NightBite.Engine.Tests.Core;

public class WorldServicesTests
{
    private sealed class Manager
    {
    }

    [Fact]
    public void Without_a_world_the_static_helpers_fail_with_a_clear_message()
    {
        // A host still running on this thread would leave a current world, and then none of the
        // calls below would throw.
        HeadlessHost.EndAll();

        foreach (Action use in new Action[] { () => _ = World.Current, () => GameRandom.Range(0, 3), () => _ = DeviceInfo.ScreenWidth, () => Layers.NameToLayer("UI"), () => _ = new GameObject("orphan") })
        {
            var e = Assert.Throws<InvalidOperationException>(use);
            Assert.StartsWith("No world is running", e.Message);
        }
    }

    [Fact]
    public void Each_world_has_its_own_random_source_layers_resources_instances_device_facts_and_preferences()
    {
        using var first = new HeadlessHost(seed: 7);
        Layers.Define(8, "Enemy");
        Resources.RegisterAsset("Catalogue", () => "first");
        first.World.Instances.Set(new Manager());
        DeviceInfo.SystemLanguage = "zh-CN";
        Engine.Preferences.SetInt("Coins", 5);
        // Drawn before the second host exists, because from then on GameRandom draws from that
        // host's world.
        int[] firstDraws = [GameRandom.Range(0, 1000), GameRandom.Range(0, 1000), GameRandom.Range(0, 1000)];

        using var second = new HeadlessHost(seed: 7);
        Assert.Equal(-1, Layers.NameToLayer("Enemy"));
        Assert.False(Resources.Contains("Catalogue"));
        Assert.Null(second.World.Instances.Get<Manager>());
        Assert.NotEqual("zh-CN", DeviceInfo.SystemLanguage);
        Assert.False(Engine.Preferences.HasKey("Coins"));
        // Both worlds start from seed 7, so equal draws mean a fresh source. A shared one would
        // have gone on with its fourth, fifth and sixth numbers.
        Assert.Equal(firstDraws, new[] { GameRandom.Range(0, 1000), GameRandom.Range(0, 1000), GameRandom.Range(0, 1000) });

        // Stepping the first host again makes its world current with everything it had.
        first.RunFrame();
        Assert.Equal(8, Layers.NameToLayer("Enemy"));
        Assert.Equal("first", Resources.Load<string>("Catalogue"));
        Assert.NotNull(first.World.Instances.Get<Manager>());
        Assert.Equal(5, Engine.Preferences.GetInt("Coins"));
    }

    [Fact]
    public void A_host_keeps_its_files_in_a_folder_of_its_own_that_goes_with_it()
    {
        var host = new HeadlessHost();
        Engine.Preferences.SetInt("Coins", 5);
        string file = Path.Combine(host.DataFolder, PreferenceStore.FileName);
        Assert.Equal(host.DataFolder, DeviceInfo.PersistentDataPath);
        Assert.True(File.Exists(file));

        host.Dispose();
        Assert.False(Directory.Exists(host.DataFolder));
        Assert.Throws<InvalidOperationException>(() => World.Current);

        // Hosts nobody disposed go when the test ends.
        var forgotten = new HeadlessHost();
        Engine.Preferences.SetInt("Coins", 6);
        HeadlessHost.EndAll();
        Assert.False(Directory.Exists(forgotten.DataFolder));
    }

    [Fact]
    public void Ending_this_threads_hosts_leaves_a_host_of_another_thread_running()
    {
        // Both are written by the other thread. The events fix the order: its host exists before
        // EndAll runs here, and it looks at its world only after that.
        HeadlessHost? theirs = null;
        World? currentThere = null;
        using var made = new ManualResetEventSlim();
        using var ended = new ManualResetEventSlim();
        var thread = new Thread(() =>
        {
            using var host = new HeadlessHost();
            theirs = host;
            made.Set();
            ended.Wait();
            // Read before RunFrame, which makes the host's world current again and would hide that
            // it had been lost.
            currentThere = World.CurrentOrNull;
            host.RunFrame();
        });
        thread.Start();
        made.Wait();

        var mine = new HeadlessHost();
        HeadlessHost.EndAll();
        Assert.False(Directory.Exists(mine.DataFolder));
        // The other thread is still waiting on its event here, so its host has not been disposed
        // and the folder must be there.
        Assert.True(Directory.Exists(theirs!.DataFolder));
        ended.Set();
        // After Join the thread has stored what it saw and its using declaration has disposed the
        // host, so the folder must be gone below.
        thread.Join();
        Assert.Same(theirs.World, currentThere);
        Assert.False(Directory.Exists(theirs.DataFolder));
    }

    [Fact]
    public void A_line_goes_to_its_worlds_sink_else_to_the_sink_of_the_work_that_logs_it()
    {
        using var first = new HeadlessHost();
        using var firstLines = new LogCapture(first.World);
        // Without a world, the capture takes lines of this flow of work whose world has no sink of
        // its own.
        using var workLines = new LogCapture();
        Log.Info("first");

        // This world gets no sink, so "second" falls through to workLines although firstLines is
        // still open.
        using var second = new HeadlessHost();
        Log.Info("second");
        LogOnThread("from a thread of this work");

        // A thread this work did not hand its sink to, as a test running beside it, logs elsewhere.
        using (ExecutionContext.SuppressFlow())
        {
            LogOnThread("from a neighbour");
        }

        // Makes the first world current again, so the error goes to firstLines and workLines stays
        // free of errors.
        first.RunFrame();
        Log.Error("first again");

        Assert.Equal(["first"], firstLines.Infos);
        Assert.Equal(["first again"], firstLines.Errors);
        Assert.Equal(["second", "from a thread of this work"], workLines.Infos);
        Assert.Empty(workLines.Errors);

        static void LogOnThread(string line)
        {
            var thread = new Thread(() => Log.Info(line));
            // Start captures the caller's execution context, which carries the sink along unless
            // flow is suppressed. Join then makes sure the line is written before the asserts read
            // the lists.
            thread.Start();
            thread.Join();
        }
    }

    [Fact]
    public void A_world_with_its_log_switched_off_drops_every_line_its_own_sink_included_and_others_log_on()
    {
        using var quiet = new HeadlessHost();
        using var quietLines = new LogCapture(quiet.World);
        quiet.World.LogEnabled = false;
        Log.Info("dropped");
        Log.Error("dropped too");

        // Takes over as the current world with its own log switched on, which shows that the
        // switch belongs to one world.
        using var other = new HeadlessHost();
        using var otherLines = new LogCapture(other.World);
        Log.Info("kept");

        Assert.Empty(quietLines.Infos);
        Assert.Empty(quietLines.Errors);
        Assert.Equal(["kept"], otherLines.Infos);
    }
}
