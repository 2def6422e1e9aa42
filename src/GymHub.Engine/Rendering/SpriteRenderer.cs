/*
 * Reports a sprite's local bounds and writes its picture into the draw list, as a tiled quad when
 * the sprite has a texture and otherwise as its own coloured triangles. Both methods apply the
 * flips about the local origin, so the bounds match what is drawn.
 */
using System.Numerics;

namespace GymHub.Engine.Rendering;

/// <summary>Draws a <see cref="Sprite"/> at its object, tinted by its colour and material; a texture tiles and scrolls with the material.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    /// <summary>Mirrors the picture about the pivot.</summary>
    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    internal override bool TryGetLocalBounds(out Rect bounds)
    {
        var s = Sprite;
        if (s == null) { bounds = default; return false; }
        var b = s.Bounds;
        // Mirroring makes the old right edge the new left one: a span from 1 to 3 becomes -3 to
        // -1, its width unchanged.
        if (FlipX) b = b with { X = -b.XMax };
        if (FlipY) b = b with { Y = -b.YMax };
        bounds = b;
        return true;
    }

    internal override void Emit(DrawList list, Matrix3x2 localToScreen, RenderSystem rendering)
    {
        var s = Sprite;
        if (s == null) return;
        // The flip goes on the left because row vectors meet the leftmost matrix first: mirrored
        // locally, then placed.
        if (FlipX || FlipY) localToScreen = Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1) * localToScreen;
        var tint = Tint;
        if (s.Texture is { } texture)
        {
            var m = Material;
            TiledQuad.Emit(list, rendering.TextureId(texture), localToScreen, s.Rect, s.Uv, m.TextureScale, m.TextureOffset, tint);
            return;
        }
        var points = s.Points.Span;
        var colors = s.Colors.Span;
        var into = list.AppendTriangles(points.Length);
        for (var i = 0; i < into.Length; i++) into[i] = new DrawVertex(Vector2.Transform(points[i], localToScreen), colors[i] * tint);
    }
}
