using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Content.Data;
using NightBite.Game.Content.Models;
using NightBite.Game.Core;
using NightBite.Game.Girls;
using NightBite.Game.Hud;
using NightBite.Game.Level;
using NightBite.TestSupport;

namespace NightBite.Game.Tests.Level;

/// <summary>
/// A scripted player with a person's limits: it plays only through the default keys, held on or off
/// (<see cref="PersonHands"/>), acts on what the screen showed a reaction time ago (<see cref="PersonEyes"/>) and
/// steers with a shaking hand (<see cref="PersonPilot"/>). It reads what a player sees: where the mosquito, her
/// body, the props, the bubbles and the hit points are, the ring, the meter, the task list and how she looks.
/// </summary>
internal sealed partial class PersonPlayer
{
    // How far from a part's skin the approach to it starts, and how steeply it comes down (degrees below level).
    private const float StageDistance = 0.3f;
    private const float ApproachPitch = 65f;

    // Frames the ring must stay solid before the player believes a bite lands.
    private const int SteadyRing = 6;

    // How near the ring must seem to the spot, in degrees, before the player flies in; a part is wider than that.
    private const float AimTolerance = 5f;

    // How far from her spine the mosquito waits out a reaction (her judgement reaches 1 m), and at what height.
    private const float ReactionRetreat = 1.9f;
    private const float RetreatHeight = 1.6f;

    // How long the back key is held to get off her when she reacts.
    private const float BackOffSeconds = 1.2f;

    private readonly PersonHands hands;
    private readonly PersonEyes eyes;
    private readonly PersonPilot pilot;
    private readonly Random choices;
    private readonly FlagWatch watch;
    private Vector3? safeSpot;
    private int lastHp;

    private PersonPlayer(HeadlessHost host, int seed)
    {
        Host = host;
        Manager = GoManager.instance!;
        Mosquito = Manager.wenzi!.GetComponent<PlayerController>()!;
        Rig = Mosquito.Transform.Parent!;
        Girl = Manager.mGirl!.GetComponent<EnemyController>()!;
        Hud = Manager.UIFight!.GetComponent<UIFight>()!;
        TouchPad pad = Manager.touchPad!.GetComponent<TouchPad>()!;
        hands = new PersonHands(host);
        eyes = new PersonEyes(host, Mosquito, Girl);
        pilot = new PersonPilot(hands, eyes, seed * 7919, pad, host.Step);
        choices = new Random(seed * 104729);
        lastHp = Mosquito.HP;
        watch = FlagWatch.Add();
        eyes.Look();
    }

    public HeadlessHost Host { get; }

    public GoManager Manager { get; }

    public PlayerController Mosquito { get; }

    public Transform Rig { get; }

    public EnemyController Girl { get; }

    public UIFight Hud { get; }

    public IReadOnlyList<PlayedSound> Played => ((RecordingAudioOutput)Host.World.Audio.Output).Played;

    /// <summary>Where the player notes what it tried, for a test's output.</summary>
    public Action<string>? Log { get; set; }

    public float Coins => PlayerSave.GetFloatSave(SaveKeys.TotalMoney, 0f);

    /// <summary>Game seconds since the level's play began.</summary>
    public float Seconds => Time.SinceLevelLoad;

    private bool IsOver => Manager.isGameWin || Manager.isGameFail;

    /// <summary>A fresh first-run save and a seeded game, playing a level past its briefing.</summary>
    public static PersonPlayer Start(int level, int seed)
    {
        HeadlessHost host = GameHost.Create(seed);
        PlayerSave.SeedFirstRun();
        GameController.Level = level;
        host.LoadScene("Fight");
        host.PastBriefing();
        host.RunFrames(2);
        return new PersonPlayer(host, seed);
    }

    /// <summary>The order in which the bite tasks are taken on.</summary>
    public int[] TaskOrder { get; set; } = [1, 2, 3];

    /// <summary>The task flags of the level manager in the order they were set.</summary>
    public IReadOnlyList<int> FlagOrder => watch.Order;

    /// <summary>Plays the level until it is won or lost, the game time is up or told to stop; true when it was won.</summary>
    public bool Play(float seconds, Func<bool>? stop = null)
    {
        float until = Seconds + seconds;

        // Frames as well as game seconds, so a level that pauses itself cannot hold the player for ever.
        int lastFrame = Time.FrameCount + hands.FramesPer(seconds);
        LevelDefinition level = GameController.CurrentLevel;
        while (!IsOver && Seconds < until && Time.FrameCount < lastFrame && !(stop?.Invoke() ?? false))
        {
            int before = Time.FrameCount;
            if (level.IsBath)
            {
                PlayBath(until);
            }
            else if (level.Kind == LevelKind.FightMode)
            {
                PlayFightMode(until);
            }
            else
            {
                PlayBedroomMove();
            }

            // A decision given up at once still lets the game go on.
            if (Time.FrameCount == before)
            {
                Frame();
            }
        }

        hands.LetGo();
        Frame();
        return Manager.isGameWin;
    }

    /// <summary>Keeps biting the first task's part, never fleeing, until the mosquito is dead or the time is up.</summary>
    public void BiteCarelessly(string tag, float seconds)
    {
        float until = Seconds + seconds;
        int lastFrame = Time.FrameCount + hands.FramesPer(seconds);
        while (!Manager.isGameFail && Seconds < until && Time.FrameCount < lastFrame)
        {
            if (eyes.Now.Her is HerLook.Up or HerLook.Chasing)
            {
                // Awake, she comes for it; it hovers in her face.
                hands.Set(InputControl.K, false);
                Vector3 face = Girl.spinePos!.Position + new Vector3(0f, 0.2f, 0f) + (Girl.Transform.Forward * 0.5f);
                Until(() => { pilot.FlyToward(face, 0.2f); return Manager.isGameFail; }, 1f);
                continue;
            }

            Bite(tag, careless: true);
        }

        hands.LetGo();
        Frame();
    }

