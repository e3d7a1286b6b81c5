using NightBite.Engine;
using NightBite.Game.Content.Catalogue;
using NightBite.Game.Content.Data;
using NightBite.Game.Content.Models;
using NightBite.Game.Core;
using NightBite.Game.Level;

namespace NightBite.Game.Content.Scenes;

/// <summary>Installs the game into a world: layers, templates, assets and the build list of scenes.</summary>
public static class GameContent
{
    /// <summary>Scene names in build order.</summary>
    public static readonly string[] SceneNames = ["Boot", "UIMain", "Loading", "Fight", "ViewDemo"];

    /// <summary>Registers everything the game needs; hosts call it once per world.</summary>
    public static void Install(World world)
    {
        GirlFigureBuilder.WarmUp();
        Layers.Define(GameLayers.Enemy, "Enemy");
        Layers.Define(GameLayers.Brake, "Brake");
        Layers.Define(GameLayers.Prop, "Prop");
        Layers.Define(GameLayers.Player, "Player");
        Layers.Define(GameLayers.Item, "Item");
        Layers.Define(GameLayers.Solid, "Solid");
        Layers.Define(GameLayers.Body, "Body");
        Layers.Define(GameLayers.Rig, "Rig");
        Layers.Define(GameLayers.Stand, "Stand");
        Resources.RegisterTemplate(PlayerController.RedBanPath, FightScene.BuildBiteMark);
        LevelTemplates.Register();

        // Her body is solid only for the flying mosquito; a dead one falls through her onto the bed or the floor.
        world.Physics.IgnoreLayerCollision(GameLayers.Player, GameLayers.Body);

        // The rig carries the bath toy and drops it from under itself; it never shoves the toy about.
        world.Physics.IgnoreLayerCollision(GameLayers.Rig, GameLayers.Item);
        Resources.RegisterAsset(MosquitoProperty.AssetName, MosquitoCatalogueData.Create);
        Resources.RegisterAsset(GirlCloths.AssetName, OutfitCatalogueData.Create);
        ShopTemplates.Register();
        world.Scenes.Add("Boot", BootScene.Build);
        world.Scenes.Add("UIMain", MenuScene.Build);
        world.Scenes.Add("Loading", LoadingScene.Build);
        world.Scenes.Add("Fight", FightScene.Build);
        world.Scenes.Add("ViewDemo", ViewDemoScene.Build);
    }
}
