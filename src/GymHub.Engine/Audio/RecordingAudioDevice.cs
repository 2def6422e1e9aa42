namespace GymHub.Engine;

/// <summary>A silent device that remembers what was played and for how long it would sound.</summary>
public sealed class RecordingAudioDevice : IAudioDevice
{
    private readonly Dictionary<int, (AudioClip Clip, float Left, bool Loop)> _voices = new();
    private int _next;

    public List<PlayedSound> Played { get; } = new();

    public int Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        var id = ++_next;
        _voices[id] = (clip, clip.Length / Math.Max(0.01f, pitch), loop);
        Played.Add(new PlayedSound(clip.Name, volume, pitch, loop));
        return id;
    }

    public void Stop(int voice) => _voices.Remove(voice);

    public bool IsPlaying(int voice) => _voices.ContainsKey(voice);

    public void SetVolume(int voice, float volume) { }

    public void Update(float unscaledDelta)
    {
        foreach (var (id, v) in _voices.ToArray())
        {
            if (v.Loop) continue;
            var left = v.Left - unscaledDelta;
            if (left <= 0) _voices.Remove(id);
            else _voices[id] = v with { Left = left };
        }
    }
}

public readonly record struct PlayedSound(string Clip, float Volume, float Pitch, bool Loop);
