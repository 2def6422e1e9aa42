namespace GymHub.Engine;

/// <summary>Plays one clip (looping or not) and one-shot sounds through the engine's device.</summary>
public sealed class AudioSource : Component
{
    private int _voice = -1;
    private float _volume = 1f;
    private readonly List<int> _oneShots = new();

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public float Pitch { get; set; } = 1f;
    public bool PlayOnEnable { get; set; }
    public bool Mute { get; set; }

    public float Volume
    {
        get => _volume;
        set { _volume = Math.Clamp(value, 0f, 1f); RefreshVolume(); }
    }

    public bool IsPlaying => _voice >= 0 && Engine.Audio.Device.IsPlaying(_voice);

    public void Play()
    {
        Stop();
        if (Clip == null) return;
        _voice = Engine.Audio.Device.Play(Clip, EffectiveVolume(_volume), Pitch, Loop);
    }

    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip == null) return;
        var v = Engine.Audio.Device.Play(clip, EffectiveVolume(_volume * volumeScale), Pitch, false);
        if (v >= 0) _oneShots.Add(v);
    }

    public void Stop()
    {
        if (_voice >= 0) Engine.Audio.Device.Stop(_voice);
        _voice = -1;
    }

    internal void RefreshVolume()
    {
        if (_voice >= 0 && Object.IsDestroyed == false) Engine.Audio.Device.SetVolume(_voice, EffectiveVolume(_volume));
    }

    private float EffectiveVolume(float v) => Mute ? 0 : Math.Clamp(v, 0, 1) * Engine.Audio.Volume;

    internal override void SystemEnable()
    {
        Engine.Audio.Add(this);
        if (PlayOnEnable) Play();
    }

    internal override void SystemDisable()
    {
        Stop();
        foreach (var v in _oneShots) Engine.Audio.Device.Stop(v);
        _oneShots.Clear();
        Engine.Audio.Remove(this);
    }

    internal override void AfterClone()
    {
        _voice = -1;
        _oneShots.Clear();
    }
}
