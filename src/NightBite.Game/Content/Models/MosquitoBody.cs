/*
 * Turns a look's sizes and colours into primitives that all land in the caller's one MeshKit. Draw
 * works from front to back: the proboscis tip is the origin, the head is placed from the proboscis
 * length, the thorax from the head and the abdomen from the thorax, so a changed size shifts
 * whatever lies behind it. The helpers take centres and radii that are already scaled, while sizes
 * they read from the look still need Scale. Nothing is kept between calls; MosquitoModelBuilder
 * builds the mesh from the kit and hangs the wings on the returned hinge.
 */
using System.Numerics;
using NightBite.Engine;

namespace NightBite.Game.Content.Models;

/// <summary>Draws a mosquito's body (head, eyes, proboscis, thorax, striped abdomen, legs, extras) from its look.</summary>
internal static class MosquitoBody
{
    /// <summary>Draws into a kit and returns where the right wing hinges (the left is mirrored).</summary>
    public static Vector3 Draw(MeshKit k, MosquitoLook look)
    {
        float s = look.Scale;
        Color body = ModelColors.Hex(look.Body), stripe = ModelColors.Hex(look.Stripe), legs = ModelColors.Hex(look.Legs);
        float hr = look.HeadRadius * s, tr = look.ThoraxRadius * s, p = look.Proboscis * s;

        k.Rod(Vector3.Zero, new Vector3(0f, 0.001f * s, -p), 0.0005f * s, 0.0013f * s, legs, 4);
        // The centre sits 0.8 hr behind the proboscis base but the head reaches 1.1 hr along Z, so
        // the rod's open end is buried 0.3 hr deep.
        var head = new Vector3(0f, 0.0018f * s, -p - (hr * 0.8f));
        k.Sphere(head, new Vector3(hr, hr * 0.95f, hr * 1.1f), body, 8, 5);
        Eyes(k, look, head, hr);
        Antennae(k, look, head, hr, legs);

        // The gap of hr + 0.9 tr is shorter than the two Z radii together (1.1 hr + 1.15 tr),
        // which keeps head and thorax overlapping without a neck.
        var thorax = head + new Vector3(0f, 0.003f * s, -(hr + (tr * 0.9f)));
        k.Sphere(thorax, new Vector3(tr * 0.85f, tr, tr * 1.15f), body, 10, 6, new Vector3(-12f, 0f, 0f));
        Abdomen(k, look, thorax + new Vector3(0f, -0.001f * s, -tr * 0.85f), body, stripe);
        Legs(k, look, thorax, tr, legs, stripe);
        Extras(k, look, head, hr, thorax, tr, body, stripe);
        // Lies just under the thorax surface so the wing root shows no gap. X must stay positive
        // for the right side, as the caller negates it for the left wing.
        return thorax + new Vector3(tr * 0.45f, tr * 0.8f, -tr * 0.1f);
    }

    private static void Eyes(MeshKit k, MosquitoLook look, Vector3 head, float hr)
    {
        Color eye = ModelColors.Hex(look.Eye);
        float er = hr * look.EyeSize;
        for (float side = -1f; side <= 1f; side += 2f)
        {
            // The eye's centre is inside the head, so only its outer part bulges out; side flips X
            // alone to mirror the pair.
            Vector3 at = head + new Vector3(side * hr * 0.58f, hr * 0.28f, hr * 0.42f);
            k.Sphere(at, new Vector3(er, er, er), eye, 8, 5);
            // The glint's centre is about 0.81 er from the eye's centre and its radius is 0.32 er,
            // so it pokes through the surface to about 1.13 er.
            k.Sphere(at + new Vector3(side * er * 0.25f, er * 0.45f, er * 0.62f), new Vector3(er * 0.32f, er * 0.32f, er * 0.32f), Color.White, 5, 3);
        }
    }

    private static void Antennae(MeshKit k, MosquitoLook look, Vector3 head, float hr, Color legs)
    {
        for (float side = -1f; side <= 1f; side += 2f)
        {
            Vector3 a = head + new Vector3(side * hr * 0.3f, hr * 0.6f, hr * 0.7f);
            Vector3 b = a + new Vector3(side * hr * 0.7f, hr * 1.6f, hr * 0.4f);
            k.Rod(a, b, 0.0005f * look.Scale, 0.0003f * look.Scale, legs);
            if (look.Antennae == "curly")
            {
                Vector3 c = b + new Vector3(side * hr * 0.6f, hr * 0.3f, -hr * 0.5f);
                k.Rod(b, c, 0.0004f, 0.0003f, legs);
                k.Sphere(c, new Vector3(hr * 0.22f, hr * 0.22f, hr * 0.22f), legs, 5, 3);
            }
            else if (look.Antennae == "feathery")
            {
                for (int i = 1; i <= 3; i++)
                {
                    // Barbs start at a quarter, half and three quarters of the stem, leaving both
                    // ends bare.
                    Vector3 m = Vector3.Lerp(a, b, i / 4f);
                    k.Rod(m, m + new Vector3(side * hr * 0.5f, hr * 0.15f, -hr * 0.25f), 0.0003f, 0.0002f, legs);
                    k.Rod(m, m + new Vector3(-side * hr * 0.15f, hr * 0.2f, hr * 0.4f), 0.0003f, 0.0002f, legs);
                }
            }
        }
    }

