using System.Numerics;
using GymHub.Engine.Rendering;

namespace GymHub.Game.Art;

/// <summary>The game's own icon, for the window and the desktop: a gold medal on the game's orange tile.</summary>
public static class AppIcon
{
    /// <summary>The square sizes desktops look for, in pixels.</summary>
    public static readonly int[] Sizes = [16, 24, 32, 48, 64, 128, 256, 512];

    private static readonly Lazy<Sprite> Tile = new(Paint);

    public static Sprite Sprite => Tile.Value;

    public static Texture2D Picture(int size) => SpriteRasterizer.Paint(Sprite, size);

    private static Sprite Paint()
    {
        var b = new SpriteBuilder(64, 64).Named("AppIcon");
        b.RoundedRect(new Rect(2, 2, 60, 60), 14, Fill.Vertical(Palette.PrimaryDark, Palette.Primary));
        b.Polygon(Palette.Secondary, V(15, 58), V(27, 58), V(36, 33), V(26, 29));
        b.Polygon(Palette.MatRed, V(49, 58), V(37, 58), V(28, 33), V(38, 29));
        b.Circle(V(32, 25), 19, Palette.GoldDark);
        b.Circle(V(32, 26), 16, Fill.Vertical(Palette.Darker(Palette.Gold, 0.1f), Palette.Lighter(Palette.Gold, 0.25f)));
        b.Polygon(Palette.GoldDark, Icons.Star(V(32, 25), 10, 4.5f));
        return b.Build();
    }

    private static Vector2 V(float x, float y) => new(x, y);
}
