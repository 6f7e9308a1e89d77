using Raylib_cs;

namespace Brasserio.Desktop;

/// <summary>
/// One face's glyphs rasterised into an atlas picture in memory, without the graphics device: the slow part of loading
/// a font, done on a worker while the window opens. The window's thread then only hands the picture to the device.
/// The steps are the glyph loader's own, so the glyphs come out as they would from loading the font in one call.
/// </summary>
public sealed unsafe class GlyphAtlas : IDisposable
{
    // The loader's padding around each glyph in the atlas.
    private const int Padding = 4;

    private readonly int _size;
    private readonly int _count;
    private GlyphInfo* _glyphs;
    private Rectangle* _recs;
    private Image _atlas;

    private GlyphAtlas(int size, int count, GlyphInfo* glyphs, Rectangle* recs, Image atlas)
    {
        _size = size;
        _count = count;
        _glyphs = glyphs;
        _recs = recs;
        _atlas = atlas;
    }

    /// <returns>The atlas; null when the face yields no glyphs.</returns>
    public static GlyphAtlas? Rasterise(FontFile face, int[] codepoints, int size)
    {
        GlyphInfo* glyphs;
        fixed (byte* data = face.Data)
        fixed (int* points = codepoints)
            glyphs = Raylib.LoadFontData(data, face.Data.Length, size, points, codepoints.Length, FontType.Default);
        if (glyphs is null) return null;
        Rectangle* recs;
        var atlas = Raylib.GenImageFontAtlas(glyphs, &recs, codepoints.Length, size, Padding, 0);
        // Each glyph keeps its own picture cut from the atlas, as the loader leaves it.
        for (var i = 0; i < codepoints.Length; i++)
        {
            Raylib.UnloadImage(glyphs[i].Image);
            glyphs[i].Image = Raylib.ImageFromImage(atlas, recs[i]);
        }
        return new GlyphAtlas(size, codepoints.Length, glyphs, recs, atlas);
    }

    /// <summary>The font on the graphics device; on the window's thread, once it is open. The atlas is used up.</summary>
    public Font Upload()
    {
        if (_glyphs is null) throw new InvalidOperationException("The glyph atlas was uploaded already.");
        var font = new Font
        {
            BaseSize = _size,
            GlyphCount = _count,
            GlyphPadding = Padding,
            Texture = Raylib.LoadTextureFromImage(_atlas),
            Recs = _recs,
            Glyphs = _glyphs,
        };
        Raylib.UnloadImage(_atlas);
        _glyphs = null;
        _recs = null;
        _atlas = default;
        return font;
    }

    /// <summary>Frees an atlas that was never uploaded.</summary>
    public void Dispose()
    {
        if (_glyphs is null) return;
        Raylib.UnloadFontData(_glyphs, _count);
        Raylib.MemFree(_recs);
        Raylib.UnloadImage(_atlas);
        _glyphs = null;
        _recs = null;
    }
}
