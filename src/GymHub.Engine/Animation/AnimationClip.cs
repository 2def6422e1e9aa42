namespace GymHub.Engine.Animation;

/// <summary>
/// A clip authored in code: tracks over the animated object and its children (by relative path), a length, whether
/// it loops, and events at clip times. One clip may drive any number of objects; it holds no playback state.
/// </summary>
public sealed class AnimationClip
{
    /// <summary>The shortest clip, so that normalised time stays finite.</summary>
    public const float MinLength = 0.001f;

    private static readonly Func<SceneObject, object?> Self = static o => o;
    private static readonly Func<SceneObject, object?> SpriteOf = static o => o.Get<ISpriteTarget>();
    private static readonly Action<object, object?> SetSprite = static (t, v) => ((ISpriteTarget)t).Sprite = v;
    private static readonly Action<object, bool> SetActive = static (t, v) => ((SceneObject)t).SetActive(v);

    private readonly List<ClipTrack> _tracks = new();
    private readonly List<AnimationEvent> _events = new();

    /// <param name="length">Seconds, at least <see cref="MinLength"/>.</param>
    public AnimationClip(string name, float length, bool loop = false)
    {
        Name = name;
        Length = float.IsNaN(length) ? MinLength : MathF.Max(length, MinLength);
        Loop = loop;
    }

    public string Name { get; }
    public float Length { get; }
    public bool Loop { get; }
    public IReadOnlyList<ClipTrack> Tracks => _tracks;

    /// <summary>Events in time order.</summary>
    public IReadOnlyList<AnimationEvent> Events => _events;

    public AnimationClip Curve(string path, TransformProperty property, Curve curve) =>
        Track(new TransformTrack(path, property, curve));

    /// <summary>Keys one channel of the tint of the <see cref="IColorTarget"/> at the path.</summary>
    public AnimationClip Color(string path, ColorChannel channel, Curve curve) =>
        Track(new ColorTrack(path, channel, curve));

    /// <summary>Hands the curve's value, with the object at the path, to a setter: for properties no track knows.</summary>
    public AnimationClip Float(string path, Curve curve, Action<SceneObject, float> apply) =>
        Track(new FloatTrack(path, curve, apply));

    /// <summary>Swaps the picture of the <see cref="ISpriteTarget"/> at the path at the key times.</summary>
    public AnimationClip Sprites(string path, params (float Time, object? Sprite)[] keys) =>
        Track(new KeyTrack<object?>(path, keys, SpriteOf, SetSprite, "a sprite target"));

    /// <summary>Shows the frames one after another at a fixed rate from time 0; the last one holds.</summary>
    public AnimationClip FlipBook(string path, float framesPerSecond, params object?[] frames)
    {
        var step = framesPerSecond > 0 ? 1f / framesPerSecond : 0;
        var keys = new (float, object?)[frames.Length];
        for (var i = 0; i < frames.Length; i++) keys[i] = (i * step, frames[i]);
        return Sprites(path, keys);
    }

    /// <summary>Switches the object at the path on and off at the key times.</summary>
    public AnimationClip Active(string path, params (float Time, bool Active)[] keys) =>
        Track(new KeyTrack<bool>(path, keys, Self, SetActive, "an object"));

    /// <summary>Hands stepped values, with the object at the path, to a setter: pose swaps of any kind.</summary>
    public AnimationClip Keys<T>(string path, Action<SceneObject, T> apply, params (float Time, T Value)[] keys) =>
        Track(new KeyTrack<T>(path, keys, Self, (t, v) => apply((SceneObject)t, v), "an object"));

    /// <summary>Sends <paramref name="method"/> with the argument to the animated object when playback passes the time.</summary>
    public AnimationClip Event(float time, string method, object? argument = null)
    {
        var e = new AnimationEvent(Math.Clamp(time, 0, Length), method, argument);
        var i = _events.Count;
        while (i > 0 && _events[i - 1].Time > e.Time) i--;
        _events.Insert(i, e);
        return this;
    }

    public override string ToString() => Name;

    private AnimationClip Track(ClipTrack track)
    {
        _tracks.Add(track);
        return this;
    }
}
