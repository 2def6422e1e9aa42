using System.Numerics;
using GymHub.Game.Art;

namespace GymHub.Game.Championship.UnevenBars;

/// <summary>
/// One picture of the gymnast on the apparatus: where her hands hold (the grip, usually a bar), how far she has
/// swung around it, where her hips sit from the grip and how her body is turned about them, and her pose.
/// <see cref="Hold"/> 1 keeps her hands on the grip whatever the pose (the hips give way); 0 leaves the hips where
/// they are, for flight and for the floor.
/// </summary>
public readonly record struct BarFrame(Vector2 Grip, float Swing, Vector2 Hips, float Turn, Pose Pose, float Hold)
{
    /// <summary>The frame a fraction of the way to another; angles take the short way round.</summary>
    public static BarFrame Lerp(BarFrame a, BarFrame b, float t, bool shortestTurn)
    {
        return new BarFrame(
            Vector2.Lerp(a.Grip, b.Grip, t),
            a.Swing + Delta(a.Swing, b.Swing, shortestTurn) * t,
            Vector2.Lerp(a.Hips, b.Hips, t),
            a.Turn + Delta(a.Turn, b.Turn, shortestTurn) * t,
            Pose.Lerp(a.Pose, b.Pose, t),
            a.Hold + (b.Hold - a.Hold) * t);
    }

    private static float Delta(float from, float to, bool shortest)
    {
        var d = to - from;
        if (!shortest) return d;
        d %= 360;
        if (d > 180) d -= 360;
        if (d < -180) d += 360;
        return d;
    }
}
