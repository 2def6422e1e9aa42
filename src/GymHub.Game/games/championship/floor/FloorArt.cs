/*
 * Paints the top-down scenery and markers of the floor event. As with the beam's art, each
 * property reads a Lazy field whose painter runs on first use, and the finished Sprite is shared
 * from then on. Only the mat takes its size from FloorLayout; the other painters hold their own
 * measures. Within a painter later shapes cover earlier ones, which is how borders, rims and the
 * judges' desk are made.
 */
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Rendering;
using GymHub.Game.Art;
using static GymHub.Game.Championship.Floor.FloorLayout;

namespace GymHub.Game.Championship.Floor;

/// <summary>The floor seen from above: the hall's boards, the mat with its border, the judges, the target and the tap ring.</summary>
public static class FloorArt
{
    private static readonly Lazy<Sprite> BoardsSprite = new(PaintBoards);
    private static readonly Lazy<Sprite> MatSprite = new(PaintMat);
    private static readonly Lazy<Sprite> JudgesSprite = new(PaintJudges);
    private static readonly Lazy<Sprite> DiscSprite = new(PaintDisc);
    private static readonly Lazy<Sprite> RingSprite = new(PaintRing);
    private static readonly Lazy<Sprite> PinSprite = new(PaintPin);
    private static readonly Lazy<Sprite> ShadowSprite = new(() =>
        new SpriteBuilder(0.9f, 0.3f).Named("Shadow").Ellipse(new Vector2(0.45f, 0.15f), 0.45f, 0.15f, new Color(0, 0, 0, 0.22f)).Build());

    /// <summary>
    /// Static fields are set in the order they are written, yet the Lazy fields above can use these
    /// colours because their painters run only when a sprite is first asked for. A sprite painted
    /// directly in a field up there would find them still unset.
    /// </summary>
    public static readonly Color MatBlue = Color.Hex("#2F6FD6");
    public static readonly Color MatEdgeBlue = Color.Hex("#2459B3");

    public static Sprite Boards => BoardsSprite.Value;
    public static Sprite Mat => MatSprite.Value;
    public static Sprite Judges => JudgesSprite.Value;

    /// <summary>White, so that a tint colours it.</summary>
    public static Sprite Disc => DiscSprite.Value;

    public static Sprite Ring => RingSprite.Value;

    /// <summary>A round sign on a point, pivoted on the point: it floats over the target so her body never hides the move.</summary>
    public static Sprite Pin => PinSprite.Value;
    public static Sprite Shadow => ShadowSprite.Value;

    private static Sprite PaintBoards()
    {
        // Wide enough for the camera at its widest, with few enough boards to stay cheap to draw.
        const float size = 36, board = 1.2f, length = 6;
        var b = new SpriteBuilder(size, size).Named("Boards");
        b.Rect(Palette.Floor);
        // 36 / 1.2 gives 30 rows. Odd rows start their joints at 3 instead of 0, half a board
        // along, so the joints of neighbouring rows don't line up.
        for (var row = 0; row * board < size; row++)
        {
            var y = row * board;
            b.Rect(new Rect(0, y, size, 0.05f), Palette.FloorDark);
            for (var x = row % 2 * length / 2; x < size; x += length) b.Rect(new Rect(x, y, 0.05f, board), Palette.FloorDark);
        }
        return b.Build();
    }

    private static Sprite PaintMat()
    {
        const float edge = 0.5f;
        var b = new SpriteBuilder(MatSize, MatSize).Named("FloorMat");
        // The whole square is filled with the edge colour first; the blue laid over it, 0.5 in
        // from each side, leaves the border.
        b.Rect(MatEdgeBlue);
        b.Rect(new Rect(edge, edge, MatSize - 2 * edge, MatSize - 2 * edge), MatBlue);
        var inner = new Rect(edge, edge, MatSize - 2 * edge, MatSize - 2 * edge);
        // The first corner is repeated at the end to close the line.
        b.Polyline(0.12f, Color.White, new Vector2(inner.X, inner.Y), new Vector2(inner.XMax, inner.Y),
            new Vector2(inner.XMax, inner.YMax), new Vector2(inner.X, inner.YMax), new Vector2(inner.X, inner.Y));
        // The seams of the mat's strips, faint.
        for (var x = 2f; x < MatSize - 1; x += 2) b.Rect(new Rect(x, edge, 0.03f, MatSize - 2 * edge), Palette.Darker(MatBlue, 0.06f));
        return b.Build();
    }

    private static Sprite PaintJudges()
    {
        var b = new SpriteBuilder(6.4f, 1.8f).Named("JudgesFromAbove");
        Color[] shirts = [Palette.Secondary, Palette.Accent, Palette.Primary];
        for (var i = 0; i < 3; i++)
        {
            // The judges sit at 1.1, 3.2 and 5.3, evenly about the middle of the 6.4 wide sprite.
            // The score cards below use the same 2.1 spacing and start 0.3 further left, which
            // centres them on each judge.
            var x = 1.1f + i * 2.1f;
            b.Ellipse(new Vector2(x, 1.25f), 0.55f, 0.35f, shirts[i]);
            b.Circle(new Vector2(x, 1.3f), 0.28f, Outfit.All[i + 1].Hair);
        }
        b.RoundedRect(new Rect(0, 0, 6.4f, 0.9f), 0.1f, Palette.PanelDark);
        b.Rect(new Rect(0, 0, 6.4f, 0.14f), Palette.Gold);
        for (var i = 0; i < 3; i++) b.RoundedRect(new Rect(0.8f + i * 2.1f, 0.3f, 0.6f, 0.4f), 0.05f, Color.White);
        return b.Build();
    }

    private static Sprite PaintDisc()
    {
        var b = new SpriteBuilder(1.6f, 1.6f).Named("TargetDisc");
        // The faint circle fills the sprite and the solid one covers its middle, leaving a soft
        // halo 0.18 wide.
        b.Circle(new Vector2(0.8f), 0.8f, new Color(1, 1, 1, 0.35f));
        b.Circle(new Vector2(0.8f), 0.62f, Color.White);
        return b.Build();
    }

    private static Sprite PaintPin()
    {
        var b = new SpriteBuilder(1.3f, 1.75f).Named("TargetPin").Pivot(0.5f, 0);
        // The tip at (0.65, 0) is the pivot, so it marks the exact spot. The triangle's top at 0.6
        // reaches into the circle, whose lowest point is 0.45, so no gap shows.
        b.Polygon(Palette.PanelDark, new Vector2(0.38f, 0.6f), new Vector2(0.92f, 0.6f), new Vector2(0.65f, 0));
        b.Circle(new Vector2(0.65f, 1.1f), 0.65f, Palette.PanelDark);
        // Smaller than the dark circle by 0.08, which remains as the rim.
        b.Circle(new Vector2(0.65f, 1.1f), 0.57f, Color.White);
        return b.Build();
    }

    private static Sprite PaintRing()
    {
        // 33 points make 32 segments: the last angle is a full turn and repeats the first point,
        // closing the ring.
        var points = new Vector2[33];
        for (var i = 0; i < points.Length; i++)
        {
            var a = i * MathF.Tau / (points.Length - 1);
            // The radius of 0.34 plus half the line's width of 0.08 comes to 0.38, inside the
            // sprite's half size of 0.4.
            points[i] = new Vector2(0.4f + MathF.Cos(a) * 0.34f, 0.4f + MathF.Sin(a) * 0.34f);
        }
        return new SpriteBuilder(0.8f, 0.8f).Named("TapRing").Polyline(0.08f, Color.White, points).Build();
    }
}
