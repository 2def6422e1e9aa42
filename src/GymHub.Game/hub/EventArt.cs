/*
 * Paints the menu art in code from simple shapes. Picture goes through a cache keyed by event,
 * whose painter is Paint; the two backdrops are built by Backdrop on first access and then reused.
 * Arc and Star only compute the points that Paint passes to the builder. Coordinates have y
 * pointing up, and later shapes cover earlier ones, so the order of the drawing calls matters.
 */
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Rendering;
using GymHub.Game.Art;

namespace GymHub.Game.Hub;

/// <summary>The mode menus' pictures: one pictogram per event and the two menu backdrops.</summary>
public static class EventArt
{
    public enum Event { Backflip, BalanceBeam, HorizontalBar, Running, ChampionshipBeam, Floor, Trampoline, UnevenBars }

    /// <summary>
    /// Paint's coordinates are literal numbers chosen within 200 by 150, so changing these sizes
    /// alters the canvas without scaling the drawings.
    /// </summary>
    public const float Width = 200;
    public const float Height = 150;

    private static readonly SpriteCache<Event> Pictures = new(Paint);
    private static readonly Lazy<Sprite> TrainingSky = new(() => Backdrop(Palette.SecondaryDark, Palette.SkyBottom));
    private static readonly Lazy<Sprite> ChampionshipSky = new(() => Backdrop(Palette.PrimaryDark, Palette.Gold));

    public static Sprite Picture(Event e) => Pictures[e];

    public static Sprite TrainingBackdrop => TrainingSky.Value;
    public static Sprite ChampionshipBackdrop => ChampionshipSky.Value;

    private static Vector2 V(float x, float y) => new(x, y);

    private static Sprite Backdrop(Color bottom, Color top)
    {
        var b = new SpriteBuilder(1280, 720).Named("Menu.Backdrop").Rect(Fill.Vertical(bottom, top));
        // The fixed seed gives both backdrops the same scatter of circles, so only their gradient
        // colours differ.
        var random = new Random(3);
        for (var i = 0; i < 18; i++)
            b.Circle(V(random.Next(0, 1280), random.Next(0, 720)), random.Next(30, 120), Palette.Panel.WithAlpha(0.07f));
        // Drawn after the circles so that the floor hides those reaching below it. The darker
        // strip runs from 86 to 94, straddling the floor's top edge at 90.
        b.Rect(new Rect(0, 0, 1280, 90), Palette.Floor).Rect(new Rect(0, 86, 1280, 8), Palette.FloorDark);
        return b.Build();
    }

