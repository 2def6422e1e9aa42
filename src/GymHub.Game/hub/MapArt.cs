/*
 * Paints the map's pictures in code and keeps each finished sprite, so a picture is built on first
 * request and reused. PaintLandscape layers ground, hills, ponds, road, trees and flowers, taking
 * the road's course and the places' spots from MapLayout, the same points the marker hops along.
 * PaintPlace prepares a 200 by 170 picture and passes its builder to one drawing method per
 * destination. Coordinates run up from the bottom-left, and later shapes cover earlier ones, so
 * the order of calls is part of the picture.
 */
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Rendering;
using GymHub.Engine.Tweens;
using GymHub.Game.Art;

namespace GymHub.Game.Hub;

/// <summary>
/// The map's pictures, painted once from primitives: the outdoor landscape with its winding road, the nine places
/// along it and the player's marker. Trees and flowers come from a fixed seed, so the map is the same every run.
/// </summary>
public static class MapArt
{
    private static readonly Color RoadEdge = Color.Hex("#C79E62");
    private static readonly Color Road = Color.Hex("#F1DDAE");
    private static readonly Color Water = Color.Hex("#5BB8F0");
    private static readonly Color WaterLight = Color.Hex("#A6DCFA");
    private static readonly Color Skin = Color.Hex("#F6C9A0");

    /// <summary>
    /// Painting waits until the first read. Lazy runs the painter once, and if it throws, later
    /// reads get the same exception again.
    /// </summary>
    private static readonly Lazy<Sprite> LandscapeSprite = new(PaintLandscape);
    private static readonly Lazy<Sprite> MarkerSprite = new(PaintMarker);
    /// <summary>
    /// Element n−1 holds destination n's picture, null until Place first paints it. The length also
    /// bounds the number: 0 or 10 throws here before PaintPlace runs.
    /// </summary>
    private static readonly Sprite?[] Places = new Sprite?[9];

    public static Sprite Landscape => LandscapeSprite.Value;

    /// <summary>The player's pin; its pivot is the tip, which stands on the road.</summary>
    public static Sprite Marker => MarkerSprite.Value;

    /// <summary>
    /// The drawing methods below use literal coordinates made for 200 by 170, so changing these
    /// sizes moves the picture's edges and the shadow but not the buildings.
    /// </summary>
    public const float PlaceWidth = 200;
    public const float PlaceHeight = 170;

    /// <summary>The picture of destination n (1 to 9).</summary>
    public static Sprite Place(int number) => Places[number - 1] ??= PaintPlace(number);

    private static Vector2 V(float x, float y) => new(x, y);

    // ---- the landscape ------------------------------------------------------------------

    private static Sprite PaintLandscape()
    {
        var b = new SpriteBuilder(MapLayout.Width, MapLayout.Height).Named("Map.Landscape");
        b.Rect(Fill.Vertical(Palette.GrassDark, Palette.Grass));
        // Hills, trees and flowers draw from this one sequence in turn, so an added draw, or a
        // changed distance test, rearranges what is painted after it.
        var random = new Random(7);
        var road = RoadSamples();

        for (var i = 0; i < 10; i++)
            b.Ellipse(V(random.Next(0, (int)MapLayout.Width), random.Next(0, (int)MapLayout.Height)),
                random.Next(120, 260), random.Next(50, 110), Palette.HillFar.WithAlpha(0.45f));

        // These centres are repeated in NearPond, with each horizontal radius plus 20; move or
        // resize a pond in both places.
        Pond(b, V(1150, 110), 150, 62);
        Pond(b, V(2230, 615), 170, 60);
        Pond(b, V(90, 620), 110, 48);

        // The wider edge goes down first, so the 62-wide road leaves (78 − 62) / 2 = 8 units of it
        // showing on each side.
        b.Polyline(78, RoadEdge, road);
        b.Polyline(62, Road, road);
        // Dashes the centre line by drawing one segment in three: samples 2 to 3, 5 to 6, and so
        // on up to 119 to 120.
        for (var i = 2; i + 1 < road.Length; i += 3) b.Line(road[i], road[i + 1], 6, Palette.Panel.WithAlpha(0.8f));

        var placed = 0;
        // Stops at 70 trees or 2000 tries, so a crowded map gets fewer trees instead of looping
        // without end.
        for (var tries = 0; tries < 2000 && placed < 70; tries++)
        {
            var p = V(random.Next(20, (int)MapLayout.Width - 20), random.Next(20, (int)MapLayout.Height - 20));
            // The distances apply to the tree's foot. The road reaches 39 from its centre line,
            // and the largest crown, radius 37, rises about 78 above the foot.
            if (Near(p, road, 95) || NearPlace(p, 150) || NearPond(p)) continue;
            Tree(b, p, random.Next(22, 38));
            placed++;
        }
        // A rejected flower is not tried again, so 110 is the upper limit. Keeping 50 from the
        // road's samples clears its half-width of 39 plus the flower's radius of 4.
        for (var i = 0; i < 110; i++)
        {
            var p = V(random.Next(0, (int)MapLayout.Width), random.Next(0, (int)MapLayout.Height));
            if (Near(p, road, 50) || NearPlace(p, 110)) continue;
            b.Circle(p, 4, Palette.Festive[random.Next(Palette.Festive.Length)]);
        }
        return b.Build();
    }

