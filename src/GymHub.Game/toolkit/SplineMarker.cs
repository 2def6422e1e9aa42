namespace GymHub.Game.Toolkit;

/// <summary>A place on a <see cref="Spline"/>: a segment, the two samples around the place and the ratio between them.</summary>
public sealed class SplineMarker
{
    public int segment;
    public int subKnotA;
    public int subKnotB;
    public float ratio;
}
