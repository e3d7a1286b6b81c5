namespace NightBite.Engine;

/// <summary>Colliders and rigid bodies of the world; stepped once per frame after LateUpdate.</summary>
public sealed class PhysicsWorld
{
    internal void Step(float deltaTime)
    {
    }
}
