/*
 * Paints two backdrops as vector sprites and hangs them behind a scene. GymHall and Outdoor go
 * through Build, which adds a child whose ViewFill asks for a sprite by size; the two sprite
 * methods give the same pictures without a scene object. Both routes read one cache keyed by kind
 * and size, which calls PaintGym or PaintOutdoor. The painters work with y up from the bottom edge
 * and lay later shapes over earlier ones, so the order of their calls is the depth of the picture.
 */
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Rendering;

namespace GymHub.Game.Art;

/// <summary>
/// Scenery that fills a camera's view, drawn behind everything: a gym hall (wall, windows, banners, wooden floor
/// and a mat) and the outdoors (sky, sun, clouds, hills, trees and grass). The backdrop follows its camera.
/// </summary>
public static class Backgrounds
{
    public const int SortingOrder = -1000;

    /// <summary>
    /// Any kind other than GymHall paints the outdoors, so a third backdrop needs its own branch
    /// here. The exact size is part of the key: a slightly different view is a different entry.
    /// </summary>
    private static readonly SpriteCache<(string, Vector2)> Cache = new(k => k.Item1 == nameof(GymHall) ? PaintGym(k.Item2) : PaintOutdoor(k.Item2));

    /// <summary>Fraction of the view's height, from the bottom, that the gym floor and the outdoor grass cover.</summary>
    public const float GroundLine = 0.22f;

    public static SceneObject GymHall(Transform parent, Camera camera) => Build(parent, camera, nameof(GymHall));

    public static SceneObject Outdoor(Transform parent, Camera camera) => Build(parent, camera, nameof(Outdoor));

    public static Sprite GymHallSprite(Vector2 size) => Cache[(nameof(GymHall), size)];

    public static Sprite OutdoorSprite(Vector2 size) => Cache[(nameof(Outdoor), size)];

    /// <summary>
    /// The kind serves both as the child's name and as the cache key, so it must stay one of the
    /// two names the cache tells apart.
    /// </summary>
    private static SceneObject Build(Transform parent, Camera camera, string kind)
    {
        var o = parent.Object.CreateChild(kind);
        o.Add<SpriteRenderer>().SortingOrder = SortingOrder;
        // It follows its camera, so it stays put on the screen: painted once, drawn as one picture.
        o.Add<StaticLayer>();
        // The size is not known here; it arrives as the callback's argument, and backdrops of
        // equal size share a cache entry.
        o.Add<ViewFill>(f =>
        {
            f.camera = camera;
            f.paint = size => Cache[(kind, size)];
        });
        return o;
    }

