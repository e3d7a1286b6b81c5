namespace NightBite.Engine;

/// <summary>How a surface looks: a base colour, an emitted colour and whether light affects it.</summary>
public sealed class Material
{
    /// <summary>Creates a material of a colour.</summary>
    public Material(string name, Color color)
    {
        Name = name;
        Color = color;
    }

    /// <summary>The material's name.</summary>
    public string Name { get; }

    /// <summary>Base colour; alpha below 1 draws the surface see-through.</summary>
    public Color Color { get; set; }

    /// <summary>Colour added regardless of light (lamps, screens, glowing eyes).</summary>
    public Color Emission { get; set; } = Color.Black;

    /// <summary>When true the surface shows its colour without lighting.</summary>
    public bool Unlit { get; set; }

    /// <summary>A copy that can be changed without touching the original.</summary>
    public Material Clone() => new(Name, Color) { Emission = Emission, Unlit = Unlit };
}
