using NightBite.Engine;

namespace NightBite.Game.Level;

/// <summary>A bite mark on her skin; it fades from the game five seconds after it appeared.</summary>
public sealed class RedBan : Behaviour
{
    /// <summary>Seconds a bite mark stays.</summary>
    public const float Lifetime = 5f;

    protected override void Start() => Destroy(GameObject, Lifetime);
}
