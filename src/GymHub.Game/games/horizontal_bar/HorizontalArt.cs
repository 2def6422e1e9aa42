/*
 * Draws the mode's sprites in code with SpriteBuilder, in world units, so the numbers here are
 * also the sizes seen in the scene. The fixed pictures sit in Lazy fields behind the properties:
 * each is painted on first use and then shared. Hammer and Ball depend on an argument and build
 * new sprites on every call, so a caller that needs one often should keep it. Shapes are laid down
 * in call order, later ones over earlier ones.
 */
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Rendering;
using GymHub.Game.Art;

namespace GymHub.Game.HorizontalBar;

/// <summary>
/// The climb's pictures, in world units: the bars (pale, so that a tint reads), hammers, the clock pickup, the
/// background tiles, the audience, the bounce-play gymnast's squash frames and the height-marker dashes.
/// </summary>
public static class HorizontalArt
{
    /// <summary>
    /// The rod alone, without its end caps; the sprite adds 0.24 to the width and is 1.84 by 0.3.
    /// </summary>
    public static readonly Vector2 BarSize = new(1.6f, 0.16f);
    /// <summary>
    /// PaintTile derives its canvas and its right-hand shapes from this size.
    /// </summary>
    public static readonly Vector2 TileSize = new(6.4f, 3.2f);

    /// <summary>
    /// The caps are centred on the rod's two ends, at x 0.12 and 1.72, so half of each sticks out.
    /// The two light bands have their centres at 0.68 and 1.16, each 0.24 from the middle at 0.92;
    /// they are fixed numbers and do not follow a change of BarSize.
    /// </summary>
    private static readonly Lazy<Sprite> BarSprite = new(() => new SpriteBuilder(BarSize.X + 0.24f, 0.3f).Named("Bar")
        .Circle(new Vector2(0.12f, 0.15f), 0.12f, Color.Hex("#8A93A3"))
        .Circle(new Vector2(BarSize.X + 0.12f, 0.15f), 0.12f, Color.Hex("#8A93A3"))
        .RoundedRect(new Rect(0.12f, 0.07f, BarSize.X, BarSize.Y), 0.08f, Fill.Vertical(Color.Hex("#C9D1DC"), Color.White))
        .Rect(new Rect(0.2f, 0.17f, BarSize.X - 0.16f, 0.03f), Color.White)
        .Rect(new Rect(0.62f, 0.07f, 0.12f, BarSize.Y), Color.Hex("#F4F4F4"))
        .Rect(new Rect(1.1f, 0.07f, 0.12f, BarSize.Y), Color.Hex("#F4F4F4"))
        .Build());

    /// <summary>
    /// A coloured disc under a smaller white one leaves a rim 0.06 wide, and four short marks stand
    /// at the quarter hours.
    /// </summary>
    private static readonly Lazy<Sprite> ClockFaceSprite = new(() => new SpriteBuilder(0.6f, 0.6f).Named("ClockFace")
        .Circle(Palette.Secondary).Circle(new Vector2(0.3f), 0.24f, Color.White)
        .Rect(new Rect(0.27f, 0.5f, 0.06f, 0.05f), Palette.SecondaryDark).Rect(new Rect(0.27f, 0.05f, 0.06f, 0.05f), Palette.SecondaryDark)
        .Rect(new Rect(0.05f, 0.27f, 0.05f, 0.06f), Palette.SecondaryDark).Rect(new Rect(0.5f, 0.27f, 0.05f, 0.06f), Palette.SecondaryDark)
        .Build());

    /// <summary>
    /// The pivot is at the bottom centre, so the hand turns about its end and not about its middle.
    /// </summary>
    private static readonly Lazy<Sprite> ClockHandSprite = new(() => new SpriteBuilder(0.05f, 0.2f).Named("ClockHand").Pivot(0.5f, 0)
        .RoundedRect(0.025f, Palette.Danger).Build());

    private static readonly Lazy<Sprite> DashSprite = new(() =>
    {
        var b = new SpriteBuilder(5.6f, 0.05f).Named("Dashes");
        // Each dash is 0.24 long in a step of 0.4, which leaves gaps of 0.16.
        for (var x = 0f; x < 5.6f; x += 0.4f) b.Rect(new Rect(x, 0, 0.24f, 0.05f), Color.White.WithAlpha(0.7f));
        return b.Build();
    });

