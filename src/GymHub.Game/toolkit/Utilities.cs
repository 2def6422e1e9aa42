using GymHub.Engine;

namespace GymHub.Game.Toolkit;

public static class Utilities
{
    private static readonly IByteSource Crypto = new CryptoByteSource();

    /// <summary>Fisher–Yates shuffle in place, drawing from the operating system's cryptographic generator.</summary>
    public static void Shuffle<T>(IList<T> list) => Shuffle(list, Crypto);

    /// <summary>Fisher–Yates shuffle in place, drawing from the given bytes (a seeded source in tests).</summary>
    public static void Shuffle<T>(IList<T> list, IByteSource bytes)
    {
        var n = list.Count;
        while (n > 1)
        {
            var k = Below(n, bytes);
            n--;
            (list[k], list[n]) = (list[n], list[k]);
        }
    }

    /// <summary>
    /// A uniform integer in 0..n−1 from four bytes at a time. Draws at or above the largest multiple of n are
    /// rejected, so every value is equally likely for any n (a one-byte draw would stall once n passes 255).
    /// </summary>
    private static int Below(int n, IByteSource bytes)
    {
        Span<byte> buffer = stackalloc byte[4];
        var bound = uint.MaxValue - uint.MaxValue % (uint)n;
        while (true)
        {
            bytes.Fill(buffer);
            var v = BitConverter.ToUInt32(buffer);
            if (v < bound) return (int)(v % (uint)n);
        }
    }
}
