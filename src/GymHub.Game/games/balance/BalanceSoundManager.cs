/*
 * Plays the game's effects through one AudioSource: the Make methods hand their clip to Play,
 * which swaps it in and starts it with looping off. The growing sound alone is set to loop, so it
 * goes on until StopSound ends it or another effect takes the source. Muting sets the volume and
 * nothing else, so clips are still started while silent.
 */
using GymHub.Engine;

namespace GymHub.Game.Balance;

/// <summary>The balance game's effects, one at a time on one source: a new one cuts off the last.</summary>
public sealed class BalanceSoundManager : BalanceSingleton<BalanceSoundManager>
{
    public AudioClip? clickSound;
    public AudioClip? gameOverSound;
    public AudioClip? fallSound;
    public AudioClip? deadSound;
    public AudioClip? scoreSound;
    public AudioClip? growSound;
    public AudioClip? landingSound;
    public AudioSource? mySources;

    public void MakeClickSound() => Play(clickSound);
    public void MakeFallSound() => Play(fallSound);
    public void MakeDeadSound() => Play(deadSound);
    public void MakeScoreSound() => Play(scoreSound);
    public void MakeLandingSound() => Play(landingSound);
    public void MakeGameOverSound() => Play(gameOverSound);

    public void MakeGrowSound()
    {
        // Play clears Loop, so the flag is set after it; the other way round the clip would sound
        // once.
        Play(growSound);
        if (mySources != null) mySources.Loop = true;
    }

    public void StopGrowSound() => StopSound();

    public void MakeSound() => mySources?.Play();

    public void StopSound()
    {
        if (mySources == null) return;
        mySources.Stop();
        mySources.Loop = false;
    }

    public void EnableSound()
    {
        if (mySources != null) mySources.Volume = 1;
    }

    public void DisableSound()
    {
        if (mySources != null) mySources.Volume = 0;
    }

    private void Play(AudioClip? clip)
    {
        if (mySources == null) return;
        mySources.Loop = false;
        mySources.Clip = clip;
        mySources.Play();
    }
}
