using NightBite.Engine;
using NightBite.Game.Sound;

namespace NightBite.Game.Level;

/// <summary>
/// A shot of the fight mode: it sounds when fired, flies straight ahead along its own z axis at 2 metres a second
/// and is spent after two seconds; a hit does not stop it. A spent shot hides, ready to be fired again.
/// </summary>
public sealed class BulletMove : Behaviour
{
    /// <summary>Flight speed in metres per second.</summary>
    public const float Speed = 2f;

    /// <summary>Seconds a shot flies.</summary>
    public const float Lifetime = 2f;

    private float age;

    protected override void OnEnable()
    {
        age = 0f;
        AudioManager? audio = AudioManager.instance;
        if (audio is not null)
        {
            audio.clapNum = 9;
            audio.WaduioPlayOnce();
        }
    }

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        Transform.Position += Transform.Forward * (Speed * dt);
        age += dt;
        if (age >= Lifetime)
        {
            GameObject.SetActive(false);
        }
    }
}
