namespace NightBite.Engine;

/// <summary>
/// What <see cref="GuardedFile"/> found at a path: the bytes of a whole regular file, nothing at all (the file does
/// not exist), or a problem that says in a few words why the file was not read.
/// </summary>
/// <param name="Bytes">The whole file; null when it was not read.</param>
/// <param name="Problem">Why it was not read, to follow "is" in a log line ("too large (...)"); null when it was read or is missing.</param>
public readonly record struct FileContent(byte[]? Bytes, string? Problem)
{
    /// <summary>True when nothing stands at the path.</summary>
    public bool IsMissing => Bytes is null && Problem is null;

    /// <summary>The content of a file that was read.</summary>
    public static FileContent Read(byte[] bytes) => new(bytes, null);

    /// <summary>A file that stands at the path but was not read, and why.</summary>
    public static FileContent Refused(string problem) => new(null, problem);
}
