namespace NightBite.Engine;

/// <summary>Named layers (0 to 31) of the current world and the bit masks built from them.</summary>
public static class Layers
{
    /// <summary>Every layer.</summary>
    public const int All = ~0;

    /// <summary>No layer.</summary>
    public const int None = 0;

    private static LayerNames Names => World.Current.Layers;

    /// <summary>Gives a layer number a name; content does this once at start.</summary>
    public static void Define(int layer, string name) => Names.Define(layer, name);

    /// <summary>The number of a named layer, or -1.</summary>
    public static int NameToLayer(string name) => Names.NameToLayer(name);

    /// <summary>The name of a layer number, or the empty text.</summary>
    public static string LayerToName(int layer) => Names.LayerToName(layer);

    /// <summary>The mask with the bits of the named layers; unknown names add nothing.</summary>
    public static int GetMask(params string[] names) => Names.GetMask(names);

    /// <summary>True when the mask includes the layer.</summary>
    public static bool Contains(int mask, int layer) => layer is >= 0 and <= 31 && (mask & (1 << layer)) != 0;
}
