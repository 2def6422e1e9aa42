/*
 * Holds the two audio sources of the uneven bars routine and picks their clips by enum value. On
 * start the component registers itself as the shared instance and files its clip fields in
 * dictionaries under the enum names. PlaySound and PlayMusic then look clips up by those names, so
 * they depend on OnStart having run.
 */
using GymHub.Engine;

namespace GymHub.Game.Championship.UnevenBars;

/// <summary>The routine's music and effects: one player swaps the music, the other plays effects over it.</summary>
public sealed class UnevenBarSoundManager : Component
{
    public enum Music { Gameplay = 0, Gameover = 1 }

    public enum SFX { Trick = 0, Land = 1, Fall = 2 }

    private static UnevenBarSoundManager? _instance;

    public AudioSource? musicSource;
    public AudioSource? sfxSource;
    public AudioClip? gameplayMusic;
    public AudioClip? gameoverMusic;
    public AudioClip? trickSFX;
    public AudioClip? landSFX;
    public AudioClip? fallSFX;

    public readonly Dictionary<string, AudioClip?> musicClips = new();
    public readonly Dictionary<string, AudioClip?> audioClips = new();

    /// <summary>
    /// Gives null before the component has started and again once it is destroyed, so callers must
    /// allow for null.
    /// </summary>
    public static UnevenBarSoundManager? Instance => _instance is { IsDestroyed: false } s ? s : null;

    protected override void OnStart()
    {
        _instance = this;
        musicClips[nameof(Music.Gameplay)] = gameplayMusic;
        musicClips[nameof(Music.Gameover)] = gameoverMusic;
        audioClips[nameof(SFX.Trick)] = trickSFX;
        audioClips[nameof(SFX.Land)] = landSFX;
        audioClips[nameof(SFX.Fall)] = fallSFX;
    }

    public void PlaySound(SFX sound)
    {
        if (sfxSource != null && audioClips.TryGetValue(sound.ToString(), out var clip)) sfxSource.PlayOneShot(clip);
    }

    public void PlayMusic(Music sound)
    {
        if (musicSource == null) return;
        musicSource.Stop();
        // A missing key gives null, which replaces the previous clip rather than leaving the old
        // music in place.
        musicSource.Clip = musicClips.GetValueOrDefault(sound.ToString());
        // The game-over piece is a jingle: once is enough.
        musicSource.Loop = sound == Music.Gameplay;
        musicSource.Play();
    }
}
