using NightBite.Engine;
using Raylib_cs;

namespace NightBite.Desktop.Widgets;

/// <summary>
/// The faces the widgets are drawn with, in order of preference (a Chinese face first for Chinese, a Latin one
/// otherwise), each rasterised by Raylib into an atlas holding only the characters asked for so far. A text
/// with new characters adds them to the face that has them and rebuilds that atlas. With no usable face on
/// the machine, Raylib's own font is used.
/// </summary>
internal sealed unsafe class FontSet : ITextMeasure, IDisposable
{
    private const int LatinBaseSize = 64;
    private const int CjkBaseSize = 48;

    private readonly List<Face> faces = new(2);
    private readonly Dictionary<int, (int Face, int Glyph)> glyphs = new(512);
    private readonly HashSet<int> unavailable = new();
    private readonly List<int> pending = new(64);
    private Func<FontFile?>? lateCjk;
    private Font fallback;
    private bool usingFallback;

    /// <inheritdoc/>
    public float LineHeight => 1.2f;

    /// <summary>Chooses the faces for a language and rasterises the basic Latin characters.</summary>
    public void Load(string languageCode) => Load(FontFaces.Find(languageCode));

    /// <summary>Takes faces found earlier (perhaps on another thread) and rasterises the basic Latin characters.</summary>
    public void Load(FontFaces found)
    {
        Prepare(found);
        Upload();
    }

    /// <summary>
    /// Chooses the faces and rasterises the basic characters and those of the given texts into atlases in memory,
    /// without touching the GPU, so it may run on a worker thread before the window opens; <see cref="Upload"/>
    /// then finishes on the window's thread.
    /// </summary>
    public void Prepare(FontFaces found, string texts = "")
    {
        Dispose();
        if (found.Chinese)
        {
            AddFace(found.Cjk, CjkBaseSize);
            AddFace(found.Latin, LatinBaseSize);
        }
        else
        {
            AddFace(found.Latin, LatinBaseSize);

            // The Chinese face is only read when a text needs a character the Latin face lacks.
            lateCjk = FindCjkFace;
        }

        if (faces.Count == 0)
        {
            return;
        }

        for (int cp = 32; cp < 127; cp++)
        {
            pending.Add(cp);
        }

        for (int cp = 160; cp < 256; cp++)
        {
            pending.Add(cp);
        }

        foreach (int cp in (ReadOnlySpan<int>)[0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x00D7, 0x3001, 0x3002, 0xFF0C, 0xFF01, 0xFF1F, 0xFF1A])
        {
            pending.Add(cp);
        }

        AddPending(texts);
        AssignPending();
        foreach (Face f in faces)
        {
            if (f.Dirty)
            {
                f.Dirty = false;
                f.Prepared = FontAtlasData.Rasterise(f.File.Data, f.BaseSize, [.. f.Codepoints]);
            }
        }
    }

    /// <summary>Puts the atlases made by <see cref="Prepare"/> on the GPU; on the window's thread.</summary>
    public void Upload()
    {
        if (faces.Count == 0)
        {
            UseFallback();
            Log.Error("No outline font found on this system; widgets use Raylib's built-in font.");
            return;
        }

        Log.Info("Widget fonts: " + string.Join(", ", faces.Select(f => Path.GetFileName(f.File.Path))));
        for (int fi = 0; fi < faces.Count; fi++)
        {
            Face f = faces[fi];
            if (f.Prepared is { } prepared)
            {
                f.Prepared = null;
                Install(fi, f, prepared);
            }
        }
    }

    /// <summary>Makes sure every character of a text can be drawn; rebuilds atlases when new ones appear.</summary>
    public void Ensure(string text)
    {
        AddPending(text);
        if (pending.Count > 0)
        {
            Resolve();
        }
    }

    /// <summary>The first face on this machine that has Chinese characters, or null when there is none.</summary>
    public static FontFile? FindCjkFace() => FirstWith(FontLocator.CjkCandidates(), '中');

    /// <summary>True when the character is in an atlas (and so drawn as itself, not as the replacement).</summary>
    public bool HasGlyph(int codepoint) => glyphs.ContainsKey(codepoint);

    /// <summary>The font and glyph index for a character, or the replacement '?' when no face has it.</summary>
    public bool TryGetGlyph(int codepoint, out Font font, out int index)
    {
        if (glyphs.TryGetValue(codepoint, out (int Face, int Glyph) g) || glyphs.TryGetValue('?', out g))
        {
            font = g.Face < 0 ? fallback : faces[g.Face].Font;
            index = g.Glyph;
            return true;
        }

        font = default;
        index = -1;
        return false;
    }

