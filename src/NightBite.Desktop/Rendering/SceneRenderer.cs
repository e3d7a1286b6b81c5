using System.Numerics;
using NightBite.Desktop.Platform;
using NightBite.Engine;
using Raylib_cs;
using Camera = NightBite.Engine.Camera;
using Material = NightBite.Engine.Material;
using Transform = NightBite.Engine.Transform;

namespace NightBite.Desktop.Rendering;

/// <summary>
/// Draws a world's scene graph into an off-screen view: every enabled camera in increasing depth (those with a
/// target texture first, each into its own picture), with its clear mode and culling mask, the mesh renderers of active objects lit by the scene's lights, opaque surfaces near to
/// far, then see-through ones far to near. Components never draw; this reads them after the frame's step.
/// </summary>
internal sealed partial class SceneRenderer : IDisposable
{
    private const int CullFront = 0;
    private const int CullBack = 1;
    private const int GlOne = 1;
    private const int GlSrcAlpha = 0x0302;
    private const int GlOneMinusSrcAlpha = 0x0303;
    private const int GlFuncAdd = 0x8006;

    private static readonly Material Fallback = new("Fallback", new NightBite.Engine.Color(0.7f, 0.7f, 0.7f));

    private readonly LitShader shader = new();
    private readonly GpuMeshCache meshes = new();
    private readonly SkinGpuMeshes skins = new();
    private readonly List<Camera> cameras = new(4);
    private readonly List<Light> directionalLights = new(2);
    private readonly List<Light> pointLights = new(16);
    private readonly List<Component> renderers = new(512);
    private readonly List<RimLight?> rims = new(512);
    private readonly List<DrawItem> opaque = new(512);
    private readonly List<DrawItem> transparent = new(64);
    private readonly Vector3[] pointPositions = new Vector3[LitShader.MaxPointLights];
    private readonly Vector3[] pointColors = new Vector3[LitShader.MaxPointLights];
    private readonly float[] pointRanges = new float[LitShader.MaxPointLights];
    private readonly float[] pointScores = new float[LitShader.MaxPointLights];
    private NightBite.Engine.Color ambient;
    private bool depthClearWarned;
    private int renderedFrames;

    /// <summary>Creates the renderer; needs an open window.</summary>
    public SceneRenderer()
    {
        if (!shader.IsValid)
        {
            Log.Error("The lit shader did not compile; meshes are drawn unlit.");
        }
    }

    /// <summary>Meshes drawn in the last call, counting each uploaded piece.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>The pictures of the cameras that draw into render textures, for the widgets that show them.</summary>
    public ViewTargets Views { get; } = new();

    /// <summary>
    /// Draws the world: first every camera with a target texture into its own picture, then the others into the
    /// target; called once per frame after the world's step and before the widgets.
    /// </summary>
    public void Render(World world, RenderTexture2D target)
    {
        Collect(world);
        DrawCalls = 0;
        bool anyMain = false;
        foreach (Camera camera in cameras)
        {
            if (camera.TargetTexture is not { } texture)
            {
                anyMain = true;
                continue;
            }

            Raylib.BeginTextureMode(Views.Prepare(texture));

            // Coverage adds up in alpha, so the picture holds premultiplied colour: laid over the widgets behind it,
            // a see-through wing or background shows them exactly as much as it would in the room.
            Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
            Raylib.BeginBlendMode(BlendMode.CustomSeparate);
            Clear(camera, keepAlpha: true);
            if (!camera.IsUiCamera)
            {
                DrawView(camera, texture.Aspect);
            }

            Raylib.EndBlendMode();
            Raylib.EndTextureMode();
        }

        Raylib.BeginTextureMode(target);
        if (!anyMain)
        {
            Raylib.ClearBackground(Raylib_cs.Color.Black);
        }

        float aspect = (float)target.Texture.Width / Math.Max(1, target.Texture.Height);
        foreach (Camera camera in cameras)
        {
            if (camera.TargetTexture is not null)
            {
                continue;
            }

            Clear(camera, keepAlpha: false);
            if (!camera.IsUiCamera)
            {
                DrawView(camera, aspect);
            }
        }

        Raylib.EndTextureMode();
        meshes.EndFrame();
        skins.EndFrame();
        renderedFrames++;
        Views.EndFrame();
        cameras.Clear();
        directionalLights.Clear();
        pointLights.Clear();
        renderers.Clear();
        rims.Clear();
    }

