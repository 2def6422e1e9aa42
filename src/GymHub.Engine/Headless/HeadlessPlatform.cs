using System.Numerics;

namespace GymHub.Engine.Headless;

/// <summary>A backend with no window: input is scripted, sound is recorded.</summary>
public sealed class HeadlessPlatform : IPlatform
{
    public HeadlessPlatform(int width, int height)
    {
        Raw.ScreenWidth = width;
        Raw.ScreenHeight = height;
    }

    /// <summary>The input the next frames will see; tests change it between frames.</summary>
    public RawInput Raw { get; } = new();

    public RecordingAudioDevice Recorder { get; } = new();
    public IAudioDevice Audio => Recorder;

    public void PollInput(RawInput raw)
    {
        Raw.CopyTo(raw);
        Raw.ClearEvents();
    }

    public void MovePointer(Vector2 p) => Raw.Pointer = p;
}