    // One decision of the bedroom levels: get out of her way, bite what the task list still asks for, touch the
    // prop the fifth task needs, or wait out her scene where she cannot reach.
    private void PlayBedroomMove()
    {
        Glimpse g = eyes.Now;
        if (g.Her == HerLook.Reacting)
        {
            Retreat();
            return;
        }

        if (g.Her is HerLook.Up or HerLook.Chasing)
        {
            Hide(() => eyes.Now.Her is HerLook.Asleep or HerLook.Stirring || IsOver);
            return;
        }

        foreach (int task in TaskOrder)
        {
            if ((g.TasksDone & (1 << (task - 1))) == 0)
            {
                Bite(TaskPlayer.TaskPart(task), careless: false);
                return;
            }
        }

        if ((g.TasksDone & 16) == 0 && GameController.CurrentLevel.RoomTask != RoomTask.None)
        {
            TouchRoomProp();
            return;
        }

        Hide(() => IsOver || eyes.Now.Her is HerLook.Asleep && (eyes.Now.TasksDone & 16) == 0);
    }

    /// <summary>Plays frames while the condition is false, at most for the seconds given; true when it came true.</summary>
    private bool Until(Func<bool> done, float seconds)
    {
        int frames = hands.FramesPer(seconds);
        for (int i = 0; i < frames; i++)
        {
            if (done())
            {
                return true;
            }

            Frame();
        }

        return done();
    }

    private void Note(string what) => Log?.Invoke($"{Seconds,6:0.0} {what}");

    private void Frame()
    {
        hands.Play();
        eyes.Look();
        if (Mosquito.HP != lastHp)
        {
            Vector3 me = Mosquito.Transform.Position;
            Vector3 her = Girl.Transform.Position;
            Note($"hit to {Mosquito.HP}: her {eyes.Now.Her}, spine {(me - Girl.spinePos!.Position).Length():0.00} m, her feet {new Vector2(me.X - her.X, me.Z - her.Z).Length():0.00} m, at {me}");
            lastHp = Mosquito.HP;
        }

        if (Time.TimeScale == 0f && !IsOver)
        {
            throw new InvalidOperationException($"the level paused itself at {Seconds:0.0} s");
        }

        pilot.Played();
    }

    /// <summary>Flies up out of her reach of the bed and to the side of the room, and waits till her reaction is over.</summary>
    private void Retreat()
    {
        // Backing off at once, sideways away from her, is the quickest way out: back flies away from whatever the
        // mosquito looks at, and the side keys fly level.
        hands.Set(InputControl.K, false);
        hands.Set(InputControl.W, false);
        Vector3 off = eyes.Now.Sting - eyes.Now.HerSpine;
        InputControl side = Vector3.Dot(Rig.Right, off) >= 0f ? InputControl.D : InputControl.A;
        hands.Tap(InputControl.S, hands.FramesPer(BackOffSeconds));
        hands.Tap(side, hands.FramesPer(BackOffSeconds));
        Until(() => IsOver, BackOffSeconds);
        Vector3 spine = eyes.Now.HerSpine;
        Vector3 away = RoomCentre() - spine;
        away.Y = 0f;
        Vector3 spot = spine + (Vector3.Normalize(away) * ReactionRetreat);
        spot.Y = RetreatHeight;
        FlyOver(spot, 0.25f, () => eyes.Now.Her != HerLook.Reacting || IsOver);
        Until(() => eyes.Now.Her != HerLook.Reacting || IsOver, 20f);
        pilot.Coast();
    }

    /// <summary>Goes to the spot over her bed that her feet keep furthest from and stays there until told.</summary>
    private void Hide(Func<bool> until)
    {
        hands.Set(InputControl.K, false);
        safeSpot ??= TaskPlayer.FindSafeSpot(Girl.floorPlan!);
        Vector3 spot = safeSpot.Value;
        FlyOver(spot, 0.15f, until);
        Until(() => { pilot.FlyToward(spot, 0.15f); return until(); }, 60f);
        pilot.Coast();
    }

    /// <summary>Climbs to a cruising height, crosses over to above the point and comes down to it, unless told to stop.</summary>
    private bool FlyOver(Vector3 point, float within, Func<bool> stop, float cruise = 1.6f)
    {
        Vector3 start = eyes.Now.Eye;
        bool far = new Vector2(point.X - start.X, point.Z - start.Z).Length() > 0.6f;
        if (far)
        {
            Vector3 up = new(start.X, MathF.Max(cruise, start.Y), start.Z);
            Vector3 over = new(point.X, MathF.Max(cruise, point.Y), point.Z);
            if (!FlyTo(up, 0.25f, stop, 6f) || !FlyTo(over, 0.25f, stop, 12f))
            {
                return false;
            }
        }

        return FlyTo(point, within, stop, 10f);
    }

    private bool FlyTo(Vector3 point, float within, Func<bool> stop, float seconds)
    {
        bool arrived = false;
        Until(() => stop() || (arrived = pilot.FlyToward(point, within)), seconds);
        pilot.Coast();
        return arrived;
    }

    private static Vector3 RoomCentre() => (RoomLayout.Bedroom.Min + RoomLayout.Bedroom.Max) * 0.5f;
}
