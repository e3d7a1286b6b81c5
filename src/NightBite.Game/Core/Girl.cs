namespace NightBite.Game.Core;

/// <summary>A girl of the outfit catalogue and her outfits by name.</summary>
public sealed class Girl
{
    public string girlName = string.Empty;
    public List<Cloth> girlCloths = new();
    public Dictionary<string, Cloth> ClothDic = new();
}
