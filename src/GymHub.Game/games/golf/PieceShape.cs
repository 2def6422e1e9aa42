using System.Numerics;

namespace GymHub.Game.Golf;

/// <summary>
/// The shape of one course piece, before it is built: the ground line from x = 0 (where it starts at height 0),
/// its vertical markers and, for a play level, the tee, the cup and the coins. Plain numbers, no engine.
/// </summary>
public sealed class PieceShape
{
    public const float CupHalfWidth = 0.35f;
    public const float CupDepth = 0.5f;

    /// <summary>Ground line sample spacing between key points.</summary>
    public const float Step = 0.8f;

    /// <summary>How far below the lowest ground the piece's bottom marker sits, for play and between pieces.</summary>
    public const float PlayDepth = 2f;
    public const float BetweenDepth = 1.6f;

    /// <summary>How far above the highest ground the top marker sits: room for the flag on a play level.</summary>
    public const float PlayHeadroom = 2.8f;
    public const float BetweenHeadroom = 1.2f;

    public const float TeeX = 2.2f;

    private PieceShape(string name, Vector2[] keys, float? holeX)
    {
        Name = name;
        Keys = keys;
        HoleX = holeX;
        Surface = BuildSurface(keys, holeX);
        var low = keys.Min(k => k.Y);
        var high = keys.Max(k => k.Y);
        Bottom = low - (IsPlay ? PlayDepth : BetweenDepth);
        Top = high + (IsPlay ? PlayHeadroom : BetweenHeadroom);
        Coins = IsPlay ? CoinSpots() : [];
    }

    public string Name { get; }

    /// <summary>Key points of the ground, smoothed between.</summary>
    public Vector2[] Keys { get; }

    public float? HoleX { get; }
    public bool IsPlay => HoleX.HasValue;

    /// <summary>The ground line, left to right, with the cup cut in on a play level.</summary>
    public Vector2[] Surface { get; }

    public float Width => Keys[^1].X;
    public float Bottom { get; }
    public float Top { get; }
    public Vector2[] Coins { get; }

    public Vector2 Tee => new(TeeX, HeightAt(TeeX));
    public float CupTop => HoleX is { } h ? HeightAt(h) : 0;
    public float CupBottom => CupTop - CupDepth;

    public static PieceShape Play(string name, float holeX, params Vector2[] keys) => new(name, keys, holeX);

    public static PieceShape Between(string name, params Vector2[] keys) => new(name, keys, null);

    /// <summary>The ground's height at x, eased between key points.</summary>
    public float HeightAt(float x)
    {
        for (var i = 1; i < Keys.Length; i++)
        {
            if (x > Keys[i].X) continue;
            var a = Keys[i - 1];
            var b = Keys[i];
            var t = b.X > a.X ? Math.Clamp((x - a.X) / (b.X - a.X), 0, 1) : 1;
            return a.Y + (b.Y - a.Y) * t * t * (3 - 2 * t);
        }
        return Keys[^1].Y;
    }

    private Vector2[] BuildSurface(Vector2[] keys, float? holeX)
    {
        var points = new List<Vector2>();
        var width = keys[^1].X;
        var n = Math.Max(1, (int)MathF.Ceiling(width / Step));
        for (var i = 0; i <= n; i++)
        {
            var x = width * i / n;
            if (holeX is { } h && MathF.Abs(x - h) <= CupHalfWidth + 0.05f) continue;
            if (holeX is { } h2 && points.Count > 0 && points[^1].X < h2 && x > h2) AddCup(points, h2);
            points.Add(new Vector2(x, HeightAt(x)));
        }
        return points.ToArray();
    }

    private void AddCup(List<Vector2> points, float h)
    {
        var top = HeightAt(h);
        points.Add(new Vector2(h - CupHalfWidth, top));
        points.Add(new Vector2(h - CupHalfWidth + 0.05f, top - CupDepth));
        points.Add(new Vector2(h + CupHalfWidth - 0.05f, top - CupDepth));
        points.Add(new Vector2(h + CupHalfWidth, top));
    }

    /// <summary>Three coins on an arc over the fairway, out of the way of a ball rolling along it.</summary>
    private Vector2[] CoinSpots()
    {
        var h = HoleX!.Value;
        var d = h - TeeX;
        var spots = new Vector2[3];
        for (var i = 0; i < spots.Length; i++)
        {
            var x = TeeX + d * (0.3f + 0.2f * i);
            var arc = 1.4f + 1.2f * MathF.Sin((0.3f + 0.2f * i) * MathF.PI);
            spots[i] = new Vector2(x, HeightAt(x) + arc);
        }
        return spots;
    }
}
