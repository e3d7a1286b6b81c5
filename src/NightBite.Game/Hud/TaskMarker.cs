using System.Globalization;
using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Content.Data;
using NightBite.Game.Core;
using NightBite.Game.Girls;
using NightBite.Game.I18n;
using NightBite.Game.Level;

namespace NightBite.Game.Hud;

/// <summary>
/// Points at the body part the first open bite task needs: a small gold mark over the part while it is in view,
/// an arrow with the part's name at the edge of the screen while it is not. The arrow keeps to the stretches of
/// the edge that no button, bar or list uses, and the mark gives way to the ring once the ring is on it. While she
/// is up after the mosquito it points nowhere: then the part is the last place to fly to.
/// </summary>
public sealed class TaskMarker : Behaviour
{
    /// <summary>How far in from the screen's edge the arrow rides.</summary>
    public const float EdgeInset = 56f;

    /// <summary>How far above the part's middle the mark floats.</summary>
    public const float MarkLift = 42f;

    /// <summary>Closer than this to the ring's middle, on either axis, the mark would touch the ring and hides.</summary>
    public const float RingClearance = 50f;

    // From the arrow's middle to its name's, across.
    private const float NameOffset = 150f;

    private static readonly string[] TaskPartKeys = [SaveKeys.Task1Part, SaveKeys.Task2Part, SaveKeys.Task3Part];

    /// <summary>The arrow at the screen's edge; it points along +x before it is turned.</summary>
    public Image? arrow;

    /// <summary>The part's name beside the arrow.</summary>
    public Text? arrowName;

    /// <summary>The mark over the part while it is in view.</summary>
    public Image? mark;

    private readonly Dictionary<string, Collider> parts = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> names = new(StringComparer.Ordinal);
    private GameObject? partsOf;
    private PlayerController? mosquito;
    private EnemyController? girl;
    private Camera? eye;
    private Camera? far;
    private Canvas? canvas;
    private bool marks;
    private PlayWatch play;

    /// <summary>The tag of the part the marker points at this frame, or null while it shows nothing.</summary>
    public string? Target { get; private set; }

    /// <summary>True while the arrow at the edge shows rather than the mark over the part.</summary>
    public bool PointsFromEdge => arrow is not null && arrow.GameObject.ActiveSelf;

    protected override void Awake()
    {
        marks = GameController.CurrentLevel.HasBiteTasks;
        canvas = GetComponentInParent<Canvas>();
        Hide();
    }

    protected override void LateUpdate()
    {
        GoManager? manager = GoManager.instance;
        Target = null;
        if (!marks || !play.InPlay(manager) || !Find(manager!) || GirlWatch.IsAfterMosquito(girl!, manager!) ||
            OpenPart(manager!) is not string tag || !parts.TryGetValue(tag, out Collider? part))
        {
            Hide();
            return;
        }

        // On the part, with a bite landing: the ring says all there is to say.
        SuckMeter meter = mosquito!.Meter;
        if (meter.Ring.State == AimRingState.Ready && meter.nowAttackPart is { IsDestroyed: false } bitten && bitten.GameObject.CompareTag(tag))
        {
            Hide();
            return;
        }

        Camera? view = mosquito.CameraWork.FarCameraShown ? far : eye;
        if (view is null || canvas is null)
        {
            Hide();
            return;
        }

        Target = tag;
        Point(view, part.Bounds.Center, tag, meter.crossHair);
    }

    private void Point(Camera view, Vector3 partCentre, string tag, Image? ring)
    {
        Vector3 local = view.Transform.InverseTransformPoint(partCentre);
        Vector2 half = canvas!.Size * 0.5f;
        float perUnit = half.Y / MathF.Tan(view.FieldOfView * 0.5f * (MathF.PI / 180f));
        if (local.Z > view.NearClip)
        {
            Vector2 onScreen = new Vector2(local.X, local.Y) * (perUnit / local.Z);
            Vector2 over = onScreen + new Vector2(0f, MarkLift);

            // A part behind a corner's buttons or lists is pointed at from the free edge, as one out of view.
            if (MathF.Abs(over.X) < half.X - EdgeInset && MathF.Abs(over.Y) < half.Y - EdgeInset && HudEdge.IsClear(over, half))
            {
                ShowMark(over, ring);
                return;
            }
        }

        // Behind the eye the part's sideways offset still says which way to turn; straight behind means turn round.
        var way = new Vector2(local.X, local.Y);
        if (local.Z <= view.NearClip)
        {
            way.Y *= 0.3f;
            way.X = MathF.Abs(local.X) < 0.01f ? 1f : local.X;
        }

        ShowArrow(way.LengthSquared() < 1e-8f ? new Vector2(0f, -1f) : Vector2.Normalize(way), half, tag);
    }

