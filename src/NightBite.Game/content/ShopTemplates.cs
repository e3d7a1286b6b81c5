using System.Numerics;
using NightBite.Engine;

namespace NightBite.Game;

/// <summary>
/// The shop models: "MosqShop/1" to "MosqShop/5", the five mosquitoes as they stand in the shops and the
/// try-out panel. Each is made to the same size once its stand's own pose scale is applied, so every stand and
/// preview camera frames all five alike.
/// </summary>
public static class ShopTemplates
{
    /// <summary>Resource path prefix of the mosquito shop models; the mosquito id follows it.</summary>
    public const string MosquitoPath = "MosqShop/";

    /// <summary>Length of a shop mosquito once its pose scale is applied, in metres.</summary>
    public const float MosquitoShownLength = 1.6f;

    // The stands' pose scales of mosquitoes "1" to "5"; the models are built to undo them.
    private static readonly float[] PoseScales = [40f, 20f, 5.8f, 5.8f, 6f];

    /// <summary>Registers the shop models.</summary>
    public static void Register()
    {
        for (int i = 0; i < FightScene.MosquitoModels.Length; i++)
        {
            int index = i;
            Resources.RegisterTemplate(MosquitoPath + (i + 1), () => BuildMosquito(index));
        }
    }

    private static GameObject BuildMosquito(int index)
    {
        var root = new GameObject("Mosquito" + (index + 1));
        GameObject model = MosquitoModelBuilder.Build(FightScene.MosquitoModels[index]);
        model.Transform.SetParent(root.Transform, false);
        (Vector3 min, Vector3 max) = model.GetComponent<MeshRenderer>()!.Mesh!.Bounds;
        float length = MathF.Max(max.Z - min.Z, 0.001f);
        float scale = MosquitoShownLength / (length * PoseScales[index]);
        model.Transform.LocalScale = new Vector3(scale);

        // Centred on its body rather than on the tip of its proboscis, so a stand turns it about its middle.
        model.Transform.LocalPosition = -(min + max) * 0.5f * scale;
        return root;
    }
}
