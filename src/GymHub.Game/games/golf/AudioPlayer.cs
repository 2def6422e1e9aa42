using GymHub.Engine;

namespace GymHub.Game.Golf;

/// <summary>Plays the golf sounds, silently (at volume 0) while the golf sound setting is off.</summary>
public sealed class AudioPlayer(EngineLog log)
{
    /// <summary>Plays the holder's sound once; a missing sound or source plays nothing.</summary>
    public void Play(AudioSource? source, AudioClipHolder? holder)
    {
        if (holder?.sound == null || source == null) return;
        source.PlayOneShot(holder.sound, Volume(holder.volume));
    }

    /// <summary>Plays a clip once, logging what is missing.</summary>
    public void Play(AudioSource? source, AudioClip? clip, float volume)
    {
        if (clip == null) log.Error("Clip is null");
        else if (source == null) log.Error("AudioSource is null");
        else source.PlayOneShot(clip, Volume(volume));
    }

    /// <summary>Makes the holder's sound the source's own clip and starts it.</summary>
    public void PlayLong(AudioSource? source, AudioClipHolder? holder)
    {
        if (holder?.sound == null || source == null) return;
        source.Clip = holder.sound;
        source.Volume = Volume(holder.volume);
        source.Play();
    }

    private static float Volume(float volume) => PrefsCenter.IsSoundOn ? volume : 0;
}
