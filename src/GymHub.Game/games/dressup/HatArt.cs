/*
 * Paints the sprites of the hat category, all on the first read of Hats, which then keeps
 * returning the same array. Each is drawn on the hat region in offsets from the head's centre,
 * later shapes covering earlier ones. An item's index is stored as the worn choice and picks its
 * price, so reordering the entries changes what a stored choice means. The names in CoveringHats
 * must match those given to the pieces here.
 */
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Rendering;
using GymHub.Game.Art;

namespace GymHub.Game.DressUp;

/// <summary>Hats, crowns and bands for the top of the head.</summary>
public static class HatArt
{
    private static readonly Vector2 C = Doll.HeadCentre;
    private const float R = Doll.HeadRadius;

    /// <summary>Names of the hats that cover the whole crown, so that nothing worn on the hair shows through.</summary>
    public static readonly string[] CoveringHats = ["hat_cap", "hat_beanie", "hat_tophat"];

    private static readonly Lazy<Sprite[]> All = new(() =>
    [
        Wear.Piece("hat_cap", Wear.Hat, b =>
        {
            var cloth = Color.Hex("#E8505B");
            // A half circle whose ends are joined by a straight edge gives the dome. Its top is at
            // R + 34, so the button at R + 32 sits on the crown.
            b.Polygon(cloth, Icons.Arc(C + new Vector2(0, 24), R + 10, 0, 180, 20));
            b.Ellipse(C + new Vector2(58, 26), 50, 11, Palette.Darker(cloth, 0.2f));
            b.Circle(C + new Vector2(0, R + 32), 7, Palette.Darker(cloth, 0.2f));
            b.Circle(C + new Vector2(-6, 62), 14, Color.White).Polygon(cloth, Icons.Star(C + new Vector2(-6, 62), 9, 4));
        }),
        Wear.Piece("hat_beanie", Wear.Hat, b =>
        {
            var wool = Color.Hex("#48C9B0");
            b.Polygon(wool, Icons.Arc(C + new Vector2(0, 26), R + 8, 0, 180, 20));
            // The band spans heights 14 to 40 and so hides the dome's straight edge at 26; it also
            // reaches 4 beyond the dome on each side.
            b.Rect(new Rect(C.X - R - 12, C.Y + 14, 2 * R + 24, 26), 12, Palette.Darker(wool, 0.2f));
            b.Circle(C + new Vector2(0, R + 38), 18, Color.White);
        }),
        Wear.Piece("hat_tiara", Wear.Hat, b =>
        {
            // The outline rises to 74 at the sides and 92 in the middle, dipping to 56 between the
            // points.
            b.Polygon(Fill.Vertical(Palette.GoldDark, Palette.Gold), C + new Vector2(-44, 44), C + new Vector2(-30, 74), C + new Vector2(-15, 56),
                C + new Vector2(0, 92), C + new Vector2(15, 56), C + new Vector2(30, 74), C + new Vector2(44, 44));
            b.Circle(C + new Vector2(0, 62), 8, Palette.Banner1).Circle(C + new Vector2(-26, 56), 5, Palette.Banner3).Circle(C + new Vector2(26, 56), 5, Palette.Banner3);
        }),
        Wear.Piece("hat_flowers", Wear.Hat, b =>
        {
            b.Polyline(6, Palette.TreeLeaf, Icons.Arc(C + new Vector2(0, 0), R + 4, 20, 160, 12));
            for (var i = 0; i < 7; i++)
            {
                // Seven flowers run from 25 to about 155 degrees, just inside the stem's ends at
                // 20 and 160 and on the same radius.
                var a = (25 + i * 21.7f) * MathF.PI / 180;
                var p = C + new Vector2(MathF.Cos(a), MathF.Sin(a)) * (R + 4);
                var petal = Palette.Festive[i % Palette.Festive.Length];
                for (var k = 0; k < 5; k++)
                {
                    var pa = k * MathF.PI * 2 / 5;
                    b.Circle(p + new Vector2(MathF.Cos(pa), MathF.Sin(pa)) * 8, 7, petal);
                }
                b.Circle(p, 5, Palette.Sun);
            }
        }),
        Wear.Piece("hat_tophat", Wear.Hat, b =>
        {
            var felt = Color.Hex("#2E3A59");
            b.Ellipse(C + new Vector2(0, 48), R + 28, 13, felt);
            b.Rect(new Rect(C.X - 46, C.Y + 48, 92, 90), 10, felt);
            // Painted after the crown, which starts at height 48, so that 8 units of felt stay
            // visible below the ribbon.
            b.Rect(new Rect(C.X - 46, C.Y + 56, 92, 18), 0, Palette.Banner1);
        }),
        Wear.Piece("hat_headband", Wear.Hat, b =>
        {
            b.Polyline(12, Color.Hex("#5B8DEF"), Icons.Arc(C + new Vector2(0, 4), R + 6, 25, 155, 14));
            // The stripe stops 10 degrees short of the band at both ends, leaving them blue.
            b.Polyline(4, Color.White, Icons.Arc(C + new Vector2(0, 4), R + 6, 35, 145, 14));
        }),
        Wear.Piece("hat_bow", Wear.Hat, b =>
        {
            var ribbon = Color.Hex("#FF5E7E");
            var at = C + new Vector2(0, R + 18);
            // Both loops start at the knot's centre, so the circle painted after them hides where
            // they meet.
            b.Polygon(ribbon, at, at + new Vector2(-50, 28), at + new Vector2(-50, -26));
            b.Polygon(ribbon, at, at + new Vector2(50, 28), at + new Vector2(50, -26));
            b.Circle(at, 13, Palette.Darker(ribbon, 0.15f));
            b.Polygon(Color.White, Icons.Star(at + new Vector2(-32, 0), 8, 3, 4));
            b.Polygon(Color.White, Icons.Star(at + new Vector2(32, 0), 8, 3, 4));
        }),
    ]);

    public static Sprite[] Hats => All.Value;
}
