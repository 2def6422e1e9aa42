using System.Numerics;
using GymHub.Engine.Rendering;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace GymHub.Engine.Raylib;

/// <summary>
/// Executes a frame's draw list on the window, in order. The list is in pixels with y up from the bottom-left;
/// the window's y points down, so every y is flipped here and nowhere else. A list for a viewport smaller than the
/// window is moved into place and clipped to it.
/// </summary>
internal sealed class DrawListPainter(TextureTable textures, GameFont font)
{
    // Below this many pixels an opaque run is not worth the batch break that drawing it unblended costs.
    private const float UnblendedMinArea = 64 * 64;

    private const int GlOne = 1, GlSrcAlpha = 0x0302, GlOneMinusSrcAlpha = 0x0303, GlFuncAdd = 0x8006;

    private readonly Stack<Scissor> _clips = new();
    private float _height;
    private float _offsetX;
    private float _scale = 1;
    private bool _blending = true;

    // Layers blend premultiplied colour; a change of blend mode flushes the batch, so it changes only between runs of
    // layers and other things, not around every layer.
    private bool _premultipliedBlend;

    // The colour last handed to the batch: long runs of one colour need it once. Text sets its own behind our back.
    private uint _colour;
    private bool _colourKnown;

    // The texture the batch draws with now: a change of it or of blending starts another draw call.
    private uint _texture;
    private int _draws, _triangles, _texts;
    private double _blendedPixels, _opaquePixels;

    /// <summary>What the last <see cref="Paint"/> asked of the rasteriser.</summary>
    public PaintCounts Counts { get; private set; }

    /// <param name="viewport">Where the list's pixels go, in window pixels with y up.</param>
    public void Paint(DrawList list, Rect viewport, int windowWidth, int windowHeight)
    {
        var clipped = viewport.X > 0 || viewport.Y > 0 || viewport.Width < windowWidth || viewport.Height < windowHeight;
        Run(list, viewport.X, windowHeight - viewport.Y, 1, viewport.Size, clipped, premultiply: false);
    }

    /// <summary>
    /// Paints a static layer's list into the bound target: the list's pixel rectangle <paramref name="bounds"/> lands
    /// on the target's top-left corner, <paramref name="scale"/> times larger, with premultiplied colour.
    /// </summary>
    public void PaintLayer(DrawList list, Rect bounds, int scale) =>
        Run(list, -bounds.X, bounds.YMax, scale, bounds.Size, clipped: false, premultiply: true);

    private void Run(DrawList list, float offsetX, float height, float scale, Vector2 area, bool clipped, bool premultiply)
    {
        _height = height;
        _offsetX = offsetX;
        _scale = scale;
        _clips.Clear();
        _colourKnown = false;
        _texture = uint.MaxValue;
        _draws = _triangles = _texts = 0;
        _premultipliedBlend = false;
        _blendedPixels = _opaquePixels = 0;
        if (premultiply)
        {
            // Colour as usual, coverage accumulated in alpha: what the target then holds is premultiplied.
            Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
            Rlgl.SetBlendMode(BlendMode.CustomSeparate);
        }
        // Flipping y turns every winding around; draw both faces rather than rewind every triangle.
        Rlgl.DisableBackfaceCulling();
        var moved = offsetX != 0 || scale != 1;
        if (moved)
        {
            Rlgl.PushMatrix();
            if (scale != 1) Rlgl.Scalef(scale, scale, 1);
            if (offsetX != 0) Rlgl.Translatef(offsetX, 0, 0);
        }
        if (clipped) PushClip(0, 0, area.X, area.Y);
        var vertices = list.Vertices;
        var commands = list.Commands;
        for (var i = FirstSeen(commands, area); i < commands.Length; i++)
        {
            ref readonly var c = ref commands[i];
            if (c.Kind is not (DrawKind.Layer or DrawKind.BeginClip or DrawKind.EndClip)) PremultipliedBlend(false);
            switch (c.Kind)
            {
                case DrawKind.Triangles: Triangles(vertices.Slice(c.First, c.Count)); break;
                case DrawKind.TexturedQuad: Quad(vertices.Slice(c.First, 4), c.Texture); break;
                case DrawKind.TexturedTriangles: TexturedTriangles(vertices.Slice(c.First, c.Count), c.Texture); break;
                case DrawKind.Layer: Layer(vertices.Slice(c.First, 4), c.Texture); break;
                case DrawKind.Text: Blend(true); Text(c, vertices[c.First]); _colourKnown = false; _texts++; break;
                case DrawKind.BeginClip: PushClip(c.X, c.Y, c.W, c.H); break;
                case DrawKind.EndClip: PopClip(); break;
            }
        }
        Blend(true);
        PremultipliedBlend(false);
        if (_clips.Count > 0) RL.EndScissorMode();
        _clips.Clear();
        if (moved) Rlgl.PopMatrix();
        if (premultiply) Rlgl.SetBlendMode(BlendMode.Alpha);
        Counts = new PaintCounts(0, _draws, _triangles, _blendedPixels, _opaquePixels, _texts);
    }