    private void ShowMark(Vector2 at, Image? ring)
    {
        SetActive(arrow, false);
        SetActive(arrowName, false);
        if (mark is null)
        {
            return;
        }

        Vector2 off = ring is null ? new Vector2(float.MaxValue) : at - ring.RectTransform.AnchoredPosition;
        bool clear = MathF.Abs(off.X) > RingClearance || MathF.Abs(off.Y) > RingClearance;
        SetActive(mark, clear);
        float bob = MathF.Sin(Time.UnscaledElapsed * 5f) * 5f;
        mark.RectTransform.AnchoredPosition = at + new Vector2(0f, bob);
    }

    private void ShowArrow(Vector2 way, Vector2 half, string tag)
    {
        SetActive(mark, false);
        if (arrow is null)
        {
            return;
        }

        Vector2 at = HudEdge.Place(way, half, EdgeInset);
        SetActive(arrow, true);
        arrow.RectTransform.AnchoredPosition = at;
        arrow.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(way.Y, way.X));
        if (arrowName is not null)
        {
            SetActive(arrowName, true);
            arrowName.Content = names.TryGetValue(tag, out string? name) ? name : string.Empty;

            // The name sits level with the arrow on the side toward the middle, clear of the ring's own label.
            arrowName.RectTransform.AnchoredPosition = at + new Vector2(at.X > 0f ? -NameOffset : NameOffset, 0f);
        }
    }

    // The first bite task still open, in the order of the task list.
    private static string? OpenPart(GoManager manager)
    {
        for (int i = 0; i < TaskPartKeys.Length; i++)
        {
            bool done = i switch
            {
                0 => manager.isTask1Complete,
                1 => manager.isTask2Complete,
                _ => manager.isTask3Complete,
            };
            if (!done)
            {
                string tag = Preferences.GetString(TaskPartKeys[i], string.Empty);
                if (tag.Length > 0)
                {
                    return tag;
                }
            }
        }

        return null;
    }

    private bool Find(GoManager manager)
    {
        if (mosquito is null || mosquito.IsDestroyed)
        {
            mosquito = manager.wenzi?.GetComponent<PlayerController>();
            eye = mosquito?.CameraWork.FlightView;
            far = mosquito?.CameraWork.OutsideView;
        }

        // Her hit volumes by tag, gathered once for the girl in use.
        if (!ReferenceEquals(partsOf, manager.mGirl) && manager.mGirl is { } she)
        {
            partsOf = she;
            girl = she.GetComponent<EnemyController>();
            parts.Clear();
            foreach (Collider c in she.GetComponentsInChildren<Collider>(true))
            {
                if (c.GameObject.Layer == GameLayers.Enemy && c.Tag.Length > 0 && parts.TryAdd(c.Tag, c) && !names.ContainsKey(c.Tag))
                {
                    // Named as the task list names it.
                    int number = BodyPartNumbers.NumberOf(c.Tag);
                    names[c.Tag] = GameText.Get(number > 0 ? "task.part." + number.ToString(CultureInfo.InvariantCulture) : "hud.part." + c.Tag);
                }
            }
        }

        return mosquito is not null && girl is not null;
    }

    private void Hide()
    {
        SetActive(arrow, false);
        SetActive(arrowName, false);
        SetActive(mark, false);
    }

    private static void SetActive(Graphic? graphic, bool on)
    {
        if (graphic is not null && graphic.GameObject.ActiveSelf != on)
        {
            graphic.GameObject.SetActive(on);
        }
    }
}