    /// <summary>
    /// Runs the layout's control points through the same spline class the marker moves on, which
    /// keeps the painted road under its hops. The 121 samples make 120 segments.
    /// </summary>
    private static Vector2[] RoadSamples()
    {
        var points = new Vector3[MapLayout.Path.Length];
        for (var i = 0; i < points.Length; i++) points[i] = new Vector3(MapLayout.Path[i], 0);
        var spline = new PathSpline(points);
        var samples = new Vector2[121];
        for (var i = 0; i < samples.Length; i++)
        {
            var p = spline.PointAt(i / (float)(samples.Length - 1));
            samples[i] = V(p.X, p.Y);
        }
        return samples;
    }

    /// <summary>
    /// Measures to the sample points, not to the segments between them, so it needs samples that
    /// lie close together compared with the distance. Squares are compared to spare a root.
    /// </summary>
    private static bool Near(Vector2 p, Vector2[] line, float distance)
    {
        foreach (var q in line)
            if (Vector2.DistanceSquared(p, q) < distance * distance) return true;
        return false;
    }

    /// <summary>
    /// The circle is centred 50 above the road point because the building stands above the road
    /// while its name tag hangs below. At 150 it covers from 100 below that point to 200 above.
    /// </summary>
    private static bool NearPlace(Vector2 p, float distance)
    {
        for (var n = 1; n <= 9; n++)
            if (Vector2.Distance(p, MapLayout.Place(n) + V(0, 50)) < distance) return true;
        return false;
    }

    /// <summary>
    /// Uses circles although the ponds are flat ellipses, so trees also keep well away above and
    /// below the water.
    /// </summary>
    private static bool NearPond(Vector2 p) =>
        Vector2.Distance(p, V(1150, 110)) < 170 || Vector2.Distance(p, V(2230, 615)) < 190 || Vector2.Distance(p, V(90, 620)) < 130;

    private static void Pond(SpriteBuilder b, Vector2 c, float rx, float ry)
    {
        b.Ellipse(c, rx + 8, ry + 8, Palette.HillFar);
        b.Ellipse(c, rx, ry, Fill.Vertical(Water, WaterLight));
        b.Ellipse(c + V(-rx * 0.3f, ry * 0.25f), rx * 0.25f, ry * 0.12f, Palette.Panel.WithAlpha(0.6f));
    }

    /// <summary>
    /// Everything scales with the crown radius r. The trunk ends at 0.7r and the crown starts at
    /// 0.1r, so the crown, drawn later, hides the trunk's top.
    /// </summary>
    private static void Tree(SpriteBuilder b, Vector2 p, float r)
    {
        b.Ellipse(p + V(0, -r * 0.2f), r * 0.9f, r * 0.3f, Palette.Shadow);
        b.Rect(new Rect(p.X - r * 0.15f, p.Y - r * 0.2f, r * 0.3f, r * 0.9f), Palette.TreeTrunk);
        b.Circle(p + V(0, r * 1.1f), r, Palette.TreeLeaf);
        b.Circle(p + V(-r * 0.3f, r * 1.35f), r * 0.45f, Palette.Lighter(Palette.TreeLeaf, 0.25f));
    }

    // ---- the marker ---------------------------------------------------------------------

    private static Sprite PaintMarker()
    {
        var b = new SpriteBuilder(72, 104) { Tolerance = 0.8f }.Named("Map.Marker").Pivot(0.5f, 0);
        b.Ellipse(V(36, 5), 20, 6, Palette.Shadow);
        // The disc painted next covers the triangle's top edge: its corners lie about 26 from the
        // disc's centre, inside the radius of 34, leaving just the point visible.
        b.Polygon(Palette.PrimaryDark, V(14, 52), V(36, 4), V(58, 52));
        b.Circle(V(36, 66), 34, Fill.Vertical(Palette.PrimaryDark, Palette.Primary)).Outline(4, Palette.Panel);
        b.Circle(V(36, 66), 22, Palette.Panel);
        b.Circle(V(36, 70), 11, Skin);
        b.Ellipse(V(36, 54), 13, 7, Palette.Secondary);
        return b.Build();
    }

