using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Core;
using NightBite.Game.Girls;
using NightBite.Game.Level;
using NightBite.TestSupport;

namespace NightBite.Game.Tests.Girls;

/// <summary>The level scene with the girl in use and the mosquito, for tests of her behaviour.</summary>
internal sealed class GirlStage
{
    private GirlStage(HeadlessHost host)
    {
        Host = host;
        Manager = GoManager.instance!;
        Girl = Manager.mGirl!.GetComponent<EnemyController>()!;
        Animator = Girl.m_animator!;
        Mosquito = Manager.wenzi!.GetComponent<PlayerController>()!;
    }

    public HeadlessHost Host { get; }

    public GoManager Manager { get; }

    public EnemyController Girl { get; }

    public Animator Animator { get; }

    public PlayerController Mosquito { get; }

    public string State => Animator.GetCurrentStateInfo().Name;

    public IReadOnlyList<PlayedSound> Played => ((RecordingAudioOutput)Host.World.Audio.Output).Played;

    public static GirlStage Load(int level, int seed = 1, Action? beforeLoad = null)
    {
        HeadlessHost host = GameHost.Create(seed);
        PlayerSave.SeedFirstRun();
        beforeLoad?.Invoke();
        GameController.Level = level;
        host.LoadScene("Fight");
        host.PastBriefing();
        host.RunFrames(2);
        return new GirlStage(host);
    }

    /// <summary>Takes the mosquito out of the player's hands and holds it still at a point.</summary>
    public void Park(Vector3 at)
    {
        Mosquito.Enabled = false;
        Transform model = Manager.wenzi!.Transform;
        model.SetParent(null);
        model.Position = at;
    }

    /// <summary>Seconds until a sound first plays after the given frame; infinity when it has not.</summary>
    public float SecondsUntil(string clip, int fromFrame)
    {
        foreach (PlayedSound s in Played)
        {
            if (s.Clip == clip && s.Frame >= fromFrame)
            {
                return (s.Frame - fromFrame) * Host.Step;
            }
        }

        return float.PositiveInfinity;
    }

    public int Frame => Time.FrameCount;
}
