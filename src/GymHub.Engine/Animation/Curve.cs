namespace GymHub.Engine.Animation;

/// <summary>
/// A keyframed curve: cubic Hermite between keys (each key's out tangent and the next key's in tangent), continued
/// outside the keys as <see cref="PreWrap"/> and <see cref="PostWrap"/> say. No keys read 0; one key is a constant.
/// Evaluation allocates nothing.
/// </summary>
public sealed class Curve
{
    private CurveKey[] _keys;

    public Curve(params CurveKey[] keys)
    {
        _keys = (CurveKey[])keys.Clone();
        Array.Sort(_keys, static (a, b) => a.Time.CompareTo(b.Time));
    }

    public IReadOnlyList<CurveKey> Keys => _keys;
    public CurveWrap PreWrap { get; set; } = CurveWrap.Clamp;
    public CurveWrap PostWrap { get; set; } = CurveWrap.Clamp;

    public float StartTime => _keys.Length == 0 ? 0 : _keys[0].Time;
    public float EndTime => _keys.Length == 0 ? 0 : _keys[^1].Time;

    /// <summary>A straight line from (t0, v0) to (t1, v1), clamped outside.</summary>
    public static Curve Linear(float t0 = 0, float v0 = 0, float t1 = 1, float v1 = 1)
    {
        var slope = t1 > t0 ? (v1 - v0) / (t1 - t0) : 0;
        return new Curve(new CurveKey(t0, v0, slope, slope), new CurveKey(t1, v1, slope, slope));
    }

    /// <summary>A smooth step from (t0, v0) to (t1, v1): both tangents flat.</summary>
    public static Curve EaseInOut(float t0 = 0, float v0 = 0, float t1 = 1, float v1 = 1) =>
        new(new CurveKey(t0, v0), new CurveKey(t1, v1));

    public static Curve Constant(float value) => new(new CurveKey(0, value));

    /// <summary>Straight lines through the points, in the order of their times.</summary>
    public static Curve Lines(params (float Time, float Value)[] points)
    {
        var sorted = Sorted(points);
        var keys = new CurveKey[sorted.Length];
        for (var i = 0; i < sorted.Length; i++)
        {
            // Each key's tangents are the slopes of its two segments; an end key uses its one segment for both.
            var incoming = i > 0 ? Slope(sorted[i - 1], sorted[i]) : (float?)null;
            var outgoing = i < sorted.Length - 1 ? Slope(sorted[i], sorted[i + 1]) : (float?)null;
            keys[i] = new CurveKey(sorted[i].Time, sorted[i].Value, incoming ?? outgoing ?? 0, outgoing ?? incoming ?? 0);
        }
        return new Curve(keys);
    }

    /// <summary>A smooth curve through the points: each inner key takes the slope between its neighbours, the ends lie flat.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points)
    {
        var sorted = Sorted(points);
        var keys = new CurveKey[sorted.Length];
        for (var i = 0; i < sorted.Length; i++)
        {
            var slope = i > 0 && i < sorted.Length - 1 ? Slope(sorted[i - 1], sorted[i + 1]) : 0;
            keys[i] = new CurveKey(sorted[i].Time, sorted[i].Value, slope, slope);
        }
        return new Curve(keys);
    }

    public void AddKey(CurveKey key)
    {
        var i = 0;
        while (i < _keys.Length && _keys[i].Time <= key.Time) i++;
        var next = new CurveKey[_keys.Length + 1];
        Array.Copy(_keys, next, i);
        next[i] = key;
        Array.Copy(_keys, i, next, i + 1, _keys.Length - i);
        _keys = next;
    }

    public float Evaluate(float time)
    {
        var keys = _keys;
        if (keys.Length == 0) return 0;
        if (keys.Length == 1) return keys[0].Value;
        var first = keys[0];
        var last = keys[^1];
        if (time < first.Time)
        {
            if (PreWrap == CurveWrap.Linear) return first.Value + (time - first.Time) * first.InTangent;
            time = Wrap(time, first.Time, last.Time, PreWrap);
        }
        else if (time > last.Time)
        {
            if (PostWrap == CurveWrap.Linear) return last.Value + (time - last.Time) * last.OutTangent;
            time = Wrap(time, first.Time, last.Time, PostWrap);
        }
        return Interpolate(keys, time);
    }

    private static float Wrap(float time, float start, float end, CurveWrap wrap)
    {
        var span = end - start;
        if (span <= 0 || wrap == CurveWrap.Clamp) return Math.Clamp(time, start, end);
        var offset = time - start;
        if (wrap == CurveWrap.Loop) return start + Mod(offset, span);
        var m = Mod(offset, 2 * span);
        return start + (m <= span ? m : 2 * span - m);
    }

    private static float Mod(float x, float m)
    {
        var r = x % m;
        return r < 0 ? r + m : r;
    }

    private static float Interpolate(CurveKey[] keys, float time)
    {
        // The last key whose time is at or before the given time.
        int lo = 0, hi = keys.Length - 1;
        while (lo < hi)
        {
            var mid = (lo + hi + 1) >> 1;
            if (keys[mid].Time <= time) lo = mid;
            else hi = mid - 1;
        }
        if (lo >= keys.Length - 1) return keys[^1].Value;
        var a = keys[lo];
        var b = keys[lo + 1];
        var dt = b.Time - a.Time;
        if (dt <= 0) return b.Value;
        // An infinite tangent marks a stepped key: hold until the next one.
        if (float.IsInfinity(a.OutTangent) || float.IsInfinity(b.InTangent)) return a.Value;
        var s = (time - a.Time) / dt;
        var s2 = s * s;
        var s3 = s2 * s;
        var h00 = 2 * s3 - 3 * s2 + 1;
        var h10 = s3 - 2 * s2 + s;
        var h01 = -2 * s3 + 3 * s2;
        var h11 = s3 - s2;
        return h00 * a.Value + h10 * dt * a.OutTangent + h01 * b.Value + h11 * dt * b.InTangent;
    }

    private static (float Time, float Value)[] Sorted((float Time, float Value)[] points)
    {
        var copy = ((float Time, float Value)[])points.Clone();
        Array.Sort(copy, static (a, b) => a.Time.CompareTo(b.Time));
        return copy;
    }

    private static float Slope((float Time, float Value) a, (float Time, float Value) b) =>
        b.Time > a.Time ? (b.Value - a.Value) / (b.Time - a.Time) : 0;
}
