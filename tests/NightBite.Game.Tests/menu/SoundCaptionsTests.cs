/*
 * Checks the caption table against the sounds and texts it refers to, and then the caption line in
 * play. The second test plays clips through its own audio source and reads the line after each,
 * with captions off, on, and after their time has run out.
 */
using NightBite.Engine;
using NightBite.Game.Content.Audio;
using NightBite.Game.Core;
using NightBite.Game.I18n;
using NightBite.Game.Ui;
using NightBite.TestSupport;
using static NightBite.Game.Tests.Menu.MenuStartUpTests;

namespace NightBite.Game.Tests.Menu;

public class SoundCaptionsTests
{
    [Fact]
    public void Every_caption_names_a_clip_the_game_has_and_a_text_in_both_languages()
    {
        GameHost.Create();
        foreach ((string clip, string key) in SoundCaptions.Captions)
        {
            Assert.Contains(clip, SoundBank.Names);
            // A text equal to its own key counts as missing. Both language indexes are asked for,
            // so a gap in one cannot hide behind the other.
            Assert.NotEqual(key, GameText.Get(key, 0));
            Assert.NotEqual(key, GameText.Get(key, 1));
        }
    }

    [Fact]
    public void Captions_are_off_at_first_show_a_heard_clap_once_switched_on_and_fade_after_a_while()
    {
        HeadlessHost host = OpenMenu();
        SoundCaptions captions = SettingsScreen.Current!.captions!;
        AudioSource source = new GameObject("Speaker").AddComponent<AudioSource>();
        host.RunFrame();

        source.PlayOneShot(SoundBank.Get("clap"));
        // Played before the switch is touched, which shows that captions start off.
        Assert.False(captions.line!.Enabled);

        host.Click("/Canvas/StartUI/Settings");
        host.Click("/Settings/Veil/Card/CaptionsRow/Captions");
        Assert.Equal(1, Preferences.GetInt(SaveKeys.CaptionsSave, 0));
        source.PlayOneShot(SoundBank.Get("clap"));
        Assert.True(captions.line.Enabled);
        Assert.Equal(GameText.Get("caption.clap"), captions.line.Content);

        // The music has no caption; the clap's stays until its time is up.
        source.PlayOneShot(SoundBank.Get("bgm"));
        Assert.Equal(GameText.Get("caption.clap"), captions.line.Content);
        // Runs a tenth of a second past the display time, so the check does not fall on the very
        // edge.
        host.RunSeconds(SoundCaptions.ShowSeconds + 0.1f);
        Assert.False(captions.line.Enabled);
    }
}
