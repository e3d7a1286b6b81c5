/*
 * Checks which clip the audio manager plays for a given selector number and how it handles the
 * buzz and the special sounds. Build puts the manager and its four sources on one object, fills in
 * part of the clips and runs a frame; the tests then call the manager and read the recording
 * output's list of played clips.
 */
using NightBite.Engine;
using NightBite.Game.Sound;
using NightBite.TestSupport;

namespace NightBite.Game.Tests.Level;

public class AudioManagerTests
{
    /// <summary>
    /// The samples are all zero, since only the clip's name is compared.
    /// </summary>
    private static AudioClip Clip(string name) => new(name, new float[2205]);

    private static (HeadlessHost Host, AudioManager Manager, RecordingAudioOutput Output) Build()
    {
        HeadlessHost host = GameHost.Create();
        // The cast needs the host to have been created with the recording output; any other would
        // throw here.
        var output = (RecordingAudioOutput)host.World.Audio.Output;
        var go = new GameObject("AudioManager");
        AudioManager m = go.AddComponent<AudioManager>();
        m.girl = go.AddComponent<AudioSource>();
        m.wenziEffect = go.AddComponent<AudioSource>();
        m.winFail = go.AddComponent<AudioSource>();
        m.wenzi = go.AddComponent<AudioSource>();
        m.sleep3 = Clip("sleep3");
        m.click = Clip("click");
        m.angry = Clip("angry");
        m.win = Clip("win");
        m.levelUP = Clip("levelUP");
        m.bullet = Clip("bullet");
        m.special = [Clip("special0"), Clip("special1")];
        // Gives the manager its first frame before a test uses it.
        host.RunFrame();
        return (host, m, output);
    }

    /// <summary>
    /// A null expectation means silence: a selector outside its table must play nothing and must
    /// not throw.
    /// </summary>
    [Theory]
    [InlineData("girl", 3, "sleep3")]
    [InlineData("girl", 8, "click")]
    [InlineData("clap", 3, "angry")]
    [InlineData("clap", 9, "bullet")]
    [InlineData("winFail", 1, "win")]
    [InlineData("winFail", 8, "levelUP")]
    [InlineData("winFail", 0, null)]
    [InlineData("winFail", 9, null)]
    [InlineData("clap", 10, null)]
    [InlineData("girl", 2, null)]
    public void Selectors_pick_the_clip_of_their_table_and_keep_their_value(string player, int selector, string? expected)
    {
        var (_, m, output) = Build();
        switch (player)
        {
            case "girl":
                m.girlSleepNum = selector;
                m.GaudioPlay();
                // Playing must not reset or advance the selector.
                Assert.Equal(selector, m.girlSleepNum);
                break;
            case "clap":
                m.clapNum = selector;
                m.WaduioPlayOnce();
                break;
            // Stands for "winFail", the one remaining player name in the data.
            default:
                m.winFailNum = selector;
                m.WinFailPlay();
                break;
        }

        // Compares the whole list, so a second clip played alongside the expected one would fail
        // as well.
        Assert.Equal(expected is null ? [] : [expected], output.Played.Select(p => p.Clip));
    }

    [Fact]
    public void The_buzz_is_muted_never_stopped_and_the_preview_plays_a_special_sound()
    {
        var (host, m, output) = Build();
        m.SpecialPlay(1);
        m.WaduioMoveStop();
        host.RunFrame();
        Assert.True(m.wenzi!.Mute);
        // The test never starts this source itself, so it must be running since Build's frame and
        // go on while muted.
        Assert.True(m.wenzi.IsPlaying);
        m.WaduioMove();
        Assert.False(m.wenzi.Mute);
        // There are only two special clips, so index 7 has to be ignored; the list below still
        // holds just the first preview.
        m.SpecialPlay(7);
        Assert.Equal(["special1"], output.Played.Select(p => p.Clip));
    }
}
