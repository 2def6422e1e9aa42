namespace GymHub.Engine.Raylib;

/// <summary>
/// What one presented frame asked of the rasteriser, counted as it was painted: whether the window was cleared, state
/// changes that split the batch into draw calls, triangles, and the pixels they cover with and without blending. Unlike times, these do not move
/// with the machine's load, so they show what a change to the drawing bought.
/// </summary>
public readonly record struct PaintCounts(int Clears, int Draws, int Triangles, double BlendedPixels, double OpaquePixels, int Texts)
{
    public static PaintCounts operator +(PaintCounts a, PaintCounts b) =>
        new(a.Clears + b.Clears, a.Draws + b.Draws, a.Triangles + b.Triangles, a.BlendedPixels + b.BlendedPixels, a.OpaquePixels + b.OpaquePixels,
            a.Texts + b.Texts);
}
