namespace NightBite.Engine;

/// <summary>A list of handlers that receive a value, such as a toggle's new state or a slider's new value.</summary>
public sealed class UiEvent<T>
{
    private Action<T>[] handlers = [];

    /// <summary>Number of handlers.</summary>
    public int Count => handlers.Length;

    /// <summary>Adds a handler; called by scene builders and components.</summary>
    public void AddListener(Action<T> handler) => handlers = [.. handlers, handler];

    /// <summary>Removes the first registration of a handler.</summary>
    public void RemoveListener(Action<T> handler)
    {
        int i = Array.IndexOf(handlers, handler);
        if (i >= 0)
        {
            handlers = [.. handlers.AsSpan(0, i), .. handlers.AsSpan(i + 1)];
        }
    }

    /// <summary>Removes every handler.</summary>
    public void RemoveAllListeners() => handlers = [];

    /// <summary>Calls every handler with the value, in the order they were added.</summary>
    public void Invoke(T value)
    {
        Action<T>[] snapshot = handlers;
        for (int i = 0; i < snapshot.Length; i++)
        {
            try
            {
                snapshot[i](value);
            }
            catch (Exception e)
            {
                Log.Error($"Widget handler {snapshot[i].Method.Name} failed: {e}");
            }
        }
    }
}
