using NightBite.Engine;

namespace NightBite.Game.Menu;

/// <summary>
/// Keeps the focused item of a sideways scroll view in its window: when keys or a gamepad move the focus onto an
/// item the window cuts off, the row slides just far enough to show it whole. The items are <see cref="step"/>
/// apart, centred on their anchored x from the content's left edge.
/// </summary>
public sealed class ScrollFollowsFocus : Behaviour
{
    public ScrollRect? scroll;
    public float step;

    private Selectable? followed;

    protected override void LateUpdate()
    {
        Selectable? focused = World.Ui.Events.FocusedSelectable;
        if (focused == followed)
        {
            return;
        }

        followed = focused;
        if (focused is null || scroll is not { Content: { } content, Viewport: { } viewport } || focused.Transform.Parent != content.Transform)
        {
            return;
        }

        float shown = viewport.SizeDelta.X;
        float left = focused.Transform.LocalPosition.X - (step * 0.5f);
        float offset = content.AnchoredPosition.X;
        if (left + offset < 0f)
        {
            offset = -left;
        }
        else if (left + step + offset > shown)
        {
            offset = shown - (left + step);
        }

        float furthest = MathF.Min(0f, shown - content.SizeDelta.X);
        content.AnchoredPosition = new System.Numerics.Vector2(Math.Clamp(offset, furthest, 0f), content.AnchoredPosition.Y);
    }
}
