namespace NightBite.Engine;

/// <summary>
/// A list of handlers a widget calls, such as a button's click. Handlers may be added or removed while the
/// event runs; the change applies from the next call. A failing handler is logged and the others still run.
/// </summary>
public sealed class UiEvent
{
    private Action[] handlers = [];

    /// <summary>Number of handlers.</summary>
    public int Count => handlers.Length;

    /// <summary>Adds a handler; called by scene builders and components.</summary>
    public void AddListener(Action handler) => handlers = [.. handlers, handler];

    /// <summary>Removes the first registration of a handler.</summary>
    public void RemoveListener(Action handler)
    {
        int i = Array.IndexOf(handlers, handler);
        if (i >= 0)
        {
            handlers = [.. handlers.AsSpan(0, i), .. handlers.AsSpan(i + 1)];
        }
    }

    /// <summary>Removes every handler.</summary>
    public void RemoveAllListeners() => handlers = [];

    /// <summary>Calls every handler in the order they were added.</summary>
    public void Invoke()
    {
        Action[] snapshot = handlers;
        for (int i = 0; i < snapshot.Length; i++)
        {
            try
            {
                snapshot[i]();
            }
            catch (Exception e)
            {
                Log.Error($"Widget handler {snapshot[i].Method.Name} failed: {e}");
            }
        }
    }
}
