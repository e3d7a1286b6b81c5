/*
 * Replays one captured frame through raylib, again and again. The constructor does what is needed
 * once: it makes the off-screen pictures, maps the game's texture ids to them and picks the lights
 * out of the world, so later changes to the lights do not show. Frame then draws the views that
 * have a target, next the others into the main target, and last the quads, which sample the
 * finished pictures. As raylib calls run from construction to Dispose, the window must be open
 * throughout.
 */
using System.Numerics;
using NightBite.Desktop.Platform;
using NightBite.Desktop.Rendering;
using NightBite.Desktop.Widgets;
using NightBite.Engine;
using Raylib_cs;
using Camera = NightBite.Engine.Camera;
using Texture2D = Raylib_cs.Texture2D;
using Transform = NightBite.Engine.Transform;

namespace NightBite.Bench;

/// <summary>
/// The render benchmark's baseline: the draw calls of one captured game frame and nothing else. The same sorted
/// items of every camera, with the same shader, clears and state changes, into pictures of the same sizes (the main
/// view at the game's own 3D resolution), then the same widget quads over the stretched view.
/// </summary>
internal sealed class BareLoop : IDisposable
{
    /// <summary>
    /// These name the side that Rlgl.SetCullFace drops, not the side that is kept.
    /// </summary>
    private const int CullFront = 0;
    private const int CullBack = 1;
    private static readonly NightBite.Engine.Material Fallback = new("Fallback", new NightBite.Engine.Color(0.7f, 0.7f, 0.7f));

    private readonly LitShader shader = new();
    private readonly List<DrawListCapture.View> views;
    private readonly Dictionary<NightBite.Engine.RenderTexture, RenderTexture2D> pictures = new();
    /// <summary>
    /// From the id of a game picture's texture to the id of this loop's own, so that recorded quads
    /// can be redirected in DrawQuads.
    /// </summary>
    private readonly Dictionary<uint, uint> pictureIds = new();
    private readonly List<QuadRecording.Quad> quads;
    private readonly OffscreenTarget main = new();
    private readonly int width;
    private readonly int height;
    private readonly Vector3[] positions = new Vector3[LitShader.MaxPointLights];
    private readonly Vector3[] colors = new Vector3[LitShader.MaxPointLights];
    private readonly float[] ranges = new float[LitShader.MaxPointLights];
    private readonly int pointCount;
    /// <summary>
    /// Without a directional light the direction stays straight down and the colour black, so the
    /// shader still gets a unit vector.
    /// </summary>
    private readonly Vector3 sunDirection = -Vector3.UnitY;
    private readonly Vector3 sunColor;
    private readonly Vector3 fillDirection = -Vector3.UnitY;
    private readonly Vector3 fillColor;

    /// <summary>Sets the loop up from a captured frame; the game's view pictures are swapped for pictures of its own.</summary>
    public BareLoop(World world, List<DrawListCapture.View> views, List<QuadRecording.Quad> quads, ViewTargets gameViews, int viewWidth, int viewHeight, int width, int height)
    {
        // Both lists are kept, not copied, so the caller must leave them unchanged while the loop
        // is in use.
        this.views = views;
        this.quads = quads;
        this.width = width;
        this.height = height;
        main.Ensure(viewWidth, viewHeight);
        foreach (DrawListCapture.View view in views)
        {
            // Several views may share one target; only the first makes a picture for it, and Frame
            // draws them all into that one.
            if (view.Target is { } texture && !pictures.ContainsKey(texture))
            {
                RenderTexture2D own = Raylib.LoadRenderTexture(texture.Width, texture.Height);
                Raylib.SetTextureFilter(own.Texture, TextureFilter.Bilinear);
                pictures.Add(texture, own);
                if (gameViews.TryGet(texture, out Texture2D shown))
                {
                    pictureIds[shown.Id] = own.Texture.Id;
                }
            }

            foreach (DrawItem item in view.Opaque.Concat(view.Transparent))
            {
                // One per chunk, matching the single DrawMesh call that DrawList makes for each.
                DrawCalls += item.Mesh.Chunks.Length;
            }
        }

        foreach (GameObject go in world.EnumerateActive())
        {
            if (go.GetComponent<Light>() is not { Enabled: true } light)
            {
                continue;
            }

            var colour = new Vector3(light.Color.R, light.Color.G, light.Color.B) * MathF.Max(0f, light.Intensity);
            if (light.Type == LightType.Directional)
            {
                // The brightest is the key and the next the fill, as the renderer picks them.
                Vector3 direction = SpaceConversion.ToRaylib(light.Transform.Forward);
                // Strengths 0.5, 1.0 and 0.8 in turn: the first becomes the key, the second takes
                // over and pushes it down to fill, and the third replaces that fill, leaving 1.0
                // and 0.8. A black light beats neither starting value, so it is not chosen.
                if (Strength(colour) > Strength(sunColor))
                {
                    (fillDirection, fillColor) = (sunDirection, sunColor);
                    (sunDirection, sunColor) = (direction, colour);
                }
                else if (Strength(colour) > Strength(fillColor))
                {
                    (fillDirection, fillColor) = (direction, colour);
                }
            }
            else if (pointCount < LitShader.MaxPointLights && light.Range > 0f && light.Intensity > 0f)
            {
                // Slots fill in the world's order until the arrays are full; further point lights
                // are left out, however near or bright.
                positions[pointCount] = SpaceConversion.ToRaylib(light.Transform.Position);
                colors[pointCount] = colour;
                ranges[pointCount++] = light.Range;
            }
        }
    }

