/*
 * Paints the skirt sprites in the doll's coordinates, centred on x = 150 with y growing upwards.
 * All is lazy, so the first read of Skirts paints the whole set and later reads share the array.
 * Tutu and Band are helpers for shapes that several skirts share; Band usually comes after the
 * cloth because it hides the cloth's top edge. Details meant to lie over the band or the tulle,
 * such as the wrap's clasp and the stars, are painted after it.
 */
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Rendering;
using GymHub.Game.Art;

namespace GymHub.Game.DressUp;

/// <summary>Skirts from the waist down: tutus, pleats, ruffles and a wrap.</summary>
public static class SkirtArt
{
    private const float Waist = 318;

    private static readonly Lazy<Sprite[]> All = new(() =>
    [
        Wear.Piece("skirt_tutu", Wear.Skirt, b => Tutu(b, Color.Hex("#FFB3D1"), Color.Hex("#FF7AB6"))),
        Wear.Piece("skirt_pleated", Wear.Skirt, b =>
        {
            var cloth = Color.Hex("#3F6FD0");
            b.Polygon(cloth, new Vector2(118, Waist), new Vector2(182, Waist), new Vector2(222, 222), new Vector2(78, 222));
            for (var i = 1; i < 6; i++)
            {
                var t = i / 6f;
                // Each fold joins the same fraction of the waist (64 wide) and of the hem (144
                // wide), so folds fan out with the cloth: i = 3 is upright at x = 150, while i = 1
                // leans left.
                b.Polyline(3, Palette.Darker(cloth, 0.25f), new Vector2(118 + 64 * t, Waist - 6), new Vector2(78 + 144 * t, 224));
            }
            Band(b, Color.Hex("#2E3A59"));
        }),
        Wear.Piece("skirt_ruffle", Wear.Skirt, b =>
        {
            Color[] tiers = [Color.Hex("#C9303C"), Color.Hex("#E8505B"), Color.Hex("#FF7A85")];
            for (var i = 0; i < 3; i++)
            {
                // Tiers are painted from the hem up, each 28 higher but 40 tall, so each upper
                // tier hides the top 12 units of the one below. Half-widths shrink 88, 72, 56.
                var y = 230 + i * 28f;
                var half = 88 - i * 16f;
                b.Polygon(tiers[i], new Vector2(150 - half + 18, y + 40), new Vector2(150 + half - 18, y + 40), new Vector2(150 + half, y), new Vector2(150 - half, y));
                // Six circles run from 10 inside one lower corner to 10 inside the other; for the
                // widest tier that is x = 72 to 228, 31.2 apart.
                for (var k = 0; k < 6; k++) b.Circle(new Vector2(150 - half + 10 + k * (2 * half - 20) / 5, y + 2), 10, tiers[i]);
            }
            Band(b, Color.Hex("#8A1F2A"));
        }),
        Wear.Piece("skirt_wrap", Wear.Skirt, b =>
        {
            var cloth = Color.Hex("#3CC47C");
            b.Polygon(cloth, new Vector2(118, Waist), new Vector2(182, Waist), new Vector2(212, 212), new Vector2(92, 232));
            b.Polygon(Palette.Darker(cloth, 0.15f), new Vector2(170, Waist), new Vector2(182, Waist), new Vector2(212, 212), new Vector2(150, 218));
            Band(b, Color.Hex("#2E7D4F"));
            b.Ellipse(new Vector2(176, Waist - 4), 10, 7, Color.Hex("#FFD54A"));
        }),
        Wear.Piece("skirt_stars", Wear.Skirt, b =>
        {
            Tutu(b, Color.Hex("#C7B5F5"), Color.Hex("#9A7BEA"));
            foreach (var p in new Vector2[] { new(110, 262), new(150, 250), new(190, 262), new(130, 290), new(172, 290) })
                b.Polygon(Palette.Gold, Icons.Star(p, 10, 4));
        }),
        Wear.Piece("skirt_gold", Wear.Skirt, b =>
        {
            b.Polygon(Fill.Vertical(Palette.GoldDark, Palette.Gold), new Vector2(120, Waist), new Vector2(180, Waist), new Vector2(230, 236), new Vector2(70, 236));
            for (var i = 0; i < 9; i++) b.Circle(new Vector2(78 + i * 18, 238), 9, Palette.GoldDark);
            Band(b, Palette.GoldDark);
        }),
    ]);

    public static Sprite[] Skirts => All.Value;

    private static void Tutu(DollBrush b, Color light, Color dark)
    {
        // The lighter ellipse is smaller and 10 higher, which leaves a dark rim showing below it.
        b.Ellipse(new Vector2(150, 282), 90, 30, dark);
        b.Ellipse(new Vector2(150, 292), 80, 26, light);
        // Nine scallops run from x = 76 to 224, symmetric about 150, alternating in colour and in
        // height between 262 and 267.
        for (var i = 0; i < 9; i++) b.Circle(new Vector2(76 + i * 18.5f, 262 + (i % 2) * 5), 11, i % 2 == 0 ? light : dark);
        Band(b, dark);
    }

    private static void Band(DollBrush b, Color color) => b.Rect(new Rect(118, Waist - 4, 64, 16), 7, color);
}
