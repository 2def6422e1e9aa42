/*
 * Checks the spline's geometry on node lists short enough to work out by hand. The curve runs from
 * the second node to the second-last, the outer two only shaping its ends, so n nodes give n - 3
 * segments. Parametrize is called after the nodes are added and before anything is measured or
 * placed.
 */
using System.Numerics;
using GymHub.Game.Toolkit;

namespace GymHub.Game.Tests.Toolkit;

public class SplineTests
{
    /// <summary>
    /// Nodes stand one unit apart from x = 0, so distance d along the curve lies at x = 1 + d.
    /// </summary>
    private static Spline Line(int nodes)
    {
        var s = new Spline();
        for (var i = 0; i < nodes; i++) s.nodes.Add(new Node(new Vector3(i, 0, 0)));
        s.Parametrize();
        return s;
    }

    [Fact]
    public void A_straight_segment_runs_from_the_second_node_to_the_third()
    {
        var s = Line(4);
        Assert.Equal(1, s.NbSegments);
        Assert.Equal(1f, s.Length(), 1e-5f);
        Assert.Equal(new Vector3(1, 0, 0), s.GetPositionOnSegment(0, 0));
        Assert.Equal(new Vector3(2, 0, 0), s.GetPositionOnSegment(0, 1));
        Assert.Equal(new Vector3(1.5f, 0, 0), s.FindPositionFromDistance(0.5f));
        Assert.Equal(Vector3.UnitX, s.FindTangentFromDistance(0.5f));
    }

    [Theory]
    [InlineData(-1f, 0, 0, 1, 0f)]
    [InlineData(5f, 1, 9, 10, 1f)]
    [InlineData(1.25f, 1, 2, 3, 0.5f)]
    public void Markers_land_between_the_samples_around_a_distance(float distance, int segment, int a, int b, float ratio)
    {
        var s = Line(5);
        var m = new SplineMarker();
        Assert.True(s.PlaceMarker(m, distance));
        Assert.Equal((segment, a, b), (m.segment, m.subKnotA, m.subKnotB));
        Assert.Equal(ratio, m.ratio, 1e-4f);
    }

    [Fact]
    public void A_curve_without_segments_answers_zero()
    {
        var s = Line(3);
        var m = new SplineMarker();
        Assert.False(s.PlaceMarker(m, 0.5f));
        Assert.Equal(Vector3.Zero, s.GetPosition(m));
        Assert.Equal(Vector3.Zero, s.FindPositionFromDistance(0.5f));
        Assert.Equal(0, s.Length());
    }

    [Fact]
    public void Measuring_a_bend_follows_the_curve_not_the_chord()
    {
        var s = new Spline();
        foreach (var p in new[] { (0, -1), (0, 0), (1, 1), (2, 1), (3, 1) })
            s.nodes.Add(new Node(new Vector3(p.Item1, p.Item2, 0)));
        s.Parametrize();
        // Straight lines from (0,0) to (1,1) to (2,1) measure about 2.414, the least the curve can
        // be.
        var chord = MathF.Sqrt(2) + 1;
        Assert.InRange(s.Length(), chord, chord * 1.1f);
        Assert.Equal(new Vector3(0, 0, -1), Spline.CalcBinormal(Vector3.UnitY, Vector3.UnitX));
        // Parallel vectors have no perpendicular direction, so the answer is zero rather than NaN.
        Assert.Equal(Vector3.Zero, Spline.CalcBinormal(Vector3.UnitZ, Vector3.UnitZ));
    }
}
