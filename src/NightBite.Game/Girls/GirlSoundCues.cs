using NightBite.Game.Sound;

namespace NightBite.Game.Girls;

/// <summary>The sounds she asks the sound manager for: effects by their clip number, and the outcome sounds.</summary>
internal static class GirlSoundCues
{
    public static void PlayEffect(int clip)
    {
        if (AudioManager.instance is { } audio)
        {
            audio.clapNum = clip;
            audio.WaduioPlayOnce();
        }
    }

    public static void PlayOutcome(int clip)
    {
        if (AudioManager.instance is { } audio)
        {
            audio.winFailNum = clip;
            audio.WinFailPlay();
        }
    }
}
