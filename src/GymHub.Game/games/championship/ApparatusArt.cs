using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Rendering;
using GymHub.Game.Art;

namespace GymHub.Game.Championship;

/// <summary>
/// The apparatus of the championship events, drawn once in world units with the sprite's pivot on the world
/// origin, so that a renderer at (0, 0) puts every part where the event's physics and clips expect it. The floor
/// is y = 0; the geometry is the events' own (the bed's, the bars' places), read from their builders and rules.
/// </summary>
public static class ApparatusArt
{
    private const float BedTop = Championship.Trampoline.TrampolineSceneBuilder.BedTop;
    private const float BedHalfWidth = Championship.Trampoline.TrampolineSceneBuilder.BedHalfWidth;

    private static readonly Lazy<Sprite> BarsSprite = new(PaintBars);
    private static readonly Lazy<Sprite> BedSprite = new(PaintBed);
    private static readonly Lazy<Sprite> TrampolineSprite = new(PaintTrampoline);

    /// <summary>Both bars on their uprights with guy cables, the base rail and the mats.</summary>
    public static Sprite UnevenBars => BarsSprite.Value;

    /// <summary>The trampoline's frame, springs, pads and legs, without the bed.</summary>
    public static Sprite Trampoline => TrampolineSprite.Value;

    /// <summary>The bed alone, pivoted on the middle of its top edge, so that it can sag under a landing.</summary>
    public static Sprite Bed => BedSprite.Value;

    /// <summary>
    /// The hall's wall above its picture, up to the roof: plain wall with a row of hanging lamps and the rafters,
    /// pivoted on its bottom edge.
    /// </summary>
    public static Sprite UpperWall(Vector2 size)
    {
        var b = new SpriteBuilder(size).Named("UpperWall").Pivot(0.5f, 0);
        b.Rect(Fill.Vertical(Palette.Wall, Palette.WallShade));
        for (var y = size.Y * 0.35f; y < size.Y; y += size.Y * 0.3f)
            b.Rect(new Rect(0, y, size.X, 0.25f), Palette.Darker(Palette.WallShade, 0.12f));
        for (var x = 2f; x < size.X; x += 4f)
        {
            var lamp = new Vector2(x, size.Y * 0.6f);
            b.Line(lamp, new Vector2(x, size.Y), 0.05f, Palette.MetalDark);
            b.Polygon(Palette.MetalDark, lamp + new Vector2(-0.5f, -0.35f), lamp + new Vector2(0.5f, -0.35f), lamp + new Vector2(0.2f, 0), lamp + new Vector2(-0.2f, 0));
            b.Ellipse(lamp + new Vector2(0, -0.38f), 0.35f, 0.1f, Palette.Sun);
        }
        return b.Build();
    }

    /// <summary>A sprite that covers a world rectangle and keeps the world origin on its pivot.</summary>
    private sealed class WorldPainter(float xMin, float yMin, float xMax, float yMax, string name)
    {
        public readonly SpriteBuilder B = new SpriteBuilder(xMax - xMin, yMax - yMin).Named(name)
            .Pivot(-xMin / (xMax - xMin), -yMin / (yMax - yMin));

        public Vector2 W(float x, float y) => new(x - xMin, y - yMin);

        public Rect R(float x0, float y0, float x1, float y1) => Rect.FromMinMax(W(x0, y0), W(x1, y1));
    }

