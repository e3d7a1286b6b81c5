using NightBite.Engine;

namespace NightBite.Game.Core;

/// <summary>One outfit of a girl: its name, mesh and material list.</summary>
public sealed class Cloth
{
    public string clothName = string.Empty;
    public List<Material> clothMaterial = new();
    public Mesh? clothMesh;
}
