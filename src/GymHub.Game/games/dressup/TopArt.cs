/*
 * Paints leotards, shirts and sweaters as sprites for the same layer, Wear.Top, shaped by the
 * doll's own arm, shoulder and torso measurements. The three lazy arrays are painted on first read
 * and then shared. Leotards and shirts both come from the Leotard method, which takes a pattern
 * callback such as Stripes, Dots, Zigzag or Sparkles; sweaters have their own method with full
 * sleeves and knitted ribs. Patterns place themselves around x = 150, and those that span the
 * torso ask Doll.TorsoHalfWidth for its width at each height.
 */
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Rendering;
using GymHub.Game.Art;

namespace GymHub.Game.DressUp;

/// <summary>What covers the torso: leotards with their patterns, shirts and sweaters.</summary>
public static class TopArt
{
    private static readonly Lazy<Sprite[]> LeotardSprites = new(() =>
    [
        Leotard("leotard_pink", Color.Hex("#FF6FA5"), (_, _) => { }),
        Leotard("leotard_stripes", Color.Hex("#3D7BE0"), (b, _) => Stripes(b, Color.White, 296, 420, 26)),
        Leotard("leotard_dots", Color.Hex("#FFC43D"), (b, _) => Dots(b, Color.Hex("#FF5E7E"))),
        Leotard("leotard_star", Color.Hex("#8E4FE0"), (b, _) =>
            b.Polygon(Fill.Vertical(Palette.GoldDark, Palette.Gold), Icons.Star(new Vector2(150, 372), 30, 13))),
        Leotard("leotard_sunset", Fill.Vertical(Color.Hex("#FF5E7E"), Color.Hex("#FFC43D")), (b, _) => Stripes(b, new Color(1, 1, 1, 0.35f), 300, 420, 40)),
        Leotard("leotard_zigzag", Color.Hex("#2FBF9B"), (b, _) => Zigzag(b, Color.White)),
        Leotard("leotard_gold", Fill.Vertical(Palette.GoldDark, Palette.Gold), (b, _) => Sparkles(b), sleeves: true),
    ]);

    private static readonly Lazy<Sprite[]> ShirtSprites = new(() =>
    [
        Leotard("shirt_white", Color.Hex("#FAFAFA"), (b, _) => b.Circle(new Vector2(150, 380), 16, Palette.Banner1), sleeves: true, bottom: Doll.HipY + 6),
        Leotard("shirt_sky", Color.Hex("#7CC6FE"), (b, _) => Stripes(b, Color.White, 300, 420, 24), sleeves: true, bottom: Doll.HipY + 6),
        Leotard("shirt_lime", Color.Hex("#7ED957"), (b, _) => Dots(b, Color.White), sleeves: true, bottom: Doll.HipY + 6),
        Leotard("shirt_red", Color.Hex("#E8505B"), (b, _) =>
            b.Polygon(Color.White, Icons.Star(new Vector2(150, 375), 24, 10)), sleeves: true, bottom: Doll.HipY + 6),
    ]);

    private static readonly Lazy<Sprite[]> SweaterSprites = new(() =>
    [
        Sweater("sweater_cream", Color.Hex("#F3E6D3"), Color.Hex("#E8407A")),
        Sweater("sweater_navy", Color.Hex("#2E3A59"), Color.Hex("#FFD54A")),
        Sweater("sweater_mint", Color.Hex("#9FE3C8"), Color.Hex("#3D7BE0")),
        Sweater("sweater_berry", Color.Hex("#B5179E"), Color.Hex("#FFFFFF")),
    ]);

    public static Sprite[] Leotards => LeotardSprites.Value;
    public static Sprite[] Shirts => ShirtSprites.Value;
    public static Sprite[] Sweaters => SweaterSprites.Value;

    /// <summary>
    /// Builds the garment in layers: sleeves, shoulders, torso, pattern, outline, neckline. The
    /// default for bottom has to be a compile-time constant, so Doll.HipY must stay a const.
    /// </summary>
    private static Sprite Leotard(string name, Fill body, Action<DollBrush, Fill> pattern, bool sleeves = false, float bottom = Doll.HipY - 12) =>
        Wear.Piece(name, Wear.Top, b =>
        {
            // A gradient has no single colour to darken, so the outline is derived from the fill's
            // From colour.
            var edge = Palette.Darker(body.From, 0.18f);
            if (sleeves)
                foreach (var (shoulder, elbow, _) in Doll.Arms)
                    b.Capsule(shoulder, Vector2.Lerp(shoulder, elbow, 0.7f), 15, body);
            // Circles at the shoulders round off the joint between the torso and the sleeves or
            // bare arms.
            b.Circle(Doll.LeftShoulder, 17, body).Circle(Doll.RightShoulder, 17, body);
            b.Polygon(body, Doll.TorsoOutline(bottom));
            pattern(b, body);
            // The torso is drawn again fully transparent just to carry the outline, because
            // outlining the first torso polygon would let the pattern paint over its edge.
            b.Polygon(new Color(0, 0, 0, 0), Doll.TorsoOutline(bottom)).Outline(3, edge);
            // The neckline.
            b.Ellipse(Doll.Neck + new Vector2(0, -2), 18, 10, Doll.Skin);
        });

