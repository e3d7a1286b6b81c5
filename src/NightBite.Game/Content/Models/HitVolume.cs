using System.Numerics;

namespace NightBite.Game.Content.Models;

/// <summary>
/// A capsule the mosquito's aim ray can hit on the girl: the bone it rides on, the body-part tag it carries,
/// its radius and full height (end to end, as a capsule collider counts it), the bone-local axis it lies
/// along (0 = X, 1 = Y, 2 = Z) and its centre in the bone's space.
/// </summary>
public sealed record HitVolume(string Bone, string Tag, float Radius, float Height, int Direction, Vector3 Center);
