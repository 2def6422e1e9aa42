using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace GymHub.Engine.Raylib;

/// <summary>
/// Plays clips on the sound card. Each clip becomes one native sound the first time it plays; every play gets its
/// own alias of it, so one-shots overlap. Without a sound card the device plays silently but keeps time, so that
/// game code waiting for a sound to end behaves as it would with sound.
/// </summary>
public sealed unsafe class RaylibAudioDevice : IAudioDevice, IDisposable
{
    private readonly Dictionary<AudioClip, Sound> _sounds = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<int, Voice> _voices = new();
    private readonly List<int> _finished = new();
    private readonly bool _silent;
    private int _next;

    internal RaylibAudioDevice(ICollection<string> notes)
    {
        AlsaErrors.Silence();
        RL.InitAudioDevice();
        _silent = !RL.IsAudioDeviceReady();
        if (_silent) notes.Add("no sound device: playing silently");
    }

    public int Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        if (clip.Samples.Length == 0) return -1;
        pitch = float.IsFinite(pitch) ? Math.Max(0.05f, pitch) : 1f;
        var voice = new Voice { Length = clip.Length / pitch, Loop = loop, Pitch = pitch };
        voice.Left = voice.Length;
        if (!_silent)
        {
            voice.Alias = RL.LoadSoundAlias(SoundOf(clip));
            voice.Audible = true;
            RL.SetSoundVolume(voice.Alias, Math.Clamp(volume, 0f, 1f));
            RL.SetSoundPitch(voice.Alias, pitch);
            RL.PlaySound(voice.Alias);
        }
        var id = ++_next;
        _voices[id] = voice;
        return id;
    }

    public void Stop(int voice)
    {
        if (_voices.Remove(voice, out var v)) Release(v);
    }

    public bool IsPlaying(int voice) => _voices.ContainsKey(voice);

    public void SetVolume(int voice, float volume)
    {
        if (_voices.TryGetValue(voice, out var v) && v.Audible) RL.SetSoundVolume(v.Alias, Math.Clamp(volume, 0f, 1f));
    }

    public void SetPitch(int voice, float pitch)
    {
        if (!_voices.TryGetValue(voice, out var v)) return;
        pitch = float.IsFinite(pitch) ? Math.Max(0.05f, pitch) : 1f;
        // What is left of the clip plays at the new rate; a loop's next rounds too.
        v.Left *= v.Pitch / pitch;
        v.Length *= v.Pitch / pitch;
        v.Pitch = pitch;
        if (v.Audible) RL.SetSoundPitch(v.Alias, pitch);
    }

    public void Update(float unscaledDelta)
    {
        foreach (var (id, v) in _voices)
        {
            var ended = v.Audible ? !RL.IsSoundPlaying(v.Alias) : (v.Left -= unscaledDelta) <= 0;
            if (!ended) continue;
            if (!v.Loop) { _finished.Add(id); continue; }
            // Loops restart when they run out; a frame's gap is the price of sharing one buffer per clip.
            v.Left += v.Length;
            if (v.Audible) RL.PlaySound(v.Alias);
        }
        foreach (var id in _finished) Stop(id);
        _finished.Clear();
    }

    private Sound SoundOf(AudioClip clip)
    {
        if (_sounds.TryGetValue(clip, out var sound)) return sound;
        var samples = clip.Samples;
        var data = (short*)RL.MemAlloc((uint)(samples.Length * sizeof(short)));
        for (var i = 0; i < samples.Length; i++)
            data[i] = (short)(Math.Clamp(samples[i], -1f, 1f) * short.MaxValue);
        var wave = new Wave
        {
            SampleCount = (uint)samples.Length,
            SampleRate = (uint)clip.SampleRate,
            SampleSize = 16,
            Channels = 1,
            Data = data,
        };
        sound = RL.LoadSoundFromWave(wave);
        RL.UnloadWave(wave);
        _sounds[clip] = sound;
        return sound;
    }

    private static void Release(Voice v)
    {
        if (!v.Audible) return;
        RL.StopSound(v.Alias);
        RL.UnloadSoundAlias(v.Alias);
    }

    public void Dispose()
    {
        foreach (var v in _voices.Values) Release(v);
        _voices.Clear();
        foreach (var s in _sounds.Values) RL.UnloadSound(s);
        _sounds.Clear();
        RL.CloseAudioDevice();
    }

    private sealed class Voice
    {
        public Sound Alias;
        public bool Audible;
        public bool Loop;
        public float Length;
        public float Left;
        public float Pitch;
    }
}
