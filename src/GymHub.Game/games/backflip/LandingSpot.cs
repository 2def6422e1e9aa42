using System.Numerics;

namespace GymHub.Game.Backflip;

/// <summary>The top of a mat as a flight sees it: where feet may come down, in world units.</summary>
public readonly record struct Ledge(float Left, float Right, float Top);

/// <summary>Where a flight first comes down on top of a mat, so that the aim can show it before she jumps.</summary>
public static class LandingSpot
{
    /// <summary>Flights shorter than this are the take-off itself, not a landing.</summary>
    private const float MinFlight = 0.05f;

    /// <summary>
    /// The first point at which feet leaving <paramref name="feet"/> at <paramref name="velocity"/> under
    /// <paramref name="gravity"/> (negative, downward) come down through the top of one of the ledges.
    /// </summary>
    public static bool Find(Vector2 feet, Vector2 velocity, float gravity, ReadOnlySpan<Ledge> ledges, out Vector2 spot, out float time)
    {
        spot = default;
        time = float.PositiveInfinity;
        var a = gravity / 2;
        foreach (var ledge in ledges)
        {
            // feet.y + vy t + a t² = top; the later root is the one on the way down.
            var c = feet.Y - ledge.Top;
            var disc = velocity.Y * velocity.Y - 4 * a * c;
            if (disc < 0) continue;
            var t = (-velocity.Y - MathF.Sqrt(disc)) / (2 * a);
            if (t < MinFlight || t >= time) continue;
            var x = feet.X + velocity.X * t;
            if (x < ledge.Left || x > ledge.Right) continue;
            time = t;
            spot = new Vector2(x, ledge.Top);
        }
        return time < float.PositiveInfinity;
    }
}
