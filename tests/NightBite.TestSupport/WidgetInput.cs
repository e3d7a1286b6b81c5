using System.Numerics;
using NightBite.Engine;

namespace NightBite.TestSupport;

/// <summary>
/// Presses widgets the way a player does: the pointer goes down and up over the widget's centre in window
/// pixels, and the real event system hit-tests it. Each helper fails with a clear message when the widget is
/// missing, inactive, has no size, lies outside the window or is covered by another widget.
/// </summary>
public static class WidgetInput
{
    /// <summary>Clicks the widget at a path such as "/Canvas/Start": one frame down, one frame up.</summary>
    public static void Click(this HeadlessHost host, string path)
    {
        Vector2 at = host.PressableCentre(path);
        PointerFrame(host, at, true);
        PointerFrame(host, at, false);
    }

    /// <summary>Clicks the widget with a press and release that both fall inside one frame, as a synthetic click arrives.</summary>
    public static void ClickInOneFrame(this HeadlessHost host, string path)
    {
        host.Input.PointerPosition = host.PressableCentre(path);
        host.Input.PointerHeld = false;
        host.Input.MarkPointerPressed();
        host.RunFrame();
    }

    /// <summary>Puts the pointer down on the widget and keeps it held after one frame; <see cref="Release"/> lets go.</summary>
    public static void Press(this HeadlessHost host, string path) => PointerFrame(host, host.PressableCentre(path), true);

    /// <summary>Lets the held pointer go where it is and runs one frame.</summary>
    public static void Release(this HeadlessHost host) => PointerFrame(host, host.Input.PointerPosition, false);

    /// <summary>
    /// Drags from one point to another, given as offsets in canvas units from the widget's centre (y up): one frame
    /// down at <paramref name="from"/>, <paramref name="frames"/> frames moving evenly to <paramref name="to"/>, one frame up.
    /// </summary>
    public static void Drag(this HeadlessHost host, string path, Vector2 from, Vector2 to, int frames = 10)
    {
        RectTransform rect = host.Widget(path);
        Vector2 start = ToScreen(rect, from);
        RequireHit(host, path, rect, start);
        PointerFrame(host, start, true);
        Vector2 end = ToScreen(rect, to);
        for (int i = 1; i <= frames; i++)
        {
            PointerFrame(host, Vector2.Lerp(start, end, i / (float)Math.Max(frames, 1)), true);
        }

        PointerFrame(host, end, false);
    }

    /// <summary>Holds the joystick at a path pushed in a direction (a full push has length 1) for some frames, then lets go.</summary>
    public static void HoldJoystick(this HeadlessHost host, string path, Vector2 direction, int frames, bool release = true)
    {
        RectTransform rect = host.Widget(path);
        Joystick stick = rect.GameObject.GetComponent<Joystick>() ?? throw new InvalidOperationException($"{path} has no joystick.");
        host.HoldJoystick(stick, direction, frames, release);
    }

    /// <summary>Holds a joystick pushed in a direction (a full push has length 1) for some frames, then lets go.</summary>
    public static void HoldJoystick(this HeadlessHost host, Joystick joystick, Vector2 direction, int frames, bool release = true)
    {
        string path = PathOf(joystick.GameObject);
        RectTransform rect = joystick.RectTransform;
        Vector2 centre = ToScreen(rect, Vector2.Zero);
        RequireHit(host, path, rect, centre);
        PointerFrame(host, centre, true);
        Vector2 pushed = ToScreen(rect, direction * joystick.EffectiveRadius);
        for (int i = 0; i < frames; i++)
        {
            PointerFrame(host, pushed, true);
        }

        if (release)
        {
            PointerFrame(host, pushed, false);
        }
    }

    /// <summary>Types text into the focused field over one frame ('\b' is Backspace, '\n' is Enter).</summary>
    public static void Type(this HeadlessHost host, string text)
    {
        host.Input.TypeText(text);
        host.RunFrame();
    }

    /// <summary>The widget's centre in window pixels, after checking that a press there would reach it.</summary>
    public static Vector2 PressableCentre(this HeadlessHost host, string path)
    {
        RectTransform rect = host.Widget(path);
        Vector2 at = ToScreen(rect, Vector2.Zero);
        RequireHit(host, path, rect, at);
        return at;
    }

    /// <summary>The widget at a path; fails when it is missing, inactive or not a widget.</summary>
    public static RectTransform Widget(this HeadlessHost host, string path)
    {
        GameObject go = FindIncludingInactive(host.World, path) ?? throw new InvalidOperationException($"No object at {path}.");
        if (!go.ActiveInHierarchy)
        {
            Transform t = go.Transform;
            while (t.Parent is not null && !t.Parent.GameObject.ActiveInHierarchy)
            {
                t = t.Parent;
            }

            string why = t.GameObject.ActiveSelf ? string.Empty : $" ({PathOf(t.GameObject)} is switched off)";
            throw new InvalidOperationException($"{path} is inactive{why}.");
        }

        return go.GetComponent<RectTransform>() ?? throw new InvalidOperationException($"{path} is not a widget (no RectTransform).");
    }

    private static void RequireHit(HeadlessHost host, string path, RectTransform rect, Vector2 at)
    {
        Rect screen = rect.GetScreenRect();
        if (screen.Width <= 0f || screen.Height <= 0f)
        {
            throw new InvalidOperationException($"{path} has no size on screen ({screen.Width}x{screen.Height}).");
        }

        if (at.X < 0f || at.Y < 0f || at.X >= DeviceInfo.ScreenWidth || at.Y >= DeviceInfo.ScreenHeight)
        {
            throw new InvalidOperationException($"{path} is outside the {DeviceInfo.ScreenWidth}x{DeviceInfo.ScreenHeight} window at {at}.");
        }

        GameObject? hit = host.World.Ui.Events.Raycast(at);
        if (hit is null)
        {
            throw new InvalidOperationException($"Nothing takes hits at {path} ({at}): no enabled graphic with RaycastTarget there.");
        }

        if (!hit.Transform.IsChildOf(rect.Transform))
        {
            throw new InvalidOperationException($"{path} is covered by {PathOf(hit)} at {at}.");
        }
    }

    private static void PointerFrame(HeadlessHost host, Vector2 at, bool held)
    {
        host.Input.PointerPosition = at;
        host.Input.PointerHeld = held;
        host.RunFrame();
    }

    private static Vector2 ToScreen(RectTransform rect, Vector2 canvasOffset)
    {
        Rect r = rect.GetScreenRect();
        float scale = rect.Canvas?.ScaleFactor ?? 1f;
        return r.Center + new Vector2(canvasOffset.X * scale, -canvasOffset.Y * scale);
    }

    private static GameObject? FindIncludingInactive(World world, string path)
    {
        string trimmed = path.TrimStart('/');
        int slash = trimmed.IndexOf('/');
        string rootName = slash < 0 ? trimmed : trimmed[..slash];
        foreach (GameObject root in world.Roots)
        {
            if (root.Name != rootName || root.IsDestroyRequested)
            {
                continue;
            }

            Transform? t = slash < 0 ? root.Transform : root.Transform.Find(trimmed[(slash + 1)..]);
            if (t is not null)
            {
                return t.GameObject;
            }
        }

        return null;
    }

    private static string PathOf(GameObject go)
    {
        string path = go.Name;
        for (Transform? t = go.Transform.Parent; t is not null; t = t.Parent)
        {
            path = t.GameObject.Name + "/" + path;
        }

        return "/" + path;
    }
}
