using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Rendering;
using GymHub.Game.Art;

namespace GymHub.Game.Running;

/// <summary>
/// The runner's world, in world units (the runner is 6 tall): track slabs, the things on it, and the five levels'
/// skies. Everything is painted once and cached by size.
/// </summary>
public static class TrackArt
{
    public const float SlabDepth = 24;
    public const float LaneHeight = 2.2f;

    // About two pixels at the running camera's scale.
    private const float SlabOverhang = 0.1f;

    private static readonly Color Lane = Color.Hex("#D8613C");
    private static readonly Color LaneDark = Color.Hex("#B84A2A");
    private static readonly Color Earth = Color.Hex("#7A5234");
    private static readonly Color EarthDark = Color.Hex("#5E3D26");

    private static readonly SpriteCache<float> Slabs = new(PaintSlab);
    private static readonly SpriteCache<Vector2> Boxes = new(PaintBox);
    private static readonly SpriteCache<int> Skies = new(PaintSky);

    /// <summary>A length of track with its pivot at the top left: the red lane over the earth, reaching a little past its end.</summary>
    public static Sprite Slab(float length) => Slabs[length];

    /// <summary>A vaulting box to jump, pivot at its bottom middle.</summary>
    public static Sprite Box(Vector2 size) => Boxes[size];

    /// <summary>Level <paramref name="level"/>'s sky, hills and stands, 560 × 60, pivot in the middle; its bottom 3 hide under the track.</summary>
    public static Sprite Sky(int level) => Skies[level];

    public const float SkyHeight = 60;

    /// <summary>
    /// What a gap in the track shows under a sky, 560 × 20, pivot at the top middle: the colour the camera clears
    /// to. Hung under the sky it makes the sky's picture cover the whole screen, so the frame needs no clear.
    /// </summary>
    public static readonly Lazy<Sprite> UnderSky = new(() =>
        new SpriteBuilder(560, 20).Named("Track.UnderSky").Rect(Palette.SkyTop).Pivot(0.5f, 1).Build());

    public static readonly Lazy<Sprite> Medal = new(() =>
    {
        var b = new SpriteBuilder(4, 4).Named("Track.Medal");
        b.Circle(new Vector2(2, 2), 1.9f, Palette.GoldDark);
        b.Circle(new Vector2(2, 2.05f), 1.55f, Fill.Vertical(Palette.Darker(Palette.Gold, 0.1f), Palette.Lighter(Palette.Gold, 0.3f)));
        b.Polygon(Palette.GoldDark, Icons.Star(new Vector2(2, 2), 0.9f, 0.4f));
        return b.Build();
    });

    public static readonly Lazy<Sprite> Sparkle = new(() =>
    {
        var b = new SpriteBuilder(2, 2).Named("Track.Sparkle");
        b.Polygon(new Color(1, 1, 1, 0.95f), new Vector2(1, 2), new Vector2(1.18f, 1.18f), new Vector2(2, 1), new Vector2(1.18f, 0.82f),
            new Vector2(1, 0), new Vector2(0.82f, 0.82f), new Vector2(0, 1), new Vector2(0.82f, 1.18f));
        return b.Build();
    });

    /// <summary>A row of three training cones, 6 × 3.2: touching any ends the run.</summary>
    public static readonly Lazy<Sprite> Cones = new(() =>
    {
        var b = new SpriteBuilder(6, 3.2f).Pivot(0.5f, 0).Named("Track.Cones");
        for (var i = 0; i < 3; i++)
        {
            var x = 1 + i * 2;
            b.Polygon(Palette.Primary, new Vector2(x - 0.8f, 0.3f), new Vector2(x + 0.8f, 0.3f), new Vector2(x + 0.15f, 3.2f), new Vector2(x - 0.15f, 3.2f));
            b.Polygon(Color.White, new Vector2(x - 0.52f, 1.4f), new Vector2(x + 0.52f, 1.4f), new Vector2(x + 0.36f, 2.1f), new Vector2(x - 0.36f, 2.1f));
            b.RoundedRect(new Rect(x - 1, 0, 2, 0.35f), 0.1f, Palette.PrimaryDark);
        }
        return b.Build();
    });

