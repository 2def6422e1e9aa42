namespace GymHub.Game.Championship.UnevenBars;

/// <summary>
/// One element of the routine as key frames over its length, at an even pace between keys: a turn about the bar
/// runs steadily, and a move slows or speeds up where its keys lie closer or further apart.
/// </summary>
public sealed class BarMove
{
    private readonly (float Time, BarFrame Frame)[] _keys;

    public BarMove(string name, float length, bool loop, params (float Time, BarFrame Frame)[] keys)
    {
        if (keys.Length == 0) throw new ArgumentException($"move '{name}' has no key frames");
        Name = name;
        Length = length;
        Loop = loop;
        _keys = keys.OrderBy(k => k.Time).ToArray();
    }

    public string Name { get; }
    public float Length { get; }
    public bool Loop { get; }

    public BarFrame Sample(float time)
    {
        if (time <= _keys[0].Time) return _keys[0].Frame;
        for (var i = 1; i < _keys.Length; i++)
        {
            var (t1, f1) = _keys[i];
            if (time > t1) continue;
            var (t0, f0) = _keys[i - 1];
            var s = t1 > t0 ? (time - t0) / (t1 - t0) : 1;
            return BarFrame.Lerp(f0, f1, s, shortestTurn: false);
        }
        return _keys[^1].Frame;
    }

    public override string ToString() => Name;
}
