/*
 * The constructor pairs every track with a target by index and Sample replays that pairing, so
 * objects added or moved later are not looked up again.
 */
namespace GymHub.Engine.Animation;

/// <summary>A clip's tracks resolved once against one animated object, then sampled every frame without lookups.</summary>
internal sealed class BoundClip
{
    /// <summary>
    /// Same order as the clip's tracks; null marks a track whose object or component was not found,
    /// which Sample passes over.
    /// </summary>
    private readonly object?[] _targets;

    public BoundClip(AnimationClip clip, SceneObject root)
    {
        Clip = clip;
        var tracks = clip.Tracks;
        _targets = new object?[tracks.Count];
        for (var i = 0; i < tracks.Count; i++)
        {
            var track = tracks[i];
            var at = track.Path.Length == 0 ? root : root.Find(track.Path);
            _targets[i] = at == null ? null : track.Resolve(at);
            // Warning here, at binding, logs a missing target once rather than every frame.
            if (_targets[i] == null)
                root.Engine.Log.Warn($"clip '{clip.Name}' on '{root.Path}': no {track.Needs} at '{track.Path}', track skipped");
        }
    }

    public AnimationClip Clip { get; }

    public void Sample(float time)
    {
        var tracks = Clip.Tracks;
        for (var i = 0; i < _targets.Length; i++)
            if (_targets[i] is { } target) tracks[i].Apply(target, time);
    }
}
