using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Rendering;
using GymHub.Game.Art;

namespace GymHub.Game.Golf;

/// <summary>
/// The stars panel's pictures: a row of three stars with three, two, one or none of them lit (in that order, so
/// that picture 3 − score shows the score), and the sun-rays that turn behind a won course's stars.
/// </summary>
public static class StarsArt
{
    public const int MaxStars = 3;

    private static readonly Vector2 RowSize = new(300, 110);
    private static readonly Color Lit = Palette.Gold;
    private static readonly Color Unlit = Palette.PanelDark.WithAlpha(0.25f);

    private static readonly Lazy<Sprite[]> Rows = new(() => Enumerable.Range(0, MaxStars + 1).Select(i => Row(MaxStars - i)).ToArray());

    private static readonly Lazy<Sprite> RaysSprite = new(() =>
    {
        const float s = 256;
        var b = new SpriteBuilder(s, s).Named("Golf.StarRays");
        var c = new Vector2(s / 2);
        for (var i = 0; i < 12; i++)
        {
            var a = i * MathF.PI / 6;
            var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
            var side = new Vector2(-d.Y, d.X) * 18;
            b.Polygon(Palette.Gold.WithAlpha(0.28f), c, c + d * (s / 2) + side, c + d * (s / 2) - side);
        }
        return b.Build();
    });

    /// <summary>Four rows of stars: picture i has 3 − i lit.</summary>
    public static Sprite[] StarsSprites => Rows.Value;

    public static Sprite Rays => RaysSprite.Value;

    private static Sprite Row(int lit)
    {
        var b = new SpriteBuilder(RowSize).Named("Golf.Stars" + lit);
        // The middle star is the biggest and sits a little higher, as on a podium.
        ReadOnlySpan<(float X, float Y, float R)> places = [(52, 46, 40), (150, 60, 50), (248, 46, 40)];
        for (var i = 0; i < places.Length; i++)
        {
            var (x, y, r) = places[i];
            var on = i < lit;
            Star(b, new Vector2(x, y - 3), r, Palette.Shadow.WithAlpha(on ? 0.35f : 0.1f));
            Star(b, new Vector2(x, y), r, on ? Lit : Unlit);
            if (on) Star(b, new Vector2(x - r * 0.12f, y + r * 0.14f), r * 0.45f, Color.White.WithAlpha(0.35f));
        }
        return b.Build();
    }

    private static void Star(SpriteBuilder b, Vector2 centre, float radius, Color colour)
    {
        Span<Vector2> points = stackalloc Vector2[10];
        for (var i = 0; i < points.Length; i++)
        {
            var r = i % 2 == 0 ? radius : radius * 0.46f;
            var a = MathF.PI / 2 + i * MathF.PI / 5;
            points[i] = centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
        }
        b.Polygon(colour, points);
    }
}
