/*
 * Turns a sprite or plain colour into triangles or textured quads for the draw list, cut to the
 * fill. Emit settles the rectangle and asks FillClip which regions show, then hands the shape to a
 * Painter. Shapes stay in normalised rectangle coordinates (0 to 1) until after clipping, and only
 * then are mapped to the screen. Vector sprites first pass through Place and Slice, which keep
 * their borders from stretching, and when wholly shown they skip the Painter.
 */
using System.Numerics;
using GymHub.Engine.Rendering;

namespace GymHub.Engine.UI;

/// <summary>
/// A sprite (or, without one, a plain colour) stretched over the element's rectangle. A vector sprite with a border
/// keeps its edges unstretched (nine-slice). <see cref="FillAmount"/> shows part of it, by <see cref="Fill"/>.
/// </summary>
public sealed class UIImage : UIGraphic
{
    private float _fillAmount = 1f;

    public Sprite? Sprite { get; set; }

    public FillMethod Fill { get; set; }

    /// <summary>How much shows, 0..1.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Fills from the other edge, or anticlockwise.</summary>
    public bool FillReversed { get; set; }

    /// <summary>Keeps the sprite's proportions, centred in the rectangle.</summary>
    public bool PreserveAspect { get; set; }

    internal override void Emit(DrawList list, Rect local, Matrix3x2 toScreen, Color color, RenderSystem rendering)
    {
        var sprite = Sprite;
        var rect = local;
        // The pattern rules out both a missing sprite and a zero height, which would break the
        // division.
        if (PreserveAspect && sprite is { Size.Y: > 0 }) rect = rect.Fit(sprite.Size.X / sprite.Size.Y);
        // Nothing to draw in an empty rectangle, and Place later divides by this width and height.
        if (rect.Width <= 0 || rect.Height <= 0) return;

        Span<FillClip.Region> regions = stackalloc FillClip.Region[2];
        // A negative count means the whole shape shows and needs no clipping, 0 means nothing
        // shows, and otherwise it is the number of regions filled in.
        var regionCount = FillClip.Regions(Fill, _fillAmount, FillReversed, regions);
        if (regionCount == 0) return;
        // The count is raised to at least 0 because slicing a span with a negative length throws.
        // A texture of -1 tells the Painter to draw plain coloured triangles.
        var painter = new Painter(list, rect, toScreen, regions[..Math.Max(regionCount, 0)], regionCount < 0,
            sprite?.Texture is { } t ? rendering.TextureId(t) : -1);

        if (sprite == null)
        {
            painter.Rectangle(color, Rect.Unit);
            return;
        }
        if (sprite.IsTexture)
        {
            painter.Rectangle(color, sprite.Uv);
            return;
        }
        var points = sprite.Points.Span;
        var colors = sprite.Colors.Span;
        if (regionCount < 0)
        {
            // Whole: straight into the list, the common case.
            var into = list.AppendTriangles(points.Length);
            for (var i = 0; i < into.Length; i++)
                into[i] = new DrawVertex(Vector2.Transform(rect.PointAt(Place(sprite, points[i], rect)), toScreen), colors[i] * color);
            return;
        }
        // Allocated once outside the loop, since stack space is not given back until the method
        // returns.
        Span<FillClip.Vertex> tri = stackalloc FillClip.Vertex[3];
        // Each three points form one triangle; the bound skips an incomplete one at the end.
        for (var i = 0; i + 2 < points.Length; i += 3)
        {
            for (var k = 0; k < 3; k++)
                tri[k] = new FillClip.Vertex { N = Place(sprite, points[i + k], rect), Color = colors[i + k] * color };
            painter.Triangle(tri);
        }
    }

    /// <summary>Where a point of the sprite lands in the rectangle, normalised.</summary>
    private static Vector2 Place(Sprite sprite, Vector2 point, Rect rect)
    {
        // Border X and Z are the low and high edges across, Y and W those along the height.
        // Dividing by the target size gives the fraction that PointAt and the fill regions work
        // in.
        var src = sprite.Rect;
        var border = sprite.Border;
        var p = point - src.Min;
        return new Vector2(
            Slice(p.X, src.Width, rect.Width, border.X, border.Z) / rect.Width,
            Slice(p.Y, src.Height, rect.Height, border.Y, border.W) / rect.Height);
    }