    private static Sprite Paint(Event e)
    {
        var b = new SpriteBuilder(Width, Height).Named("Event." + e);
        // The ground shadow comes first so that each pictogram stands on top of it.
        b.Ellipse(V(100, 16), 84, 10, Palette.Shadow);
        // An event added to the enum without a case here would get a picture with nothing but the
        // shadow.
        switch (e)
        {
            case Event.Backflip:
                // The sweep from 200 to 520 degrees covers 320, leaving a 40-degree gap on the
                // left; the triangle sits beside the arc's starting end.
                b.Polyline(12, Palette.Primary, Arc(V(100, 70), 50, 200, 520));
                b.Polygon(Palette.Primary, V(62, 52), V(96, 40), V(74, 76));
                b.Circle(V(100, 70), 14, Palette.Gold);
                break;
            case Event.BalanceBeam:
            // Both beam events share this drawing; the championship one adds a gold disc spanning
            // y 104 to 136, clear of the beam's top at 94.
            case Event.ChampionshipBeam:
                b.RoundedRect(new Rect(16, 78, 168, 16), 6, Fill.Vertical(Palette.WoodDark, Palette.Wood)).Outline(2, Palette.WoodDark);
                b.Rect(new Rect(40, 20, 10, 58), Palette.MetalDark).Rect(new Rect(150, 20, 10, 58), Palette.MetalDark);
                b.Rect(new Rect(26, 16, 38, 8), Palette.MetalDark).Rect(new Rect(136, 16, 38, 8), Palette.MetalDark);
                if (e == Event.ChampionshipBeam) b.Circle(V(100, 120), 16, Palette.Gold).Outline(3, Palette.GoldDark);
                break;
            case Event.HorizontalBar:
                b.Line(V(30, 18), V(30, 128), 8, Palette.MetalDark).Line(V(170, 18), V(170, 128), 8, Palette.MetalDark);
                b.Line(V(26, 124), V(174, 124), 7, Palette.Metal);
                b.Line(V(30, 128), V(4, 18), 3, Palette.MetalDark).Line(V(170, 128), V(196, 18), 3, Palette.MetalDark);
                break;
            case Event.Running:
                // Each stripe lies 12 further right and 24 higher than the last, so the fourth
                // runs from (60, 112) to (146, 112).
                for (var i = 0; i < 4; i++) b.Capsule(V(24 + i * 12, 40 + i * 24), V(110 + i * 12, 40 + i * 24), 5, Palette.Panel.WithAlpha(0.9f));
                b.Polygon(Palette.Danger, V(120, 30), V(186, 30), V(186, 50), V(150, 60), V(120, 50));
                b.Rect(new Rect(120, 24, 66, 8), Palette.PanelDark);
                break;
            case Event.Floor:
                // The top edge is 120 wide against 180 at the bottom, which makes the mat appear
                // to recede; the white border repeats that slant.
                b.Polygon(Fill.Vertical(Palette.MatEdge, Palette.Mat), V(10, 24), V(190, 24), V(160, 96), V(40, 96));
                b.Polyline(4, Palette.Panel, V(30, 30), V(170, 30), V(145, 90), V(55, 90), V(30, 30));
                b.Polygon(Palette.Gold, Star(V(100, 124), 20, 9));
                break;
            case Event.Trampoline:
                b.Ellipse(V(100, 66), 88, 20, Palette.PanelDark);
                b.Ellipse(V(100, 66), 72, 13, Palette.Mat);
                for (var i = 0; i < 5; i++) b.Line(V(30 + i * 35, 56), V(30 + i * 35, 20), 6, Palette.MetalDark);
                // Dashes 4 long with gaps of 4 climb from y 84 to 128. The ball's lower edge is at
                // 122, so it must be drawn afterwards to cover the last dash.
                for (var i = 0; i < 6; i++) b.Line(V(100, 84 + i * 8), V(100, 88 + i * 8), 3, Palette.Panel.WithAlpha(0.7f));
                b.Circle(V(100, 134), 12, Palette.Gold);
                break;
            case Event.UnevenBars:
                // The low bar at y 86 and the high one at 132 each have their own posts, with the
                // high frame shifted right so that both stay readable.
                b.Line(V(40, 18), V(40, 90), 7, Palette.MetalDark).Line(V(120, 18), V(120, 90), 7, Palette.MetalDark);
                b.Line(V(80, 18), V(80, 136), 7, Palette.MetalDark).Line(V(168, 18), V(168, 136), 7, Palette.MetalDark);
                b.Line(V(36, 86), V(124, 86), 7, Palette.Wood).Line(V(76, 132), V(172, 132), 7, Palette.Wood);
                break;
        }
        return b.Build();
    }

    /// <summary>
    /// Returns 25 points with both ends included, hence the division by 24. Angles run
    /// anticlockwise from the right, and an end above 360 carries the arc past zero: from 200 to
    /// 520, point 12 falls at 360 degrees, directly right of the centre.
    /// </summary>
    private static Vector2[] Arc(Vector2 c, float r, float fromDegrees, float toDegrees)
    {
        var points = new Vector2[25];
        for (var i = 0; i < points.Length; i++)
        {
            var a = (fromDegrees + (toDegrees - fromDegrees) * i / (points.Length - 1)) * MathF.PI / 180f;
            points[i] = c + r * new Vector2(MathF.Cos(a), MathF.Sin(a));
        }
        return points;
    }

    /// <summary>
    /// Alternates outer and inner radii every 36 degrees, starting straight up so that a tip points
    /// upwards. With centre (100, 124) and radii 20 and 9, point 0 is (100, 144) and point 1 is
    /// about (94.7, 131.3).
    /// </summary>
    private static Vector2[] Star(Vector2 c, float outer, float inner)
    {
        var points = new Vector2[10];
        for (var i = 0; i < 10; i++)
        {
            var a = MathF.PI / 2 + i * MathF.PI / 5;
            var r = i % 2 == 0 ? outer : inner;
            points[i] = c + r * new Vector2(MathF.Cos(a), MathF.Sin(a));
        }
        return points;
    }
}
