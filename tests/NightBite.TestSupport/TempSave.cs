using NightBite.Engine;

namespace NightBite.TestSupport;

/// <summary>A fresh preference store in a temporary folder, deleted afterwards.</summary>
public sealed class TempSave : IDisposable
{
    /// <summary>Opens an empty store in a new temporary folder.</summary>
    public TempSave()
    {
        Folder = Path.Combine(Path.GetTempPath(), "nightbite-test-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Folder);
        DeviceInfo.PersistentDataPath = Folder;
        Preferences.Open(Folder);
    }

    /// <summary>The folder holding the store.</summary>
    public string Folder { get; }

    /// <inheritdoc/>
    public void Dispose()
    {
        try
        {
            Directory.Delete(Folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