    /// <summary>A puffy crash cushion, 7 × 3.6.</summary>
    public static readonly Lazy<Sprite> Cushion = new(() =>
    {
        var b = new SpriteBuilder(7, 3.6f).Pivot(0.5f, 0).Named("Track.Cushion");
        b.RoundedRect(new Rect(0, 0, 7, 3.6f), 1.4f, Palette.Accent);
        b.RoundedRect(new Rect(0.4f, 1.9f, 6.2f, 1.3f), 0.65f, Palette.Lighter(Palette.Accent, 0.3f));
        for (var i = 1; i < 4; i++) b.Circle(new Vector2(i * 1.75f, 1.3f), 0.22f, Palette.Darker(Palette.Accent, 0.25f));
        return b.Build();
    });

    /// <summary>A ladder lying across the track, 8 × 3.</summary>
    public static readonly Lazy<Sprite> Ladder = new(() =>
    {
        var b = new SpriteBuilder(8, 3).Pivot(0.5f, 0).Named("Track.Ladder");
        b.Capsule(new Vector2(0.4f, 0.4f), new Vector2(7.6f, 1.2f), 0.3f, Palette.Wood);
        b.Capsule(new Vector2(0.4f, 2.2f), new Vector2(7.6f, 2.9f), 0.3f, Palette.Wood);
        for (var i = 0; i < 6; i++)
        {
            var x = 1 + i * 1.2f;
            b.Line(new Vector2(x, 0.5f + i * 0.12f), new Vector2(x, 2.3f + i * 0.12f), 0.35f, Palette.WoodDark);
        }
        return b.Build();
    });

    /// <summary>The portal at a strip's end, 8 × 14, pivot at its foot.</summary>
    public static readonly Lazy<Sprite> Portal = new(() =>
    {
        var b = new SpriteBuilder(8, 14).Pivot(0.5f, 0).Named("Track.Portal");
        b.Ellipse(new Vector2(4, 7), 4, 7, Palette.Darker(Palette.Accent, 0.3f));
        b.Ellipse(new Vector2(4, 7), 3.3f, 6.2f, Fill.Vertical(Palette.Accent, Palette.Lighter(Palette.Accent, 0.5f)));
        b.Ellipse(new Vector2(4, 7), 2.1f, 4.4f, Palette.Lighter(Palette.Accent, 0.7f));
        b.Ellipse(new Vector2(4, 7), 0.9f, 2.2f, Color.White);
        return b.Build();
    });

    /// <summary>A ball machine on a stand that fires at the runner, 5 × 7.</summary>
    public static readonly Lazy<Sprite> Turret = new(() =>
    {
        var b = new SpriteBuilder(5, 7).Pivot(0.5f, 0).Named("Track.Turret");
        b.Rect(new Rect(2.1f, 0, 0.8f, 3), Palette.MetalDark);
        b.RoundedRect(new Rect(0.3f, 2.6f, 4.4f, 3.2f), 0.8f, Palette.Secondary);
        b.RoundedRect(new Rect(-0.2f, 3.6f, 2.4f, 1.2f), 0.5f, Palette.SecondaryDark);
        b.Circle(new Vector2(3.2f, 5.9f), 1.1f, Palette.Banner2);
        return b.Build();
    });

    public static readonly Lazy<Sprite> Ball = new(() =>
    {
        var b = new SpriteBuilder(2, 2).Named("Track.Ball");
        b.Circle(new Vector2(1, 1), 1, Color.Hex("#C6E83A"));
        b.Polyline(0.16f, Color.White, Icons.Arc(new Vector2(0.2f, 1), 0.9f, -60, 60));
        b.Polyline(0.16f, Color.White, Icons.Arc(new Vector2(1.8f, 1), 0.9f, 120, 240));
        return b.Build();
    });

    private static Sprite PaintSlab(float length)
    {
        // Each slab is a picture of its own, smoothed at its edges: slabs end to end would show a seam of half-covered
        // pixels where they meet, so each reaches a little under the next.
        var w = length + SlabOverhang;
        var b = new SpriteBuilder(w, SlabDepth).Pivot(0, 1).Named("Track.Slab");
        b.Rect(Fill.Vertical(EarthDark, Earth));
        b.Rect(new Rect(0, SlabDepth - LaneHeight - 0.6f, w, 0.6f), LaneDark);
        b.Rect(new Rect(0, SlabDepth - LaneHeight, w, LaneHeight), Lane);
        b.Rect(new Rect(0, SlabDepth - 0.55f, w, 0.25f), new Color(1, 1, 1, 0.85f));
        for (var x = 3f; x < length - 1; x += 9) b.Circle(new Vector2(x, SlabDepth - 6 - (x * 7 % 5)), 0.6f, EarthDark);
        return b.Build();
    }

