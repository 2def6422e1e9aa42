namespace GymHub.Game.Backflip;

/// <summary>What the layout reads of a platform: how it moves, and how far it sweeps before and after its place.</summary>
/// <param name="Radius">Orbit radius (its sign is the builder's business; the layout reads its size).</param>
/// <param name="StartX">x of the end point it heads for first, relative to its place.</param>
/// <param name="EndX">x of its other end point.</param>
public readonly record struct MatShape(MoveType Type, float Radius, float StartX, float EndX);

/// <summary>
/// The rules that lay the platform run out, one after another: how far apart two platforms stand, and which way
/// a mover sets off beside its neighbour.
/// </summary>
public static class PlatformRun
{
    /// <summary>
    /// How far the layout cursor moves before <paramref name="next"/> is placed after <paramref name="previous"/>,
    /// so that the two platforms' sweeps do not overlap.
    /// </summary>
    public static float Spacing(MatShape? previous, MatShape next)
    {
        var radius = MathF.Abs(next.Radius);
        var before = MathF.Abs(next.StartX);
        if (previous is not { } p)
            return next.Type switch { MoveType.AroundPivot => radius, MoveType.PointsBased => before, _ => 0 };
        var prevRadius = MathF.Abs(p.Radius);
        return (p.Type, next.Type) switch
        {
            (MoveType.None, MoveType.None) => 0,
            (MoveType.None, MoveType.AroundPivot) => radius,
            (MoveType.None, MoveType.PointsBased) => before,
            (MoveType.AroundPivot, MoveType.None) => prevRadius,
            (MoveType.AroundPivot, MoveType.AroundPivot) => prevRadius + radius,
            (MoveType.AroundPivot, MoveType.PointsBased) => prevRadius + before,
            (MoveType.PointsBased, MoveType.None) => MathF.Abs(p.EndX),
            (MoveType.PointsBased, MoveType.AroundPivot) => MathF.Abs(p.EndX) + radius,
            // Two travellers in a row read the first one's start and the second one's end, not the other way round
            // as every other row does. Deliberate: the run keeps the spacing players know.
            _ => MathF.Abs(p.StartX) + MathF.Abs(next.EndX),
        };
    }

    /// <summary>A traveller after a traveller heading for the same end point sets off for the other one.</summary>
    public static bool SwapsStartPoint(MoveType previous, int previousPoint, int nextPoint) =>
        previous == MoveType.PointsBased && nextPoint == previousPoint;

    /// <summary>
    /// A mover after an orbiter turning the same way turns the other way, so that two movers never close a gap
    /// together. A traveller's sign is its heading, left alone.
    /// </summary>
    public static bool ReversesSpeed(MoveType previous, float previousSpeed, MoveType next, float nextSpeed) =>
        previous == MoveType.AroundPivot && next != MoveType.PointsBased && MathF.Sign(nextSpeed) == MathF.Sign(previousSpeed);
}
