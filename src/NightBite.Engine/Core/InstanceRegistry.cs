namespace NightBite.Engine;

/// <summary>
/// The single instances one world keeps by type: the current scene's managers and the world-wide controllers and
/// catalogues. The game's static instance fields read and write it, so a new world starts with none.
/// </summary>
public sealed class InstanceRegistry
{
    private static int typeCount;
    private object?[] slots = new object?[16];

    /// <summary>The instance of the type, or null when none is set.</summary>
    public T? Get<T>()
        where T : class
    {
        int index = Slot<T>.Index;
        return index < slots.Length ? (T?)slots[index] : null;
    }

    /// <summary>Sets the instance of the type; null removes it.</summary>
    public void Set<T>(T? instance)
        where T : class
    {
        int index = Slot<T>.Index;
        if (index >= slots.Length)
        {
            Array.Resize(ref slots, Math.Max(index + 1, slots.Length * 2));
        }

        slots[index] = instance;
    }

    // Each type gets a fixed slot number once per process, so a lookup is an array read.
    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref typeCount) - 1;
    }
}
