using System.Globalization;

namespace GymHub.Engine.UI;

/// <summary>
/// Whole numbers as text without garbage for counters that change every frame: strings are made a thousand at a
/// time, the first time a number of that thousand is shown, and kept.
/// </summary>
public static class NumberText
{
    private const int Chunk = 1000;
    private const int Chunks = 1000;

    private static readonly string[]?[] Cache = new string[Chunks][];

    public static string Of(long n)
    {
        if (n < 0 || n >= (long)Chunk * Chunks) return n.ToString(CultureInfo.InvariantCulture);
        var chunk = Cache[n / Chunk] ??= Make((int)(n / Chunk));
        return chunk[n % Chunk];
    }

    private static string[] Make(int chunk)
    {
        var strings = new string[Chunk];
        for (var i = 0; i < Chunk; i++) strings[i] = ((long)chunk * Chunk + i).ToString(CultureInfo.InvariantCulture);
        return strings;
    }
}
