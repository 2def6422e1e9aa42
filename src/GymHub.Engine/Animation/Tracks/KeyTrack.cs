namespace GymHub.Engine.Animation;

/// <summary>
/// Values swapped at key times with no interpolation (sprites, poses, active flags): the last key at or before the
/// clip time holds, and the first key holds before it.
/// </summary>
internal sealed class KeyTrack<T> : ClipTrack
{
    private readonly float[] _times;
    private readonly T[] _values;
    private readonly Func<SceneObject, object?> _resolve;
    private readonly Action<object, T> _apply;

    public KeyTrack(string path, (float Time, T Value)[] keys, Func<SceneObject, object?> resolve, Action<object, T> apply,
        string needs) : base(path)
    {
        var sorted = ((float Time, T Value)[])keys.Clone();
        Array.Sort(sorted, static (a, b) => a.Time.CompareTo(b.Time));
        _times = new float[sorted.Length];
        _values = new T[sorted.Length];
        for (var i = 0; i < sorted.Length; i++) (_times[i], _values[i]) = sorted[i];
        _resolve = resolve;
        _apply = apply;
        Needs = needs;
    }

    internal override string Needs { get; }

    internal override object? Resolve(SceneObject target) => _resolve(target);

    internal override void Apply(object target, float time)
    {
        if (_times.Length == 0) return;
        var i = 0;
        while (i + 1 < _times.Length && _times[i + 1] <= time) i++;
        _apply(target, _values[i]);
    }
}