    private static void Abdomen(MeshKit k, MosquitoLook look, Vector3 start, Color body, Color stripe)
    {
        float len = look.AbdomenLength * look.Scale, r = look.AbdomenRadius * look.Scale;
        // An odd count makes the bands begin and end in the body colour: 5 stripes give 11 bands,
        // with the stripe colour at i = 1, 3, 5, 7 and 9. Zero stripes still leave one plain ring
        // between the two poles.
        int bands = (look.Stripes * 2) + 1;
        Span<Vector2> profile = stackalloc Vector2[bands + 2];
        Span<Color> colors = stackalloc Color[bands + 2];
        profile[0] = new Vector2(0f, 0f);
        colors[0] = body;
        for (int i = 0; i <= bands; i++)
        {
            float t = (i + 0.5f) / (bands + 1f);
            // The offset 0.08 starts the sine part-way up, so the front is not pinched: with 5
            // stripes the first ring has t = 0.042 and about 0.37 of the full radius.
            float bulge = MathF.Sin(MathF.PI * MathF.Min(1f, (t * 0.95f) + 0.08f));
            float taper = look.Tail == "spike" && i == bands ? 0.25f : 1f;
            profile[i + 1] = new Vector2(r * MathF.Max(0.15f, bulge) * taper, len * t);
            colors[i + 1] = i % 2 == 0 ? body : stripe;
        }

        profile[^1] = new Vector2(0f, len * (look.Tail == "spike" ? 1.18f : 1f));
        colors[^2] = body;

        // The profile runs along +Y; turn it to trail behind and a little below the thorax.
        Quaternion trail = Rotation.Euler(-102f, 0f, 0f);
        // White leaves the point colours unchanged, since Lathe multiplies them by this colour.
        // Smooth must stay off, or the stripes would blend into each other.
        k.Lathe(profile, colors, 8, Matrix4x4.CreateFromQuaternion(trail) * Matrix4x4.CreateTranslation(start), Color.White, smooth: false);
    }

    private static void Legs(MeshKit k, MosquitoLook look, Vector3 thorax, float tr, Color legs, Color stripe)
    {
        float l = look.LegLength * look.Scale, lr = 0.00055f * look.Scale;
        ReadOnlySpan<float> reach = [0.9f, 0.15f, -1.1f];
        for (int pair = 0; pair < 3; pair++)
        {
            for (float side = -1f; side <= 1f; side += 2f)
            {
                Vector3 hip = thorax + new Vector3(side * tr * 0.45f, -tr * 0.7f, tr * 0.35f * (1 - pair));
                // The hips step from front to back with pair, and reach sends the front legs
                // forward, the middle ones nearly straight out and the rear ones back.
                Vector3 knee = hip + new Vector3(side * l * 0.38f, l * 0.18f, l * 0.2f * reach[pair]);
                Vector3 ankle = knee + new Vector3(side * l * 0.22f, -l * 0.45f, l * 0.22f * reach[pair]);
                Vector3 foot = ankle + new Vector3(side * l * 0.12f, -l * 0.2f, l * 0.14f * reach[pair]);
                // Each rod starts with the radius the one before it ended on, so the open ends
                // meet at knee and ankle.
                k.Rod(hip, knee, lr * 1.3f, lr, legs);
                k.Rod(knee, ankle, lr, lr * 0.8f, stripe);
                k.Rod(ankle, foot, lr * 0.8f, lr * 0.5f, legs);
            }
        }
    }

    private static void Extras(MeshKit k, MosquitoLook look, Vector3 head, float hr, Vector3 thorax, float tr, Color body, Color stripe)
    {
        if (look.Horns)
        {
            for (float side = -1f; side <= 1f; side += 2f)
            {
                // Only the Z tilt changes sign with side; the X tilt is shared, which makes the
                // horns mirror images.
                k.Cone(head + new Vector3(side * hr * 0.45f, hr * 0.7f, -hr * 0.1f), hr * 0.28f, hr * 0.9f, stripe, 5, new Vector3(-25f, 0f, side * -25f));
            }

            for (int i = 0; i < 3; i++)
            {
                k.Cone(thorax + new Vector3(0f, tr * 0.9f, tr * (0.5f - (i * 0.5f))), tr * 0.22f, tr * 0.5f, stripe, 5, new Vector3(-30f, 0f, 0f));
            }
        }

        if (look.Crown)
        {
            Color gold = ModelColors.Hex("#FFD54A"), gem = ModelColors.Hex("#E0306A");
            // The base is at 0.85 hr while the head's top is at 0.95 hr, so the crown sits
            // slightly sunk in.
            Vector3 c = head + new Vector3(0f, hr * 0.85f, -hr * 0.1f);
            k.Frustum(c, hr * 0.62f, hr * 0.7f, hr * 0.35f, gold, 10);
            for (int i = 0; i < 5; i++)
            {
                float a = i * 2f * MathF.PI / 5f;
                var rim = new Vector3(MathF.Sin(a) * hr * 0.62f, hr * 0.35f, MathF.Cos(a) * hr * 0.62f);
                k.Cone(c + rim, hr * 0.16f, hr * 0.42f, gold, 4);
                // Centred 0.48 hr above the rim with a radius of 0.1 hr, the gem swallows the
                // cone's tip at 0.42 hr.
                k.Sphere(c + rim + new Vector3(0f, hr * 0.48f, 0f), new Vector3(hr * 0.1f, hr * 0.1f, hr * 0.1f), gem, 5, 3);
            }
        }
    }
}
