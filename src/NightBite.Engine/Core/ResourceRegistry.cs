namespace NightBite.Engine;

/// <summary>One world's templates and data assets by path, filled by the game's content at start; <see cref="Resources"/> reads it.</summary>
public sealed class ResourceRegistry
{
    private readonly Dictionary<string, object> entries = new(StringComparer.Ordinal);

    /// <summary>Registers a template for a path; a later registration replaces an earlier one.</summary>
    public Template RegisterTemplate(string path, Func<GameObject> build)
    {
        var template = new Template(path, build);
        entries[path] = template;
        return template;
    }

    /// <summary>Registers a data asset (or a factory for one, run on first load) under a name.</summary>
    public void RegisterAsset(string path, Func<object> factory) => entries[path] = new Lazy<object>(factory);

    /// <summary>Loads what is registered at a path as the given type; null when nothing of that type is there.</summary>
    public T? Load<T>(string path)
        where T : class
    {
        if (!entries.TryGetValue(path, out object? entry))
        {
            return null;
        }

        if (entry is Lazy<object> lazy)
        {
            entry = lazy.Value;
        }

        return entry as T;
    }

    /// <summary>True when something is registered at the path.</summary>
    public bool Contains(string path) => entries.ContainsKey(path);

    /// <summary>Removes every registration.</summary>
    public void Clear() => entries.Clear();
}
