using System.Numerics;

namespace NightBite.Engine;

/// <summary>Collision queries and settings of the current world; see <see cref="PhysicsWorld"/> for the rules.</summary>
public static class Physics
{
    /// <summary>The acceleration of every body that uses gravity; (0, −9.81, 0) unless changed.</summary>
    public static Vector3 Gravity
    {
        get => World.Current.Physics.Gravity;
        set => World.Current.Physics.Gravity = value;
    }

    /// <summary>Whether rays and overlap queries find triggers; true unless the game turns it off.</summary>
    public static bool QueriesHitTriggers
    {
        get => World.Current.Physics.QueriesHitTriggers;
        set => World.Current.Physics.QueriesHitTriggers = value;
    }

    /// <summary>Casts a ray and gives the nearest collider on the masked layers within maxDistance.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance, int layerMask = Layers.All) =>
        World.Current.Physics.Raycast(origin, direction, out hit, maxDistance, layerMask);

    /// <summary>True when a ray meets any collider on the masked layers within maxDistance.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, int layerMask = Layers.All) =>
        World.Current.Physics.Raycast(origin, direction, out _, maxDistance, layerMask);

    /// <summary>Every collider on the masked layers that overlaps or touches the sphere.</summary>
    public static Collider[] OverlapSphere(Vector3 center, float radius, int layerMask = Layers.All) =>
        World.Current.Physics.OverlapSphere(center, radius, layerMask);

    /// <summary>Writes the colliders overlapping the sphere into results, up to its length, and returns the count.</summary>
    public static int OverlapSphereNonAlloc(Vector3 center, float radius, Collider[] results, int layerMask = Layers.All) =>
        World.Current.Physics.OverlapSphereNonAlloc(center, radius, results, layerMask);

    /// <summary>Stops (or restarts) triggers and contacts between two layers; queries are not affected.</summary>
    public static void IgnoreLayerCollision(int layerA, int layerB, bool ignore = true) =>
        World.Current.Physics.IgnoreLayerCollision(layerA, layerB, ignore);

    /// <summary>True when triggers and contacts between the two layers are switched off.</summary>
    public static bool GetIgnoreLayerCollision(int layerA, int layerB) =>
        World.Current.Physics.GetIgnoreLayerCollision(layerA, layerB);
}
