/*
 * Puts odd or damaged files where the game looks for its settings, its save and its probe page,
 * then plays on a headless host to see that the game carries on and reports the trouble. Most
 * tests create the host, place the file, start a LogCapture and then act, so the captured lines
 * belong to that file. StartFromTheMenu is the shared route from the menu into a level past its
 * briefing.
 */
using NightBite.Engine;
using NightBite.Game.Core;
using NightBite.Game.Ui;
using NightBite.TestSupport;

namespace NightBite.Game.Tests.Core;

/// <summary>Whatever a player's data folder holds, the menu starts, Start opens the level and the level plays.</summary>
public sealed class HostileDataFolderTests
{
    /// <summary>
    /// Worked out on each read, so it follows whichever data folder DeviceInfo names at that
    /// moment.
    /// </summary>
    private static string SettingsPath => Path.Combine(DeviceInfo.PersistentDataPath, SettingsFile.FileName);

    private static string SavePath => Path.Combine(DeviceInfo.PersistentDataPath, PreferenceStore.FileName);

    public static TheoryData<string> Hostile => new(HostileFile.All);

    [Theory]
    [MemberData(nameof(Hostile))]
    public void With_any_settings_file_the_menu_starts_the_level_and_it_plays_through_its_probe_polls(string kind)
    {
        HeadlessHost host = GameHost.Create();
        // A false from Make ends the case here, with none of the checks below run.
        if (!HostileFile.Make(kind, SettingsPath))
        {
            return;
        }

        using var log = new LogCapture(host.World);
        StartFromTheMenu(host);

        // Two polls of the probe: each asks the settings for its address, and no probe runs without one.
        host.RunSeconds(11f);
        Assert.Equal("Fight", SceneManager.GetActiveScene().Name);
        Assert.Equal(string.Empty, GameSettings.ProbeUrl);
        // The settings are asked for more than once during the run, yet exactly one error may be
        // logged, and it must name the file.
        Assert.Contains(SettingsFile.FileName, Assert.Single(log.Errors));
    }

    [Fact]
    public void A_settings_file_set_aside_is_told_to_the_player_once_over_the_menu()
    {
        HeadlessHost host = GameHost.Create();
        HostileFile.Make("root list", SettingsPath);

        // As the desktop does before the first scene.
        host.Input.Bindings = BindingsFile.Load(SettingsPath);
        // The settings file has been read before this test loads a scene, so its failure has to be
        // kept until a SaveNotice is there to show it.
        host.LoadScene("Boot");
        host.RunFrames(3);
        host.LoadScene("UIMain");
        host.RunFrames(3);
        SaveNotice notice = GameObject.FindObjectOfType<SaveNotice>()!;
        Assert.True(notice.IsShowing);
        Assert.Equal("settings.json could not be read; default settings in use", notice.label!.Content);

        host.RunSeconds(notice.showSeconds + 0.1f);
        Assert.False(notice.IsShowing);
        // Asks the settings once more; a file already reported must not bring the notice back.
        _ = GameSettings.ProbeUrl;
        host.RunFrames(3);
        Assert.False(notice.IsShowing);
    }

    /// <summary>
    /// The first two cases pass through SaveFileBytes.WellFormed, which leaves the fault to the
    /// content. The third has a header that announces 900 bytes, followed by only the 7 bytes of
    /// {"int":.
    /// </summary>
    public static TheoryData<string, byte[]> DamagedSaves => new()
    {
        { "a lone surrogate in a text", SaveFileBytes.WellFormed("""{"int":{},"float":{"TotalMoney":55},"string":{"FinalMosquito":"\ud800"}}""") },
        { "invalid UTF-8 in a key", SaveFileBytes.WellFormed([.. "{\"int\":{\"1Mos"u8, 0xFF, .. "quito\":2},\"float\":{},\"string\":{}}"u8]) },
        { "cut off", "NightBitePrefs 1 900 00\n{\"int\":"u8.ToArray() },
    };

    [Theory]
    [MemberData(nameof(DamagedSaves))]
    public void A_save_that_cannot_be_read_gives_way_to_the_last_good_copy_and_the_level_starts(string what, byte[] bytes)
    {
        _ = what;
        HeadlessHost host = GameHost.Create();
        PlayerSave.SeedFirstRun();
        // Two writes are needed because the spare copy is one save behind: after the second, the
        // save holds 70 and the copy 40. Overwriting the save with damaged bytes therefore leaves
        // 40 to restore.
        PlayerSave.SetFloatSave(SaveKeys.TotalMoney, 40f);
        PlayerSave.SetFloatSave(SaveKeys.TotalMoney, 70f);
        File.WriteAllBytes(SavePath, bytes);

        using var log = new LogCapture(host.World);
        // Opens the store again so that the damaged bytes are read from disk; without this the
        // values already in memory would answer.
        Preferences.Open(DeviceInfo.PersistentDataPath);
        StartFromTheMenu(host);

        Assert.Equal(40f, Preferences.GetFloat(SaveKeys.TotalMoney));
        Assert.Contains("restored the last good copy", Assert.Single(log.Errors));
    }

    [Theory]
    [InlineData("pipe")]
    [InlineData("link to /dev/zero")]
    [InlineData("folder")]
    public void A_probe_address_naming_what_is_no_page_sends_the_level_back_to_the_menu(string kind)
    {
        HeadlessHost host = LevelPlay.LoadLevel(1);
        host.PastBriefing();
        string target = Path.Combine(DeviceInfo.PersistentDataPath, "probe.html");
        if (!HostileFile.Make(kind, target))
        {
            return;
        }

        using var log = new LogCapture(host.World);
        // Turns the path into a file address. It can be set with the level already running because
        // the probe asks for its address at each poll.
        GameSettings.ProbeUrl = new Uri(target).AbsoluteUri;

        Assert.True(host.PacedUntil(() => SceneManager.GetActiveScene().Name == "UIMain"));
        Assert.Contains(log.Infos, line => line.Contains("probe failed", StringComparison.Ordinal) && line.Contains(target, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("""{ "probeUrl": 5 }""", "the number 5")]
    [InlineData("""{ "probeUrl": ["http://127.0.0.1/"] }""", "a list")]
    [InlineData("""{ "probeUrl": { } }""", "an object")]
    public void A_probe_address_of_the_wrong_kind_is_left_unset_with_one_log_line(string settings, string said)
    {
        HeadlessHost host = GameHost.Create();
        File.WriteAllText(SettingsPath, settings);
        using var log = new LogCapture(host.World);

        // Read twice on purpose: the second read must give the same empty address without logging
        // again.
        Assert.Equal(string.Empty, GameSettings.ProbeUrl);
        Assert.Equal(string.Empty, GameSettings.ProbeUrl);

        Assert.Contains(said, Assert.Single(log.Errors));

        // The rest of the file may be good: it stays where it is.
        Assert.True(File.Exists(SettingsPath));
    }

    /// <summary>
    /// Expects the data folder to be prepared already. The wait is limited to 600, so a level that
    /// never opens fails here and not in the caller's checks.
    /// </summary>
    private static void StartFromTheMenu(HeadlessHost host)
    {
        host.LoadScene("UIMain");
        host.RunFrame();
        host.Click("/Canvas/StartUI/Start");
        Assert.True(host.Until(() => SceneManager.GetActiveScene().Name == "Fight", 600));
        host.PastBriefing();
    }
}
