/*
 * Paints the care tools as vector sprites and hands them out through two caches, one keyed by tool
 * and one by tool and rim colour. Both painters set up a sprite builder and call Draw, which holds
 * the one drawing of each tool; only the placement in the pen differs. Tip has to agree with the
 * coordinates in Draw, because the picture's pivot comes from it and the interface sets the same
 * pivot on the element that follows the pointer.
 */
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Rendering;
using GymHub.Game.Art;

namespace GymHub.Game.Care;

/// <summary>
/// The tools, drawn once in a 100 × 100 frame: as the picture that follows the pointer (its pivot on the tool's
/// working end, so the end is where the finger is) and on the round face of a tool button.
/// </summary>
public static class ToolArt
{
    /// <summary>
    /// Draw's coordinates are written for this frame and the picture's pen has scale 1, so changing
    /// this alone resizes the canvas and not the tool.
    /// </summary>
    public const float Size = 100;
    /// <summary>
    /// The tool panel sets its columns 134 apart, which leaves 22 between buttons of this size.
    /// </summary>
    public const float ButtonSize = 112;

    /// <summary>
    /// Static fields are set in textual order, so the colours below are still unset while this one
    /// is initialised; no sprite may be painted until they are all set.
    /// </summary>
    private static readonly SpriteCache<CareTool> Pictures = new(PaintPicture);
    private static readonly SpriteCache<(CareTool, Color)> Buttons = new(k => PaintButton(k.Item1, k.Item2));

    private static readonly Color Outline = Color.Hex("#3A3550");
    private static readonly Color Steel = Color.Hex("#C9D3DE");
    private static readonly Color SteelDark = Color.Hex("#8794A6");

    /// <summary>The tool in the hand.</summary>
    public static Sprite Picture(CareTool tool) => Pictures[tool];

    /// <summary>A tool button: a white disc with a coloured rim and the tool on it.</summary>
    public static Sprite Button(CareTool tool, Color rim) => Buttons[(tool, rim)];

    /// <summary>Where the tool works, as a fraction of its picture: the picture's pivot.</summary>
    public static Vector2 Tip(CareTool tool) => tool switch
    {
        CareTool.Syringe or CareTool.Tweezers or CareTool.Needle or CareTool.Ointment or CareTool.WaxSpatula or CareTool.MaskBrush
            => new Vector2(0.14f, 0.14f),
        CareTool.Spray or CareTool.Shower => new Vector2(0.18f, 0.3f),
        _ => new Vector2(0.5f, 0.42f),
    };

    /// <summary>
    /// The pivot is a fraction of the frame: 0.14 of 100 puts the syringe's at (14, 14), exactly
    /// where its needle starts in Draw.
    /// </summary>
    private static Sprite PaintPicture(CareTool tool)
    {
        var tip = Tip(tool);
        var b = new SpriteBuilder(Size, Size).Named("Tool." + tool).Pivot(tip.X, tip.Y);
        Draw(new CarePen(b, Vector2.Zero, 1), tool);
        return b.Build();
    }

    /// <summary>
    /// The rim is part of the cache key because it is painted into the sprite.
    /// </summary>
    private static Sprite PaintButton(CareTool tool, Color rim)
    {
        const float s = ButtonSize, drop = 6;
        // Coarser curves than the default: eight buttons on screen at once, and no one sees the difference at this size.
        var b = new SpriteBuilder(s, s) { Tolerance = 0.4f }.Named("ToolButton." + tool);
        // Shadow and rim are equal discs of radius 53, centred at heights 53 and 59. The shadow
        // spans 0 to 106 and the rim 6 to 112, so together they just fill the height of 112.
        b.Circle(new Vector2(s / 2, s / 2 - drop / 2), s / 2 - drop / 2, Palette.Shadow);
        b.Circle(new Vector2(s / 2, s / 2 + drop / 2), s / 2 - drop / 2, Palette.Darker(rim, 0.1f));
        // A radius 7 smaller, 46, leaves a ring of the rim colour showing around the face.
        b.Circle(new Vector2(s / 2, s / 2 + drop / 2), s / 2 - drop / 2 - 7, Fill.Vertical(Color.Hex("#EEF3FA"), Color.White));
        // Shrinks the 100-unit frame to 72 and shifts it by (15.68, 19.8) onto the face. The
        // sewing needle's point at (12, 12) lands near (24.3, 28.4), about 44 from the face's
        // centre and so still within its radius of 46.
        Draw(new CarePen(b, new Vector2(s * 0.14f, s * 0.15f + drop / 2), 0.72f), tool);
        return b.Build();
    }

