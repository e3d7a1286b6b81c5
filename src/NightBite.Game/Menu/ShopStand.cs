using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Content.Data;
using NightBite.Game.Core;

namespace NightBite.Game.Menu;

/// <summary>The models the shops put on their stands and on the gain panel: placed, layered and dressed.</summary>
public static class ShopStand
{
    /// <summary>How a shop girl or special character is turned on her stand, about the vertical axis, in degrees.</summary>
    public const float GirlYaw = 158.18f;

    /// <summary>
    /// Puts a copy of a model template on a stand's holder as its only model, named as given, at the given place;
    /// the previous model goes at the end of the frame. Null (and logged) when the template is missing.
    /// </summary>
    public static GameObject? ReplaceModel(Transform? holder, string path, string name, Vector3 position, float yaw, float scale)
    {
        if (holder is null)
        {
            return null;
        }

        for (int i = 0; i < holder.ChildCount; i++)
        {
            GameObject old = holder.GetChild(i).GameObject;
            if (!old.IsDestroyRequested)
            {
                EngineObject.Destroy(old);
            }
        }

        Template? template = Resources.Load(path);
        if (template is null)
        {
            Log.Error($"No shop model is registered at \"{path}\".");
            return null;
        }

        GameObject model = template.Create();
        model.Name = name;
        model.Transform.SetParent(holder, false);
        model.Transform.LocalPosition = position;
        model.Transform.LocalRotation = Rotation.Euler(0f, yaw, 0f);
        model.Transform.LocalScale = new Vector3(scale);
        SetLayer(model.Transform, holder.GameObject.Layer);
        return model;
    }

    /// <summary>Puts a copy of a mosquito on a stand's holder, in the place its catalogue row gives it.</summary>
    public static GameObject? ReplaceMosquito(Transform? holder, string id)
    {
        (Vector3 position, float yaw, float scale) = MosquitoPlacement(id);
        return ReplaceModel(holder, TemplatePaths.MosquitoShop + id, id, position, yaw, scale);
    }

    /// <summary>
    /// Dresses a shop girl: the skinned mesh on her first grandchild gets the catalogue's mesh and materials for the
    /// outfit, or none when the catalogue does not list it.
    /// </summary>
    public static void DressGirl(GameObject? model, string girl, string cloth)
    {
        if (model is null || model.Transform.ChildCount == 0 || model.Transform.GetChild(0).ChildCount == 0)
        {
            return;
        }

        SkinnedMeshRenderer? skin = model.Transform.GetChild(0).GetChild(0).GameObject.GetComponent<SkinnedMeshRenderer>();
        if (skin is null)
        {
            return;
        }

        List<Material> materials = new();
        Mesh? mesh = null;
        GirlCloths.Instance?.GetGirlCloth(girl, cloth, out materials, out mesh);
        skin.SharedMesh = mesh;
        skin.Materials = materials;
    }

    /// <summary>Where a mosquito stands on a shop stand: its position, turn and scale; the last row's for an unlisted id.</summary>
    public static (Vector3 Position, float Yaw, float Scale) MosquitoPlacement(string mosquito) =>
        (ShopCatalogue.FindMosquito(mosquito) ?? ShopCatalogue.Mosquitoes[^1]).Stand;

    // A stand's camera films its own layer only, so the new model takes its holder's.
    private static void SetLayer(Transform t, int layer)
    {
        t.GameObject.Layer = layer;
        for (int i = 0; i < t.ChildCount; i++)
        {
            SetLayer(t.GetChild(i), layer);
        }
    }
}
