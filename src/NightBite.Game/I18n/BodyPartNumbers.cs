namespace NightBite.Game.I18n;

/// <summary>The twelve body parts a bite task can name, by number 1 to 12, as tags of the girl's hit volumes.</summary>
public static class BodyPartNumbers
{
    /// <summary>The highest body-part number.</summary>
    public const int Count = 12;

    private static readonly string[] Tags =
    [
        "leftThigh", "rightThigh", "leftLeg", "rightLeg", "belly", "leftForearm",
        "rightForearm", "leftUpperarm", "rightUpperarm", "Head", "Breast", "hip",
    ];

    /// <summary>The tag of a body-part number; null outside 1 to 12.</summary>
    public static string? TagOf(int number) => number is >= 1 and <= Count ? Tags[number - 1] : null;

    /// <summary>The number of a tag (1 to 12); 0 when the tag names none of the twelve.</summary>
    public static int NumberOf(string? tag) => tag is null ? 0 : Array.IndexOf(Tags, tag) + 1;
}
