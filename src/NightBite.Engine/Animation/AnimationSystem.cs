namespace NightBite.Engine;

/// <summary>Advances every enabled animator once per frame, after Update.</summary>
public sealed class AnimationSystem
{
    internal void Step(float deltaTime)
    {
    }
}
