using System.Numerics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace GymHub.Engine.Raylib;

/// <summary>
/// The game's font: rasterised once at a large size and filtered, so that it stays sharp from small labels to titles.
/// Falls back to the window's built-in font when the file is missing or unreadable.
/// </summary>
internal sealed unsafe class GameFont : IDisposable
{
    public const int RasterSize = 64;

    private readonly Font _font;
    private readonly bool _owned;
    private readonly Utf8Cache _utf8 = new();

    // Distance from the top of a line to its baseline, as a fraction of the size.
    private readonly float _baseline;

    // Extra pixels between glyphs per pixel of size; the built-in font is drawn with gaps, outline fonts without.
    private readonly float _spacing;

    private GameFont(Font font, bool owned)
    {
        _font = font;
        _owned = owned;
        _spacing = owned ? 0f : 0.1f;
        _baseline = MeasureBaseline(font);
    }

    /// <summary>Loads the font file, or the built-in font with a note saying why.</summary>
    public static GameFont Load(string path, ICollection<string> notes)
    {
        if (!File.Exists(path))
        {
            notes.Add($"font '{path}' is missing; using the built-in font");
            return new GameFont(RL.GetFontDefault(), owned: false);
        }
        var codepoints = Codepoints();
        var font = RL.LoadFontEx(path, RasterSize, codepoints, codepoints.Length);
        if (!RL.IsFontValid(font) || font.Texture.Id == RL.GetFontDefault().Texture.Id)
        {
            notes.Add($"font '{path}' cannot be read; using the built-in font");
            return new GameFont(RL.GetFontDefault(), owned: false);
        }
        // Mipmaps keep small labels even: plain bilinear skips texels when the 64 px raster is drawn at 14 px.
        RL.GenTextureMipmaps(ref font.Texture);
        RL.SetTextureFilter(font.Texture, TextureFilter.Trilinear);
        return new GameFont(font, owned: true);
    }

    /// <summary>Latin-1 and the punctuation that typed text tends to carry (dashes, curly quotes, ellipsis, euro).</summary>
    private static int[] Codepoints()
    {
        var list = new List<int>();
        for (var c = 0x20; c <= 0x7E; c++) list.Add(c);
        for (var c = 0xA0; c <= 0xFF; c++) list.Add(c);
        list.AddRange([0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC, 0x2122]);
        return list.ToArray();
    }

    private static float MeasureBaseline(Font font)
    {
        // The bottom of a capital H sits on the baseline.
        var i = RL.GetGlyphIndex(font, 'H');
        if (i < 0 || i >= font.GlyphCount || font.BaseSize <= 0) return 0.8f;
        var bottom = font.Glyphs[i].OffsetY + font.Recs[i].Height;
        return bottom > 0 ? bottom / font.BaseSize : 0.8f;
    }

    /// <summary>The glyph atlas that drawn text binds.</summary>
    public uint TextureId => _font.Texture.Id;

    public float Measure(string text, float size)
    {
        if (string.IsNullOrEmpty(text) || size <= 0) return 0;
        fixed (byte* p = _utf8.Get(text))
            return RL.MeasureTextEx(_font, (sbyte*)p, size, size * _spacing).X;
    }

    /// <summary>Draws text with its baseline-left corner at a window point (y down), turned by degrees clockwise.</summary>
    public void Draw(string text, Vector2 baselineLeft, float size, float clockwiseDegrees, Raylib_cs.Color color)
    {
        if (string.IsNullOrEmpty(text) || size <= 0) return;
        var origin = new Vector2(0, _baseline * size);
        fixed (byte* p = _utf8.Get(text))
            RL.DrawTextPro(_font, (sbyte*)p, baselineLeft, origin, clockwiseDegrees, size, size * _spacing, color);
    }

    public void Dispose()
    {
        if (_owned) RL.UnloadFont(_font);
    }
}
