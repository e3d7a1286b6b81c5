namespace NightBite.Game.Girls;

/// <summary>Which face her state calls for; kept apart from the component so the rules read as a table.</summary>
public static class FaceRules
{
    /// <summary>Seconds she yawns after she stops sleeping.</summary>
    public const float YawnSeconds = 2.5f;

    /// <summary>
    /// The face for her flags: knocked out, asleep (and being bitten, and reacting), fighting (and striking), or
    /// neither (getting up, her scripted walks), where her clip's eyes and the time since she woke decide.
    /// </summary>
    public static FaceState For(bool knockedOut, bool sleeping, bool bitten, bool reacting, bool fighting, bool striking, bool clipEyesOpen, float secondsAwake)
    {
        if (knockedOut)
        {
            return FaceState.Dizzy;
        }

        if (sleeping)
        {
            return reacting ? (clipEyesOpen ? FaceState.Shouting : FaceState.Stirring)
                : bitten ? FaceState.Stirring
                : FaceState.Asleep;
        }

        if (fighting)
        {
            return striking ? FaceState.Shouting : FaceState.Angry;
        }

        return secondsAwake < YawnSeconds ? FaceState.Yawning : clipEyesOpen ? FaceState.Awake : FaceState.Asleep;
    }
}