    // ---- the places ---------------------------------------------------------------------

    private static Sprite PaintPlace(int number)
    {
        const float w = PlaceWidth, h = PlaceHeight;
        // Coarser curves than the default: invisible at this size, and the map draws many places every frame.
        var b = new SpriteBuilder(w, h) { Tolerance = 1.5f }.Named("Map.Place" + number);
        b.Ellipse(V(w / 2, 18), w * 0.46f, 16, Palette.Shadow);
        switch (number)
        {
            case 1: TrainingCenter(b); break;
            case 2: Championship(b); break;
            case 3: RunningTrack(b); break;
            case 4: Boutique(b); break;
            case 5: Clinic(b); break;
            case 6: Barber(b); break;
            case 7: Restaurant(b); break;
            case 8: GolfGreen(b); break;
            // Number 9 ends up here, as Place's array index has already refused numbers outside 1
            // to 9.
            default: Building(b); break;
        }
        return b.Build();
    }

    /// <summary>
    /// The top parameter is the y of the wall's upper edge, not a height: 110 gives a wall 90 tall
    /// and a ridge at 158. Above 122 the ridge would pass the picture's height of 170.
    /// </summary>
    private static void House(SpriteBuilder b, Color wall, Color roof, float top = 110)
    {
        b.RoundedRect(new Rect(30, 20, 140, top - 20), 6, Fill.Vertical(Palette.Darker(wall, 0.08f), wall)).Outline(3, Palette.Darker(wall, 0.3f));
        b.Polygon(Fill.Vertical(Palette.Darker(roof, 0.15f), roof), V(18, top - 4), V(100, top + 48), V(182, top - 4)).Outline(3, Palette.Darker(roof, 0.35f));
        b.RoundedRect(new Rect(84, 20, 32, 46), 4, Palette.Darker(wall, 0.45f));
    }

    /// <summary>
    /// The y is the windows' lower edge. Both stand 28 from the centre line at x = 100, leaving the
    /// door between them free.
    /// </summary>
    private static void Windows(SpriteBuilder b, float y)
    {
        b.RoundedRect(new Rect(42, y, 30, 26), 4, Palette.Window).Outline(3, Palette.WindowFrame);
        b.RoundedRect(new Rect(128, y, 30, 26), 4, Palette.Window).Outline(3, Palette.WindowFrame);
    }

    private static void TrainingCenter(SpriteBuilder b)
    {
        House(b, Palette.Wall, Palette.Mat);
        Windows(b, 66);
        // Rings hanging in the gable.
        b.Line(V(88, 150), V(88, 128), 3, Palette.MetalDark).Line(V(112, 150), V(112, 128), 3, Palette.MetalDark);
        // The inner circle takes the roof's colour so that the disc reads as a ring; change it
        // along with the roof passed to House.
        b.Circle(V(88, 122), 8, Palette.Wood).Circle(V(88, 122), 4, Palette.Mat);
        b.Circle(V(112, 122), 8, Palette.Wood).Circle(V(112, 122), 4, Palette.Mat);
    }

    private static void Championship(SpriteBuilder b)
    {
        b.Ellipse(V(100, 62), 88, 46, Fill.Vertical(Palette.Darker(Palette.Banner1, 0.2f), Palette.Banner1)).Outline(3, Palette.Darker(Palette.Banner1, 0.4f));
        b.Ellipse(V(100, 70), 62, 28, Palette.Grass);
        for (var i = 0; i < 3; i++)
        {
            // The masts stand at x = 52, 100 and 148. The cup is drawn after them and covers the
            // foot of the middle one.
            var x = 52 + i * 48;
            b.Line(V(x, 90), V(x, 136), 4, Palette.MetalDark);
            b.Polygon(i == 1 ? Palette.Banner2 : Palette.Banner3, V(x, 136), V(x + 26, 128), V(x, 120));
        }
        // The cup in the middle.
        b.Polygon(Fill.Vertical(Palette.GoldDark, Palette.Gold), V(84, 112), V(116, 112), V(108, 88), V(92, 88));
        b.Rect(new Rect(96, 74, 8, 14), Palette.GoldDark).Rect(new Rect(88, 70, 24, 6), Palette.GoldDark);
    }

