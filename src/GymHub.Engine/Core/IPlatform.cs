namespace GymHub.Engine;

/// <summary>What a backend gives the engine: input once per frame and an audio device.</summary>
public interface IPlatform
{
    /// <summary>Fills the frame's raw input: screen size, pointer contacts (y up), keys, wheel.</summary>
    void PollInput(RawInput raw);

    IAudioDevice Audio { get; }
}
