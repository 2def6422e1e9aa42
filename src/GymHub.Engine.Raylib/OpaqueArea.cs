namespace GymHub.Engine.Raylib;

/// <summary>
/// The columns [<see cref="Left"/>, <see cref="Right"/>) of the rows [<see cref="From"/>, <see cref="To"/>) of a
/// texture, counted from its first row, in which every pixel is opaque: drawn without blending, and hiding what lies
/// under them.
/// </summary>
internal readonly record struct OpaqueArea(int Left, int Right, int From, int To)
{
    // How many pixels at either end of a row may be see-through for the row to count: a layer's texture has a pixel
    // to spare around its shapes, and a backdrop's shapes rarely reach every edge exactly.
    private const int EdgePixels = 2;

    public bool IsEmpty => Right <= Left || To <= From;

    private long Size => IsEmpty ? 0 : (long)(Right - Left) * (To - From);

    /// <summary>
    /// The longest run of rows that are opaque but for a few pixels at either end, narrowed to the columns opaque in
    /// all of them. Pixels are R, G, B, A bytes read as little-endian words, row after row.
    /// </summary>
    public static OpaqueArea Find(ReadOnlySpan<uint> pixels, int width, int height)
    {
        var best = default(OpaqueArea);
        var run = default(OpaqueArea);
        for (var row = 0; row <= height; row++)
        {
            var (left, right) = row < height ? Span(pixels.Slice(row * width, width)) : (0, 0);
            // Every counted row reaches near both ends, so the rows of a run always overlap.
            if (right > left && !run.IsEmpty)
                run = run with { Left = Math.Max(run.Left, left), Right = Math.Min(run.Right, right), To = row + 1 };
            else
            {
                if (run.Size > best.Size) best = run;
                run = right > left ? new OpaqueArea(left, right, row, row + 1) : default;
            }
        }
        return best;
    }

    // The row's opaque run if it reaches within a few pixels of both ends; empty otherwise. Alpha is a word's top byte.
    private static (int Left, int Right) Span(ReadOnlySpan<uint> row)
    {
        var left = 0;
        while (left < row.Length && left <= EdgePixels && row[left] < 0xFF000000u) left++;
        if (left > EdgePixels || left >= row.Length) return (0, 0);
        var right = left;
        while (right < row.Length && row[right] >= 0xFF000000u) right++;
        return right >= row.Length - EdgePixels ? (left, right) : (0, 0);
    }
}
