using NightBite.Engine;
using NightBite.Game.I18n;

namespace NightBite.Game.Menu;

/// <summary>
/// Keeps only the card nearest the middle of the level strip usable, so the pointer and the keys act on the card
/// that shows, never on one hidden beside it, and names that card's level on the start button.
/// </summary>
public sealed class LevelStripCards : Behaviour
{
    public LevelScrollView? strip;
    public Button[] cards = [];

    /// <summary>The level number of each card, in strip order.</summary>
    public int[] levels = [];

    /// <summary>The start button's label, which says which level it starts.</summary>
    public Text? startLabel;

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

    /// <summary>The level of the card in the middle; -1 when the strip has no levels.</summary>
    public int ShownLevel
    {
        get
        {
            int card = NearestCard;
            return card < levels.Length ? levels[card] : -1;
        }
    }

    /// <summary>The start button's text for a level: "Start Level 2" in the player's language.</summary>
    public static string StartText(int level) => GameText.Get("menu.start." + level.ToString(System.Globalization.CultureInfo.InvariantCulture));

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

        // Only when the middle card changes, so a resting strip allocates nothing.
        if (startLabel is not null && ShownLevel >= 0)
        {
            startLabel.Content = StartText(ShownLevel);
        }
    }
}
