using System.Numerics;

namespace NightBite.Engine;

/// <summary>
/// A sphere fixed to a moving transform (its centre in the mover's local space, its radius in world units) that
/// <see cref="PhysicsWorld.Slide"/> keeps out of the solid colliders on its layers.
/// </summary>
public readonly record struct SlideProbe(Vector3 LocalCenter, float Radius, int LayerMask);
