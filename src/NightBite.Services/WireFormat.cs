namespace NightBite.Services;

/// <summary>The JSON bodies of the HTTP contract, shared by the server and its client.</summary>
public static class WireFormat
{
    /// <summary>Body of a registration.</summary>
    public sealed record RegisterRequest(string? Username, string? Password, string? DisplayName);

    /// <summary>Body of a sign-in.</summary>
    public sealed record LoginRequest(string? Username, string? Password);

    /// <summary>Answer of a registration or sign-in.</summary>
    public sealed record SessionReply(string AccountId, string Token, DateTimeOffset ExpiresAt);

    /// <summary>Answer of a record read.</summary>
    public sealed record RecordReply(Dictionary<string, EntryReply> Data);

    /// <summary>One value of a record with its version.</summary>
    public sealed record EntryReply(string Value, long Version);

    /// <summary>Body of a record write; versions may be left out to write unconditionally.</summary>
    public sealed record WriteRequest(Dictionary<string, string>? Data, Dictionary<string, long>? Versions);

    /// <summary>Answer of a record write.</summary>
    public sealed record VersionsReply(Dictionary<string, long> Versions);

    /// <summary>Body and answer of a display-name change.</summary>
    public sealed record DisplayNameRequest(string? DisplayName);

    /// <summary>Every error's body.</summary>
    public sealed record ErrorReply(int Code, string Message, Dictionary<string, string[]>? Details);

    /// <summary>Answer of the health check.</summary>
    public sealed record HealthReply(string Status);
}
