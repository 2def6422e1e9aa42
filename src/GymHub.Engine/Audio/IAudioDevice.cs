namespace GymHub.Engine;

/// <summary>Where sound goes: a sound card through the backend, or a recorder in tests.</summary>
public interface IAudioDevice
{
    /// <summary>Starts a voice; returns a handle, or −1 when nothing could play.</summary>
    int Play(AudioClip clip, float volume, float pitch, bool loop);

    void Stop(int voice);
    bool IsPlaying(int voice);
    void SetVolume(int voice, float volume);
    void SetPitch(int voice, float pitch);

    /// <summary>Called once per frame so that devices can retire finished voices.</summary>
    void Update(float unscaledDelta);
}
