/*
 * Paints the event's four pieces of scenery out of flat shapes. Each public property reads a Lazy
 * field, so its Paint method runs on first use and later reads return the same Sprite. Shapes are
 * placed in sprite-local units from the lower left corner, and the pivot then ties one local point
 * to the place where the sprite stands. The beam and the mat take their sizes from BeamLayout,
 * while the springboard and the table carry their own numbers. Order matters within a painter,
 * because later shapes cover earlier ones.
 */
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Rendering;
using GymHub.Game.Art;
using static GymHub.Game.Championship.BalanceBeam.BeamLayout;

namespace GymHub.Game.Championship.BalanceBeam;

/// <summary>The beam on its legs, the springboard, the landing mat and the judges' table, in world units.</summary>
public static class BeamArt
{
    private static readonly Lazy<Sprite> BeamSprite = new(PaintBeam);
    private static readonly Lazy<Sprite> BoardSprite = new(PaintSpringboard);
    private static readonly Lazy<Sprite> MatSprite = new(PaintMat);
    private static readonly Lazy<Sprite> TableSprite = new(PaintJudges);

    /// <summary>Pivoted on the floor under the beam's start.</summary>
    public static Sprite Beam => BeamSprite.Value;

    /// <summary>Pivoted on the floor under the board's middle.</summary>
    public static Sprite Springboard => BoardSprite.Value;

    /// <summary>Pivoted on the floor under the mat's start.</summary>
    public static Sprite Mat => MatSprite.Value;

    /// <summary>Pivoted on the floor under the table's middle.</summary>
    public static Sprite JudgesTable => TableSprite.Value;

    /// <summary>
    /// Blank width at each end of the beam sprite; the local X function adds it and the pivot takes
    /// it out again, so the three must change together.
    /// </summary>
    private const float Margin = 0.3f;

    private static Sprite PaintBeam()
    {
        // With the beam from 0 to 10 the sprite is 10.6 wide, and the pivot at 0.3 / 10.6 falls
        // exactly on the beam's start.
        var length = BeamEndX - BeamStartX;
        var b = new SpriteBuilder(length + 2 * Margin, BeamTop + 0.1f).Named("Beam").Pivot(Margin / (length + 2 * Margin), 0);
        float X(float x) => x + Margin;
        foreach (var leg in new[] { 1.2f, length - 1.2f })
        {
            // A splayed base, the post and its collar under the beam.
            b.Polygon(Palette.MetalDark, new Vector2(X(leg) - 0.55f, 0), new Vector2(X(leg) + 0.55f, 0),
                new Vector2(X(leg) + 0.12f, 0.12f), new Vector2(X(leg) - 0.12f, 0.12f));
            // The post ends at 1.2, above the beam's underside at 1.11; the beam is painted
            // afterwards and hides the overlap.
            b.Rect(new Rect(X(leg) - 0.06f, 0.05f, 0.12f, BeamTop - 0.1f), Palette.Metal);
            b.Rect(new Rect(X(leg) - 0.1f, BeamTop - BeamThickness - 0.08f, 0.2f, 0.09f), Palette.MetalDark);
        }
        var beam = new Rect(X(0), BeamTop - BeamThickness, length, BeamThickness);
        b.RoundedRect(beam, 0.04f, Fill.Vertical(Palette.WoodDark, Palette.Wood));
        b.Rect(new Rect(X(0), BeamTop - 0.035f, length, 0.035f), Palette.Lighter(Palette.Wood, 0.3f));
        return b.Build();
    }

    private static Sprite PaintSpringboard()
    {
        var b = new SpriteBuilder(1.6f, 0.45f).Named("Springboard").Pivot(0.5f, 0);
        b.Rect(new Rect(0.05f, 0, 1.5f, 0.06f), Palette.MetalDark);
        // Four struts, at 0.9, 1.08, 1.26 and 1.44, grow with x to follow the sloping board, which
        // is painted over their tops.
        for (var x = 0.9f; x < 1.5f; x += 0.18f) b.Line(new Vector2(x, 0.05f), new Vector2(x, 0.05f + (x - 0.05f) * 0.22f), 0.05f, Palette.Metal);
        b.Polygon(Palette.Secondary, new Vector2(0, 0.06f), new Vector2(1.6f, 0.38f), new Vector2(1.6f, 0.45f), new Vector2(0, 0.12f));
        b.Polygon(Color.White, new Vector2(0.1f, 0.1f), new Vector2(1.5f, 0.39f), new Vector2(1.5f, 0.41f), new Vector2(0.1f, 0.12f));
        return b.Build();
    }

    private static Sprite PaintMat()
    {
        var length = MatMaxX - MatMinX;
        var b = new SpriteBuilder(length, MatTop).Named("LandingMat").Pivot(0, 0);
        b.RoundedRect(0.06f, Fill.Vertical(Palette.MatEdge, Palette.Mat));
        b.Rect(new Rect(0, MatTop - 0.05f, length, 0.05f), Palette.MatRed);
        // Seams at 1, 2.2, 3.4 and 4.6 on the 5.3 long mat; they stop at 0.19, just under the red
        // strip that begins at 0.2.
        for (var x = 1f; x < length; x += 1.2f) b.Rect(new Rect(x, 0.02f, 0.03f, MatTop - 0.08f), Palette.MatEdge);
        return b.Build();
    }

    private static Sprite PaintJudges()
    {
        var b = new SpriteBuilder(4.4f, 1.7f).Named("JudgesTable").Pivot(0.5f, 0);
        Color[] shirts = [Palette.Secondary, Palette.Accent, Palette.Primary];
        for (var i = 0; i < 3; i++)
        {
            var x = 0.9f + i * 1.3f;
            b.RoundedRect(new Rect(x - 0.3f, 0.75f, 0.6f, 0.55f), 0.2f, shirts[i]);
            // Skin and hair come from outfits 1 to 3, so Outfit.All needs at least four entries.
            b.Circle(new Vector2(x, 1.45f), 0.2f, Outfit.All[i + 1].Skin);
            b.Ellipse(new Vector2(x, 1.58f), 0.21f, 0.1f, Outfit.All[i + 1].Hair);
            // A score card held up.
            b.Rect(new Rect(x + 0.18f, 1.1f, 0.06f, 0.35f), Palette.MetalDark);
            b.RoundedRect(new Rect(x + 0.05f, 1.35f, 0.34f, 0.26f), 0.04f, Color.White);
            b.Rect(new Rect(x + 0.12f, 1.43f, 0.2f, 0.1f), Palette.Danger);
        }
        // Painted after the judges, so that the table hides their bodies below 0.95.
        b.RoundedRect(new Rect(0, 0, 4.4f, 0.95f), 0.06f, Fill.Vertical(Palette.PanelDark, Palette.Lighter(Palette.PanelDark, 0.2f)));
        b.Rect(new Rect(0, 0.78f, 4.4f, 0.17f), Palette.Gold);
        b.Rect(new Rect(1.6f, 0.25f, 1.2f, 0.35f), Palette.Lighter(Palette.PanelDark, 0.35f));
        return b.Build();
    }
}
