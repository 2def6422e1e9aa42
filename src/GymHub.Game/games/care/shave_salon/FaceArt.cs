/*
 * Paints the salon guest's face, the treatment layers, the mirror and the short effect sequences
 * as sprites keyed by name. A property or frame list asks the cache for a name, and the cache
 * works through Paint, which picks a canvas, splits off a trailing digit as the frame number and
 * runs the matching drawing case. All but the mirror share one canvas size, so a coordinate means
 * the same spot in the face and its layers. Y grows upward: the chin lies at 118 and the eyes at
 * 322.
 */
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Rendering;
using GymHub.Game.Art;

namespace GymHub.Game.Care.FootSurgery;

/// <summary>
/// The salon's guest, face on, and every layer the tools put on the face: one frame for all, so they line up.
/// The one-off effects (a splash, the wax strip's pull, an ice pack, a dab of cream) come as picture sequences.
/// </summary>
public static class FaceArt
{
    public static readonly Vector2 Frame = new(460, 560);

    /// <summary>The chin: every tool works here.</summary>
    public static readonly Vector2 Chin = new(230, 118);

    /// <summary>The middle of the face.</summary>
    public static readonly Vector2 Middle = new(230, 280);

    public static readonly Color Skin = Color.Hex("#FFD9BC");
    private static readonly Color SkinEdge = Color.Hex("#D9966E");
    private static readonly Color Hair = Color.Hex("#6B4226");
    private static readonly Color Ink = Color.Hex("#2E3A59");
    private static readonly Color Mud = Color.Hex("#6E5A4A");

    /// <summary>
    /// Static initialisers run in textual order, so this field stands above the frame lists, whose
    /// initialisers index it; below them it would still be null. The colours and Frame, which Paint
    /// reads, come earlier for the same reason.
    /// </summary>
    private static readonly SpriteCache<string> Cache = new(Paint);

    /// <summary>
    /// nameof supplies both the key here and the case label in Paint, so the two stay together
    /// through a rename. A key without a case would yield a sprite with nothing but the clear dot,
    /// as the switch has no default.
    /// </summary>
    public static Sprite Face => Cache[nameof(Face)];
    public static Sprite Hairs => Cache[nameof(Hairs)];
    public static Sprite BlackDirt => Cache[nameof(BlackDirt)];
    public static Sprite Lather => Cache[nameof(Lather)];
    public static Sprite Wax => Cache[nameof(Wax)];
    public static Sprite DarkDots => Cache[nameof(DarkDots)];
    public static Sprite Shine => Cache[nameof(Shine)];
    public static Sprite Pimple => Cache[nameof(Pimple)];
    public static Sprite Mask => Cache[nameof(Mask)];
    public static Sprite Cucumbers => Cache[nameof(Cucumbers)];

    /// <summary>The mirror frame behind the guest.</summary>
    public static Sprite Mirror => Cache[nameof(Mirror)];

    /// <summary>
    /// The prefixes are plain strings and must match the case labels in Paint by hand. Each count
    /// includes a blank last frame: Splash3, StripPull4, Ice3 and CreamDab3 draw nothing visible.
    /// </summary>
    public static IReadOnlyList<Sprite> Splash { get; } = Frames("Splash", 4);
    public static IReadOnlyList<Sprite> StripPull { get; } = Frames("StripPull", 5);
    public static IReadOnlyList<Sprite> Ice { get; } = Frames("Ice", 4);
    public static IReadOnlyList<Sprite> CreamDab { get; } = Frames("CreamDab", 4);

    /// <summary>
    /// Builds keys such as Ice0 to Ice3, and ToArray reads them while the class initialises. Paint
    /// looks at one digit and trims 0 to 4, so a count above 5 would produce names that miss their
    /// case.
    /// </summary>
    private static Sprite[] Frames(string name, int count) => Enumerable.Range(0, count).Select(i => Cache[name + i]).ToArray();

