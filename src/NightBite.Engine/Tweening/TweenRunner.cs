namespace NightBite.Engine;

/// <summary>Steps every running tween once per frame.</summary>
public sealed class TweenRunner
{
    internal void Step(FrameClock clock)
    {
    }

    internal void DropDead()
    {
    }
}
