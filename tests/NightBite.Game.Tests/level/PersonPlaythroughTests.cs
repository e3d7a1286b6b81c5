using NightBite.TestSupport;
using Xunit.Abstractions;

namespace NightBite.Game.Tests.Level;

/// <summary>
/// Each level played to its win by a scripted player with a person's limits: the default keys on or off, a reaction
/// time of 0.2 s and a shaking aim. It must win within the game time a player would take.
/// </summary>
public class PersonPlaythroughTests(ITestOutputHelper output)
{
    // Level 3 ends with her five-minute timed fight, the bath with its five-minute clock before the toy can be carried.
    private const float LevelSeconds = 1800f;

    /// <summary>One seed of every level, each game on a thread of its own so the run stays short.</summary>
    [Fact]
    public void A_person_wins_every_level()
    {
        (bool Won, string Line)[] results = PlayOnThreads(Enumerable.Range(0, 5).Select(level => (level, 1)).ToArray());
        Array.ForEach(results, r => output.WriteLine(r.Line));
        Assert.All(results, r => Assert.True(r.Won, r.Line));
    }

    /// <summary>Five seeds of a level, each on a thread of its own; at least four must be won. Long runs only.</summary>
    [Trait("Category", "Soak")]
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_person_wins_four_seeds_of_five(int level)
    {
        if (!TestLength.IsLong)
        {
            return;
        }

        (bool Won, string Line)[] results = PlayOnThreads(Enumerable.Range(1, 5).Select(seed => (level, seed)).ToArray());
        Array.ForEach(results, r => output.WriteLine(r.Line));
        int wins = results.Count(r => r.Won);
        Assert.True(wins >= 4, $"level {level}: won {wins} of 5");
    }

    // Each game lives in a world of its own, so games on several threads play as each does alone.
    private static (bool Won, string Line)[] PlayOnThreads((int Level, int Seed)[] games)
    {
        var results = new (bool Won, string Line)[games.Length];
        Exception? failure = null;
        Thread[] threads = games.Select((g, i) => new Thread(() =>
        {
            try
            {
                results[i] = Play(g.Level, g.Seed);
            }
            catch (Exception e)
            {
                failure = e;
            }
        })).ToArray();
        Array.ForEach(threads, t => t.Start());
        Array.ForEach(threads, t => t.Join());
        return failure is null ? results : throw new InvalidOperationException("a game failed", failure);
    }

    private static (bool Won, string Line) Play(int level, int seed)
    {
        PersonPlayer p = PersonPlayer.Start(level, seed);
        bool won = p.Play(LevelSeconds);
        string outcome = won ? "won" : p.Manager.isGameFail ? "lost" : "unfinished";
        string line = $"level {level} seed {seed}: {outcome} at {p.Seconds:0} s, health {p.Mosquito.HP}/{p.Mosquito.HPSum}, bites {p.Mosquito.hitCount}/{p.Mosquito.hitCount2}/{p.Mosquito.hitCount3}, her health {p.Girl.girlHp}, bubbles {p.Manager.collectCount}";
        p.Host.Dispose();
        return (won, line);
    }
}