    private static Sprite Paint(string name)
    {
        // The mirror's canvas matches the 600 by 660 at which ShaveSalonHud places it, so change
        // both together.
        var size = name == nameof(Mirror) ? new Vector2(600, 660) : Frame;
        var b = new SpriteBuilder(size).Named("Face." + name);
        // A fully clear dot gives the builder a shape even for the blank last frames of the
        // sequences.
        b.Circle(new Vector2(1), 0.5f, Color.Clear);
        var p = new CarePen(b, Vector2.Zero, 1);
        // "StripPull3" gives frame 3 and, after the trim below, the label "StripPull"; "Wax" has
        // no digit and gives frame 0.
        var frame = char.IsDigit(name[^1]) ? name[^1] - '0' : 0;
        switch (name.TrimEnd('0', '1', '2', '3', '4'))
        {
            case nameof(Face): PaintFace(p); break;
            case nameof(Hairs):
                for (var i = 0; i < 70; i++)
                {
                    // 37 shares no factor with 70, so the 70 strokes take 70 different angles in
                    // scattered order, from 1.08π to just under 1.92π, the lower arc of the face.
                    // No random numbers are involved, so the beard comes out the same at each
                    // painting.
                    var a = MathF.PI * (1.08f + 0.84f * ((i * 37) % 70) / 70f);
                    var r = 150 + (i * 53) % 40;
                    var at = new Vector2(230 + MathF.Cos(a) * r * 1.02f, 250 + MathF.Sin(a) * r * 1.05f);
                    var inFace = MathF.Pow((at.X - 230) / 170, 2) + MathF.Pow((at.Y - 270) / 205, 2) < 1;
                    // Drops strokes above height 200 or outside an ellipse slightly smaller than
                    // the skin. Stroke 0 lands near (82, 211) and is too high; stroke 1 lands near
                    // (242, 79) and is kept.
                    if (at.Y > 200 || !inFace) continue;
                    p.Line(at.X, at.Y, at.X + 3, at.Y - 11, 3.5f, Hair);
                }
                break;
            case nameof(BlackDirt):
                foreach (var (x, y, r) in new[] { (120f, 230f, 12f), (330f, 250f, 14f), (190f, 400f, 10f), (300f, 410f, 9f), (150f, 150f, 9f), (280f, 120f, 11f), (350f, 320f, 8f), (110f, 330f, 9f) })
                {
                    p.Circle(x, y, r, Mud.WithAlpha(0.85f));
                    p.Circle(x + r * 0.8f, y - r * 0.5f, r * 0.5f, Mud.WithAlpha(0.7f));
                }
                break;
            case nameof(Lather):
                foreach (var (x, y, r) in new[] { (150f, 150f, 34f), (230f, 100f, 40f), (310f, 150f, 34f), (120f, 230f, 26f), (340f, 230f, 28f), (190f, 200f, 22f), (270f, 200f, 24f), (230f, 60f, 26f), (300f, 90f, 22f), (160f, 90f, 22f), (190f, 400f, 20f), (300f, 410f, 18f), (115f, 320f, 16f), (350f, 320f, 16f) })
                    p.Circle(x, y, r, Color.White.WithAlpha(0.95f)).Outline(2, Color.Hex("#C6E6FA")).Circle(x - r * 0.35f, y + r * 0.35f, r * 0.25f, Color.Hex("#E4F4FF"));
                break;
            case nameof(Wax):
                p.Polygon(Color.Hex("#F5B82E").WithAlpha(0.6f), FaceBelow(205, 8));
                p.Ellipse(180, 160, 50, 16, Color.White.WithAlpha(0.45f), 12);
                break;
            case nameof(DarkDots):
                foreach (var (x, y) in new[] { (170f, 140f), (205f, 100f), (250f, 90f), (290f, 130f), (230f, 150f), (150f, 190f), (315f, 185f), (265f, 60f), (195f, 60f) })
                    p.Circle(x, y, 6, Color.Hex("#F0505A").WithAlpha(0.7f));
                break;
            case nameof(Shine):
                foreach (var (x, y, r) in new[] { (140f, 250f, 16f), (330f, 260f, 14f), (230f, 80f, 18f), (180f, 420f, 12f), (300f, 130f, 10f) })
                    p.Twinkle(x, y, r, Color.White);
                p.Ellipse(150, 220, 26, 10, Color.White.WithAlpha(0.5f), 20).Ellipse(315, 225, 24, 9, Color.White.WithAlpha(0.5f), -20);
                break;
            case nameof(Pimple):
                p.Circle(196, 128, 20, Color.Hex("#F59A9A").WithAlpha(0.8f)).Circle(196, 130, 11, Color.Hex("#E8505B")).Circle(193, 134, 4, Color.White.WithAlpha(0.9f));
                break;
            case nameof(Mask):
                // The clay ends at height 282, just under the eyes, whose lower edge is at 288.
                p.Polygon(Fill.Vertical(Color.Hex("#7DBE6B"), Color.Hex("#A6D98F")), FaceBelow(282, 6));
                p.Circle(170, 200, 6, Color.Hex("#C8EBB8")).Circle(300, 150, 5, Color.Hex("#C8EBB8")).Circle(240, 110, 6, Color.Hex("#C8EBB8"));
                break;
            case nameof(Cucumbers):
                foreach (var x in new[] { 160f, 300f })
                {
                    // The slice's radius of 42 covers the 30 by 34 eye that PaintFace draws at the
                    // same centre, so moving the eyes means moving the slices too.
                    p.Circle(x, 322, 42, Color.Hex("#3E8E3A")).Circle(x, 322, 35, Color.Hex("#BFE8A0")).Circle(x, 322, 24, Color.Hex("#DDF5C8"));
                    for (var i = 0; i < 6; i++)
                    {
                        var a = i * MathF.PI / 3;
                        p.Ellipse(x + MathF.Cos(a) * 12, 322 + MathF.Sin(a) * 12, 4, 2.5f, Color.Hex("#F4FBEF"), i * 60);
                    }
                }
                p.Ellipse(130, 230, 30, 12, Color.Hex("#BDE6FF").WithAlpha(0.6f), 25).Ellipse(330, 230, 30, 12, Color.Hex("#BDE6FF").WithAlpha(0.6f), -25);
                break;
            case nameof(Mirror):
                b.RoundedRect(new Rect(10, 0, 580, 650), 280, Palette.Shadow);
                b.RoundedRect(new Rect(0, 10, 600, 650), 290, Color.Hex("#E9B949"));
                b.RoundedRect(new Rect(22, 32, 556, 606), 270, Fill.Vertical(Color.Hex("#DCEFFA"), Color.Hex("#F7FCFF")));
                b.Polygon(Color.White.WithAlpha(0.5f), new(80, 420), new(140, 480), new(90, 540), new(60, 500));
                break;
            case "Splash":
                for (var i = 0; i < 9; i++)
                {
                    var x = 110 + i * 30f;
                    // Drops fall 120 per frame in three staggered rows: 520, 480 and 440 in frame
                    // 0, down to 280, 240 and 200 in frame 2.
                    var y = 520 - frame * 120 - (i % 3) * 40;
                    if (frame < 3) p.Ellipse(x, y, 6, 11, Color.Hex("#5BB8F5").WithAlpha(0.85f));
                }
                break;
            case "StripPull":
                // Frames 0 to 2 hold the strip still on the chin; frame 3 shifts it by (110, 66)
                // with a turn of 25; frame 4 leaves it out.
                var lift = frame < 3 ? 0 : (frame - 2) * 110;
                var turn = frame < 3 ? 0 : (frame - 2) * 25;
                if (frame < 4)
                {
                    var q = new CarePen(b, new Vector2(lift, lift * 0.6f), 1, turn, Chin);
                    q.Box(100, 80, 260, 90, 14, Color.White).Outline(3, Ink);
                    q.Box(112, 92, 236, 66, 10, Color.Hex("#FFE9A8"));
                    // The pulled hairs show on the strip once it has lifted, not while it is still
                    // pressed down.
                    if (frame >= 3)
                        for (var i = 0; i < 14; i++) q.Line(120 + i * 16, 100, 123 + i * 16, 89, 3, Hair);
                }
                break;
            case "Ice":
                if (frame < 3)
                {
                    // The pack moves up 4 units per frame, while neighbouring sparkles swap
                    // between heights 190 and 210.
                    p.Box(140, 70 + frame * 4, 180, 100, 26, Fill.Vertical(Color.Hex("#7CC6F2"), Color.Hex("#BDE6FF"))).Outline(3, Ink);
                    for (var i = 0; i < 4; i++) p.Twinkle(150 + i * 55, 190 + ((i + frame) % 2) * 20, 10, Color.White);
                }
                break;
            case "CreamDab":
                // Over three frames the dabs shrink from 30 by 20 to 12 by 8 and fade from 0.95 to
                // 0.45, then vanish.
                if (frame < 3)
                    foreach (var (x, y) in new[] { (150f, 230f), (310f, 230f), (230f, 100f) })
                        p.Ellipse(x, y, 30 - frame * 9, 20 - frame * 6, Color.White.WithAlpha(0.95f - frame * 0.25f)).Outline(2, Color.Hex("#EADCF2"));
                break;
        }
        return b.Build();
    }

