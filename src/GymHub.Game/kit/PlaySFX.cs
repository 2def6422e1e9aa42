using GymHub.Engine;

namespace GymHub.Game.Kit;

/// <summary>
/// The scene's effect player. Every effect gets its own audio source, so overlapping effects never cut each other;
/// finished sources are swept each frame. The effects volume is class-wide and stored under "SFXVolume".
/// </summary>
public sealed class PlaySFX : Component
{
    public const string VolumeKey = "SFXVolume";

    public static PlaySFX? playSFX;

    /// <summary>The effects volume every scene shares, 0 or 1 in practice.</summary>
    public static float volume = 1;

    public AudioClip[] audioClips = [];
    public List<AudioSource> audioSources = new();
    public float maxWorldDistance = 30;
    public float previousVolume;

    /// <summary>The current scene's player, or null when there is none alive.</summary>
    public static PlaySFX? Current => playSFX is { IsDestroyed: false } p ? p : null;

    protected override void OnCreate()
    {
        playSFX = this;
        if (!Store.HasKey(VolumeKey)) Store.SetFloat(VolumeKey, 1);
        volume = Store.GetFloat(VolumeKey);
        previousVolume = volume;
    }

    /// <summary>Plays effect number <paramref name="clip"/> of <see cref="audioClips"/>.</summary>
    public AudioSource? PlaySfx(int clip)
    {
        if (clip >= 0 && clip < audioClips.Length) return PlayAudioClip(audioClips[clip], false, null, false);
        Log.Warn($"'{Object.Path}' has no effect number {clip}");
        return null;
    }

    /// <summary>Plays a clip on a new source; the 3D flag and the source transform do not change the volume.</summary>
    public AudioSource? PlayAudioClip(AudioClip? clip, bool is3D, Transform? from, bool randomPitch)
    {
        if (clip == null) return null;
        var source = Object.Add<AudioSource>();
        source.Clip = clip;
        source.Loop = false;
        source.Volume = volume;
        if (randomPitch) source.Pitch = Random.Range(0.85f, 1.15f);
        source.Play();
        audioSources.Add(source);
        return source;
    }

    public void updateVolume(AudioSource source, bool is3D, Transform? from) => source.Volume = volume;

    protected override void OnFrame()
    {
        for (var i = audioSources.Count - 1; i >= 0; i--)
        {
            var s = audioSources[i];
            if (s.IsPlaying) continue;
            if (!s.IsDestroyed) Destroy(s);
            audioSources.RemoveAt(i);
        }
        if (volume == previousVolume) return;
        previousVolume = volume;
        Store.SetFloat(VolumeKey, volume);
        foreach (var s in audioSources) s.Volume = volume;
    }
}
