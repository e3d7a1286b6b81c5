using NightBite.Engine;

namespace NightBite.Game.Core;

/// <summary>Material lists of three outfits and a mesh list kept on a girl model; nothing reads it.</summary>
public sealed class GirlAllMaterial : Behaviour
{
    public List<Material> Pajamas = new();
    public List<Material> Schoolwear = new();
    public List<Material> SchoolwearShort = new();
    public List<Mesh> meshAll = new();
}
