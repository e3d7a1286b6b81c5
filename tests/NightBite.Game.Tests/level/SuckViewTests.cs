using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Content.Data;
using NightBite.Game.Content.Models;
using NightBite.Game.Core;
using NightBite.Game.Level;
using Xunit.Abstractions;

namespace NightBite.Game.Tests.Level;

/// <summary>While the mosquito sucks, the view shows it on her skin: a clear line, an eye outside every solid, a readable size.</summary>
public class SuckViewTests(ITestOutputHelper output)
{
    // What share of the picture's height the mosquito may fill: big enough to make out, never a wall of legs.
    private const float SmallestShare = 0.06f;
    private const float LargestShare = 0.36f;

    // Swinging round past a solid, the eye may stand in or behind it for a few frames, as long as a fade lasts.
    private const int MomentFrames = 6;

    // A surface beside the line may come a little nearer than the clearance kept along it; the near plane's corners
    // reach 0.032.
    private const float NearestSurface = 0.033f;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Sucking_at_each_body_part_shows_the_mosquito_clear_and_readable(int levelNo)
    {
        MosquitoLevel level = MosquitoLevel.Load(levelNo);
        level.GirlController.Enabled = false;
        var faults = new List<string>();
        foreach (string tag in GirlHitVolumes.Tags)
        {
            BiteApproach.Outcome landed = BiteApproach.Fly(level, tag, BiteApproach.TopOf(level, tag), 0f, 1f);
            Assert.True(landed.Landed && landed.CanBite, $"{tag}: {landed}");
            View seen = Suck(level, 180);
            output.WriteLine($"{tag,-14} {seen}");
            if (seen.Fault is not null)
            {
                faults.Add($"{tag}: {seen.Fault}");
            }

            level.Host.Input.Actions.SetHeld(GameAction.Attack, false);
            level.SecondsUntil(() => !level.Mosquito.farCamera!.ActiveSelf, 8f);
        }

        Assert.Empty(faults);
    }

    [Fact]
    public void A_wall_close_behind_the_mosquito_swings_the_outside_camera_round_to_a_clear_spot_without_jitter()
    {
        MosquitoLevel level = MosquitoLevel.Load();
        level.GirlController.Enabled = false;
        Assert.True(BiteApproach.Fly(level, "Head", BiteApproach.TopOf(level, "Head"), 0f, 1f).Landed);

        // A wall just behind the rig, nearer than the mosquito reads from, across the line to where the outside camera swings out to, as the
        // headboard and the wall behind it stand when she lies against them.
        Transform tip = level.Mosquito.Transform;
        Vector3 home = level.FarCamera.Parent!.TransformPoint(MosquitoCamera.OutsideCameraOut);
        Vector3 back = Vector3.Normalize(home - tip.Position);
        var wall = new GameObject("Wall") { Layer = GameLayers.Solid };
        wall.Transform.Position = tip.Position + (back * 0.45f);
        wall.Transform.WorldRotation = Rotation.LookRotation(back);
        wall.AddComponent<BoxCollider>().Size = new Vector3(0.8f, 0.8f, 0.05f);
        level.Host.RunFrame();

        View seen = Suck(level, 240);
        output.WriteLine(seen.ToString());
        Assert.Null(seen.Fault);
        Assert.True(level.Mosquito.CameraWork.OutsideSearch.SwungDegrees > 20f, "the camera stayed behind the wall");
        Assert.True(seen.LargestStep < 0.1f, $"the eye jumped {seen.LargestStep:0.00} in one frame");

        // Settled, it holds still and allocates nothing.
        Transform farEye = level.FarCamera.Find(MosquitoCamera.EyeName)!;
        Vector3 settled = farEye.Position;
        long before = GC.GetAllocatedBytesForCurrentThread();
        level.Host.RunFrames(60);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True((farEye.Position - settled).Length() < 0.02f, $"the settled eye drifted {(farEye.Position - settled).Length():0.000}");
    }

    // The largest step is taken once the swing out is over: while it runs, the eye may still be pulled in at once.
    private readonly record struct View(string? Fault, float Smallest, float Largest, float LargestStep, float NearestEye)
    {
        public override string ToString() =>
            $"share {Smallest:0.00}..{Largest:0.00}, eye at least {NearestEye:0.00} from her skin and the room, step {LargestStep:0.000}{(Fault is null ? "" : $", {Fault}")}";
    }

