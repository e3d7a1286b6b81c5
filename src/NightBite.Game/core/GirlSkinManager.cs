using NightBite.Engine;

namespace NightBite.Game;

/// <summary>Holds a list of outfit skins by key name; the content tool fills the outfit catalogue from it.</summary>
public sealed class GirlSkinManager : Behaviour
{
    public static GirlSkinManager? instance;

    public Dictionary<string, Skin> skinDic = new();
    public Skin[] skinAll = [];

    protected override void Awake()
    {
        instance = this;
        skinDic = new Dictionary<string, Skin>();
        foreach (Skin skin in skinAll)
        {
            skinDic.TryAdd(skin.keyName, skin);
        }
    }
}