    /// <summary>
    /// Whether the first thing painted is opaque and covers the whole picture (a layer, a backdrop picture, or two
    /// triangles making a rectangle, as a backdrop's first fill does), so that clearing it first would be wasted.
    /// </summary>
    public bool Covers(DrawList list, Vector2 area)
    {
        var commands = list.Commands;
        var first = FirstSeen(commands, area);
        if (first >= commands.Length) return false;
        ref readonly var c = ref commands[first];
        var vertices = list.Vertices;
        return c.Kind switch
        {
            DrawKind.Layer => Hides(c, area),
            DrawKind.TexturedQuad => textures.IsOpaque(c.Texture) && vertices[c.First].Color.A >= 1f &&
                                     Coverage.Fills(vertices.Slice(c.First, 4), quad: true, area),
            DrawKind.Triangles => c.Count >= 6 && Opaque(vertices.Slice(c.First, 3)) && Opaque(vertices.Slice(c.First + 3, 3)) &&
                                  Coverage.Fills(vertices.Slice(c.First, 6), quad: false, area),
            _ => false,
        };
    }

    /// <summary>
    /// Where painting may start: at the last opaque layer that covers the whole picture outside any clip, since
    /// nothing before it would show.
    /// </summary>
    private int FirstSeen(ReadOnlySpan<DrawCommand> commands, Vector2 area)
    {
        var first = 0;
        var depth = 0;
        for (var i = 0; i < commands.Length; i++)
        {
            ref readonly var c = ref commands[i];
            if (c.Kind == DrawKind.BeginClip) depth++;
            else if (c.Kind == DrawKind.EndClip) depth = Math.Max(0, depth - 1);
            else if (c.Kind == DrawKind.Layer && depth == 0 && Hides(c, area))
                first = i;
        }
        return first;
    }

    /// <summary>Whether the layer's opaque area covers the whole picture.</summary>
    private bool Hides(in DrawCommand c, Vector2 area)
    {
        var o = textures.Opaque(c.Texture);
        return !o.IsEmpty && c.X + o.Left <= 0 && c.X + o.Right >= area.X && c.Y + o.From <= 0 && c.Y + o.To >= area.Y;
    }

    // A layer's texture is painted at the layer's place pixel for pixel; its rows run bottom-up like the list's. An
    // opaque area big enough to pay for the batch break goes without blending and the rows and columns around it
    // blend; the parts do not overlap, so the blended ones go first, in one run. A smaller layer blends whole.
    private void Layer(ReadOnlySpan<DrawVertex> corners, int texture)
    {
        var id = textures.NativeId(texture);
        if (id == 0) return;
        var size = corners[2].Position - corners[0].Position;
        if (size.X <= 0 || size.Y <= 0) return;
        var o = textures.Opaque(texture);
        var middle = new Rect(o.Left, o.From, o.Right - o.Left, o.To - o.From);
        Blend(true);
        PremultipliedBlend(true);
        if (o.IsEmpty || middle.Width * middle.Height < UnblendedMinArea)
        {
            LayerPart(corners, id, new Rect(0, 0, size.X, size.Y), size);
            return;
        }
        LayerPart(corners, id, new Rect(0, 0, size.X, o.From), size);
        LayerPart(corners, id, new Rect(0, o.From, o.Left, middle.Height), size);
        LayerPart(corners, id, new Rect(o.Right, o.From, size.X - o.Right, middle.Height), size);
        LayerPart(corners, id, new Rect(0, o.To, size.X, size.Y - o.To), size);
        Blend(false);
        LayerPart(corners, id, middle, size);
    }