    private static Sprite Sweater(string name, Color wool, Color band) =>
        Wear.Piece(name, Wear.Top, b =>
        {
            foreach (var (shoulder, elbow, wrist) in Doll.Arms)
            {
                // The sleeve follows both arm segments to the wrist, a little thicker above the
                // elbow, and the cuff then covers its end.
                b.Capsule(shoulder, elbow, 17, wool).Capsule(elbow, wrist, 15, wool);
                b.Capsule(wrist + new Vector2(0, 4), wrist - new Vector2(0, 4), 15, band);
            }
            b.Circle(Doll.LeftShoulder, 20, wool).Circle(Doll.RightShoulder, 20, wool);
            b.Polygon(wool, Doll.TorsoOutline(Doll.HipY - 4));
            // The hem band runs from HipY - 10 to HipY + 8 and is 2 units wider than the torso on
            // each side, so it hides the wool's lower edge at HipY - 4.
            b.Rect(new Rect(150 - Doll.TorsoHalfWidth(Doll.HipY) - 2, Doll.HipY - 10, 2 * Doll.TorsoHalfWidth(Doll.HipY) + 4, 18), 8, band);
            // Six ribs, at y = 300 to 410, each stopping 8 units short of the torso's sides.
            for (var y = 300f; y < 420; y += 22)
                b.Polyline(3, Palette.Darker(wool, 0.12f), new Vector2(150 - Doll.TorsoHalfWidth(y) + 8, y), new Vector2(150 + Doll.TorsoHalfWidth(y) - 8, y));
            // The skin ellipse is smaller than the band ellipse beneath it, so a ring of band
            // colour remains as the collar.
            b.Ellipse(Doll.Neck + new Vector2(0, -2), 22, 13, band).Ellipse(Doll.Neck + new Vector2(0, 0), 15, 8, Doll.Skin);
        });

    /// <summary>Bands across the torso, following its taper.</summary>
    private static void Stripes(DollBrush b, Color color, float from, float to, float step)
    {
        // A band fills 45% of each step and the rest shows the cloth. With from 296, to 420 and
        // step 26, five bands start at 296, 322, 348, 374 and 400; only the start is checked
        // against to, so a band may end above it.
        for (var y = from; y < to; y += step)
        {
            var top = y + step * 0.45f;
            b.Polygon(color, new Vector2(150 - Doll.TorsoHalfWidth(y), y), new Vector2(150 + Doll.TorsoHalfWidth(y), y),
                new Vector2(150 + Doll.TorsoHalfWidth(top), top), new Vector2(150 - Doll.TorsoHalfWidth(top), top));
        }
    }

    private static void Dots(DollBrush b, Color color)
    {
        for (var row = 0; row < 6; row++)
        {
            var y = 292f + row * 24;
            // Odd rows shift by half the 24-unit spacing to stagger the dots. A dot of radius 6 is
            // kept only if its centre is more than 8 units inside the torso's edge, so x = 114
            // needs a half-width above 44.
            for (var x = 90f + (row % 2) * 12; x < 214; x += 24)
                if (MathF.Abs(x - 150) + 8 < Doll.TorsoHalfWidth(y)) b.Circle(new Vector2(x, y), 6, color);
        }
    }

    private static void Zigzag(DollBrush b, Color color)
    {
        foreach (var y in new[] { 300f, 345f, 390f })
        {
            var half = Doll.TorsoHalfWidth(y) - 4;
            var points = new Vector2[9];
            // Nine points make eight equal segments from edge to edge, 4 units inside the torso,
            // swinging 8 below and above y; both ends are low points.
            for (var i = 0; i < points.Length; i++) points[i] = new Vector2(150 - half + 2 * half * i / 8, y + (i % 2 == 0 ? -8 : 8));
            b.Polyline(5, color, points);
        }
    }

    private static void Sparkles(DollBrush b)
    {
        // These spots are fixed and not checked against the torso width as Dots does, so a change
        // to the doll's shape means revisiting them.
        Vector2[] at = [new(130, 400), new(170, 360), new(138, 320), new(165, 410), new(150, 300), new(124, 350)];
        foreach (var p in at) b.Polygon(Color.White, Icons.Star(p, 9, 3, 4));
    }
}
