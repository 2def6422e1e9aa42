/*
 * Paints the sprites for the juice dish once, as static fields, from shapes given in fractions of
 * each picture with y running upwards. Juicers and Fills follow the order of Flavours, so one
 * index names a juicer and the juice it pours. Categories lists straws, slices and umbrellas in
 * the order in which JuiceScreens hands over the three decoration sets. The small painters at the
 * end take a colour, so a category's picture and its choices share one shape, while Whole draws a
 * finished juice for the dish card.
 */
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Rendering;
using GymHub.Game.Art;
using static GymHub.Game.Cooking.Picture;

namespace GymHub.Game.Cooking;

/// <summary>The juice's things: three juicers, the glass and its fills, straws, fruit slices and umbrellas.</summary>
public static class JuiceArt
{
    /// <summary>
    /// Static fields are set in textual order, so the sizes and Flavours must stay above the
    /// sprites that read them; a size moved below would still be zero when its sprite is made.
    /// </summary>
    public static readonly Vector2 JuicerSize = new(190, 280);
    public static readonly Vector2 GlassSize = new(140, 200);
    public static readonly Vector2 StrawSize = new(60, 200);
    public static readonly Vector2 SliceSize = new(110, 110);
    public static readonly Vector2 UmbrellaSize = new(140, 150);

    /// <summary>Orange, apple and grape: the juicers' and the juices' colours.</summary>
    public static readonly Color[] Flavours = [Color.Hex("#FF9F1C"), Color.Hex("#7ED957"), Color.Hex("#9B5DE5")];

    public static readonly Sprite[] Juicers =
    [
        Juicer("JuicerOrange", Flavours[0], p => p.Circle(0.5f, 0.86f, 0.2f, Color.Hex("#FF8C00")).Edge(0.02f, Color.Hex("#D96F00"))),
        Juicer("JuicerApple", Flavours[1], p =>
        {
            p.Circle(0.5f, 0.85f, 0.19f, Color.Hex("#8BD750")).Edge(0.02f, Color.Hex("#4E9E34"));
            p.Line(0.5f, 0.95f, 0.55f, 1f, 0.03f, Palette.TreeTrunk);
        }),
        Juicer("JuicerGrape", Flavours[2], p =>
        {
            (float, float)[] grapes = [(0.42f, 0.92f), (0.58f, 0.92f), (0.5f, 0.86f), (0.36f, 0.84f), (0.64f, 0.84f), (0.44f, 0.77f), (0.56f, 0.77f)];
            // The grapes reach down to 0.77, below the body's top at 0.8, so the bunch seems to
            // sit in the juicer.
            foreach (var (x, y) in grapes) p.Circle(x, y, 0.085f, Color.Hex("#7B3FC4")).Edge(0.012f, Color.Hex("#5A2A96"));
        }),
    ];

    public static readonly Sprite Glass = Alone("Glass", GlassSize, p =>
    {
        p.Ellipse(0.5f, 0.04f, 0.4f, 0.04f, new Color(0, 0, 0, 0.15f));
        p.Poly(new Color(0.85f, 0.95f, 1f, 0.45f), 0.08f, 0.98f, 0.92f, 0.98f, 0.8f, 0.04f, 0.2f, 0.04f).Edge(0.03f, Color.Hex("#9FC6E8"));
        p.Poly(new Color(1, 1, 1, 0.6f), 0.18f, 0.92f, 0.26f, 0.92f, 0.3f, 0.12f, 0.26f, 0.12f);
    });

    /// <summary>
    /// Drawn at the glass's own size, so a fill laid over the glass in the same rectangle lines up
    /// with its walls.
    /// </summary>
    public static readonly Sprite[] Fills = Flavours.Select((c, i) => Alone("Juice" + i, GlassSize, p =>
    {
        // The corners keep just inside the glass: at height 0.8 its wall stands at about 0.103 and
        // the juice starts at 0.12.
        p.Poly(Fill.Vertical(Palette.Darker(c, 0.1f), c), 0.12f, 0.8f, 0.88f, 0.8f, 0.79f, 0.07f, 0.21f, 0.07f);
        // The surface spans 0.5 ± 0.38, that is 0.12 to 0.88, the same as the top edge of the
        // juice.
        p.Ellipse(0.5f, 0.8f, 0.38f, 0.03f, Palette.Lighter(c, 0.35f));
        p.Circle(0.36f, 0.5f, 0.03f, new Color(1, 1, 1, 0.5f));
        p.Circle(0.6f, 0.3f, 0.02f, new Color(1, 1, 1, 0.5f));
    })).ToArray();

    public static readonly Peace[] Categories =
    [
        Decoration("StrawsCategory", StrawSize, p => Straw(p, Color.Hex("#FF4F6D"))),
        Decoration("SlicesCategory", SliceSize, p => Slice(p, Color.Hex("#FFC928"))),
        Decoration("UmbrellasCategory", UmbrellaSize, p => Umbrella(p, Color.Hex("#48C9B0"))),
    ];

    /// <summary>
    /// Set joins the kind and the look into the sprite's name, as in "StrawRed". The position in
    /// the array is the index a click reports to JuiceMode.Decorate.
    /// </summary>
    public static readonly Peace[] Straws = Set("Straw", StrawSize, Straw, ("Red", "#FF4F6D"), ("Blue", "#5B8DEF"), ("Green", "#3CC47C"));
    public static readonly Peace[] Slices = Set("Slice", SliceSize, Slice, ("Orange", "#FF9F1C"), ("Lemon", "#FFE14D"), ("Lime", "#7ED957"));
    public static readonly Peace[] Umbrellas = Set("Umbrella", UmbrellaSize, Umbrella, ("Pink", "#FF6B8B"), ("Yellow", "#FFC43D"), ("Teal", "#48C9B0"));

