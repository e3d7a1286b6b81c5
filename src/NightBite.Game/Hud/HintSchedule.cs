using NightBite.Game.Level;

namespace NightBite.Game.Hud;

/// <summary>
/// Which hint shows now. Each shows once, when the play first needs it: flying to a part at once, the gold ring
/// once the ring finds a part a task needs, holding attack once a bite would land; a warning as soon as she stirs or
/// gets up, in place of any lesson on screen.
/// </summary>
public sealed class HintSchedule
{
    /// <summary>Seconds a hint stays up at least, so it can be read.</summary>
    public const float MinSeconds = 3f;

    /// <summary>Seconds a hint whose advice was followed stays up at least when the next hint is waiting.</summary>
    public const float HandOverSeconds = 1.5f;

    /// <summary>Seconds a hint stays up at most, even when the player has not done what it says yet.</summary>
    public const float MaxSeconds = 10f;

    /// <summary>Seconds the warning to flee stays up at most: her getting up and the chase's first seconds.</summary>
    public const float FleeMaxSeconds = 20f;

    private const int AllSeen = (1 << 5) - 1;

    private int seen;
    private float shownFor;

    /// <summary>Starts from the hints already seen, as a bit per <see cref="LevelHint"/>.</summary>
    public HintSchedule(int seenMask) => seen = seenMask & AllSeen;

    /// <summary>The hints seen, a bit per <see cref="LevelHint"/>.</summary>
    public int SeenMask => seen;

    /// <summary>The hint on screen, if any.</summary>
    public LevelHint? Showing { get; private set; }

    /// <summary>True once every hint has been seen.</summary>
    public bool AllDone => seen == AllSeen && Showing is null;

    /// <summary>Whether a hint has been seen.</summary>
    public bool HasSeen(LevelHint hint) => (seen & Bit(hint)) != 0;

    /// <summary>Forgets every hint seen, so they show again from the first.</summary>
    public void Reset()
    {
        seen = 0;
        Showing = null;
        shownFor = 0f;
    }

    /// <summary>Moves on by a frame; true when the hints seen have changed, so the caller stores the mask.</summary>
    public bool Step(in HintSituation now, float deltaTime)
    {
        bool changed = false;
        if (Showing is LevelHint shown)
        {
            shownFor += deltaTime;

            // Danger pushes a lesson aside at once; a lesson cut short before it could be read comes back later.
            bool pushedAside = (now.Chased || now.Stirring) && !IsWarning(shown);
            // Done, it makes way sooner for the next lesson, which carries the story on.
            bool done = IsDone(shown, now) && shownFor >= (Wanted(now) is null ? MinSeconds : HandOverSeconds);
            if (pushedAside || done || shownFor >= (shown == LevelHint.Flee ? FleeMaxSeconds : MaxSeconds))
            {
                if (pushedAside && shownFor < MinSeconds)
                {
                    seen &= ~Bit(shown);
                    changed = true;
                }

                Showing = null;
            }
        }

        // A hint counts as seen from the frame it shows, so the save is written when the card appears.
        if (Showing is null && Wanted(now) is LevelHint next)
        {
            Showing = next;
            shownFor = 0f;
            seen |= Bit(next);
            changed = true;
        }

        return changed;
    }

    private LevelHint? Wanted(in HintSituation now)
    {
        if (now.Chased)
        {
            return HasSeen(LevelHint.Flee) ? null : LevelHint.Flee;
        }

        if (now.Stirring)
        {
            return HasSeen(LevelHint.Stirring) ? null : LevelHint.Stirring;
        }

        if (!HasSeen(LevelHint.Fly))
        {
            return LevelHint.Fly;
        }

        // The gold ring's lesson waits for a gold ring; a solid one first brings the lesson of holding attack,
        // which says what the solid ring means.
        return now.Ring switch
        {
            AimRingState.Needed when !HasSeen(LevelHint.Ring) => LevelHint.Ring,
            AimRingState.Ready when !HasSeen(LevelHint.Hold) => LevelHint.Hold,
            _ => null,
        };
    }

    private static bool IsDone(LevelHint hint, in HintSituation now) => hint switch
    {
        LevelHint.Fly => now.Ring != AimRingState.Plain,
        LevelHint.Ring => now.Ring == AimRingState.Ready,
        LevelHint.Hold => now.Sucking,
        LevelHint.Stirring => !now.Stirring,
        _ => !now.Chased,
    };

    private static bool IsWarning(LevelHint hint) => hint is LevelHint.Stirring or LevelHint.Flee;

    private static int Bit(LevelHint hint) => 1 << (int)hint;
}
