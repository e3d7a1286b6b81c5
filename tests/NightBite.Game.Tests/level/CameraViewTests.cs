using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Content.Data;
using NightBite.Game.Core;
using NightBite.Game.Level;

namespace NightBite.Game.Tests.Level;

public class CameraViewTests
{
    // A surface beside the line may come a little nearer than the clearance kept along it; the near plane's corners
    // reach 0.032.
    private const float NearestSurface = 0.033f;

    // A fade takes a few frames to show the mosquito through what came between.
    private const int MomentFrames = 6;

    [Fact]
    public void Flying_round_her_and_the_furniture_keeps_the_eyes_out_of_every_solid_and_the_mosquito_in_sight()
    {
        MosquitoLevel level = MosquitoLevel.Load();
        Transform rig = level.Rig;
        Transform tip = level.Mosquito.Transform;
        Transform eye = rig.Find(MosquitoCamera.EyeName)!;
        Transform farEye = level.FarCamera.Find(MosquitoCamera.EyeName)!;
        Collider[] body = [.. level.Girl.GetComponentsInChildren<Collider>().Where(c => c.GameObject.Layer == GameLayers.Body)];
        Transform bed = GameObject.Find("Bed")!.Transform;
        Collider headboard = bed.FindDeep("HeadboardSolid")!.GameObject.GetComponent<Collider>()!;
        bool nearHer = false, nearHeadboard = false;
        int frames = 0, pulledIn = 0, squeezed = 0, hiddenRun = 0, longestHidden = 0;

        bool Check()
        {
            bool farShown = level.Mosquito.farCamera!.ActiveSelf;
            CameraPullIn outside = level.Mosquito.CameraWork.OutsidePull;
            squeezed += AssertClearUnlessSqueezed(eye, tip, level.Mosquito.CameraWork.FlightPull, MosquitoCamera.FlightMinDistance) ? 1 : 0;
            if (farShown)
            {
                AssertClearUnlessSqueezed(farEye, tip, outside, outside.Squeezed ? MosquitoCamera.FlightMinDistance : MosquitoCamera.OutsideMinDistance);
            }

            hiddenRun = Hidden(farShown ? farEye : eye, tip) ? hiddenRun + 1 : 0;
            longestHidden = Math.Max(longestHidden, hiddenRun);
            nearHer |= Physics.OverlapSphere(tip.Position, 0.1f, 1 << GameLayers.Body).Length > 0;
            nearHeadboard |= Physics.OverlapSphere(rig.Position, 0.25f, 1 << GameLayers.Solid).Contains(headboard);
            pulledIn += eye.LocalPosition.Length() > 0.01f ? 1 : 0;
            frames++;
            return false;
        }

        Vector3 Part(string tag) => body.First(c => c.GameObject.Name == tag + "Body").Bounds.Center;

        // Round her at skin height, over the headboard and down behind it, and along the desk and the chair.
        Vector3 headboardTop = headboard.Bounds.Center + new Vector3(0f, headboard.Bounds.Extents.Y + 0.12f, 0f);
        Vector3[] route =
        [
            Part("Head") + new Vector3(0f, 0.18f, 0f), Part("belly") + new Vector3(0.2f, 0.08f, 0f),
            Part("leftThigh") + new Vector3(0f, 0.1f, 0f), Part("rightLeg") + new Vector3(0.15f, 0f, 0f),
            Part("Breast") + new Vector3(-0.2f, 0.05f, 0f), headboardTop, Part("Head") + new Vector3(0f, 0.12f, 0.05f),
            GameObject.Find("DeskSolid")!.GetComponent<Collider>()!.Bounds.Center + new Vector3(0f, 0.5f, 0f),
            GameObject.Find("ChairSolid")!.GetComponent<Collider>()!.Bounds.Center + new Vector3(0.4f, 0f, 0f),
        ];
        foreach (Vector3 point in route)
        {
            Autopilot.FlyTo(level.Host, rig, () => point, 0.05f, 6f, Check);
        }

        // Backing into her and into the headboard, as a player on S does.
        foreach ((Vector3 from, Quaternion facing) in new[]
        {
            (Part("belly") + new Vector3(0f, 0.35f, 0f), Rotation.Euler(-80f, 0f, 0f)),
            (headboardTop + new Vector3(0f, -0.4f, -0.3f), Rotation.Euler(0f, 180f, 0f)),
        })
        {
            level.PlaceTip(from, facing);
            level.Host.Input.Actions.SetAxis(GameAction.Fly, new Vector2(0f, -1f));
            for (int i = 0; i < 90; i++)
            {
                level.Host.RunFrame();
                Check();
            }

            Autopilot.Release(level.Host);
        }

        // And sucking at her head, where the outside camera swings out toward the headboard and the wall.
        level.AimAt("Head");
        level.Host.Input.Actions.SetHeld(GameAction.Attack, true);
        for (int i = 0; i < 150; i++)
        {
            level.Host.RunFrame();
            Check();
        }

        Assert.True(level.Mosquito.farCamera!.ActiveSelf);
        Assert.True(nearHer && nearHeadboard, $"the route kept away: near her {nearHer}, near the headboard {nearHeadboard}");
        Assert.True(pulledIn > 0, $"nothing ever stood between in {frames} frames");
        Assert.True(squeezed > 0, "the eye was never squeezed, so the fade went untried");
        Assert.True(longestHidden <= MomentFrames, $"the mosquito was hidden for {longestHidden} frames in a row ({squeezed} of {frames} frames squeezed)");
    }

