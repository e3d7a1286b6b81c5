namespace NightBite.Engine;

/// <summary>Where the game keeps its files: an override, or the platform's per-user data folder.</summary>
public static class DataFolder
{
    /// <summary>Environment variable that points the data folder elsewhere.</summary>
    public const string EnvironmentVariable = "NIGHTBITE_DATA_DIR";

    /// <summary>The folder from the environment variable, else the platform's per-user data folder under "NightBite".</summary>
    public static string Default()
    {
        string? fromEnv = Environment.GetEnvironmentVariable(EnvironmentVariable);
        if (!string.IsNullOrWhiteSpace(fromEnv))
        {
            return Path.GetFullPath(fromEnv);
        }

        string baseDir;
        if (OperatingSystem.IsWindows())
        {
            baseDir = Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData);
        }
        else if (OperatingSystem.IsMacOS())
        {
            baseDir = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), "Library", "Application Support");
        }
        else
        {
            string? xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
            baseDir = string.IsNullOrWhiteSpace(xdg)
                ? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share")
                : xdg;
        }

        return Path.Combine(baseDir, "NightBite");
    }
}
