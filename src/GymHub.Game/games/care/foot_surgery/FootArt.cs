/*
 * Draws the foot and its treatment layers in code, one sprite per name. Each sprite property asks
 * the cache with its own name as the key, and Paint, which the cache was given, picks the drawing
 * by that name. Coordinates are in frame units with y growing towards the toes. Silhouette builds
 * the body shape that both the foot and the x-ray use, while the Toes table places the toes, nails
 * and toe bones, and Spot anchors the layers of the sore place. FootSurgeryHud stacks the results
 * over the foot.
 */
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Rendering;
using GymHub.Game.Art;

namespace GymHub.Game.Care.ShaveSalon;

/// <summary>
/// The patient's foot seen from above, toes up, and every layer a step puts on it. All pictures share one frame,
/// so they line up when stacked in one rectangle.
/// </summary>
public static class FootArt
{
    /// <summary>
    /// The hud gives the foot this size and passes the same value with Spot and Middle when it
    /// makes the tool targets, so art and targets shift together only while both keep using it.
    /// </summary>
    public static readonly Vector2 Frame = new(440, 560);

    /// <summary>Where the splinter sits and every later step works, in the frame.</summary>
    public static readonly Vector2 Spot = new(250, 300);

    /// <summary>Where the whole foot is treated (washing, the x-ray).</summary>
    public static readonly Vector2 Middle = new(222, 290);

    public static readonly Color Skin = Color.Hex("#FFD2B0");
    public static readonly Color SkinShade = Color.Hex("#F2B48C");
    public static readonly Color SkinEdge = Color.Hex("#C9845E");
    private static readonly Color Nail = Color.Hex("#FFE9E4");

    /// <summary>
    /// Runs from the big toe on the left to the little toe. Silhouette, the nails and the x-ray
    /// bones all read it, so moving a toe here moves its outline, nail and bones together.
    /// </summary>
    private static readonly (Vector2 Centre, float Radius)[] Toes =
    [
        (new(105, 478), 50), (new(200, 510), 37), (new(274, 510), 32), (new(338, 490), 28), (new(388, 458), 24),
    ];

    /// <summary>
    /// The keys are the property names, and each one needs a matching case in Paint.
    /// </summary>
    private static readonly SpriteCache<string> Cache = new(Paint);

    public static Sprite Foot => Cache[nameof(Foot)];
    public static Sprite Dirt => Cache[nameof(Dirt)];
    public static Sprite Foam => Cache[nameof(Foam)];
    public static Sprite XRay => Cache[nameof(XRay)];
    public static Sprite Splinter => Cache[nameof(Splinter)];
    public static Sprite Numb => Cache[nameof(Numb)];
    public static Sprite Wound => Cache[nameof(Wound)];
    public static Sprite Iodine => Cache[nameof(Iodine)];
    public static Sprite Stitches => Cache[nameof(Stitches)];
    public static Sprite Ointment => Cache[nameof(Ointment)];
    public static Sprite Bandage => Cache[nameof(Bandage)];

    /// <summary>The towel the foot rests on.</summary>
    public static Sprite Towel => Cache[nameof(Towel)];