    /// <summary>
    /// Shapes are laid down from back to front, so the order of calls decides what covers what. A
    /// tool without a case adds nothing, which gives an empty picture or a bare button, and a new
    /// tool also needs a look at Tip, whose fallback is near the middle.
    /// </summary>
    private static void Draw(CarePen p, CareTool tool)
    {
        switch (tool)
        {
            case CareTool.Sponge:
                // The lighter box starts 8 higher than the dark one, which leaves a dark strip
                // along the bottom as the sponge's thickness.
                p.Box(14, 22, 72, 52, 16, Color.Hex("#E0A92E")).Box(14, 30, 72, 46, 16, Fill.Vertical(Color.Hex("#FFC93C"), Color.Hex("#FFE07A"))).Outline(3, Outline);
                foreach (var (x, y, r) in new[] { (30f, 56f, 6f), (52f, 62f, 4.5f), (70f, 52f, 6.5f), (40f, 40f, 4f), (62f, 40f, 5f) })
                    p.Circle(x, y, r, Color.Hex("#E5A526"));
                p.Circle(80, 80, 7, Color.White.WithAlpha(0.9f)).Outline(1.5f, Color.Hex("#9FD3F5")).Circle(88, 68, 4.5f, Color.White.WithAlpha(0.9f)).Outline(1.5f, Color.Hex("#9FD3F5"));
                break;
            case CareTool.Scanner:
                p.Capsule(50, 14, 50, 40, 9, Color.Hex("#5C6477"));
                // Starts at height 36 and so hides the upper end of the handle, which reaches 49
                // with its round cap.
                p.Box(14, 36, 72, 56, 12, Color.Hex("#7B8498")).Outline(3, Outline);
                p.Box(22, 44, 56, 40, 6, Fill.Vertical(Color.Hex("#1F4E8C"), Color.Hex("#3F87D6")));
                // Two overlapping circles at each end turn the capsule into a bone.
                p.Capsule(36, 56, 64, 72, 3.5f, Color.White).Circle(35, 56, 5, Color.White).Circle(37, 53, 4, Color.White).Circle(65, 72, 5, Color.White).Circle(63, 75, 4, Color.White);
                p.Circle(76, 30, 4, Palette.Success);
                break;
            case CareTool.Syringe:
                p.Line(14, 14, 30, 30, 3, SteelDark);
                // The pen's box has no turn of its own, so the slanted barrel is written as a
                // polygon with corners mirrored across the diagonal.
                p.Polygon(Color.Hex("#E8F4FF").WithAlpha(0.95f), new(26, 34), new(34, 26), new(74, 66), new(66, 74)).Outline(3, Outline);
                p.Polygon(Color.Hex("#5BB8F5"), new(30, 34), new(34, 30), new(56, 52), new(52, 56));
                p.Capsule(62, 78, 78, 62, 4, Outline).Capsule(72, 72, 86, 86, 3, Outline).Capsule(80, 92, 92, 80, 4, Outline);
                break;
            case CareTool.Tweezers:
                p.Polygon(Fill.Horizontal(SteelDark, Steel), new(14, 14), new(20, 14), new(88, 74), new(82, 84)).Outline(2.5f, Outline);
                // The first arm with x and y swapped, its gradient swapped to match; both arms
                // meet at (14, 14), the pivot.
                p.Polygon(Fill.Vertical(SteelDark, Steel), new(14, 14), new(14, 20), new(74, 88), new(84, 82)).Outline(2.5f, Outline);
                p.Capsule(82, 84, 84, 82, 7, Palette.Secondary);
                break;
            case CareTool.Spray:
                p.Box(36, 10, 48, 62, 14, Fill.Horizontal(Color.Hex("#F07C2E"), Color.Hex("#FFB266"))).Outline(3, Outline);
                p.Box(42, 30, 36, 22, 6, Color.White.WithAlpha(0.85f));
                p.Line(50, 41, 70, 41, 4, Palette.Danger).Line(60, 33, 60, 49, 4, Palette.Danger);
                p.Box(46, 70, 28, 12, 3, Color.Hex("#5C6477")).Box(22, 76, 40, 14, 5, Color.Hex("#7B8498")).Outline(2.5f, Outline);
                // The droplets lie around (18, 30), the pivot Tip gives the spray, so the mist and
                // not the can is under the pointer.
                p.Circle(14, 30, 4, Color.Hex("#FFB266").WithAlpha(0.8f)).Circle(10, 42, 3, Color.Hex("#FFB266").WithAlpha(0.7f)).Circle(20, 22, 3, Color.Hex("#FFB266").WithAlpha(0.7f));
                break;
            case CareTool.Needle:
                // The thread goes first, so that the needle covers its start at (82, 82) beside
                // the eye.
                p.Polyline(4, Palette.Secondary, new(82, 82), new(92, 64), new(76, 50), new(90, 34), new(74, 22));
                p.Polygon(Fill.Horizontal(SteelDark, Steel), new(12, 12), new(86, 78), new(80, 86)).Outline(2.5f, Outline);
                p.Ellipse(80, 80, 4, 2, Color.White, 45);
                break;
            case CareTool.Ointment:
                p.Polygon(Fill.Vertical(Color.Hex("#E6EEF5"), Color.White), new(30, 22), new(22, 30), new(72, 92), new(92, 72)).Outline(3, Outline);
                p.Polygon(Palette.Success, new(44, 48), new(48, 44), new(70, 66), new(66, 70));
                // The cap covers the tube's narrow end, and the white blob reaches the pivot at
                // (14, 14).
                p.Capsule(16, 16, 26, 26, 7, Palette.Success).Capsule(10, 10, 14, 14, 5, Color.White);
                break;
            case CareTool.Bandage:
                p.Box(10, 16, 60, 30, 6, Color.Hex("#F2E3CF")).Outline(2.5f, Outline);
                p.Line(24, 20, 24, 42, 2, Color.Hex("#D9C3A5")).Line(40, 20, 40, 42, 2, Color.Hex("#D9C3A5"));
                // The roll is drawn over the right end of the loose strip, which therefore seems
                // to unwind from it.
                p.Circle(66, 56, 30, Color.Hex("#F7EBDB")).Outline(3, Outline);
                p.Circle(66, 56, 18, Color.Hex("#EBD9C2")).Circle(66, 56, 8, Color.Hex("#C9AE8C"));
                break;
            case CareTool.Soap:
                p.Box(14, 22, 72, 48, 20, Fill.Vertical(Color.Hex("#FF8FB1"), Color.Hex("#FFC2D4"))).Outline(3, Outline);
                p.Box(26, 50, 40, 10, 5, Color.White.WithAlpha(0.5f));
                foreach (var (x, y, r) in new[] { (26f, 80f, 9f), (44f, 86f, 6f), (62f, 80f, 8f), (78f, 88f, 5f) })
                    p.Circle(x, y, r, Color.White.WithAlpha(0.9f)).Outline(1.5f, Color.Hex("#9FD3F5"));
                break;
            case CareTool.Shower:
                p.Capsule(58, 58, 90, 90, 8, Fill.Horizontal(SteelDark, Steel));
                p.Circle(44, 44, 28, SteelDark).Outline(3, Outline);
                // Shifted by 4 both ways from the head's centre, about 5.7 in all. The radii
                // differ by 6, so the face stays just inside and the dark edge is thickest at the
                // upper right.
                p.Circle(40, 40, 22, Steel);
                foreach (var (x, y) in new[] { (32f, 32f), (44f, 30f), (30f, 44f), (40f, 40f), (50f, 40f), (40f, 50f) })
                    p.Circle(x, y, 2.6f, SteelDark);
                foreach (var (x, y) in new[] { (12f, 24f), (22f, 10f), (6f, 8f), (26f, 2f), (2f, 30f) })
                    p.Ellipse(x, y, 3, 5, Color.Hex("#5BB8F5"), 45);
                break;
            case CareTool.WaxSpatula:
                p.Capsule(40, 40, 88, 88, 8, Fill.Vertical(Color.Hex("#C98B4F"), Color.Hex("#E0AE78")));
                p.Ellipse(24, 24, 20, 13, Color.Hex("#C98B4F"), 45).Outline(2.5f, Outline);
                // The wax sits 4 closer to the tip than the blade, so more wood shows on the
                // handle's side.
                p.Ellipse(20, 20, 15, 10, Color.Hex("#F5B82E"), 45).Ellipse(16, 22, 5, 3, Color.White.WithAlpha(0.6f), 45);
                break;
            case CareTool.WaxStrip:
                p.Box(12, 30, 64, 38, 6, Color.White).Outline(3, Outline);
                p.Box(18, 36, 52, 26, 4, Color.Hex("#FFE9A8"));
                // Overlaps the strip's end by 2, so no gap opens between strip and tab.
                p.Box(74, 38, 18, 22, 6, Palette.Primary).Outline(2.5f, Outline);
                break;
            case CareTool.IcePack:
                p.Box(12, 18, 76, 60, 18, Fill.Vertical(Color.Hex("#7CC6F2"), Color.Hex("#BDE6FF"))).Outline(3, Outline);
                // The three strokes share the midpoint (50, 49), which makes a snowflake.
                p.Line(50, 32, 50, 66, 4, Color.White).Line(36, 40, 64, 58, 4, Color.White).Line(36, 58, 64, 40, 4, Color.White);
                p.Box(40, 78, 20, 12, 4, Color.Hex("#4FA8F0"));
                break;
            case CareTool.CreamJar:
                p.Box(16, 14, 68, 44, 12, Fill.Vertical(Color.Hex("#EDE6F7"), Color.White)).Outline(3, Outline);
                // Overlaps the jar's top by 4 and stands out 4 on each side, so it reads as a rim.
                p.Box(12, 54, 76, 18, 7, Color.Hex("#B45CF0")).Outline(2.5f, Outline);
                p.Ellipse(50, 78, 26, 10, Color.White).Circle(50, 86, 8, Color.White).Outline(2, Color.Hex("#E0D6EE"));
                break;
            case CareTool.MaskBrush:
                p.Capsule(46, 46, 90, 90, 6, Fill.Vertical(Palette.Accent, Color.Hex("#D59CF7")));
                // Covers the lower end of the handle; the bristles are drawn afterwards and
                // overlap it in turn.
                p.Box(34, 34, 16, 16, 3, Steel);
                p.Polygon(Color.Hex("#6BBF59"), new(10, 10), new(40, 30), new(30, 40)).Outline(2.5f, Outline);
                p.Polygon(Color.Hex("#8DD97A"), new(16, 14), new(34, 30), new(30, 34));
                break;
            case CareTool.Towel:
                p.Box(10, 18, 80, 56, 12, Color.Hex("#FFD1DC")).Outline(3, Outline);
                // Radius 0 keeps the stripes' ends square, so they run the towel's full width.
                p.Box(10, 56, 80, 8, 0, Color.White).Box(10, 30, 80, 8, 0, Color.White);
                // The fold starts at 66, above the upper stripe's end at 64, and hides the top
                // edge of the body at 74.
                p.Box(10, 66, 80, 20, 10, Color.Hex("#FFB3C6")).Outline(3, Outline);
                break;
        }
    }
}
