/*
 * Plays the routine's music and effects through one shared AudioSource: music replaces the
 * source's clip, while effects go out as one-shots that leave it alone. Without a player, each
 * call does nothing.
 */
using GymHub.Engine;

namespace GymHub.Game.Championship.Shell;

/// <summary>The routine's music and its three effects, played over whatever sounds.</summary>
public sealed class SoundManager : Component
{
    public static SoundManager? instance;

    public AudioClip? sfxSuccess;
    public AudioClip? sfxFail;
    public AudioClip? sfxTrick;
    public AudioClip? Gameplay;
    public AudioClip? Gameover;
    public AudioSource? player;

    public static SoundManager? Current => instance is { IsDestroyed: false } s ? s : null;

    protected override void OnCreate()
    {
        instance = this;
        // Looks on its own object only when no player was assigned.
        player ??= Get<AudioSource>();
    }

    public void PlayMusicGameplay() => PlayMusic(Gameplay, loop: true);
    public void PlayMusicGameover() => PlayMusic(Gameover, loop: false);
    public void PlaySuccess() => player?.PlayOneShot(sfxSuccess);
    public void PlayFail() => player?.PlayOneShot(sfxFail);
    public void PlayTrick() => player?.PlayOneShot(sfxTrick);

    /// <summary>
    /// Loop is set on each call because the source is reused; otherwise the game-over piece would
    /// inherit the gameplay music's looping.
    /// </summary>
    private void PlayMusic(AudioClip? clip, bool loop)
    {
        if (player == null) return;
        player.Clip = clip;
        player.Loop = loop;
        player.Play();
    }
}
