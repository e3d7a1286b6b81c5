using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Sound;

namespace NightBite.Game.Level;

/// <summary>
/// What the player feels of the mosquito's life, on the rig: a swat's whoosh, camera shake and red edges, a bite's
/// pop and the pulse where it landed, a gulp at each quarter of the meter and a falling note as it drains. Every
/// effect is one kept object animated here, so nothing is made while playing.
/// </summary>
public sealed class ActionFeedback : Behaviour
{
    /// <summary>How long a swat shakes the view.</summary>
    public const float ShakeSeconds = 0.35f;

    /// <summary>How far the view moves at the start of a shake, in metres.</summary>
    public const float ShakeSize = 0.012f;

    /// <summary>How long the red edges of a swat take to fade.</summary>
    public const float FlashSeconds = 0.5f;

    /// <summary>How long a landed bite's pulse grows and fades.</summary>
    public const float PulseSeconds = 0.7f;

    /// <summary>The widest the pulse grows, as a scale of its model.</summary>
    public const float PulseScale = 5f;

    /// <summary>The cameras the shake moves (the flight camera and the outside one), found below the rig when left empty.</summary>
    public Camera[] views = [];

    /// <summary>The red edges shown over the screen when a swat lands.</summary>
    public Image? edgeFlash;

    /// <summary>The ring that swells on her skin where a bite landed; its material is its own.</summary>
    public GameObject? bitePulse;

    private Material? pulseMaterial;
    private float shakeLeft;
    private float flashLeft;
    private float pulseLeft;
    private Transform? pulsePart;
    private Vector3 pulseOnPart;
    private int quartersHeard;

    /// <summary>Seconds of shake still to come, for the HUD and tests.</summary>
    public float ShakeLeft => shakeLeft;

    /// <summary>A swat landed on the mosquito: whoosh, shake and red edges, each started once.</summary>
    public void Swatted()
    {
        Play(AudioManager.instance?.whoosh);
        shakeLeft = ShakeSeconds;
        flashLeft = FlashSeconds;
        SetFlash(1f);
    }

    /// <summary>A bite counted: its pop, and the pulse on the part it landed on.</summary>
    public void BiteLanded(Vector3 at, Transform? part)
    {
        Play(AudioManager.instance?.biteLand);
        quartersHeard = 0;
        if (bitePulse is null)
        {
            return;
        }

        // The pulse follows the part as she moves without being its child: a part's first child would grow its list.
        pulsePart = part is { IsDestroyed: false } ? part : null;
        pulseOnPart = pulsePart?.InverseTransformPoint(at) ?? at;
        bitePulse.Transform.Position = at;
        pulseLeft = PulseSeconds;
        bitePulse.SetActive(true);
        StepPulse();
    }

    /// <summary>The meter rose to this fill (0 to 1): a gulp the first time it passes each quarter.</summary>
    public void MeterRose(float fill)
    {
        int quarters = Math.Min(3, (int)(fill * 4f));
        if (quarters > quartersHeard)
        {
            quartersHeard = quarters;
            Play(AudioManager.instance?.gulp);
        }
    }

    /// <summary>The meter began to drain with something in it.</summary>
    public void MeterDraining()
    {
        quartersHeard = 0;
        Play(AudioManager.instance?.drain);
    }

    protected override void Awake()
    {
        if (views.Length == 0)
        {
            views = [.. GameObject.GetComponentsInChildren<Camera>(true)];
        }

        pulseMaterial = bitePulse?.GetComponent<MeshRenderer>()?.Material;
        SetFlash(0f);
        bitePulse?.SetActive(false);
    }

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        if (shakeLeft > 0f)
        {
            shakeLeft = MathF.Max(0f, shakeLeft - dt);
            StepShake();
        }

        if (flashLeft > 0f)
        {
            flashLeft = MathF.Max(0f, flashLeft - dt);
            SetFlash(flashLeft / FlashSeconds);
        }

        if (pulseLeft > 0f)
        {
            pulseLeft = MathF.Max(0f, pulseLeft - dt);
            StepPulse();
        }
    }

    protected override void OnDisable()
    {
        shakeLeft = 0f;
        StepShake();
    }

    private void StepShake()
    {
        // Two unrelated wobbles, fading as the square of the time left, so the jolt settles rather than stops. Every
        // camera shakes alike, since a swat often lands while the outside camera watches the bite.
        float left = shakeLeft / ShakeSeconds;
        float t = Time.Elapsed;
        float size = ShakeSize * left * left;
        Vector3 offset = left <= 0f ? Vector3.Zero : new Vector3(MathF.Sin(t * 91f), MathF.Sin((t * 73f) + 1.3f), 0f) * size;
        for (int i = 0; i < views.Length; i++)
        {
            views[i].ViewOffset = offset;
        }
    }

    private void StepPulse()
    {
        if (bitePulse is null)
        {
            return;
        }

        if (pulsePart is { IsDestroyed: false } part)
        {
            bitePulse.Transform.Position = part.TransformPoint(pulseOnPart);
        }

        float done = 1f - (pulseLeft / PulseSeconds);
        float scale = 0.4f + ((PulseScale - 0.4f) * (1f - ((1f - done) * (1f - done))));
        bitePulse.Transform.LocalScale = new Vector3(scale, scale, scale);
        if (pulseMaterial is { } m)
        {
            m.Color = m.Color.WithAlpha(0.8f * (1f - done));
        }

        if (pulseLeft <= 0f)
        {
            bitePulse.SetActive(false);
            pulsePart = null;
        }
    }

    private void SetFlash(float strength)
    {
        if (edgeFlash is null)
        {
            return;
        }

        edgeFlash.Color = edgeFlash.Color.WithAlpha(0.85f * strength);
        bool shown = strength > 0f;
        if (edgeFlash.GameObject.ActiveSelf != shown)
        {
            edgeFlash.GameObject.SetActive(shown);
        }
    }

    private static void Play(AudioClip? clip) => AudioManager.instance?.PlayFeedback(clip);
}
