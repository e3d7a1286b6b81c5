/*
 * Walks the canvases from last to first, turns the window point into each one's units and searches
 * its widget tree depth first. The first hit ends the whole search, so the order of the walk
 * decides which widget counts as top-most.
 */
using System.Numerics;

namespace NightBite.Engine;

/// <summary>Hit-testing: finding the top-most widget under a point of the window.</summary>
public sealed partial class EventSystem
{
    /// <summary>The top-most widget that takes hits at a point in window pixels, or null.</summary>
    public GameObject? Raycast(Vector2 screenPosition)
    {
        Vector2 screen = Canvas.ScreenSizeOf(world);
        IReadOnlyList<Canvas> list = ui.Canvases;
        for (int c = list.Count - 1; c >= 0; c--)
        {
            Canvas canvas = list[c];
            GameObject root = canvas.GameObject;
            if (!canvas.IsActiveAndEnabled)
            {
                continue;
            }

            // With the default reference size in a 1920×1080 window the scale is 1.5, so pixel (0,
            // 0) becomes (-640, 360).
            Matrix3x2.Invert(Canvas.CanvasToScreen(canvas, screen), out Matrix3x2 toCanvas);
            Vector2 p = Vector2.Transform(screenPosition, toCanvas);
            GameObject? hit = HitNode(root, canvas.RootFrame(screen), p);
            if (hit is not null)
            {
                return hit;
            }
        }

        return null;
    }

    private static GameObject? HitNode(GameObject go, in WidgetFrame frame, Vector2 p)
    {
        RectMask? mask = go.GetComponent<RectMask>();
        // A point outside an active mask rules out the object's whole subtree, even children
        // reaching beyond it.
        if (mask is { IsActiveAndEnabled: true } && !frame.Contains(p))
        {
            return null;
        }

        IReadOnlyList<Transform> children = go.Transform.Children;
        // Later siblings win over earlier ones, and children over their parent's own graphics.
        for (int i = children.Count - 1; i >= 0; i--)
        {
            GameObject child = children[i].GameObject;
            // A nested canvas is skipped here because Raycast tests registered canvases as roots
            // themselves.
            if (!child.ActiveInHierarchy || child.IsDestroyRequested || child.GetComponent<Canvas>() is not null)
            {
                continue;
            }

            GameObject? hit = HitNode(child, UiSystem.FrameFor(child, frame), p);
            if (hit is not null)
            {
                return hit;
            }
        }

        IReadOnlyList<Component> components = go.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { RaycastTarget: true, IsActiveAndEnabled: true } && frame.Contains(p))
            {
                return go;
            }
        }

        return null;
    }
}
