/*
 * Draws the stand's model into a picture and shows that picture at the stand's place in the HUD.
 * AddStandItem and SetStand take meshes, matrices, camera and rectangle once, so the model holds
 * its pose; both must run before DrawStandPicture, which in turn must run before ShowStandPicture.
 */
using System.Numerics;
using NightBite.Desktop.Rendering;
using NightBite.Engine;
using NightBite.Game;
using Raylib_cs;

namespace NightBite.Bench;

/// <summary>The bare loop's stand: the same meshes into a picture of the same size, shown at the view's place.</summary>
internal static partial class RenderBench
{
    private sealed partial class BareLoop
    {
        private readonly List<(Raylib_cs.Mesh Mesh, Matrix4x4 Model, NightBite.Engine.Material Material)> standItems = new();
        private RenderTexture2D standTarget;
        private Camera3D standCamera;
        private Rectangle standPlace;

        /// <summary>
        /// Takes only the mesh's first chunk, and needs both a mesh and a material on the renderer.
        /// </summary>
        private void AddStandItem(GameObject go, MeshRenderer r) =>
            standItems.Add((meshes.Get(r.Mesh!).Chunks[0], SpaceConversion.ModelMatrix(go.Transform.LocalToWorldMatrix), r.Material!));

        private void SetStand(World world, NightBite.Engine.Camera c)
        {
            Vector3 p = c.Transform.Position;
            standCamera = new Camera3D(SpaceConversion.ToRaylib(p), SpaceConversion.ToRaylib(p + c.Transform.Forward),
                SpaceConversion.ToRaylib(c.Transform.Up), c.FieldOfView, CameraProjection.Perspective);
            // The camera must have a target texture, whose size this picture copies.
            standTarget = Raylib.LoadRenderTexture(c.TargetTexture!.Width, c.TargetTexture.Height);
            NightBite.Engine.Rect r = world.Find("/Canvas/BenchStand")!.GetComponent<RectTransform>()!.GetScreenRect();
            standPlace = new Rectangle(r.X, r.Y, r.Width, r.Height);
        }

        private void DrawStandPicture()
        {
            Raylib.BeginTextureMode(standTarget);
            // Cleared to transparent, so the HUD behind shows around the model.
            Raylib.ClearBackground(Raylib_cs.Color.Blank);
            // Has to precede BeginMode3D, which reads the planes for its projection.
            Rlgl.SetClipPlanes(0.01, 0.6);
            Raylib.BeginMode3D(standCamera);
            Raylib_cs.Material material = shader.Material;
            foreach ((Raylib_cs.Mesh mesh, Matrix4x4 model, NightBite.Engine.Material m) in standItems)
            {
                shader.SetSurface(new Vector4(m.Color.R, m.Color.G, m.Color.B, m.Color.A), new Vector3(m.Emission.R, m.Emission.G, m.Emission.B), m.Unlit);
                Raylib.DrawMesh(mesh, material, model);
            }

            Raylib.EndMode3D();
            Raylib.EndTextureMode();
        }

        private void ShowStandPicture()
        {
            Raylib_cs.Texture2D t = standTarget.Texture;
            // The negative source height flips the picture upright, as OpenGL stores render
            // textures bottom row first.
            Raylib.DrawTexturePro(t, new Rectangle(0, 0, t.Width, -t.Height), standPlace, Vector2.Zero, 0f, Raylib_cs.Color.White);
        }
    }
}
