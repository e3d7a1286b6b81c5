using NightBite.Engine;

namespace NightBite.Game.Sound;

/// <summary>
/// Plays every sound of its scene. Callers write a selector (<see cref="girlSleepNum"/>, <see cref="clapNum"/>,
/// <see cref="winFailNum"/>) and call the matching player; a selector outside its table plays nothing.
/// </summary>
public sealed class AudioManager : Behaviour
{
    // Kept by the current world, so a new world starts without one.
    public static AudioManager? instance
    {
        get => World.Current.Instances.Get<AudioManager>();
        set => World.Current.Instances.Set(value);
    }

    public AudioSource? wenzi;
    public AudioSource? wenziEffect;
    public AudioSource? girl;
    public AudioSource? winFail;

    public AudioClip? fail;
    public AudioClip? girlBit1;
    public AudioClip? girlDie;
    public AudioClip? sleep1;
    public AudioClip? sleep2;
    public AudioClip? sleep3;
    public AudioClip? sleep4;
    public AudioClip? wenziDie;
    public AudioClip? wenziFly4;
    public AudioClip? win;
    public AudioClip? spray;
    public AudioClip? clap;
    public AudioClip? angry;
    public AudioClip? click;
    public AudioClip? open;
    public AudioClip? closeAir;
    public AudioClip? task;
    public AudioClip? ding;
    public AudioClip? attackClap;
    public AudioClip? walk;
    public AudioClip? punch;
    public AudioClip? laugh;
    public AudioClip? levelUP;
    public AudioClip? insert;
    public AudioClip? bullet;

    // The answers to the player's actions, each played straight through PlayFeedback.
    public AudioClip? whoosh;
    public AudioClip? biteLand;
    public AudioClip? gulp;
    public AudioClip? drain;
    public AudioClip? coin;

    public int girlSleepNum = 3;
    public int girlShotNum;
    public int winFailNum;
    public bool isPlayOther;
    public int clapNum;

    public AudioSource? dance;
    public AudioSource? fanMove;
    public List<AudioClip> special = new();

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }

    /// <summary>One-shot of the girl's voice (or the button click) chosen by <see cref="girlSleepNum"/>.</summary>
    public void GaudioPlay() => PlayOn(girl, girlSleepNum switch
    {
        1 => sleep1,
        2 => sleep2,
        3 => sleep3,
        4 => sleep4,
        5 => girlBit1,
        6 => insert,
        7 => girlDie,
        8 => click,
        _ => null,
    });

    /// <summary>One-shot of an effect chosen by <see cref="clapNum"/>.</summary>
    public void WaduioPlayOnce() => PlayOn(wenziEffect, clapNum switch
    {
        1 => wenziDie,
        2 => clap,
        3 => angry,
        4 => open,
        5 => closeAir,
        6 => task,
        7 => ding,
        8 => attackClap,
        9 => bullet,
        _ => null,
    });

    /// <summary>One-shot of an outcome or girl action chosen by <see cref="winFailNum"/>.</summary>
    public void WinFailPlay() => PlayOn(winFail, winFailNum switch
    {
        1 => win,
        2 => fail,
        3 => spray,
        4 => walk,
        5 => girlBit1,
        6 => punch,
        7 => laugh,
        8 => levelUP,
        _ => null,
    });

    /// <summary>One-shot of a feedback clip (a swat's whoosh, a landed bite, the meter, a coin) on the effects source.</summary>
    public void PlayFeedback(AudioClip? clip) => PlayOn(wenziEffect, clip);

    /// <summary>Unmutes the buzzing loop.</summary>
    public void WaduioMove() => SetMute(wenzi, false);

    /// <summary>Mutes the buzzing loop.</summary>
    public void WaduioMoveStop() => SetMute(wenzi, true);

    /// <summary>Switches the fan's sound on.</summary>
    public void FanMove() => SetEnabled(fanMove, true);

    /// <summary>Switches the fan's sound off.</summary>
    public void FanMoveClose() => SetEnabled(fanMove, false);

    /// <summary>Switches the radio's dance music on.</summary>
    public void DanceOPen() => SetEnabled(dance, true);

    /// <summary>Switches the radio's dance music off.</summary>
    public void DanceClose() => SetEnabled(dance, false);

    /// <summary>Plays a special sound on the buzzing source (the shop's preview).</summary>
    public void SpecialPlay(int idx)
    {
        if (wenzi is null || idx < 0 || idx >= special.Count)
        {
            return;
        }

        wenzi.Clip = special[idx];
        wenzi.Play();
    }

    /// <summary>Kept for the scene bindings that call it; it plays nothing.</summary>
    public void WaudioPlay()
    {
    }

    private static void PlayOn(AudioSource? source, AudioClip? clip)
    {
        if (source is not null && clip is not null)
        {
            source.PlayOneShot(clip);
        }
    }

    private static void SetMute(AudioSource? source, bool mute)
    {
        if (source is not null)
        {
            source.Mute = mute;
        }
    }

    private static void SetEnabled(AudioSource? source, bool on)
    {
        if (source is not null)
        {
            source.Enabled = on;
        }
    }
}
