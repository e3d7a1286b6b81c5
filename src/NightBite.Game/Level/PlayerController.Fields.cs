/*
 * Gives the mosquito's state one surface on the controller while the values live in Flight,
 * CameraWork, Meter, Marks, Tasks, Shots and Carried. Apart from feedback, each member is a
 * property that stores nothing: reads and writes go straight to the owning object, so both sides
 * see the same value. Being properties, they cannot be passed by ref, and a Vector3 such as
 * attackTipPos has to be assigned whole rather than by component.
 */
using System.Numerics;
using NightBite.Engine;

namespace NightBite.Game.Level;

// The design's fields of the mosquito, kept under their names; each lives with the part that uses it.
public sealed partial class PlayerController
{
    /// <summary>The sounds and pictures that answer swats, bites and the meter; on the rig.</summary>
    public ActionFeedback? feedback;

    public Rigidbody? m_rigid { get => Flight.m_rigid; set => Flight.m_rigid = value; }

    /// <summary>
    /// While true, a press of an attack button cannot start a bite; it only sets isReduce, which
    /// empties the meter.
    /// </summary>
    public bool isMove { get => Flight.isMove; set => Flight.isMove = value; }

    public GameObject? m_Camera { get => CameraWork.m_Camera; set => CameraWork.m_Camera = value; }

    public GameObject? farCamera { get => CameraWork.farCamera; set => CameraWork.farCamera = value; }

    /// <summary>
    /// True lets a press swing the outside camera out. It turns false when the swing ends, or on
    /// release while that camera shows, and a draining meter then sends the camera home, which sets
    /// it true again.
    /// </summary>
    public bool isCameraMove { get => CameraWork.isCameraMove; set => CameraWork.isCameraMove = value; }

    /// <summary>
    /// Unclamped meter value, full at 1. It grows by dt * suckSpeed * suckMult and drains by 0.6
    /// per second, so a full meter empties in about 1.7 seconds.
    /// </summary>
    public float suckTimer { get => Meter.suckTimer; set => Meter.suckTimer = value; }

    /// <summary>
    /// Set by a release; blocks both filling and new presses until the meter has drained to 0,
    /// which clears it.
    /// </summary>
    public bool isReduce { get => Meter.isReduce; set => Meter.isReduce = value; }

    public float suckNormalMult { get => Meter.suckNormalMult; set => Meter.suckNormalMult = value; }

    public float suckDoubeMult { get => Meter.suckDoubeMult; set => Meter.suckDoubeMult = value; }

    public float suckMult { get => Meter.suckMult; set => Meter.suckMult = value; }

    /// <summary>
    /// Taken from finalSuckSpeed once the aim meets a known body part during an attack; 10
    /// attribute points give 10 * 0.015 = 0.15 per second before suckMult.
    /// </summary>
    public float suckSpeed { get => Meter.suckSpeed; set => Meter.suckSpeed = value; }

    public Image? hp { get => Meter.hp; set => Meter.hp = value; }

    public Image? grayBG { get => Meter.grayBG; set => Meter.grayBG = value; }

    public Image? icon { get => Meter.icon; set => Meter.icon = value; }

    public GameObject? watchBG { get => Meter.watchBG; set => Meter.watchBG = value; }

    public Image? crossHair { get => Meter.crossHair; set => Meter.crossHair = value; }

    public Text? crossHairName { get => Meter.Ring.label; set => Meter.Ring.label = value; }

    /// <summary>
    /// Overwritten by each aim ray, misses included, so read it only when the ray has hit.
    /// </summary>
    public RaycastHit hit { get => Meter.hit; set => Meter.hit = value; }

    public bool isCanAttack { get => Meter.isCanAttack; set => Meter.isCanAttack = value; }

    public bool isClickAttack { get => Meter.isClickAttack; set => Meter.isClickAttack = value; }

    /// <summary>
    /// Keeps the last part hit when the aim then misses; bite counting compares its tag with the
    /// task's part and ignores a destroyed one.
    /// </summary>
    public Transform? nowAttackPart { get => Meter.nowAttackPart; set => Meter.nowAttackPart = value; }

    public Template? redBan { get => Marks.redBan; set => Marks.redBan = value; }

    /// <summary>
    /// Allows one mark per press: scheduling a mark clears it and releasing the button sets it
    /// again.
    /// </summary>
    public bool isCanHadRedBan { get => Marks.isCanHadRedBan; set => Marks.isCanHadRedBan = value; }

    /// <summary>
    /// Stored when the mark is scheduled and read 1.2 seconds later; if it is gone by then, no mark
    /// is placed.
    /// </summary>
    public Transform? hitParent { get => Marks.hitParent; set => Marks.hitParent = value; }

    /// <summary>
    /// The task completes only when this equals the target exactly: with a target of 3, setting it
    /// to 3 by hand makes the next bite 4 and skips completion.
    /// </summary>
    public int hitCount { get => Tasks.hitCount; set => Tasks.hitCount = value; }

    public int hitCount2 { get => Tasks.hitCount2; set => Tasks.hitCount2 = value; }

