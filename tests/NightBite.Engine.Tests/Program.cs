using NightBite.Engine.Tests.Preferences;

namespace NightBite.Engine.Tests;

/// <summary>
/// The test assembly's own entry point: the test runner never calls it, while tests that need the real store in
/// a process of its own (to kill it) start this assembly with a mode.
/// </summary>
internal static class Program
{
    public static int Main(string[] args) =>
        args is [SaveWriter.Mode, string folder] ? SaveWriter.Run(folder) : 2;
}