    /// <summary>
    /// Most thicknesses and heights are fractions of h, while positions across are fractions of w,
    /// so a wider view spreads things out rather than stretching them.
    /// </summary>
    private static Sprite PaintGym(Vector2 size)
    {
        float w = size.X, h = size.Y;
        var floor = h * GroundLine;
        var b = new SpriteBuilder(size).Named("GymHall");
        b.Rect(Fill.Vertical(Palette.WallShade, Palette.Wall));
        b.Rect(new Rect(0, h * 0.93f, w, h * 0.07f), Palette.Darker(Palette.WallShade, 0.08f));

        // A row of tall windows with white frames and a glint.
        var count = Math.Max(3, (int)MathF.Round(w / (h * 0.42f)));
        // At 1280×720, 1280 / 302.4 rounds to 4 windows in slots of 320. A narrow 405×720 view
        // would round to 1, but the minimum gives 3 slots of 135.
        var slot = w / count;
        for (var i = 0; i < count; i++)
        {
            // The margin of 0.19 on the left plus the width of 0.62 leaves 0.19 on the right,
            // which centres the window in its slot.
            var x = slot * (i + 0.19f);
            var win = new Rect(x, h * 0.6f, slot * 0.62f, h * 0.27f);
            b.RoundedRect(win, h * 0.012f, Palette.WindowFrame);
            var glass = new Rect(win.X + h * 0.012f, win.Y + h * 0.012f, win.Width - h * 0.024f, win.Height - h * 0.024f);
            b.Rect(glass, Fill.Vertical(Palette.Lighter(Palette.Window, 0.35f), Palette.Window));
            b.Polygon(new Color(1, 1, 1, 0.35f), new Vector2(glass.X + glass.Width * 0.15f, glass.Y), new Vector2(glass.X + glass.Width * 0.4f, glass.Y),
                new Vector2(glass.X + glass.Width * 0.75f, glass.YMax), new Vector2(glass.X + glass.Width * 0.5f, glass.YMax));
            b.Rect(new Rect(glass.Center.X - h * 0.005f, glass.Y, h * 0.01f, glass.Height), Palette.WindowFrame);
            b.Rect(new Rect(glass.X, glass.Center.Y - h * 0.005f, glass.Width, h * 0.01f), Palette.WindowFrame);
        }

        // Pennants on a sagging string under the windows.
        var pennants = count * 5;
        // One point more than pennants, since each hangs between two neighbours: 4 windows give 20
        // pennants and 21 points.
        var line = new Vector2[pennants + 1];
        for (var i = 0; i <= pennants; i++)
        {
            var t = i / (float)pennants;
            // The sine is zero at each slot border, so the string dips once per window. With 4
            // windows, point 5 has t = 0.25 and no sag; point 2 has t = 0.1 and sags 0.95 of the
            // full depth.
            var sag = MathF.Abs(MathF.Sin(t * count * MathF.PI)) * h * 0.035f;
            line[i] = new Vector2(w * t, h * 0.56f - sag);
        }
        b.Polyline(h * 0.004f, Palette.TextMuted, line);
        for (var i = 0; i < pennants; i++)
        {
            var a = line[i];
            var c = line[i + 1];
            var tip = (a + c) / 2 - new Vector2(0, h * 0.05f);
            b.Polygon(Palette.Festive[i % Palette.Festive.Length], a, tip, c);
        }

        // Two hanging banners with a star.
        foreach (var (fx, color) in new[] { (0.18f, Palette.Banner1), (0.78f, Palette.Banner3) })
        {
            var bw = h * 0.1f;
            var x = w * fx - bw / 2;
            var top = h * 0.52f;
            var bottom = h * 0.33f;
            // The bottom middle point is raised above the two corners, which cuts the swallowtail
            // notch.
            b.Polygon(color, new Vector2(x, top), new Vector2(x + bw, top), new Vector2(x + bw, bottom),
                new Vector2(x + bw / 2, bottom + h * 0.035f), new Vector2(x, bottom));
            b.Rect(new Rect(x - h * 0.008f, top - h * 0.006f, bw + h * 0.016f, h * 0.012f), Palette.WoodDark);
            b.Polygon(Palette.Gold, Icons.Star(new Vector2(x + bw / 2, (top + bottom) / 2 + h * 0.02f), bw * 0.32f, bw * 0.14f));
        }

        // Wall bars along one side.
        var barsX = w * 0.9f;
        for (var i = 0; i < 2; i++) b.Rect(new Rect(barsX + i * h * 0.08f, floor, h * 0.012f, h * 0.34f), Palette.WoodDark);
        // Rungs are 0.092h long: the 0.08h between the uprights' left edges plus one upright's
        // 0.012h, so they end flush.
        for (var y = floor + h * 0.03f; y < floor + h * 0.34f; y += h * 0.04f)
            b.Rect(new Rect(barsX, y, h * 0.092f, h * 0.008f), Palette.Wood);

        // Skirting, then the wooden floor with planks and a mat.
        b.Rect(new Rect(0, floor, w, h * 0.025f), Palette.WoodDark);
        b.Rect(new Rect(0, 0, w, floor), Fill.Vertical(Palette.FloorDark, Palette.Floor));
        for (var y = floor * 0.25f; y < floor; y += floor * 0.25f) b.Rect(new Rect(0, y, w, h * 0.003f), Palette.FloorDark);
        // The far edge is narrower than the near one (0.64w against 0.76w), which makes the mat
        // appear to lie flat; the strip below it matches the near edge and gives it thickness.
        b.Polygon(Palette.Mat, new Vector2(w * 0.12f, floor * 0.3f), new Vector2(w * 0.88f, floor * 0.3f),
            new Vector2(w * 0.82f, floor * 0.78f), new Vector2(w * 0.18f, floor * 0.78f));
        b.Rect(new Rect(w * 0.12f, floor * 0.18f, w * 0.76f, floor * 0.12f), Palette.MatEdge);
        b.Polygon(Palette.Lighter(Palette.Mat, 0.25f), new Vector2(w * 0.2f, floor * 0.52f), new Vector2(w * 0.8f, floor * 0.52f),
            new Vector2(w * 0.795f, floor * 0.56f), new Vector2(w * 0.205f, floor * 0.56f));
        return b.Build();
    }

