/*
 * Holds entries in a fixed array that wraps round, where the oldest position and Count together
 * locate each entry for indexing, adding and enumerating.
 */
using System.Collections;

namespace NightBite.Engine;

/// <summary>A ring of the latest starts a recorder saw, read oldest first; adding to a full ring drops the oldest.</summary>
internal sealed class StartLog(int capacity) : IReadOnlyList<PlayedSound>
{
    private readonly PlayedSound[] ring = new PlayedSound[capacity];
    private int first;

    public int Capacity => ring.Length;

    public int Count { get; private set; }

    public long Total { get; private set; }

    public PlayedSound this[int index]
    {
        get
        {
            ArgumentOutOfRangeException.ThrowIfNegative(index);
            ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, Count);
            return ring[(first + index) % ring.Length];
        }
    }

    public void Add(PlayedSound sound)
    {
        Total++;
        if (Count < ring.Length)
        {
            ring[(first + Count) % ring.Length] = sound;
            Count++;
            return;
        }

        // When full, the oldest slot is also the next to write: with capacity 3 and first at 2,
        // slot 2 is overwritten and first wraps to 0.
        ring[first] = sound;
        first = (first + 1) % ring.Length;
    }

    public void Clear()
    {
        // Old entries stay in the array, but the indexer's check against Count makes them
        // unreachable.
        first = 0;
        Count = 0;
        Total = 0;
    }

    public IEnumerator<PlayedSound> GetEnumerator()
    {
        // Reads live state, so an Add to a full ring during enumeration shifts the entries and
        // skips one.
        for (int i = 0; i < Count; i++)
        {
            yield return this[i];
        }
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