    [Theory]
    [InlineData(0.22f, false)]
    [InlineData(0.06f, true)]
    public void A_solid_on_the_line_pulls_the_eye_in_before_it_and_fades_once_the_eye_can_come_no_closer(float fromTip, bool fades)
    {
        MosquitoLevel level = MosquitoLevel.Load();
        Transform eye = level.Rig.Find(MosquitoCamera.EyeName)!;
        Vector3 tip = new(-1.2f, 1.5f, -1.2f);
        level.PlaceTip(tip, Quaternion.Identity);
        level.Host.RunFrame();
        Vector3 home = level.Rig.Position;

        // A card across the line, and a second one elsewhere with the same material.
        var shared = new Material("card", new Color(0.8f, 0.7f, 0.6f));
        GameObject card = Card(tip + (Vector3.Normalize(home - tip) * fromTip), shared);
        GameObject other = Card(tip + new Vector3(0.6f, 0f, 0f), shared);
        level.Host.RunFrames(20);

        MeshRenderer drawn = card.GetComponent<MeshRenderer>()!;
        float distance = Vector3.Distance(eye.Position, level.Mosquito.Transform.Position);
        Assert.InRange(distance, MathF.Max(fromTip - CameraPullIn.Clearance - 0.01f, MosquitoCamera.FlightMinDistance - 1e-3f), MathF.Max(fromTip - CameraPullIn.Clearance, MosquitoCamera.FlightMinDistance) + 1e-3f);
        Assert.InRange(drawn.Material!.Color.A, fades ? OccluderFade.FadedAlpha : 1f, fades ? OccluderFade.FadedAlpha + 0.02f : 1f);
        Assert.Same(shared, other.GetComponent<MeshRenderer>()!.Material);
        Assert.Equal(1f, shared.Color.A);

        // The ring marks the sting's line as the eye films it now.
        Assert.InRange(RingMissesStingLine(level, eye.GetComponent<Camera>()!), 0f, 0.001f);

        // Held in and faded, the mosquito's frame allocates nothing once warm (she would stir and react).
        level.GirlController.Enabled = false;
        level.Host.RunFrames(60);
        Assert.False(AllocatesInBoth(level.Host, 60), "held in and faded, the frames allocate");

        // Taken away, the eye eases home and the card looks as it was made.
        card.Transform.Position += new Vector3(0f, 0f, 2f);
        level.Host.RunSeconds(2f);
        Assert.Same(shared, drawn.Material);
        Assert.True(eye.LocalPosition.Length() < 0.01f);

        // Coming back and going again, as a limb crosses the line over and over, it fades with the copy it had. The
        // view alone is stepped: a card flung through the rig would make contacts, which is the physics' own affair.
        MosquitoCamera view = level.Mosquito.CameraWork;
        int fadedCrossings = 0, restoredCrossings = 0;
        long crossings = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 3; i++)
        {
            card.Transform.Position -= new Vector3(0f, 0f, 2f);
            for (int f = 0; f < 20; f++)
            {
                view.KeepInView(level.Host.Step);
            }

            fadedCrossings += drawn.Material != shared ? 1 : 0;
            card.Transform.Position += new Vector3(0f, 0f, 2f);
            for (int f = 0; f < 60; f++)
            {
                view.KeepInView(level.Host.Step);
            }

            restoredCrossings += drawn.Material == shared ? 1 : 0;
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - crossings);
        Assert.Equal((fades ? 3 : 0, 3), (fadedCrossings, restoredCrossings));
    }

    // The angle between the ray through the ring, from the eye that films, and the point the ring marks: where the
    // sting's line meets her, the toy or a solid, or its end.
    private static float RingMissesStingLine(MosquitoLevel level, Camera eye)
    {
        Image ring = level.Mosquito.crossHair!;
        Vector2 screen = new(eye.World.Device.ScreenWidth, eye.World.Device.ScreenHeight);
        Vector2 pixel = Vector2.Transform(ring.RectTransform.AnchoredPosition, Canvas.CanvasToScreen(ring.RectTransform.Canvas, screen));
        Ray view = eye.ScreenPointToRay(pixel);
        Transform sting = level.Mosquito.Transform;
        int seen = (1 << GameLayers.Enemy) | (1 << GameLayers.Item) | (1 << GameLayers.Solid);
        Vector3 marked = Physics.Raycast(sting.Position, sting.Forward, out RaycastHit hit, AimRing.SightLength, seen)
            ? hit.Point
            : sting.Position + (sting.Forward * AimRing.SightLength);
        Vector3 toMarked = Vector3.Normalize(marked - view.Origin);
        return MathF.Acos(Math.Clamp(Vector3.Dot(toMarked, view.Direction), -1f, 1f));
    }

    private static GameObject Card(Vector3 at, Material material)
    {
        var card = new GameObject("Card") { Layer = GameLayers.Solid };
        card.Transform.Position = at;
        card.AddComponent<BoxCollider>().Size = new Vector3(0.3f, 0.3f, 0.01f);
        MeshRenderer r = card.AddComponent<MeshRenderer>();
        r.Mesh = new Mesh("card", [], [], []);
        r.Material = material;
        return card;
    }

    // True when the eye is squeezed: it may then touch what it cannot pull in before, which the fade shows through.
    private static bool AssertClearUnlessSqueezed(Transform eye, Transform tip, CameraPullIn pull, float minDistance)
    {
        float distance = Vector3.Distance(eye.Position, tip.Position);
        float wanted = Vector3.Distance(eye.Parent!.Position, tip.Position);
        Assert.True(distance >= MathF.Min(minDistance, wanted) - 1e-3f, $"the eye came too close: {distance}");
        Collider[] inside = Physics.OverlapSphere(eye.Position, NearestSurface, MosquitoCamera.SolidMask);
        bool atClosest = distance <= MathF.Min(minDistance, wanted) + 1e-3f;
        Assert.True(inside.Length == 0 || atClosest, $"the eye at {eye.Position} ({eye.LocalPosition}, tip {distance}) is within {NearestSurface} of {string.Join(", ", inside.Select(c => c.GameObject.Name))} frame {Time.FrameCount}");
        return inside.Length > 0 || pull.Squeezed;
    }

    // Hidden: a solid drawn more than half opaque stands on the line from the eye to the mosquito, or round the eye.
    private static bool Hidden(Transform eye, Transform tip)
    {
        Vector3 line = tip.Position - eye.Position;
        float length = line.Length();
        var blockers = new List<Collider>(Physics.OverlapSphere(eye.Position, NearestSurface, MosquitoCamera.SolidMask));
        if (Physics.Raycast(eye.Position, line, out RaycastHit near, length, MosquitoCamera.SolidMask))
        {
            blockers.Add(near.Collider);
        }

        if (Physics.Raycast(tip.Position, -line, out RaycastHit far, length, MosquitoCamera.SolidMask))
        {
            blockers.Add(far.Collider);
        }

        return blockers.Any(c => DrawnAlpha(c.Transform) > 0.5f);
    }

    private static float DrawnAlpha(Transform? t)
    {
        for (; t is not null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<MeshRenderer>() is { Material: { } m })
            {
                return m.Color.A;
            }

            if (t.GameObject.GetComponent<SkinnedMeshRenderer>() is { } skin)
            {
                return skin.Materials.Max(x => x?.Color.A ?? 0f);
            }
        }

        return 0f;
    }

    // A loaded machine's byte count now and then jumps in a frame that made nothing; a real allocation shows in two
    // runs of the same frames.
    private static bool AllocatesInBoth(HeadlessHost host, int frames)
    {
        int allocating = 0;
        for (int run = 0; run < 2; run++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            host.RunFrames(frames);
            allocating += GC.GetAllocatedBytesForCurrentThread() > before ? 1 : 0;
        }

        return allocating == 2;
    }
}