    /// <summary>Frees the uploaded meshes and the shader.</summary>
    public void Dispose()
    {
        Views.Dispose();
        meshes.Dispose();
        skins.Dispose();
        shader.Dispose();
    }

    // The main view is always opaque; a camera's own picture keeps the clear's alpha, premultiplied, for the
    // widgets behind it.
    private void Clear(Camera camera, bool keepAlpha)
    {
        switch (camera.Clear)
        {
            case CameraClear.SolidColor:
                NightBite.Engine.Color c = camera.Background;
                Raylib.ClearBackground(ColorBytes.From(keepAlpha ? new NightBite.Engine.Color(c.R * c.A, c.G * c.A, c.B * c.A, c.A) : c.WithAlpha(1f)));
                break;
            case CameraClear.DepthOnly:
                Rlgl.DrawRenderBatchActive();
                if (!NativeGl.ClearDepth() && !depthClearWarned)
                {
                    depthClearWarned = true;
                    Log.Error("Depth-only camera clears are not available; such cameras draw over the depth of earlier ones.");
                }

                break;
        }
    }

    private void DrawView(Camera camera, float aspect)
    {
        Transform eye = camera.Transform;
        Vector3 position = eye.Position + eye.TransformDirection(camera.ViewOffset);
        Vector3 forward = eye.Forward;
        Vector3 up = eye.Up;
        var view = new Camera3D(
            SpaceConversion.ToRaylib(position),
            SpaceConversion.ToRaylib(position + forward),
            SpaceConversion.ToRaylib(up),
            camera.FieldOfView,
            CameraProjection.Perspective);
        var frustum = new ViewFrustum(position, forward, eye.Right, up, camera.FieldOfView, aspect, camera.NearClip, camera.FarClip);
        BuildDrawLists(camera.CullingMask, frustum);
        if (opaque.Count == 0 && transparent.Count == 0)
        {
            return;
        }

        Rlgl.SetClipPlanes(camera.NearClip, camera.FarClip);
        Raylib.BeginMode3D(view);
        SetLights(position);
        DrawList(opaque);
        if (transparent.Count > 0)
        {
            // See-through surfaces test against depth but do not hide what lies behind them.
            Rlgl.DrawRenderBatchActive();
            Rlgl.DisableDepthMask();
            DrawList(transparent);
            Rlgl.EnableDepthMask();
        }

        Raylib.EndMode3D();
        opaque.Clear();
        transparent.Clear();
    }

    private void DrawList(List<DrawItem> items)
    {
        Raylib_cs.Material drawMaterial = shader.Material;
        Material? current = null;
        RimLight? currentRim = null;
        bool mirrored = false;
        for (int i = 0; i < items.Count; i++)
        {
            DrawItem item = items[i];
            if (item.Mirrored != mirrored)
            {
                mirrored = item.Mirrored;
                Rlgl.SetCullFace(mirrored ? CullFront : CullBack);
            }

            Material material = item.Material ?? Fallback;
            if (!ReferenceEquals(material, current) || !ReferenceEquals(item.Rim, currentRim))
            {
                current = material;
                currentRim = item.Rim;
                shader.SetSurface(material, item.Rim);
            }

            Raylib_cs.Mesh[] chunks = item.Mesh.Chunks;
            for (int k = 0; k < chunks.Length; k++)
            {
                Raylib.DrawMesh(chunks[k], drawMaterial, item.Model);
                DrawCalls++;
            }
        }

        if (mirrored)
        {
            Rlgl.SetCullFace(CullBack);
        }
    }
}
