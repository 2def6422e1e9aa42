/*
 * Draws the hint hand once, on first use of Finger, and gives later callers the same sprite;
 * Lazy's default mode keeps racing threads from painting it twice.
 */
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Rendering;

namespace GymHub.Game.Art;

/// <summary>The pointing hand of the games' hints, its fingertip on the pivot: it shows a touch or a drag to make.</summary>
public static class Hand
{
    private static readonly Lazy<Sprite> FingerSprite = new(() =>
    {
        const float s = 96;
        // The pivot is a fraction of the canvas: 0.3 × 96 ≈ 29 and 0.92 × 96 ≈ 88, the upper end
        // of the finger's capsule below, so moving that capsule means changing the pivot too.
        var b = new SpriteBuilder(s, s).Named("Hand.Finger").Pivot(0.3f, 0.92f);
        var edge = Color.Hex("#3A3550");
        b.Capsule(new Vector2(29, 88), new Vector2(29, 46), 10, Color.White).Outline(3, edge);
        b.RoundedRect(new Rect(18, 8, 60, 50), 18, Color.White).Outline(3, edge);
        b.Capsule(new Vector2(44, 50), new Vector2(44, 40), 8, Color.White)
            .Capsule(new Vector2(58, 48), new Vector2(58, 38), 8, Color.White)
            .Capsule(new Vector2(70, 44), new Vector2(70, 34), 7, Color.White);
        b.Line(new Vector2(40, 40), new Vector2(40, 30), 2.5f, edge)
            .Line(new Vector2(54, 38), new Vector2(54, 28), 2.5f, edge)
            .Line(new Vector2(66, 34), new Vector2(66, 26), 2.5f, edge);
        return b.Build();
    });

    public static Sprite Finger => FingerSprite.Value;
}
