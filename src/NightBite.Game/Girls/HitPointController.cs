using NightBite.Engine;
using NightBite.Game.Level;

namespace NightBite.Game.Girls;

/// <summary>
/// One of the girl's glowing hit points in the fight mode: a shot or the mosquito itself touching it hurts her by
/// <see cref="damageNum"/> (a double shot by twice that), and the point goes dark until she lights one again.
/// </summary>
public sealed class HitPointController : Behaviour
{
    public int damageNum;
    public GameObject? girl;
    public EnemyController? e_Control;
    public int index;

    protected override void Start()
    {
        girl = GoManager.instance?.mGirl ?? girl;
        e_Control = girl?.GetComponent<EnemyController>() ?? e_Control;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        float hurt = other.CompareTag("Player") || other.CompareTag("Bullet") ? damageNum
            : other.CompareTag("DoubleBullet") ? 2f * damageNum
            : 0f;
        if (hurt == 0f || e_Control is null)
        {
            return;
        }

        e_Control.Damage(hurt, index);
        GameObject.SetActive(false);
    }
}
