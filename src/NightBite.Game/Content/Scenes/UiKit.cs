using System.Numerics;
using NightBite.Engine;

namespace NightBite.Game.Content.Scenes;

/// <summary>
/// The pieces every screen is built from: a canvas on the "UI" layer, plain rectangles, coloured panels,
/// pictures, labels, buttons and bars. Only panels and buttons take the pointer; pictures and labels let it
/// through, so decorations never swallow a press meant for what lies under them.
/// </summary>
public static partial class UiKit
{
    /// <summary>The size every layout is written for; the canvas scales it to the window by height.</summary>
    public static readonly Vector2 ReferenceSize = new(1280f, 720f);

    /// <summary>The layer number of every widget.</summary>
    public static int UiLayer => Layers.NameToLayer("UI");

    /// <summary>A canvas at the root of the scene.</summary>
    public static Canvas CreateCanvas(string name, int sortOrder = 0)
    {
        var go = new GameObject(name) { Layer = UiLayer };
        Canvas canvas = go.AddComponent<Canvas>();
        canvas.ReferenceSize = ReferenceSize;
        canvas.SortOrder = sortOrder;
        return canvas;
    }

    /// <summary>An empty rectangle, for grouping and for widgets added afterwards.</summary>
    public static RectTransform Node(GameObject parent, string name, UiPlace place)
    {
        var go = new GameObject(name, parent.Transform) { Layer = UiLayer };
        RectTransform rect = go.AddComponent<RectTransform>();
        place.ApplyTo(rect);
        return rect;
    }

    /// <summary>A solid rectangle, or a picture tinted by the colour; it takes the pointer.</summary>
    public static Image Panel(GameObject parent, string name, UiPlace place, Color color, Texture2D? texture = null)
    {
        Image image = Node(parent, name, place).GameObject.AddComponent<Image>();
        image.Color = color;
        image.Texture = texture;
        return image;
    }

    /// <summary>A picture that keeps its shape and lets the pointer through.</summary>
    public static Image Picture(GameObject parent, string name, UiPlace place, Texture2D? texture, Color color)
    {
        Image image = Panel(parent, name, place, color, texture);
        image.PreserveAspect = texture is not null;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A line or block of text that lets the pointer through.</summary>
    public static Text Label(
        GameObject parent,
        string name,
        UiPlace place,
        string content,
        int fontSize,
        Color color,
        TextAnchor alignment = TextAnchor.MiddleCenter,
        bool bold = false)
    {
        Text text = Node(parent, name, place).GameObject.AddComponent<Text>();
        text.Content = content;
        text.FontSize = fontSize;
        text.Color = color;
        text.Alignment = alignment;
        text.Bold = bold;
        text.RaycastTarget = false;
        return text;
    }

    /// <summary>A button of one colour with a centred label; the handler, when given, runs on each click.</summary>
    public static Button TextButton(
        GameObject parent,
        string name,
        UiPlace place,
        string label,
        Action? onClick,
        Color color,
        Color labelColor,
        int fontSize = 30,
        Texture2D? texture = null)
    {
        Button button = IconButton(parent, name, place, texture, color, onClick);
        Label(button.GameObject, "Label", UiPlace.Fill, label, fontSize, labelColor, bold: true);
        return button;
    }

    /// <summary>A button drawn as a picture (or a solid rectangle when it has none).</summary>
    public static Button IconButton(GameObject parent, string name, UiPlace place, Texture2D? texture, Color color, Action? onClick)
    {
        Image image = Panel(parent, name, place, color, texture);
        Button button = image.GameObject.AddComponent<Button>();
        button.TargetGraphic = image;
        if (onClick is not null)
        {
            button.OnClick.AddListener(onClick);
        }

        return button;
    }

    /// <summary>A bar: a track with a fill that grows from the left with its fill amount; returns the fill.</summary>
    public static Image Bar(GameObject parent, string name, UiPlace place, Color track, Color fill, float inset = 3f)
    {
        Image back = Panel(parent, name, place, track);
        back.RaycastTarget = false;
        var fillPlace = new UiPlace(Vector2.Zero, Vector2.One, UiPlace.Middle, Vector2.Zero, new Vector2(-2f * inset, -2f * inset));
        Image front = Panel(back.GameObject, "Fill", fillPlace, fill);
        front.RaycastTarget = false;
        front.FillMethod = FillMethod.Horizontal;
        return front;
    }
}
