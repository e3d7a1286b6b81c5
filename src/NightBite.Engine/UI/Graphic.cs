namespace NightBite.Engine;

/// <summary>A widget that draws something: a colour, and whether the pointer can hit it.</summary>
public abstract class Graphic : UiBehaviour
{
    /// <summary>The colour the widget is drawn with; tweens fade it.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer can hit this widget; a hit widget also hides what lies under it.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>The colour after the tint of the control that uses this graphic (pressed or disabled).</summary>
    public Color DrawColor
    {
        get
        {
            Color tint = TintSource is { IsActiveAndEnabled: true } s ? s.CurrentTint : Color.White;
            return new Color(Color.R * tint.R, Color.G * tint.G, Color.B * tint.B, Color.A * tint.A);
        }
    }

    /// <summary>The control that tints this graphic, set by the control.</summary>
    internal Selectable? TintSource { get; set; }

    internal override void OnAttached()
    {
        base.OnAttached();

        // A control added before its graphic takes the graphic as its target now.
        GameObject.GetComponent<Selectable>()?.OfferGraphic(this);
    }
}