    // The part of a layer's texture at pixels [part], blended as the painter now is.
    private void LayerPart(ReadOnlySpan<DrawVertex> corners, uint id, Rect part, Vector2 size)
    {
        if (part.Width <= 0 || part.Height <= 0) return;
        var at = corners[0].Position;
        var (left, right) = (at.X + part.X, at.X + part.XMax);
        var (bottom, top) = (at.Y + part.Y, at.Y + part.YMax);
        var (u0, u1) = (part.X / size.X, part.XMax / size.X);
        var (v0, v1) = (part.Y / size.Y, part.YMax / size.Y);
        var tint = corners[0].Color;
        Span<DrawVertex> quad =
        [
            new(new Vector2(left, bottom), tint, new Vector2(u0, v0)), new(new Vector2(right, bottom), tint, new Vector2(u1, v0)),
            new(new Vector2(right, top), tint, new Vector2(u1, v1)), new(new Vector2(left, top), tint, new Vector2(u0, v1)),
        ];
        Span<DrawVertex> halves = [quad[0], quad[1], quad[2], quad[0], quad[2], quad[3]];
        Count(id, halves, _blending);
        Textured(quad, id, DrawMode.Quads, flipV: false);
    }

    private void PremultipliedBlend(bool on)
    {
        if (on == _premultipliedBlend) return;
        Rlgl.SetBlendMode(on ? BlendMode.AlphaPremultiply : BlendMode.Alpha);
        _premultipliedBlend = on;
        _draws++;
        _texture = uint.MaxValue;
    }

    private void Count(uint texture, ReadOnlySpan<DrawVertex> triangles, bool blended)
    {
        if (texture != _texture) _draws++;
        _texture = texture;
        var area = 0f;
        for (var i = 0; i + 2 < triangles.Length; i += 3) area += Area(triangles.Slice(i, 3));
        if (blended) _blendedPixels += area;
        else _opaquePixels += area;
        _triangles += triangles.Length / 3;
    }

    private void Triangles(ReadOnlySpan<DrawVertex> vertices)
    {
        // Runs of opaque triangles big enough to pay for a batch break go without blending, which looks the same
        // and saves the software rasteriser a read of every covered sample; the rest stay blended.
        var start = 0;
        while (start + 2 < vertices.Length)
        {
            var opaque = Opaque(vertices.Slice(start, 3));
            var end = start;
            var area = 0f;
            while (end + 2 < vertices.Length && Opaque(vertices.Slice(end, 3)) == opaque)
            {
                if (opaque) area += Area(vertices.Slice(end, 3));
                end += 3;
            }
            Blend(!opaque || area < UnblendedMinArea);
            Count(Rlgl.GetTextureIdDefault(), vertices[start..end], _blending);
            Begin(DrawMode.Triangles, Rlgl.GetTextureIdDefault());
            foreach (ref readonly var v in vertices[start..end])
            {
                Colour(v.Color);
                Rlgl.Vertex2f(v.Position.X, _height - v.Position.Y);
            }
            Rlgl.End();
            Rlgl.SetTexture(0);
            start = end;
        }
    }

    private static bool Opaque(ReadOnlySpan<DrawVertex> triangle) =>
        triangle[0].Color.A >= 1f && triangle[1].Color.A >= 1f && triangle[2].Color.A >= 1f;

    private static float Area(ReadOnlySpan<DrawVertex> t)
    {
        var (a, b, c) = (t[0].Position, t[1].Position, t[2].Position);
        return MathF.Abs((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y)) * 0.5f;
    }

    // The batch is drawn with the blend state in force when it is flushed, so a change flushes first.
    private void Blend(bool on)
    {
        if (on == _blending) return;
        Rlgl.DrawRenderBatchActive();
        _draws++;
        _texture = uint.MaxValue;
        if (on) Rlgl.EnableColorBlend();
        else Rlgl.DisableColorBlend();
        _blending = on;
    }

