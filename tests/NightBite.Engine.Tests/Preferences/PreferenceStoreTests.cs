/*
 * Exercises the preference store on real files: values across reopening, failed saves, leftover
 * and damaged files, batches and the static facade. The tests work in a new temporary folder and
 * open a second store on the same path to see what actually reached the disk, as a restart of the
 * game would. Log lines go through a static sink into a list, so a test can demand one error line
 * or complete silence; the constructor sets that sink and Dispose clears it before deleting the
 * folder.
 */
using System.Text;

namespace NightBite.Engine.Tests.Preferences;

public sealed class PreferenceStoreTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("nightbite-prefs-").FullName;
    private readonly List<string> log = new();

    public PreferenceStoreTests() => Log.SetSink((level, line) => log.Add($"{level}: {line}"));

    private string MainPath => Path.Combine(folder, PreferenceStore.FileName);

    public void Dispose()
    {
        Log.SetSink(null);
        Directory.Delete(folder, recursive: true);
    }

    private PreferenceStore Open() => new(MainPath);

    /// <summary>
    /// Gives bare names, without the folder, so a caller must combine them with it before reading;
    /// sorting keeps the result independent of the order in which the file system lists them.
    /// </summary>
    private string[] FilesAside() =>
        Directory.GetFiles(folder, "*.bad-*").Select(Path.GetFileName).Order().ToArray()!;

    /// <summary>Three saves: the last good copy then holds Coins = 10 and Name = "Mia", the file Coins = 20 and Name = "Mia".</summary>
    private void CommitThrice()
    {
        // Outside a batch a setter saves by itself, and the file it replaces becomes the last good
        // copy. That copy is therefore one change behind, which the recovery tests rely on to tell
        // the two files apart.
        PreferenceStore store = Open();
        store.SetInt("Coins", 10);
        store.SetString("Name", "Mia");
        store.SetInt("Coins", 20);
    }

    [Fact]
    public void Values_keep_their_type_and_exact_value_across_reopening()
    {
        PreferenceStore store = Open();
        store.SetInt("Level", -7);
        // Keys differ by case, so this must not overwrite "Level".
        store.SetInt("level", 3);
        store.SetFloat("Money", 0.1f);
        // The smallest float, NaN and infinity are the values a number written as plain or
        // shortened text would lose.
        store.SetFloat("Tiny", float.Epsilon);
        store.SetFloat("Odd", float.NaN);
        store.SetFloat("Far", float.NegativeInfinity);
        // Separators, quotes, a line break and non-ASCII characters in one text show up any slip
        // in escaping or encoding.
        store.SetString("Choice", "1#Pajamas#0 \"quoted\"\n蚊子");
        store.SetString("Empty", string.Empty);
        store.SetInt("Retyped", 5);
        // Setting a key with another type replaces its entry instead of adding a second one.
        store.SetString("Retyped", "five");
        store.SetInt("Gone", 1);
        store.DeleteKey("Gone");

        PreferenceStore again = Open();
        Assert.Equal(-7, again.GetInt("Level"));
        Assert.Equal(3, again.GetInt("level"));
        Assert.Equal(0.1f, again.GetFloat("Money"));
        Assert.Equal(float.Epsilon, again.GetFloat("Tiny"));
        Assert.True(float.IsNaN(again.GetFloat("Odd")));
        Assert.Equal(float.NegativeInfinity, again.GetFloat("Far"));
        Assert.Equal("1#Pajamas#0 \"quoted\"\n蚊子", again.GetString("Choice"));
        // The non-empty default tells a stored empty text apart from an absent key.
        Assert.Equal(string.Empty, again.GetString("Empty", "default"));
        Assert.Equal("five", again.GetString("Retyped"));
        Assert.False(again.HasKey("Gone"));
        // Ten keys were set and "Gone" was deleted; "Level" and "level" count separately and
        // "Retyped" once.
        Assert.Equal(9, again.Count);

        // A read with the wrong type or of an absent key gives the default and stores nothing.
        Assert.Equal(42, again.GetInt("Retyped", 42));
        Assert.Equal(1.5f, again.GetFloat("Level", 1.5f));
        Assert.Equal("x", again.GetString("Absent", "x"));
        Assert.False(again.HasKey("Absent"));
        Assert.Equal("five", Open().GetString("Retyped"));

        again.DeleteAll();
        Assert.Equal(0, Open().Count);
        Assert.Empty(log);
    }

    [Fact]
    public void A_missing_file_gives_an_empty_store_and_writes_nothing_until_a_change()
    {
        PreferenceStore store = Open();
        Assert.Equal(0, store.Count);
        Assert.Equal(32, store.GetInt("lastday", 32));
        Assert.Empty(Directory.GetFiles(folder));
        Assert.Empty(log);
    }

    [Fact]
    public void A_save_interrupted_half_way_leaves_the_last_committed_values()
    {
        CommitThrice();
        PreferenceStore store = Open();
        // The hook runs inside the save, so throwing from it acts as a disk error with half the
        // temporary file written. The store catches the exception: SetInt below returns normally
        // and the failure shows only in IsSaved and the log.
        store.AtSaveStep = step =>
        {
            if (step == PreferenceStore.SaveStep.TempHalfWritten)
            {
                throw new IOException("disk pulled");
            }
        };
        store.SetInt("Coins", 999);

        Assert.False(store.IsSaved);
        Assert.Equal(999, store.GetInt("Coins"));
        Assert.Contains(log, line => line.StartsWith("Error:") && line.Contains("disk pulled"));
        // The failed save removes its own temporary file, and as it stopped before the rename, the
        // main file still holds 20.
        Assert.False(File.Exists(MainPath + ".tmp"));
        Assert.Equal(20, Open().GetInt("Coins"));

        // The next change saves everything held in memory, the interrupted value included.
        store.AtSaveStep = null;
        store.SetString("Name", "Lu");
        Assert.True(store.IsSaved);
        PreferenceStore reopened = Open();
        Assert.Equal(999, reopened.GetInt("Coins"));
        Assert.Equal("Lu", reopened.GetString("Name"));
    }

    [Fact]
    public void A_half_written_temporary_file_left_by_a_crash_is_discarded()
    {
        CommitThrice();
        byte[] whole = File.ReadAllBytes(MainPath);
        // Half of a valid file can never pass as a whole one. Opening deletes it without setting
        // it aside, because the main file is intact and nothing is lost.
        File.WriteAllBytes(MainPath + ".tmp", whole[..(whole.Length / 2)]);

        PreferenceStore store = Open();
        Assert.Equal(20, store.GetInt("Coins"));
        Assert.False(File.Exists(MainPath + ".tmp"));
        Assert.Empty(FilesAside());
    }

    public static TheoryData<string> Damages => new() { "truncated", "cut header", "flipped byte", "empty", "not ours", "newer version" };

    /// <summary>
    /// Turns the bytes of a good file into one kind of damaged file; a name added to Damages needs
    /// an arm here, or the switch throws.
    /// </summary>
    private static byte[] Damage(byte[] bytes, string how)
    {
        string text = Encoding.UTF8.GetString(bytes);
        return how switch
        {
            "truncated" => bytes[..(bytes.Length - 9)],
            "cut header" => bytes[..8],
            "flipped byte" => FlipLast(bytes),
            "empty" => [],
            "not ours" => Encoding.UTF8.GetBytes("{\"Coins\": 20}"),
            "newer version" => Encoding.UTF8.GetBytes(text.Replace("NightBitePrefs 1 ", "NightBitePrefs 2 ")),
            _ => throw new ArgumentOutOfRangeException(nameof(how)),
        };

        static byte[] FlipLast(byte[] b)
        {
            byte[] copy = (byte[])b.Clone();
            // Flips the lowest bit of the third byte from the end, in a clone. Length and header
            // stay as they were, so only a check of the content can notice it.
            copy[^3] ^= 0x01;
            return copy;
        }
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_file_is_kept_aside_and_the_last_good_copy_restored(string how)
    {
        CommitThrice();
        byte[] damaged = Damage(File.ReadAllBytes(MainPath), how);
        File.WriteAllBytes(MainPath, damaged);

        PreferenceStore store = Open();
        // 10 and not 20: the last good copy is one save behind, so recovery gives up the latest
        // change.
        Assert.Equal(10, store.GetInt("Coins"));
        Assert.Equal("Mia", store.GetString("Name"));

        string aside = Assert.Single(FilesAside());
        Assert.Equal(damaged, File.ReadAllBytes(Path.Combine(folder, aside)));
        string line = Assert.Single(log);
        Assert.StartsWith("Error:", line);
        Assert.Contains(aside, line);

        // Saving after the recovery must not turn the damaged file into the last good copy.
        store.SetInt("Coins", 11);
        store.SetInt("Coins", 12);
        File.Delete(MainPath);
        Assert.Equal(11, Open().GetInt("Coins"));
    }

    [Fact]
    public void With_both_files_damaged_the_game_starts_afresh_and_keeps_both_aside()
    {
        CommitThrice();
        File.WriteAllText(MainPath, "garbage");
        // This copy starts with the right word and version, so it has to be turned down for what
        // follows them.
        File.WriteAllText(MainPath + ".bak", "NightBitePrefs 1 5 00\n{}");

        PreferenceStore store = Open();
        Assert.Equal(0, store.Count);
        Assert.Equal(2, FilesAside().Length);
        // Losing both files is reported in a single line, not one per file.
        Assert.Single(log);

        store.SetInt("Coins", 1);
        Assert.Equal(1, Open().GetInt("Coins"));
    }

    [Fact]
    public void The_static_facade_acts_on_the_opened_store_and_reads_store_nothing()
    {
        using var host = new HeadlessHost();
        try
        {
            // The full name is needed because plain "Preferences" means this test namespace here.
            // The facade takes the folder and adds the file name itself, which is why Open()
            // further down finds the same file.
            NightBite.Engine.Preferences.Open(folder);
            NightBite.Engine.Preferences.SetFloat("TotalMoney", 12.5f);
            Assert.Equal(85f, NightBite.Engine.Preferences.GetFloat("SensitiveSave", 85f));
            Assert.False(NightBite.Engine.Preferences.HasKey("SensitiveSave"));
            Assert.Equal(12.5f, Open().GetFloat("TotalMoney"));
        }
        finally
        {
            // Current is static, so a store left in it would reach into later tests after its
            // folder is gone.
            NightBite.Engine.Preferences.Current = null;
        }
    }

    [Fact]
    public void A_batch_of_changes_is_saved_once_when_the_outermost_batch_ends()
    {
        PreferenceStore store = Open();
        int saves = 0;
        // The rename is reached once per completed save, so counting it counts saves.
        store.AtSaveStep = step => saves += step == PreferenceStore.SaveStep.Renamed ? 1 : 0;
        using (store.Batch())
        {
            store.SetInt("Coins", 10);
            using (store.Batch())
            {
                store.SetString("Name", "Mia");
                // "Coins" is set and deleted within the same batch, so it never reaches the disk.
                store.DeleteKey("Coins");
                store.SetInt("Level", 2);
            }

            Assert.Equal(0, saves);
            Assert.False(File.Exists(MainPath));
        }

        Assert.Equal(1, saves);
        PreferenceStore reopened = Open();
        Assert.Equal(("Mia", 2, false), (reopened.GetString("Name"), reopened.GetInt("Level"), reopened.HasKey("Coins")));

        // A batch that changed nothing writes nothing; one left by an exception still saves what it holds.
        using (store.Batch())
        {
            // "Level" is already 2, and setting an equal value does not count as a change.
            store.SetInt("Level", 2);
        }

        Assert.Equal(1, saves);
        Assert.Throws<InvalidOperationException>(StopHalfWay);
        // Leaving the using block by an exception still disposes the batch, which makes the second
        // save with Level = 3.
        Assert.Equal((2, 3), (saves, Open().GetInt("Level")));

        void StopHalfWay()
        {
            using (store.Batch())
            {
                store.SetInt("Level", 3);
                throw new InvalidOperationException("stopped half way");
            }
        }
    }
}
