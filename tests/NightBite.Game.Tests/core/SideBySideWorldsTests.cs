/*
 * Plays the same scripted minute in two worlds on two threads and then once more alone, and
 * expects identical recordings. Play drives the input and stores one hash per frame, which
 * Positions builds by walking the object tree through Add and Mix. FirstDifference then compares
 * the recordings frame by frame. State shared between worlds, or chance that differs between runs,
 * shows up as a differing frame if it moves an object.
 */
using System.Numerics;
using NightBite.Engine;
using NightBite.TestSupport;

namespace NightBite.Game.Tests.Core;

public class SideBySideWorldsTests
{
    /// <summary>
    /// One minute at 60 frames a second, 3600 in all.
    /// </summary>
    private const int Frames = 60 * 60;

    private static readonly Vector2[] Courses =
    [
        new(0f, 1f), new(0.6f, 0.8f), new(-1f, 0f), new(0f, -1f), new(0.7f, -0.7f), new(-0.5f, 0.9f), Vector2.Zero,
    ];

    [Fact]
    public void Two_games_on_two_threads_play_a_minute_of_the_same_level_exactly_as_one_alone()
    {
        // Holds each thread until both have arrived, so that the two games really overlap and do
        // not run one after the other.
        using var start = new Barrier(2);
        var recordings = new ulong[2][];
        Exception? failed = null;
        Thread[] threads = [.. Enumerable.Range(0, 2).Select(i => new Thread(() =>
        {
            try
            {
                start.SignalAndWait();
                recordings[i] = Play();
            }
            catch (Exception e)
            {
                // An exception that left the thread would end the whole test process, so it is
                // kept here and reported after the joins.
                failed = e;
            }
        }))];
        foreach (Thread t in threads)
        {
            t.Start();
        }

        foreach (Thread t in threads)
        {
            // Joining also makes sure both recordings are finished before they are read.
            Assert.True(t.Join(TimeSpan.FromMinutes(2)), "a game on its own thread did not finish");
        }

        Assert.True(failed is null, failed?.ToString());
        ulong[] alone = Play();

        // A recording that hardly changes would prove nothing.
        Assert.True(alone.Distinct().Count() > Frames / 2, "the objects barely moved");
        Assert.Equal(-1, FirstDifference(alone, recordings[0]));
        Assert.Equal(-1, FirstDifference(alone, recordings[1]));
    }

    /// <summary>
    /// Bedroom level 1 past its briefing, then a minute of scripted flight, turns and sucking; each frame one hash
    /// of every object's world position, in tree order.
    /// </summary>
    private static ulong[] Play()
    {
        using HeadlessHost host = LevelPlay.LoadLevel(1);
        host.PastBriefing();
        ActionMap actions = host.Input.Actions;
        var recording = new ulong[Frames];
        for (int frame = 0; frame < Frames; frame++)
        {
            // Each leg lasts 75 frames, which makes 48 legs. Frame 150 begins leg 2: the third
            // course, no turn, attack held. The cycles of 7, 4 and 3 legs line up again only after
            // 84, so no combination comes twice.
            int leg = frame / 75;
            actions.SetAxis(GameAction.Fly, Courses[leg % Courses.Length]);
            actions.SetAxis(GameAction.Turn, leg % 4 == 1 ? new Vector2(0.8f, 0f) : Vector2.Zero);
            actions.SetHeld(GameAction.Attack, leg % 3 == 2);
            host.RunFrame();
            recording[frame] = Positions(host.World);
        }

        return recording;
    }

    private static ulong Positions(World world)
    {
        ulong hash = 14695981039346656037UL;
        foreach (GameObject root in world.Roots)
        {
            Add(root.Transform, ref hash);
        }

        return hash;
    }

    private static void Add(Transform t, ref ulong hash)
    {
        // The raw bits are hashed, so a difference in the last bit of a coordinate counts; there
        // is no tolerance.
        Vector3 p = t.Position;
        Mix(ref hash, BitConverter.SingleToUInt32Bits(p.X));
        Mix(ref hash, BitConverter.SingleToUInt32Bits(p.Y));
        Mix(ref hash, BitConverter.SingleToUInt32Bits(p.Z));
        foreach (Transform child in t.Children)
        {
            Add(child, ref hash);
        }
    }

    /// <summary>
    /// Multiplying after each step makes the result depend on the order of the values, so the tree
    /// must be walked the same way each time. Overflow simply wraps.
    /// </summary>
    private static void Mix(ref ulong hash, uint value) => hash = (hash ^ value) * 1099511628211UL;

    // The first frame whose positions differ, or -1.
    private static int FirstDifference(ulong[] expected, ulong[] actual)
    {
        Assert.Equal(expected.Length, actual.Length);
        for (int i = 0; i < expected.Length; i++)
        {
            if (expected[i] != actual[i])
            {
                return i;
            }
        }

        return -1;
    }
}
