using NightBite.Engine;

namespace NightBite.Game.Menu;

/// <summary>
/// Keeps only the card nearest the middle of the level strip usable, so the pointer and the keys act on the card
/// that shows, never on one hidden beside it.
/// </summary>
public sealed class LevelStripCards : Behaviour
{
    public LevelScrollView? strip;
    public Button[] cards = [];

    private int shown = -1;

    /// <summary>The card nearest the middle of the strip.</summary>
    public int NearestCard
    {
        get
        {
            if (strip?.Content is null || strip.space <= 0)
            {
                return 0;
            }

            float items = System.Numerics.Vector3.Distance(strip.Content.Transform.LocalPosition, strip.origin) / strip.space;
            return Math.Clamp((int)MathF.Round(items), 0, Math.Max(cards.Length - 1, 0));
        }
    }

    protected override void LateUpdate()
    {
        int nearest = NearestCard;
        if (nearest == shown)
        {
            return;
        }

        shown = nearest;
        for (int i = 0; i < cards.Length; i++)
        {
            cards[i].Interactable = i == nearest;
        }
    }
}
