/*
 * Plays every level with random but repeatable input and checks after each frame that the rig is
 * in its box and the mosquito in its room. LevelsAndSeeds supplies the cases, and the test drives
 * a MosquitoLevel through its action map. Logged errors and the longest chase are judged once the
 * frames are done.
 */
using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Content.Models;
using NightBite.Game.Core;
using NightBite.Game.Level;
using NightBite.TestSupport;

namespace NightBite.Game.Tests.Level;

[Trait("Category", "Soak")]
public class LevelSoakTests
{
    // Twenty seconds of play by default, ten minutes with NIGHTBITE_LONG_TESTS=1.
    private static readonly float Seconds = TestLength.Seconds(20f, 600f);

    /// <summary>
    /// Five levels by five seeds give 25 cases; level 0 is the fight mode.
    /// </summary>
    public static TheoryData<int, int> LevelsAndSeeds()
    {
        var data = new TheoryData<int, int>();
        for (int level = 0; level <= 4; level++)
        {
            for (int seed = 1; seed <= 5; seed++)
            {
                data.Add(level, seed);
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(LevelsAndSeeds))]
    public void Random_play_keeps_the_mosquito_in_the_room_and_raises_nothing(int levelNumber, int seed)
    {
        using var log = new LogCapture();
        MosquitoLevel level = MosquitoLevel.Load(levelNumber, seed: seed);
        // Levels stay below 31, so each case gets its own number: seed 1 with level 4 gives 35,
        // seed 2 with level 0 gives 62. A failing case can therefore be replayed exactly.
        var random = new Random((seed * 31) + levelNumber);
        ActionMap actions = level.Host.Input.Actions;
        (Vector3 min, Vector3 max) room = levelNumber == 4 ? RoomLayout.Bathroom : RoomLayout.Bedroom;
        MoveLimit limit = level.Rig.GetComponent<MoveLimit>()!;
        int frames = (int)(Seconds / level.Host.Step), nextChange = 0, chased = 0, longestChase = 0;
        for (int frame = 0; frame < frames; frame++)
        {
            // True on frame 0, so input starts at once; after that each set of inputs is held for
            // 20 to 149 frames, long enough to reach a wall.
            if (frame == nextChange)
            {
                actions.SetAxis(GameAction.Fly, new Vector2(Next(random), Next(random)));
                actions.SetAxis(GameAction.Turn, new Vector2(Next(random), Next(random) * 0.5f));
                actions.SetHeld(GameAction.Attack, random.Next(3) == 0);
                actions.SetHeld(GameAction.DoubleAttack, random.Next(6) == 0);
                nextChange += random.Next(20, 150);
            }

            level.Host.RunFrame();
            Vector3 eye = level.Rig.Position;
            // Clamp returns a point inside the box unchanged, so any difference means the rig was
            // outside.
            Assert.True(limit.Clamp(eye) == eye, $"the rig left its box at {eye}, frame {frame}");

            // Once the bath level is won the rig is sent back through the door into the bedroom.
            if (levelNumber == 4 && GoManager.instance!.isGameWin)
            {
                room = RoomLayout.Bedroom;
            }

            Assert.True(Inside(level.Mosquito.Transform.Position, room.min, room.max), $"the mosquito left the room at frame {frame}: {level.Mosquito.Transform.Position} eye {eye} fail {GoManager.instance!.isGameFail} win {GoManager.instance.isGameWin} pick {GoManager.instance.isCanPickItem}");
            // Counts frames in a row and drops to zero when a chase ends, so separate chases are
            // not added together.
            chased = GoManager.instance!.isLimitFly ? chased + 1 : 0;
            longestChase = Math.Max(longestChase, chased);
        }

        Assert.Empty(log.Errors);

        // A short fight counts down 10 to 30 seconds after she is up; the fight mode ends only with a death.
        if (levelNumber is >= 1 and <= 3)
        {
            Assert.True(longestChase * level.Host.Step < 60f, $"a fight went on for {longestChase * level.Host.Step:0} s");
        }
    }

    /// <summary>
    /// Stretches 0 to 1 over the range of an axis, -1 to 1: 0.25 becomes -0.5.
    /// </summary>
    private static float Next(Random random) => (float)((random.NextDouble() * 2.0) - 1.0);

    /// <summary>
    /// The bounds themselves count as inside, and the floor alone has a centimetre of slack.
    /// </summary>
    private static bool Inside(Vector3 p, Vector3 min, Vector3 max) =>
        p.X >= min.X && p.Y >= min.Y - 0.01f && p.Z >= min.Z && p.X <= max.X && p.Y <= max.Y && p.Z <= max.Z;
}