    public int hitCount3 { get => Tasks.hitCount3; set => Tasks.hitCount3 = value; }

    public GameObject? attackTip { get => Tasks.attackTip; set => Tasks.attackTip = value; }

    public Vector3 attackTipPos { get => Tasks.attackTipPos; set => Tasks.attackTipPos = value; }

    public Vector3 taskCompleteTipPos { get => Tasks.taskCompleteTipPos; set => Tasks.taskCompleteTipPos = value; }

    public Text? attackNum { get => Tasks.attackNum; set => Tasks.attackNum = value; }

    /// <summary>
    /// Latch that lets the banner and check mark run once, though the manager's flag is polled each
    /// frame.
    /// </summary>
    public bool isHadJudgeTask1 { get => Tasks.isHadJudgeTask1; set => Tasks.isHadJudgeTask1 = value; }

    public bool isHadJudgeTask2 { get => Tasks.isHadJudgeTask2; set => Tasks.isHadJudgeTask2 = value; }

    public bool isHadJudgeTask3 { get => Tasks.isHadJudgeTask3; set => Tasks.isHadJudgeTask3 = value; }

    public bool isHadJudgeTask4 { get => Tasks.isHadJudgeTask4; set => Tasks.isHadJudgeTask4 = value; }

    public bool isHadJudgeTask5 { get => Tasks.isHadJudgeTask5; set => Tasks.isHadJudgeTask5 = value; }

    public GameObject? taskCompleteTip { get => Tasks.taskCompleteTip; set => Tasks.taskCompleteTip = value; }

    /// <summary>
    /// Task n sits at index n - 1; a list that is too short just leaves that line unchanged.
    /// </summary>
    public List<Text> taskText { get => Tasks.taskText; set => Tasks.taskText = value; }

    public int round1AttackCount { get => Tasks.round1AttackCount; set => Tasks.round1AttackCount = value; }

    public int round2AttackCount { get => Tasks.round2AttackCount; set => Tasks.round2AttackCount = value; }

    public int round3AttackCount { get => Tasks.round3AttackCount; set => Tasks.round3AttackCount = value; }

    /// <summary>
    /// Works in reverse: she wakes when a roll from Range(0, 10) is greater than this, so a higher
    /// value wakes her less often.
    /// </summary>
    public int girlUpAttackRate { get => Tasks.girlUpAttackRate; set => Tasks.girlUpAttackRate = value; }

    public List<Text> taskRate { get => Tasks.taskRate; set => Tasks.taskRate = value; }

    public GameObject? fightBeginText { get => Shots.fightBeginText; set => Shots.fightBeginText = value; }

    public GameObject? GirlHPAll { get => Shots.GirlHPAll; set => Shots.GirlHPAll = value; }

    public bool isHadStartFight { get => Shots.isHadStartFight; set => Shots.isHadStartFight = value; }

    /// <summary>
    /// Chooses what a full meter does: true starts the fight, false counts a bite for the tasks.
    /// </summary>
    public bool isLevel0 { get => Shots.isLevel0; set => Shots.isLevel0 = value; }

    public GameObject? go { get => Shots.go; set => Shots.go = value; }

    public bool isCanShot { get => Shots.isCanShot; set => Shots.isCanShot = value; }

    public Template? bullet { get => Shots.bullet; set => Shots.bullet = value; }

    public Image? blackCircle { get => Shots.blackCircle; set => Shots.blackCircle = value; }

    public Text? blackTimer { get => Shots.blackTimer; set => Shots.blackTimer = value; }

    public float cdTimer { get => Shots.cdTimer; set => Shots.cdTimer = value; }

    public float cdTimeSum { get => Shots.cdTimeSum; set => Shots.cdTimeSum = value; }

    public int bulletCount { get => Shots.bulletCount; set => Shots.bulletCount = value; }

    public bool isCanDoubleShot { get => Shots.isCanDoubleShot; set => Shots.isCanDoubleShot = value; }

    public Template? doubleBullet { get => Shots.doubleBullet; set => Shots.doubleBullet = value; }

    public Image? doubleBlackCircle { get => Shots.doubleBlackCircle; set => Shots.doubleBlackCircle = value; }

    public Text? doubleBlackTimer { get => Shots.doubleBlackTimer; set => Shots.doubleBlackTimer = value; }

    public float doubleCdTimer { get => Shots.doubleCdTimer; set => Shots.doubleCdTimer = value; }

    public float doubleCdTimeSum { get => Shots.doubleCdTimeSum; set => Shots.doubleCdTimeSum = value; }

    public int doubleBulletCount { get => Shots.doubleBulletCount; set => Shots.doubleBulletCount = value; }

    public Transform? item { get => Carried.item; set => Carried.item = value; }

    public Vector3 itemScale { get => Carried.itemScale; set => Carried.itemScale = value; }

    public bool isHadPick { get => Carried.isHadPick; set => Carried.isHadPick = value; }

    public int pickCount { get => Carried.pickCount; set => Carried.pickCount = value; }
}