    /// <summary>The part of the face below a height, a margin inside its edge: wax and clay stay on the skin.</summary>
    private static Vector2[] FaceBelow(float top, float margin)
    {
        // The centre and the radii 182 and 216 repeat the skin ellipse in PaintFace; if the head
        // changes shape, change them here as well or wax and clay will spill over the edge.
        const float cx = 230, cy = 270;
        float rx = 182 - margin, ry = 216 - margin;
        // The angle at which the ellipse reaches the height top. The clamp keeps Asin from
        // returning NaN when top lies beyond the ellipse. For the wax, (205 - 270) / 208 = -0.3125
        // gives about -18 degrees, and the sweep ends near -162 degrees at the same height.
        var from = MathF.Asin(Math.Clamp((top - cy) / ry, -1, 1));
        // 32 steps need 33 points, as both ends of the arc are included; the polygon's closing
        // edge makes the flat top.
        var points = new Vector2[33];
        for (var i = 0; i <= 32; i++)
        {
            // From the right end of the top line, down round the chin, to its left end.
            var a = from - i * (MathF.PI + 2 * from) / 32;
            points[i] = new Vector2(cx + MathF.Cos(a) * rx, cy + MathF.Sin(a) * ry);
        }
        return points;
    }

    private static void PaintFace(CarePen p)
    {
        p.Ellipse(230, 330, 212, 200, Palette.Darker(Hair, 0.2f));
        p.Circle(36, 290, 42, SkinEdge).Circle(36, 290, 36, Skin).Circle(424, 290, 42, SkinEdge).Circle(424, 290, 36, Skin);
        // This ellipse is 6 units larger each way than the skin painted over it, and what stays
        // visible is the face's rim.
        p.Ellipse(230, 270, 188, 222, SkinEdge);
        p.Ellipse(230, 270, 182, 216, Skin);
        // The front hair has to follow the skin, which would otherwise paint over it.
        p.Polygon(Hair, new(52, 380), new(90, 470), new(170, 520), new(290, 522), new(380, 470), new(410, 380), new(340, 430),
            new(300, 400), new(250, 440), new(200, 405), new(140, 440), new(100, 400));
        foreach (var x in new[] { 160f, 300f })
        {
            p.Ellipse(x, 322, 30, 34, Color.White).Outline(3, Ink);
            p.Circle(x + 4, 316, 15, Color.Hex("#4A7FC1")).Circle(x + 4, 316, 8, Ink).Circle(x + 9, 322, 4.5f, Color.White);
            p.Capsule(x - 26, 380, x + 24, 384, 6, Hair);
        }
        p.Ellipse(118, 240, 32, 20, Color.Hex("#FF9AAE").WithAlpha(0.5f)).Ellipse(342, 240, 32, 20, Color.Hex("#FF9AAE").WithAlpha(0.5f));
        p.Ellipse(230, 262, 20, 26, Color.Hex("#F2BE9A"));
        p.Polygon(Color.Hex("#C0506A"), new(176, 206), new(200, 184), new(230, 176), new(260, 184), new(284, 206), new(256, 196), new(230, 192), new(204, 196));
    }
}
