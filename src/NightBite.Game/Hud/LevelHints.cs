using NightBite.Engine;
using NightBite.Game.Core;
using NightBite.Game.Girls;
using NightBite.Game.I18n;
using NightBite.Game.Level;

namespace NightBite.Game.Hud;

/// <summary>
/// The bedroom levels' short hints, shown in a card at the bottom of the screen the first time each is needed and
/// remembered in the save; the pause menu's button brings them back. The card sits between the flight stick and
/// the attack buttons, below the meter, so it never covers the ring, the meter or a button.
/// </summary>
public sealed class LevelHints : Behaviour
{
    /// <summary>The text key of each hint, in the order of <see cref="LevelHint"/>.</summary>
    public static readonly string[] TextKeys = ["hud.hint.fly", "hud.hint.ring", "hud.hint.hold", "hud.hint.stir", "hud.hint.flee"];

    /// <summary>The card the hint shows in, hidden while no hint shows.</summary>
    public GameObject? card;

    /// <summary>The hint's words.</summary>
    public Text? label;

    /// <summary>The pause menu's replay button's label, which says when the hints are set to show again.</summary>
    public Text? replayLabel;

    private readonly string[] texts = new string[TextKeys.Length];
    private HintSchedule schedule = new(0);
    private string replayText = string.Empty;
    private string replayedText = string.Empty;
    private bool teaches;
    private PlayerController? mosquito;
    private EnemyController? girl;
    private GameObject? girlObject;
    private PlayWatch play;

    /// <summary>The hint on screen, if any.</summary>
    public LevelHint? Showing => schedule.Showing;

    protected override void Awake()
    {
        for (int i = 0; i < TextKeys.Length; i++)
        {
            texts[i] = GameText.Get(TextKeys[i]);
        }

        replayText = GameText.Get("hud.hints.replay");
        replayedText = GameText.Get("hud.hints.replayed");
        teaches = GameController.CurrentLevel.HasBiteTasks;
        schedule = new HintSchedule(PlayerSave.GetIntSave(SaveKeys.HintsSeen, 0));
    }

    /// <summary>The pause menu's button: every hint shows again, from the first, as the play needs it.</summary>
    public void Replay()
    {
        UIFight.ClickSound();
        schedule.Reset();
        PlayerSave.SetIntSave(SaveKeys.HintsSeen, 0);
        if (replayLabel is not null)
        {
            replayLabel.Content = replayedText;
        }

        ShowCard(null);
    }

    protected override void Update()
    {
        if (!teaches || schedule.AllDone)
        {
            ShowCard(null);
            return;
        }

        // A panel over the play holds the hints back, and the time on screen does not run under it.
        GoManager? manager = GoManager.instance;
        if (!play.InPlay(manager) || !Find(manager!))
        {
            ShowCard(null);
            return;
        }

        if (schedule.Step(Situation(manager!), Time.DeltaTime))
        {
            PlayerSave.SetIntSave(SaveKeys.HintsSeen, schedule.SeenMask);
        }

        if (replayLabel is not null && schedule.Showing is not null && !ReferenceEquals(replayLabel.Content, replayText))
        {
            replayLabel.Content = replayText;
        }

        ShowCard(schedule.Showing);
    }

    private HintSituation Situation(GoManager manager)
    {
        SuckMeter meter = mosquito!.Meter;
        EnemyController she = girl!;
        bool stirring = GirlWatch.IsStirring(she);
        bool chased = GirlWatch.IsAfterMosquito(she, manager);
        return new HintSituation(meter.Ring.State, meter.isClickAttack && meter.isCanAttack, stirring, chased);
    }

    private bool Find(GoManager manager)
    {
        if (mosquito is null || mosquito.IsDestroyed)
        {
            mosquito = manager.wenzi?.GetComponent<PlayerController>();
        }

        if (!ReferenceEquals(girlObject, manager.mGirl))
        {
            girlObject = manager.mGirl;
            girl = girlObject?.GetComponent<EnemyController>();
        }

        return mosquito is not null && girl is not null;
    }

    private void ShowCard(LevelHint? hint)
    {
        if (card is null)
        {
            return;
        }

        bool on = hint is not null;
        if (on && label is not null)
        {
            label.Content = texts[(int)hint!.Value];
        }

        if (card.ActiveSelf != on)
        {
            card.SetActive(on);
        }
    }
}
