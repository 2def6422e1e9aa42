using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Rendering;

namespace GymHub.Game.Art;

/// <summary>
/// Paints one piece of the dressed figure in the figure's own coordinates (see <see cref="Doll"/>), into a sprite that
/// covers only the piece's region. Stacked at their regions, the pieces line up; shown alone, each fills its icon.
/// </summary>
public sealed class DollBrush
{
    private readonly SpriteBuilder _b;
    private readonly Vector2 _origin;

    public DollBrush(string name, Rect region)
    {
        Region = region;
        _origin = region.Min;
        // One tolerance in figure units for every piece, whatever its region's size: small pieces are not drawn finer.
        _b = new SpriteBuilder(region.Size) { Tolerance = Tolerance }.Named(name);
    }

    /// <summary>How far curves may stray, in figure units: under a pixel at the sizes the figure is shown.</summary>
    public const float Tolerance = 0.9f;

    public Rect Region { get; }

    private Vector2 P(Vector2 p) => p - _origin;

    private Vector2[] P(ReadOnlySpan<Vector2> points)
    {
        var moved = new Vector2[points.Length];
        for (var i = 0; i < points.Length; i++) moved[i] = points[i] - _origin;
        return moved;
    }

    public DollBrush Circle(Vector2 c, float r, Fill fill) { _b.Circle(P(c), r, fill); return this; }

    public DollBrush Ellipse(Vector2 c, float rx, float ry, Fill fill) { _b.Ellipse(P(c), rx, ry, fill); return this; }

    public DollBrush Capsule(Vector2 a, Vector2 b, float r, Fill fill) { _b.Capsule(P(a), P(b), r, fill); return this; }

    public DollBrush Rect(Rect r, float radius, Fill fill)
    {
        _b.RoundedRect(new Rect(r.X - _origin.X, r.Y - _origin.Y, r.Width, r.Height), radius, fill);
        return this;
    }

    public DollBrush Polygon(Fill fill, params ReadOnlySpan<Vector2> points) { _b.Polygon(fill, P(points)); return this; }

    public DollBrush Polyline(float thickness, Color color, params ReadOnlySpan<Vector2> points)
    {
        _b.Polyline(thickness, color, P(points));
        return this;
    }

    /// <summary>Strokes the edge of the shape drawn last.</summary>
    public DollBrush Outline(float thickness, Color color) { _b.Outline(thickness, color); return this; }

    public Sprite Build() => _b.Build();
}
