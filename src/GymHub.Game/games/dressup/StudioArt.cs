using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Rendering;
using GymHub.Game.Art;

namespace GymHub.Game.DressUp;

/// <summary>The photo studio behind the figure: a soft wall under string lights, a spotlight, a curtain and a podium.</summary>
public static class StudioArt
{
    public static readonly Vector2 Size = new(1280, 720);

    public static readonly Color WallLow = Color.Hex("#F9D3E6");
    public static readonly Color WallHigh = Color.Hex("#E4DAFB");

    private static readonly Lazy<Sprite> Wall = new(() => PaintWall("Studio", Size, spotX: 0.4f, curtain: true));
    private static readonly Lazy<Sprite> PhotoWall = new(() => PaintWall("Studio Photo", new Vector2(360, 440), spotX: 0.5f, curtain: false));
    private static readonly Lazy<Sprite> PodiumSprite = new(PaintPodium);

    public static Sprite Backdrop => Wall.Value;

    /// <summary>The same studio in the upright shape of the snapshot card's picture.</summary>
    public static Sprite PhotoBackdrop => PhotoWall.Value;

    /// <summary>The round stage the figure stands on; it travels with her into the photo.</summary>
    public static Sprite Podium => PodiumSprite.Value;

    private static Sprite PaintWall(string name, Vector2 size, float spotX, bool curtain)
    {
        float w = size.X, h = size.Y, k = h / Size.Y;
        // Soft shapes on a big picture: a coarser outline is not seen, and every frame draws fewer triangles.
        var b = new SpriteBuilder(size) { Tolerance = 2 * k }.Named(name);
        b.Rect(Fill.Vertical(WallLow, WallHigh));
        // Soft bokeh dots.
        var rng = new Random(7);
        for (var i = 0; i < 26 * w / Size.X + 4; i++)
            b.Circle(new Vector2(rng.Next(0, (int)w), rng.Next((int)(h * 0.22f), (int)h)), rng.Next(12, 46) * k,
                new Color(1, 1, 1, 0.18f + rng.Next(0, 10) / 100f));
        // The spotlight behind where she stands.
        foreach (var (r, a) in new[] { (330f, 0.16f), (260f, 0.2f), (190f, 0.24f) })
            b.Ellipse(new Vector2(w * spotX, h * 0.48f), r * k, r * k * 1.05f, new Color(1, 1, 1, a));
        // The floor.
        b.Rect(new Rect(0, 0, w, h * 0.17f), Fill.Vertical(Color.Hex("#C98FB3"), Color.Hex("#E3B1CF")));
        for (var x = 20 * k; x + 60 * k < w; x += 110 * k) b.Line(new Vector2(x, 0), new Vector2(x + 60 * k, h * 0.17f), 3 * k, new Color(1, 1, 1, 0.18f));
        b.Rect(new Rect(0, h * 0.17f - 4 * k, w, 8 * k), Color.Hex("#B7789F"));
        // String lights along the top.
        var bulbs = Math.Max(6, (int)(w / (58 * k)));
        var line = new Vector2[bulbs + 1];
        for (var i = 0; i <= bulbs; i++)
        {
            var t = i / (float)bulbs;
            line[i] = new Vector2(w * t, h * 0.95f - MathF.Abs(MathF.Sin(t * 3 * MathF.PI)) * h * 0.06f);
        }
        b.Polyline(3 * k, Palette.TextMuted, line);
        for (var i = 1; i < bulbs; i += 1)
        {
            var p = line[i] - new Vector2(0, 10 * k);
            b.Circle(p, 13 * k, Palette.Festive[i % Palette.Festive.Length].WithAlpha(0.3f));
            b.Circle(p, 7 * k, Palette.Festive[i % Palette.Festive.Length]);
        }
        if (curtain) Curtain(b, h);
        return b.Build();
    }

    /// <summary>A curtain at the left edge, tied back with a gold cord.</summary>
    private static void Curtain(SpriteBuilder b, float h)
    {
        var cloth = Color.Hex("#D9487A");
        for (var i = 0; i < 3; i++)
        {
            var x = i * 26f;
            b.Polygon(Fill.Horizontal(Palette.Darker(cloth, 0.15f), cloth), new Vector2(x, 0), new Vector2(x + 30, 0), new Vector2(x + 44 - i * 6, h), new Vector2(x, h));
        }
        b.Capsule(new Vector2(50, h * 0.55f), new Vector2(88, h * 0.5f), 7, Palette.Gold);
    }

    private static Sprite PaintPodium()
    {
        const float w = 340, h = 90;
        return new SpriteBuilder(w, h) { Tolerance = DollBrush.Tolerance }.Named("Podium")
            .Ellipse(new Vector2(w / 2, h * 0.42f), w / 2, h * 0.4f, Color.Hex("#B7789F"))
            .Ellipse(new Vector2(w / 2, h * 0.58f), w / 2 - 4, h * 0.38f, Fill.Vertical(Color.Hex("#F6E7F1"), Color.White))
            .Outline(3, Color.Hex("#E3B1CF"))
            .Ellipse(new Vector2(w / 2, h * 0.6f), w * 0.32f, h * 0.2f, new Color(0.7f, 0.45f, 0.6f, 0.18f))
            .Build();
    }
}
