namespace GymHub.Engine;

/// <summary>What a backend gives the engine: input once per frame, an audio device and a way to open web links.</summary>
public interface IPlatform
{
    /// <summary>Fills the frame's raw input: screen size, pointer contacts (y up), keys, wheel.</summary>
    void PollInput(RawInput raw);

    IAudioDevice Audio { get; }

    /// <summary>Opens a checked http or https URL in the system's browser.</summary>
    void LaunchLink(string url);
}
