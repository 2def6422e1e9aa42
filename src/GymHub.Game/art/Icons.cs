/*
 * Paints icons from shapes and keeps them in two caches. Get looks up an icon with its glyph
 * colour, Medal a face with its edge colour; on a miss the cache calls Paint or PaintMedal under
 * its lock and stores the result. Paint picks the shapes by icon, with helpers for repeated parts
 * and point lists. Coordinates run from 0 to 64 with y pointing up, and later shapes cover earlier
 * ones, so the order of drawing matters.
 */
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Rendering;

namespace GymHub.Game.Art;

/// <summary>
/// The icon set, 64 × 64 units with the pivot in the middle. Line icons (play, home, arrows…) are drawn in the
/// glyph colour, white unless asked otherwise, to sit on a round button; medal, star, heart and coin bring their
/// own colours.
/// </summary>
public static class Icons
{
    public const float Size = 64;

    /// <summary>
    /// Entries are never removed, so each distinct icon and colour pair holds its sprite until the
    /// process ends.
    /// </summary>
    private static readonly SpriteCache<(Icon, Color)> Cache = new(k => Paint(k.Item1, k.Item2));
    private static readonly SpriteCache<(Color, Color)> Medals = new(k => PaintMedal(k.Item1, k.Item2));

    public static Sprite Get(Icon icon) => Cache[(icon, Color.White)];

    /// <summary>
    /// The colour is part of the key even for icons that ignore it: a star asked for in red and in
    /// white is painted twice, with the same look.
    /// </summary>
    public static Sprite Get(Icon icon, Color glyph) => Cache[(icon, glyph)];

    /// <summary>A medal with a face and an edge colour, as <see cref="Palette.Silver"/> and <see cref="Palette.SilverDark"/>.</summary>
    public static Sprite Medal(Color face, Color edge) => Medals[(face, edge)];

    private static Vector2 V(float x, float y) => new(x, y);

    private static Sprite Paint(Icon icon, Color c)
    {
        var b = new SpriteBuilder(Size, Size).Named("Icon." + icon);
        switch (icon)
        {
            case Icon.Play:
                b.Polygon(c, V(22, 14), V(50, 32), V(22, 50));
                break;
            case Icon.Pause:
                b.RoundedRect(new Rect(17, 14, 11, 36), 3, c).RoundedRect(new Rect(36, 14, 11, 36), 3, c);
                break;
            case Icon.Home:
                b.Polygon(c, V(8, 32), V(32, 54), V(56, 32));
                // The walls reach y = 35, three units into the roof that starts at 32, so no seam
                // shows. The translucent door darkens whatever glyph colour lies beneath.
                b.Rect(new Rect(15, 10, 34, 25), c);
                b.RoundedRect(new Rect(27, 10, 10, 15), 2, new Color(0, 0, 0, 0.3f));
                break;
            case Icon.Restart:
                // The arc covers 260 degrees and leaves a gap of 100; the head takes the same
                // centre, radius and end angle, so change them together.
                b.Polyline(7, c, Arc(V(32, 32), 17, 70, 330));
                ArrowHead(b, c, V(32, 32), 17, 330);
                break;
            case Icon.SoundOn:
                Speaker(b, c);
                b.Polyline(5, c, Arc(V(36, 32), 9, -50, 50));
                b.Polyline(5, c, Arc(V(36, 32), 18, -50, 50));
                break;
            case Icon.SoundOff:
                Speaker(b, c);
                b.Capsule(V(42, 24), V(56, 40), 2.8f, c).Capsule(V(42, 40), V(56, 24), 2.8f, c);
                break;
            case Icon.Music:
                b.Polygon(c, V(24, 44), V(50, 52), V(50, 44), V(24, 36));
                b.Rect(new Rect(24, 18, 5, 26), c).Rect(new Rect(45, 22, 5, 26), c);
                b.Ellipse(V(20, 18), 8, 6, c).Ellipse(V(41, 22), 8, 6, c);
                break;
            case Icon.Close:
                b.Capsule(V(18, 18), V(46, 46), 5, c).Capsule(V(18, 46), V(46, 18), 5, c);
                break;
            case Icon.ArrowLeft:
            case Icon.ArrowRight:
            case Icon.ArrowUp:
            case Icon.ArrowDown:
                Arrow(b, c, icon);
                break;
            case Icon.Check:
                b.Polyline(8, c, V(14, 33), V(27, 20), V(50, 45));
                b.Circle(V(14, 33), 4, c).Circle(V(27, 20), 4, c).Circle(V(50, 45), 4, c);
                break;
            case Icon.Medal:
                // Calls the painter directly, past the Medals cache, so this sprite and the one
                // from Medal with the same two colours are separate objects.
                return PaintMedal(Palette.Gold, Palette.GoldDark);
            case Icon.Star:
                b.Polygon(Fill.Vertical(Palette.GoldDark, Palette.Gold), Star(V(32, 31), 28, 12)).Outline(3, Palette.GoldDark);
                break;
            case Icon.Heart:
                b.Polygon(Fill.Vertical(Palette.Darker(Palette.Heart), Palette.Heart), Heart(V(32, 30), 1.7f)).Outline(3, Palette.Darker(Palette.Heart, 0.3f));
                b.Ellipse(V(21, 42), 5, 3.5f, new Color(1, 1, 1, 0.5f));
                break;
            case Icon.Coin:
                // Rim and face share their top at y = 59 (32 + 27 and 34 + 25), but their bottoms
                // are at 5 and 9, so the dark rim shows below as the coin's thickness.
                b.Circle(V(32, 32), 27, Palette.GoldDark).Circle(V(32, 34), 25, Palette.Coin).Outline(2, Palette.GoldDark);
                b.Circle(V(32, 34), 17, Palette.Lighter(Palette.Coin, 0.2f)).Outline(2.5f, Palette.GoldDark);
                b.RoundedRect(new Rect(29, 24, 6, 20), 3, Palette.GoldDark);
                break;
            case Icon.Lock:
                b.Polyline(7, c, Arc(V(32, 36), 12, 0, 180));
                b.Rect(new Rect(16.5f, 34, 7, 4), c).Rect(new Rect(40.5f, 34, 7, 4), c);
                b.RoundedRect(new Rect(12, 8, 40, 30), 6, c);
                b.Circle(V(32, 26), 4.5f, new Color(0, 0, 0, 0.35f)).Rect(new Rect(30, 15, 4, 10), new Color(0, 0, 0, 0.35f));
                break;
            case Icon.Camera:
                b.RoundedRect(new Rect(22, 40, 20, 10), 3, c);
                b.RoundedRect(new Rect(6, 12, 52, 34), 7, c);
                b.Circle(V(32, 29), 12, new Color(0, 0, 0, 0.35f)).Circle(V(32, 29), 7, c);
                b.Circle(V(50, 40), 2.5f, new Color(0, 0, 0, 0.35f));
                break;
        }
        return b.Build();
    }

