/*
 * Paints the golf sprites from vector shapes with SpriteBuilder and hands them out through static
 * properties. Each sprite sits behind a Lazy, so it is built on first access and the same instance
 * is returned afterwards; the arrays are shared too, so callers must not change their elements.
 * The golfer's frames come from one drawing routine in which only the arm and club depend on the
 * angle, and the burst frames come from one routine driven by the frame number. Course pieces are
 * measured in fractions of a unit, the clock pictures on a 64 by 64 canvas.
 */
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Rendering;
using GymHub.Game.Art;

namespace GymHub.Game.Golf;

/// <summary>The golf pictures, painted once per process: ball, dots, flag, cup, coins, the golfer's frames, the burst.</summary>
public static class GolfArt
{
    /// <summary>
    /// CourseMaterials takes its starting terrain colours from these three. Reading them paints no
    /// sprite, since the pictures wait in their Lazy fields.
    /// </summary>
    public static readonly Color Grass = Palette.Grass;
    public static readonly Color Ground = Color.Hex("#B9824F");
    public static readonly Color GroundDeep = Color.Hex("#7C5233");

    private static readonly Color Skin = Color.Hex("#F2C29B");
    private static readonly Color Shirt = Palette.Primary;
    private static readonly Color Trousers = Palette.PanelDark;
    private static readonly Color Club = Palette.MetalDark;

    /// <summary>
    /// The white disc leaves a dark rim 0.035 wide, from 0.11 - 0.075.
    /// </summary>
    private static readonly Lazy<Sprite> DotSprite = new(() => new SpriteBuilder(0.22f, 0.22f).Named("AimDot")
        .Circle(new Vector2(0.11f), 0.11f, Palette.PanelDark)
        .Circle(new Vector2(0.11f), 0.075f, Color.White).Build());

    /// <summary>
    /// The triangle points right and pivots at the middle of its base, so turning it swings the
    /// point around that spot.
    /// </summary>
    private static readonly Lazy<Sprite> TipSprite = new(() => new SpriteBuilder(0.36f, 0.36f).Named("AimTip").Pivot(0, 0.5f)
        .Polygon(Color.White, new Vector2(0, 0), new Vector2(0.36f, 0.18f), new Vector2(0, 0.36f)).Build());

    /// <summary>
    /// The pivot is at the foot, so scaling lengthens the pole upwards: the 1.2 used by
    /// CourseTemplates gives 2.64 from a fixed base.
    /// </summary>
    private static readonly Lazy<Sprite> PoleSprite = new(() => new SpriteBuilder(0.08f, 2.2f).Named("FlagPole").Pivot(0.5f, 0)
        .Rect(Fill.Horizontal(Color.White, Palette.Silver)).Build());

    /// <summary>
    /// The face sits 0.01 above the centre, which leaves a rim of 0.06 below and 0.04 above, like a
    /// thick edge.
    /// </summary>
    private static readonly Lazy<Sprite> CoinSprite = new(() => new SpriteBuilder(0.6f, 0.6f).Named("GolfCoin")
        .Circle(new Vector2(0.3f), 0.3f, Palette.GoldDark)
        .Circle(new Vector2(0.3f, 0.31f), 0.25f, Palette.Coin)
        .Build());

    /// <summary>
    /// The pivot is at the top, so the peg hangs down into the ground from the point where it is
    /// placed.
    /// </summary>
    private static readonly Lazy<Sprite> TeeSprite = new(() => new SpriteBuilder(0.24f, 0.22f).Named("Tee").Pivot(0.5f, 1)
        .Polygon(Palette.Banner2, new Vector2(0, 0.22f), new Vector2(0.24f, 0.22f), new Vector2(0.14f, 0.14f), new Vector2(0.13f, 0), new Vector2(0.11f, 0), new Vector2(0.1f, 0.14f))
        .Build());

    private static readonly Lazy<Sprite> ClockFaceSprite = new(() => new SpriteBuilder(64, 64).Named("ShotClockFace")
        .Circle(new Vector2(32), 32, Palette.PanelDark.WithAlpha(0.9f))
        .Circle(new Vector2(32), 26, Palette.Darker(Palette.PanelDark, 0.2f)).Build());

    private static readonly Lazy<Sprite> ClockPieSprite = new(() => new SpriteBuilder(64, 64).Named("ShotClockPie")
        .Circle(new Vector2(32), 32, Color.White).Build());

    /// <summary>The swing's club angles (degrees about the shoulder, from the address pose), frame by frame.</summary>
    private static readonly float[] SwingAngles = [0, -60, -140, -70, 6, 110];

    /// <summary>
    /// The factory must stay lazy: it needs Shoulder, Canvas and the other vectors declared further
    /// down, and static fields are initialised in textual order, so painting at this point would
    /// read them as zero.
    /// </summary>
    private static readonly Lazy<Sprite[]> SwingSprites = new(() => SwingAngles.Select((a, i) => Golfer("Swing" + i, a)).ToArray());
    private static readonly Lazy<Sprite> StandSprite = new(() => Golfer("Stand", 0));
    private static readonly Lazy<Sprite[]> BurstSprites = new(() => Enumerable.Range(0, 5).Select(Burst).ToArray());

