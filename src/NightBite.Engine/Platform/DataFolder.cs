namespace NightBite.Engine;

/// <summary>Where the game keeps its files: an override, or the platform's per-user data folder.</summary>
public static class DataFolder
{
    /// <summary>Environment variable that points the data folder elsewhere.</summary>
    public const string EnvironmentVariable = "NIGHTBITE_DATA_DIR";

    /// <summary>
    /// The folder from the environment variable, else the platform's per-user data folder under "NightBite"; when the
    /// user has no usable home folder, a folder under the system's temporary folder, and the log says so.
    /// </summary>
    public static string Default() => Resolve(Environment.GetEnvironmentVariable, Environment.GetFolderPath, Path.GetTempPath());

    /// <summary>The same choice from given surroundings, so each case can be tried.</summary>
    internal static string Resolve(Func<string, string?> environment, Func<Environment.SpecialFolder, string> folders, string tempFolder)
    {
        string? fromEnv = environment(EnvironmentVariable);
        if (!string.IsNullOrWhiteSpace(fromEnv))
        {
            return Path.GetFullPath(fromEnv);
        }

        string? baseDir;
        if (OperatingSystem.IsWindows())
        {
            baseDir = Usable(folders(Environment.SpecialFolder.ApplicationData)) ?? Usable(folders(Environment.SpecialFolder.LocalApplicationData));
        }
        else if (OperatingSystem.IsMacOS())
        {
            baseDir = Under(Usable(folders(Environment.SpecialFolder.UserProfile)), "Library", "Application Support");
        }
        else
        {
            // Relative values are to be ignored, or the folder would move with whatever folder the game was started in.
            baseDir = Usable(environment("XDG_DATA_HOME")) ?? Under(Usable(folders(Environment.SpecialFolder.UserProfile)), ".local", "share");
        }

        if (baseDir is not null)
        {
            return Path.Combine(baseDir, "NightBite");
        }

        string user = string.Concat((environment("USER") ?? environment("USERNAME") ?? "player").Where(char.IsAsciiLetterOrDigit));
        string fallback = Path.Combine(Path.GetFullPath(tempFolder), "NightBite-" + (user.Length > 0 ? user : "player"));
        Log.Error($"No usable home folder was found, so saves go to {fallback}, which the system may empty; " +
                  $"set {EnvironmentVariable} or start with --data-dir to keep them elsewhere.");
        return fallback;
    }

    private static string? Usable(string? folder) =>
        !string.IsNullOrWhiteSpace(folder) && Path.IsPathFullyQualified(folder) ? folder : null;

    private static string? Under(string? folder, string first, string second) =>
        folder is null ? null : Path.Combine(folder, first, second);
}
