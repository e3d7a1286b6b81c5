/*
 * Checks the geometry an Image produces for partial fills and for a preserved aspect, without
 * drawing anything. The tests set the fill or texture properties, ask for the resulting fan or
 * rectangles over the same 100 by 100 square, and compare them with worked values.
 */
using System.Numerics;

namespace NightBite.Engine.Tests.UI;

public sealed class ImageFillTests : IDisposable
{
    // Widgets live in a world, so each test has one.
    private readonly HeadlessHost host = new();

    private static readonly Rect Square = new(-50, -50, 100, 100);

    /// <summary>
    /// xUnit makes a new instance of the class for each test case and disposes it afterwards, so no
    /// world is carried from one case to the next.
    /// </summary>
    public void Dispose() => host.Dispose();

    /// <summary>
    /// Read with y pointing up, origins 0 to 3 are the middle of the bottom, right, top and left
    /// sides. A quarter clockwise from the bottom therefore ends at the middle of the left side,
    /// (-50, 0).
    /// </summary>
    [Theory]
    // amount, origin, clockwise: the fan covers amount × the square (exact at eighths) and ends in that direction
    [InlineData(0.125f, 0, true, -50f, -50f)]
    [InlineData(0.25f, 0, true, -50f, 0f)]
    [InlineData(0.25f, 0, false, 50f, 0f)]
    [InlineData(0.5f, 1, true, -50f, 0f)]
    [InlineData(0.625f, 2, true, -50f, -50f)]
    [InlineData(0.875f, 3, false, -50f, 50f)]
    [InlineData(1f, 0, true, 0f, -50f)]
    public void A_radial_fill_sweeps_its_share_of_the_image_from_the_origin(float amount, int origin, bool clockwise, float endX, float endY)
    {
        var image = new GameObject("hp").AddComponent<Image>();
        image.FillMethod = FillMethod.Radial360;
        image.FillAmount = amount;
        image.FillOrigin = origin;
        image.FillClockwise = clockwise;
        Span<Vector2> fan = stackalloc Vector2[8];

        int n = image.GetRadialFan(Square, fan);

        float area = 0f;
        // Adds up the triangles that share fan[0], each half of a cross product. Abs makes both
        // sweep directions count as positive. For 0.125 there is one triangle, 50 × 50 / 2 = 1250,
        // which is an eighth of 10000.
        for (int i = 1; i < n - 1; i++)
        {
            Vector2 a = fan[i] - fan[0];
            Vector2 b = fan[i + 1] - fan[0];
            area += MathF.Abs((a.X * b.Y) - (a.Y * b.X)) * 0.5f;
        }

        Assert.Equal(amount * 100f * 100f, area, 1);
        Assert.Equal(endX, fan[n - 1].X, 3);
        Assert.Equal(endY, fan[n - 1].Y, 3);
    }

    [Fact]
    public void Strip_fills_cut_the_rectangle_and_the_picture_alike_and_the_amount_is_clamped()
    {
        var image = new GameObject("bar").AddComponent<Image>();
        image.FillMethod = FillMethod.Horizontal;
        image.FillAmount = 1.7f;
        Assert.Equal(1f, image.FillAmount);

        image.FillAmount = 0.25f;
        image.FillOrigin = 1;
        // Origin 1 keeps the right-hand quarter, so the rectangle starts at 25 and the texture
        // part starts at 0.75.
        Assert.Equal((new Rect(25, -50, 25, 100), new Rect(0.75f, 0, 0.25f, 1)), image.GetStripFill(Square));

        // From the bottom: the picture's bottom rows, which come last in texture order.
        image.FillMethod = FillMethod.Vertical;
        image.FillOrigin = 0;
        Assert.Equal((new Rect(-50, -50, 100, 25), new Rect(0, 0.75f, 1, 0.25f)), image.GetStripFill(Square));
    }

    [Fact]
    public void Preserving_the_aspect_centres_the_picture_in_the_rectangle()
    {
        var image = new GameObject("icon").AddComponent<Image>();
        // Two pixels of four bytes each fill the 8-byte array. At 2:1 the picture keeps the full
        // width of 100 and gets a height of 50, centred from -25 to 25.
        image.Texture = new Texture2D(2, 1, new byte[8]);
        image.PreserveAspect = true;

        Assert.Equal(new Rect(-50, -25, 100, 50), image.GetDrawRect(Square));
        image.Texture = new Texture2D(1, 2, new byte[8]);
        Assert.Equal(new Rect(-25, -50, 50, 100), image.GetDrawRect(Square));
    }
}
