/*
 * Builds the menu's level picker, a masked window one card wide with a long row of level cards
 * sliding behind it. LevelScrollView moves the row and LevelStripCards ties each card to its level
 * number by index, so cards, StripLevels and CardColours have to keep the same order. The arrows
 * at the sides start a glide when pressed and end it when released, while a click on a card goes
 * to the controller with the card's level number.
 */
using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Content.Data;
using NightBite.Game.Content.Icons;
using NightBite.Game.I18n;
using NightBite.Game.Menu;

namespace NightBite.Game.Content.Scenes;

public static partial class MenuScene
{
    /// <summary>The levels on the strip, in order: the task levels, then the fight mode.</summary>
    public static readonly int[] StripLevels =
        LevelTable.All.Where(level => !level.IsFightMode).Concat(LevelTable.All.Where(level => level.IsFightMode)).Select(level => level.Number).ToArray();

    /// <summary>Width of one level card, which is also the strip's window.</summary>
    public const float CardWidth = 400f;

    /// <summary>Distance between two neighbouring cards.</summary>
    public const int CardSpace = 440;

    private const float CardHeight = 124f;
    private const float StripY = 76f;

    /// <summary>
    /// Indexed by a card's position on the strip, not by its level number, so there must be at
    /// least one colour for each entry of StripLevels.
    /// </summary>
    private static readonly Color[] CardColours =
    [
        new(0.20f, 0.20f, 0.46f, 0.95f), new(0.26f, 0.18f, 0.44f, 0.95f), new(0.16f, 0.24f, 0.44f, 0.95f),
        new(0.14f, 0.30f, 0.42f, 0.95f), new(0.40f, 0.16f, 0.30f, 0.95f),
    ];

    private static LevelStripCards BuildLevelStrip(GameObject screen, UIStart controller)
    {
        // The panel is clear and serves as the viewport: the mask crops the row to the width of a
        // single card.
        Image window = UiKit.Panel(screen, "LevelScrollView", UiPlace.Centre(ColumnX, StripY, CardWidth, CardHeight), Color.Clear);
        window.GameObject.AddComponent<RectMask>();
        // The last card adds only its own width, not a full step. Five levels give 4 × 440 + 400 =
        // 2160, and the pivot below is then 200 / 2160 of the way along.
        float contentWidth = ((StripLevels.Length - 1) * CardSpace) + CardWidth;

        // The content's pivot sits on the first card's centre, so its start position centres card 0.
        var contentPlace = UiPlace.Pinned(UiPlace.Middle, new Vector2(CardWidth * 0.5f / contentWidth, 0.5f), 0f, 0f, contentWidth, CardHeight);
        RectTransform content = UiKit.Node(window.GameObject, "Content", contentPlace);
        var cards = new Button[StripLevels.Length];
        for (int k = 0; k < StripLevels.Length; k++)
        {
            cards[k] = LevelCard(content.GameObject, k, StripLevels[k], controller);
        }

        // The row is moved sideways only. Clamped movement without inertia keeps it within its
        // ends and stops it drifting on after a drag.
        LevelScrollView strip = window.GameObject.AddComponent<LevelScrollView>();
        strip.Content = content;
        strip.Horizontal = true;
        strip.Vertical = false;
        strip.MovementType = ScrollMovementType.Clamped;
        strip.Inertia = false;
        // Must equal the step used to place the cards in LevelCard, or the strip would come to
        // rest between two of them.
        strip.space = CardSpace;
        strip.walkSpeed = 1800f;
        // Zero-based, so five levels give 4.
        strip.maxIdx = StripLevels.Length - 1;
        LevelStripCards usable = window.GameObject.AddComponent<LevelStripCards>();
        usable.strip = strip;
        usable.cards = cards;
        usable.levels = StripLevels;
        controller.levelStrip = usable;

        // Each arrow's centre is 44 outside the window's edge; at 64 wide, that leaves a gap of
        // 12. Both arrows share the same release handler.
        Arrow(screen, "LastLevel", ColumnX - (CardWidth * 0.5f) - 44f, turned: false, strip.OnLastClick, strip.OnClickCannel);
        Arrow(screen, "NextLevel", ColumnX + (CardWidth * 0.5f) + 44f, turned: true, strip.OnNextClick, strip.OnClickCannel);
        return usable;
    }

