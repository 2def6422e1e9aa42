using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Rendering;
using GymHub.Game.Art;

namespace GymHub.Game.Backflip;

/// <summary>
/// The backflip scene's own pictures: the platform mats and the tileable textures of the parallax layers, painted
/// once per process and shared by every engine.
/// </summary>
public static class BackflipArt
{
    public const float MatHeight = 0.4f;

    private static readonly SpriteCache<(float Width, Color Face)> Mats = new(k => PaintMat(k.Width, k.Face));
    private static readonly Lazy<Texture2D> WallTexture = new(PaintWall);
    private static readonly Lazy<Texture2D> StandsTexture = new(PaintStands);
    private static readonly Lazy<Texture2D> PitTexture = new(PaintPit);
    // A white disc in a dark ring, so that the aim reads on the pale hall walls as well as on the dark pit.
    private static readonly Lazy<Sprite> DotSprite = new(() => new SpriteBuilder(24, 24).Named("Dot")
        .Circle(Palette.PanelDark).Circle(new Vector2(12, 12), 8.5f, Color.White).Build());
    // A pointing hand, its fingertip at the top middle: the ghost that shows the first aim.
    private static readonly Lazy<Sprite> HandSprite = new(() => new SpriteBuilder(64, 88).Named("Hand")
        .Capsule(new Vector2(32, 50), new Vector2(32, 78), 9, Color.White)
        .Capsule(new Vector2(18, 34), new Vector2(6, 50), 7, Color.White)
        .RoundedRect(new Rect(12, 4, 42, 50), 14, Color.White)
        .Outline(3, Palette.PanelDark).Build());
    // A gold ring lying flat on the mat, where the arc comes down.
    private static readonly Lazy<Sprite> SpotSprite = new(() => new SpriteBuilder(64, 24).Named("LandingSpot")
        .Ellipse(new Vector2(32, 12), 31, 11, Palette.PanelDark).Ellipse(new Vector2(32, 12), 28, 9, Palette.Gold)
        .Ellipse(new Vector2(32, 12), 17, 5, Color.White).Build());
    private static readonly Lazy<Sprite> WhiteSprite = new(() => new SpriteBuilder(1, 1).Named("White").Rect(Color.White).Build());

    /// <summary>A gym mat of the given width (world units), MatHeight tall, pivot in the middle.</summary>
    public static Sprite Mat(float width, Color face) => Mats[(width, face)];

    /// <summary>A hall wall with tall windows, white so that a renderer's colour tints it; tiles across.</summary>
    public static Texture2D Wall => WallTexture.Value;

    /// <summary>Rows of spectators' benches with banners; transparent above.</summary>
    public static Texture2D Stands => StandsTexture.Value;

    /// <summary>The foam pit below the platforms: soft cubes in bright colours.</summary>
    public static Texture2D Pit => PitTexture.Value;

    /// <summary>One dot of the aiming arc, white in a dark ring, 24 units across.</summary>
    public static Sprite Dot => DotSprite.Value;

    /// <summary>A white pointing hand, 64 by 88 units, its fingertip at the top middle.</summary>
    public static Sprite Hand => HandSprite.Value;

    /// <summary>The ring the aim puts where she will land, 64 by 24 units.</summary>
    public static Sprite Spot => SpotSprite.Value;

    /// <summary>A white unit square, pivot in the middle, to be scaled and tinted.</summary>
    public static Sprite White => WhiteSprite.Value;

    private static Sprite PaintMat(float width, Color face)
    {
        var h = MatHeight;
        return new SpriteBuilder(width, h)
            .Named("Mat")
            .RoundedRect(new Rect(0, -0.06f, width, h), 0.12f, Palette.Shadow)
            .RoundedRect(0.12f, Fill.Vertical(Palette.Darker(face, 0.25f), face))
            .RoundedRect(new Rect(0.08f, h * 0.62f, width - 0.16f, h * 0.22f), 0.06f, Palette.Lighter(face, 0.35f))
            .Outline(0.03f, Palette.Darker(face, 0.4f))
            .Build();
    }

