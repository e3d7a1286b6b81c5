using System.Numerics;
using BenchmarkDotNet.Attributes;
using NightBite.Engine;
using NightBite.Game.Content.Data;
using NightBite.Game.Core;
using NightBite.Game.Level;
using NightBite.TestSupport;

namespace NightBite.Bench;

/// <summary>
/// One frame of bedroom level 1 in play: the mosquito flying along a wall, or sucking on her arm, in the open or with
/// a wall close behind it that sends the outside camera round to another spot.
/// </summary>
[MemoryDiagnoser]
public class MosquitoFrameBenchmark
{
    private HeadlessHost host = null!;

    /// <summary>What the mosquito is doing while the frame is measured.</summary>
    [Params("Flying", "Sucking", "SuckingWalled")]
    public string Mode { get; set; } = "Flying";

    [GlobalSetup]
    public void Setup()
    {
        Log.Enabled = false;
        host = GameHost.Create();
        PlayerSave.SeedFirstRun();
        host.LoadScene("Fight");
        host.PastBriefing();
        host.RunFrames(2);
        PlayerController mosquito = GoManager.instance!.wenzi!.GetComponent<PlayerController>()!;
        Transform rig = mosquito.Transform.Parent!;
        if (Mode == "Flying")
        {
            // Pressed slantwise against a wall, it slides along it for as long as the benchmark runs.
            rig.Position = new Vector3(2f, 2.5f, -4f);
            rig.WorldRotation = Rotation.Euler(0f, 50f, 0f);
            host.Input.Actions.SetAxis(GameAction.Fly, new Vector2(0.3f, 1f));
        }
        else
        {
            GameObject girl = GoManager.instance.mGirl!;
            Collider arm = girl.GetComponentsInChildren<Collider>().First(c => c.Tag == "leftForearm" && c.GameObject.Layer == GameLayers.Enemy);
            Physics.Raycast(arm.Bounds.Center + Vector3.UnitY, -Vector3.UnitY, out RaycastHit top, 2f, 1 << GameLayers.Enemy);
            rig.WorldRotation = Rotation.Euler(90f, 0f, 0f);
            rig.Position = top.Point + new Vector3(0f, 0.008f, 0f) - rig.TransformDirection(mosquito.Transform.LocalPosition);
            if (Mode == "SuckingWalled")
            {
                Vector3 back = Vector3.Normalize(rig.TransformPoint(MosquitoCamera.OutsideCameraOut) - mosquito.Transform.Position);
                var wall = new GameObject("Wall") { Layer = GameLayers.Solid };
                wall.Transform.Position = mosquito.Transform.Position + (back * 0.45f);
                wall.Transform.WorldRotation = Rotation.LookRotation(back);
                wall.AddComponent<BoxCollider>().Size = new Vector3(0.8f, 0.8f, 0.05f);
            }

            host.Input.Actions.SetHeld(GameAction.Attack, true);
        }

        host.RunFrames(240);
    }

    [Benchmark]
    public void Frame() => host.RunFrame();
}
