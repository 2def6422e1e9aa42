/*
 * Checks a spline that maps a ratio of its length to a point, and a point back to the ratio of the
 * nearest place on the path. An uneven path tests that the two directions agree, a straight one
 * gives values that can be worked out by hand, and paths of one or no point test the limits.
 */
using System.Numerics;
using GymHub.Engine.Tweens;

namespace GymHub.Engine.Tests.Tweens;

public class PathSplineTests
{
    [Fact]
    public void The_ratio_at_each_control_point_and_the_point_at_that_ratio_agree()
    {
        // An uneven map path: short and long hops, a sharp turn and a climb.
        var points = new[]
        {
            new Vector3(0, 0, 0), new Vector3(1, 0.5f, 0), new Vector3(4, 0.2f, 0), new Vector3(4.5f, 3, 0),
            new Vector3(2, 5, 0), new Vector3(2.2f, 5.3f, 1), new Vector3(7, 6, 0),
        };
        var spline = new PathSpline(points);

        // Starts below zero so that the first ratio, 0, passes the strict comparison.
        var last = -1f;
        foreach (var p in points)
        {
            var ratio = spline.RatioOfNearest(p);
            Assert.True(ratio > last, "ratios grow along the path");
            last = ratio;
            Assert.True(Vector3.Distance(spline.PointAt(ratio), p) <= 0.01f * spline.Length);
        }
        Assert.Equal(0f, spline.RatioOfNearest(points[0]));
        Assert.Equal(1f, spline.RatioOfNearest(points[^1]));
    }

    [Fact]
    public void Ratios_measure_distance_along_the_path()
    {
        var spline = new PathSpline([new(0, 0, 0), new(1, 0, 0), new(2, 0, 0), new(3, 0, 0)]);

        Assert.Equal(3f, spline.Length, 4);
        Assert.Equal(1.5f, spline.PointAt(0.5f).X, 4);
        // A ratio above 1 stops at the end of the path.
        Assert.Equal(new Vector3(3, 0, 0), spline.PointAt(7));
        // The point is 5 units off the path, but its nearest place is x = 2, which is 2 of 3 units
        // along.
        Assert.Equal(2f / 3f, spline.RatioOfNearest(new Vector3(2, 5, 0)), 4);
        Assert.Equal(1f, spline.RatioOfNearest(new Vector3(9, -1, 0)));
    }

    [Fact]
    public void Paths_of_one_or_no_point_answer_safely()
    {
        var single = new PathSpline([new Vector3(2, 3, 0)]);
        Assert.Equal(0f, single.Length);
        Assert.Equal(new Vector3(2, 3, 0), single.PointAt(0.5f));
        // With no length to divide by, the ratio has to be 0 rather than NaN.
        Assert.Equal(0f, single.RatioOfNearest(Vector3.One));
        Assert.Equal(Vector3.Zero, new PathSpline([]).PointAt(1));
    }
}