    /// <inheritdoc/>
    public float Advance(int codepoint, bool bold)
    {
        if (!TryGetGlyph(codepoint, out Font font, out int index) || font.BaseSize <= 0)
        {
            return 0.5f;
        }

        GlyphInfo glyph = font.Glyphs[index];
        float advance = glyph.AdvanceX != 0 ? glyph.AdvanceX : font.Recs[index].Width;
        return (advance / font.BaseSize) + (bold ? 0.04f : 0f);
    }

    /// <inheritdoc/>
    public void Dispose()
    {
        foreach (Face f in faces)
        {
            if (f.Loaded)
            {
                Raylib.UnloadFont(f.Font);
            }

            f.Prepared?.Dispose();
        }

        faces.Clear();
        glyphs.Clear();
        unavailable.Clear();
        pending.Clear();
        lateCjk = null;
        usingFallback = false;
    }

    /// <summary>The first candidate face that reads and has the character, or null.</summary>
    internal static FontFile? FirstWith(IEnumerable<(string Path, int Index)> candidates, int codepoint)
    {
        foreach ((string path, int index) in candidates)
        {
            if (!File.Exists(path))
            {
                continue;
            }

            FontFile? file = FontFile.Read(path, index, out string? problem);
            if (file is not null && file.HasGlyph(codepoint))
            {
                return file;
            }

            if (problem is not null)
            {
                Log.Info($"Font {path} skipped: {problem}.");
            }
        }

        return null;
    }

    private void AddFace(FontFile? file, int baseSize)
    {
        if (file is not null && faces.TrueForAll(f => f.File.Path != file.Path))
        {
            faces.Add(new Face(file, baseSize));
        }
    }

    private void UseFallback()
    {
        usingFallback = true;
        fallback = Raylib.GetFontDefault();
        for (int i = 0; i < fallback.GlyphCount; i++)
        {
            glyphs[fallback.Glyphs[i].Value] = (-1, i);
        }
    }

    private void AddPending(string text)
    {
        for (int i = 0; i < text.Length; i++)
        {
            int cp = TextLayout.CodepointAt(text, i, out int units);
            i += units - 1;
            if (cp >= 32 && !glyphs.ContainsKey(cp) && !unavailable.Contains(cp) && !pending.Contains(cp))
            {
                pending.Add(cp);
            }
        }
    }

    private void Resolve()
    {
        if (usingFallback)
        {
            foreach (int cp in pending)
            {
                unavailable.Add(cp);
            }

            pending.Clear();
            return;
        }

        AssignPending();

        // Drawing already batched with an atlas must reach the screen before that atlas is replaced.
        Rlgl.DrawRenderBatchActive();
        for (int fi = 0; fi < faces.Count; fi++)
        {
            Face f = faces[fi];
            if (f.Dirty)
            {
                f.Dirty = false;
                Install(fi, f, FontAtlasData.Rasterise(f.File.Data, f.BaseSize, [.. f.Codepoints]));
            }
        }
    }

    // Gives each pending character to the first face that has it; the rest are marked unavailable.
    private void AssignPending()
    {
        foreach (int cp in pending)
        {
            Face? owner = faces.Find(f => f.File.HasGlyph(cp));
            if (owner is null && lateCjk is not null && TextLayout.IsIdeographic(cp))
            {
                AddFace(lateCjk(), CjkBaseSize);
                lateCjk = null;
                owner = faces.Find(f => f.File.HasGlyph(cp));
            }

            if (owner is null)
            {
                unavailable.Add(cp);
                continue;
            }

            owner.Codepoints.Add(cp);
            owner.Dirty = true;
        }

        pending.Clear();
    }

    private void Install(int faceIndex, Face f, FontAtlasData? atlas)
    {
        if (f.Loaded)
        {
            Raylib.UnloadFont(f.Font);
            f.Loaded = false;
        }

        Font font = atlas?.Upload() ?? default;
        if (font.Texture.Id == 0)
        {
            if (atlas is not null)
            {
                Raylib.UnloadFont(font);
            }

            Log.Error($"Font {f.File.Path} could not be rasterised; its characters are left out.");
            foreach (int cp in f.Codepoints)
            {
                unavailable.Add(cp);
                glyphs.Remove(cp);
            }

            f.Codepoints.Clear();
            return;
        }

        Raylib.SetTextureFilter(font.Texture, TextureFilter.Trilinear);
        f.Font = font;
        f.Loaded = true;
        for (int i = 0; i < font.GlyphCount; i++)
        {
            glyphs[font.Glyphs[i].Value] = (faceIndex, i);
        }
    }

    private sealed class Face(FontFile file, int baseSize)
    {
        public FontFile File { get; } = file;

        public int BaseSize { get; } = baseSize;

        public List<int> Codepoints { get; } = new(256);

        public Font Font { get; set; }

        public bool Loaded { get; set; }

        public bool Dirty { get; set; }

        // Rasterised ahead on another thread, waiting for the upload.
        public FontAtlasData? Prepared { get; set; }
    }
}