    // UVs follow the list's convention: v = 0 at the bottom row of the picture, 1 at its top row.
    private void Quad(ReadOnlySpan<DrawVertex> corners, int texture)
    {
        var id = textures.NativeId(texture);
        if (id == 0) return;
        // A large picture without transparency over an opaque tint (a backdrop) fills faster unblended, like opaque triangles.
        Blend(!(corners[0].Color.A >= 1f && textures.IsOpaque(texture) &&
                Area(corners[..3]) + Area(corners[1..]) >= UnblendedMinArea));
        Span<DrawVertex> halves = [corners[0], corners[1], corners[2], corners[0], corners[2], corners[3]];
        Count(id, halves, _blending);
        Textured(corners, id, DrawMode.Quads, flipV: true);
    }

    private void TexturedTriangles(ReadOnlySpan<DrawVertex> vertices, int texture)
    {
        var id = textures.NativeId(texture);
        if (id == 0) return;
        Blend(true);
        Count(id, vertices, true);
        Textured(vertices, id, DrawMode.Triangles, flipV: true);
    }

    private void Textured(ReadOnlySpan<DrawVertex> vertices, uint id, DrawMode mode, bool flipV)
    {
        Begin(mode, id);
        foreach (ref readonly var v in vertices)
        {
            Colour(v.Color);
            Rlgl.TexCoord2f(v.Uv.X, flipV ? 1f - v.Uv.Y : v.Uv.Y);
            Rlgl.Vertex2f(v.Position.X, _height - v.Position.Y);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>
    /// Opens a batch entry for <paramref name="mode"/> with <paramref name="texture"/>. The batch opens a new entry on
    /// a change of mode with the default texture, and on a change of texture with the mode the entry was last reset
    /// to (quads), not the mode in use: triangles after other triangles with another texture would be taken four
    /// vertices at a time, losing every second triangle. Binding, choosing the mode and binding again holds both.
    /// </summary>
    private static void Begin(DrawMode mode, uint texture)
    {
        Rlgl.SetTexture(texture);
        Rlgl.Begin((int)mode);
        Rlgl.SetTexture(texture);
    }

    private void Text(in DrawCommand c, in DrawVertex at)
    {
        if (c.Text == null) return;
        if (font.TextureId != _texture) _draws++;
        _texture = font.TextureId;
        var (r, g, b, a) = at.Color.ToBytes();
        // The list turns counter-clockwise in its y-up space, which is clockwise-negative on the window.
        font.Draw(c.Text, new Vector2(at.Position.X, _height - at.Position.Y), c.Size, -c.Angle, new Raylib_cs.Color(r, g, b, a));
    }

    private void Colour(GymHub.Engine.Color color)
    {
        var (r, g, b, a) = color.ToBytes();
        var packed = (uint)(r | g << 8 | b << 16 | a << 24);
        if (_colourKnown && packed == _colour) return;
        _colour = packed;
        _colourKnown = true;
        Rlgl.Color4ub(r, g, b, a);
    }

    // Nested clips intersect, as a scroll view inside a panel expects.
    private void PushClip(float x, float y, float w, float h)
    {
        // Scissors are in target pixels: the translation and scale of the vertices do not move them.
        var left = (int)MathF.Floor((x + _offsetX) * _scale);
        var top = (int)MathF.Floor((_height - (y + h)) * _scale);
        var right = (int)MathF.Ceiling((x + w + _offsetX) * _scale);
        var bottom = (int)MathF.Ceiling((_height - y) * _scale);
        if (_clips.TryPeek(out var outer))
        {
            left = Math.Max(left, outer.X);
            top = Math.Max(top, outer.Y);
            right = Math.Min(right, outer.X + outer.W);
            bottom = Math.Min(bottom, outer.Y + outer.H);
        }
        var clip = new Scissor(left, top, Math.Max(0, right - left), Math.Max(0, bottom - top));
        _clips.Push(clip);
        RL.BeginScissorMode(clip.X, clip.Y, clip.W, clip.H);
    }

    private void PopClip()
    {
        if (!_clips.TryPop(out _)) return;
        if (_clips.TryPeek(out var outer)) RL.BeginScissorMode(outer.X, outer.Y, outer.W, outer.H);
        else RL.EndScissorMode();
    }

    /// <summary>A clip rectangle in window pixels, y down.</summary>
    private readonly record struct Scissor(int X, int Y, int W, int H);
}
