using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Rendering;
using GymHub.Game.Art;

namespace GymHub.Game.Balance;

/// <summary>The balance game's pictures in world units: the stands, the beam and the evening arena.</summary>
public static class BalanceArt
{
    public const float StandWidth = 1.6f;
    public const float StandHeight = 6;
    public const float BeamWidth = 0.14f;

    /// <summary>The beam at full scale: held for a second, it reaches a fifth of this.</summary>
    public const float BeamLength = 25;

    /// <summary>A padded pillar, pivot at the middle of its top.</summary>
    public static readonly Lazy<Sprite> Stand = new(() =>
    {
        var b = new SpriteBuilder(StandWidth, StandHeight).Pivot(0.5f, 1).Named("Balance.Stand");
        b.Rect(Fill.Horizontal(Palette.MatEdge, Palette.Mat));
        b.Rect(new Rect(0, StandHeight - 0.28f, StandWidth, 0.28f), Palette.Lighter(Palette.Mat, 0.35f));
        b.Rect(new Rect(0, StandHeight - 0.36f, StandWidth, 0.08f), Palette.MatEdge);
        for (var y = 0.8f; y < StandHeight - 0.6f; y += 0.9f) b.Rect(new Rect(0.15f, y, StandWidth - 0.3f, 0.05f), Palette.Darker(Palette.Mat, 0.15f));
        return b.Build();
    });

    /// <summary>The beam: white, tinted by its renderer.</summary>
    public static readonly Lazy<Sprite> Beam = new(() => new SpriteBuilder(BeamWidth, BeamLength).Named("Balance.Beam").Rect(Color.White).Build());

    /// <summary>An arena under evening lights, the third of the backgrounds.</summary>
    public static Sprite Arena(Vector2 size)
    {
        float w = size.X, h = size.Y;
        var b = new SpriteBuilder(size).Named("Balance.Arena");
        b.Rect(Fill.Vertical(Color.Hex("#F0A6C8"), Color.Hex("#3B2E6E")));
        for (var i = 0; i < 5; i++)
        {
            var x = w * (0.1f + 0.2f * i);
            b.Polygon(new Color(1, 1, 0.8f, 0.12f), new Vector2(x - w * 0.02f, h), new Vector2(x + w * 0.02f, h), new Vector2(x + w * 0.12f, h * 0.2f), new Vector2(x - w * 0.12f, h * 0.2f));
            b.Circle(new Vector2(x, h * 0.97f), w * 0.025f, Color.Hex("#FFF6C8"));
        }
        b.Rect(new Rect(0, 0, w, h * 0.22f), Color.Hex("#2A2250"));
        return b.Build();
    }
}
