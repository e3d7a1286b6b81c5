using System.Runtime.CompilerServices;
using NightBite.Engine;

namespace NightBite.Game.Content.Icons;

/// <summary>Every icon of the game as one bank: drawn side by side ahead of need, and kept in a cache between runs.</summary>
public static class IconBank
{
    /// <summary>Icons rasterised so far in this process rather than taken from the cache.</summary>
    public static int DrawnCount => IconRaster.DrawnCount;

    /// <summary>Hands the bank the entries of a cache file; icons not yet drawn come from there. Null drops them.</summary>
    public static void UseCache(IReadOnlyDictionary<string, byte[]>? entries) => IconRaster.Cached = entries;

    /// <summary>Draws (or takes from the cache) every icon now, on the thread pool; returns when all are made.</summary>
    public static void DrawAll()
    {
        // Each class declares its icons in its static fields, so running their initialisers lists them all.
        foreach (Type owner in (ReadOnlySpan<Type>)[typeof(UiIcons), typeof(HudIcons), typeof(MenuIcons), typeof(ShopIcons)])
        {
            RuntimeHelpers.RunClassConstructor(owner.TypeHandle);
        }

        // A quarter of the cores, as for the sounds, leaves the rest to the window and the renderer.
        Parallel.ForEach(IconRaster.All, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(2, Environment.ProcessorCount / 4) }, static icon => _ = icon.Value);
    }

    /// <summary>Adds every icon drawn so far (its alpha, by name) to a cache being written.</summary>
    public static void AddMadeIconsTo(IDictionary<string, byte[]> entries)
    {
        foreach (Lazy<Texture2D> icon in IconRaster.All)
        {
            if (icon.IsValueCreated)
            {
                entries[icon.Value.Name] = IconRaster.AlphaOf(icon.Value);
            }
        }
    }
}
