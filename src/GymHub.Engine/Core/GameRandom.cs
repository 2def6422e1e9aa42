using System.Numerics;
using System.Security.Cryptography;

namespace GymHub.Engine;

/// <summary>Fills buffers with random bytes; swapped out where a test or a token needs other bytes.</summary>
public interface IByteSource
{
    void Fill(Span<byte> buffer);
}

/// <summary>Bytes from the operating system's cryptographic generator.</summary>
public sealed class CryptoByteSource : IByteSource
{
    public void Fill(Span<byte> buffer) => RandomNumberGenerator.Fill(buffer);
}

/// <summary>
/// The game's random source. One seed repeats a whole run, which is what the headless tests rely on;
/// every draw goes through the one seeded generator.
/// </summary>
public sealed class GameRandom
{
    // Value draws one of 2^24 + 1 evenly spaced points, so both 0 and 1 can come up and each is a float exactly.
    private const int ValueSteps = 1 << 24;

    private readonly Random _random;

    public GameRandom(int seed)
    {
        _random = new Random(seed);
        Bytes = new SeededByteSource(_random);
    }

    public GameRandom() : this(unchecked((int)DateTime.UtcNow.Ticks))
    {
    }

    /// <summary>Where <see cref="NextBytes"/> draws from; by default the seeded generator.</summary>
    public IByteSource Bytes { get; set; }

    /// <summary>A uniform float in [0, 1], both ends included.</summary>
    public float Value => _random.Next(ValueSteps + 1) / (float)ValueSteps;

    /// <summary>A uniform integer in [min, max); min when the range is empty.</summary>
    public int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : _random.Next(minInclusive, maxExclusive);

    /// <summary>A uniform float between min and max, both included; either may be the larger.</summary>
    public float Range(float min, float max)
    {
        // In double, so that a span such as -MaxValue..MaxValue does not overflow; the clamp absorbs rounding.
        var v = (float)(min + ((double)max - min) * Value);
        return Math.Clamp(v, Math.Min(min, max), Math.Max(min, max));
    }

    /// <summary>A uniform integer in [0, max); 0 when max is not positive.</summary>
    public int Next(int maxExclusive) => Range(0, maxExclusive);

    /// <summary>True with probability 1/n; always true for n of 1 or less.</summary>
    public bool Chance(int n) => n <= 1 || _random.Next(n) == 0;

    /// <summary>A point uniformly distributed in the unit disc.</summary>
    public Vector2 InsideUnitCircle()
    {
        while (true)
        {
            var p = new Vector2(Signed(), Signed());
            if (p.LengthSquared() <= 1) return p;
        }
    }

    /// <summary>A point on the unit circle at a uniform angle.</summary>
    public Vector2 OnUnitCircle()
    {
        var angle = _random.NextDouble() * Math.Tau;
        return new Vector2((float)Math.Cos(angle), (float)Math.Sin(angle));
    }

    /// <summary>A point uniformly distributed in the unit ball.</summary>
    public Vector3 InsideUnitSphere()
    {
        while (true)
        {
            var p = new Vector3(Signed(), Signed(), Signed());
            if (p.LengthSquared() <= 1) return p;
        }
    }

    public void NextBytes(Span<byte> buffer) => Bytes.Fill(buffer);

    private float Signed() => (float)(_random.NextDouble() * 2 - 1);

    private sealed class SeededByteSource(Random random) : IByteSource
    {
        public void Fill(Span<byte> buffer) => random.NextBytes(buffer);
    }
}
