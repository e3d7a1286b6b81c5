/*
 * Gathers the server's settings from the environment and the command line. Parse starts from
 * environment values or defaults and then walks the arguments once, so an argument overrides the
 * environment and the last of a repeated option wins. Words that belong to no option are kept in
 * order as the operator command.
 */
namespace NightBite.Server;

/// <summary>The server's settings from its command line and environment.</summary>
public sealed record ServerOptions(string DataDir, string? Postgres, int SignInsPerMinute, string[] Command)
{
    /// <summary>Environment variable holding a PostgreSQL connection string.</summary>
    public const string PostgresVariable = "NIGHTBITE_POSTGRES";

    /// <summary>Reads --data-dir, --postgres and --sign-ins-per-minute; the words left over name a command (ban NAME).</summary>
    public static ServerOptions Parse(string[] args)
    {
        string dataDir = Environment.GetEnvironmentVariable("NIGHTBITE_DATA_DIR") is { Length: > 0 } fromEnv ? fromEnv : DefaultDataDir();
        // An empty variable counts as unset; Postgres then stays null, which selects SQLite.
        string? postgres = Environment.GetEnvironmentVariable(PostgresVariable) is { Length: > 0 } pg ? pg : null;
        int perMinute = 30;
        var command = new List<string>();
        for (int i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--data-dir" when i + 1 < args.Length:
                    dataDir = args[++i];
                    break;
                case "--postgres" when i + 1 < args.Length:
                    postgres = args[++i];
                    break;
                // Only a whole number above zero is taken. Otherwise the default stays and the
                // value, such as "0", falls through to the command words.
                case "--sign-ins-per-minute" when i + 1 < args.Length && int.TryParse(args[i + 1], out int n) && n > 0:
                    perMinute = n;
                    i++;
                    break;
                // The value is skipped here, or the URL would be taken for a command word and the
                // server would not start.
                case "--urls" when i + 1 < args.Length:
                    i++; // ASP.NET Core reads it itself
                    break;
                default:
                    // Unknown options are passed over, while "ban Anna" gives the two words the
                    // command check expects.
                    if (!args[i].StartsWith("--", StringComparison.Ordinal))
                    {
                        command.Add(args[i]);
                    }

                    break;
            }
        }

        return new ServerOptions(dataDir, postgres, perMinute, command.ToArray());
    }

    /// <summary>The platform's per-user data folder under NightBite, as the game uses.</summary>
    public static string DefaultDataDir()
    {
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("XDG_DATA_HOME") is { Length: > 0 } xdg)
        {
            return Path.Combine(xdg, "NightBite");
        }

        // On Linux without XDG_DATA_HOME this gives .local/share/NightBite in the user's home.
        string root = OperatingSystem.IsLinux()
            ? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share")
            : Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData);
        return Path.Combine(root, "NightBite");
    }
}
