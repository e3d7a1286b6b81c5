using System.Numerics;

namespace NightBite.Engine;

/// <summary>The offsets of shakes and punches around the start value.</summary>
internal sealed partial class TweenState
{
    private Vector3[] shakePoints = new Vector3[8];
    private int shakeCount;

    public Vector3 Strength;
    public float Vibrato;
    public float Randomness;
    public bool FadeOut;
    public float Elasticity;

    private void ResetShake()
    {
        shakeCount = 0;
        Strength = default;
        Vibrato = 10f;
        Randomness = 90f;
        FadeOut = true;
        Elasticity = 1f;
    }

    /// <summary>
    /// Draws the shake's stops once at its start: one stop per vibration, alternating sides, with randomness
    /// (0 to 180) blending each axis toward a random side drawn from the owner's world's random source.
    /// </summary>
    private void PrepareShake()
    {
        if (Motion != TweenMotion.Shake)
        {
            return;
        }

        shakeCount = Math.Max(1, (int)MathF.Round(Vibrato * Duration));
        if (shakePoints.Length < shakeCount)
        {
            shakePoints = new Vector3[shakeCount];
        }

        float mix = Mathf.Clamp(Randomness, 0f, 180f) / 180f;
        RandomSource random = Owner.World.Random;
        for (int k = 0; k < shakeCount; k++)
        {
            float side = (k & 1) == 0 ? 1f : -1f;
            float fade = FadeOut ? 1f - ((float)k / shakeCount) : 1f;
            // No draws without randomness, so a plain shake leaves the random sequence untouched.
            Vector3 dir = mix > 0f
                ? new Vector3(Blend(random, side, mix), Blend(random, side, mix), Blend(random, side, mix))
                : new Vector3(side);
            shakePoints[k] = Strength * dir * fade;
        }
    }

    private static float Blend(RandomSource random, float side, float mix) => side + ((random.Range(-1f, 1f) - side) * mix);

    /// <summary>The offset at eased progress e: from rest through each stop and back to rest, smoothly.</summary>
    private Vector3 ShakeOffset(float e)
    {
        int segments = shakeCount + 1;
        float x = Mathf.Clamp01(e) * segments;
        int seg = (int)x;
        if (seg >= segments)
        {
            return Vector3.Zero;
        }

        float f = x - seg;
        f = f * f * (3f - (2f * f));
        Vector3 a = seg == 0 ? Vector3.Zero : shakePoints[seg - 1];
        Vector3 b = seg == shakeCount ? Vector3.Zero : shakePoints[seg];
        return Vector3.Lerp(a, b, f);
    }

    /// <summary>The offset at eased progress e: a swing toward the strength that dies away, elasticity scaling the back-swings.</summary>
    private Vector3 PunchOffset(float e)
    {
        if (e <= 0f || e >= 1f)
        {
            return Vector3.Zero;
        }

        float wave = MathF.Sin(e * MathF.PI * 2f * MathF.Max(Vibrato, 0.5f));
        if (wave < 0f)
        {
            wave *= Elasticity;
        }

        return Strength * (wave * (1f - e));
    }
}
