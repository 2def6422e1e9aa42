using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Rendering;
using GymHub.Game.Art;

namespace GymHub.Game.Care;

/// <summary>The pieces both care rooms share: the hint ring, the task tick, sparkles and the room behind.</summary>
public static class CareArt
{
    private static readonly Lazy<Sprite> RingSprite = new(() =>
    {
        const float s = 200;
        var b = new SpriteBuilder(s, s) { Tolerance = 0.5f }.Named("Care.Ring");
        b.Circle(new Vector2(s / 2), s / 2 - 8, Color.White.WithAlpha(0.18f)).Outline(10, Color.White);
        for (var i = 0; i < 12; i++)
        {
            var a = i * MathF.PI / 6;
            var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
            b.Capsule(new Vector2(s / 2) + d * (s / 2 - 22), new Vector2(s / 2) + d * (s / 2 - 34), 3, Color.White.WithAlpha(0.8f));
        }
        return b.Build();
    });

    private static readonly Lazy<Sprite> TickSprite = new(() =>
    {
        const float s = 48;
        var b = new SpriteBuilder(s, s) { Tolerance = 0.2f }.Named("Care.Tick");
        b.Circle(new Vector2(s / 2, s / 2 - 2), s / 2 - 2, Palette.Shadow);
        b.Circle(new Vector2(s / 2, s / 2 + 1), s / 2 - 3, Palette.Success).Outline(3, Color.White);
        b.Polyline(6, Color.White, new(13, 25), new(21, 17), new(35, 32));
        return b.Build();
    });

    private static readonly SpriteCache<int> Sparkles = new(PaintSparkle);
    private static readonly SpriteCache<(Color, Color)> Rooms = new(k => PaintRoom(k.Item1, k.Item2));

    /// <summary>A white ring with ticks around it; tint it to show where a tool goes.</summary>
    public static Sprite Ring => RingSprite.Value;

    /// <summary>A green disc with a white tick: a task done.</summary>
    public static Sprite Tick => TickSprite.Value;

    /// <summary>The frames of a burst of twinkles, growing and fading; the last one is empty.</summary>
    public static IReadOnlyList<Sprite> SparkleFrames { get; } = Enumerable.Range(0, 5).Select(i => Sparkles[i]).ToArray();

    /// <summary>A room: a wall in a soft gradient with a dado rail and a floor band.</summary>
    public static Sprite Room(Color wall, Color trim) => Rooms[(wall, trim)];

    private static Sprite PaintSparkle(int frame)
    {
        const float s = 200;
        var b = new SpriteBuilder(s, s).Named("Care.Sparkle" + frame);
        b.Circle(new Vector2(s / 2), 1, Color.Clear);
        if (frame < 4)
        {
            var p = new CarePen(b, Vector2.Zero, 1);
            var spread = 20 + frame * 22;
            var alpha = 1 - frame * 0.2f;
            for (var i = 0; i < 8; i++)
            {
                var a = i * MathF.PI / 4 + frame * 0.2f;
                var r = i % 2 == 0 ? 16 - frame * 2 : 10 - frame;
                var colour = Palette.Festive[i % Palette.Festive.Length];
                p.Twinkle(s / 2 + MathF.Cos(a) * spread, s / 2 + MathF.Sin(a) * spread, r, colour.WithAlpha(alpha));
            }
            if (frame < 2) p.Twinkle(s / 2, s / 2, 26 - frame * 8, Color.White);
        }
        return b.Build();
    }

    private static Sprite PaintRoom(Color wall, Color trim)
    {
        const float w = 128, h = 72;
        var b = new SpriteBuilder(w, h).Named("Care.Room");
        b.Rect(Fill.Vertical(Palette.Darker(wall, 0.06f), Palette.Lighter(wall, 0.35f)));
        b.Rect(new Rect(0, 0, w, 12), Fill.Vertical(Palette.Darker(trim, 0.15f), trim));
        b.Rect(new Rect(0, 12, w, 1.2f), Palette.Lighter(trim, 0.4f));
        for (var i = 0; i < 8; i++)
            b.Circle(new Vector2(8 + i * 16, 40 + (i % 2) * 12), 2.2f, Color.White.WithAlpha(0.35f));
        return b.Build();
    }
}
