using NightBite.Engine;
using NightBite.Game.I18n;

namespace NightBite.Game.Ui;

/// <summary>
/// Tells the player, once per distinct reason, that progress could not be saved, and once that their settings file
/// could not be read: a short line over whatever screen is up, which fades on its own. It lives for the whole run
/// and follows the preference store the game uses.
/// </summary>
public sealed class SaveNotice : Behaviour
{
    /// <summary>The banner that is shown and hidden.</summary>
    public GameObject? panel;

    /// <summary>The line that carries the reason.</summary>
    public Text? label;

    /// <summary>How long the notice stays up, in real seconds (a paused game still shows it).</summary>
    public float showSeconds = 5f;

    private PreferenceStore? store;
    private string? pending;
    private float shownFor = -1f;

    /// <summary>True while the notice is up.</summary>
    public bool IsShowing => shownFor >= 0f;

    protected override void OnEnable() => Follow(Preferences.Current);

    protected override void OnDisable() => Follow(null);

    protected override void Update()
    {
        // The store is opened again when the data folder changes; the notice follows the one in use.
        PreferenceStore current = Preferences.Current;
        if (!ReferenceEquals(current, store))
        {
            Follow(current);
        }

        if (pending is null && SettingsFile.TakeSetAside() is { } settings)
        {
            pending = GameText.Format("notice.settingsSetAside", Path.GetFileName(settings));
        }

        if (pending is not null)
        {
            Show(pending);
            pending = null;
        }
        else if (IsShowing && (shownFor += Time.UnscaledDeltaTime) >= showSeconds)
        {
            shownFor = -1f;
            panel?.SetActive(false);
        }
    }

    private void Follow(PreferenceStore? next)
    {
        if (store is not null)
        {
            store.SaveFailed -= OnSaveFailed;
        }

        store = next;
        if (store is not null)
        {
            store.SaveFailed += OnSaveFailed;
        }
    }

    // Raised in the middle of whatever wrote the value; the banner is put up at this object's own update.
    private void OnSaveFailed(string reason) => pending = GameText.Format("notice.saveFailed", reason);

    private void Show(string text)
    {
        if (label is not null)
        {
            label.Content = text;
        }

        panel?.SetActive(true);
        shownFor = 0f;
    }
}
