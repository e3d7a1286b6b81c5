namespace NightBite.Services;

/// <summary>A signed-in session: the account, its bearer token and when the token stops being accepted.</summary>
public sealed record AccountSession(string AccountId, string Token, DateTimeOffset ExpiresAt)
{
    /// <inheritdoc />
    public override string ToString() => $"AccountSession {{ AccountId = {AccountId}, ExpiresAt = {ExpiresAt:O} }}";
}