    // Holds attack for the frames and judges every one the outside camera is shown.
    private static View Suck(MosquitoLevel level, int frames)
    {
        level.Host.Input.Actions.SetHeld(GameAction.Attack, true);
        Transform tip = level.Mosquito.Transform;
        Transform farEye = level.FarCamera.Find(MosquitoCamera.EyeName)!;
        Camera lens = farEye.GetComponent<Camera>()!;
        Vector3[] body = MosquitoPoints(level.Mosquito);
        string? fault = null, run = null;
        int runFrames = 0;
        float smallest = 1f, largest = 0f, step = 0f, nearest = float.MaxValue;
        Vector3? last = null;
        for (int i = 0; i < frames; i++)
        {
            level.Host.RunFrame();
            if (!level.Mosquito.farCamera!.ActiveSelf)
            {
                continue;
            }

            Vector3 eye = farEye.Position;
            step = last is { } l ? MathF.Max(step, (eye - l).Length()) : step;
            last = eye;
            float share = ShareOfHeight(farEye, lens, tip, body);
            smallest = MathF.Min(smallest, share);
            largest = MathF.Max(largest, share);
            nearest = MathF.Min(nearest, NearestSolid(eye));
            Collider[] inside = Physics.OverlapSphere(eye, NearestSurface, MosquitoCamera.SolidMask);
            Vector3 line = tip.Position - eye;
            bool blocked = Physics.Raycast(eye, line, out RaycastHit hit, line.Length() - 0.01f, MosquitoCamera.SolidMask) &&
                level.Mosquito.CameraWork.Fade.AlphaOf(RendererOf(hit.Collider.Transform)) > 0.5f;
            string? now = inside.Length > 0 ? $"frame {i}: the eye stands in {inside[0].GameObject.Name}"
                : blocked ? $"frame {i}: {hit.Collider.GameObject.Name} hides the mosquito"
                : null;
            run = now is null ? null : run ?? now;
            runFrames = now is null ? 0 : runFrames + 1;
            fault ??= runFrames > MomentFrames ? $"{run}, for {runFrames} frames"
                : share is < SmallestShare or > LargestShare ? $"frame {i}: the mosquito fills {share:0.00} of the height"
                : null;
        }

        return new View(fault, smallest, largest, step, nearest);
    }

    private static Behaviour RendererOf(Transform? t)
    {
        for (; t is not null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<MeshRenderer>() is { } mesh)
            {
                return mesh;
            }

            if (t.GameObject.GetComponent<SkinnedMeshRenderer>() is { } skin)
            {
                return skin;
            }
        }

        return null!;
    }

    // The mosquito's vertices in the space of its own transform, so they follow it as it sways.
    private static Vector3[] MosquitoPoints(PlayerController mosquito)
    {
        var points = new List<Vector3>();
        foreach (MeshRenderer r in mosquito.GetComponentsInChildren<MeshRenderer>())
        {
            foreach (Vector3 v in r.Mesh!.Vertices)
            {
                points.Add(mosquito.Transform.InverseTransformPoint(r.Transform.TransformPoint(v)));
            }
        }

        return [.. points];
    }

    private static float ShareOfHeight(Transform eye, Camera lens, Transform tip, Vector3[] body)
    {
        float low = float.MaxValue, high = float.MinValue;
        foreach (Vector3 p in body)
        {
            Vector3 d = tip.TransformPoint(p) - eye.Position;
            float ahead = MathF.Max(Vector3.Dot(d, eye.Forward), 1e-3f);
            float up = Vector3.Dot(d, eye.Up) / ahead;
            low = MathF.Min(low, up);
            high = MathF.Max(high, up);
        }

        return (high - low) / (2f * MathF.Tan(lens.FieldOfView * 0.5f * MathF.PI / 180f));
    }

    private static float NearestSolid(Vector3 eye)
    {
        for (float r = 0.05f; r < 2f; r += 0.05f)
        {
            if (Physics.OverlapSphere(eye, r, MosquitoCamera.SolidMask).Length > 0)
            {
                return r;
            }
        }

        return 2f;
    }
}