    /// <summary>
    /// The largest channel, so (0.2, 0.9, 0.4) counts as 0.9.
    /// </summary>
    private static float Strength(Vector3 c) => MathF.Max(c.X, MathF.Max(c.Y, c.Z));

    /// <summary>Meshes drawn per frame, to hold against the renderer's count.</summary>
    public int DrawCalls { get; }

    /// <summary>The quads drawn over the view per frame.</summary>
    public int QuadCount => quads.Count;

    /// <summary>Draws one frame.</summary>
    public void Frame()
    {
        foreach (DrawListCapture.View view in views)
        {
            if (view.Target is { } texture)
            {
                Raylib.BeginTextureMode(pictures[texture]);

                // As the game's pictures: premultiplied colour, coverage adding up in alpha.
                Rlgl.SetBlendFactorsSeparate(0x0302, 0x0303, 1, 0x0303, 0x8006, 0x8006);
                // The custom mode takes the factors set just before it, so the two calls must stay
                // in this order.
                Raylib.BeginBlendMode(BlendMode.CustomSeparate);
                DrawView(view, keepAlpha: true);
                Raylib.EndBlendMode();
                Raylib.EndTextureMode();
            }
        }

        // The remaining views share this one target and are laid over each other in list order,
        // each clearing only what its camera asks for.
        Raylib.BeginTextureMode(main.Texture);
        foreach (DrawListCapture.View view in views)
        {
            if (view.Target is null)
            {
                DrawView(view, keepAlpha: false);
            }
        }

        Raylib.EndTextureMode();
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        main.DrawStretched(width, height);
        DrawQuads();
        Raylib.EndDrawing();
    }

    /// <summary>Saves the loop's 3D view as a PNG, to hold against the game's; false when it could not be written.</summary>
    public bool SaveView(string path) => main.SavePng(path);

    /// <summary>Frees the pictures and the shader.</summary>
    public void Dispose()
    {
        foreach (RenderTexture2D picture in pictures.Values)
        {
            Raylib.UnloadRenderTexture(picture);
        }

        main.Dispose();
        shader.Dispose();
    }

    /// <summary>
    /// Draws into whichever target is already bound, so it must be called between BeginTextureMode
    /// and EndTextureMode. With keepAlpha the background keeps its transparency; without it the
    /// target is cleared opaque.
    /// </summary>
    private void DrawView(DrawListCapture.View view, bool keepAlpha)
    {
        Camera camera = view.Camera;
        if (camera.Clear == CameraClear.SolidColor)
        {
            NightBite.Engine.Color c = camera.Background;
            // A background of (1, 0.5, 0) at alpha 0.5 is cleared to (0.5, 0.25, 0) at 0.5, in
            // line with the premultiplied pictures.
            Raylib.ClearBackground(ColorBytes.From(keepAlpha ? new NightBite.Engine.Color(c.R * c.A, c.G * c.A, c.B * c.A, c.A) : c.WithAlpha(1f)));
        }
        else if (camera.Clear == CameraClear.DepthOnly)
        {
            // Batched geometry is drawn first, as it must be tested against the old depth values.
            Rlgl.DrawRenderBatchActive();
            NativeGl.ClearDepth();
        }

        // Comes after the clear, because a view with nothing to draw, such as a UI camera's, must
        // still clear its target.
        if (view.Opaque.Count == 0 && view.Transparent.Count == 0)
        {
            return;
        }

        Transform eye = camera.Transform;
        // The offset is given along the camera's own axes, so it is turned into world space before
        // it is added.
        Vector3 p = eye.Position + eye.TransformDirection(camera.ViewOffset);
        // BeginMode3D builds its projection from these planes, so they must be set before it.
        Rlgl.SetClipPlanes(camera.NearClip, camera.FarClip);
        Raylib.BeginMode3D(new Camera3D(SpaceConversion.ToRaylib(p), SpaceConversion.ToRaylib(p + eye.Forward), SpaceConversion.ToRaylib(eye.Up), camera.FieldOfView, CameraProjection.Perspective));
        NightBite.Engine.Color a = RenderSettings.AmbientLight;
        var lights = new ViewLights(new Vector3(a.R, a.G, a.B), SpaceConversion.ToRaylib(p), sunDirection, sunColor, fillDirection, fillColor);
        shader.SetLights(lights, pointCount, positions, colors, ranges);
        DrawList(view.Opaque);
        if (view.Transparent.Count > 0)
        {
            // See-through items are still hidden by opaque ones but write no depth, so they do not
            // cut each other out. The flush draws what is pending while depth writes are still on.
            Rlgl.DrawRenderBatchActive();
            Rlgl.DisableDepthMask();
            DrawList(view.Transparent);
            // Must be on again before the next view, since a depth clear does nothing while the
            // mask is off.
            Rlgl.EnableDepthMask();
        }

        Raylib.EndMode3D();
    }

