using System.Numerics;

namespace NightBite.Engine;

/// <summary>
/// A control that picks a value between a minimum and a maximum: a press jumps to the pointer, a drag follows it.
/// The fill rectangle stretches to the value and the handle sits at it; both move by their anchors. With the
/// focus, navigating along it steps the value.
/// </summary>
public class Slider : Selectable, IBeginDragHandler, IDragHandler
{
    private float min;
    private float max = 1f;
    private float value;
    private bool wholeNumbers;
    private RectTransform? fillRect;
    private RectTransform? handleRect;

    /// <summary>Handlers run with the new value whenever it changes.</summary>
    public UiEvent<float> OnValueChanged { get; } = new();

    /// <summary>Which way the value grows.</summary>
    public SliderDirection Direction { get; set; }

    /// <summary>The smallest value.</summary>
    public float MinValue
    {
        get => min;
        set
        {
            min = value;
            Set(this.value, false);
        }
    }

    /// <summary>The largest value.</summary>
    public float MaxValue
    {
        get => max;
        set
        {
            max = value;
            Set(this.value, false);
        }
    }

    /// <summary>Whether the value is rounded to whole numbers.</summary>
    public bool WholeNumbers
    {
        get => wholeNumbers;
        set
        {
            wholeNumbers = value;
            Set(this.value, false);
        }
    }

    /// <summary>The value, kept between the minimum and maximum; setting a new one runs the handlers.</summary>
    public float Value
    {
        get => value;
        set => Set(value, true);
    }

    /// <summary>The value as a fraction from the minimum (0) to the maximum (1).</summary>
    public float NormalizedValue
    {
        get => max > min ? (value - min) / (max - min) : 0f;
        set => Value = min + ((max - min) * Mathf.Clamp01(value));
    }

    /// <summary>The rectangle that grows with the value, or null.</summary>
    public RectTransform? FillRect
    {
        get => fillRect;
        set
        {
            fillRect = value;
            ShowValue();
        }
    }

    /// <summary>The handle that sits at the value, or null.</summary>
    public RectTransform? HandleRect
    {
        get => handleRect;
        set
        {
            handleRect = value;
            ShowValue();
        }
    }

    /// <summary>Sets the value without running the handlers.</summary>
    public void SetValueWithoutNotify(float newValue) => Set(newValue, false);

    /// <inheritdoc/>
    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (IsInteractive)
        {
            eventData.UseDragThreshold = false;
            FollowPointer(eventData.Position);
        }
    }

    /// <inheritdoc/>
    public virtual void OnBeginDrag(PointerEventData eventData)
    {
    }

    /// <inheritdoc/>
    public virtual void OnDrag(PointerEventData eventData)
    {
        if (IsInteractive)
        {
            FollowPointer(eventData.Position);
        }
    }

    /// <summary>Steps the value a tenth of its range (one for whole numbers) when navigating along the slider.</summary>
    internal override bool TakeNavigation(MoveDirection direction)
    {
        bool horizontal = Direction is SliderDirection.LeftToRight or SliderDirection.RightToLeft;
        int sign = (horizontal, direction) switch
        {
            (true, MoveDirection.Right) or (false, MoveDirection.Up) => 1,
            (true, MoveDirection.Left) or (false, MoveDirection.Down) => -1,
            _ => 0,
        };
        if (sign == 0)
        {
            return false;
        }

        if (Direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom)
        {
            sign = -sign;
        }

        float step = wholeNumbers ? 1f : Math.Abs(max - min) * 0.1f;
        Value = value + (sign * step * Math.Sign(max - min));
        return true;
    }

    /// <inheritdoc/>
    internal override bool ConfirmClicks => false;

    private void FollowPointer(Vector2 screenPoint)
    {
        RectTransform track = handleRect?.Transform.Parent?.GameObject.GetComponent<RectTransform>() ??
                              fillRect?.Transform.Parent?.GameObject.GetComponent<RectTransform>() ?? RectTransform;
        if (!track.ScreenPointToLocal(screenPoint, out Vector2 local))
        {
            return;
        }

        Rect r = track.Rect;
        float t = Direction switch
        {
            SliderDirection.LeftToRight => Fraction(local.X, r.XMin, r.Width),
            SliderDirection.RightToLeft => 1f - Fraction(local.X, r.XMin, r.Width),
            SliderDirection.BottomToTop => Fraction(local.Y, r.YMin, r.Height),
            _ => 1f - Fraction(local.Y, r.YMin, r.Height),
        };
        NormalizedValue = t;
    }

    private static float Fraction(float v, float start, float length) => length > 0f ? Mathf.Clamp01((v - start) / length) : 0f;

    private void Set(float newValue, bool notify)
    {
        float lo = Math.Min(min, max);
        float hi = Math.Max(min, max);
        float v = Mathf.Clamp(float.IsNaN(newValue) ? lo : newValue, lo, hi);
        if (wholeNumbers)
        {
            v = MathF.Round(v, MidpointRounding.AwayFromZero);
        }

        if (v == value)
        {
            ShowValue();
            return;
        }

        value = v;
        ShowValue();
        if (notify)
        {
            OnValueChanged.Invoke(v);
        }
    }

    private void ShowValue()
    {
        float t = NormalizedValue;
        bool reversed = Direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;
        int axis = Direction is SliderDirection.LeftToRight or SliderDirection.RightToLeft ? 0 : 1;
        if (fillRect is not null)
        {
            Vector2 lo = fillRect.AnchorMin;
            Vector2 hi = fillRect.AnchorMax;
            if (axis == 0)
            {
                (lo.X, hi.X) = reversed ? (1f - t, 1f) : (0f, t);
            }
            else
            {
                (lo.Y, hi.Y) = reversed ? (1f - t, 1f) : (0f, t);
            }

            fillRect.AnchorMin = lo;
            fillRect.AnchorMax = hi;
        }

        if (handleRect is not null)
        {
            float at = reversed ? 1f - t : t;
            Vector2 lo = handleRect.AnchorMin;
            Vector2 hi = handleRect.AnchorMax;
            if (axis == 0)
            {
                lo.X = hi.X = at;
            }
            else
            {
                lo.Y = hi.Y = at;
            }

            handleRect.AnchorMin = lo;
            handleRect.AnchorMax = hi;
        }
    }
}
