using NightBite.Engine;

namespace NightBite.Game.Core;

/// <summary>A named outfit skin held by the skin manager.</summary>
public sealed class Skin
{
    public string keyName = string.Empty;
    public List<Material> skinMaterial = new();
    public Mesh? skinMesh;
}