    public static Sprite ClockFace => ClockFaceSprite.Value;
    public static Sprite ClockPie => ClockPieSprite.Value;
    public static Sprite Dot => DotSprite.Value;
    public static Sprite AimTip => TipSprite.Value;
    public static Sprite Pole => PoleSprite.Value;
    public static Sprite Coin => CoinSprite.Value;
    public static Sprite Tee => TeeSprite.Value;
    public static Sprite Stand => StandSprite.Value;
    public static Sprite[] Swing => SwingSprites.Value;
    public static Sprite[] Burst5 => BurstSprites.Value;

    /// <summary>Where the golfer's picture puts the ball: its pivot, in the picture's own units.</summary>
    private static readonly Vector2 BallSpot = new(1.55f, 0.2f);
    private static readonly Vector2 Canvas = new(2.6f, 2.4f);
    private static readonly Vector2 Shoulder = new(0.98f, 1.3f);
    /// <summary>
    /// The club head's place at angle 0. Its distance from Shoulder, about 1.33, is the reach of
    /// arm and club together and stays the same in every frame.
    /// </summary>
    private static readonly Vector2 ClubHead = new(1.42f, 0.05f);

    /// <summary>A golfer at the tee, the club turned about the shoulder by <paramref name="clubAngle"/> degrees.</summary>
    private static Sprite Golfer(string name, float clubAngle)
    {
        // Pivot takes shares of the canvas, so the ball spot is divided by its size: about 0.6
        // across and 0.08 up. Every pose therefore lines up on the ball.
        var b = new SpriteBuilder(Canvas).Named("Golfer" + name).Pivot(BallSpot.X / Canvas.X, BallSpot.Y / Canvas.Y);
        var hip = new Vector2(0.9f, 0.78f);
        b.Capsule(hip, new Vector2(0.72f, 0.04f), 0.075f, Trousers);
        b.Capsule(hip, new Vector2(1.06f, 0.04f), 0.075f, Palette.Darker(Trousers, 0.1f));
        b.Ellipse(new Vector2(0.7f, 0.04f), 0.11f, 0.05f, Palette.Text);
        b.Ellipse(new Vector2(1.1f, 0.04f), 0.11f, 0.05f, Palette.Text);
        b.Capsule(hip, Shoulder, 0.13f, Shirt);

        var turn = Matrix3x2.CreateRotation(clubAngle * MathF.PI / 180);
        // Negative angles swing the club back and positive ones forward. At 0 the reach is (0.44,
        // -1.25); at -60 it becomes about (-0.86, -1.01), which puts the head behind the golfer
        // near (0.12, 0.29).
        var reach = Vector2.Transform(ClubHead - Shoulder, turn);
        // The hands sit 42 percent along the reach, so one straight line serves as arm up to there
        // and as shaft beyond.
        var hands = Shoulder + reach * 0.42f;
        var head = Shoulder + reach;
        b.Capsule(Shoulder, hands, 0.055f, Palette.Darker(Shirt, 0.08f));
        b.Line(hands, head, 0.04f, Club);
        // A quarter turn of the shaft's direction, cut to a length of 0.09, so the club head stays
        // square to the shaft at any angle. The reach never has zero length, so normalising it
        // works.
        var face = Vector2.Normalize(new Vector2(reach.Y, -reach.X)) * 0.09f;
        b.Capsule(head, head + face, 0.04f, Palette.Text);
        b.Circle(hands, 0.05f, Skin);

        var skull = new Vector2(1.08f, 1.52f);
        b.Circle(skull, 0.14f, Skin);
        b.Ellipse(skull + new Vector2(-0.01f, 0.08f), 0.16f, 0.07f, Palette.Secondary);
        b.Capsule(skull + new Vector2(0.05f, 0.08f), skull + new Vector2(0.24f, 0.06f), 0.035f, Palette.SecondaryDark);
        return b.Build();
    }

    /// <summary>A star-burst that grows and fades over five frames; the last is the smallest spark.</summary>
    private static Sprite Burst(int frame)
    {
        // Frames 0 to 3 give 0.3, 0.46, 0.62 and 0.78, just inside the canvas's half width of 0.8;
        // a larger step would be cut off at the edge. Frame 4 is overridden below.
        var radius = 0.3f + 0.16f * Math.Min(frame, 3);
        if (frame == 4) radius = 0.2f;
        // Opacity runs 1, 0.82, 0.64, 0.46 and then 0.5 for the closing spark.
        var alpha = frame == 4 ? 0.5f : 1 - frame * 0.18f;
        var b = new SpriteBuilder(1.6f, 1.6f).Named("Burst" + frame);
        var c = new Vector2(0.8f);
        var points = new Vector2[16];
        for (var i = 0; i < points.Length; i++)
        {
            // Even corners lie on the outer radius and odd ones at 45 percent of it, so sixteen
            // corners make an eight-pointed star.
            var r = i % 2 == 0 ? radius : radius * 0.45f;
            // Corners are 22.5 degrees apart, and each frame adds 0.2 radians, about 11.5 degrees,
            // so the star turns as it grows.
            var a = i * MathF.PI / 8 + frame * 0.2f;
            points[i] = c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
        }
        b.Polygon(Palette.Gold.WithAlpha(alpha), points);
        b.Circle(c, radius * 0.35f, Color.White.WithAlpha(alpha));
        return b.Build();
    }
}