    private static void RunningTrack(SpriteBuilder b)
    {
        b.Capsule(V(56, 74), V(144, 74), 52, Palette.MatRed).Outline(3, Palette.Darker(Palette.MatRed, 0.3f));
        b.Capsule(V(56, 74), V(144, 74), 40, Palette.Panel);
        b.Capsule(V(56, 74), V(144, 74), 36, Palette.MatRed);
        b.Capsule(V(56, 74), V(144, 74), 24, Palette.Grass);
        b.Rect(new Rect(98, 22, 6, 26), Palette.Panel);
        for (var i = 0; i < 3; i++) b.Line(V(30 + i * 10, 140 - i * 9), V(80 + i * 10, 140 - i * 9), 5, Palette.Panel);
    }

    private static void Boutique(SpriteBuilder b)
    {
        House(b, Color.Hex("#FFE3EC"), Palette.Banner1);
        // Seven stripes of 20 fill the wall's width exactly, from x = 30 to 170, and the odd count
        // gives both ends the same colour.
        for (var i = 0; i < 7; i++)
            b.Rect(new Rect(30 + i * 20, 92, 20, 16), i % 2 == 0 ? Palette.Banner1 : Palette.Panel);
        // A dress in the window.
        b.Polygon(Palette.Accent, V(50, 44), V(72, 44), V(64, 72), V(58, 72));
        b.Rect(new Rect(56, 72, 10, 10), Palette.Accent);
    }

    private static void Clinic(SpriteBuilder b)
    {
        House(b, Palette.Panel, Palette.Secondary);
        Windows(b, 66);
        // The pale disc sets the cross off from the roof; both bars are centred on the disc's own
        // centre, (100, 126).
        b.Circle(V(100, 126), 17, Palette.Panel);
        b.Rect(new Rect(95, 114, 10, 24), Palette.Danger).Rect(new Rect(88, 121, 24, 10), Palette.Danger);
    }

    private static void Barber(SpriteBuilder b)
    {
        House(b, Color.Hex("#E8F4FF"), Palette.Banner3);
        Windows(b, 66);
        // The striped pole beside the door.
        b.RoundedRect(new Rect(172, 24, 16, 76), 8, Palette.Panel).Outline(2, Palette.MetalDark);
        // Each stripe climbs 12 across the pole's width of 16, and the last ends at y = 96, below
        // the pole's top at 100.
        for (var i = 0; i < 4; i++) b.Line(V(172, 30 + i * 18), V(188, 42 + i * 18), 5, Palette.Danger);
        b.Circle(V(180, 104), 8, Palette.Gold);
    }

    private static void Restaurant(SpriteBuilder b)
    {
        House(b, Palette.Wall, Palette.Primary);
        Windows(b, 66);
        // A chef's hat on the gable.
        b.Rect(new Rect(88, 112, 24, 14), Palette.Panel);
        b.Circle(V(92, 132), 10, Palette.Panel).Circle(V(108, 132), 10, Palette.Panel).Circle(V(100, 138), 11, Palette.Panel);
    }

    private static void GolfGreen(SpriteBuilder b)
    {
        b.Ellipse(V(100, 60), 92, 44, Fill.Vertical(Palette.GrassDark, Palette.Lighter(Palette.Grass, 0.2f))).Outline(3, Palette.Darker(Palette.GrassDark, 0.2f));
        b.Ellipse(V(54, 46), 22, 10, Color.Hex("#F3DFA2"));
        b.Ellipse(V(112, 64), 10, 5, Palette.PanelDark);
        b.Line(V(112, 64), V(112, 150), 4, Palette.Panel);
        b.Polygon(Palette.Danger, V(112, 150), V(148, 138), V(112, 126));
        b.Circle(V(140, 52), 6, Palette.Panel);
    }

    private static void Building(SpriteBuilder b)
    {
        // A site still under construction: a fence, cones and a sign.
        b.Rect(new Rect(24, 30, 152, 8), Palette.Wood).Rect(new Rect(24, 62, 152, 8), Palette.Wood);
        // Six posts at steps of 28 end at x = 176, flush with the rails, which they cover because
        // they are drawn later.
        for (var i = 0; i < 6; i++) b.Rect(new Rect(28 + i * 28, 22, 8, 60), Palette.WoodDark);
        b.Line(V(100, 82), V(100, 122), 6, Palette.WoodDark);
        b.RoundedRect(new Rect(60, 110, 80, 48), 8, Palette.Gold).Outline(3, Palette.GoldDark);
        b.Polygon(Palette.Primary, V(20, 18), V(36, 58), V(52, 18));
        b.Polygon(Palette.Primary, V(148, 18), V(164, 58), V(180, 18));
        // The stripes fit the cones' width at their height: at y = 36 the left cone runs from
        // about 27 to 45.
        b.Line(V(27, 36), V(45, 36), 5, Palette.Panel).Line(V(155, 36), V(173, 36), 5, Palette.Panel);
    }
}
