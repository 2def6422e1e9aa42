using GymHub.Engine;
using GymHub.Engine.Rendering;

namespace GymHub.Game.Art;

/// <summary>
/// Transparent tiles of scattered confetti in the festive colours. Pieces wrap around the edges, so a tile scrolled
/// and repeated never shows a seam; each frame of the set is a different scatter.
/// </summary>
public static class ConfettiTextures
{
    public const int Frames = 4;
    public const int TileSize = 256;

    private static readonly Lazy<Texture2D[]> Set = new(() => Enumerable.Range(0, Frames).Select(Paint).ToArray());

    /// <summary>The shared frames; do not paint on them.</summary>
    public static Texture2D[] All => Set.Value;

    private static Texture2D Paint(int frame)
    {
        var tile = new Texture2D(TileSize, TileSize, Color.Clear) { Name = "Confetti" + frame };
        var random = new Random(1000 + frame);
        for (var piece = 0; piece < 26; piece++)
        {
            var color = Palette.Festive[random.Next(Palette.Festive.Length)];
            int x = random.Next(TileSize), y = random.Next(TileSize);
            // Pieces tumble: the same scatter in the next frame shows each one turned, so thin and wide alternate.
            var wide = (piece + frame) % 2 == 0;
            int w = wide ? 14 + random.Next(6) : 6 + random.Next(3), h = wide ? 6 + random.Next(3) : 14 + random.Next(6);
            for (var dx = 0; dx < w; dx++)
                for (var dy = 0; dy < h; dy++)
                    tile.SetPixel((x + dx) % TileSize, (y + dy) % TileSize, color);
        }
        return tile;
    }
}
