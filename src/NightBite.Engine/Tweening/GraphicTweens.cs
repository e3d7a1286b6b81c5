using System.Numerics;

namespace NightBite.Engine;

/// <summary>Colour and alpha fades of widgets, driven without callbacks, so starting one allocates nothing.</summary>
public static class GraphicTweens
{
    /// <summary>Tweens the widget's colour, alpha included, from its current value to the given one.</summary>
    public static Tween ColorTo(this Graphic graphic, Color color, float duration)
    {
        ArgumentNullException.ThrowIfNull(graphic);
        TweenState s = graphic.World.Tweens.Rent(graphic, duration, TweenChannel.GraphicColor, TweenMotion.Lerp);
        s.To = new Vector4(color.R, color.G, color.B, color.A);
        return new Tween(s);
    }

    /// <summary>Tweens only the widget's alpha, from its current value to the given one.</summary>
    public static Tween FadeTo(this Graphic graphic, float alpha, float duration)
    {
        ArgumentNullException.ThrowIfNull(graphic);
        return graphic.ColorTo(graphic.Color.WithAlpha(alpha), duration);
    }
}
