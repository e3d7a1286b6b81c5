using NightBite.Engine;
using NightBite.Game.Content.Data;
using NightBite.Game.Core;
using NightBite.Game.Sound;

namespace NightBite.Game.Level;

/// <summary>
/// The mosquito: its attributes and health, read from the upgrades, and the parts that play it — flight, cameras,
/// suck meter, bite marks, bite tasks, the fight mode's shots and the bath toy. Each of the five mosquito models
/// carries one; only the model the level manager chose is active.
/// </summary>
public sealed partial class PlayerController : Behaviour
{
    public Animator? m_animator;
    public int move = Animator.StringToHash("move");
    public int attack = Animator.StringToHash("attack");
    public GameObject? joyStick;
    public AnimatorStateInfo info;
    public GameObject? redGirl;
    public ILevelGirl? e_Controller;
    public int HP;
    public int HPSum;
    public Transform? playerCameara;
    public float finalSuckSpeed;
    public float finalFlySpeed;

    /// <summary>Multiplies the flight speed; the lightning skill raises it while it runs.</summary>
    public float flyBoost = 1f;

    public PlayerController()
    {
        Flight = new MosquitoFlight(this);
        CameraWork = new MosquitoCamera(this);
        Meter = new SuckMeter(this);
        Marks = new BiteMarks(this);
        Tasks = new BiteTasks(this);
        Shots = new FightShots(this);
        Carried = new CarriedItem(this);
    }

    /// <summary>Flight through the room.</summary>
    public MosquitoFlight Flight { get; }

    /// <summary>The flight camera and the outside camera.</summary>
    public MosquitoCamera CameraWork { get; }

    /// <summary>The aim, the attack buttons and the suck meter.</summary>
    public SuckMeter Meter { get; }

    /// <summary>The marks bites leave.</summary>
    public BiteMarks Marks { get; }

    /// <summary>The bedroom levels' bite tasks and task list.</summary>
    public BiteTasks Tasks { get; }

    /// <summary>The fight mode's shots.</summary>
    public FightShots Shots { get; }

    /// <summary>The bath toy.</summary>
    public CarriedItem Carried { get; }

    protected override void Awake() => AttributeChange();

    protected override void Start()
    {
        LevelDefinition level = GameController.CurrentLevel;
        if (level.IsFightMode)
        {
            Shots.StartFightMode();
        }
        else if (level.Number == 1)
        {
            // The first night she sleeps deeper, so a bite wakes her less often.
            Tasks.girlUpAttackRate = 7;
        }

        m_animator = GetComponent<Animator>();
        redGirl = GoManager.instance?.mGirl;
        e_Controller = redGirl?.GetComponent<ILevelGirl>();
        Marks.redBan = Resources.Load(RedBanPath);
        Tasks.RememberRestPositions();
        playerCameara = Transform.Parent;
        Flight.Start();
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

            CameraWork.ReleaseView();
            Enabled = false;
            return;
        }

        ReadAttackKeys();
        Flight.Fly(Time.DeltaTime);
        Meter.Aim();
        info = m_animator?.GetCurrentStateInfo() ?? default;
        Meter.SuckStep(Time.DeltaTime);
        Meter.DrainStep(Time.DeltaTime);
        if (Shots.isLevel0)
        {
            Shots.CoolDownStep(Time.DeltaTime);
        }
        else
        {
            Tasks.TaskListStep();
        }
    }

    // After her animation has posed her, so the eyes judge the line against where her limbs are this frame; the ring
    // is placed through the flight eye once it has moved.
    protected override void LateUpdate()
    {
        CameraWork.KeepInView(Time.DeltaTime);
        Meter.Ring.PlaceInView();
    }

    protected override void OnTriggerEnter(Collider other) => Flight.EnterVolume(other);

    protected override void OnTriggerExit(Collider other) => Flight.ExitVolume(other);

    protected override void OnCollisionEnter(Collision collision) => CameraWork.Landed(collision);

    /// <summary>Lets the buzzing follow the stick again after another sound had the mosquito's source.</summary>
    public void InvokeAudio()
    {
        if (AudioManager.instance is not null)
        {
            AudioManager.instance.isPlayOther = false;
        }
    }

    // Scheduled by name a moment after a bite, one per body-part group.
    public void InvokeRedClone1() => Marks.Place(0);

    public void InvokeRedClone2() => Marks.Place(1);

    public void InvokeRedClone3() => Marks.Place(2);

    public void InvokeRedClone4() => Marks.Place(3);

    public void InvokeRedClone5() => Marks.Place(4);

    /// <summary>An animation event of the bite: the sting sound.</summary>
    public void AttackEvent()
    {
        AudioManager? audio = AudioManager.instance;
        if (GameController.CurrentLevel.IsBath || audio is null)
        {
            return;
        }

        audio.girlSleepNum = 6;
        audio.GaudioPlay();
        audio.girlSleepNum = 3;
    }

    /// <summary>Hides the suck meter; the girl calls it when her hit lands.</summary>
    public void HPDispear() => Meter.ShowMeter(false);

    /// <summary>The mosquito has died: the outside camera comes to the mosquito's eye and looks down at it falling.</summary>
    public void DeadPlay()
    {
        Meter.watchBG?.SetActive(false);

        // The component is switched off once the level is lost, so the landing is heard by a small listener.
        if (GameObject.GetComponent<LandingWatch>() is null)
        {
            GameObject.AddComponent<LandingWatch>().Owner = this;
        }

        CameraWork.WatchFall();
    }

    /// <summary>Plays one of the sound manager's effect clips.</summary>
    internal static void PlayEffect(int clip)
    {
        AudioManager? audio = AudioManager.instance;
        if (audio is not null)
        {
            audio.clapNum = clip;
            audio.WaduioPlayOnce();
        }
    }
}