    private void DrawList(List<DrawItem> items)
    {
        Raylib_cs.Material material = shader.Material;
        NightBite.Engine.Material? current = null;
        NightBite.Engine.RimLight? currentRim = null;
        bool mirrored = false;
        foreach (DrawItem item in items)
        {
            // A mirrored model matrix reverses the triangles' winding, so the other side has to be
            // culled. The list starts and ends with back faces culled.
            if (item.Mirrored != mirrored)
            {
                mirrored = item.Mirrored;
                Rlgl.SetCullFace(mirrored ? CullFront : CullBack);
            }

            NightBite.Engine.Material m = item.Material ?? Fallback;
            // Compared by reference, so the surface is set only when the material or rim object
            // changes. The first item sets it in any case, as current starts out null.
            if (!ReferenceEquals(m, current) || !ReferenceEquals(item.Rim, currentRim))
            {
                current = m;
                currentRim = item.Rim;
                shader.SetSurface(m, item.Rim);
            }

            foreach (Raylib_cs.Mesh chunk in item.Mesh.Chunks)
            {
                Raylib.DrawMesh(chunk, material, item.Model);
            }
        }

        if (mirrored)
        {
            Rlgl.SetCullFace(CullBack);
        }
    }

    private void DrawQuads()
    {
        // Pending geometry goes out under the old state before culling and depth testing are
        // turned off for the flat quads.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthTest();
        foreach (QuadRecording.Quad q in quads)
        {
            // A quad showing a game picture is given this loop's own one and blended as
            // premultiplied; other quads keep their recorded texture and the normal blending.
            bool picture = pictureIds.TryGetValue(q.TextureId, out uint own);
            if (picture)
            {
                Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
            }

            // Makes room for all four corners beforehand, so the batch is not flushed in the
            // middle of a quad.
            Rlgl.CheckRenderBatchLimit(4);
            Rlgl.SetTexture(picture ? own : q.TextureId);
            Rlgl.Begin((int)DrawMode.Quads);
            Rlgl.Color4ub(Byte(q.Color.R), Byte(q.Color.G), Byte(q.Color.B), Byte(q.Color.A));
            Rlgl.TexCoord2f(q.T0.X, q.T0.Y);
            Rlgl.Vertex2f(q.P0.X, q.P0.Y);
            Rlgl.TexCoord2f(q.T1.X, q.T1.Y);
            Rlgl.Vertex2f(q.P1.X, q.P1.Y);
            Rlgl.TexCoord2f(q.T2.X, q.T2.Y);
            Rlgl.Vertex2f(q.P2.X, q.P2.Y);
            Rlgl.TexCoord2f(q.T3.X, q.T3.Y);
            Rlgl.Vertex2f(q.P3.X, q.P3.Y);
            Rlgl.End();
            Rlgl.SetTexture(0);
            if (picture)
            {
                Raylib.EndBlendMode();
            }
        }

        // The last quads must be drawn before culling returns. The depth test needs no restoring
        // here, as BeginMode3D turns it on itself.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>
    /// Rounds and then clamps: 0.5 gives 128, while 1.2 would be 306 and is held at 255.
    /// </summary>
    private static byte Byte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
