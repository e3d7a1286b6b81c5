/*
 * Pairs a centre with a radius as an immutable value, so Translated returns a moved copy and
 * leaves this one unchanged.
 */
using System.Numerics;

namespace NightBite.Engine;

/// <summary>A sphere in world space.</summary>
internal readonly struct SphereShape(Vector3 center, float radius)
{
    public readonly Vector3 Center = center;
    public readonly float Radius = radius;

    public Bounds Bounds => new(Center, new Vector3(2f * Radius));

    public SphereShape Translated(Vector3 offset) => new(Center + offset, Radius);
}
