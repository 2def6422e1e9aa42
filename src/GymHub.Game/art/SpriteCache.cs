using GymHub.Engine.Rendering;

namespace GymHub.Game.Art;

/// <summary>
/// Sprites are immutable once built, so each look is painted once per process and shared by every scene and engine.
/// </summary>
internal sealed class SpriteCache<TKey> where TKey : notnull
{
    private readonly Dictionary<TKey, Sprite> _sprites = new();
    private readonly Func<TKey, Sprite> _paint;
    private readonly Lock _lock = new();

    public SpriteCache(Func<TKey, Sprite> paint) => _paint = paint;

    public Sprite this[TKey key]
    {
        get
        {
            lock (_lock)
            {
                if (!_sprites.TryGetValue(key, out var sprite)) _sprites[key] = sprite = _paint(key);
                return sprite;
            }
        }
    }
}
