/*
 * Puts together the object that plays the game's sound: one music source on the root, child
 * sources for effects and voices, and clips copied from the sound bank into the manager's fields.
 * Build makes the root and its music first, then has Source make the children, and fills the clip
 * fields last. The level flag decides the music volume and which loops exist. Other builders find
 * the finished object by its path, so it has to be built before them.
 */
using NightBite.Engine;
using NightBite.Game.Content.Audio;
using NightBite.Game.Sound;

namespace NightBite.Game.Content.Scenes;

/// <summary>Builds "/AudioManager": the sound manager with its sources and every clip of the bank.</summary>
public static class AudioRig
{
    /// <summary>
    /// Creates the sound manager object; the level scene gets the buzz, fan and radio loops. The background music on
    /// the manager's own object and the radio's dance music are in the music group, everything else is an effect.
    /// </summary>
    public static AudioManager Build(bool level)
    {
        // Made without a parent, so its path is "/AudioManager"; CoinFlightBuilder looks that up
        // and quietly gets no sound source if the name or place changes.
        var go = new GameObject("AudioManager");
        var music = go.AddComponent<AudioSource>();
        music.Clip = SoundBank.Get("bgm");
        music.Loop = true;
        music.Group = AudioGroup.Music;
        music.Volume = level ? 0.35f : 0.5f;

        AudioManager m = go.AddComponent<AudioManager>();
        m.wenzi = Source(go, "Buzz", level ? SoundBank.Get("wenzi") : null, loop: level, volume: 0.45f);
        // In a level the buzz has a clip and so is set to play on awake; muting keeps it silent
        // until Mute is cleared.
        m.wenzi.Mute = level;
        m.wenziEffect = Source(go, "Effects", null, loop: false, volume: 0.9f);
        m.girl = Source(go, "Girl", null, loop: false, volume: 0.9f);
        m.winFail = Source(go, "Outcome", null, loop: false, volume: 0.9f);
        // Outside a level, dance and fanMove are not assigned here, so code shared between scenes
        // must allow for that.
        if (level)
        {
            m.dance = Source(go, "Dance", SoundBank.Get("dance"), loop: true, volume: 0.6f);
            m.dance.Group = AudioGroup.Music;
            // Source has set this loop to play on awake because it has a clip; disabling the
            // component holds it back.
            m.dance.Enabled = false;
            m.fanMove = Source(go, "Fan", SoundBank.Get("fanMove"), loop: true, volume: 0.5f);
            m.fanMove.Enabled = false;
        }

        m.fail = SoundBank.Get("fail");
        m.girlBit1 = SoundBank.Get("girlBit1");
        m.girlDie = SoundBank.Get("girlDie");
        m.sleep1 = SoundBank.Get("sleep1");
        m.sleep2 = SoundBank.Get("sleep2");
        m.sleep3 = SoundBank.Get("sleep3");
        m.sleep4 = SoundBank.Get("sleep4");
        m.wenziDie = SoundBank.Get("wenziDie");
        m.wenziFly4 = SoundBank.Get("wenziFly4");
        m.win = SoundBank.Get("win");
        m.spray = SoundBank.Get("spray");
        m.clap = SoundBank.Get("clap");
        m.angry = SoundBank.Get("angry");
        m.click = SoundBank.Get("click");
        m.open = SoundBank.Get("open");
        m.closeAir = SoundBank.Get("closeAir");
        m.task = SoundBank.Get("task");
        m.ding = SoundBank.Get("ding");
        m.attackClap = SoundBank.Get("attackClap");
        m.walk = SoundBank.Get("walk");
        m.punch = SoundBank.Get("punch");
        m.laugh = SoundBank.Get("laugh");
        m.levelUP = SoundBank.Get("levelUP");
        m.insert = SoundBank.Get("insert");
        m.bullet = SoundBank.Get("bullet");
        m.whoosh = SoundBank.Get("whoosh");
        m.biteLand = SoundBank.Get("biteLand");
        m.gulp = SoundBank.Get("gulp");
        m.drain = SoundBank.Get("drain");
        m.coin = SoundBank.Get("coin");
        // Added in index order, so the list follows the bank's own numbering.
        for (int i = 0; i < SoundBank.SpecialCount; i++)
        {
            m.special.Add(SoundBank.Special(i));
        }

        return m;
    }

    /// <summary>
    /// Makes a child object with one source; a null clip turns play on awake off, which suits
    /// sources that get their sounds later.
    /// </summary>
    private static AudioSource Source(GameObject parent, string name, AudioClip? loopClip, bool loop, float volume)
    {
        var source = new GameObject(name, parent.Transform).AddComponent<AudioSource>();
        source.Clip = loopClip;
        source.Loop = loop;
        source.PlayOnAwake = loopClip is not null;
        source.Volume = volume;
        return source;
    }
}
