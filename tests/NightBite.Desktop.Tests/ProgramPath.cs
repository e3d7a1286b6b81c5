namespace NightBite.Desktop.Tests;

/// <summary>Finds the outside programs some smoke tests need, failing with the package that brings a missing one.</summary>
internal static class ProgramPath
{
    public static string Require(string program, string package)
    {
        foreach (string dir in (Environment.GetEnvironmentVariable("PATH") ?? "/usr/bin").Split(':'))
        {
            string candidate = Path.Combine(dir, program);
            if (File.Exists(candidate))
            {
                return candidate;
            }
        }

        throw new InvalidOperationException($"This test needs {program} (apt-get install {package}).");
    }
}
