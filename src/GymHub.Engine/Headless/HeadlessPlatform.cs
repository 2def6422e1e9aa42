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

    /// <summary>Links the game asked the browser to open; nothing is launched.</summary>
    public List<string> Links { get; } = new();

    public void LaunchLink(string url) => Links.Add(url);

    public void PollInput(RawInput raw)
    {
        Raw.CopyTo(raw);
        Raw.ClearEvents();
    }

    public void MovePointer(Vector2 p) => Raw.Pointer = p;
}
