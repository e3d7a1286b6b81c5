/*
 * Plays the same scene twice, once testing every pair and once through the broad phase, and
 * compares the two text records line by line. Record runs a scene in a new host and returns the
 * messages and query results gathered on the way, and AssertSame reports the first line that
 * differs. Order counts as much as content. One further test measures allocation in a warmed-up
 * room.
 */
using System.Numerics;
using NightBite.TestSupport;

namespace NightBite.Engine.Tests.Physics;

/// <summary>The grids must change how fast collisions are found, never what is found.</summary>
public class BroadPhaseTests
{
    private static List<string> Record(Action<List<string>> build, int frames, bool broadPhase, Action<List<string>>? eachFrame = null)
    {
        var host = new HeadlessHost();
        // Set before build adds any collider, so the whole run uses one way of finding pairs.
        host.World.Physics.UseBroadPhase = broadPhase;
        var record = new List<string>();
        build(record);
        for (int f = 0; f < frames; f++)
        {
            host.RunFrame();
            eachFrame?.Invoke(record);
        }

        return record;
    }

    /// <summary>
    /// Compares the shared length first, so that a failure names the first line that differs, and
    /// the counts afterwards. With 5 lines against 7, the first five are compared and then the
    /// count fails.
    /// </summary>
    private static void AssertSame(List<string> pairwise, List<string> broad)
    {
        int n = Math.Min(pairwise.Count, broad.Count);
        for (int i = 0; i < n; i++)
        {
            Assert.True(pairwise[i] == broad[i], $"line {i}: every pair gave \"{pairwise[i]}\", the grid \"{broad[i]}\"");
        }

        Assert.Equal(pairwise.Count, broad.Count);
    }

    [Theory]
    [InlineData(400, 7)]
    [InlineData(120, 3)]
    public void A_busy_room_plays_out_exactly_as_with_every_pair_tested(int colliders, int seed)
    {
        List<string> pairwise = Record(r => CollisionScene.Build(colliders, seed, r), 200, broadPhase: false);
        List<string> broad = Record(r => CollisionScene.Build(colliders, seed, r), 200, broadPhase: true);

        AssertSame(pairwise, broad);

        // The room must really be busy for the comparison to mean anything.
        Assert.True(broad.Count(l => l.Contains(" enter ", StringComparison.Ordinal)) > 100);
        Assert.True(broad.Count(l => l.Contains(" exit ", StringComparison.Ordinal)) > 50);
        Assert.True(broad.Count(l => l.Contains(" contact ", StringComparison.Ordinal)) > 30);
        // Rays that hit nothing end in " none" and are left out, so the limit counts real hits.
        Assert.True(broad.Count(l => l.Contains(" ray ", StringComparison.Ordinal) && !l.EndsWith(" none", StringComparison.Ordinal)) > 300);
        Assert.True(broad.Count(l => l.Contains(" overlap ", StringComparison.Ordinal) && !l.EndsWith(' ')) > 200);
    }

    [Fact]
    public void A_busy_room_allocates_nothing_per_frame_once_warm()
    {
        var host = new HeadlessHost();
        CollisionScene.Build(800, 5, churn: false);
        host.RunFrames(240);
        long before = GC.GetAllocatedBytesForCurrentThread();
        host.RunFrames(300);
        // Whole-number division: a total of 299 bytes still gives 0, while 300 gives 1 and fails.
        Assert.Equal(0, (GC.GetAllocatedBytesForCurrentThread() - before) / 300);
    }

    [Fact]
    public void Far_huge_tiny_and_broken_colliders_are_found_as_with_every_pair_tested()
    {
        // Floats near 3e6 are 0.25 apart, so the twin's 0.4 offset is stored as 0.5, still less
        // than the two radii together (1). The point of radius 0 lies inside pebble7, whose centre
        // is at x 2.1. Comparisons with the lost box's NaN position come out false, which both
        // ways of searching must survive alike.
        static void Build(List<string> record)
        {
            Add<BoxCollider>("giant", Vector3.Zero, trigger: true).Size = new Vector3(1e5f, 1f, 1e5f);
            Add<SphereCollider>("far", new Vector3(3e6f, 0f, -3e6f)).Radius = 0.5f;
            Add<SphereCollider>("far twin", new Vector3(3e6f + 0.4f, 0f, -3e6f), trigger: true).Radius = 0.5f;
            Add<SphereCollider>("point", new Vector3(2f, 0f, 2f), trigger: true).Radius = 0f;
            Add<BoxCollider>("lost", new Vector3(float.NaN, 0f, 0f));
            for (int i = 0; i < 40; i++)
            {
                Add<SphereCollider>("pebble" + i, new Vector3(i * 0.3f, 0f, 2f)).Radius = 0.2f;
            }
        }

        static void Query(List<string> record)
        {
            // Moves this frame's messages into the record and clears the log, or the next frame
            // would copy them again.
            record.AddRange(Probe.Log);
            Probe.Log.Clear();
            var found = new Collider[4];
            foreach ((Vector3 origin, Vector3 direction) in new[]
                     {
                         (new Vector3(-5f, 0f, 2f), Vector3.UnitX), (new Vector3(3e6f - 5f, 0f, -3e6f), Vector3.UnitX),
                         (new Vector3(2f, 5f, 2f), -Vector3.UnitY), (new Vector3(0f, 0f, 50f), new Vector3(0.3f, 0f, -1f)),
                     })
            {
                // The ray has no end, so a grid walk cannot rely on a finite length. The distance
                // is written in round-trip form, so even a difference in its last bit shows up.
                bool hit = Engine.Physics.Raycast(origin, direction, out RaycastHit h, float.PositiveInfinity);
                record.Add(hit ? $"ray {h.Collider.GameObject.Name} {h.Distance}" : "ray none");
            }

            int count = Engine.Physics.OverlapSphereNonAlloc(new Vector3(3e6f, 0f, -3e6f), 1f, found);
            record.Add("near far " + string.Join(',', found.Take(count).Select(c => c.GameObject.Name)));
            record.Add("near pebbles " + string.Join(',', Engine.Physics.OverlapSphere(new Vector3(4f, 0f, 2f), 1.5f).Select(c => c.GameObject.Name)));
        }

        AssertSame(Record(Build, 3, broadPhase: false, Query), Record(Build, 3, broadPhase: true, Query));
    }

    /// <summary>
    /// Returns the collider so that the caller can size it after it has been added. The Probe is
    /// what puts the object's messages into the log.
    /// </summary>
    private static T Add<T>(string name, Vector3 position, bool trigger = false)
        where T : Collider, new()
    {
        var go = new GameObject(name);
        go.Transform.Position = position;
        T c = go.AddComponent<T>();
        c.IsTrigger = trigger;
        go.AddComponent<Probe>();
        return c;
    }
}
