using GymHub.Engine;

namespace GymHub.Game.Kit;

/// <summary>Plays one effect once, before the first frame or on the second, then switches itself off.</summary>
public sealed class PlayTCISFX : Component
{
    public AudioClip? sfx;
    public bool playOnStart;
    public bool firstFrame;

    protected override void OnStart()
    {
        if (playOnStart) Play();
    }

    protected override void OnFrame()
    {
        if (!firstFrame)
        {
            firstFrame = true;
            return;
        }
        Play();
    }

    private void Play()
    {
        PlaySFX.Current?.PlayAudioClip(sfx, false, Transform, false);
        Enabled = false;
    }
}
