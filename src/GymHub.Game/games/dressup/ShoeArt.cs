/*
 * Paints the shoe and sock pictures as sprites drawn over the doll's legs and feet. Each set sits
 * in a Lazy array, so nothing is painted until Shoes or Socks is first read, and later reads
 * return that same array. Shoes go through Pair, which runs one paint routine per foot with
 * offsets taken from the foot's position; socks go through Sock, which follows each leg from the
 * ankle. Later shapes cover earlier ones, so order matters within a piece.
 */
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Rendering;
using GymHub.Game.Art;

namespace GymHub.Game.DressUp;

/// <summary>Shoes and socks, painted on both feet.</summary>
public static class ShoeArt
{
    private static readonly Vector2[] Feet = [Doll.LeftFoot, Doll.RightFoot];

    private static readonly Lazy<Sprite[]> ShoeSprites = new(() =>
    [
        Pair("shoes_ballet", (b, f, side) =>
        {
            b.Ellipse(f + new Vector2(0, 2), 21, 12, Color.Hex("#FF9EC4"));
            b.Polyline(3, Color.Hex("#FF6FA5"), f + new Vector2(-10, 8), f + new Vector2(8, 40), f + new Vector2(-8, 70));
            b.Polyline(3, Color.Hex("#FF6FA5"), f + new Vector2(10, 8), f + new Vector2(-8, 40), f + new Vector2(8, 70));
        }),
        Pair("shoes_sneakers", (b, f, side) =>
        {
            b.Rect(new Rect(f.X - 22, f.Y - 14, 44, 34), 14, Color.Hex("#5B8DEF"));
            b.Rect(new Rect(f.X - 24, f.Y - 16, 48, 12), 6, Color.White);
            b.Polyline(3, Color.White, f + new Vector2(-8, 14), f + new Vector2(8, 8));
            b.Polyline(3, Color.White, f + new Vector2(-8, 6), f + new Vector2(8, 0));
        }),
        Pair("shoes_boots", (b, f, side) =>
        {
            // The shaft spans f.Y - 4 to f.Y + 106; the wider cuff below, from 92 to 108, must
            // come later to cover its rounded top.
            b.Rect(new Rect(f.X - 19, f.Y - 4, 38, 110), 14, Color.Hex("#C9303C"));
            b.Ellipse(f + new Vector2(0, -2), 23, 13, Color.Hex("#C9303C"));
            b.Rect(new Rect(f.X - 21, f.Y + 92, 42, 16), 6, Color.Hex("#8A1F2A"));
            b.Rect(new Rect(f.X - 24, f.Y - 16, 48, 8), 4, Color.Hex("#5A1A20"));
        }),
        Pair("shoes_sandals", (b, f, side) =>
        {
            b.Ellipse(f + new Vector2(0, -8), 23, 8, Color.Hex("#C98B4F"));
            b.Polyline(5, Color.Hex("#FFB020"), f + new Vector2(-16, 2), f + new Vector2(16, 2));
            b.Polyline(5, Color.Hex("#FFB020"), f + new Vector2(-12, 14), f + new Vector2(12, 14));
            b.Circle(f + new Vector2(0, 14), 5, Palette.Banner1);
        }),
        Pair("shoes_glitter", (b, f, side) =>
        {
            b.Ellipse(f + new Vector2(0, 0), 23, 14, Fill.Vertical(Palette.GoldDark, Palette.Gold));
            // The only use of side here: the heel is centred 10 units off the foot's middle, so it
            // spans f.X - 13 to f.X - 7 on the first foot and is mirrored on the second.
            b.Rect(new Rect(f.X + side * 10 - 3, f.Y - 22, 6, 14), 2, Palette.GoldDark);
            b.Polygon(Color.White, Icons.Star(f + new Vector2(-6, 2), 6, 2, 4));
            b.Polygon(Color.White, Icons.Star(f + new Vector2(9, -3), 4, 1.5f, 4));
        }),
        Pair("shoes_hightops", (b, f, side) =>
        {
            b.Rect(new Rect(f.X - 20, f.Y - 12, 40, 66), 14, Color.Hex("#3CC47C"));
            b.Rect(new Rect(f.X - 24, f.Y - 16, 48, 12), 6, Color.White);
            b.Circle(f + new Vector2(0, 32), 8, Color.White);
            b.Rect(new Rect(f.X - 20, f.Y + 46, 40, 8), 4, Color.Hex("#2E7D4F"));
        }),
    ]);

    private static readonly Lazy<Sprite[]> SockSprites = new(() =>
    [
        Sock("socks_striped", Color.White, Color.Hex("#E8407A"), 150),
        Sock("socks_ankle", Color.Hex("#FFD54A"), Color.Hex("#FF8A3D"), 40),
        Sock("socks_warmers", Color.Hex("#B45CF0"), Color.Hex("#8E4FE0"), 110),
        Sock("socks_sky", Color.Hex("#A9DBFF"), Color.Hex("#5B8DEF"), 160),
    ]);

    public static Sprite[] Shoes => ShoeSprites.Value;
    public static Sprite[] Socks => SockSprites.Value;

    private static Sprite Pair(string name, Action<DollBrush, Vector2, float> paint) =>
        Wear.Piece(name, Wear.Shoes, b =>
        {
            // Side is -1 for the first entry of Feet and 1 for the second, so reordering Feet
            // would flip mirrored details.
            for (var i = 0; i < Feet.Length; i++) paint(b, Feet[i], i == 0 ? -1 : 1);
        });

    private static Sprite Sock(string name, Color light, Color dark, float height) =>
        Wear.Piece(name, Wear.Socks, b =>
        {
            foreach (var (_, knee, ankle) in Doll.Legs)
            {
                // Height is measured along the leg, not straight up, so a slanted leg gets a
                // slanted sock. It is not capped at the knee.
                var top = ankle + Vector2.Normalize(knee - ankle) * height;
                b.Capsule(ankle + new Vector2(0, -14), top, 16, light);
                // Stripes step 22 up from the ankle and stop 6 short of the top, where the cuff
                // begins. On a nearly upright leg a height of 40 gives two, at 0 and 22.
                for (var y = ankle.Y; y < top.Y - 6; y += 22) b.Rect(new Rect(ankle.X - 17, y, 34, 10), 4, dark);
                b.Rect(new Rect(top.X - 18, top.Y - 6, 36, 12), 6, dark);
            }
        });
}
