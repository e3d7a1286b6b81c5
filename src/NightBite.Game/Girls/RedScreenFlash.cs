using NightBite.Engine;

namespace NightBite.Game.Girls;

/// <summary>The screen's red flash when her blow lands; its tween callbacks are made once and kept.</summary>
internal sealed class RedScreenFlash
{
    private static readonly Color FlashOn = new(1f, 1f, 1f, 0.9f);
    private static readonly Color FlashOff = new(1f, 1f, 1f, 0f);

    private Func<Color>? flashGet;
    private Action<Color>? flashSet;
    private Action? flashFade;

    // The callbacks hold the first screen flashed; a girl keeps the one screen she is wired.
    public void Flash(Image? redScreen)
    {
        if (redScreen is null)
        {
            return;
        }

        Image screen = redScreen;
        flashGet ??= () => screen.Color;
        flashSet ??= c => screen.Color = c;
        flashFade ??= () => Tween.To(screen, flashGet, flashSet, FlashOff, 0.8f).SetEase(Ease.Linear);
        Tween.To(screen, flashGet, flashSet, FlashOn, 0.3f).SetEase(Ease.Linear).OnComplete(flashFade);
    }
}
