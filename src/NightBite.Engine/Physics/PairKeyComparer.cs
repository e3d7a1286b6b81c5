namespace NightBite.Engine;

/// <summary>
/// Hashes the pair keys of the step's tables. A key holds two collider ids side by side, and the default hash of a
/// long folds its halves together with an exclusive or, which gives neighbours (ids close to each other) a handful
/// of hash codes between them: a crowd then piles its pairs into a few buckets and every lookup walks them all.
/// Multiplying by an odd constant spreads every bit of both ids into the high half that is kept.
/// </summary>
internal sealed class PairKeyComparer : IEqualityComparer<long>
{
    /// <summary>The one comparer the tables share; it holds no state.</summary>
    public static readonly PairKeyComparer Instance = new();

    private PairKeyComparer()
    {
    }

    /// <inheritdoc/>
    public bool Equals(long x, long y) => x == y;

    /// <inheritdoc/>
    public int GetHashCode(long obj) => (int)(((ulong)obj * 0x9E3779B97F4A7C15UL) >> 32);
}
