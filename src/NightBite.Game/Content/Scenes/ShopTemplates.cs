using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Content.Data;
using NightBite.Game.Content.Models;

namespace NightBite.Game.Content.Scenes;

/// <summary>
/// The shop models: "MosqShop/1" to "MosqShop/5", the five mosquitoes as they stand in the shops and the
/// try-out panel, and the girls of the outfit and special shops (ShopTemplates.Girls.cs). Each mosquito is made
/// to the same size and height once its stand's own pose is applied, so every stand and preview camera frames
/// all five alike.
/// </summary>
public static partial class ShopTemplates
{
    /// <summary>Length of a shop mosquito once its pose scale is applied, in metres.</summary>
    public const float MosquitoShownLength = 1.6f;

    /// <summary>How high above its stand's floor a shop mosquito hovers once its pose is applied, in metres.</summary>
    public const float MosquitoShownHeight = 0.7f;

    // The stands' pose scales of mosquitoes "1" to "5"; the models are built to undo them.
    private static readonly float[] PoseScales = [40f, 20f, 5.8f, 5.8f, 6f];

    // Mosquito 1 is posed on the floor and facing the other way; its inner node lifts and turns it like the rest.
    private static readonly (float Lift, float Yaw)[] PoseAmends = [(MosquitoShownHeight, 180f), (0f, 0f), (0f, 0f), (0f, 0f), (0f, 0f)];

    /// <summary>Registers the shop models.</summary>
    public static void Register()
    {
        for (int i = 0; i < FightScene.MosquitoModels.Length; i++)
        {
            int index = i;
            Resources.RegisterTemplate(TemplatePaths.MosquitoShop + (i + 1), () => BuildMosquito(index));
        }

        RegisterGirls();
    }

    private static GameObject BuildMosquito(int index)
    {
        var root = new GameObject("Mosquito" + (index + 1));

        // The inner node undoes the stand's pose, so a stand's scale and height give every mosquito one size.
        var inner = new GameObject("Scale", root.Transform);
        (float lift, float yaw) = PoseAmends[index];
        inner.Transform.LocalPosition = new Vector3(0f, lift / PoseScales[index], 0f);
        inner.Transform.LocalRotation = Rotation.Euler(0f, yaw, 0f);
        GameObject model = MosquitoModelBuilder.Build(FightScene.MosquitoModels[index]);
        model.Transform.SetParent(inner.Transform, false);
        (Vector3 min, Vector3 max) = model.GetComponent<MeshRenderer>()!.Mesh!.Bounds;
        float length = MathF.Max(max.Z - min.Z, 0.001f);
        float scale = MosquitoShownLength / (length * PoseScales[index]);
        model.Transform.LocalScale = new Vector3(scale);

        // Centred on its body rather than on the tip of its proboscis, so a stand turns it about its middle.
        model.Transform.LocalPosition = -(min + max) * 0.5f * scale;
        return root;
    }
}
