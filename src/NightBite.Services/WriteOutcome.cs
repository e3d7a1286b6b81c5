namespace NightBite.Services;

/// <summary>What a record write did: the new versions, or the first key whose expected version was stale.</summary>
public sealed record WriteOutcome(IReadOnlyDictionary<string, long> Versions, string? ConflictKey);
