namespace NightBite.Game.Girls;

/// <summary>What her face shows: which eyes, brows and mouth are up.</summary>
public enum FaceState
{
    /// <summary>Eyes shut, brows calm, mouth soft: fast asleep.</summary>
    Asleep,

    /// <summary>Eyes half open, brows calm: something is biting her in her sleep.</summary>
    Stirring,

    /// <summary>Eyes open, brows calm: awake and at ease (the menu, her walks).</summary>
    Awake,

    /// <summary>Eyes open under angry brows, mouth pressed: chasing the mosquito.</summary>
    Angry,

    /// <summary>Eyes half open, mouth wide: just woken.</summary>
    Yawning,

    /// <summary>Eyes open under angry brows, mouth open wide: clapping, spraying, striking.</summary>
    Shouting,

    /// <summary>Eyes in spirals, mouth agape: knocked out.</summary>
    Dizzy,
}
