/*
 * Builds a table of the curve once, in the constructor, and answers both queries from it: _samples
 * holds points along the curve and _distance, index for index, the length travelled up to each.
 * PointAt searches the distances to turn a ratio into a point, and RatioOfNearest scans the
 * samples to turn a point into a ratio. Both treat the curve as straight chords between samples,
 * so samplesPerSegment sets the accuracy.
 */
using System.Numerics;

namespace GymHub.Engine.Tweens;

/// <summary>
/// A Catmull-Rom curve through every point of a path, sampled densely and measured along its length, so that a
/// ratio (0 at the first point, 1 at the last) means a fraction of the distance travelled.
/// </summary>
public sealed class PathSpline
{
    private readonly Vector3[] _points;
    private readonly Vector3[] _samples;
    private readonly float[] _distance;

    public PathSpline(IReadOnlyList<Vector3> points, int samplesPerSegment = 32)
    {
        _points = points.ToArray();
        samplesPerSegment = Math.Max(1, samplesPerSegment);
        if (_points.Length < 2)
        {
            _samples = _points.Length == 1 ? [_points[0]] : [Vector3.Zero];
            _distance = [0f];
            return;
        }
        var segments = _points.Length - 1;
        _samples = new Vector3[segments * samplesPerSegment + 1];
        _distance = new float[_samples.Length];
        for (var s = 0; s < segments; s++)
        {
            // The end segments lack an outer neighbour, so one is mirrored through the end point:
            // for x values 0 and 10, p0 is -10.
            var p0 = s > 0 ? _points[s - 1] : 2 * _points[0] - _points[1];
            var p1 = _points[s];
            var p2 = _points[s + 1];
            var p3 = s + 2 < _points.Length ? _points[s + 2] : 2 * _points[^1] - _points[^2];
            for (var i = 0; i < samplesPerSegment; i++)
                _samples[s * samplesPerSegment + i] = CatmullRom(p0, p1, p2, p3, i / (float)samplesPerSegment);
        }
        // The inner loop stops short of t = 1, which is the next segment's first sample, so the
        // path's last point is written here.
        _samples[^1] = _points[^1];
        for (var i = 1; i < _samples.Length; i++)
            _distance[i] = _distance[i - 1] + Vector3.Distance(_samples[i - 1], _samples[i]);
    }

    public IReadOnlyList<Vector3> Points => _points;
    public float Length => _distance[^1];

    /// <summary>The point at a fraction of the length, clamped to 0..1.</summary>
    public Vector3 PointAt(float ratio)
    {
        if (_samples.Length == 1 || Length <= 0) return _samples[0];
        var d = Math.Clamp(ratio, 0f, 1f) * Length;
        var i = Array.BinarySearch(_distance, d);
        if (i >= 0) return _samples[i];
        // A miss gives the complement of the first larger index: with distances 0, 2, 5 and d = 3,
        // i becomes 2 and the result lies a third of the way from sample 1 to sample 2.
        i = ~i;
        if (i >= _samples.Length) return _samples[^1];
        var a = _distance[i - 1];
        var span = _distance[i] - a;
        return span <= 0 ? _samples[i] : Vector3.Lerp(_samples[i - 1], _samples[i], (d - a) / span);
    }

    /// <summary>The ratio of the point on the path nearest to a point.</summary>
    public float RatioOfNearest(Vector3 point)
    {
        if (_samples.Length == 1 || Length <= 0) return 0;
        var best = float.MaxValue;
        var bestDistance = 0f;
        for (var i = 1; i < _samples.Length; i++)
        {
            var a = _samples[i - 1];
            var ab = _samples[i] - a;
            var lengthSquared = ab.LengthSquared();
            var t = lengthSquared > 0 ? Math.Clamp(Vector3.Dot(point - a, ab) / lengthSquared, 0f, 1f) : 0f;
            var gap = Vector3.DistanceSquared(point, a + ab * t);
            // On a tie the earlier stretch wins, which matters where a path crosses itself.
            if (gap >= best) continue;
            best = gap;
            bestDistance = _distance[i - 1] + (_distance[i] - _distance[i - 1]) * t;
        }
        return bestDistance / Length;
    }

    private static Vector3 CatmullRom(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        var t2 = t * t;
        var t3 = t2 * t;
        return 0.5f * (2 * p1 + (p2 - p0) * t + (2 * p0 - 5 * p1 + 4 * p2 - p3) * t2 + (3 * p1 - p0 - 3 * p2 + p3) * t3);
    }
}
