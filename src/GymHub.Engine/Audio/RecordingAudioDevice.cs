using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace GymHub.Engine;

/// <summary>A silent device that remembers what was played and for how long it would sound.</summary>
public sealed class RecordingAudioDevice : IAudioDevice
{
    private readonly Dictionary<int, Voice> _voices = new();
    private readonly List<int> _finished = new();
    private int _next;

    public List<PlayedSound> Played { get; } = new();

    /// <summary>The voices sounding now, with their volume and pitch as they stand.</summary>
    public IEnumerable<PlayedSound> Playing => _voices.Values.Select(v => new PlayedSound(v.Clip.Name, v.Volume, v.Pitch, v.Loop));

    public int Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        var id = ++_next;
        _voices[id] = new Voice(clip, clip.Length / Math.Max(0.01f, pitch), loop, volume, pitch);
        Played.Add(new PlayedSound(clip.Name, volume, pitch, loop));
        return id;
    }

    public void Stop(int voice) => _voices.Remove(voice);

    public bool IsPlaying(int voice) => _voices.ContainsKey(voice);

    public void SetVolume(int voice, float volume)
    {
        ref var v = ref CollectionsMarshal.GetValueRefOrNullRef(_voices, voice);
        if (!Unsafe.IsNullRef(ref v)) v.Volume = volume;
    }

    /// <summary>A new pitch plays the rest of the clip faster or slower.</summary>
    public void SetPitch(int voice, float pitch)
    {
        ref var v = ref CollectionsMarshal.GetValueRefOrNullRef(_voices, voice);
        if (Unsafe.IsNullRef(ref v)) return;
        var p = Math.Max(0.01f, pitch);
        v.Left *= Math.Max(0.01f, v.Pitch) / p;
        v.Pitch = pitch;
    }

    /// <summary>How many voices of a clip sound now.</summary>
    public int Sounding(string clipName)
    {
        var n = 0;
        foreach (var v in _voices.Values)
            if (v.Clip.Name == clipName) n++;
        return n;
    }

    public void Update(float unscaledDelta)
    {
        // Counting down in place: a test run plays thousands of frames and must not churn garbage.
        foreach (var id in _voices.Keys)
        {
            ref var v = ref CollectionsMarshal.GetValueRefOrNullRef(_voices, id);
            if (v.Loop) continue;
            v.Left -= unscaledDelta;
            if (v.Left <= 0) _finished.Add(id);
        }
        foreach (var id in _finished) _voices.Remove(id);
        _finished.Clear();
    }

    private struct Voice(AudioClip clip, float left, bool loop, float volume, float pitch)
    {
        public readonly AudioClip Clip = clip;
        public readonly bool Loop = loop;
        public float Left = left;
        public float Volume = volume;
        public float Pitch = pitch;
    }
}

public readonly record struct PlayedSound(string Clip, float Volume, float Pitch, bool Loop);
