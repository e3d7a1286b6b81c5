namespace NightBite.Game.Content.Models;

/// <summary>
/// What one mosquito model looks like: colours ("#RRGGBB"), sizes in metres (eye size as a share of the head radius) and its particular features.
/// Antennae are "plain", "feathery" or "curly"; a tail is "none" or "spike".
/// </summary>
public sealed record MosquitoLook(
    string Body,
    string Stripe,
    string Eye,
    string Legs,
    string Wing,
    float Scale,
    float Proboscis,
    float EyeSize,
    float HeadRadius,
    float ThoraxRadius,
    float AbdomenLength,
    float AbdomenRadius,
    int Stripes,
    float LegLength,
    float WingLength,
    float WingWidth,
    string Antennae,
    string Tail,
    bool Horns,
    bool Crown);
