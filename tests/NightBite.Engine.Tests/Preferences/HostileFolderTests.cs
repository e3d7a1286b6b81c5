/*
 * Puts PreferenceStore in front of damaged files, obstacles and folders it cannot write to. Most
 * tests seed a main file and a backup, spoil something on disk, then open a store and check which
 * values survive, what was moved aside under a ".bad-" name and what was logged. Saving and
 * opening again then shows that the store still works. The shared Log sink is pointed at a list
 * for each test and released in Dispose.
 */
using System.Text;
using NightBite.TestSupport;

namespace NightBite.Engine.Tests.Preferences;

/// <summary>Save folders that were tampered with, or that something else got into, and saves that cannot be written.</summary>
public sealed class HostileFolderTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("nightbite-hostile-").FullName;
    private readonly List<string> log = new();

    public HostileFolderTests() => Log.SetSink((level, line) => log.Add($"{level}: {line}"));

    private string MainPath => Path.Combine(folder, PreferenceStore.FileName);

    public void Dispose()
    {
        Log.SetSink(null);
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// Each call makes a new store over the same path, which stands for starting the game again.
    /// </summary>
    private PreferenceStore Open() => new(MainPath);

    /// <summary>
    /// Names of the files and folders set aside, without their path and sorted. The pattern matches
    /// both kinds of entry, since an obstacle may be a folder.
    /// </summary>
    private string[] Aside() => Directory.GetFileSystemEntries(folder, "*.bad-*").Select(Path.GetFileName).Order().ToArray()!;

    /// <summary>
    /// Wraps a body as a save file that is sound on the outside, so a test fails or passes on the
    /// body alone.
    /// </summary>
    private static byte[] WellFormed(string body) => SaveFileBytes.WellFormed(body);

    private static byte[] WellFormed(byte[] body) => SaveFileBytes.WellFormed(body);

    /// <summary>
    /// Every body keeps Coins at 7 and Name at "Mia", so one set of assertions fits all cases:
    /// those two must survive whatever stands beside them.
    /// </summary>
    public static TheoryData<string, string> WrongTypes => new()
    {
        { "a null text", """{"int":{"Coins":7},"float":{},"string":{"Choice":null,"Name":"Mia"}}""" },
        { "a number among the texts", """{"int":{"Coins":7},"float":{},"string":{"Choice":12,"Name":"Mia"}}""" },
        { "a text among the ints", """{"int":{"Coins":7,"Level":"three"},"float":{},"string":{"Name":"Mia"}}""" },
        { "a fraction among the ints", """{"int":{"Coins":7,"Level":2.5},"float":{},"string":{"Name":"Mia"}}""" },
        { "an int too large", """{"int":{"Coins":7,"Level":99999999999},"float":{},"string":{"Name":"Mia"}}""" },
        { "a null float", """{"int":{"Coins":7},"float":{"Money":null},"string":{"Name":"Mia"}}""" },
        { "a word among the floats", """{"int":{"Coins":7},"float":{"Money":"lots"},"string":{"Name":"Mia"}}""" },
        { "a section that is a list", """{"int":{"Coins":7},"float":[1,2],"string":{"Name":"Mia"}}""" },
    };

    [Theory]
    [MemberData(nameof(WrongTypes))]
    public void Values_of_the_wrong_type_read_as_defaults_and_the_rest_is_kept(string what, string body)
    {
        // The text only labels the case in the test results.
        _ = what;
        byte[] bytes = WellFormed(body);
        File.WriteAllBytes(MainPath, bytes);

        PreferenceStore store = Open();
        Assert.Equal(7, store.GetInt("Coins"));
        Assert.Equal("Mia", store.GetString("Name"));
        // The key is either damaged or absent, depending on the case, and both must give the
        // caller's default. The same goes for Level and Money below.
        Assert.Equal("none", store.GetString("Choice", "none"));
        Assert.Equal(1, store.GetInt("Level", 1));
        Assert.Equal(2.5f, store.GetFloat("Money", 2.5f));

        string line = Assert.Single(log);
        Assert.StartsWith("Error:", line);
        string copy = Assert.Single(Aside());
        Assert.Contains(copy, line);
        // The copy set aside must match the damaged file byte for byte, so nothing is lost when
        // the next save replaces the main file.
        Assert.Equal(bytes, File.ReadAllBytes(Path.Combine(folder, copy)));

        // The next save writes only what could be read, so the level starts cleanly from then on.
        store.SetInt("Coins", 8);
        log.Clear();
        PreferenceStore again = Open();
        Assert.Empty(log);
        Assert.Equal(8, again.GetInt("Coins"));
        Assert.Equal("none", again.GetString("Choice", "none"));
    }

    /// <summary>
    /// The first three hold a JSON escape for half a surrogate pair, plain ASCII on disk that fails
    /// only when decoded. The last two hold raw bytes: 0xFF never occurs in UTF-8, and 0xC3 needs a
    /// continuation byte, which 0x28 is not.
    /// </summary>
    public static TheoryData<string, byte[]> InvalidTexts => new()
    {
        { "a lone surrogate in a text", Encoding.UTF8.GetBytes("""{"int":{"Coins":7},"float":{},"string":{"Name":"\ud800"}}""") },
        { "a lone surrogate in a key", Encoding.UTF8.GetBytes("""{"int":{"\udc00":7},"float":{},"string":{}}""") },
        { "a lone surrogate in a number written as text", Encoding.UTF8.GetBytes("""{"int":{},"float":{"Money":"\ud800"},"string":{}}""") },
        { "invalid UTF-8 in a text", [.. "{\"int\":{},\"float\":{},\"string\":{\"Name\":\"M"u8, 0xFF, .. "\"}}"u8] },
        { "invalid UTF-8 in a key", [.. "{\"int\":{\"C"u8, 0xC3, 0x28, .. "\":7},\"float\":{},\"string\":{}}"u8] },
    };

    [Theory]
    [MemberData(nameof(InvalidTexts))]
    public void A_whole_file_holding_a_text_that_is_no_text_falls_back_to_the_last_good_copy(string what, byte[] body)
    {
        _ = what;
        // Must come before the damage: it leaves 20 in the main file and 10 in the backup.
        Seed(10, 20);
        byte[] bytes = WellFormed(body);
        File.WriteAllBytes(MainPath, bytes);

        PreferenceStore store = Open();

        // Unlike a value of the wrong type, broken text rejects the whole file, so the 10 comes
        // from the backup.
        Assert.Equal(10, store.GetInt("Coins"));
        string line = Assert.Single(log);
        Assert.StartsWith("Error:", line);
        Assert.Contains("restored the last good copy", line);
        string aside = Assert.Single(Aside());
        Assert.Equal(bytes, File.ReadAllBytes(Path.Combine(folder, aside)));
        store.SetInt("Coins", 11);
        Assert.Equal(11, Open().GetInt("Coins"));
    }

    public static TheoryData<string> Unreadable => new(["pipe", "link to /dev/zero", "link to /dev/null", "link to nothing", "empty", "17 MB"]);

    [Theory]
    [MemberData(nameof(Unreadable))]
    public void What_is_not_a_save_file_within_the_limit_is_not_read_and_the_last_good_copy_is_used(string kind)
    {
        Seed(10, 20);
        // Clears the path so that the obstacle can be created under the main file's name.
        File.Delete(MainPath);
        if (!HostileFile.Make(kind, MainPath))
        {
            return;
        }

        PreferenceStore store = Open();

        Assert.Equal(10, store.GetInt("Coins"));
        // One entry was set aside, and the one log line names it, so a player can find it.
        Assert.Contains(Assert.Single(Aside()), Assert.Single(log));
        store.SetInt("Coins", 11);
        Assert.Equal(11, Open().GetInt("Coins"));
    }

    public static TheoryData<string> StoreFiles => new() { "prefs.json", "prefs.json.bak", "prefs.json.tmp", "prefs.json.bak.tmp" };

    [Theory]
    [MemberData(nameof(StoreFiles))]
    public void A_folder_where_a_store_file_belongs_is_moved_aside_with_its_contents(string name)
    {
        Seed(10, 20);
        string obstacle = Path.Combine(folder, name);
        // File.Delete does nothing when the file is absent, so this also suits the temporary names
        // that a finished save leaves behind.
        File.Delete(obstacle);

        Directory.CreateDirectory(obstacle);
        File.WriteAllText(Path.Combine(obstacle, "keep.txt"), "mine");

        PreferenceStore store = Open();
        // Only an obstacle in place of the main file forces the backup's 10. With any other name
        // blocked, the main file's 20 is still readable.
        Assert.Equal(name == PreferenceStore.FileName ? 10 : 20, store.GetInt("Coins"));
        store.SetInt("Coins", 30);
        // A second save has to replace a main file and backup written after the obstacle was met,
        // not just get past it once.
        store.SetInt("Coins", 40);

        Assert.True(store.IsSaved);
        Assert.Null(store.SaveFailure);
        Assert.Equal(40, Open().GetInt("Coins"));
        string moved = Assert.Single(Aside());
        Assert.Equal("mine", File.ReadAllText(Path.Combine(folder, moved, "keep.txt")));
        Assert.Contains(log, line => line.StartsWith("Error:") && line.Contains(moved));
    }

    [Fact]
    public void A_folder_that_appears_while_the_game_runs_is_moved_aside_at_the_next_save()
    {
        Seed(10, 20);
        PreferenceStore store = Open();
        // Created after the store was opened, so only the save itself can discover the two
        // folders.
        Directory.CreateDirectory(Path.Combine(folder, "prefs.json.tmp"));
        Directory.CreateDirectory(Path.Combine(folder, "prefs.json.bak.tmp"));

        store.SetInt("Coins", 30);

        Assert.True(store.IsSaved);
        Assert.Equal(30, Open().GetInt("Coins"));
        // One entry for each blocked temporary name, which shows that a single save uses both.
        Assert.Equal(2, Aside().Length);
    }

    [Fact]
    public void A_save_that_cannot_be_written_is_reported_once_per_distinct_failure()
    {
        // A plain file where the save folder should be: nothing can be created under it.
        string blocker = Path.Combine(folder, "blocked");
        File.WriteAllText(blocker, "not a folder");
        var store = new PreferenceStore(Path.Combine(blocker, PreferenceStore.FileName));
        var reported = new List<string>();
        // Subscribed before the first save, so that the list holds every report.
        store.SaveFailed += reported.Add;

        store.SetInt("Coins", 1);
        store.SetInt("Coins", 2);
        store.SetString("Name", "Mia");

        // Three saves fail for the same reason, but the event fires once, so the player is not
        // told again at each change.
        string reason = Assert.Single(reported);
        Assert.False(string.IsNullOrWhiteSpace(reason));
        Assert.Equal(reason, store.SaveFailure);
        Assert.False(store.IsSaved);
        // A failed save keeps the new value in memory, where the game can go on reading it.
        Assert.Equal(2, store.GetInt("Coins"));

        File.Delete(blocker);
        // With the blocker gone, the save creates the folder itself. It writes all values held in
        // memory, so the Name set during the failures reaches the disk too.
        store.SetInt("Coins", 3);
        Assert.True(store.IsSaved);
        Assert.Null(store.SaveFailure);
        Assert.Equal("Mia", new PreferenceStore(Path.Combine(blocker, PreferenceStore.FileName)).GetString("Name"));

        // After a success, the same failure is news again.
        Directory.Delete(blocker, recursive: true);
        File.WriteAllText(blocker, "not a folder");
        store.SetInt("Coins", 4);
        // The text of this failure may equal the first one, yet it counts as new because a
        // successful save came between them.
        Assert.Equal(2, reported.Count);
    }

    /// <summary>
    /// Each SetInt saves at once, and the second save turns the first file into the backup.
    /// Seed(10, 20) therefore leaves 20 in the main file and 10 in the backup, which lets a test
    /// tell by the value which file was read. Clearing the log keeps the seeding out of later
    /// counts.
    /// </summary>
    private void Seed(int first, int second)
    {
        PreferenceStore store = Open();
        store.SetInt("Coins", first);
        store.SetInt("Coins", second);
        log.Clear();
    }
}
