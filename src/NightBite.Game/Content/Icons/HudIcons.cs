using System.Numerics;
using NightBite.Engine;

namespace NightBite.Game.Content.Icons;

/// <summary>
/// The level HUD's panel icons, drawn in code the first time each is asked for and shared afterwards; white
/// with soft edges, so an image's colour tints them.
/// </summary>
public static class HudIcons
{
    private const int Size = 128;

    private static readonly Lazy<Texture2D> GiftIcon = Make("gift", HudIconShapes.Gift);
    private static readonly Lazy<Texture2D> CoinIcon = Make("coin", HudIconShapes.Coin);
    private static readonly Lazy<Texture2D> BalloonIcon = Make("balloon", HudIconShapes.Balloon);
    private static readonly Lazy<Texture2D> LeafIcon = Make("leaf", HudIconShapes.Leaf);
    private static readonly Lazy<Texture2D> ConfettiIcon = Make("confetti", HudIconShapes.Confetti);
    private static readonly Lazy<Texture2D> RaysIcon = Make("rays", HudIconShapes.Rays);
    private static readonly Lazy<Texture2D> SpeakerIcon = Make("speaker", HudIconShapes.Speaker);
    private static readonly Lazy<Texture2D> NoteIcon = Make("note", HudIconShapes.Note);
    private static readonly Lazy<Texture2D> SlashIcon = Make("slash", HudIconShapes.Slash);
    private static readonly Lazy<Texture2D> ClockIcon = Make("clock", HudIconShapes.Clock);
    private static readonly Lazy<Texture2D> BubbleIcon = Make("bubble", HudIconShapes.Bubble);
    private static readonly Lazy<Texture2D> HomeIcon = Make("home", HudIconShapes.Home);
    private static readonly Lazy<Texture2D> ReplayIcon = Make("replay", HudIconShapes.Replay);
    private static readonly Lazy<Texture2D> NextIcon = Make("next", HudIconShapes.Next);
    private static readonly Lazy<Texture2D> TasksIcon = Make("tasks", HudIconShapes.Tasks);

    /// <summary>A wrapped present: the win panel's gift.</summary>
    public static Texture2D Gift => GiftIcon.Value;

    /// <summary>A coin: rewards.</summary>
    public static Texture2D Coin => CoinIcon.Value;

    /// <summary>A balloon on a string.</summary>
    public static Texture2D Balloon => BalloonIcon.Value;

    /// <summary>A falling leaf: the failure panel.</summary>
    public static Texture2D Leaf => LeafIcon.Value;

    /// <summary>A scatter of paper bits.</summary>
    public static Texture2D Confetti => ConfettiIcon.Value;

    /// <summary>A burst of soft rays.</summary>
    public static Texture2D Rays => RaysIcon.Value;

    /// <summary>A loudspeaker: sound effects.</summary>
    public static Texture2D Speaker => SpeakerIcon.Value;

    /// <summary>Two notes: music.</summary>
    public static Texture2D Note => NoteIcon.Value;

    /// <summary>A slash laid over an icon that is switched off.</summary>
    public static Texture2D Slash => SlashIcon.Value;

    /// <summary>A clock: the bath level's time left.</summary>
    public static Texture2D Clock => ClockIcon.Value;

    /// <summary>A soap bubble.</summary>
    public static Texture2D Bubble => BubbleIcon.Value;

    /// <summary>A house: back to the menu.</summary>
    public static Texture2D Home => HomeIcon.Value;

    /// <summary>A circular arrow: play again.</summary>
    public static Texture2D Replay => ReplayIcon.Value;

    /// <summary>Two triangles: the next level.</summary>
    public static Texture2D Next => NextIcon.Value;

    /// <summary>A clipboard: the task list.</summary>
    public static Texture2D Tasks => TasksIcon.Value;

    private static Lazy<Texture2D> Make(string name, Func<Vector2, float> shape) =>
        IconRaster.Declare("icon/hud/" + name, Size, shape);
}
