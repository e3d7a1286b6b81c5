using System.Numerics;

namespace NightBite.Engine.Tests.UI;

/// <summary>Small widget trees for the widget tests: a host with a window size, canvases and laid-out widgets.</summary>
internal static class UiFixture
{
    public static HeadlessHost Host(int width = 1280, int height = 720)
    {
        var host = new HeadlessHost();
        host.World.Device.ScreenWidth = width;
        host.World.Device.ScreenHeight = height;
        return host;
    }

    public static GameObject Canvas(string name = "Canvas", int sortOrder = 0)
    {
        var go = new GameObject(name);
        go.AddComponent<Canvas>().SortOrder = sortOrder;
        return go;
    }

    /// <summary>A centred widget with a component of type T at a position (canvas units from the parent's centre).</summary>
    public static T Add<T>(GameObject parent, string name, Vector2 position, Vector2 size)
        where T : Component, new()
    {
        var go = new GameObject(name, parent.Transform);
        RectTransform rt = go.GetComponent<RectTransform>() ?? go.AddComponent<RectTransform>();
        rt.AnchoredPosition = position;
        rt.SizeDelta = size;
        return go.GetComponent<T>() ?? go.AddComponent<T>();
    }

    /// <summary>A button with an image, counting its clicks.</summary>
    public static Button Button(GameObject parent, string name, Vector2 position, Vector2 size, List<string> clicks)
    {
        Add<Image>(parent, name, position, size);
        Button b = parent.Transform.Find(name)!.GameObject.AddComponent<Button>();
        b.OnClick.AddListener(() => clicks.Add(name));
        return b;
    }
}
