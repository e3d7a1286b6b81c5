using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Ads;
using NightBite.Game.I18n;

namespace NightBite.Game.Content.Scenes;

/// <summary>
/// The ad layer, made once per run and kept across scene loads: the ad controller with its main-thread queue, and
/// the ad screen on a canvas above every other (the advertisement card, the consent dialog, the banner strip).
/// The boot scene makes it; a scene loaded straight away (a test, or a start into another scene) makes it too
/// when it is missing.
/// </summary>
public static class AdsBuilder
{
    /// <summary>Above every screen and the save notice.</summary>
    public const int SortOrder = 1100;

    /// <summary>Camera distance of the card's model stand, in metres.</summary>
    public const float StandDistance = 4.6f;

    // Far from the shops' stages (those go along +X from the stages' origin), so no stand camera sees this one.
    private static readonly Vector3 StagePlace = UiKit.StagesOrigin + new Vector3(-400f, 0f, 0f);

    /// <summary>Makes the ad layer unless the world has it already; returns its controller.</summary>
    public static AdController Ensure()
    {
        if (AdController._instance is { IsDestroyed: false } existing)
        {
            return existing;
        }

        Canvas canvas = UiKit.CreateCanvas("Ads", SortOrder);

        // The whole reference size stays in view, so a tall window shows every control instead of the middle third.
        canvas.ScaleMode = CanvasScaleMode.FitReference;
        canvas.IgnoresReservedArea = true;
        GameObject root = canvas.GameObject;
        EngineObject.DontDestroyOnLoad(root);
        AdScreen screen = root.AddComponent<AdScreen>();
        BuildBanner(root, screen);
        BuildCard(root, screen);
        BuildConsent(root, screen);
        root.AddComponent<Loom>();
        return root.AddComponent<AdController>();
    }

    private static void BuildCard(GameObject root, AdScreen screen)
    {
        Image veil = UiKit.Panel(root, "Card", UiPlace.Fill, UiPalette.Night.WithAlpha(0.94f));
        GameObject card = veil.GameObject;
        Image frame = UiKit.Panel(card, "Frame", UiPlace.Centre(0f, 0f, 1000f, 600f), UiPalette.Panel);
        GameObject f = frame.GameObject;
        Image badge = UiKit.Panel(f, "Badge", UiPlace.Pinned(UiPlace.UpperLeft, UiPlace.UpperLeft, 20f, -20f, 64f, 34f), UiPalette.Accent);
        UiKit.Label(badge.GameObject, "Label", UiPlace.Fill, GameText.Get("ads.badge"), 20, UiPalette.DarkText, bold: true);
        screen.cardTitle = UiKit.Label(f, "Title", UiPlace.Centre(0f, 232f, 680f, 64f), string.Empty, 40, UiPalette.Accent, bold: true);

        // The feature itself, turning on its stand; a click on it is the advertisement's click.
        var holder = new GameObject("Holder");
        StandView stand = UiKit.ModelView(f, "Feature", UiPlace.Centre(-250f, -10f, 400f, 400f), holder, UiKit.StandLayer, StandDistance, focus: Vector3.Zero);
        GameObject stage = stand.Camera.Transform.Parent!.GameObject;
        stage.Transform.SetParent(null, worldPositionStays: false);
        stage.Transform.Position = StagePlace;
        EngineObject.DontDestroyOnLoad(stage);
        Image hit = UiKit.Panel(f, "FeatureClick", UiPlace.Centre(-250f, -10f, 400f, 400f), Color.Clear);
        screen.featureButton = hit.GameObject.AddComponent<PointerTrigger>();
        screen.stageHolder = holder.Transform;

        screen.cardBody = UiKit.Label(f, "Body", UiPlace.Centre(220f, 50f, 460f, 220f), string.Empty, 28, UiPalette.Text, TextAnchor.UpperLeft);
        screen.countdown = UiKit.Label(f, "Countdown", UiPlace.Centre(220f, -118f, 460f, 48f), string.Empty, 28, UiPalette.Mint, TextAnchor.MiddleLeft, bold: true);
        screen.countdownBar = UiKit.Bar(f, "Progress", UiPlace.Centre(0f, -262f, 940f, 18f), UiPalette.PanelDark, UiPalette.Mint);
        screen.closeButton = UiKit.TextButton(f, "Close", UiPlace.Centre(300f, -196f, 300f, 64f), GameText.Get("common.close"), null, UiPalette.Purple, UiPalette.Text, 24);
        screen.closeLabel = screen.closeButton.GameObject.Transform.Find("Label")!.GameObject.GetComponent<Text>();

        FocusScope scope = card.AddComponent<FocusScope>();
        scope.CloseOnBack = false;
        scope.FirstSelected = screen.closeButton;
        screen.cardScope = scope;
        screen.card = card;
        card.SetActive(false);
    }

