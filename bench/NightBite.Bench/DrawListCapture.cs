using System.Reflection;
using NightBite.Desktop.Rendering;
using NightBite.Engine;
using Camera = NightBite.Engine.Camera;

namespace NightBite.Bench;

/// <summary>
/// What the scene renderer draws in a frame, copied out of it: every camera in drawing order with its sorted opaque
/// and see-through lists. The renderer's own gathering and sorting produce the lists (reached by reflection, since
/// they are its private parts), so the bare loop draws exactly the same items in the same order.
/// </summary>
internal static class DrawListCapture
{
    private const BindingFlags Private = BindingFlags.NonPublic | BindingFlags.Instance;

    /// <summary>One camera's part of the frame.</summary>
    public sealed record View(Camera Camera, RenderTexture? Target, List<DrawItem> Opaque, List<DrawItem> Transparent);

    /// <summary>Gathers the frame as the renderer would draw it into a main view of the given size.</summary>
    public static List<View> Take(SceneRenderer renderer, World world, int viewWidth, int viewHeight)
    {
        MethodInfo collect = Method("Collect", typeof(World));
        MethodInfo build = Method("BuildDrawLists", typeof(int), typeof(ViewFrustum).MakeByRefType());
        var cameras = Field<List<Camera>>(renderer, "cameras");
        var opaque = Field<List<DrawItem>>(renderer, "opaque");
        var transparent = Field<List<DrawItem>>(renderer, "transparent");
        collect.Invoke(renderer, [world]);
        var views = new List<View>();

        // Cameras with pictures of their own draw first, then the main view's, each group in depth order.
        foreach (bool ownPicture in (bool[])[true, false])
        {
            foreach (Camera camera in cameras)
            {
                if ((camera.TargetTexture is not null) != ownPicture)
                {
                    continue;
                }

                var view = new View(camera, camera.TargetTexture, new List<DrawItem>(), new List<DrawItem>());
                if (!camera.IsUiCamera)
                {
                    float aspect = camera.TargetTexture?.Aspect ?? (float)viewWidth / viewHeight;
                    Transform eye = camera.Transform;
                    var frustum = new ViewFrustum(eye.Position, eye.Forward, eye.Right, eye.Up, camera.FieldOfView, aspect, camera.NearClip, camera.FarClip);
                    build.Invoke(renderer, [camera.CullingMask, frustum]);
                    view.Opaque.AddRange(opaque);
                    view.Transparent.AddRange(transparent);
                    opaque.Clear();
                    transparent.Clear();
                }

                views.Add(view);
            }
        }

        // Left as a finished frame leaves them.
        foreach (string list in (string[])["cameras", "directionalLights", "pointLights", "renderers"])
        {
            Field<System.Collections.IList>(renderer, list).Clear();
        }

        return views;
    }

    private static MethodInfo Method(string name, params Type[] parameters) =>
        typeof(SceneRenderer).GetMethod(name, Private, parameters)
        ?? throw new InvalidOperationException($"The scene renderer has no {name} any more; the render benchmark copies its draw lists through it.");

    private static T Field<T>(SceneRenderer renderer, string name) =>
        (T)(typeof(SceneRenderer).GetField(name, Private)?.GetValue(renderer)
            ?? throw new InvalidOperationException($"The scene renderer has no {name} list any more; the render benchmark copies its draw lists from it."));
}
