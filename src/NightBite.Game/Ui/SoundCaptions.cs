using NightBite.Engine;
using NightBite.Game.Core;
using NightBite.Game.I18n;

namespace NightBite.Game.Ui;

/// <summary>
/// Short texts for the sounds that matter to the play (her murmurs, waking and strikes, the spray, a task done),
/// for players who cannot hear them; off unless the settings switch them on. The latest caption shows for a few
/// seconds low in the middle of the screen.
/// </summary>
public sealed class SoundCaptions : Behaviour
{
    /// <summary>How long a caption stays, in real seconds.</summary>
    public const float ShowSeconds = 2.5f;

    /// <summary>The clips that have a caption, and the text that is shown for each.</summary>
    public static readonly IReadOnlyDictionary<string, string> Captions = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["sleep1"] = "caption.murmur",
        ["sleep2"] = "caption.murmur",
        ["sleep3"] = "caption.murmur",
        ["sleep4"] = "caption.murmur",
        ["girlBit1"] = "caption.bitten",
        ["angry"] = "caption.wakes",
        ["clap"] = "caption.clap",
        ["attackClap"] = "caption.clap",
        ["spray"] = "caption.spray",
        ["walk"] = "caption.steps",
        ["laugh"] = "caption.laugh",
        ["punch"] = "caption.punch",
        ["task"] = "caption.task",
        ["ding"] = "caption.task",
        ["wenziDie"] = "caption.hit",
    };

    /// <summary>The line the caption is written on.</summary>
    public Text? line;

    private float shownFor = -1f;
    private bool on;

    /// <summary>True while the captions are switched on.</summary>
    public bool IsOn => on;

    /// <summary>Switches the captions on or off and stores the choice.</summary>
    public void Set(bool value)
    {
        on = value;
        PlayerSave.SetIntSave(SaveKeys.CaptionsSave, value ? 1 : 0);
        if (!value)
        {
            Hide();
        }
    }

    protected override void Start() => on = PlayerSave.GetIntSave(SaveKeys.CaptionsSave, 0) != 0;

    protected override void OnEnable() => World.Audio.ClipStarted += Caption;

    protected override void OnDisable() => World.Audio.ClipStarted -= Caption;

    protected override void Update()
    {
        if (shownFor >= 0f && (shownFor += Time.UnscaledDeltaTime) >= ShowSeconds)
        {
            Hide();
        }
    }

    private void Caption(AudioClip clip)
    {
        if (!on || line is null || !Captions.TryGetValue(clip.Name, out string? key))
        {
            return;
        }

        line.Content = GameText.Get(key);
        line.Enabled = true;
        shownFor = 0f;
    }

    private void Hide()
    {
        shownFor = -1f;
        if (line is not null)
        {
            line.Enabled = false;
        }
    }
}
