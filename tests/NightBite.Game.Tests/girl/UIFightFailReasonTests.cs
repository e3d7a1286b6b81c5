/*
 * Loses a level for each reason in each language and checks the sentence on the failure panel. The
 * culture is switched inside the callback given to Playing, so it is in force for the level under
 * test, and it is restored in the finally block.
 */
using NightBite.Engine;
using NightBite.Game.Level;
using NightBite.TestSupport;
using static NightBite.Game.Tests.LevelHud.HudFixture;

namespace NightBite.Game.Tests.LevelHud;

public class UIFightFailReasonTests
{
    public static TheoryData<FailReason, string, string> Reasons => new()
    {
        { FailReason.Swatted, "en-US", "She swatted you: your health ran out." },
        { FailReason.Swatted, "zh-CN", "她拍中了你，生命值耗尽了。" },
        { FailReason.TimeUp, "en-US", "Time ran out before you gathered enough bubbles." },
        { FailReason.TimeUp, "zh-CN", "时间到了，泡泡还不够。" },
    };

    [Theory]
    [MemberData(nameof(Reasons))]
    public void The_failure_panel_says_why_the_level_was_lost(FailReason reason, string culture, string line)
    {
        // Stays null if Playing throws before it runs the callback, hence the null-conditional
        // Dispose below.
        SystemLanguage? language = null;
        try
        {
            HeadlessHost host = Playing(1, () => language = new SystemLanguage(culture));
            Text shown = Fight.failReason!;
            // The line must be empty before FailJudge, so the text read later can only come from
            // the reason passed in.
            Assert.Equal(string.Empty, shown.Content);
            Fight.FailJudge(reason);
            host.RunFrame();
            Assert.True(Fight.failBG!.ActiveSelf);
            Assert.Equal(line, shown.Content);
        }
        finally
        {
            language?.Dispose();
        }
    }
}
