/*
 * Shows that a save can stop anywhere without losing what was committed before it. One test copies
 * the folder at the steps the store reports through its hook and opens the copies as if after a
 * crash. The other starts this assembly as a child process running SaveWriter, reads its "start"
 * and "ack" lines, kills it after a random delay and compares the files with the last acknowledged
 * round. Both use ReadCopy to judge the last good copy without opening a store on it.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace NightBite.Engine.Tests.Preferences;

/// <summary>Saves cut short: at every step of a save in process, and the real store killed at random moments.</summary>
public sealed class SaveInterruptionTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("nightbite-kill-").FullName;
    /// <summary>
    /// Concurrent because the kill loops open stores on several pool threads, which may log at the
    /// same moment.
    /// </summary>
    private readonly ConcurrentQueue<string> errors = new();

    public SaveInterruptionTests() => Log.SetSink((level, line) =>
    {
        if (level == LogLevel.Error)
        {
            errors.Enqueue(line);
        }
    });

    public void Dispose()
    {
        Log.SetSink(null);
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void A_crash_at_any_step_of_a_save_leaves_the_file_or_its_last_good_copy_whole()
    {
        string main = Path.Combine(folder, PreferenceStore.FileName);
        var store = new PreferenceStore(main);
        store.SetInt("Coins", 10);
        // Two saves leave 20 in the file and 10 in the last good copy, so the snapshots can tell
        // old, current and new values apart.
        store.SetInt("Coins", 20);

        // What the disk holds at each step is what a crash at that moment would leave behind.
        var snapshots = new Dictionary<PreferenceStore.SaveStep, string>();
        store.AtSaveStep = step => snapshots[step] = Snapshot(step.ToString());
        store.SetInt("Coins", 30);
        store.AtSaveStep = null;

        // All steps of the enum must have been reported, so a step added later cannot go untested.
        Assert.Equal(Enum.GetValues<PreferenceStore.SaveStep>().Order(), snapshots.Keys.Order());
        foreach ((PreferenceStore.SaveStep step, string snapshot) in snapshots)
        {
            // The new value counts only from the rename on. The last good copy still holds 10
            // while its replacement is merely written, and 20 at the other steps, so it is brought
            // up to date before the new file takes its place.
            int expected = step == PreferenceStore.SaveStep.Renamed ? 30 : 20;
            int backup = step == PreferenceStore.SaveStep.BackupCopyWritten ? 10 : 20;
            // The copy is read before a store is opened on the snapshot, since opening may change
            // the folder.
            Assert.Equal(backup, ReadCopy(Path.Combine(snapshot, PreferenceStore.FileName + ".bak"))[0]);
            var reopened = new PreferenceStore(Path.Combine(snapshot, PreferenceStore.FileName));
            Assert.True(expected == reopened.GetInt("Coins"), $"after a crash at {step}");
            Assert.Empty(Directory.GetFiles(snapshot, "*.tmp"));
        }

        Assert.Empty(errors);
    }

    [Fact]
    public async Task Killing_the_real_store_mid_save_loses_no_acknowledged_write()
    {
        const int Folders = 8;
        const int KillsPerFolder = 25;
        string dll = typeof(SaveWriter).Assembly.Location;
        Task[] runs = new Task[Folders];
        for (int f = 0; f < Folders; f++)
        {
            string own = Directory.CreateDirectory(Path.Combine(folder, "run" + f)).FullName;
            // A copy per pass, because the lambda would otherwise share the loop variable. Fixed
            // seeds repeat the same delays, though the moment of the kill still depends on the
            // machine.
            int seed = f;
            runs[f] = Task.Run(() => KillRepeatedly(dll, own, KillsPerFolder, new Random(seed)));
        }

        await Task.WhenAll(runs);
        Assert.Empty(errors);
    }

    /// <summary>
    /// Kills one writer after another in the same folder, so a writer has to carry on from what the
    /// killed one left. The highest acknowledged round is kept across kills and is the floor for
    /// what the disk must hold.
    /// </summary>
    private void KillRepeatedly(string dll, string own, int kills, Random random)
    {
        string main = Path.Combine(own, PreferenceStore.FileName);
        int acknowledged = 0;
        for (int k = 0; k < kills; k++)
        {
            (int started, int lastAck) = RunAndKill(dll, own, random.Next(0, 30));
            Assert.True(started >= acknowledged, $"kill {k}: the store started at {started} after {acknowledged} was acknowledged");
            // A writer killed before its first "ack" reports 0, which must not lower the floor.
            acknowledged = Math.Max(acknowledged, lastAck);

            // The round in progress when the kill came may or may not have reached the disk.
            int ceiling = Math.Max(started, lastAck) + 1;
            // With a start at 40 and a last "ack" of 43 the ceiling is 44, so a counter of 43 or
            // 44 passes.
            var store = new PreferenceStore(main);
            int counter = store.GetInt(SaveWriter.Counter);
            bool hasCheck = store.HasKey(SaveWriter.Check);
            // RoundOf gives -1 for a torn text, which fails the check below because the floor is
            // never negative. The key may be absent only while nothing has been acknowledged.
            int round = hasCheck ? SaveWriter.RoundOf(store.GetString(SaveWriter.Check)) : -1;
            Assert.True(counter >= acknowledged && counter <= ceiling, $"kill {k}: read {counter} after {acknowledged} was acknowledged");

            // The text of every acknowledged round is on disk; later rounds may have left only their counter.
            Assert.True(
                hasCheck ? round >= acknowledged && round <= counter : acknowledged == 0,
                $"kill {k}: counter {counter} with check {round}");
            // An acknowledged round means at least two saves, so from then on a last good copy
            // must exist; before that it may not.
            if (acknowledged > 0)
            {
                int[] backup = ReadCopy(main + ".bak");
                Assert.True(backup[0] <= counter, $"kill {k}: the last good copy is ahead of the file");
            }
        }
    }

    private static (int Started, int LastAck) RunAndKill(string dll, string own, int delayMs)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        // The writer needs no bit-exact floats, only a quick start.
        start.Environment["DOTNET_TieredCompilation"] = "1";
        foreach (string arg in (string[])["exec", dll, SaveWriter.Mode, own])
        {
            start.ArgumentList.Add(arg);
        }

        // A killed runtime cannot remove its debugging pipes from the temporary folder, so it makes none.
        start.Environment["DOTNET_EnableDiagnostics"] = "0";

        using Process child = Process.Start(start)!;
        // Redirected error output has to be drained, or a full pipe could block the child; the
        // text itself is dropped.
        child.ErrorDataReceived += (_, _) => { };
        child.BeginErrorReadLine();
        // Waiting for the first line keeps the runtime's start-up out of the delay, so the kill
        // falls while the writer is saving.
        string? first = child.StandardOutput.ReadLine();
        Assert.True(first is not null && first.StartsWith("start ", StringComparison.Ordinal), $"the writer said \"{first}\"");
        int started = int.Parse(first.AsSpan(6));
        Thread.Sleep(delayMs);
        child.Kill();
        // Acknowledgements printed before the kill are still in the pipe. Reading to the end comes
        // after the kill, as the writer would otherwise go on printing.
        string rest = child.StandardOutput.ReadToEnd();
        child.WaitForExit();

        int lastAck = 0;
        foreach (string line in rest.Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            Assert.StartsWith("ack ", line);
            // Rounds rise, so the last number read is the highest. Parsing allows trailing white
            // space, so a Windows line end does no harm, and an "ack " without its number is
            // skipped.
            if (int.TryParse(line.AsSpan(4), out int n))
            {
                lastAck = n;
            }
        }

        return (started, lastAck);
    }

    /// <summary>The counter and the check round of a stored copy, read directly; fails when the copy is not whole.</summary>
    private static int[] ReadCopy(string path)
    {
        Assert.True(File.Exists(path), $"{Path.GetFileName(path)} is missing");
        var unusable = new List<string>();
        // Decoding the bytes directly keeps a store's recovery from hiding a damaged copy.
        Dictionary<string, PreferenceValue>? values = PreferenceFile.Decode(File.ReadAllBytes(path), out string problem, unusable);
        Assert.True(values is not null, $"{Path.GetFileName(path)} is {problem}");
        Assert.Empty(unusable);
        // The kill test stores the counter and the in-process test "Coins"; a copy with neither
        // reads as 0.
        int counter = values.TryGetValue(SaveWriter.Counter, out PreferenceValue c) ? c.Int : values.TryGetValue("Coins", out c) ? c.Int : 0;
        int round = values.TryGetValue(SaveWriter.Check, out PreferenceValue t) ? SaveWriter.RoundOf(t.Text!) : 0;
        return [counter, round];
    }

    private string Snapshot(string name)
    {
        string target = Directory.CreateDirectory(Path.Combine(folder, "at-" + name)).FullName;
        // Lists only files directly in the folder, so snapshots taken earlier, which are
        // subfolders of it, are not copied along.
        foreach (string file in Directory.GetFiles(folder))
        {
            File.Copy(file, Path.Combine(target, Path.GetFileName(file)));
        }

        return target;
    }
}
