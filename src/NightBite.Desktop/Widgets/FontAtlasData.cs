using Raylib_cs;

namespace NightBite.Desktop.Widgets;

/// <summary>
/// A face's characters rasterised into an atlas picture in memory, not yet on the GPU. Rasterising is the slow
/// half of loading a font and needs no window, so it can run on a worker thread while the window opens; the
/// upload, on the window's thread, is quick. Does what Raylib's own loading from memory does, in two halves, and
/// makes the atlas's mipmaps too.
/// </summary>
internal sealed unsafe class FontAtlasData : IDisposable
{
    // The spacing Raylib's own loader leaves round each character in the atlas.
    private const int Padding = 4;

    private readonly int baseSize;
    private readonly int count;
    private GlyphInfo* glyphs;
    private Rectangle* recs;
    private Image atlas;

    private FontAtlasData(int baseSize, int count, GlyphInfo* glyphs, Rectangle* recs, Image atlas)
    {
        this.baseSize = baseSize;
        this.count = count;
        this.glyphs = glyphs;
        this.recs = recs;
        this.atlas = atlas;
    }

    /// <summary>Rasterises the characters of a font file at a size; null when the file cannot be rasterised.</summary>
    public static FontAtlasData? Rasterise(byte[] fontFile, int baseSize, int[] codepoints)
    {
        if (codepoints.Length == 0)
        {
            return null;
        }

        fixed (byte* data = fontFile)
        fixed (int* chars = codepoints)
        {
            GlyphInfo* glyphs = Raylib.LoadFontData(data, fontFile.Length, baseSize, chars, codepoints.Length, FontType.Default);
            if (glyphs == null)
            {
                return null;
            }

            Rectangle* recs = null;
            Image atlas = Raylib.GenImageFontAtlas(glyphs, &recs, codepoints.Length, baseSize, Padding, 0);
            if (atlas.Data == null || recs == null)
            {
                Raylib.UnloadFontData(glyphs, codepoints.Length);
                Raylib.MemFree(recs);
                Raylib.UnloadImage(atlas);
                return null;
            }

            // The smaller sizes are made here too: the GPU's own mipmap generation of this format is slow in
            // software rendering (over 100 ms for the Latin atlas), and here it runs off the window's thread.
            Raylib.ImageMipmaps(&atlas);
            return new FontAtlasData(baseSize, codepoints.Length, glyphs, recs, atlas);
        }
    }

    /// <summary>
    /// Puts the atlas on the GPU and hands over a font that owns the glyph data (Raylib's unloading frees it); call
    /// once, on the window's thread. The font's texture id is 0 when the upload failed.
    /// </summary>
    public Font Upload()
    {
        ObjectDisposedException.ThrowIf(glyphs == null, this);
        var font = new Font
        {
            BaseSize = baseSize,
            GlyphCount = count,
            GlyphPadding = Padding,
            Texture = Raylib.LoadTextureFromImage(atlas),
            Recs = recs,
            Glyphs = glyphs,
        };
        Raylib.UnloadImage(atlas);
        glyphs = null;
        recs = null;
        atlas = default;
        return font;
    }

    /// <summary>Frees what was never uploaded.</summary>
    public void Dispose()
    {
        if (glyphs != null)
        {
            Raylib.UnloadFontData(glyphs, count);
            Raylib.MemFree(recs);
            Raylib.UnloadImage(atlas);
            glyphs = null;
            recs = null;
            atlas = default;
        }
    }
}