    /// <summary>A juice for the row of dishes.</summary>
    public static void Whole(Pen p)
    {
        // The juice comes first so that the half-clear glass lies over it; its top at 0.7 leaves a
        // rim below the glass's edge at 0.8.
        p.Poly(Fill.Vertical(Palette.Darker(Flavours[0], 0.1f), Flavours[0]), 0.3f, 0.7f, 0.7f, 0.7f, 0.64f, 0.05f, 0.36f, 0.05f);
        p.Poly(new Color(0.85f, 0.95f, 1f, 0.45f), 0.28f, 0.8f, 0.72f, 0.8f, 0.65f, 0.03f, 0.35f, 0.03f).Edge(0.02f, Color.Hex("#9FC6E8"));
        p.Capsule(0.58f, 0.5f, 0.72f, 0.98f, 0.025f, Color.Hex("#FF4F6D"));
        p.Circle(0.32f, 0.8f, 0.14f, Color.Hex("#FFE14D")).Edge(0.02f, Color.Hex("#F2B33D"));
    }

    private static Peace[] Set(string kind, Vector2 size, Action<Pen, Color> paint, params (string Name, string Hex)[] looks) =>
        looks.Select(l => Decoration(kind + l.Name, size, p => paint(p, Color.Hex(l.Hex)))).ToArray();

    // A decoration shows alone on the glass and in its list; the tile picture is its "in hand" look.
    private static Peace Decoration(string name, Vector2 size, Action<Pen> paint) =>
        new(Alone(name, size, paint), OnTile(name + "_Tile", size.X / size.Y, paint));

    private static Sprite Juicer(string name, Color body, Action<Pen> fruit) => Alone(name, JuicerSize, p =>
    {
        p.Rect(0.05f, 0.0f, 0.9f, 0.12f, 0.04f, Palette.Darker(body, 0.3f));
        p.Rect(0.12f, 0.1f, 0.76f, 0.14f, 0.03f, Color.Hex("#D8DEEA"));
        p.Rect(0.1f, 0.5f, 0.8f, 0.3f, 0.08f, Fill.Vertical(Palette.Darker(body, 0.15f), body)).Edge(0.02f, Palette.Darker(body, 0.35f));
        p.Rect(0.8f, 0.1f, 0.12f, 0.42f, 0.04f, Fill.Vertical(Palette.Darker(body, 0.15f), body));
        // The spout spans 0.42 to 0.58, centred over the stand, with open space between it and the
        // drip tray that ends at 0.24.
        p.Rect(0.42f, 0.42f, 0.16f, 0.1f, 0.03f, Palette.MetalDark);
        p.Circle(0.3f, 0.64f, 0.06f, Color.White);
        // The fruit is painted last, so it covers the top edge of the body.
        fruit(p);
    });

    private static void Straw(Pen p, Color c)
    {
        p.Capsule(0.5f, 0.04f, 0.5f, 0.8f, 0.16f, Color.White);
        // Five stripes, 0.16 apart: the first runs from 0.08 to 0.14 and the last from 0.72 to
        // 0.78, just under the bend at 0.8.
        for (var i = 0; i < 5; i++) p.Capsule(0.5f, 0.08f + i * 0.16f, 0.5f, 0.14f + i * 0.16f, 0.16f, c);
        p.Capsule(0.5f, 0.8f, 0.85f, 0.96f, 0.16f, c);
    }

    private static void Slice(Pen p, Color c)
    {
        p.Circle(0.5f, 0.5f, 0.46f, Palette.Darker(c, 0.15f));
        p.Circle(0.5f, 0.5f, 0.4f, Color.Hex("#FFFBEA"));
        p.Circle(0.5f, 0.5f, 0.35f, Palette.Lighter(c, 0.25f));
        for (var i = 0; i < 8; i++)
        {
            var a = i * MathF.PI / 4;
            // Spokes every 45 degrees, 0.34 long to stay within the flesh of radius 0.35; for i =
            // 1 the end is at about (0.74, 0.74).
            p.Line(0.5f, 0.5f, 0.5f + 0.34f * MathF.Cos(a), 0.5f + 0.34f * MathF.Sin(a), 0.03f, Color.Hex("#FFFBEA"));
        }
        p.Circle(0.5f, 0.5f, 0.05f, Color.Hex("#FFFBEA"));
    }

    private static void Umbrella(Pen p, Color c)
    {
        p.Line(0.5f, 0.02f, 0.5f, 0.7f, 0.04f, Palette.Wood);
        // The dome is painted after the stick and hides its upper end, from 0.62 to 0.7.
        p.Dome(0.5f, 0.62f, 0.48f, 0.34f, c);
        // The two light panels meet at the dome's tip, 0.62 + 0.34 = 0.96, and leave darker panels
        // between and beside them.
        p.Poly(Palette.Lighter(c, 0.4f), 0.5f, 0.96f, 0.3f, 0.62f, 0.5f, 0.62f);
        p.Poly(Palette.Lighter(c, 0.4f), 0.5f, 0.96f, 0.7f, 0.62f, 0.9f, 0.62f);
        p.Circle(0.5f, 0.97f, 0.03f, Palette.Darker(c, 0.2f));
    }
}
