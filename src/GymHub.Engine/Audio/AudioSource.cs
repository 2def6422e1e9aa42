/*
 * Turns a source's volume, pitch and mute settings into calls on the audio device and tracks the
 * voices it started. The main voice sits in _voice, where a negative value means none, while
 * overlapping one-shots are kept in _oneShots, each with its own scale. Enabling registers the
 * source with the audio system, which then calls ReleaseEnded on each tick and RefreshVolume when
 * the master volume changes; disabling silences everything and unregisters it.
 */
namespace GymHub.Engine;

/// <summary>
/// Plays one clip (looping or not) and one-shot sounds through the engine's device. Volume, pitch and mute apply
/// to everything the source is playing, at once; a one-shot's voice is let go when it ends.
/// </summary>
public sealed class AudioSource : Component
{
    private int _voice = -1;
    private float _volume = 1f;
    private float _pitch = 1f;
    private bool _mute;
    private readonly List<(int Voice, float Scale)> _oneShots = new();

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public bool PlayOnEnable { get; set; }

    public float Pitch
    {
        get => _pitch;
        set
        {
            _pitch = float.IsFinite(value) ? value : 1f;
            // Engine throws while the source is unattached, so leaving early lets the pitch be set
            // before then.
            if (!Sounding) return;
            var device = Engine.Audio.Device;
            if (_voice >= 0) device.SetPitch(_voice, _pitch);
            foreach (var (v, _) in _oneShots) device.SetPitch(v, _pitch);
        }
    }

    public bool Mute
    {
        get => _mute;
        set { _mute = value; RefreshVolume(); }
    }

    public float Volume
    {
        get => _volume;
        set { _volume = Math.Clamp(value, 0f, 1f); RefreshVolume(); }
    }

    private bool Sounding => _voice >= 0 || _oneShots.Count > 0;

    /// <summary>
    /// A clip that ends by itself leaves its handle in _voice, so the device has to be asked as
    /// well.
    /// </summary>
    public bool IsPlaying => _voice >= 0 && Engine.Audio.Device.IsPlaying(_voice);

    /// <summary>One-shots still sounding.</summary>
    public int OneShotCount => _oneShots.Count;

    public void Play()
    {
        Stop();
        if (Clip == null) return;
        _voice = Engine.Audio.Device.Play(Clip, EffectiveVolume(_volume), _pitch, Loop);
    }

    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip == null) return;
        var scale = Math.Clamp(volumeScale, 0f, 1f);
        var v = Engine.Audio.Device.Play(clip, EffectiveVolume(_volume * scale), _pitch, false);
        if (v >= 0) _oneShots.Add((v, scale));
    }

    public void Stop()
    {
        if (_voice >= 0) Engine.Audio.Device.Stop(_voice);
        _voice = -1;
    }

    /// <summary>Lets go of the one-shots that ended.</summary>
    internal void ReleaseEnded()
    {
        var device = Engine.Audio.Device;
        // Runs backwards because RemoveAt then shifts only entries already checked.
        for (var i = _oneShots.Count - 1; i >= 0; i--)
            if (!device.IsPlaying(_oneShots[i].Voice)) _oneShots.RemoveAt(i);
    }

    internal void RefreshVolume()
    {
        if (!Sounding) return;
        var device = Engine.Audio.Device;
        if (_voice >= 0) device.SetVolume(_voice, EffectiveVolume(_volume));
        foreach (var (v, scale) in _oneShots) device.SetVolume(v, EffectiveVolume(_volume * scale));
    }

    /// <summary>
    /// With volume 0.5, a one-shot scale of 0.5 and a master volume of 0.8, the device gets 0.25 *
    /// 0.8 = 0.2.
    /// </summary>
    private float EffectiveVolume(float v) => _mute ? 0 : Math.Clamp(v, 0, 1) * Engine.Audio.Volume;

    internal override void SystemEnable()
    {
        Engine.Audio.Add(this);
        if (PlayOnEnable) Play();
    }

    internal override void SystemDisable()
    {
        Stop();
        foreach (var (v, _) in _oneShots) Engine.Audio.Device.Stop(v);
        _oneShots.Clear();
        Engine.Audio.Remove(this);
    }

    internal override void AfterClone()
    {
        // The copied handle belongs to the original's voice; if kept, the copy's Stop would
        // silence the original.
        _voice = -1;
        _oneShots.Clear();
    }
}
