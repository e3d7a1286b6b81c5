using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Core;
using NightBite.Game.Girls;

namespace NightBite.Game.Level;

/// <summary>
/// The mosquito: its attributes, flight through the room, the short aim ray, blood sucking with the suck meter,
/// bite marks, the outside camera shown while sucking, its health and the camera work when it dies. Each of the
/// five mosquito models carries one; only the model the level manager chose is active.
/// </summary>
public sealed partial class PlayerController : Behaviour
{
    public Animator? m_animator;
    public int move = Animator.StringToHash("move");
    public int attack = Animator.StringToHash("attack");
    public GameObject? m_Camera;
    public bool isMove;
    public GameObject? watchBG;
    public Rigidbody? m_rigid;
    public GameObject? joyStick;
    public Image? hp;
    public Image? grayBG;
    public Image? icon;
    public AnimatorStateInfo info;
    public float suckTimer;
    public bool isReduce;
    public GameObject? redGirl;
    public bool isCanAttack;
    public bool isClickAttack;
    public EnemyController? e_Controller;
    public GameObject? farCamera;
    public bool isCameraMove = true;
    public float suckNormalMult = 1.5f;
    public float suckDoubeMult = 3f;
    public float suckMult;
    public float suckSpeed;
    public int HP;
    public int HPSum;
    public Image? crossHair;
    public RaycastHit hit;
    public Template? redBan;
    public bool isCanHadRedBan = true;
    public Transform? hitParent;
    public int hitCount;
    public int hitCount2;
    public int hitCount3;
    public GameObject? attackTip;
    public Vector3 attackTipPos;
    public Vector3 taskCompleteTipPos;
    public Text? attackNum;
    public Transform? nowAttackPart;
    public bool isHadJudgeTask1;
    public bool isHadJudgeTask2;
    public bool isHadJudgeTask3;
    public bool isHadJudgeTask4;
    public bool isHadJudgeTask5;
    public GameObject? taskCompleteTip;
    public GameObject? fightBeginText;
    public GameObject? GirlHPAll;
    public List<Text> taskText = new();
    public int round1AttackCount = 5;
    public int round2AttackCount = 5;
    public int round3AttackCount = 5;
    public bool isHadStartFight;
    public bool isLevel0;
    public GameObject? go;
    public bool isCanShot;
    public Template? bullet;
    public Image? blackCircle;
    public Text? blackTimer;
    public float cdTimer = 3f;
    public float cdTimeSum;
    public int bulletCount;
    public bool isCanDoubleShot;
    public Template? doubleBullet;
    public Image? doubleBlackCircle;
    public Text? doubleBlackTimer;
    public float doubleCdTimer = 3f;
    public float doubleCdTimeSum;
    public int doubleBulletCount;
    public Transform? playerCameara;
    public Transform? item;
    public Vector3 itemScale;
    public bool isHadPick;
    public int pickCount;
    public float finalSuckSpeed;
    public float finalFlySpeed;
    public int girlUpAttackRate = 4;
    public List<Text> taskRate = new();

    /// <summary>Resource path of the bite-mark template.</summary>
    public const string RedBanPath = "Prefabs/redBan";

    protected override void Awake() => AttributeChange();

    protected override void Start()
    {
        if (GameController.Level == 0)
        {
            StartFightMode();
        }
        else if (GameController.Level == 1)
        {
            girlUpAttackRate = 7;
        }

        m_animator = GetComponent<Animator>();
        redGirl = GoManager.instance?.mGirl;
        e_Controller = redGirl?.GetComponent<EnemyController>();
        redBan = Resources.Load(RedBanPath);
        if (attackTip is not null)
        {
            attackTipPos = attackTip.Transform.LocalPosition;
        }

        if (taskCompleteTip is not null)
        {
            taskCompleteTipPos = taskCompleteTip.Transform.LocalPosition;
        }

        playerCameara = Transform.Parent;
        StartFlight();
    }

    protected override void Update()
    {
        GoManager? manager = GoManager.instance;
        if (manager is not null && (manager.isGameWin || manager.isGameFail))
        {
            if (e_Controller is not null)
            {
                e_Controller.Enabled = false;
            }

            Enabled = false;
            return;
        }

        ReadAttackKeys();
        Fly(Time.DeltaTime);
        Aim();
        info = m_animator?.GetCurrentStateInfo() ?? default;
        SuckStep(Time.DeltaTime);
        DrainStep(Time.DeltaTime);
        if (isLevel0)
        {
            CoolDownStep(Time.DeltaTime);
        }
        else
        {
            TaskListStep();
        }
    }
}
