using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Content.Data;
using NightBite.Game.I18n;

namespace NightBite.Game.Ads;

public sealed partial class AdScreen
{
    /// <summary>The features the cards advertise, in turn: an outfit, a mosquito, the fight mode.</summary>
    public const int FeatureCount = 3;

    private static readonly Feature[] Features =
    [
        new("ads.outfit.title", "ads.outfit.body", "ads.outfit.banner", TemplatePaths.GirlShop, "2", 0.85f, 200f),
        new("ads.mosquito.title", "ads.mosquito.body", "ads.mosquito.banner", TemplatePaths.MosquitoShop, "4", 0f, 150f),
        new("ads.fight.title", "ads.fight.body", "ads.fight.banner", TemplatePaths.GirlShop, "1", 0.85f, 160f),
    ];

    /// <summary>
    /// Puts up a card advertising one feature: a rewarded one runs its countdown and can be closed at any time, an
    /// interstitial can be closed once its seconds have run; <paramref name="earlyEnd"/> ends the view early, as a
    /// close would. The outcome is handed over as the card goes. False when a card is already up.
    /// </summary>
    public bool ShowCard(bool rewarded, int feature, float seconds, float? earlyEnd, Action<AdCardOutcome> closed, Action clicked)
    {
        ArgumentNullException.ThrowIfNull(closed);
        if (IsCardShown || card is null)
        {
            return false;
        }

        shown.Start(rewarded, Math.Clamp(feature, 0, FeatureCount - 1), seconds, earlyEnd, closed, clicked);
        Feature f = Features[shown.Feature];
        SetText(cardTitle, GameText.Get(f.TitleKey));
        SetText(cardBody, GameText.Get(f.BodyKey));
        PlaceModel(f);
        card.SetActive(true);
        RefreshCountdown();
        Hold();
        return true;
    }

    /// <summary>
    /// The card's close control, back and Esc: a rewarded card closes at any time (before its end it pays nothing),
    /// an interstitial once its seconds have run.
    /// </summary>
    public void CloseCard()
    {
        if (!IsCardShown)
        {
            return;
        }

        bool ran = shown.Elapsed >= shown.Seconds;
        if (!shown.Rewarded && !ran)
        {
            return;
        }

        EndCard(ran ? AdCardOutcome.Watched : AdCardOutcome.ClosedEarly);
    }

    private void ClickFeature()
    {
        if (IsCardShown)
        {
            shown.Clicked?.Invoke();
        }
    }

    private void StepCard(float realSeconds)
    {
        shown.Elapsed += realSeconds;
        if (shown.EarlyEnd is float end && shown.Elapsed >= end && shown.Elapsed < shown.Seconds)
        {
            EndCard(AdCardOutcome.ClosedEarly);
            return;
        }

        // The model sways about the way it faces, so a girl never turns her back on the player.
        if (stageHolder is not null)
        {
            float yaw = Features[shown.Feature].Yaw + (35f * MathF.Sin(shown.Elapsed * 0.9f));
            stageHolder.LocalRotation = Rotation.Euler(0f, yaw, 0f);
        }

        if (countdownBar is not null)
        {
            countdownBar.FillAmount = shown.Seconds > 0f ? Math.Clamp(shown.Elapsed / shown.Seconds, 0f, 1f) : 1f;
        }

        RefreshCountdown();
    }

    // The texts change once a second, not every frame.
    private void RefreshCountdown()
    {
        int left = (int)MathF.Ceiling(CardRemaining);
        if (left == shown.ShownSecond)
        {
            return;
        }

        shown.ShownSecond = left;
        bool done = left <= 0;
        if (shown.Rewarded)
        {
            SetText(countdown, done ? GameText.Get("ads.rewardEarned") : GameText.Format("ads.rewardIn", left));
            SetText(closeLabel, GameText.Get(done ? "ads.collect" : "ads.closeNoReward"));
        }
        else
        {
            SetText(countdown, done ? string.Empty : GameText.Format("ads.closeIn", left));
            SetText(closeLabel, GameText.Get("common.close"));
        }

        if (closeButton is not null)
        {
            closeButton.Interactable = shown.Rewarded || done;
            if (done)
            {
                World.Ui.Events.SetFocus(closeButton);
            }
        }
    }

    private void EndCard(AdCardOutcome outcome)
    {
        Action<AdCardOutcome>? closed = shown.Closed;
        shown.Closed = null;
        card?.SetActive(false);
        ClearModel();
        Release();
        closed?.Invoke(outcome);
    }

    private void PlaceModel(Feature f)
    {
        ClearModel();
        if (stageHolder is null || Resources.Load(f.Prefix + f.Id) is not { } template)
        {
            return;
        }

        // A shop mosquito is made for its stand's pose, whose scale brings it to the size every stand shows.
        float scale = f.Prefix == TemplatePaths.MosquitoShop && ShopCatalogue.FindMosquito(f.Id) is { } mosquito ? mosquito.Stand.Scale : 1f;
        GameObject model = template.Create();
        model.Transform.SetParent(stageHolder, false);
        model.Transform.LocalPosition = new Vector3(0f, -f.Lift, 0f);
        model.Transform.LocalScale = new Vector3(scale);
        SetLayer(model.Transform, stageHolder.GameObject.Layer);
        stageHolder.LocalRotation = Rotation.Euler(0f, f.Yaw, 0f);
    }

    private void ClearModel()
    {
        if (stageHolder is null)
        {
            return;
        }

        for (int i = stageHolder.ChildCount - 1; i >= 0; i--)
        {
            Destroy(stageHolder.GetChild(i).GameObject);
        }
    }

    private static void SetLayer(Transform t, int layer)
    {
        t.GameObject.Layer = layer;
        for (int i = 0; i < t.ChildCount; i++)
        {
            SetLayer(t.GetChild(i), layer);
        }
    }

    private static void SetText(Text? text, string content)
    {
        if (text is not null)
        {
            text.Content = content;
        }
    }

    private readonly record struct Feature(string TitleKey, string BodyKey, string BannerKey, string Prefix, string Id, float Lift, float Yaw);

    private sealed class CardState
    {
        public bool Rewarded;
        public int Feature = -1;
        public float Seconds;
        public float Elapsed;
        public float? EarlyEnd;
        public int ShownSecond;
        public Action<AdCardOutcome>? Closed;
        public Action? Clicked;

        public void Start(bool rewarded, int feature, float seconds, float? earlyEnd, Action<AdCardOutcome> closed, Action clicked)
        {
            Rewarded = rewarded;
            Feature = feature;
            Seconds = MathF.Max(0f, seconds);
            Elapsed = 0f;
            EarlyEnd = earlyEnd;
            ShownSecond = int.MinValue;
            Closed = closed;
            Clicked = clicked;
        }
    }
}
