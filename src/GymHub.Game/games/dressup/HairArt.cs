/*
 * Paints the hair sprites that the wardrobe lists as its first category. They are made together on
 * the first read of Styles, and later reads return the same array. Each entry gives Style one
 * painter for the hair behind the head and one for the fringe; Style adds the crown and face
 * between them. Positions are offsets from the head's centre, Y upwards. The entries' order
 * matters, because an item's index is what the store keeps and what picks its price.
 */
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Rendering;
using GymHub.Game.Art;

namespace GymHub.Game.DressUp;

/// <summary>Hair styles: the mass of hair, then the face over it, then the fringe.</summary>
public static class HairArt
{
    private static readonly Vector2 C = Doll.HeadCentre;
    private const float R = Doll.HeadRadius;

    private static readonly Lazy<Sprite[]> All = new(() =>
    [
        Style("hair_ponytail", Color.Hex("#6B4226"), b =>
        {
            // The same colour is also passed to Style for the crown and fringe, so change both
            // together or the hair comes out in two colours.
            var hair = Color.Hex("#6B4226");
            b.Ellipse(C + new Vector2(78, 42), 26, 20, hair).Capsule(C + new Vector2(86, 30), C + new Vector2(96, -70), 20, hair);
            b.Circle(C + new Vector2(64, 46), 9, Palette.Banner1);
        }, SweptFringe),
        Style("hair_bob", Color.Hex("#1F1B24"), b => b.Rect(new Rect(C.X - 76, C.Y - 60, 152, 130), 56, Color.Hex("#1F1B24")), StraightFringe),
        Style("hair_long", Color.Hex("#F2C14E"), b =>
        {
            var hair = Color.Hex("#F2C14E");
            b.Capsule(C + new Vector2(-52, 10), C + new Vector2(-58, -140), 28, hair).Capsule(C + new Vector2(52, 10), C + new Vector2(58, -140), 28, hair);
        }, SidePart),
        Style("hair_buns", Color.Hex("#D9482B"), b =>
        {
            var hair = Color.Hex("#D9482B");
            b.Circle(C + new Vector2(-54, 50), 30, hair).Circle(C + new Vector2(54, 50), 30, hair);
            b.Circle(C + new Vector2(-54, 50), 14, Palette.Darker(hair, 0.12f)).Circle(C + new Vector2(54, 50), 14, Palette.Darker(hair, 0.12f));
        }, StraightFringe),
        Style("hair_pixie", Color.Hex("#FF7AB6"), _ => { }, SpikyFringe),
        Style("hair_braids", Color.Hex("#7B4FD0"), b =>
        {
            var hair = Color.Hex("#7B4FD0");
            foreach (var side in new[] { -1f, 1f })
            {
                // Each braid tapers as it falls: from 62 out, 20 down, radius 15 at i = 0 to 72
                // out, 140 down, radius 11 at i = 5.
                for (var i = 0; i < 6; i++) b.Circle(C + new Vector2(side * (62 + i * 2), -20 - i * 24), 15 - i * 0.8f, i % 2 == 0 ? hair : Palette.Darker(hair, 0.12f));
                b.Circle(C + new Vector2(side * 74, -162), 8, Palette.Banner2);
            }
        }, SweptFringe),
        Style("hair_curly", Color.Hex("#3B2418"), b =>
        {
            var hair = Color.Hex("#3B2418");
            for (var i = 0; i < 14; i++)
            {
                // Curls sit about 26 degrees apart on an oval. Their even number lets the two
                // shades alternate all the way round, with curl 13 light beside curl 0 dark.
                var a = MathF.PI * 2 * i / 14;
                b.Circle(C + new Vector2(MathF.Cos(a) * 70, MathF.Sin(a) * 62 + 8), 30, i % 2 == 0 ? hair : Palette.Lighter(hair, 0.1f));
            }
        }, CurlyFringe),
    ]);

    public static Sprite[] Styles => All.Value;

    /// <summary>Paints a style: what hangs behind the head, a cap over the crown, the face, then the fringe in the hair's colour.</summary>
    private static Sprite Style(string name, Color hair, Action<DollBrush> behind, Action<DollBrush, Color> fringe) =>
        Wear.Piece(name, Wear.Hair, b =>
        {
            behind(b);
            // Raised by 6 and 8 wider than the head, the cap stands 14 above the head's circle but
            // only 2 below it. It must precede the face, which it would otherwise cover.
            b.Circle(C + new Vector2(0, 6), R + 8, hair);
            Doll.Face(b);
            fringe(b, hair);
        });

    private static void SweptFringe(DollBrush b, Color hair) =>
        b.Polygon(hair, C + new Vector2(-64, 12), C + new Vector2(-58, 48), C + new Vector2(-20, 70), C + new Vector2(40, 68),
            C + new Vector2(66, 30), C + new Vector2(64, 6), C + new Vector2(24, 34), C + new Vector2(-30, 32));

    private static void StraightFringe(DollBrush b, Color hair) =>
        b.Rect(new Rect(C.X - 64, C.Y + 22, 128, 50), 22, hair);

    private static void SidePart(DollBrush b, Color hair)
    {
        // The two locks meet only at (-8, 72), left of centre, which makes the parting.
        b.Polygon(hair, C + new Vector2(-66, 0), C + new Vector2(-62, 52), C + new Vector2(-8, 72), C + new Vector2(-14, 40), C + new Vector2(-44, 22));
        b.Polygon(hair, C + new Vector2(-8, 72), C + new Vector2(50, 60), C + new Vector2(66, 10), C + new Vector2(30, 40));
        b.Polyline(3, Palette.Lighter(hair, 0.35f), C + new Vector2(-40, 50), C + new Vector2(-12, 62));
    }

    private static void SpikyFringe(DollBrush b, Color hair)
    {
        // Spikes 32 wide stand 28 apart, so neighbours overlap by 4; their tips alternate between
        // heights 22 and 12. The bar painted last covers their top edges and joins them.
        for (var i = 0; i < 5; i++)
        {
            var x = -56 + i * 28;
            b.Polygon(hair, C + new Vector2(x - 16, 62), C + new Vector2(x + 16, 62), C + new Vector2(x + 6, 22 - (i % 2) * 10));
        }
        b.Rect(new Rect(C.X - 62, C.Y + 50, 124, 24), 12, hair);
    }

    private static void CurlyFringe(DollBrush b, Color hair)
    {
        // The middle curl is highest, at 50, and the outer two drop to 38, following the
        // forehead's curve.
        for (var i = 0; i < 5; i++) b.Circle(C + new Vector2(-48 + i * 24, 50 - MathF.Abs(i - 2) * 6), 18, i % 2 == 0 ? hair : Palette.Lighter(hair, 0.1f));
    }
}
