using NightBite.Engine;
using NightBite.Game.Core;
using NightBite.Game.Hud;
using NightBite.Game.Level;

namespace NightBite.Game.Girls;

/// <summary>
/// The girl: she cycles her sleeping poses, stirs while the mosquito sucks, claps or sprays at the bitten part,
/// gets up to chase and strike it, and in the fight mode takes damage on her hit points until she drops. Her
/// clips call back into the animation-event methods by name.
/// </summary>
public sealed partial class EnemyController : Behaviour
{
    public bool isSleeping = true;
    public bool beSuck;
    public bool isLegBeSuck;
    public bool isCenterBeSuck;
    public bool isRightHandBeSuck;
    public bool isLeftHandBeSuck;
    public bool isHeadBeSuck;

    internal bool isSleep0 = true;
    internal bool isSleep1;
    internal bool isSleep2;
    internal bool isSleep3;
    internal bool isSleep4;
    internal float sleepPoseTimer;
    internal float transPosTime = 10f;
    internal bool isCanChangePose = true;
    internal float wakeTimer;
    internal float wakeNum;
    internal bool isCanRandom = true;
    internal bool isWillWake;
    internal int speedMin = 6;
    internal int speedMax = 9;

    /// <summary>Delay of the anger sound after most reactions.</summary>
    public float angleTime = 1f;

    internal bool isNoJudge = true;
    internal bool isHadJudge;
    internal bool isHadSprayMic;
    internal AnimatorStateInfo info;
    internal bool isFighting;
    public bool isLongAttack;
    internal bool isLevel0;
    internal bool isHalo;
    internal bool isHaloing;
    public float girlHp = 600f;
    public float girlHpSum;
    internal int hpSum;
    public int attackValue = 4;
    internal float punchTimer = 1f;
    internal float punchInterval = 1f;
    public float countTime = 300f;
    internal float shortAttackTime = 10f;
    public int randomAtKMin = 10;
    public int randomAtKMax = 31;
    public float haloTime = 10f;

    public Animator? m_animator;
    internal GameObject? wenzi;
    internal UIFight? uiFight;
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

    // Bounds of the waking threshold for levels 0 to 3.
    private static readonly int[] WakeMin = [6, 7, 4, 4];
    private static readonly int[] WakeMax = [10, 10, 7, 7];

    private GoManager? manager;
    private PointerTrigger? attackButton;

    protected override void Awake()
    {
        if (GameController.Level == 0)
        {
            girlHp = PlayerSave.GetFinalMosquito() switch
            {
                "1" => 350f,
                "2" => 450f,
                "3" => 500f,
                "4" => 550f,
                "5" => 600f,
                _ => girlHp,
            };
            isLevel0 = true;
        }

        girlHpSum = girlHp;
        m_animator = GetComponent<Animator>();
        if (GameController.Level == 4)
        {
            isSleeping = false;
            m_animator?.SetBool(bath, true);
        }

        if (GameController.Level is >= 0 and <= 3)
        {
            speedMin = WakeMin[GameController.Level];
            speedMax = WakeMax[GameController.Level];
        }

        InvokeRepeating(nameof(InvokePlayMic), 1f, 8f);
    }

    // The mosquito's controller computes its health at its own creation, which may come after hers.
    protected override void Start() => TakeLevelObjects();

    protected override void Update()
    {
        if (isHalo || m_animator is null)
        {
            return;
        }

        if (isSleeping)
        {
            SleepingStep(Time.DeltaTime);
        }
        else if (isFighting)
        {
            FightStep(Time.DeltaTime);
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
        TakeMosquito();
        uiFight = manager.UIFight?.GetComponent<UIFight>();
        paint = manager.paint;
        attackButton = manager.atkBtn?.GetComponent<PointerTrigger>();
    }
}
