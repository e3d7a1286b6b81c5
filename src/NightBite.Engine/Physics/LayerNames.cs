namespace NightBite.Engine;

/// <summary>The names of one world's layers (0 to 31), which <see cref="Layers"/> reads.</summary>
public sealed class LayerNames
{
    private readonly string?[] names = new string?[32];

    /// <summary>Creates the table with the built-in layers "Default" (0), "Ignore Raycast" (2) and "UI" (5).</summary>
    public LayerNames()
    {
        names[0] = "Default";
        names[2] = "Ignore Raycast";
        names[5] = "UI";
    }

    /// <summary>Gives a layer number a name; content does this once at start.</summary>
    public void Define(int layer, string name)
    {
        if (layer is < 0 or > 31)
        {
            throw new ArgumentOutOfRangeException(nameof(layer), "Layers are numbered 0 to 31.");
        }

        names[layer] = name;
    }

    /// <summary>The number of a named layer, or -1.</summary>
    public int NameToLayer(string name) => Array.IndexOf(names, name);

    /// <summary>The name of a layer number, or the empty text.</summary>
    public string LayerToName(int layer) => layer is >= 0 and <= 31 ? names[layer] ?? string.Empty : string.Empty;

    /// <summary>The mask with the bits of the named layers; unknown names add nothing.</summary>
    public int GetMask(params string[] layerNames)
    {
        int mask = 0;
        foreach (string name in layerNames)
        {
            int layer = NameToLayer(name);
            if (layer >= 0)
            {
                mask |= 1 << layer;
            }
        }

        return mask;
    }
}
