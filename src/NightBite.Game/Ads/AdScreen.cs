using NightBite.Engine;
using NightBite.Game.I18n;

namespace NightBite.Game.Ads;

/// <summary>
/// Where the local ad network's advertisements appear: a full-window card (an interstitial that can be closed after
/// a few seconds, or a rewarded card with its countdown, closable at any time), the consent dialog and the banner
/// strip. A card or the dialog pauses the game, lowers its sound and takes the focus, and gives all three back when
/// it closes. It lives for the whole run; the ad canvas's builder fills in its widgets.
/// </summary>
public sealed partial class AdScreen : Behaviour
{
    /// <summary>Height of the banner strip in canvas units; the layout keeps that much free while it shows.</summary>
    public const float BannerHeight = 56f;

    public GameObject? card;
    public FocusScope? cardScope;
    public Text? cardTitle;
    public Text? cardBody;
    public Text? countdown;
    public Image? countdownBar;
    public Button? closeButton;
    public Text? closeLabel;
    public PointerTrigger? featureButton;
    public Transform? stageHolder;

    public GameObject? consent;
    public FocusScope? consentScope;
    public Button? allowButton;
    public Button? declineButton;

    public GameObject? banner;
    public Text? bannerText;
    public PointerTrigger? bannerButton;

    /// <summary>The sound level while a card or the dialog is up.</summary>
    public float duckLevel = 0.25f;

    private readonly CardState shown = new();
    private Action<bool?>? consentAnswered;
    private BannerView? bannerShown;
    private int holds;
    private bool heldBefore;

    /// <summary>The ad screen of the current world, or null before the ad layer has been set up.</summary>
    public static AdScreen? Current
    {
        get => World.Current.Instances.Get<AdScreen>();
        private set => World.Current.Instances.Set(value);
    }

    /// <summary>
    /// True while a card or the consent dialog covers the game in the current world: the screens under it leave
    /// the pause, back and confirm presses to it.
    /// </summary>
    public static bool IsCovering => Current is { IsDestroyed: false } screen && (screen.IsCardShown || screen.IsConsentShown);

    /// <summary>True while a card is up.</summary>
    public bool IsCardShown => shown.Closed is not null;

    /// <summary>True while the shown card is a rewarded one.</summary>
    public bool IsRewardedCard => IsCardShown && shown.Rewarded;

    /// <summary>Real seconds the shown card has still to run (0 once it can be closed, or has paid).</summary>
    public float CardRemaining => IsCardShown ? MathF.Max(0f, shown.Seconds - shown.Elapsed) : 0f;

    /// <summary>The feature the shown (or last) card advertises.</summary>
    public int CardFeature => shown.Feature;

    /// <summary>True while the consent dialog is up.</summary>
    public bool IsConsentShown => consentAnswered is not null;

    /// <summary>True while the banner strip is up.</summary>
    public bool IsBannerShown => bannerShown is not null;

    protected override void Awake()
    {
        if (Current is { IsDestroyed: false } other && other != this)
        {
            Destroy(GameObject);
            return;
        }

        Current = this;
    }

    // Wired at the start rather than at creation, so the widgets a builder sets after adding the screen are there.
    protected override void Start()
    {
        closeButton?.OnClick.AddListener(CloseCard);
        featureButton?.Click.AddListener(ClickFeature);
        cardScope?.OnBack.AddListener(CloseCard);
        allowButton?.OnClick.AddListener(() => AnswerConsent(true));
        declineButton?.OnClick.AddListener(() => AnswerConsent(false));
        consentScope?.OnBack.AddListener(() => AnswerConsent(null));
        bannerButton?.Click.AddListener(() => bannerShown?.Click());
    }

    protected override void OnDestroy()
    {
        if (IsCardShown)
        {
            EndCard(AdCardOutcome.TakenDown);
        }

        if (IsConsentShown)
        {
            AnswerConsent(null);
        }

        if (IsBannerShown && World is { } world)
        {
            world.Ui.ReservedBottom = 0f;
        }

        if (Current == this)
        {
            Current = null;
        }
    }

    protected override void Update()
    {
        if (IsCardShown)
        {
            StepCard(Time.UnscaledDeltaTime);
        }

        // A scene loaded under an open card or dialog opens its own screens above it; the card stays on top.
        KeepOnTop(IsCardShown ? cardScope : IsConsentShown ? consentScope : null);
    }

    /// <summary>Puts up the consent dialog; false when one is up already. The answer is true, false, or null when closed unanswered.</summary>
    public bool ShowConsent(ConsentStatus current, Action<bool?> answered)
    {
        ArgumentNullException.ThrowIfNull(answered);
        if (IsConsentShown || consent is null)
        {
            return false;
        }

        consentAnswered = answered;
        consentScope?.FirstSelected = current == ConsentStatus.Declined ? declineButton : allowButton;
        consent.SetActive(true);
        Hold();
        return true;
    }

    /// <summary>Answers the consent dialog (its buttons and back call it).</summary>
    public void AnswerConsent(bool? allowed)
    {
        Action<bool?>? answered = consentAnswered;
        if (answered is null)
        {
            return;
        }

        consentAnswered = null;
        consent?.SetActive(false);
        Release();
        answered(allowed);
    }

    /// <summary>Puts up the banner strip and keeps the layout clear of it; false when there is no strip to show.</summary>
    public bool ShowBanner(BannerView view)
    {
        if (banner is null)
        {
            return false;
        }

        bannerShown = view;
        if (bannerText is not null)
        {
            bannerText.Content = GameText.Get(Features[Math.Clamp(view.Feature, 0, FeatureCount - 1)].BannerKey);
        }

        banner.SetActive(true);
        World.Ui.ReservedBottom = BannerHeight;
        return true;
    }

    /// <summary>Takes the banner strip down and gives the layout its room back.</summary>
    public void HideBanner(BannerView view)
    {
        if (bannerShown != view)
        {
            return;
        }

        bannerShown = null;
        banner?.SetActive(false);
        World.Ui.ReservedBottom = 0f;
    }

    // The game stands still under a card or the dialog, and its sound drops; both come back with the last one closed.
    private void Hold()
    {
        if (holds++ > 0)
        {
            return;
        }

        heldBefore = World.Clock.Held;
        World.Clock.Held = true;
        World.Audio.Volumes.Duck = duckLevel;
    }

    private void Release()
    {
        if (holds == 0 || --holds > 0)
        {
            return;
        }

        World.Clock.Held = heldBefore;
        World.Audio.Volumes.Duck = 1f;
    }

    private void KeepOnTop(FocusScope? scope)
    {
        if (scope is { IsActiveAndEnabled: true } && !scope.IsTop)
        {
            scope.Enabled = false;
            scope.Enabled = true;
        }
    }
}
