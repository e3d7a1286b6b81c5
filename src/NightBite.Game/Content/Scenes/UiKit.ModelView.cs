using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Content.Data;
using NightBite.Game.Menu;

namespace NightBite.Game.Content.Scenes;

/// <summary>Models on display stands: a camera films the model far from the room, a widget shows the picture.</summary>
public static partial class UiKit
{
    /// <summary>Window pixels of a stand's picture per canvas unit: sharp up to a 1080-line window.</summary>
    public const float StandPixelsPerUnit = 1.5f;

    /// <summary>Distance between two stages, far more than any stand camera sees.</summary>
    public const float StageSpacing = 50f;

    /// <summary>Where the stages stand, well beyond the far clip of every room camera and the reach of its lamps.</summary>
    public static readonly Vector3 StagesOrigin = new(0f, -1000f, 0f);

    /// <summary>The layer of the models on stands; room cameras leave it out, stand cameras draw nothing else.</summary>
    public static int StandLayer => GameLayers.Stand;

    /// <summary>
    /// Shows a model on a stand: a view widget at <paramref name="place"/> (which needs a fixed size) showing what a
    /// camera <paramref name="cameraDistance"/> away films of the model, on a transparent background unless one is
    /// given, so the panel behind the view shows around the model. The model moves onto the layer and onto a
    /// turntable of its own stage, centred on <paramref name="focus"/> (in the model's own space; by default the
    /// middle of its meshes). The stage lives and hides with the view.
    /// </summary>
    public static StandView ModelView(
        GameObject parent,
        string name,
        UiPlace place,
        GameObject model,
        int layer,
        float cameraDistance,
        Color? background = null,
        Vector3? focus = null)
    {
        if (place.Size.X <= 0f || place.Size.Y <= 0f || place.AnchorMin != place.AnchorMax)
        {
            throw new ArgumentException($"The model view {name} needs a fixed size, not a stretched place.", nameof(place));
        }

        if (layer is < 0 or > 31 || !(cameraDistance > 0f))
        {
            throw new ArgumentOutOfRangeException(layer is < 0 or > 31 ? nameof(layer) : nameof(cameraDistance));
        }

        GameObject stage = NewStage(name);
        var turntable = new GameObject("Turntable", stage.Transform);
        Vector3 centre = focus ?? MeshCentre(model);
        model.Transform.SetParent(turntable.Transform, worldPositionStays: false);
        model.Transform.LocalPosition = -Vector3.Transform(centre * model.Transform.LocalScale, model.Transform.LocalRotation);
        Camera camera = StageCamera(stage, layer, cameraDistance, background ?? Color.Clear);
        camera.TargetTexture = new RenderTexture(PictureSize(place.Size.X), PictureSize(place.Size.Y), name);
        StageLight(stage, cameraDistance);
        SetLayer(stage, layer);

        ViewImage view = Node(parent, name, place).GameObject.AddComponent<ViewImage>();
        view.Texture = camera.TargetTexture;
        view.RaycastTarget = false;
        view.GameObject.AddComponent<ModelStage>().stage = stage;
        return new StandView(view, camera, turntable.Transform);
    }

    private static GameObject NewStage(string name)
    {
        GameObject stages = GameObject.Find("/ModelStages") ?? new GameObject("ModelStages");
        stages.Transform.Position = StagesOrigin;

        // The first free slot, so a stand made after another has gone never shares its stage's place.
        int slot = 0;
        while (SlotTaken(stages.Transform, slot))
        {
            slot++;
        }

        var stage = new GameObject(name + "Stage", stages.Transform);
        stage.Transform.LocalPosition = new Vector3(slot * StageSpacing, 0f, 0f);
        return stage;
    }

    private static bool SlotTaken(Transform stages, int slot)
    {
        IReadOnlyList<Transform> taken = stages.Children;
        for (int i = 0; i < taken.Count; i++)
        {
            if (!taken[i].GameObject.IsDestroyRequested && MathF.Abs(taken[i].LocalPosition.X - (slot * StageSpacing)) < 1f)
            {
                return true;
            }
        }

        return false;
    }

    private static int PictureSize(float canvasUnits) =>
        Math.Clamp((int)MathF.Ceiling(canvasUnits * StandPixelsPerUnit), 1, RenderTexture.MaxSize);

    private static Camera StageCamera(GameObject stage, int layer, float distance, Color background)
    {
        var go = new GameObject("Camera", stage.Transform);

        // A little above the model, looking down at it, as a shop shelf is seen.
        go.Transform.LocalPosition = new Vector3(0f, distance * 0.22f, -distance);
        go.Transform.LookAt(stage.Transform.Position);
        Camera camera = go.AddComponent<Camera>();
        camera.FieldOfView = 30f;
        camera.NearClip = distance * 0.05f;
        camera.FarClip = distance * 3f;
        camera.CullingMask = 1 << layer;
        camera.Background = background;
        return camera;
    }

    private static void StageLight(GameObject stage, float distance)
    {
        var go = new GameObject("KeyLight", stage.Transform);
        go.Transform.LocalPosition = new Vector3(distance * 0.6f, distance * 0.8f, -distance * 0.8f);
        Light light = go.AddComponent<Light>();
        light.Range = distance * 3f;
        light.Intensity = 1.1f;
        light.Color = new Color(1f, 0.96f, 0.9f);
    }

    private static Vector3 MeshCentre(GameObject model)
    {
        Matrix4x4.Invert(model.Transform.LocalToWorldMatrix, out Matrix4x4 toModel);
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (MeshRenderer renderer in model.GetComponentsInChildren<MeshRenderer>(includeInactive: true))
        {
            if (renderer.Mesh is not { Vertices.Length: > 0 } mesh)
            {
                continue;
            }

            Matrix4x4 toLocal = renderer.Transform.LocalToWorldMatrix * toModel;
            (Vector3 lo, Vector3 hi) = mesh.Bounds;
            for (int corner = 0; corner < 8; corner++)
            {
                var p = new Vector3((corner & 1) == 0 ? lo.X : hi.X, (corner & 2) == 0 ? lo.Y : hi.Y, (corner & 4) == 0 ? lo.Z : hi.Z);
                Vector3 q = Vector3.Transform(p, toLocal);
                min = Vector3.Min(min, q);
                max = Vector3.Max(max, q);
            }
        }

        return min.X <= max.X ? (min + max) * 0.5f : Vector3.Zero;
    }

    private static void SetLayer(GameObject go, int layer)
    {
        go.Layer = layer;
        IReadOnlyList<Transform> children = go.Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            SetLayer(children[i].GameObject, layer);
        }
    }
}
