using NightBite.Engine;
using NightBite.Game.Content.Data;
using NightBite.Game.Core;
using NightBite.Game.Sound;

namespace NightBite.Game.Level;

/// <summary>
/// The radio and the air conditioner: the mosquito touching the one its level names while she sleeps switches it on
/// and completes the level's fifth task. The object's name says which it is.
/// </summary>
public sealed class Radio : Behaviour
{
    /// <summary>Name of the radio's object.</summary>
    public const string RadioName = "Radio";

    /// <summary>Name of the air conditioner's object.</summary>
    public const string AirControllerName = "AirController";

    /// <summary>Seconds from the touch to the dance music.</summary>
    public const float DanceDelay = 1f;

    public bool isHadJudge;
    public ILevelGirl? e_Control;

    protected override void Start() => e_Control = GoManager.instance?.mGirl?.GetComponent<ILevelGirl>();

    protected override void OnTriggerEnter(Collider other)
    {
        GoManager? manager = GoManager.instance;
        if (isHadJudge || manager is null || e_Control is not { IsSleeping: true } || !other.CompareTag("Player"))
        {
            return;
        }

        if (GameObject.Name == RadioName && GameController.CurrentLevel.RoomTask == RoomTask.Radio)
        {
            PlaySwitch();
            manager.isTask5Complete = true;
            manager.recordLight?.SetActive(true);
            Invoke(nameof(InvokePlayDance), DanceDelay);
            isHadJudge = true;
        }
        else if (GameObject.Name == AirControllerName && GameController.CurrentLevel.RoomTask == RoomTask.AirConditioner)
        {
            PlaySwitch();
            if (GetComponent<MeshRenderer>() is MeshRenderer running)
            {
                running.Enabled = true;
            }

            manager.isTask5Complete = true;
            isHadJudge = true;
        }
    }

    /// <summary>The radio's dance music starts.</summary>
    public void InvokePlayDance() => AudioManager.instance?.DanceOPen();

    private static void PlaySwitch()
    {
        AudioManager? audio = AudioManager.instance;
        if (audio is not null)
        {
            audio.clapNum = 5;
            audio.WaduioPlayOnce();
        }
    }
}
