using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Content.Data;
using NightBite.Game.Core;
using NightBite.Game.I18n;

namespace NightBite.Game.Level;

/// <summary>
/// The ring over the aim. It sits where the sting's line meets what it flies at, not at the screen's centre: the
/// sting hangs below the eye, so the centre would promise a spot the sting passes several centimetres away from.
/// Solid with the part's name once a bite lands now, marked over a part a task needs, faint otherwise.
/// </summary>
public sealed class AimRing
{
    /// <summary>How far ahead of the sting the ring looks for what the mosquito flies at.</summary>
    public const float SightLength = 4f;

    /// <summary>The ring's colour over nothing a bite needs.</summary>
    public static readonly Color PlainColor = new(1f, 1f, 1f, 0.3f);

    /// <summary>The ring's colour over a part a task needs.</summary>
    public static readonly Color NeededColor = new(1f, 0.78f, 0.2f, 0.85f);

    /// <summary>The ring's colour when a bite lands now.</summary>
    public static readonly Color ReadyColor = new(1f, 1f, 1f, 1f);

    private static readonly string[] TaskPartKeys = [SaveKeys.Task1Part, SaveKeys.Task2Part, SaveKeys.Task3Part];

    private readonly PlayerController owner;
    private readonly Dictionary<string, string> names = new(StringComparer.Ordinal);
    private Camera? eye;
    private int sightMask;
    private Image? shownRing;
    private Vector3 sightPoint;

    internal AimRing(PlayerController owner) => this.owner = owner;

    /// <summary>The body part's name under the ring.</summary>
    public Text? label;

    /// <summary>What the ring shows this frame.</summary>
    public AimRingState State { get; private set; }

    /// <summary>Places the ring on the sting's line and shows what it is over; the reach ray's result comes in.</summary>
    internal void Show(Image? ring, bool canBite, Transform? bitten)
    {
        if (ring is null)
        {
            return;
        }

        Transform sting = owner.Transform;
        if (sightMask == 0)
        {
            sightMask = (1 << GameLayers.Enemy) | (1 << GameLayers.Item) | (1 << GameLayers.Solid);
        }

        bool sees = Physics.Raycast(sting.Position, sting.Forward, out RaycastHit sight, SightLength, sightMask);
        shownRing = ring;
        sightPoint = sees ? sight.Point : sting.Position + (sting.Forward * SightLength);

        string? seen = canBite && bitten is not null ? bitten.GameObject.Tag :
            sees && sight.Collider.GameObject.Layer == GameLayers.Enemy ? sight.Collider.GameObject.Tag : null;
        State = canBite ? AimRingState.Ready : seen is not null && TaskNeeds(seen) ? AimRingState.Needed : AimRingState.Plain;
        ring.Color = State switch
        {
            AimRingState.Ready => ReadyColor,
            AimRingState.Needed => NeededColor,
            _ => PlainColor,
        };

        if (label is not null)
        {
            bool named = State == AimRingState.Ready && seen is not null;
            if (label.GameObject.ActiveSelf != named)
            {
                label.GameObject.SetActive(named);
            }

            if (named)
            {
                label.Content = NameOf(seen!);
            }
        }
    }

    /// <summary>Puts the ring shown this frame over the point it marks, once the eyes have moved.</summary>
    internal void PlaceInView()
    {
        if (shownRing is not null)
        {
            Place(shownRing, sightPoint);
            shownRing = null;
        }
    }

    private void Place(Image ring, Vector3 point)
    {
        // The flight camera films from its eye, which pulls in before what stands behind the mosquito.
        eye ??= owner.playerCameara?.Find(MosquitoCamera.EyeName)?.GetComponent<Camera>();
        Canvas? canvas = ring.RectTransform.Canvas;
        if (eye is null || canvas is null)
        {
            return;
        }

        // The outside camera sees the mosquito from elsewhere: there the ring only names the bite, above the meter.
        if (owner.CameraWork.FarCameraShown)
        {
            ring.RectTransform.AnchoredPosition = Vector2.Zero;
            return;
        }

        Vector3 local = eye.Transform.InverseTransformPoint(point);
        if (local.Z < 0.05f)
        {
            return;
        }

        float perUnit = canvas.Size.Y * 0.5f / MathF.Tan(eye.FieldOfView * 0.5f * (MathF.PI / 180f));
        ring.RectTransform.AnchoredPosition = new Vector2(local.X, local.Y) * (perUnit / local.Z);
    }

    private static bool TaskNeeds(string tag)
    {
        GoManager? manager = GoManager.instance;
        if (manager is null || !GameController.CurrentLevel.HasBiteTasks)
        {
            return false;
        }

        for (int i = 0; i < TaskPartKeys.Length; i++)
        {
            bool done = i switch
            {
                0 => manager.isTask1Complete,
                1 => manager.isTask2Complete,
                _ => manager.isTask3Complete,
            };
            if (!done && Preferences.GetString(TaskPartKeys[i], string.Empty) == tag)
            {
                return true;
            }
        }

        return false;
    }

    private string NameOf(string tag)
    {
        if (!names.TryGetValue(tag, out string? name))
        {
            name = GameText.Get("hud.part." + tag);
            names[tag] = name;
        }

        return name;
    }
}