    private static readonly Lazy<Sprite> TileSprite = new(PaintTile);
    private static readonly Lazy<Sprite> AudienceSprite = new(PaintAudience);
    /// <summary>
    /// The mat is 4 wide on a floor of 7 and starts at 1.5, which centres it.
    /// </summary>
    private static readonly Lazy<Sprite> FloorSprite = new(() => new SpriteBuilder(7, 1.4f).Named("Floor")
        .Rect(Fill.Vertical(Palette.FloorDark, Palette.Floor))
        .RoundedRect(new Rect(1.5f, 0.7f, 4, 0.45f), 0.15f, Fill.Vertical(Palette.MatEdge, Palette.Mat))
        .Build());

    public static Sprite Bar => BarSprite.Value;
    public static Sprite ClockFace => ClockFaceSprite.Value;
    public static Sprite ClockHand => ClockHandSprite.Value;
    public static Sprite Tile => TileSprite.Value;
    public static Sprite Audience => AudienceSprite.Value;
    public static Sprite Floor => FloorSprite.Value;
    public static Sprite Dashes => DashSprite.Value;

    /// <summary>The hammer variants: a mallet, a long sledge and a spiked ball on a chain.</summary>
    public static Sprite Hammer(int variant) => variant switch
    {
        0 => new SpriteBuilder(1.3f, 0.5f).Named("Mallet")
            .RoundedRect(new Rect(0, 0.19f, 0.9f, 0.12f), 0.05f, Fill.Vertical(Palette.WoodDark, Palette.Wood))
            .RoundedRect(new Rect(0.8f, 0, 0.5f, 0.5f), 0.08f, Fill.Vertical(Color.Hex("#5A5F6A"), Color.Hex("#8C93A0")))
            .Rect(new Rect(0.86f, 0.38f, 0.38f, 0.05f), Color.Hex("#B7BECA")).Build(),
        1 => new SpriteBuilder(1.9f, 0.42f).Named("Sledge")
            .RoundedRect(new Rect(0, 0.16f, 1.5f, 0.1f), 0.05f, Fill.Vertical(Palette.WoodDark, Palette.Wood))
            .RoundedRect(new Rect(1.4f, 0, 0.5f, 0.42f), 0.1f, Fill.Vertical(Color.Hex("#B0323C"), Palette.Danger))
            .Rect(new Rect(1.46f, 0.3f, 0.38f, 0.05f), Color.Hex("#FF8A92")).Build(),
        _ => new SpriteBuilder(0.7f, 0.7f).Named("Spikes")
            .Polygon(Color.Hex("#4A4F5A"), Shapes.Star(new Vector2(0.35f), 0.35f, 0.22f, 8))
            .Circle(new Vector2(0.35f), 0.2f, Fill.Vertical(Color.Hex("#5A5F6A"), Color.Hex("#9AA1AD"))).Build(),
    };

    /// <summary>
    /// Must match the switches in Hammer and HammerCollider, where 0 and 1 have their own arms and
    /// any other value falls to the spiked ball. A new variant needs an arm in both, or it will
    /// look and collide like the ball.
    /// </summary>
    public const int HammerVariants = 3;

    /// <summary>The size of a hammer variant's collider: the head of the hammer, the whole of the ball.</summary>
    public static Vector2 HammerCollider(int variant) => variant switch
    {
        0 => new Vector2(1.2f, 0.4f),
        1 => new Vector2(1.8f, 0.34f),
        _ => new Vector2(0.55f, 0.55f),
    };

    /// <summary>Three squash frames of a curled-up gymnast for bounce play: round, squashed, stretched.</summary>
    public static Sprite[] Ball(Outfit outfit) =>
    [
        BallFrame(outfit, 1, 1), BallFrame(outfit, 1.25f, 0.75f), BallFrame(outfit, 0.85f, 1.18f),
    ];

