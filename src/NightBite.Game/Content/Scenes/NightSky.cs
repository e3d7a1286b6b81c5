using NightBite.Engine;
using NightBite.Game.Content.Icons;

namespace NightBite.Game.Content.Scenes;

/// <summary>A backdrop of twinkling stars and a haloed moon for the game's plain screens.</summary>
public static class NightSky
{
    // x, y from the centre in canvas units, size, brightness.
    private static readonly (float X, float Y, float Size, float Alpha)[] Stars =
    [
        (-580f, 300f, 18f, 0.7f), (-470f, 210f, 12f, 0.5f), (-350f, 318f, 22f, 0.8f), (-236f, 252f, 10f, 0.45f),
        (-120f, 322f, 14f, 0.6f), (40f, 290f, 10f, 0.5f), (168f, 332f, 16f, 0.7f), (262f, 248f, 12f, 0.5f),
        (-612f, 96f, 12f, 0.4f), (-520f, -40f, 16f, 0.55f), (-430f, -230f, 12f, 0.45f), (-300f, -300f, 18f, 0.6f),
        (590f, 40f, 14f, 0.5f), (520f, -120f, 20f, 0.65f), (430f, -280f, 12f, 0.45f), (300f, -318f, 16f, 0.55f),
        (610f, -250f, 10f, 0.4f), (-600f, -310f, 10f, 0.4f),
    ];

    /// <summary>Adds the stars, and the moon when asked, behind everything else on the canvas.</summary>
    public static void Add(GameObject canvasRoot, bool withMoon = true)
    {
        RectTransform sky = UiKit.Node(canvasRoot, "Sky", UiPlace.Fill);
        if (withMoon)
        {
            UiKit.Picture(sky.GameObject, "MoonHalo", UiPlace.Centre(470f, 226f, 300f, 300f), UiIcons.Glow, UiPalette.Moon.WithAlpha(0.45f));
            UiKit.Picture(sky.GameObject, "Moon", UiPlace.Centre(470f, 226f, 120f, 120f), UiIcons.Moon, new Color(1f, 0.95f, 0.78f));
        }

        for (int i = 0; i < Stars.Length; i++)
        {
            (float x, float y, float size, float alpha) = Stars[i];
            Image star = UiKit.Picture(sky.GameObject, "Star" + i, UiPlace.Centre(x, y, size, size), UiIcons.Star, UiPalette.Moon.WithAlpha(alpha));

            // Each star twinkles at its own pace so the sky never pulses as one.
            float period = 1.1f + (0.13f * (i % 7));
            Tween.To(star, () => star.Color, c => star.Color = c, UiPalette.Moon.WithAlpha(alpha * 0.3f), period)
                .SetEase(Ease.InOutSine)
                .SetLoops(-1, LoopMode.Yoyo);
        }
    }
}
