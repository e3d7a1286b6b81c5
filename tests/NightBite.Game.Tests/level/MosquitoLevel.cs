using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Content.Data;
using NightBite.Game.Core;
using NightBite.Game.Girls;
using NightBite.Game.Level;
using NightBite.TestSupport;

namespace NightBite.Game.Tests.Level;

/// <summary>The real level scene with handles on the mosquito, its rig and the girl, and a few moves a player makes.</summary>
internal sealed class MosquitoLevel
{
    private MosquitoLevel(HeadlessHost host)
    {
        Host = host;
        Mosquito = GoManager.instance!.wenzi!.GetComponent<PlayerController>()!;
        Rig = Mosquito.Transform.Parent!;
        Girl = GoManager.instance.mGirl!;
        Audio = (RecordingAudioOutput)host.World.Audio.Output;
    }

    public HeadlessHost Host { get; }

    public PlayerController Mosquito { get; }

    public Transform Rig { get; }

    public GameObject Girl { get; }

    public EnemyController GirlController => Girl.GetComponent<EnemyController>()!;

    public RecordingAudioOutput Audio { get; }

    public Transform FarCamera => Mosquito.farCamera!.Transform;

    public int Dings => Audio.Played.Count(p => p.Clip == "ding");

    /// <summary>Loads the level scene after a first run's seeding, closes its briefing and lets the play begin.</summary>
    public static MosquitoLevel Load(int level = 1, float step = 1f / 60f, Action? beforeLoad = null, int seed = 1)
    {
        HeadlessHost host = GameHost.Create(seed, step);
        PlayerSave.SeedFirstRun();
        beforeLoad?.Invoke();
        GameController.Level = level;
        host.LoadScene("Fight");
        host.PastBriefing();
        host.RunFrames(2);
        return new MosquitoLevel(host);
    }

    /// <summary>Puts the rig so that the proboscis tip is at a point, the rig turned as given.</summary>
    public void PlaceTip(Vector3 tip, Quaternion rotation)
    {
        Rig.WorldRotation = rotation;
        Rig.Position = tip - Rig.TransformDirection(Mosquito.Transform.LocalPosition);
    }

    /// <summary>Hovers the mosquito just above a body part, pointing straight down at it, and lets a frame run.</summary>
    public Collider AimAt(string tag)
    {
        Collider part = Girl.GetComponentsInChildren<Collider>().First(c => c.Tag == tag && c.GameObject.Layer == GameLayers.Enemy);
        Vector3 above = part.Bounds.Center + new Vector3(0f, 1f, 0f);
        Assert.True(Physics.Raycast(above, -Vector3.UnitY, out RaycastHit top, 2f, 1 << GameLayers.Enemy));
        Assert.Equal(tag, top.Collider.Tag);
        PlaceTip(top.Point + new Vector3(0f, 0.008f, 0f), Rotation.Euler(90f, 0f, 0f));
        Host.RunFrame();
        return part;
    }

    /// <summary>Holds an action for some frames (and lets it go when asked).</summary>
    public void HoldAction(GameAction action, int frames, bool release = true)
    {
        Host.Input.Actions.SetHeld(action, true);
        Host.RunFrames(frames);
        if (release)
        {
            Host.Input.Actions.SetHeld(action, false);
            Host.RunFrame();
        }
    }

    /// <summary>Frames until the condition holds, in seconds; fails when it never does within the limit.</summary>
    public float SecondsUntil(Func<bool> condition, float limit = 20f)
    {
        int frames = 0;
        while (!condition())
        {
            Assert.True(frames * Host.Step < limit, "never happened");
            Host.RunFrame();
            frames++;
        }

        return frames * Host.Step;
    }
}
