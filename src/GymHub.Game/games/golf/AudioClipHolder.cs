using GymHub.Engine;

namespace GymHub.Game.Golf;

/// <summary>A sound and the volume it plays at.</summary>
public sealed class AudioClipHolder
{
    public AudioClip? sound;
    public float volume = 1;
}