    private static Sprite PaintBox(Vector2 size)
    {
        var b = new SpriteBuilder(size).Pivot(0.5f, 0).Named("Track.Box");
        b.RoundedRect(new Rect(0, 0, size.X, size.Y), 0.4f, Palette.WoodDark);
        var layers = Math.Max(2, (int)MathF.Round(size.Y / 1.2f));
        for (var i = 0; i < layers; i++)
        {
            var h = size.Y / layers;
            b.RoundedRect(new Rect(0.25f, i * h + 0.15f, size.X - 0.5f, h - 0.3f), 0.25f, Palette.Wood);
        }
        b.RoundedRect(new Rect(0.1f, size.Y - 1, size.X - 0.2f, 1), 0.4f, Color.Hex("#F3E6D3"));
        return b.Build();
    }

    // Morning, noon, sunset, dusk and night, each with its own hills and a stand of spectators.
    private static readonly (Color Top, Color Bottom, Color Hills)[] Themes =
    [
        (Color.Hex("#4FA8F0"), Color.Hex("#BFE6FF"), Color.Hex("#8ACB6A")),
        (Color.Hex("#2F8FE8"), Color.Hex("#9FD8FF"), Color.Hex("#6CC24A")),
        (Color.Hex("#F08A4B"), Color.Hex("#FFD29A"), Color.Hex("#B7884E")),
        (Color.Hex("#7A5CC8"), Color.Hex("#F0A6C8"), Color.Hex("#6E5A8E")),
        (Color.Hex("#141E46"), Color.Hex("#3B4E8C"), Color.Hex("#27365F")),
    ];

    private static Sprite PaintSky(int level)
    {
        var (top, bottom, hills) = Themes[Math.Clamp(level, 0, Themes.Length - 1)];
        const float w = 560, h = SkyHeight, ground = 3;
        var b = new SpriteBuilder(w, h).Named("Track.Sky" + level);
        b.Rect(Fill.Vertical(bottom, top));
        if (level == 4)
            for (var i = 0; i < 80; i++) b.Circle(new Vector2(i * 37 % w, 30 + i * 23 % 28), 0.2f + i % 3 * 0.1f, new Color(1, 1, 1, 0.8f));
        else
            for (var i = 0; i < 7; i++) Cloud(b, new Vector2(40 + i * 83, 40 + i * 29 % 13));
        for (var i = 0; i < 9; i++) b.Ellipse(new Vector2(i * 70f + 20, ground + 6), 40, 9 + i % 3 * 3, Palette.Lighter(hills, 0.15f));
        for (var i = 0; i < 12; i++) b.Ellipse(new Vector2(i * 52f, ground + 2), 34, 6 + i % 2 * 2, hills);
        // The stands behind the track: rows of little spectators in team colours.
        b.Rect(new Rect(0, 0, w, ground + 2.6f), Palette.Darker(hills, 0.3f));
        Color[] shirts = [Palette.Banner1, Palette.Banner2, Palette.Banner3, Palette.Secondary];
        // Spaced so the stands read as a crowd at a glance without thousands of shapes to draw every frame.
        for (var x = 0.6f; x < w; x += 2.2f)
        {
            var n = (int)(x / 2.2f);
            var y = ground + 0.8f + n % 2 * 1.1f;
            b.RoundedRect(new Rect(x - 0.45f, y - 0.5f, 0.9f, 0.8f), 0.3f, shirts[n % shirts.Length]);
            b.Circle(new Vector2(x, y + 0.6f), 0.32f, Outfit.All[n % Outfit.All.Length].Skin);
        }
        return b.Build();
    }

    private static void Cloud(SpriteBuilder b, Vector2 at)
    {
        var white = new Color(1, 1, 1, 0.9f);
        b.Ellipse(at, 6, 2.2f, white).Ellipse(at + new Vector2(-2.5f, 1.4f), 3, 2.2f, white).Ellipse(at + new Vector2(2, 1.8f), 3.4f, 2.6f, white);
    }
}
