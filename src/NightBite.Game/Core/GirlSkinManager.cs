using NightBite.Engine;

namespace NightBite.Game.Core;

/// <summary>Holds a list of outfit skins by key name; the content tool fills the outfit catalogue from it.</summary>
public sealed class GirlSkinManager : Behaviour
{
    // Kept by the current world, so a new world starts without one.
    public static GirlSkinManager? instance
    {
        get => World.Current.Instances.Get<GirlSkinManager>();
        set => World.Current.Instances.Set(value);
    }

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
