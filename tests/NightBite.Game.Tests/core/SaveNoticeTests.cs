/*
 * Checks what the player sees when the save cannot be written, and that a readable save with nulls
 * in it still starts a level. The first test points Preferences at a place where writing fails and
 * follows the SaveNotice panel through showing, timing out and staying hidden. The second writes a
 * save by hand and opens it as the game would.
 */
using System.Security.Cryptography;
using System.Text;
using NightBite.Engine;
using NightBite.Game.Core;
using NightBite.Game.Level;
using NightBite.Game.Ui;
using NightBite.TestSupport;

namespace NightBite.Game.Tests.Core;

public class SaveNoticeTests
{
    [Fact]
    public void A_save_that_fails_is_shown_once_over_any_scene_and_goes_away_by_itself()
    {
        HeadlessHost host = GameHost.Create();
        DeviceInfo.SystemLanguage = "en-US";
        host.LoadScene("Boot");
        PlayerSave.SeedFirstRun();
        host.RunFrames(3);
        host.LoadScene("Fight");
        host.RunFrames(2);
        SaveNotice notice = GameObject.FindObjectOfType<SaveNotice>()!;
        Assert.False(notice.panel!.ActiveSelf);

        // The save folder turns into something nothing can be written under.
        string blocked = Path.Combine(DeviceInfo.PersistentDataPath, "blocked");
        // A plain file stands where the store expects a folder, so writing beneath it fails.
        File.WriteAllText(blocked, "not a folder");
        using var log = new LogCapture();
        Preferences.Open(blocked);
        host.RunFrame();
        PlayerSave.SetFloatSave(SaveKeys.TotalMoney, 120f);
        host.RunFrame();

        Assert.True(notice.panel.ActiveSelf);
        Assert.StartsWith("Progress could not be saved: ", notice.label!.Content);
        Assert.Contains(Preferences.Current.SaveFailure!, notice.label.Content);
        // The failed write does not undo the change: the new amount is still held in memory.
        Assert.Equal(120f, Preferences.GetFloat(SaveKeys.TotalMoney));

        // It stays up while the game is paused, then leaves on its own; the same failure again says nothing new.
        Time.TimeScale = 0f;
        // With the time scale at 0 scaled time stands still, so the notice has to count real time
        // or it would never leave.
        host.RunSeconds(notice.showSeconds + 0.1f);
        Time.TimeScale = 1f;
        Assert.False(notice.panel.ActiveSelf);
        PlayerSave.SetFloatSave(SaveKeys.TotalMoney, 130f);
        host.RunFrame();
        Assert.False(notice.panel.ActiveSelf);
        // Both failed saves, 120 and 130, are logged; only the notice is held back for the repeat.
        Assert.Equal(2, log.Errors.Count(line => line.StartsWith("Preferences could not be saved", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_save_with_a_null_where_a_text_belongs_still_starts_the_level_with_the_default()
    {
        HeadlessHost host = GameHost.Create();
        PlayerSave.SeedFirstRun();
        string body = """{"int":{},"float":{},"string":{"FinalChoiceGirl":null,"FinalMosquito":null}}""";
        byte[] content = Encoding.UTF8.GetBytes(body);
        // The header carries the byte count and the lowercase SHA-256 of the content. Both must
        // match, or the file would be refused as damaged and the nulls never reached.
        string header = $"NightBitePrefs 1 {content.Length} {Convert.ToHexStringLower(SHA256.HashData(content))}\n";
        File.WriteAllBytes(Path.Combine(DeviceInfo.PersistentDataPath, PreferenceStore.FileName), [.. Encoding.ASCII.GetBytes(header), .. content]);

        using var log = new LogCapture();
        Preferences.Open(DeviceInfo.PersistentDataPath);
        host.LoadScene("Fight");
        host.RunFrames(30);

        string line = Assert.Single(log.Errors);
        Assert.Contains(SaveKeys.FinalChoiceGirl, line);
        Assert.Equal(SaveKeys.DefaultGirlChoice, Preferences.GetString(SaveKeys.FinalChoiceGirl));
        // An active girl shows that the default choice really was put into the level, not just
        // written to the save.
        Assert.True(GoManager.instance!.mGirl!.ActiveInHierarchy);
    }
}
