using NightBite.Engine;

namespace NightBite.Game.Ads;

/// <summary>
/// The primary network's consent manager: asks the player once, on the game's own consent dialog, whether that
/// network may show advertisements, remembers the answer in the save and lets the settings ask again. Until the
/// player has allowed it, the primary network may not request advertisements.
/// </summary>
public sealed class ConsentManager
{
    /// <summary>Save key of the answer: 0 not asked, 1 allowed, 2 declined.</summary>
    public const string ConsentKey = "AdConsent";

    private readonly LocalAdNetwork network;

    internal ConsentManager(LocalAdNetwork network) => this.network = network;

    /// <summary>The stored answer.</summary>
    public ConsentStatus Status
    {
        get
        {
            int stored = Preferences.HasKey(ConsentKey) ? Preferences.GetInt(ConsentKey, 0) : 0;
            ConsentStatus status = Enum.IsDefined(typeof(ConsentStatus), stored) ? (ConsentStatus)stored : ConsentStatus.Unknown;

            // A game that does not ask takes the settings' answer, without storing it.
            return status == ConsentStatus.Unknown && !network.Settings.AskConsent
                ? network.Settings.AssumedConsent ? ConsentStatus.Obtained : ConsentStatus.Declined
                : status;
        }
    }

    /// <summary>True while the dialog is up.</summary>
    public bool IsAsking { get; private set; }

    /// <summary>Whether the primary network may request advertisements.</summary>
    public bool CanRequestAds() => Status == ConsentStatus.Obtained;

    /// <summary>
    /// Gathers consent: answered at once when the player has answered before (or the settings answer for them, and nothing is stored),
    /// else once the player has answered the first-run dialog; the callback gets an error text or null.
    /// </summary>
    public void GatherConsent(Action<string?> done)
    {
        ArgumentNullException.ThrowIfNull(done);
        if (Status != ConsentStatus.Unknown)
        {
            network.After(0f, () => done(null));
        }
        else
        {
            Ask(done);
        }
    }

    /// <summary>Shows the dialog again so the player can change the answer; the callback gets an error text or null.</summary>
    public void ShowPrivacyOptionsForm(Action<string?> done)
    {
        ArgumentNullException.ThrowIfNull(done);
        Ask(done);
    }

    private void Ask(Action<string?> done)
    {
        if (IsAsking)
        {
            done("The consent dialog is already open.");
            return;
        }

        if (AdScreen.Current is not { IsDestroyed: false } screen || !screen.ShowConsent(Status, Answered))
        {
            done("There is no screen to ask on.");
            return;
        }

        IsAsking = true;

        // Closed without an answer, the question stays open for the next run; nothing is stored.
        void Answered(bool? allowed)
        {
            IsAsking = false;
            if (allowed is bool answer)
            {
                Store(answer);
            }

            done(null);
        }
    }

    private static void Store(bool allowed) => Preferences.SetInt(ConsentKey, (int)(allowed ? ConsentStatus.Obtained : ConsentStatus.Declined));
}
