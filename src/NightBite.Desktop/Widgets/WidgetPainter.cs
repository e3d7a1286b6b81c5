using System.Numerics;
using NightBite.Desktop.Rendering;
using NightBite.Engine;
using Raylib_cs;
using Color = NightBite.Engine.Color;
using Rect = NightBite.Engine.Rect;

namespace NightBite.Desktop.Widgets;

/// <summary>
/// Draws the world's canvases over the 3D view, bottom canvas first and each tree parent before children:
/// rectangles, pictures and their fills, texts with their colour spans, and the pictures of cameras that drew
/// into render textures earlier in the frame. Owns the fonts and the uploads.
/// </summary>
internal sealed unsafe class WidgetPainter : IDisposable
{
    /// <summary>
    /// Counted in calls of Draw, so the first sweep for dead pictures comes at the end of the 600th
    /// call.
    /// </summary>
    private const int SweepEveryFrames = 600;

    private readonly FontSet fonts;
    private readonly TextureCache textures = new();
    private readonly TextLayout layout = new();
    private readonly List<Rect> clips = new(4);
    private readonly ViewTargets? views;
    private bool loaded;
    private float seconds;
    private float textScale = 1f;
    private int frames;

    /// <summary>
    /// Creates a painter; view widgets show the pictures of the given renderer's cameras. A font set prepared ahead
    /// (see <see cref="FontSet.Prepare"/>) is taken over and finished by <see cref="LoadPrepared"/>.
    /// </summary>
    public WidgetPainter(ViewTargets? views = null, FontSet? preparedFonts = null)
    {
        this.views = views;
        fonts = preparedFonts ?? new FontSet();
    }

    /// <summary>Loads fonts for a language ("zh" needs CJK glyphs); called once after the window opens.</summary>
    public void Load(string languageCode) => Load(FontFaces.Find(languageCode));

    /// <summary>Uploads the font set handed to the constructor, rasterised ahead; called once after the window opens.</summary>
    public void LoadPrepared()
    {
        fonts.Upload();
        loaded = true;
    }

    /// <summary>Loads fonts found earlier, perhaps on another thread; called once after the window opens.</summary>
    public void Load(FontFaces found)
    {
        fonts.Load(found);
        loaded = true;
    }

    /// <summary>Adds the characters of a text to the font atlases ahead of time, so its first frame needs no rebuild.</summary>
    public void RegisterGlyphs(string text)
    {
        // Before loading this does nothing; such characters are added later, when DrawText ensures
        // them.
        if (loaded)
        {
            fonts.Ensure(text);
        }
    }

    /// <summary>Draws every active canvas of the world; called between BeginDrawing and EndDrawing, after 3D.</summary>
    public void Draw(World world, int windowWidth, int windowHeight)
    {
        if (!loaded)
        {
            Load(DeviceInfo.SystemLanguage);
        }

        seconds = (float)world.Clock.UnscaledElapsed;
        textScale = Math.Clamp(world.Ui.TextScale, 1f, 2f);
        var screen = new Vector2(Math.Max(windowWidth, 1), Math.Max(windowHeight, 1));
        Rlgl.DrawRenderBatchActive();

        // Mirrored widgets turn their quads around; nothing here may be culled.
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthTest();
        IReadOnlyList<Canvas> canvases = world.Ui.Canvases;
        for (int i = 0; i < canvases.Count; i++)
        {
            Canvas canvas = canvases[i];
            if (canvas.IsActiveAndEnabled)
            {
                Matrix3x2 toScreen = Canvas.CanvasToScreen(canvas, screen);
                DrawNode(canvas.GameObject, canvas.RootFrame(screen), toScreen);
            }
        }

        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
        if (++frames % SweepEveryFrames == 0)
        {
            textures.Sweep();
        }
    }

    /// <summary>Releases the fonts and uploads; called before the window closes.</summary>
    public void Dispose()
    {
        fonts.Dispose();
        textures.Dispose();
        loaded = false;
    }