    private static Sprite PaintOutdoor(Vector2 size)
    {
        float w = size.X, h = size.Y;
        var ground = h * GroundLine;
        var b = new SpriteBuilder(size).Named("Outdoor");
        b.Rect(Fill.Vertical(Palette.SkyBottom, Palette.SkyTop));
        b.Circle(new Vector2(w * 0.84f, h * 0.8f), h * 0.12f, Palette.Lighter(Palette.Sun, 0.6f));
        b.Circle(new Vector2(w * 0.84f, h * 0.8f), h * 0.085f, Palette.Sun);

        foreach (var (fx, fy, s) in new[] { (0.12f, 0.78f, 1f), (0.42f, 0.86f, 0.8f), (0.64f, 0.7f, 0.65f), (0.95f, 0.6f, 0.7f) })
        {
            var c = new Vector2(w * fx, h * fy);
            var r = h * 0.055f * s;
            b.Ellipse(c, r * 2.2f, r * 0.9f, Palette.Cloud);
            b.Circle(c + new Vector2(-r * 0.7f, r * 0.5f), r * 0.95f, Palette.Cloud);
            b.Circle(c + new Vector2(r * 0.6f, r * 0.7f), r * 1.2f, Palette.Cloud);
        }

        // Starting at -1 puts a hill's centre off the left edge. Centres are 0.3w apart and each
        // hill reaches 0.24w either way, so they overlap with no gap across the view.
        for (var i = -1; i < 4; i++)
            b.Ellipse(new Vector2(w * (0.3f * i + 0.15f), ground + h * 0.02f), w * 0.24f, h * 0.22f, Palette.HillFar);
        for (var i = -1; i < 3; i++)
            b.Ellipse(new Vector2(w * (0.42f * i + 0.35f), ground - h * 0.02f), w * 0.3f, h * 0.16f, Palette.Grass);

        foreach (var (fx, s) in new[] { (0.08f, 1f), (0.27f, 0.75f), (0.6f, 0.9f), (0.74f, 0.7f), (0.93f, 1.05f) })
        {
            var x = w * fx;
            // The trunk starts 0.01h below the ground line; the grass painted later hides its
            // foot.
            var th = h * 0.14f * s;
            b.RoundedRect(new Rect(x - h * 0.012f * s, ground - h * 0.01f, h * 0.024f * s, th), h * 0.006f, Palette.TreeTrunk);
            var top = new Vector2(x, ground + th);
            var r = h * 0.06f * s;
            // The darker disc goes first, so it shows only as shade around the three lighter ones.
            b.Circle(top + new Vector2(0, -r * 0.2f), r * 1.15f, Palette.Darker(Palette.TreeLeaf, 0.12f));
            b.Circle(top + new Vector2(-r * 0.6f, -r * 0.5f), r * 0.8f, Palette.TreeLeaf);
            b.Circle(top + new Vector2(r * 0.55f, -r * 0.4f), r * 0.85f, Palette.TreeLeaf);
            b.Circle(top + new Vector2(-r * 0.1f, r * 0.45f), r * 0.8f, Palette.Lighter(Palette.TreeLeaf, 0.12f));
        }

        // Must follow the hills and trees, whose lower parts it covers to make a straight ground
        // line.
        b.Rect(new Rect(0, 0, w, ground), Fill.Vertical(Palette.GrassDark, Palette.Grass));
        // The step is a share of the width, so any view gets about 22 tufts; they rise above the
        // ground line to break its edge.
        for (var x = w * 0.02f; x < w; x += w * 0.045f)
            b.Polygon(Palette.GrassDark, new Vector2(x, ground), new Vector2(x + h * 0.008f, ground + h * 0.025f), new Vector2(x + h * 0.016f, ground));
        return b.Build();
    }
}