    private static void Speaker(SpriteBuilder b, Color c)
    {
        b.RoundedRect(new Rect(8, 24, 12, 16), 2, c);
        b.Polygon(c, V(16, 24), V(32, 12), V(32, 52), V(16, 40));
    }

    /// <summary>A head at the end of an arc, pointing on round the circle (counter-clockwise).</summary>
    private static void ArrowHead(SpriteBuilder b, Color c, Vector2 centre, float radius, float atDegrees)
    {
        var a = atDegrees * MathF.PI / 180;
        var outward = new Vector2(MathF.Cos(a), MathF.Sin(a));
        // The outward direction turned a quarter counter-clockwise is the way the arc travels. At
        // 330 degrees outward is about (0.87, −0.5) and along (0.5, 0.87), so the restart head
        // points up and to the right.
        var along = new Vector2(-outward.Y, outward.X);
        var p = centre + outward * radius;
        b.Polygon(c, p + outward * 10, p + along * 11, p - outward * 10);
    }

    private static void Arrow(SpriteBuilder b, Color c, Icon icon)
    {
        // Drawn pointing right, then turned to its direction.
        var angle = icon switch { Icon.ArrowUp => 90f, Icon.ArrowLeft => 180f, Icon.ArrowDown => 270f, _ => 0f };
        // A positive turn is counter-clockwise as y points up: for ArrowUp the tip at (54, 32)
        // goes to (32, 54).
        var turn = Matrix3x2.CreateRotation(angle * MathF.PI / 180, V(32, 32));
        Vector2 T(float x, float y) => Vector2.Transform(V(x, y), turn);
        b.Polygon(c, T(10, 26), T(32, 26), T(32, 14), T(54, 32), T(32, 50), T(32, 38), T(10, 38));
    }

    private static Sprite PaintMedal(Color face, Color edge)
    {
        var b = new SpriteBuilder(Size, Size).Named("Icon.Medal");
        // The ribbons come first so that the disc, which reaches y = 45, hides their lower ends.
        b.Polygon(Palette.Secondary, V(14, 62), V(26, 62), V(36, 34), V(26, 30));
        b.Polygon(Palette.MatRed, V(50, 62), V(38, 62), V(28, 34), V(38, 30));
        b.Circle(V(32, 24), 21, edge);
        b.Circle(V(32, 25), 18, Fill.Vertical(Palette.Darker(face, 0.1f), Palette.Lighter(face, 0.2f)));
        b.Polygon(edge, Star(V(32, 24), 10, 4.5f));
        return b.Build();
    }

    /// <summary>Points of a polyline along a circle, between two angles in degrees.</summary>
    internal static Vector2[] Arc(Vector2 centre, float radius, float fromDegrees, float toDegrees, int steps = 24)
    {
        // One point more than steps, so both ends are included: 24 steps from −50 to 50 give 25
        // points about 4.2 degrees apart. The step count must be above zero because it divides.
        var points = new Vector2[steps + 1];
        for (var i = 0; i <= steps; i++)
        {
            var a = (fromDegrees + (toDegrees - fromDegrees) * i / steps) * MathF.PI / 180;
            points[i] = centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius;
        }
        return points;
    }

    internal static Vector2[] Star(Vector2 centre, float outer, float inner, int tips = 5)
    {
        var points = new Vector2[tips * 2];
        for (var i = 0; i < points.Length; i++)
        {
            // Starts at the top and turns half a tip at a time, 36 degrees for five tips; even
            // points take the outer radius and odd ones the inner.
            var a = MathF.PI / 2 + i * MathF.PI / tips;
            points[i] = centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * (i % 2 == 0 ? outer : inner);
        }
        return points;
    }

    private static Vector2[] Heart(Vector2 centre, float scale)
    {
        const int steps = 48;
        var points = new Vector2[steps];
        for (var i = 0; i < steps; i++)
        {
            var t = i * 2 * MathF.PI / steps;
            var s = MathF.Sin(t);
            var x = 16 * s * s * s;
            // At t = 0 the curve gives (0, 5), the notch at the top, and at t = π (0, −17), the
            // lower tip. With scale 1.7 about (32, 30) that tip lands at y ≈ 1.1, just inside the
            // canvas.
            var y = 13 * MathF.Cos(t) - 5 * MathF.Cos(2 * t) - 2 * MathF.Cos(3 * t) - MathF.Cos(4 * t);
            points[i] = centre + new Vector2(x, y) * scale;
        }
        return points;
    }
}