    /// <summary>Maps a coordinate of the sprite (size s) onto the target (size t), keeping the borders at their size.</summary>
    private static float Slice(float x, float s, float t, float low, float high)
    {
        // Without a border, or with no middle left between the borders, the whole length stretches
        // evenly; this also keeps the last line from dividing by zero.
        if (low + high <= 0 || s <= low + high) return s > 0 ? x * t / s : 0;
        // Borders too big for the target shrink together: two of 20 in a target of 20 give k =
        // 0.5, so each takes 10 and the middle gets nothing.
        var k = low + high > t ? t / (low + high) : 1f;
        if (x <= low) return x * k;
        if (x >= s - high) return t - (s - x) * k;
        // The middle takes up the remaining stretch. With s = 100, t = 200 and borders of 20, x =
        // 10 stays 10, x = 90 becomes 190, and x = 50 becomes 20 + 30 * 160 / 60 = 100.
        return low * k + (x - low) * (t - (low + high) * k) / (s - low - high);
    }

    /// <summary>Puts normalised triangles on screen, cut to the fill, as coloured or textured triangles.</summary>
    private readonly ref struct Painter(DrawList list, Rect rect, Matrix3x2 toScreen, ReadOnlySpan<FillClip.Region> regions, bool whole, int texture)
    {
        private readonly DrawList _list = list;
        /// <summary>
        /// Kept in a field because members cannot capture a primary constructor's span parameter.
        /// </summary>
        private readonly ReadOnlySpan<FillClip.Region> _regions = regions;

        public void Rectangle(Color color, Rect uv)
        {
            Span<FillClip.Vertex> corners = stackalloc FillClip.Vertex[4];
            corners[0] = new FillClip.Vertex { N = new Vector2(0, 0), Color = color, Uv = uv.Min };
            corners[1] = new FillClip.Vertex { N = new Vector2(1, 0), Color = color, Uv = new Vector2(uv.XMax, uv.Y) };
            corners[2] = new FillClip.Vertex { N = new Vector2(1, 1), Color = color, Uv = uv.Max };
            corners[3] = new FillClip.Vertex { N = new Vector2(0, 1), Color = color, Uv = new Vector2(uv.X, uv.YMax) };
            // An uncut textured rectangle goes out as a single quad; anything else is split into
            // two triangles that can be clipped.
            if (whole && texture >= 0)
            {
                Span<Vector2> at = stackalloc Vector2[4];
                Span<Vector2> uvs = stackalloc Vector2[4];
                for (var i = 0; i < 4; i++) { at[i] = Screen(corners[i].N); uvs[i] = corners[i].Uv; }
                _list.TexturedQuad(texture, at, uvs, color);
                return;
            }
            Span<FillClip.Vertex> tri = stackalloc FillClip.Vertex[3];
            tri[0] = corners[0]; tri[1] = corners[1]; tri[2] = corners[2];
            Triangle(tri);
            // Corner 0 stays in place, so the second triangle is 0, 2, 3 and shares the diagonal
            // with the first.
            tri[1] = corners[2]; tri[2] = corners[3];
            Triangle(tri);
        }

        public void Triangle(ReadOnlySpan<FillClip.Vertex> tri)
        {
            if (whole) { Polygon(tri); return; }
            Span<FillClip.Vertex> cut = stackalloc FillClip.Vertex[8];
            foreach (var region in _regions)
            {
                // Cutting can add corners, hence the larger buffer. Fewer than three left enclose
                // no area and are dropped, and each region draws its own piece.
                var n = FillClip.Clip(tri, region, cut);
                if (n >= 3) Polygon(cut[..n]);
            }
        }

        /// <summary>
        /// Draws a fan around the first corner, which suits the convex shapes that cutting leaves:
        /// five corners give triangles 0-1-2, 0-2-3 and 0-3-4.
        /// </summary>
        private void Polygon(ReadOnlySpan<FillClip.Vertex> p)
        {
            if (texture >= 0)
            {
                // A textured triangle is a quad with its last two corners together.
                Span<Vector2> at = stackalloc Vector2[4];
                Span<Vector2> uvs = stackalloc Vector2[4];
                for (var i = 1; i + 1 < p.Length; i++)
                {
                    at[0] = Screen(p[0].N); uvs[0] = p[0].Uv;
                    at[1] = Screen(p[i].N); uvs[1] = p[i].Uv;
                    at[2] = at[3] = Screen(p[i + 1].N); uvs[2] = uvs[3] = p[i + 1].Uv;
                    // One colour serves the whole quad, taken from the first corner; Rectangle
                    // gives its corners the same colour.
                    _list.TexturedQuad(texture, at, uvs, p[0].Color);
                }
                return;
            }
            // The start value must be passed to EndTriangles once the fan's vertices are in.
            var start = _list.BeginTriangles();
            for (var i = 1; i + 1 < p.Length; i++)
            {
                _list.Vertex(Screen(p[0].N), p[0].Color);
                _list.Vertex(Screen(p[i].N), p[i].Color);
                _list.Vertex(Screen(p[i + 1].N), p[i + 1].Color);
            }
            _list.EndTriangles(start);
        }

        private Vector2 Screen(Vector2 n) => Vector2.Transform(rect.PointAt(n), toScreen);
    }
}
