namespace GymHub.Engine;

/// <summary>The engine's audio: a global volume over one device; sources play through it.</summary>
public sealed class AudioSystem
{
    private readonly List<AudioSource> _sources = new();
    private float _volume = 1f;

    internal AudioSystem(GameEngine engine, IAudioDevice device)
    {
        Engine = engine;
        Device = device;
    }

    public GameEngine Engine { get; }

    public IAudioDevice Device { get; }

    /// <summary>Master volume, 0..1, applied to every voice, those already playing included.</summary>
    public float Volume
    {
        get => _volume;
        set
        {
            _volume = Math.Clamp(value, 0f, 1f);
            foreach (var s in _sources) s.RefreshVolume();
        }
    }

    /// <summary>Plays a clip once at a volume, without a source.</summary>
    public void PlayOnce(AudioClip? clip, float volume = 1f)
    {
        if (clip != null) Device.Play(clip, Math.Clamp(volume, 0, 1) * _volume, 1f, false);
    }

    internal void Add(AudioSource s) => _sources.Add(s);
    internal void Remove(AudioSource s) => _sources.Remove(s);

    internal void StopAll()
    {
        foreach (var s in _sources.ToArray()) s.Stop();
    }

    internal void Tick()
    {
        Device.Update(Engine.Time.UnscaledDeltaTime);
        foreach (var s in _sources) s.ReleaseEnded();
    }
}