    private static Sprite PaintBars()
    {
        var p = new WorldPainter(-3f, -0.3f, 5f, 3.6f, "UnevenBars");
        var b = p.B;

        // Mats: a long one under the bars and a thicker landing mat with a red top.
        b.RoundedRect(p.R(-2.6f, -0.22f, 2.3f, 0.02f), 0.06f, Palette.Mat);
        b.Rect(p.R(-2.6f, -0.22f, 2.3f, -0.16f), Palette.MatEdge);
        b.RoundedRect(p.R(2.2f, -0.24f, 4.7f, 0.04f), 0.07f, Palette.Mat);
        b.Rect(p.R(2.2f, -0.03f, 4.7f, 0.04f), Palette.MatRed);
        b.Rect(p.R(2.2f, -0.24f, 4.7f, -0.17f), Palette.MatEdge);

        var high = Championship.UnevenBars.BarChoreography.HighBar;
        var low = Championship.UnevenBars.BarChoreography.LowBar;
        // The base rail that ties the two uprights together.
        b.Line(p.W(low.X - 0.2f, 0.05f), p.W(high.X + 0.2f, 0.05f), 0.08f, Palette.MetalDark);
        foreach (var bar in new[] { low, high })
        {
            // Guy cables out to floor anchors on both sides.
            foreach (var side in new[] { -1.25f, 1.25f })
            {
                b.Line(p.W(bar.X, bar.Y - 0.15f), p.W(bar.X + side, 0.02f), 0.025f, Palette.MetalDark);
                b.Circle(p.W(bar.X + side, 0.02f), 0.05f, Palette.MetalDark);
            }
            // The far upright, a shade darker, then the near one; the bar itself seen end-on.
            b.Line(p.W(bar.X + 0.1f, 0.05f), p.W(bar.X + 0.1f, bar.Y + 0.04f), 0.09f, Palette.MetalDark);
            b.Line(p.W(bar.X, 0.02f), p.W(bar.X, bar.Y - 0.02f), 0.1f, Palette.Metal);
            b.RoundedRect(p.R(bar.X - 0.14f, -0.02f, bar.X + 0.24f, 0.08f), 0.03f, Palette.MetalDark);
            b.Capsule(p.W(bar.X - 0.02f, bar.Y), p.W(bar.X + 0.12f, bar.Y + 0.04f), 0.06f, Palette.Wood);
            b.Circle(p.W(bar.X, bar.Y), 0.065f, Palette.Lighter(Palette.Wood, 0.25f));
            b.Outline(0.02f, Palette.WoodDark);
        }
        return b.Build();
    }

    private static Sprite PaintTrampoline()
    {
        var p = new WorldPainter(-2.7f, -0.1f, 2.7f, BedTop + 0.2f, "Trampoline");
        var b = p.B;
        const float frame = BedTop - 0.02f;
        // Legs: a pair of splayed tubes at each end, down to rubber feet.
        foreach (var s in new[] { -1f, 1f })
        {
            b.Line(p.W(s * 2.05f, frame), p.W(s * 2.45f, 0.03f), 0.08f, Palette.MetalDark);
            b.Line(p.W(s * 2.05f, frame), p.W(s * 1.55f, 0.03f), 0.08f, Palette.MetalDark);
            b.RoundedRect(p.R(s * 2.45f - 0.1f, -0.02f, s * 2.45f + 0.1f, 0.05f), 0.02f, Palette.PanelDark);
            b.RoundedRect(p.R(s * 1.55f - 0.1f, -0.02f, s * 1.55f + 0.1f, 0.05f), 0.02f, Palette.PanelDark);
        }
        // The frame tube, its springs out to the bed, and the padded ends.
        b.RoundedRect(p.R(-2.35f, frame - 0.06f, 2.35f, frame + 0.04f), 0.05f, Palette.Metal);
        foreach (var s in new[] { -1f, 1f })
        {
            var zig = new Vector2[9];
            for (var i = 0; i < zig.Length; i++)
            {
                var x = s * (BedHalfWidth + 0.02f + i * 0.04f);
                zig[i] = p.W(x, BedTop - 0.02f + (i % 2 == 0 ? 0.02f : -0.02f));
            }
            b.Polyline(0.018f, Palette.MetalDark, zig);
            b.RoundedRect(p.R(s > 0 ? 2.25f : -2.6f, frame - 0.05f, s > 0 ? 2.6f : -2.25f, frame + 0.12f), 0.06f, Palette.Secondary);
        }
        return b.Build();
    }

    private static Sprite PaintBed()
    {
        var b = new SpriteBuilder(2 * BedHalfWidth, 0.08f).Named("TrampolineBed").Pivot(0.5f, 1f);
        b.RoundedRect(0.03f, Fill.Vertical(Palette.PanelDark, Palette.Lighter(Palette.PanelDark, 0.15f)));
        b.Rect(new Rect(0, 0.05f, 2 * BedHalfWidth, 0.03f), Palette.Danger);
        return b.Build();
    }
}
