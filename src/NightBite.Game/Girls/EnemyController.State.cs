/*
 * Passes each property straight to the object that owns the value: sleep, judgement, fightClock or
 * fightMode. The properties store nothing themselves, so a write made here is what the owner reads
 * next, and the owner's own changes show here at once. The controller's constructor creates all
 * four owners, so the properties already work before Awake.
 */
namespace NightBite.Game.Girls;

// Her state as the game's design names it, kept by the class of each concern and read through her.
public sealed partial class EnemyController
{
    // Asleep.
    internal bool isSleep0 { get => sleep.isSleep0; set => sleep.isSleep0 = value; }

    internal bool isSleep1 { get => sleep.isSleep1; set => sleep.isSleep1 = value; }

    internal bool isSleep2 { get => sleep.isSleep2; set => sleep.isSleep2 = value; }

    internal bool isSleep3 { get => sleep.isSleep3; set => sleep.isSleep3 = value; }

    internal bool isSleep4 { get => sleep.isSleep4; set => sleep.isSleep4 = value; }

    internal float transPosTime { get => sleep.transPosTime; set => sleep.transPosTime = value; }

    internal bool isCanChangePose { get => sleep.isCanChangePose; set => sleep.isCanChangePose = value; }

    internal float wakeTimer { get => sleep.wakeTimer; set => sleep.wakeTimer = value; }

    internal float wakeNum { get => sleep.wakeNum; set => sleep.wakeNum = value; }

    internal bool isCanRandom { get => sleep.isCanRandom; set => sleep.isCanRandom = value; }

    /// <summary>
    /// GirlFace passes this to FaceRules as the reacting flag, which outranks a bite while she
    /// sleeps.
    /// </summary>
    internal bool isWillWake { get => sleep.isWillWake; set => sleep.isWillWake = value; }

    internal bool isNoJudge { get => judgement.isNoJudge; set => judgement.isNoJudge = value; }

    // Up and fighting.
    public bool isLongAttack { get => fightClock.isLongAttack; set => fightClock.isLongAttack = value; }

    /// <summary>
    /// Falls only while isLongAttack is true; the first Tick that finds it at or below zero ends
    /// the fight.
    /// </summary>
    public float countTime { get => fightClock.countTime; set => fightClock.countTime = value; }

    internal float shortAttackTime { get => fightClock.shortAttackTime; set => fightClock.shortAttackTime = value; }

    public int randomAtKMin { get => fightClock.randomAtKMin; set => fightClock.randomAtKMin = value; }

    /// <summary>
    /// Read only when DrawShortFight draws, so changing it leaves a running fight's length alone.
    /// </summary>
    public int randomAtKMax { get => fightClock.randomAtKMax; set => fightClock.randomAtKMax = value; }

    // The fight mode.
    internal bool isLevel0 { get => fightMode.isLevel0; set => fightMode.isLevel0 = value; }

    /// <summary>
    /// While true, Update returns early, halting sleep, chase and countdown, and her face is Dizzy.
    /// </summary>
    internal bool isHalo { get => fightMode.isHalo; set => fightMode.isHalo = value; }

    internal bool isHaloing { get => fightMode.isHaloing; set => fightMode.isHaloing = value; }

    public float girlHp { get => fightMode.girlHp; set => fightMode.girlHp = value; }

    /// <summary>
    /// Awake copies girlHp here after any fight-mode health setup; later damage to girlHp doesn't
    /// change it.
    /// </summary>
    public float girlHpSum { get => fightMode.girlHpSum; set => fightMode.girlHpSum = value; }

    public float haloTime { get => fightMode.haloTime; set => fightMode.haloTime = value; }
}
