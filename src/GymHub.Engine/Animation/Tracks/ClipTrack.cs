namespace GymHub.Engine.Animation;

/// <summary>One animated value of a clip: something on the object at <see cref="Path"/> below the animated one.</summary>
public abstract class ClipTrack
{
    private protected ClipTrack(string path) => Path = path;

    /// <summary>Slash-separated child names from the animated object; empty for the object itself.</summary>
    public string Path { get; }

    /// <summary>What the track drives on the object at its path, or null when that object lacks it.</summary>
    internal abstract object? Resolve(SceneObject target);

    /// <summary>Writes the track's value at a clip time into a target from <see cref="Resolve"/>.</summary>
    internal abstract void Apply(object target, float time);

    /// <summary>For log lines: what the track needs on its object.</summary>
    internal abstract string Needs { get; }
}
