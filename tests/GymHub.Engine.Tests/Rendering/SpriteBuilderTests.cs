/*
 * Checks the triangles that SpriteBuilder produces by summing their areas, and checks the pivot,
 * gradient colours and texture size of finished sprites. Shapes pairs a shape's name with its area
 * from geometry; the theory builds the shape of that name and compares the two. A sprite's points
 * and colours run in parallel, three entries to a triangle, and both area sums rely on that.
 */
using System.Numerics;
using GymHub.Engine.Rendering;

namespace GymHub.Engine.Tests.Rendering;

public class SpriteBuilderTests
{
    /// <summary>
    /// Areas are worked out by hand. Rounding with radius 30 cuts (4 - π) × 900, about 773, from
    /// 20000. A 6 wide outline centred on the edge covers 206 × 106 - 194 × 94 = 3600, the same as
    /// 2 × 300 × 6.
    /// </summary>
    public static TheoryData<string, float> Shapes => new()
    {
        { "rect", 200 * 100 },
        { "rounded", 200 * 100 - (4 - MathF.PI) * 30 * 30 },
        { "circle", MathF.PI * 50 * 50 },
        { "ellipse", MathF.PI * 80 * 30 },
        { "capsule", 100 * 40 + MathF.PI * 20 * 20 },
        { "L", 200 * 50 + 50 * 50 },
        { "line", 100 * 4 },
        { "outline", 2 * (200 + 100) * 6 },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Shapes_cover_their_true_area(string shape, float area)
    {
        var b = new SpriteBuilder(200, 100);
        var sprite = (shape switch
        {
            "rect" => b.Rect(Color.White),
            "rounded" => b.RoundedRect(30, Color.White),
            "circle" => b.Circle(Color.White),
            "ellipse" => b.Ellipse(new Vector2(100, 50), 80, 30, Color.White),
            "capsule" => b.Capsule(new Vector2(50, 50), new Vector2(150, 50), 20, Color.White),
            "L" => b.Polygon(Color.White, new(0, 0), new(200, 0), new(200, 50), new(50, 50), new(50, 100), new(0, 100)),
            "line" => b.Line(new Vector2(50, 50), new Vector2(150, 50), 4, Color.White),
            _ => b.Rect(Color.Clear).Outline(6, Color.White),
        }).Build();
        // The outline case also holds a transparent rectangle, whose triangles would add 20000 to
        // a plain sum, so white ones alone are counted.
        var drawn = shape == "outline" ? Covered(sprite, Color.White) : Pictures.Area(sprite);
        // Curves are polylines through points on the curve, so they fall a little short, never over.
        Assert.InRange(drawn, area * 0.99f, area * 1.0005f);
    }

    [Fact]
    public void The_pivot_sits_on_the_origin_and_gradients_run_across_the_shape()
    {
        var bottom = Color.Blue;
        var top = Color.Red;
        var sprite = new SpriteBuilder(4, 2).Pivot(0.5f, 0).RoundedRect(0.5f, Fill.Vertical(bottom, top)).Build();
        // A pivot halfway across and at the bottom of a 4 × 2 sprite puts x from -2 to 2 and y
        // from 0 to 2.
        Assert.Equal(new Rect(-2, 0, 4, 2), sprite.Rect);
        var points = sprite.Points.ToArray();
        var colors = sprite.Colors.ToArray();
        // With the bottom at y = 0 and a height of 2, Y / 2 is the gradient's fraction: 0 gives
        // blue, 1 gives red.
        for (var i = 0; i < points.Length; i++)
            Assert.Equal(Color.Lerp(bottom, top, points[i].Y / 2), colors[i]);
        Assert.Equal(-2f, points.Min(p => p.X), 4);
        Assert.Equal(0f, points.Min(p => p.Y), 4);
    }

    [Fact]
    public void A_texture_sprite_is_sized_by_its_pixels_per_unit()
    {
        var texture = new Texture2D(200, 100, Color.White);
        var sprite = Sprite.FromTexture(texture, 100, uv: new Rect(0, 0, 0.5f, 1));
        // Half of 200 pixels across and all 100 up, at 100 pixels per unit, make 1 × 1.
        Assert.Equal(new Vector2(1, 1), sprite.Size);
        Assert.True(sprite.IsTexture);
        Assert.Equal(new Rect(-0.5f, -0.5f, 1, 1), sprite.Bounds);
    }

    /// <summary>
    /// Judges a triangle by its first vertex's colour, which is enough where a triangle has a
    /// single colour.
    /// </summary>
    private static float Covered(Sprite sprite, Color color)
    {
        var p = sprite.Points.Span;
        var c = sprite.Colors.Span;
        var sum = 0f;
        for (var i = 0; i + 2 < p.Length; i += 3)
            if (c[i] == color)
                sum += MathF.Abs((p[i + 1].X - p[i].X) * (p[i + 2].Y - p[i].Y) - (p[i + 1].Y - p[i].Y) * (p[i + 2].X - p[i].X)) / 2;
        return sum;
    }
}
