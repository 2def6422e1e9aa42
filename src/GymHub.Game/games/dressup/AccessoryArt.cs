/*
 * Paints the sprites of carried props, neckwear, glasses, scarves and the hair clip, in the doll's
 * own coordinates, from anchors such as the neck and the hands. Each group sits in a Lazy: its
 * first reader pays for the painting, and later readers get the same sprites. Glasses and Scarf
 * hold the shape their groups share, while Wear.Piece turns a painter and a region into a sprite.
 * ArticleCatalogue pairs these arrays with the same Wear regions, which also place the layers on
 * the figure, so the two must stay in step.
 */
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Rendering;
using GymHub.Game.Art;

namespace GymHub.Game.DressUp;

/// <summary>Things to carry or wear over the clothes: medals, necklaces, props, glasses and scarves.</summary>
public static class AccessoryArt
{
    private static readonly Vector2 C = Doll.HeadCentre;

    /// <summary>
    /// Order counts: the catalogue puts its remove entry at 0 and these pictures after it, so
    /// acc_medal is article 1, the starting look and the tab's picture. Inserting in the middle
    /// renumbers what follows.
    /// </summary>
    private static readonly Lazy<Sprite[]> AccessorySprites = new(() =>
    [
        Wear.Piece("acc_medal", Wear.Accessory, b =>
        {
            // The two ribbon strips mirror each other and cross just past the middle, at x 4 and
            // -4.
            b.Polygon(Palette.Secondary, Doll.Neck + new Vector2(-26, 0), Doll.Neck + new Vector2(-14, 0), Doll.Neck + new Vector2(4, -60), Doll.Neck + new Vector2(-6, -62));
            b.Polygon(Palette.MatRed, Doll.Neck + new Vector2(26, 0), Doll.Neck + new Vector2(14, 0), Doll.Neck + new Vector2(-4, -60), Doll.Neck + new Vector2(6, -62));
            // Drawn after the strips to hide their ends: the disc reaches up to -72 + 20 = -52,
            // and the strips stop at -60 and -62.
            b.Circle(Doll.Neck + new Vector2(0, -72), 20, Palette.GoldDark).Circle(Doll.Neck + new Vector2(0, -71), 16, Palette.Gold);
            b.Polygon(Palette.GoldDark, Icons.Star(Doll.Neck + new Vector2(0, -72), 9, 4));
        }),
        Wear.Piece("acc_pearls", Wear.Accessory, b =>
        {
            // The arc from 200 to 340 passes through 270, the bottom of the circle, so the string
            // sags to 10 - 30 = 20 below the neck anchor.
            foreach (var p in Icons.Arc(Doll.Neck + new Vector2(0, 10), 30, 200, 340, 9)) b.Circle(p, 6, Color.Hex("#FFF8EE")).Outline(1.5f, Palette.PanelEdge);
        }),
        Wear.Piece("acc_ribbon", Wear.Accessory, b =>
        {
            var tip = Doll.RightHand + new Vector2(22, 70);
            b.Capsule(Doll.RightHand + new Vector2(-4, -8), tip, 3.5f, Palette.WoodDark);
            var points = new Vector2[28];
            for (var i = 0; i < points.Length; i++)
            {
                // Dividing by Length - 1 brings the last point to t = 1, and the cast avoids
                // integer division, which would give 0 for every point before it. The wave starts
                // exactly at the stick's tip and ends about 29 to its left and 150 above it.
                var t = i / (float)(points.Length - 1);
                points[i] = tip + new Vector2(MathF.Sin(t * 9) * 26 - t * 40, t * 150);
            }
            b.Polyline(7, Palette.Banner1, points);
            // A skin-coloured hand painted over the stick makes it look held, since this layer
            // lies above the body.
            b.Circle(Doll.RightHand, 13, Doll.Skin);
        }),
        Wear.Piece("acc_handbag", Wear.Accessory, b =>
        {
            var at = Doll.LeftHand + new Vector2(-8, -20);
            // The handle's ends, at 14, lie below the bag's top edge at 16, so the bag drawn next
            // covers them.
            b.Polyline(4, Color.Hex("#8E4FE0"), Icons.Arc(at + new Vector2(0, 14), 18, 0, 180, 10));
            b.Rect(new Rect(at.X - 26, at.Y - 22, 52, 38), 10, Color.Hex("#B45CF0"));
            b.Circle(at + new Vector2(0, -2), 5, Palette.Gold);
            b.Circle(Doll.LeftHand, 13, Doll.Skin);
        }),
        Wear.Piece("acc_bow", Wear.Accessory, b =>
        {
            var at = Doll.Neck + new Vector2(0, -12);
            b.Polygon(Palette.Banner3, at, at + new Vector2(-30, 16), at + new Vector2(-30, -16));
            b.Polygon(Palette.Banner3, at, at + new Vector2(30, 16), at + new Vector2(30, -16));
            // The knot comes last to cover the point where both triangles meet.
            b.Circle(at, 8, Palette.Darker(Palette.Banner3, 0.2f));
        }),
        Wear.Piece("acc_pompoms", Wear.Accessory, b =>
        {
            foreach (var (hand, color) in new[] { (Doll.LeftHand, Palette.Banner2), (Doll.RightHand, Palette.Banner2) })
                for (var i = 0; i < 10; i++)
                {
                    // Ten puffs stand 36 degrees apart. An even count keeps the two colours
                    // alternating all the way round.
                    var a = i * MathF.PI * 2 / 10;
                    b.Circle(hand + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 16, 13, i % 2 == 0 ? color : Palette.Banner1);
                }
        }),
        Wear.Piece("acc_wand", Wear.Accessory, b =>
        {
            var tip = Doll.RightHand + new Vector2(14, 96);
            b.Capsule(Doll.RightHand + new Vector2(-2, -6), tip, 4, Color.White).Outline(1.5f, Palette.PanelEdge);
            // The star is centred on the stick's tip and painted after it, so the end of the stick
            // does not show.
            b.Polygon(Fill.Vertical(Palette.GoldDark, Palette.Gold), Icons.Star(tip, 26, 11)).Outline(2, Palette.GoldDark);
            b.Circle(Doll.RightHand, 13, Doll.Skin);
        }),
    ]);