    private static Texture2D PaintWall()
    {
        const int w = 256, h = 384;
        var t = new Texture2D(w, h, Color.White) { Name = "BackflipWall" };
        var shade = new Color(0.9f, 0.9f, 0.92f);
        var glass = new Color(0.78f, 0.88f, 1f);
        var frame = new Color(0.97f, 0.97f, 0.97f);
        for (var y = 0; y < h; y++)
        {
            for (var x = 0; x < w; x++)
            {
                var c = Color.White;
                if (y < 40) c = shade;                                       // wainscot
                else if (y is >= 40 and < 46) c = new Color(0.82f, 0.82f, 0.85f);
                var wx = x % 128;
                if (y is >= 150 and < 330 && wx is >= 34 and < 94)
                {
                    var edge = wx < 38 || wx >= 90 || y < 154 || y >= 326 || wx is >= 62 and < 66 || y is >= 238 and < 242;
                    c = edge ? frame : Color.Lerp(glass, Color.White, (y - 150) / 360f);
                }
                t.SetPixel(x, y, c);
            }
        }
        t.MarkChanged();
        return t;
    }

    private static Texture2D PaintStands()
    {
        const int w = 256, h = 128;
        var t = new Texture2D(w, h, Color.Clear) { Name = "BackflipStands" };
        var bench = Palette.WoodDark;
        var random = new Random(17);
        for (var row = 0; row < 3; row++)
        {
            var top = 20 + row * 26;
            for (var x = 0; x < w; x++)
                for (var y = top - 6; y < top; y++) t.SetPixel(x, y, Palette.Darker(bench, row * 0.1f));
            // Spectators: a head and shoulders every few pixels, in festive shirts.
            for (var x = 4 + row * 5; x < w - 8; x += 14)
            {
                var shirt = Palette.Festive[random.Next(Palette.Festive.Length)];
                for (var dy = 0; dy < 10; dy++)
                    for (var dx = 0; dx < 10; dx++) t.SetPixel(x + dx, top + dy, shirt);
                for (var dy = 0; dy < 7; dy++)
                    for (var dx = 2; dx < 8; dx++) t.SetPixel(x + dx, top + 10 + dy, Palette.Lighter(Palette.Bronze, 0.4f));
            }
        }
        for (var x = 0; x < w; x++)
        {
            var banner = Palette.Festive[x / 32 % Palette.Festive.Length];
            var drop = 10 - Math.Abs(x % 32 - 16) / 2;
            for (var y = h - 14 - drop; y < h - 4; y++) t.SetPixel(x, y, banner);
        }
        t.MarkChanged();
        return t;
    }

    private static Texture2D PaintPit()
    {
        const int w = 256, h = 64, cube = 32;
        var t = new Texture2D(w, h, Color.Clear) { Name = "BackflipPit" };
        var random = new Random(29);
        for (var row = 0; row < 2; row++)
            for (var col = 0; col < w / cube + 1; col++)
            {
                var face = Palette.Festive[random.Next(Palette.Festive.Length)];
                // Rows are staggered by half a cube and tilted a little, as foam cubes lie in a pit.
                var x0 = col * cube - row * cube / 2;
                var y0 = row * 26;
                for (var y = 0; y < cube - 2; y++)
                    for (var x = 0; x < cube - 2; x++)
                    {
                        var px = x0 + x + (y * (col % 3 - 1)) / 8;
                        if (px < 0 || px >= w || y0 + y >= h) continue;
                        var edge = x < 2 || y < 2 || x >= cube - 4 || y >= cube - 4;
                        t.SetPixel(px, y0 + y, edge ? Palette.Darker(face, 0.2f) : y > cube / 2 ? Palette.Lighter(face, 0.15f) : face);
                    }
            }
        t.MarkChanged();
        return t;
    }
}
