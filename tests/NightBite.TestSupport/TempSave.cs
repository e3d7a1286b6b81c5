using NightBite.Engine;

namespace NightBite.TestSupport;

/// <summary>A world with a fresh preference store in a temporary folder, for tests of the save code; deleted afterwards.</summary>
public sealed class TempSave : IDisposable
{
    private readonly HeadlessHost host = new();

    /// <summary>Makes a new world current with an empty store in its own temporary folder.</summary>
    public TempSave() => Preferences.Open(Folder);

    /// <summary>The folder holding the store.</summary>
    public string Folder => host.DataFolder;

    /// <inheritdoc/>
    public void Dispose() => host.Dispose();
}
