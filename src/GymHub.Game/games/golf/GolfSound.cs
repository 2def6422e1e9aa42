using GymHub.Game.Kit;

namespace GymHub.Game.Golf;

/// <summary>
/// Golf's one sound switch: the stored setting ("IsSoundOn"), the shared music and effect volumes and the speaker
/// buttons all say the same, whichever button the player pressed.
/// </summary>
public static class GolfSound
{
    public static void Set(bool on)
    {
        PrefsCenter.IsSoundOn = on;
        PlayMusic.volume = PlaySFX.volume = on ? 1 : 0;
        MuteControl.Muted = !on;
    }

    /// <summary>After the speaker flipped the volumes: the stored setting follows.</summary>
    public static void FollowSpeaker() => PrefsCenter.IsSoundOn = !MuteControl.Muted;
}
