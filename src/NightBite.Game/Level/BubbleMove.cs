using NightBite.Engine;
using NightBite.Game.Hud;
using NightBite.Game.Sound;

namespace NightBite.Game.Level;

/// <summary>
/// A soap bubble of the bath level: it rises slowly and goes back to the pool after ten seconds; the mosquito
/// popping it before the item phase counts it.
/// </summary>
public sealed class BubbleMove : Behaviour
{
    /// <summary>Rising speed in metres per second.</summary>
    public const float RiseSpeed = 0.2f;

    /// <summary>Seconds an unpopped bubble floats before it goes back to the pool.</summary>
    public const float Lifetime = 10f;

    public Transform? pool;
    public Transform? m_trans;
    public bool isBeCrash;
    public ILevelHud? uiFight;

    // Counted per showing rather than scheduled, so a bubble shown again never inherits an older showing's end.
    private float shownFor;

    protected override void Start()
    {
        m_trans = Transform;
        uiFight = GoManager.instance?.UIFight?.GetComponent<ILevelHud>();
    }

    protected override void OnEnable() => shownFor = 0f;

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        Transform.Position += Transform.Up * (RiseSpeed * dt);
        shownFor += dt;
        if (shownFor >= Lifetime)
        {
            InvokeDispear();
        }
    }

    /// <summary>An unpopped bubble goes back to the pool and hides.</summary>
    public void InvokeDispear()
    {
        if (!isBeCrash)
        {
            BackToPool();
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        GoManager? manager = GoManager.instance;
        if (manager is null || manager.isCanPickItem || isBeCrash || !other.CompareTag("Player"))
        {
            return;
        }

        isBeCrash = true;
        BackToPool();
        manager.collectCount++;
        uiFight?.RefreshCollectCount();
        AudioManager? audio = AudioManager.instance;
        if (audio is not null)
        {
            audio.clapNum = 7;
            audio.WaduioPlayOnce();
        }
    }

    private void BackToPool()
    {
        if (pool is not null && !pool.IsDestroyed)
        {
            Transform.SetParent(pool, true);
        }

        GameObject.SetActive(false);
    }
}