    /// <summary>
    /// Each entry supplies one lens painter, which Glasses calls once per eye. The painter gets the
    /// eye's centre and must draw relative to it.
    /// </summary>
    private static readonly Lazy<Sprite[]> GlassesSprites = new(() =>
    [
        Glasses("glasses_round", (b, eye) => b.Circle(eye, 16, new Color(1, 1, 1, 0.25f)).Outline(4, Palette.PanelDark)),
        Glasses("glasses_sun", (b, eye) => b.Rect(new Rect(eye.X - 18, eye.Y - 13, 36, 26), 10, Color.Hex("#1F1B24"))),
        Glasses("glasses_stars", (b, eye) => b.Polygon(Color.Hex("#FF7AB6"), Icons.Star(eye, 22, 11)).Outline(2, Palette.Darker(Color.Hex("#FF7AB6")))),
        Glasses("glasses_hearts", (b, eye) => b.Circle(eye, 17, Color.Hex("#FF4F6D")).Circle(eye + new Vector2(-5, 5), 4, new Color(1, 1, 1, 0.6f))),
    ]);

    private static readonly Lazy<Sprite[]> ScarfSprites = new(() =>
    [
        Scarf("scarf_red", Color.Hex("#E8505B"), Color.White),
        Scarf("scarf_plaid", Color.Hex("#3F6FD0"), Color.Hex("#FFD54A")),
        Scarf("scarf_mint", Color.Hex("#2FBF9B"), Color.Hex("#E6FFF6")),
        Scarf("scarf_rainbow", Color.Hex("#B45CF0"), Color.Hex("#FFC43D")),
    ]);

    /// <summary>
    /// The clip's bow needs 36 by 24 units around its centre, so moving the bow means checking that
    /// it still fits this 70 by 60 region.
    /// </summary>
    public static readonly Rect HairClipRegion = new(60, 540, 70, 60);

    private static readonly Lazy<Sprite> ClipSprite = new(() => Wear.Piece("hair_clip", HairClipRegion, b =>
    {
        var at = C + new Vector2(-50, 58);
        b.Polygon(Palette.Banner1, at, at + new Vector2(-18, 12), at + new Vector2(-18, -12));
        b.Polygon(Palette.Banner1, at, at + new Vector2(18, 12), at + new Vector2(18, -12));
        b.Circle(at, 6, Palette.Darker(Palette.Banner1, 0.2f));
    }));

    /// <summary>
    /// Returns the cached array itself, not a copy: a caller that changed an element would change
    /// it for all readers.
    /// </summary>
    public static Sprite[] Accessories => AccessorySprites.Value;
    public static Sprite[] AllGlasses => GlassesSprites.Value;
    public static Sprite[] Scarves => ScarfSprites.Value;

    /// <summary>A small bow in the hair, worn unless a hat covers the crown.</summary>
    public static Sprite HairClip => ClipSprite.Value;

    /// <summary>
    /// Draws the bridge and the two side arms first, then the lenses over their inner ends. The
    /// lenses sit 22 either side of the centre, so a shape about 18 wide each way spans 4 to 40 and
    /// meets both the bridge at 8 and the arm at 40.
    /// </summary>
    private static Sprite Glasses(string name, Action<DollBrush, Vector2> lens) =>
        Wear.Piece(name, Wear.Glasses, b =>
        {
            b.Polyline(4, Palette.PanelDark, C + new Vector2(-8, -4), C + new Vector2(8, -4));
            b.Polyline(4, Palette.PanelDark, C + new Vector2(-40, 0), C + new Vector2(-60, 6));
            b.Polyline(4, Palette.PanelDark, C + new Vector2(40, 0), C + new Vector2(60, 6));
            lens(b, C + new Vector2(-22, -4));
            lens(b, C + new Vector2(22, -4));
        });

    private static Sprite Scarf(string name, Color wool, Color stripe) =>
        Wear.Piece(name, Wear.Scarf, b =>
        {
            // The band covers -16 to 14 around the neck anchor and the tail -78 to -8, so they
            // overlap by 8 and no gap opens between them.
            b.Rect(new Rect(Doll.Neck.X - 44, Doll.Neck.Y - 16, 88, 30), 14, wool);
            b.Rect(new Rect(Doll.Neck.X + 10, Doll.Neck.Y - 78, 26, 70), 8, wool);
            // Four stripes, at -70, -52, -34 and -16. The next would start at 2, beyond the tail.
            for (var y = Doll.Neck.Y - 70; y < Doll.Neck.Y - 10; y += 18) b.Rect(new Rect(Doll.Neck.X + 10, y, 26, 7), 2, stripe);
            // Four stripes, at -36, -16, 4 and 24. The last ends at 32, inside the band's edge at
            // 44.
            for (var x = Doll.Neck.X - 36; x < Doll.Neck.X + 40; x += 20) b.Rect(new Rect(x, Doll.Neck.Y - 16, 8, 30), 3, stripe);
        });
}