    private void DrawNode(GameObject go, in WidgetFrame frame, in Matrix3x2 canvasToScreen)
    {
        if (go.GetComponent<RectTransform>() is { Hidden: true })
        {
            return;
        }

        Matrix3x2 toScreen = frame.ToCanvas * canvasToScreen;
        IReadOnlyList<Component> components = go.Components;
        bool focused = false;
        for (int i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Selectable { HasFocus: true }:
                    focused = true;
                    break;
                case NightBite.Engine.Image { IsActiveAndEnabled: true } image:
                    DrawImage(image, frame.Rect, toScreen);
                    break;
                case NightBite.Engine.Text { IsActiveAndEnabled: true } text:
                    DrawText(text, frame.Rect, toScreen);
                    break;
                case ViewImage { IsActiveAndEnabled: true, Texture: not null } view:
                    DrawView(view, frame.Rect, toScreen);
                    break;
            }
        }

        bool clipped = go.GetComponent<RectMask>() is { IsActiveAndEnabled: true };
        if (clipped)
        {
            PushClip(RectTransform.BoundsOf(frame.Rect, toScreen));
        }

        IReadOnlyList<NightBite.Engine.Transform> children = go.Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            GameObject child = children[i].GameObject;
            if (child.ActiveInHierarchy && !child.IsDestroyRequested && child.GetComponent<Canvas>() is null)
            {
                DrawNode(child, UiSystem.FrameFor(child, frame), canvasToScreen);
            }
        }

        if (clipped)
        {
            PopClip();
        }

        if (focused)
        {
            FocusOutline.Draw(frame.Rect, toScreen, seconds);
        }
    }

    private void DrawImage(NightBite.Engine.Image image, Rect rect, in Matrix3x2 toScreen)
    {
        Color color = image.DrawColor;
        if (color.A <= 0f)
        {
            return;
        }

        Rect drawRect = image.GetDrawRect(rect);
        // Raylib's default texture is a single white pixel, so an image without a picture shows as
        // plain colour.
        uint texture = image.Texture is null ? Rlgl.GetTextureIdDefault() : textures.Get(image.Texture).Id;
        if (image.FillMethod == FillMethod.Radial360)
        {
            Span<Vector2> fan = stackalloc Vector2[8];
            int n = image.GetRadialFan(drawRect, fan);
            // A triangle needs the centre and two rim points; fewer means there is nothing filled
            // to show.
            if (n > 2)
            {
                QuadPainter.Fan(toScreen, fan[..n], drawRect, color, texture);
            }

            return;
        }

        (Rect shown, Rect uv) = image.GetStripFill(drawRect);
        if (shown.Width > 0f && shown.Height > 0f)
        {
            QuadPainter.Quad(toScreen, shown, uv, color, texture);
        }
    }

    private void DrawView(ViewImage view, Rect rect, in Matrix3x2 toScreen)
    {
        Color color = view.DrawColor;
        if (color.A <= 0f || views is null || !views.TryGet(view.Texture!, out Raylib_cs.Texture2D picture))
        {
            return;
        }

        // The picture holds premultiplied colour, so the tint is premultiplied too. Render textures are stored
        // bottom row first: the quad's top edge takes the picture's last row.
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        // For example, colour (1, 0.5, 0) at alpha 0.5 becomes (0.5, 0.25, 0) with alpha 0.5.
        var tint = new Color(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        QuadPainter.Quad(toScreen, rect, new Rect(0f, 1f, 1f, -1f), tint, picture.Id);
        Raylib.EndBlendMode();
    }

    private void DrawText(NightBite.Engine.Text text, Rect rect, in Matrix3x2 toScreen)
    {
        Color color = text.DrawColor;
        string shown = text.DisplayText;
        bool caret = text.EditedBy is { IsFocused: true } && ((int)(Raylib.GetTime() * 2.0) & 1) == 0;
        if ((color.A <= 0f || shown.Length == 0) && !caret)
        {
            return;
        }

        fonts.Ensure(shown);
        float size = text.FontSize * textScale;
        layout.Build(shown, size, rect, text.Alignment, text.Wrap, text.LineSpacing, text.Bold, fonts);

        // Larger text steps back toward its set size until it fits its rectangle again.
        while (size > text.FontSize && (layout.Width > rect.Width + 0.5f || layout.Height > rect.Height + 0.5f))
        {
            size = Math.Max(text.FontSize, size - (text.FontSize * 0.125f));
            layout.Build(shown, size, rect, text.Alignment, text.Wrap, text.LineSpacing, text.Bold, fonts);
        }
        float lineOffset = (fonts.LineHeight - 1f) * 0.5f * size;
        IReadOnlyList<TextRun> runs = text.Runs;
        int run = 0;
        IReadOnlyList<PlacedGlyph> glyphs = layout.Glyphs;
        for (int i = 0; i < glyphs.Count; i++)
        {
            PlacedGlyph g = glyphs[i];
            while (run + 1 < runs.Count && g.CharIndex >= runs[run].Start + runs[run].Length)
            {
                run++;
            }

            Color glyphColor = run < runs.Count && runs[run].Color is { } span
                ? new Color(span.R, span.G, span.B, span.A * color.A)
                : color;
            if (g.Codepoint != ' ' && glyphColor.A > 0f)
            {
                DrawGlyph(g, size, lineOffset, glyphColor, text.Bold, toScreen);
            }
        }

        if (caret)
        {
            Vector2 end = layout.End;
            float height = layout.LineHeight;
            QuadPainter.Quad(toScreen, new Rect(end.X, end.Y - height, Math.Max(2f, size * 0.06f), height), new Rect(0, 0, 1, 1), color with { A = 1f }, Rlgl.GetTextureIdDefault());
        }
    }

    private void DrawGlyph(in PlacedGlyph g, float size, float lineOffset, Color color, bool bold, in Matrix3x2 toScreen)
    {
        if (!fonts.TryGetGlyph(g.Codepoint, out Font font, out int index) || font.BaseSize <= 0)
        {
            return;
        }

        // Atlas pixels to local units: size 24 from a base size of 48 gives 0.5. The check above
        // keeps the divisor positive.
        float scale = size / font.BaseSize;
        Rectangle rec = font.Recs[index];
        GlyphInfo info = font.Glyphs[index];
        float pad = font.GlyphPadding;
        // The quad and its texture area grow by the same padding, so the glyph keeps its scale and
        // place while its soft edge pixels are included.
        float w = (rec.Width + (2f * pad)) * scale;
        float h = (rec.Height + (2f * pad)) * scale;
        float left = g.X + ((info.OffsetX - pad) * scale);
        // Font offsets count downward while local y runs up, hence the subtraction.
        float top = g.Top - lineOffset - ((info.OffsetY - pad) * scale);
        var uv = new Rect(
            (rec.X - pad) / font.Texture.Width,
            (rec.Y - pad) / font.Texture.Height,
            (rec.Width + (2f * pad)) / font.Texture.Width,
            (rec.Height + (2f * pad)) / font.Texture.Height);
        QuadPainter.Quad(toScreen, new Rect(left, top - h, w, h), uv, color, font.Texture.Id);
        if (bold)
        {
            // No bold face is loaded: a second pass a hair to the right thickens the strokes.
            QuadPainter.Quad(toScreen, new Rect(left + (size * 0.04f), top - h, w, h), uv, color, font.Texture.Id);
        }
    }

    private void PushClip(Rect r)
    {
        // Intersecting with the outer clip keeps a nested mask from showing anything its parent
        // hides. Each push needs one matching PopClip.
        Rect clip = clips.Count > 0 ? clips[^1].Intersect(r) : r;
        clips.Add(clip);
        ApplyClip(clip);
    }

    private void PopClip()
    {
        clips.RemoveAt(clips.Count - 1);
        // Ending scissor mode switches clipping off altogether, so the enclosing clip has to be
        // applied again.
        Raylib.EndScissorMode();
        if (clips.Count > 0)
        {
            ApplyClip(clips[^1]);
        }
    }

    private static void ApplyClip(Rect r)
    {
        // Rounds outward to whole pixels so partly covered edges stay visible: 10.3 to 20.2
        // becomes x 10, width 11. Negative sizes become zero, which hides everything.
        int x = (int)MathF.Floor(r.X);
        int y = (int)MathF.Floor(r.Y);
        Raylib.BeginScissorMode(x, y, Math.Max(0, (int)MathF.Ceiling(r.XMax) - x), Math.Max(0, (int)MathF.Ceiling(r.YMax) - y));
    }
}
