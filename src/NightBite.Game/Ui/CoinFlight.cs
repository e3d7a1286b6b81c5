using System.Numerics;
using NightBite.Engine;

namespace NightBite.Game.Ui;

/// <summary>
/// Coins that fly across the screen when coins are paid or spent: a handful of kept coin pictures on a layer over the
/// whole canvas, each on an arc from one widget to another, a chink as each one arrives and a little bump of the
/// widget it reaches. Runs on real time, so paused panels still see their coins land.
/// </summary>
public sealed class CoinFlight : Behaviour
{
    /// <summary>Seconds one coin takes from start to end.</summary>
    public const float FlightSeconds = 0.6f;

    /// <summary>Seconds between one coin's start and the next.</summary>
    public const float Stagger = 0.07f;

    /// <summary>How high the arc rises above the straight line, in canvas units.</summary>
    public const float ArcHeight = 90f;

    /// <summary>The kept coin pictures, children of this layer, hidden while they rest.</summary>
    public Image[] coins = [];

    /// <summary>Where the chink of an arriving coin plays.</summary>
    public AudioSource? sound;

    /// <summary>The chink.</summary>
    public AudioClip? chink;

    private RectTransform? layer;
    private Vector2 from;
    private Vector2 to;
    private Transform? bumped;
    private Vector3 bumpedScale = Vector3.One;
    private float age = -1f;
    private int count;
    private int landed;

    /// <summary>Coins of the last flight that have not landed yet.</summary>
    public int InFlight => age < 0f ? 0 : count - landed;

    /// <summary>Coins landed since the scene began, for tests.</summary>
    public int Landed { get; private set; }

    /// <summary>
    /// Sends up to <paramref name="amount"/> coins (at most one per kept picture) from the centre of one widget to
    /// the centre of another; a null widget is the middle of the screen. A flight under way is cut short.
    /// </summary>
    public void Fly(RectTransform? source, RectTransform? target, int amount = 6)
    {
        layer ??= GameObject.GetComponent<RectTransform>();
        if (layer is null || coins.Length == 0)
        {
            return;
        }

        Finish();
        from = LocalCentre(source);
        to = LocalCentre(target);
        bumped = target?.Transform;
        bumpedScale = bumped?.LocalScale ?? Vector3.One;
        count = Math.Clamp(amount, 1, coins.Length);
        landed = 0;
        age = 0f;
        Step(0f);
    }

    protected override void Awake()
    {
        foreach (Image coin in coins)
        {
            coin.GameObject.SetActive(false);
        }
    }

    protected override void Update()
    {
        if (age >= 0f)
        {
            Step(Time.UnscaledDeltaTime);
        }
    }

    protected override void OnDisable() => Finish();

    private void Step(float dt)
    {
        age += dt;
        for (int i = 0; i < count; i++)
        {
            Image coin = coins[i];
            float t = (age - (i * Stagger)) / FlightSeconds;
            bool shown = t >= 0f && t < 1f;
            if (coin.GameObject.ActiveSelf != shown)
            {
                coin.GameObject.SetActive(shown);
            }

            if (t >= 1f && i >= landed)
            {
                Land();
            }
            else if (shown)
            {
                // Eased in, so the coins leave gently and snap onto the counter.
                float e = t * t;
                Vector2 line = Vector2.Lerp(from, to, e);
                float lift = ArcHeight * 4f * e * (1f - e);
                coin.RectTransform.AnchoredPosition = line + new Vector2(0f, lift);
                float s = 1.2f - (0.4f * e);
                coin.Transform.LocalScale = new Vector3(s, s, 1f);
            }
        }

        if (bumped is not null)
        {
            // The counter swells a little as each coin lands and settles between them.
            float sinceLanding = age - ((landed - 1) * Stagger) - FlightSeconds;
            float bump = landed == 0 ? 0f : 0.15f * MathF.Max(0f, 1f - (sinceLanding / 0.15f));
            bumped.LocalScale = bumpedScale * (1f + bump);
        }

        if (landed >= count && age > ((count - 1) * Stagger) + FlightSeconds + 0.15f)
        {
            Finish();
        }
    }

    private void Land()
    {
        landed++;
        Landed++;
        if (sound is not null && chink is not null)
        {
            sound.PlayOneShot(chink);
        }
    }

    private void Finish()
    {
        if (age < 0f)
        {
            return;
        }

        for (int i = 0; i < coins.Length; i++)
        {
            if (coins[i].GameObject.ActiveSelf)
            {
                coins[i].GameObject.SetActive(false);
            }
        }

        if (bumped is not null)
        {
            bumped.LocalScale = bumpedScale;
        }

        bumped = null;
        age = -1f;
    }

    private Vector2 LocalCentre(RectTransform? widget)
    {
        if (widget is null || layer is null || !layer.ScreenPointToLocal(widget.GetScreenRect().Center, out Vector2 local))
        {
            return Vector2.Zero;
        }

        return local;
    }
}
