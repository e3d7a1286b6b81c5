using NightBite.Engine;

namespace NightBite.Game;

/// <summary>Installs the game into a world: layers, templates, assets and the build list of scenes.</summary>
public static class GameContent
{
    /// <summary>Scene names in build order.</summary>
    public static readonly string[] SceneNames = ["Boot", "UIMain", "Loading", "Fight"];

    /// <summary>Registers everything the game needs; hosts call it once per world.</summary>
    public static void Install(World world)
    {
        Layers.Define(8, "Enemy");
        Layers.Define(9, "Player");
        Layers.Define(10, "Prop");
        Resources.RegisterAsset(MosquitoProperty.AssetName, MosquitoCatalogueData.Create);
        Resources.RegisterAsset(GirlCloths.AssetName, OutfitCatalogueData.Create);
        world.Scenes.Add("Boot", BootScene.Build);
        world.Scenes.Add("UIMain", TitleScene.Build);
        world.Scenes.Add("Loading", LoadingScene.Build);
        world.Scenes.Add("Fight", FightScene.Build);
    }
}