    /// <summary>
    /// Position k sets the place and colour, level the name, icon and click. Centres lie at 200 +
    /// 440k from the content's left edge, so card 2 is at 1080; it is 384 wide, 16 less than the
    /// window.
    /// </summary>
    private static Button LevelCard(GameObject content, int k, int level, UIStart controller)
    {
        var place = UiPlace.Pinned(UiPlace.LowerLeft, UiPlace.Middle, (CardWidth * 0.5f) + (k * CardSpace), CardHeight * 0.5f, CardWidth - 16f, CardHeight - 8f);
        Button card = UiKit.IconButton(content, "Level" + level, place, null, CardColours[k], () => controller.ClickLevel(level));
        Image disc = UiKit.Picture(card.GameObject, "Badge", UiPlace.Around(UiPlace.UpperLeft, 62f, -58f, 84f, 84f), UiIcons.Circle, UiPalette.Accent);
        UiKit.Picture(disc.GameObject, "Icon", UiPlace.Centre(0f, 0f, 46f, 46f), CardIcon(LevelTable.Of(level).Kind), UiPalette.DarkText);
        // The invariant culture keeps the key the same under any system language. Level 2 gives
        // "menu.level.2" for the name and "menu.level.2.name" for the subtitle.
        string key = "menu.level." + level.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Language.Attach(UiKit.Label(card.GameObject, "Name", UiPlace.Around(UiPlace.UpperLeft, 232f, -38f, 260f, 40f), string.Empty, 30, UiPalette.Accent, TextAnchor.MiddleLeft, bold: true), key);
        Language.Attach(UiKit.Label(card.GameObject, "Subtitle", UiPlace.Around(UiPlace.UpperLeft, 232f, -80f, 260f, 32f), string.Empty, 21, UiPalette.Text, TextAnchor.MiddleLeft), key + ".name");
        return card;
    }

    // The fight mode shows a bolt, the bath a drop, a night in the bedroom the moon.
    private static Texture2D CardIcon(LevelKind kind) => kind switch
    {
        LevelKind.FightMode => UiIcons.Bolt,
        LevelKind.Bath => UiIcons.Drop,
        _ => UiIcons.Moon,
    };

    /// <summary>
    /// Press and release are separate actions because the strip moves for as long as the arrow is
    /// held.
    /// </summary>
    private static void Arrow(GameObject screen, string name, float x, bool turned, Action press, Action release)
    {
        // A button, so the focus reaches it; the trigger glides while it is held and stops the glide when let go.
        Button arrow = UiKit.IconButton(screen, name, UiPlace.Centre(x, StripY, 64f, 64f), UiIcons.Circle, UiPalette.PanelDark, null);
        // Shifted 3 towards the side it points to, so the arrowhead looks centred in the disc.
        Image icon = UiKit.Picture(arrow.GameObject, "Icon", UiPlace.Centre(turned ? 3f : -3f, 0f, 34f, 34f), MenuIcons.ArrowLeft, UiPalette.Accent);
        if (turned)
        {
            // There is one texture, pointing left; half a turn makes it the right arrow.
            icon.Transform.LocalRotation = Rotation.Euler(0f, 0f, 180f);
        }

        // The button was given no click action, so a press reaches the strip through this trigger
        // alone.
        PointerTrigger trigger = arrow.GameObject.AddComponent<PointerTrigger>();
        trigger.Down.AddListener(press);
        trigger.Up.AddListener(release);
    }
}
