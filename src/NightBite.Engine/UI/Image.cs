using System.Numerics;

namespace NightBite.Engine;

/// <summary>A rectangle of solid colour or a picture tinted by the colour, optionally filled only in part.</summary>
public sealed class Image : Graphic
{
    private float fillAmount = 1f;

    /// <summary>The picture, or null for a solid rectangle.</summary>
    public Texture2D? Texture { get; set; }

    /// <summary>How the fill amount cuts the image.</summary>
    public FillMethod FillMethod { get; set; }

    /// <summary>Where the fill starts; see <see cref="Engine.FillMethod"/> for the meaning per method.</summary>
    public int FillOrigin { get; set; }

    /// <summary>Whether a radial fill sweeps clockwise.</summary>
    public bool FillClockwise { get; set; } = true;

    /// <summary>How much of the image is shown, clamped to [0, 1].</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = float.IsNaN(value) ? 0f : Mathf.Clamp01(value);
    }

    /// <summary>Whether the picture keeps its shape, centred in the rectangle, instead of stretching.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>The part of the rectangle the picture covers, after keeping its aspect when asked.</summary>
    public Rect GetDrawRect(Rect rect)
    {
        if (!PreserveAspect || Texture is null || rect.Width <= 0f || rect.Height <= 0f)
        {
            return rect;
        }

        float pictureAspect = Texture.Width / (float)Texture.Height;
        if (rect.Width / rect.Height > pictureAspect)
        {
            float w = rect.Height * pictureAspect;
            return new Rect(rect.X + ((rect.Width - w) * 0.5f), rect.Y, w, rect.Height);
        }

        float h = rect.Width / pictureAspect;
        return new Rect(rect.X, rect.Y + ((rect.Height - h) * 0.5f), rect.Width, h);
    }

    /// <summary>
    /// For a horizontal or vertical fill, the shown part of the draw rectangle and the matching part of the
    /// picture in texture fractions (0 to 1, y down from the picture's top row).
    /// </summary>
    public (Rect Shown, Rect Uv) GetStripFill(Rect drawRect)
    {
        float a = FillMethod is FillMethod.Horizontal or FillMethod.Vertical ? fillAmount : 1f;
        bool fromFar = FillOrigin == 1;
        if (FillMethod == FillMethod.Horizontal)
        {
            float w = drawRect.Width * a;
            float x = fromFar ? drawRect.XMax - w : drawRect.X;
            return (new Rect(x, drawRect.Y, w, drawRect.Height), new Rect(fromFar ? 1f - a : 0f, 0f, a, 1f));
        }

        if (FillMethod == FillMethod.Vertical)
        {
            float h = drawRect.Height * a;
            float y = fromFar ? drawRect.YMax - h : drawRect.Y;
            return (new Rect(drawRect.X, y, drawRect.Width, h), new Rect(0f, fromFar ? 0f : 1f - a, 1f, a));
        }

        return (drawRect, new Rect(0f, 0f, 1f, 1f));
    }

    /// <summary>
    /// For a radial fill, the outline of the shown sector as a fan: the centre first, then points on the
    /// rectangle's edge in sweep order. Returns the number of points written (0 when nothing shows).
    /// </summary>
    public int GetRadialFan(Rect drawRect, Span<Vector2> points)
    {
        if (points.Length < 8)
        {
            throw new ArgumentException("A radial fan needs room for 8 points.", nameof(points));
        }

        if (fillAmount <= 0f || drawRect.Width <= 0f || drawRect.Height <= 0f)
        {
            return 0;
        }

        Vector2 c = drawRect.Center;
        Vector2 half = drawRect.Size * 0.5f;
        float start = FillOrigin switch { 1 => 0f, 2 => MathF.PI * 0.5f, 3 => MathF.PI, _ => MathF.PI * 1.5f };
        float sweep = fillAmount * MathF.Tau * (FillClockwise ? -1f : 1f);
        int n = 0;
        points[n++] = c;
        points[n++] = EdgePoint(c, half, start);

        // Corners crossed by the sweep keep the outline on the rectangle's edge.
        float cornerAngle = MathF.Atan2(half.Y, half.X);
        Span<float> corners = [cornerAngle, MathF.PI - cornerAngle, MathF.PI + cornerAngle, MathF.Tau - cornerAngle];
        float travelled = 0f;
        float total = MathF.Abs(sweep);
        while (true)
        {
            float next = float.MaxValue;
            for (int i = 0; i < 4; i++)
            {
                float d = FillClockwise ? Repeat(start - corners[i]) : Repeat(corners[i] - start);
                if (d > travelled + 1e-5f && d < next)
                {
                    next = d;
                }
            }

            if (next >= total)
            {
                break;
            }

            travelled = next;
            points[n++] = EdgePoint(c, half, start + (FillClockwise ? -travelled : travelled));
        }

        points[n++] = EdgePoint(c, half, start + sweep);
        return n;
    }

    private static float Repeat(float angle)
    {
        float r = angle % MathF.Tau;
        return r < 0f ? r + MathF.Tau : r;
    }

    private static Vector2 EdgePoint(Vector2 c, Vector2 half, float angle)
    {
        float dx = MathF.Cos(angle);
        float dy = MathF.Sin(angle);
        float tx = MathF.Abs(dx) > 1e-6f ? half.X / MathF.Abs(dx) : float.MaxValue;
        float ty = MathF.Abs(dy) > 1e-6f ? half.Y / MathF.Abs(dy) : float.MaxValue;
        float t = MathF.Min(tx, ty);
        return c + new Vector2(dx * t, dy * t);
    }
}
