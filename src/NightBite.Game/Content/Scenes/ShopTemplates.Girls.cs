using NightBite.Engine;
using NightBite.Game.Content.Data;
using NightBite.Game.Content.Models;
using NightBite.Game.Core;

namespace NightBite.Game.Content.Scenes;

public static partial class ShopTemplates
{
    // The figure each girl is built from: her hair and build; the outfit is put on afterwards.
    private static readonly string[] GirlFigures = ["girl1", "girl2", "girl3"];

    private static void RegisterGirls()
    {
        for (int i = 0; i < PlayerSave.GirlIds.Length; i++)
        {
            string id = PlayerSave.GirlIds[i];
            string figure = GirlFigures[i];
            Resources.RegisterTemplate(TemplatePaths.GirlShop + id, () => BuildGirl(id, figure, id, "Pajamas"));
        }

        foreach (string cloth in PlayerSave.SpecialCloths)
        {
            string key = GirlChoice.SpecialGirl + cloth;
            Resources.RegisterTemplate(TemplatePaths.GirlShop + key, () => BuildGirl(key, "girl4", GirlChoice.SpecialGirl, cloth));
        }
    }

    /// <summary>
    /// A shop girl: the root, an inner scaling node at scale one (she is made life-size, so a stand's scale of one
    /// shows her at her height of about 1.6 m), and under it her figure, whose own object carries the skinned mesh,
    /// awake and dressed in her template's outfit.
    /// </summary>
    private static GameObject BuildGirl(string name, string figureName, string girl, string cloth)
    {
        var root = new GameObject(name);
        var inner = new GameObject("Scale", root.Transform);
        GirlFigure figure = GirlFigureBuilder.Build(figureName);
        figure.Root.Transform.SetParent(inner.Transform, false);
        figure.EyesClosed.SetActive(false);
        figure.EyesOpen.SetActive(true);
        figure.Dress(girl, cloth);
        return root;
    }
}
