using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Content.Data;
using NightBite.Game.Core;
using NightBite.Game.Hud;
using NightBite.Game.Level;

namespace NightBite.Game.Girls;

/// <summary>
/// The girl: she cycles her sleeping poses, stirs while the mosquito sucks, claps or sprays at the bitten part,
/// gets up to chase and strike it, and in the fight mode takes damage on her hit points until she drops. Her
/// clips call back into the animation-event methods by name. Each concern keeps its state in a class of its own.
/// </summary>
public sealed partial class EnemyController : Behaviour
{
    /// <summary>How close she comes before she strikes.</summary>
    public const float StrikeReach = 1.2f;

    /// <summary>How many of <see cref="hitPos"/> take turns; the last of them knocks her out.</summary>
    public const int HitPointCount = 5;

    /// <summary>The hit point on her forehead that can knock her out.</summary>
    public const int KnockOutPoint = 4;

    /// <summary>Where the defeat camera comes to rest, beside her.</summary>
    public static readonly Vector3 DefeatCameraRest = new(-0.05f, 1.3f, 1.7f);

    public bool isSleeping = true;
    public bool beSuck;
    public bool isLegBeSuck;
    public bool isCenterBeSuck;
    public bool isRightHandBeSuck;
    public bool isLeftHandBeSuck;
    public bool isHeadBeSuck;

    /// <summary>Delay of the anger sound after most reactions.</summary>
    public float angleTime = 1f;

    internal AnimatorStateInfo info;
    internal bool isFighting;
    public int attackValue = 4;

    public Animator? m_animator;
    internal GameObject? wenzi;
    internal ILevelHud? uiFight;
    internal GameObject? paint;

    public Transform? spinePos;
    public Camera? ownCamera;
    public Transform? sleepPos;
    public Transform? openLightPos;
    public Transform? openFanPos;
    public Transform? openDoorPos;
    public Transform? bathPos;
    public Transform? closeRecordPos;
    public Transform? preBathPos;
    public Transform? outBathPos;
    public Transform? BathDoorPos;
    public Transform? inBathPos;
    public Image? redScreen;
    public GameObject? countdown;
    public Text? countdownTime;
    public GameObject? door;
    public GameObject? mainLight;
    public GameObject? fans;
    public GameObject? bathDoor;
    public List<GameObject> hitPos = new();
    public GameObject? haloPrefab;

    /// <summary>Where she may walk while she chases; without one she walks straight at the mosquito.</summary>
    public FloorPlan? floorPlan;

    internal GoManager? manager;
    internal PointerTrigger? attackButton;

    internal readonly MosquitoHandle mosquito = new();
    internal readonly RedScreenFlash flash = new();
    internal readonly GirlMoves moves;
    internal readonly GirlSleep sleep;
    internal readonly GirlJudgement judgement;
    internal readonly GirlGetUp getUp;
    internal readonly GirlChase chase;
    internal readonly FightCountdown fightClock;
    internal readonly GirlFightMode fightMode;
    internal readonly LightAndRadioScene level1Scene;
    internal readonly FanScene level2Scene;
    internal readonly TimedFightScene level3Scene;
    internal readonly WalkToBathScene bathScene;

    public EnemyController()
    {
        moves = new GirlMoves(this);
        sleep = new GirlSleep(this);
        judgement = new GirlJudgement(this);
        getUp = new GirlGetUp(this);
        chase = new GirlChase(this);
        fightClock = new FightCountdown(this);
        fightMode = new GirlFightMode(this);
        level1Scene = new LightAndRadioScene(this);
        level2Scene = new FanScene(this);
        level3Scene = new TimedFightScene(this);
        bathScene = new WalkToBathScene(this);
    }

    protected override void Awake()
    {
        LevelDefinition level = GameController.CurrentLevel;
        if (level.IsFightMode)
        {
            fightMode.TakeMosquitoHealth();
        }

        fightMode.girlHpSum = fightMode.girlHp;
        m_animator = GetComponent<Animator>();
        if (level.IsBath)
        {
            isSleeping = false;
            m_animator?.SetBool(bath, true);
        }

        if (level.WakeDraw is { } wake)
        {
            sleep.speedMin = wake.Min;
            sleep.speedMax = wake.Max;
        }

        InvokeRepeating(nameof(InvokePlayMic), 1f, 8f);
    }

    // The mosquito's controller computes its health at its own creation, which may come after hers.
    protected override void Start() => TakeLevelObjects();

    protected override void Update()
    {
        if (fightMode.isHalo || m_animator is null)
        {
            return;
        }

        if (isSleeping)
        {
            sleep.Step(Time.DeltaTime);
        }
        else if (isFighting)
        {
            chase.Step(Time.DeltaTime);
        }
    }

    private void TakeLevelObjects()
    {
        manager = GoManager.instance;
        if (manager is null)
        {
            return;
        }

        wenzi = manager.wenzi;
        mosquito.Take(wenzi);
        uiFight = manager.UIFight?.GetComponent<ILevelHud>();
        paint = manager.paint;
        attackButton = manager.atkBtn?.GetComponent<PointerTrigger>();
    }
}
