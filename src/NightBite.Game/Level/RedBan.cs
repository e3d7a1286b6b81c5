using NightBite.Engine;

namespace NightBite.Game.Level;

/// <summary>A bite mark on her skin; it fades five seconds after it appeared and waits hidden to be used again.</summary>
public sealed class RedBan : Behaviour
{
    /// <summary>Seconds a bite mark stays.</summary>
    public const float Lifetime = 5f;

    /// <summary>Hides the mark; the next bite shows it again.</summary>
    public void Fade() => GameObject.SetActive(false);

    protected override void OnEnable() => Invoke(nameof(Fade), Lifetime);
}
