using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Content.Data;
using NightBite.Game.Content.Models;
using NightBite.Game.Menu;

namespace NightBite.Game.Content.Scenes;

/// <summary>
/// The shop models: "MosqShop/" and the id of each mosquito of the catalogue, as they stand in the shops and the
/// try-out panel, and the girls of the outfit and special shops (ShopTemplates.Girls.cs). Each mosquito is made
/// to the same size and height once its stand's own pose is applied, so every stand and preview camera frames
/// them all alike.
/// </summary>
public static partial class ShopTemplates
{
    /// <summary>Length of a shop mosquito once its pose scale is applied, in metres.</summary>
    public const float MosquitoShownLength = 1.6f;

    /// <summary>How high above its stand's floor a shop mosquito hovers once its pose is applied, in metres.</summary>
    public const float MosquitoShownHeight = 0.7f;

    /// <summary>Registers the shop models.</summary>
    public static void Register()
    {
        foreach (ShopItem mosquito in ShopCatalogue.Mosquitoes)
        {
            ShopItem item = mosquito;
            Resources.RegisterTemplate(TemplatePaths.MosquitoShop + item.Id, () => BuildMosquito(item));
        }

        RegisterGirls();
    }

    private static GameObject BuildMosquito(ShopItem mosquito)
    {
        var root = new GameObject("Mosquito" + mosquito.Id);

        // The inner node undoes the stand's pose, so a stand's scale and height give every mosquito one size.
        float poseScale = mosquito.Stand.Scale;
        var inner = new GameObject("Scale", root.Transform);
        (float lift, float yaw) = PoseAmend(mosquito.Id);
        inner.Transform.LocalPosition = new Vector3(0f, lift / poseScale, 0f);
        inner.Transform.LocalRotation = Rotation.Euler(0f, yaw, 0f);
        GameObject model = MosquitoModelBuilder.Build(mosquito.ModelKey);
        model.Transform.SetParent(inner.Transform, false);
        (Vector3 min, Vector3 max) = model.GetComponent<MeshRenderer>()!.Mesh!.Bounds;
        float length = MathF.Max(max.Z - min.Z, 0.001f);
        float scale = MosquitoShownLength / (length * poseScale);
        model.Transform.LocalScale = new Vector3(scale);

        // Centred on its body rather than on the tip of its proboscis, so a stand turns it about its middle.
        model.Transform.LocalPosition = -(min + max) * 0.5f * scale;
        return root;
    }

    // Mosquito 1 is posed on the floor and facing the other way; its inner node lifts and turns it like the rest.
    private static (float Lift, float Yaw) PoseAmend(string id) => id == "1" ? (MosquitoShownHeight, 180f) : (0f, 0f);
}
