namespace NightBite.Engine;

/// <summary>What an animator is playing: the state's name, how far it has played, its clip length and looping.</summary>
public readonly struct AnimatorStateInfo
{
    private readonly string? name;

    internal AnimatorStateInfo(string name, float normalizedTime, float length, bool isLooping, float speed)
    {
        this.name = name;
        NormalizedTime = normalizedTime;
        Length = length;
        IsLooping = isLooping;
        Speed = speed;
    }

    /// <summary>The state's name; empty when nothing plays.</summary>
    public string Name => name ?? string.Empty;

    /// <summary>
    /// Passes played: 0 at the start, 1 at the end of the first pass. It keeps growing past 1 while a clip
    /// played once holds its last pose, and counts loops (1.x, 2.x) for a looping clip.
    /// </summary>
    public float NormalizedTime { get; }

    /// <summary>Length of the state's clip in seconds.</summary>
    public float Length { get; }

    /// <summary>True when the state's clip loops.</summary>
    public bool IsLooping { get; }

    /// <summary>The state's speed factor.</summary>
    public float Speed { get; }

    /// <summary>True when the state has exactly this name.</summary>
    public bool IsName(string stateName) => name is not null && string.Equals(name, stateName, StringComparison.Ordinal);

    /// <inheritdoc/>
    public override string ToString() => $"{Name} @ {NormalizedTime:0.###}";
}
