namespace NightBite.Services;

/// <summary>One value of an account's record and its version, which every write raises by one.</summary>
public readonly record struct RecordEntry(string Value, long Version);