    /// <summary>
    /// Scales a body 0.9 across by sx and sy about the fixed centre (0.6, 0.5). The squashed frame,
    /// 1.25 by 0.75, comes out 1.125 wide and 0.675 high and still fits the 1.2 canvas. Face, hair
    /// and trim are placed as fractions of w and h, so they move with the body, while the eyes keep
    /// their radius of 0.03 and stay round. All frames share one canvas size, so swapping them does
    /// not shift the figure.
    /// </summary>
    private static Sprite BallFrame(Outfit o, float sx, float sy)
    {
        var w = 0.9f * sx;
        var h = 0.9f * sy;
        return new SpriteBuilder(1.2f, 1.2f).Named("Ball")
            .Ellipse(new Vector2(0.6f, 0.5f), w / 2, h / 2, Fill.Vertical(Palette.Darker(o.Leotard, 0.2f), o.Leotard))
            .Ellipse(new Vector2(0.6f, 0.5f + h * 0.18f), w * 0.3f, h * 0.26f, o.Skin)
            .Ellipse(new Vector2(0.6f, 0.5f + h * 0.34f), w * 0.33f, h * 0.16f, o.Hair)
            .Circle(new Vector2(0.6f - w * 0.1f, 0.5f + h * 0.17f), 0.03f, Color.Hex("#3B2A3A"))
            .Circle(new Vector2(0.6f + w * 0.1f, 0.5f + h * 0.17f), 0.03f, Color.Hex("#3B2A3A"))
            .Ellipse(new Vector2(0.6f, 0.5f - h * 0.2f), w * 0.34f, h * 0.1f, o.Trim)
            .Build();
    }

    /// <summary>
    /// A tile of the climb's backdrop: pale columns, windows and a banner over the sky colour, so that the rising
    /// hall reads as height while the colour behind it changes with the climb.
    /// </summary>
    private static Sprite PaintTile()
    {
        // Right-hand shapes are measured back from w to mirror the left: the columns cover 0.2 to
        // 0.55 and 5.85 to 6.2, the windows 1.2 to 2.4 and 4.0 to 5.2.
        var (w, h) = (TileSize.X, TileSize.Y);
        var b = new SpriteBuilder(w, h).Named("Tile");
        var pale = Color.White.WithAlpha(0.16f);
        // The columns run the full height, so tiles stacked edge to edge show them as unbroken
        // lines.
        b.Rect(new Rect(0.2f, 0, 0.35f, h), pale).Rect(new Rect(w - 0.55f, 0, 0.35f, h), pale);
        b.RoundedRect(new Rect(1.2f, 0.8f, 1.2f, 1.8f), 0.5f, Color.White.WithAlpha(0.12f))
            .RoundedRect(new Rect(w - 2.4f, 0.8f, 1.2f, 1.8f), 0.5f, Color.White.WithAlpha(0.12f));
        b.Circle(new Vector2(w / 2, 2.5f), 0.08f, Color.White.WithAlpha(0.5f))
            .Circle(new Vector2(w / 2 - 1.2f, 0.4f), 0.06f, Color.White.WithAlpha(0.4f))
            .Circle(new Vector2(w / 2 + 0.9f, 1.5f), 0.05f, Color.White.WithAlpha(0.45f));
        return b.Build();
    }

    /// <summary>Rows of spectators in festive shirts behind a rail, waving.</summary>
    private static Sprite PaintAudience()
    {
        var b = new SpriteBuilder(7, 1.9f).Named("Audience");
        // The fixed seed paints the same crowd each time. The draws are taken in sequence, so one
        // more or one fewer changes every spectator after it.
        var random = new Random(41);
        for (var row = 0; row < 3; row++)
        {
            // Rows stand 0.5 apart, at 0.3, 0.8 and 1.3. A raised hand in the top row ends at
            // about 1.79, just inside the canvas height of 1.9.
            var y = 0.3f + row * 0.5f;
            // Each ledge is painted after the row below it and covers the top of those heads: row
            // 0 reaches 0.73 and the next ledge begins at 0.68. Higher rows get darker ledges.
            b.Rect(new Rect(0, y - 0.12f, 7, 0.12f), Palette.Darker(Palette.WoodDark, row * 0.08f));
            // Each row starts 0.17 further right, about half the spacing of 0.36, so that heads do
            // not line up in columns.
            for (var x = 0.2f + row * 0.17f; x < 6.9f; x += 0.36f)
            {
                var shirt = Palette.Festive[random.Next(Palette.Festive.Length)];
                var skin = random.Next(3) switch { 0 => Color.Hex("#F6C9A8"), 1 => Color.Hex("#C98E66"), _ => Color.Hex("#8D5A3C") };
                b.RoundedRect(new Rect(x, y, 0.26f, 0.24f), 0.08f, shirt).Circle(new Vector2(x + 0.13f, y + 0.33f), 0.1f, skin);
                // On average one spectator in four raises an arm, drawn in the skin colour already
                // chosen.
                if (random.Next(4) == 0) b.Capsule(new Vector2(x + 0.22f, y + 0.2f), new Vector2(x + 0.3f, y + 0.45f), 0.035f, skin);
            }
        }
        b.Rect(new Rect(0, 0, 7, 0.16f), Palette.Metal);
        return b.Build();
    }
}