    private static void BuildConsent(GameObject root, AdScreen screen)
    {
        Image veil = UiKit.Panel(root, "Consent", UiPlace.Fill, UiPalette.Veil.WithAlpha(0.8f));
        GameObject dialog = veil.GameObject;
        Image frame = UiKit.Panel(dialog, "Frame", UiPlace.Centre(0f, 0f, 820f, 400f), UiPalette.Panel);
        GameObject f = frame.GameObject;
        UiKit.Label(f, "Title", UiPlace.Centre(0f, 142f, 740f, 60f), GameText.Get("ads.consent.title"), 38, UiPalette.Accent, bold: true);
        UiKit.Label(f, "Body", UiPlace.Centre(0f, 10f, 740f, 180f), GameText.Get("ads.consent.body"), 24, UiPalette.Text, TextAnchor.UpperLeft);
        screen.declineButton = UiKit.TextButton(f, "Decline", UiPlace.Centre(-160f, -140f, 260f, 66f), GameText.Get("ads.consent.decline"), null, UiPalette.Purple, UiPalette.Text, 26);
        screen.allowButton = UiKit.TextButton(f, "Allow", UiPlace.Centre(160f, -140f, 260f, 66f), GameText.Get("ads.consent.allow"), null, UiPalette.Accent, UiPalette.DarkText, 26);
        screen.declineButton.NeighbourRight = screen.allowButton;
        screen.allowButton.NeighbourLeft = screen.declineButton;

        FocusScope scope = dialog.AddComponent<FocusScope>();
        scope.CloseOnBack = false;
        scope.FirstSelected = screen.allowButton;
        screen.consentScope = scope;
        screen.consent = dialog;
        dialog.SetActive(false);
    }

    // Along the bottom edge, over the room's floor: the screens above lay out clear of it while it shows.
    private static void BuildBanner(GameObject root, AdScreen screen)
    {
        Image strip = UiKit.Panel(root, "Banner", new UiPlace(Vector2.Zero, new Vector2(1f, 0f), UiPlace.Bottom, Vector2.Zero, new Vector2(0f, AdScreen.BannerHeight)), UiPalette.PanelDark.WithAlpha(0.96f));
        GameObject banner = strip.GameObject;
        Image badge = UiKit.Panel(banner, "Badge", UiPlace.Centre(-300f, 0f, 52f, 30f), UiPalette.Accent);
        badge.RaycastTarget = false;
        UiKit.Label(badge.GameObject, "Label", UiPlace.Fill, GameText.Get("ads.badge"), 18, UiPalette.DarkText, bold: true);
        screen.bannerText = UiKit.Label(banner, "Text", UiPlace.Centre(40f, 0f, 600f, 48f), string.Empty, 24, UiPalette.Text, TextAnchor.MiddleLeft);
        screen.bannerButton = banner.AddComponent<PointerTrigger>();
        screen.banner = banner;
        banner.SetActive(false);
    }
}
