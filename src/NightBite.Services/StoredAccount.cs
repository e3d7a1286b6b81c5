namespace NightBite.Services;

/// <summary>An account row as the store keeps it: the password only as its salted hash.</summary>
public sealed record StoredAccount(string Id, string Username, string PasswordHash, bool Banned)
{
    /// <inheritdoc />
    public override string ToString() => $"StoredAccount {{ Id = {Id}, Username = {Username}, Banned = {Banned} }}";
}