    /// <summary>
    /// There is no default case, so a name without one yields a sprite with nothing drawn on it.
    /// Within a case, later calls paint over earlier ones.
    /// </summary>
    private static Sprite Paint(string name)
    {
        // The towel lies behind the foot instead of being stacked with the layers, so it has its
        // own size, which the hud repeats when it places it.
        var size = name == nameof(Towel) ? new Vector2(620, 640) : Frame;
        var b = new SpriteBuilder(size).Named("Foot." + name);
        var p = new CarePen(b, Vector2.Zero, 1);
        switch (name)
        {
            case nameof(Foot):
                // The rim is a silhouette grown by 6 in the edge colour, with the plain one
                // painted over it. Outlining each shape instead would leave lines across the foot
                // where the shapes overlap.
                Silhouette(p, SkinEdge, 6);
                Silhouette(p, Skin, 0);
                p.Ellipse(240, 100, 60, 50, SkinShade.WithAlpha(0.12f));
                p.Ellipse(290, 360, 70, 60, Color.White.WithAlpha(0.12f), -10);
                // Nails scale with their toe and sit above its centre: the big toe, radius 50 at y
                // 478, gets a nail centred at y 495.5 with radii 27.5 and 21.
                foreach (var (c, r) in Toes)
                    p.Ellipse(c.X, c.Y + r * 0.35f, r * 0.55f, r * 0.42f, Nail).Outline(2, SkinShade);
                p.Polyline(3, SkinShade, new(150, 420), new(175, 428), new(200, 426));
                p.Polyline(3, SkinShade, new(300, 420), new(320, 425), new(340, 418));
                break;
            case nameof(Dirt):
                // Each row is a centre, two radii and a tilt. The foam bubbles are placed by hand
                // over these same patches, so a patch moved here needs its bubbles moved too.
                foreach (var (x, y, rx, ry, t) in new[]
                         {
                             (120f, 300f, 34f, 22f, 20f), (300f, 360f, 40f, 26f, -15f), (210f, 150f, 42f, 28f, 5f),
                             (260f, 230f, 24f, 16f, 40f), (110f, 470f, 22f, 16f, 0f), (340f, 470f, 16f, 12f, 10f),
                             (170f, 380f, 18f, 12f, -30f), (330f, 270f, 20f, 13f, 25f),
                         })
                {
                    p.Ellipse(x, y, rx, ry, Color.Hex("#7A5230").WithAlpha(0.85f), t);
                    // A darker core sits to the lower right of its patch whatever the tilt: the
                    // first patch, at (120, 300) with radii 34 and 22, gets one at (137, 291.2).
                    p.Ellipse(x + rx * 0.5f, y - ry * 0.4f, rx * 0.45f, ry * 0.45f, Color.Hex("#5E3D22").WithAlpha(0.9f), t);
                }
                break;
            case nameof(Foam):
                foreach (var (x, y, r) in new[]
                         {
                             (120f, 300f, 30f), (160f, 330f, 22f), (300f, 360f, 32f), (270f, 390f, 20f), (210f, 150f, 34f),
                             (250f, 170f, 22f), (260f, 240f, 24f), (110f, 470f, 20f), (340f, 470f, 16f), (190f, 230f, 18f),
                             (330f, 270f, 22f), (175f, 390f, 16f),
                         })
                {
                    p.Circle(x, y, r, Color.White.WithAlpha(0.92f)).Outline(2, Color.Hex("#B9E2FA"));
                    p.Circle(x - r * 0.35f, y + r * 0.35f, r * 0.22f, Color.Hex("#DDF2FF"));
                }
                break;
            case nameof(XRay):
                // Opaque, so that the overlapping shapes show no seams; the step fades the whole picture in.
                Silhouette(p, Color.Hex("#1C4478"), 2);
                var bone = Color.Hex("#D6EBFA");
                p.Ellipse(228, 100, 58, 66, bone).Ellipse(214, 190, 50, 34, bone).Ellipse(262, 200, 34, 30, bone);
                foreach (var (c, r) in Toes)
                {
                    // A long bone from the middle of the foot to the toe's root, then two short ones in the toe.
                    var root = new Vector2(228 + (c.X - 228) * 0.5f, 236);
                    // The knuckle lies 22 below the toe's circle and 18% of the way back to the
                    // root. For the big toe, root (166.5, 236) gives a knuckle at about (116,
                    // 406).
                    var knuckle = new Vector2(c.X + (root.X - c.X) * 0.18f, c.Y - r - 22);
                    p.Capsule(root.X, root.Y, knuckle.X, knuckle.Y, r * 0.2f, bone).Circle(knuckle.X, knuckle.Y, r * 0.28f, bone);
                    // The joint between the two short bones is a little past halfway to the toe's
                    // centre, about (110, 446) for the big toe.
                    var middle = Vector2.Lerp(knuckle, c, 0.55f);
                    p.Capsule(knuckle.X, knuckle.Y + r * 0.3f, middle.X, middle.Y, r * 0.2f, bone);
                    p.Capsule(middle.X, middle.Y + r * 0.25f, c.X, c.Y + r * 0.35f, r * 0.2f, bone);
                }
                // Painted after the bones so that none of them covers it, and slanted the same way
                // as the real splinter, from upper left to lower right through the sore spot.
                p.Capsule(Spot.X - 30, Spot.Y + 28, Spot.X + 36, Spot.Y - 30, 5, Color.Hex("#FFD23F"));
                break;
            case nameof(Splinter):
                p.Circle(Spot.X, Spot.Y, 30, Color.Hex("#FF8F8F").WithAlpha(0.45f));
                // A thin triangle whose blunt end is at the upper left, (208, 340) to (216, 346),
                // and whose tip ends at (258, 296), just past Spot.
                p.Polygon(Fill.Horizontal(Color.Hex("#8A5A3B"), Color.Hex("#C98B4F")),
                    new(Spot.X - 42, Spot.Y + 40), new(Spot.X - 34, Spot.Y + 46), new(Spot.X + 8, Spot.Y - 4)).Outline(2, Color.Hex("#5E3D22"));
                break;
            case nameof(Numb):
                p.Circle(Spot.X, Spot.Y, 78, Color.Hex("#6FC3FF").WithAlpha(0.5f));
                p.Circle(Spot.X, Spot.Y, 52, Color.Hex("#B5E3FF").WithAlpha(0.6f));
                foreach (var (x, y, r) in new[] { (-50f, 40f, 12f), (46f, 50f, 9f), (58f, -30f, 12f), (-40f, -48f, 9f), (0f, 70f, 8f) })
                    p.Twinkle(Spot.X + x, Spot.Y + y, r, Color.White);
                break;
            case nameof(Wound):
                // The cut is centred at Spot plus (-6, 6), which is (244, 306), and tilted by -40.
                // Iodine, stitches and ointment repeat that centre, so they must move with it.
                p.Ellipse(Spot.X - 6, Spot.Y + 6, 40, 16, Color.Hex("#F59A9A"), -40);
                p.Ellipse(Spot.X - 6, Spot.Y + 6, 32, 7, Color.Hex("#C0283A"), -40);
                break;
            case nameof(Iodine):
                // Half transparent, because this layer lies above the wound and the cut has to
                // stay visible through it.
                p.Ellipse(Spot.X - 6, Spot.Y + 6, 70, 52, Color.Hex("#C8641E").WithAlpha(0.55f), -30);
                p.Ellipse(Spot.X - 20, Spot.Y + 26, 22, 14, Color.Hex("#E08A3C").WithAlpha(0.6f), -30);
                break;
            case nameof(Stitches):
                for (var i = -2; i <= 2; i++)
                {
                    // Steps along the cut: (0.77, -0.64) is about a unit vector at -40 degrees,
                    // matching the wound's tilt. The five crosses are 12 apart, from about (225.5,
                    // 321.4) to (262.5, 290.6).
                    var c = new Vector2(Spot.X - 6, Spot.Y + 6) + new Vector2(0.77f, -0.64f) * (i * 12);
                    p.Line(c.X - 9, c.Y - 9, c.X + 9, c.Y + 9, 4, Color.Hex("#2E3A59"));
                    p.Line(c.X - 9, c.Y + 9, c.X + 9, c.Y - 9, 4, Color.Hex("#2E3A59"));
                }
                break;
            case nameof(Ointment):
                p.Ellipse(Spot.X - 6, Spot.Y + 6, 64, 40, Color.White.WithAlpha(0.45f), -35);
                p.Ellipse(Spot.X - 24, Spot.Y + 20, 22, 9, Color.White.WithAlpha(0.8f), -35);
                p.Twinkle(Spot.X + 40, Spot.Y + 36, 12, Color.White).Twinkle(Spot.X - 50, Spot.Y - 20, 9, Color.White);
                break;
            case nameof(Bandage):
                p.Polygon(Color.Hex("#E9D7BF"), new(Spot.X - 110, Spot.Y - 10), new(Spot.X - 60, Spot.Y - 70),
                    new(Spot.X + 110, Spot.Y + 70), new(Spot.X + 60, Spot.Y + 130)).Outline(3, Color.Hex("#C9AE8C"));
                p.Box(Spot.X - 34, Spot.Y - 26, 60, 64, 10, Color.Hex("#FFF7EE")).Outline(2.5f, Color.Hex("#D9C3A5"));
                p.Circle(Spot.X - 70, Spot.Y - 30, 3, Color.Hex("#C9AE8C")).Circle(Spot.X + 70, Spot.Y + 90, 3, Color.Hex("#C9AE8C"));
                break;
            case nameof(Towel):
                // The shadow goes first, and the sheet over it starts 10 higher, so only a strip
                // along the lower edge shows.
                b.RoundedRect(new Rect(10, 0, 600, 630), 40, Palette.Shadow);
                b.RoundedRect(new Rect(0, 10, 620, 630), 40, Fill.Vertical(Color.Hex("#EAF5FF"), Color.White));
                b.Rect(new Rect(0, 90, 620, 22), Color.Hex("#7EC8F2")).Rect(new Rect(0, 540, 620, 22), Color.Hex("#7EC8F2"));
                break;
        }
        return b.Build();
    }

    /// <summary>The foot's outline: heel, arch and ball, and the toes, grown by a margin.</summary>
    private static void Silhouette(CarePen p, Fill fill, float grow)
    {
        // The shapes overlap, so a see-through fill would show darker seams. The polygon widens
        // only sideways, since its top and bottom edges run across the ball and heel ellipses. A
        // margin of 6 puts the heel's lowest point at y 2; more than 8 would push it out of the
        // frame.
        p.Ellipse(228, 120, 110 + grow, 112 + grow, fill);
        // The arch comes in on the big toe's side.
        p.Polygon(fill, new(124 - grow, 130), new(338 + grow, 130), new(395 + grow, 350), new(60 - grow, 350), new(92 - grow, 312), new(114 - grow, 272), new(124 - grow, 220));
        p.Ellipse(222, 350, 178 + grow, 128 + grow, fill, -6);
        foreach (var (c, r) in Toes) p.Circle(c.X, c.Y, r + grow, fill);
    }
}
