using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Rendering;
using GymHub.Game.Art;

namespace GymHub.Game.Cooking;

/// <summary>
/// How the kitchen's things become sprites: the thing alone (in hand, on the plate) or the same thing on a round
/// tile (waiting in a list), each its own sprite object.
/// </summary>
public static class Picture
{
    public const float TileSize = 120;

    private static readonly Color TileFace = Color.Hex("#FFF8EC");
    private static readonly Color TileRim = Color.Hex("#F2C48D");

    public static Sprite Alone(string name, Vector2 size, Action<Pen> paint)
    {
        var b = new SpriteBuilder(size).Named(name);
        paint(new Pen(b, new Rect(0, 0, size.X, size.Y)));
        return b.Build();
    }

    /// <summary>The thing on a tile; <paramref name="aspect"/> (width over height) keeps its shape on the square tile.</summary>
    public static Sprite OnTile(string name, float aspect, Action<Pen> paint)
    {
        const float s = TileSize;
        var b = new SpriteBuilder(s, s).Named(name);
        b.Circle(new Vector2(s / 2, s / 2 - 3), s / 2 - 2, Palette.Shadow);
        b.Circle(new Vector2(s / 2, s / 2 + 1), s / 2 - 4, Fill.Vertical(TileFace, Color.White)).Outline(5, TileRim);
        var inner = new Rect(18, 18, s - 36, s - 36);
        // Long flat things (a bun, a slice of cheese) come out chunkier on the tile, so that they read at that size.
        aspect = Math.Clamp(aspect, 0.6f, 1.6f);
        var box = aspect >= 1
            ? new Rect(inner.X, inner.Y + (inner.Height - inner.Width / aspect) / 2, inner.Width, inner.Width / aspect)
            : new Rect(inner.X + (inner.Width - inner.Height * aspect) / 2, inner.Y, inner.Height * aspect, inner.Height);
        paint(new Pen(b, box));
        return b.Build();
    }

    /// <summary>A list entry: on a tile in the list, alone once picked up.</summary>
    public static Peace Entry(string name, Vector2 size, Action<Pen> paint, float scale = 1f) =>
        new(OnTile(name, size.X / size.Y, paint), Alone(name + "_Used", size, paint), scale);
}
