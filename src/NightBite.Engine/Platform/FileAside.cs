using System.Globalization;

namespace NightBite.Engine;

/// <summary>
/// Keeps a file that could not be used beside the good ones, as "NAME.bad-TIME", so nothing a player had is thrown
/// away and it is never read again.
/// </summary>
internal static class FileAside
{
    /// <summary>Renames a bad file (or folder, or pipe) out of the way; returns where it went, or why it could not go.</summary>
    public static string Move(string path)
    {
        string target = FreeName(path);
        try
        {
            if (Directory.Exists(path))
            {
                Directory.Move(path, target);
            }
            else
            {
                File.Move(path, target);
            }

            return target;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"(it could not be moved: {e.Message})";
        }
    }

    /// <summary>Copies a file that is still in use aside; returns where the copy went, or why none was made.</summary>
    public static string Copy(string path)
    {
        string target = FreeName(path);
        try
        {
            File.Copy(path, target);
            return target;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"(no copy could be made: {e.Message})";
        }
    }

    private static string FreeName(string path)
    {
        string stamp = DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        string target = $"{path}.bad-{stamp}";
        for (int n = 1; File.Exists(target) || Directory.Exists(target); n++)
        {
            target = $"{path}.bad-{stamp}-{n}";
        }

        return target;
    }
}
