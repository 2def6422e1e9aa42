using nkast.Aether.Physics2D.Collision;

namespace GymHub.Engine.Physics;

/// <summary>
/// The query shapes of the last few sizes asked for, so that a controller querying with two or three sizes at every
/// step builds none of them again.
/// </summary>
internal sealed class ShapeCache<TSize> where TSize : IEquatable<TSize>
{
    private const int Size = 4;

    private readonly TSize[] _keys = new TSize[Size];
    private readonly DistanceProxy[] _proxies = new DistanceProxy[Size];
    private int _count;
    private int _next;

    public DistanceProxy Get(TSize key, Func<TSize, DistanceProxy> build)
    {
        for (var i = 0; i < _count; i++)
            if (_keys[i].Equals(key)) return _proxies[i];
        var slot = _next;
        _next = (_next + 1) % Size;
        _count = Math.Max(_count, slot + 1);
        _keys[slot] = key;
        _proxies[slot] = build(key);
        return _proxies[slot];
    }
}
