namespace NightBite.Game.Ads;

/// <summary>Why an ad network could not load or show an advertisement.</summary>
public sealed record AdError(string Message)
{
    /// <inheritdoc/>
    public override string ToString() => Message;
}
