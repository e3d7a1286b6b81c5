namespace NightBite.Engine;

/// <summary>
/// A typed key-value store kept in one file. Keys are case-sensitive; each key holds one int, float or text,
/// and writing a key with another type replaces its value and type. A read with the wrong type returns the
/// caller's default and leaves the stored value alone. Every change is on disk before the call returns.
/// Use it from the main thread only.
/// </summary>
public sealed partial class PreferenceStore
{
    private Dictionary<string, PreferenceValue> values = new(StringComparer.Ordinal);
    private int batchDepth;
    private bool batchChanged;

    /// <summary>Opens the store kept in the given file, recovering from a damaged or missing file as it can.</summary>
    public PreferenceStore(string filePath)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(filePath);
        FilePath = Path.GetFullPath(filePath);
        Load();
    }

    /// <summary>The file the store is kept in.</summary>
    public string FilePath { get; }

    /// <summary>Number of keys held.</summary>
    public int Count => values.Count;

    /// <summary>False after a save failed (the value is kept in memory and saved with the next change).</summary>
    public bool IsSaved { get; private set; } = true;

    /// <summary>Why the latest save failed, or null when it succeeded.</summary>
    public string? SaveFailure { get; private set; }

    /// <summary>
    /// Raised with the reason when a save fails; once per distinct failure, so a full disk is reported once and not
    /// at every write, and again after a save has succeeded in between.
    /// </summary>
    public event Action<string>? SaveFailed;

    /// <summary>True when the key holds a value of any type.</summary>
    public bool HasKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return values.ContainsKey(key);
    }

    /// <summary>The int under the key, or the default when the key is absent or holds another type.</summary>
    public int GetInt(string key, int defaultValue = 0) =>
        TryGet(key, PreferenceKind.Int, out PreferenceValue v) ? v.Int : defaultValue;

    /// <summary>The float under the key, or the default when the key is absent or holds another type.</summary>
    public float GetFloat(string key, float defaultValue = 0f) =>
        TryGet(key, PreferenceKind.Float, out PreferenceValue v) ? v.Float : defaultValue;

    /// <summary>The text under the key, or the default when the key is absent or holds another type.</summary>
    public string GetString(string key, string defaultValue = "") =>
        TryGet(key, PreferenceKind.String, out PreferenceValue v) ? v.Text! : defaultValue;

    /// <summary>Stores an int and saves.</summary>
    public void SetInt(string key, int value) => Set(key, PreferenceValue.FromInt(value));

    /// <summary>Stores a float and saves.</summary>
    public void SetFloat(string key, float value) => Set(key, PreferenceValue.FromFloat(value));

    /// <summary>Stores a text and saves.</summary>
    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Set(key, PreferenceValue.FromString(value));
    }

    /// <summary>Removes the key and saves; an absent key changes nothing.</summary>
    public void DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (values.Remove(key) || !IsSaved)
        {
            Save();
        }
    }

    /// <summary>
    /// Holds the saves back until the returned scope is disposed, then saves once: a run of changes (seeding a
    /// first start) costs one durable write instead of one per key. Until then the changes are in memory only;
    /// batches nest, and the outermost one saves.
    /// </summary>
    public IDisposable Batch()
    {
        batchDepth++;
        return new BatchScope(this);
    }

    /// <summary>Removes every key and saves.</summary>
    public void DeleteAll()
    {
        values.Clear();
        Save();
    }

    private void Save()
    {
        if (batchDepth > 0)
        {
            batchChanged = true;
            return;
        }

        Commit();
    }

    private void EndBatch()
    {
        if (--batchDepth == 0 && batchChanged)
        {
            batchChanged = false;
            Commit();
        }
    }

    private bool TryGet(string key, PreferenceKind kind, out PreferenceValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        return values.TryGetValue(key, out value) && value.Kind == kind;
    }

    private void Set(string key, PreferenceValue value)
    {
        ArgumentNullException.ThrowIfNull(key);

        // The game writes the same values again and again; an unchanged value is already on disk.
        if (IsSaved && values.TryGetValue(key, out PreferenceValue old) && old.Equals(value))
        {
            return;
        }

        values[key] = value;
        Save();
    }

    private sealed class BatchScope(PreferenceStore store) : IDisposable
    {
        private PreferenceStore? owner = store;

        public void Dispose()
        {
            owner?.EndBatch();
            owner = null;
        }
    }
}
