using System.Numerics;

namespace GymHub.Game.Toolkit;

/// <summary>
/// A uniform Catmull-Rom curve through a list of nodes. Segment s runs from node s+1 to node s+2 (nodes s and s+3
/// steer it); its eleven samples and its end distance are kept on node s+2, so lengths are measured once and a
/// growing trail only re-measures its newest segments.
/// </summary>
public sealed class Spline
{
    public const int NbSubSegmentPerSegment = 10;
    public const int MinimumKnotNb = 4;
    public const int FirstSegmentKnotIndex = 2;
    public const float Epsilon = 0.1f;

    private const float Step = 1f / NbSubSegmentPerSegment;
    private const float Tiny = 0.00001f;

    public readonly List<Node> nodes = new();

    private readonly SplineMarker _scratch = new();

    public int NbSegments => Math.Max(0, nodes.Count - 3);

    public float Length() => NbSegments == 0 ? 0 : GetSegmentDistanceFromStart(NbSegments - 1);

    public void Clear() => nodes.Clear();

    public void Parametrize() => Parametrize(0, NbSegments - 1);

    /// <summary>Measures segments <paramref name="fromSegment"/> to <paramref name="toSegment"/>, both included.</summary>
    public void Parametrize(int fromSegment, int toSegment)
    {
        if (nodes.Count < MinimumKnotNb) return;
        var last = Math.Min(toSegment + 1, NbSegments) - 1;
        for (var s = Math.Max(0, fromSegment); s <= last; s++)
        {
            var distance = s == 0 ? 0 : nodes[s + 1].distanceFromStart;
            var samples = nodes[s + FirstSegmentKnotIndex].subNodes;
            for (var k = 0; k <= NbSubSegmentPerSegment; k++)
            {
                var t = k / (float)NbSubSegmentPerSegment;
                if (k > 0) distance += CalcSegmentLen(s, t - Step, t);
                samples[k].distanceFromStart = distance;
                samples[k].position = GetPositionOnSegment(s, t);
                samples[k].tangent = GetTangentOnSegment(s, t);
            }
            nodes[s + FirstSegmentKnotIndex].distanceFromStart = distance;
        }
    }

    public float GetSegmentDistanceFromStart(int segment) => nodes[segment + FirstSegmentKnotIndex].distanceFromStart;

    public SubNode[] GetSegmentSubKnots(int segment) => nodes[segment + FirstSegmentKnotIndex].subNodes;

    /// <summary>Puts the marker at a distance along the curve; false when the curve has no segment.</summary>
    public bool PlaceMarker(SplineMarker marker, float distance, SplineMarker? from = null)
    {
        var count = NbSegments;
        if (count == 0) return false;
        if (distance <= 0)
        {
            Set(marker, 0, 0, 0);
            return true;
        }
        if (distance >= Length())
        {
            Set(marker, count - 1, NbSubSegmentPerSegment - 1, 1);
            return true;
        }
        var s = Math.Clamp(from?.segment ?? 0, 0, count - 1);
        while (s < count - 1 && GetSegmentDistanceFromStart(s) < distance) s++;
        var samples = GetSegmentSubKnots(s);
        var j = 0;
        while (j < NbSubSegmentPerSegment - 1 && samples[j + 1].distanceFromStart < distance) j++;
        var span = samples[j + 1].distanceFromStart - samples[j].distanceFromStart;
        var ratio = span > 0 ? 1 - (samples[j + 1].distanceFromStart - distance) / span : 1;
        Set(marker, s, j, ratio);
        return true;
    }

    /// <summary>Places the marker at a new distance, searching on from where it stands.</summary>
    public bool MoveMarker(SplineMarker marker, float distance) => PlaceMarker(marker, distance, marker);

    public Vector3 GetPosition(SplineMarker marker)
    {
        if (!Valid(marker)) return Vector3.Zero;
        var samples = GetSegmentSubKnots(marker.segment);
        return Vector3.Lerp(samples[marker.subKnotA].position, samples[marker.subKnotB].position, Math.Clamp(marker.ratio, 0, 1));
    }

    public Vector3 GetTangent(SplineMarker marker)
    {
        if (!Valid(marker)) return Vector3.Zero;
        var samples = GetSegmentSubKnots(marker.segment);
        return Vector3.Lerp(samples[marker.subKnotA].tangent, samples[marker.subKnotB].tangent, Math.Clamp(marker.ratio, 0, 1));
    }

    public Vector3 FindPositionFromDistance(float distance) =>
        PlaceMarker(_scratch, distance) ? GetPosition(_scratch) : Vector3.Zero;

    public Vector3 FindTangentFromDistance(float distance) =>
        PlaceMarker(_scratch, distance) ? GetTangent(_scratch) : Vector3.Zero;

    /// <summary>The unit vector across the curve, tangent × normal; zero when they are parallel.</summary>
    public static Vector3 CalcBinormal(Vector3 tangent, Vector3 normal) => NormalOrZero(Vector3.Cross(tangent, normal));

    public Vector3 GetPositionOnSegment(int segment, float t)
    {
        var (p0, p1, p2, p3) = Controls(segment);
        var t2 = t * t;
        var t3 = t2 * t;
        return 0.5f * (2 * p1 + (p2 - p0) * t + (2 * p0 - 5 * p1 + 4 * p2 - p3) * t2 + (-p0 + 3 * p1 - 3 * p2 + p3) * t3);
    }

    public Vector3 GetTangentOnSegment(int segment, float t)
    {
        var (p0, p1, p2, p3) = Controls(segment);
        var d = 0.5f * (p2 - p0) + (2 * p0 - 5 * p1 + 4 * p2 - p3) * t + 1.5f * (-p0 + 3 * p1 - 3 * p2 + p3) * (t * t);
        return NormalOrZero(d);
    }

    /// <summary>Curve length between two parameters of a segment, as a sum of chords a tenth of the segment long.</summary>
    public float CalcSegmentLen(int segment, float fromT, float toT)
    {
        var t = Math.Clamp(fromT, 0, 1);
        var end = Math.Clamp(toT, 0, 1) + Step * 0.5f;
        var previous = GetPositionOnSegment(segment, t);
        var length = 0f;
        for (t += Step; t < end; t += Step)
        {
            var p = GetPositionOnSegment(segment, t);
            length += Vector3.Distance(previous, p);
            previous = p;
        }
        return length;
    }

    private (Vector3, Vector3, Vector3, Vector3) Controls(int s) =>
        (nodes[s].position, nodes[s + 1].position, nodes[s + 2].position, nodes[s + 3].position);

    private bool Valid(SplineMarker m) => m.segment >= 0 && m.segment < NbSegments;

    private static void Set(SplineMarker m, int segment, int subKnot, float ratio)
    {
        m.segment = segment;
        m.subKnotA = subKnot;
        m.subKnotB = subKnot + 1;
        m.ratio = ratio;
    }

    private static Vector3 NormalOrZero(Vector3 v)
    {
        var length = v.Length();
        return length <= Tiny ? Vector3.Zero : v / length;
    }
}
