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
        raw.ScreenWidth = Raw.ScreenWidth;
        raw.ScreenHeight = Raw.ScreenHeight;
        raw.Pointer = Raw.Pointer;
        raw.PrimaryHeld = Raw.PrimaryHeld;
        raw.SecondaryHeld = Raw.SecondaryHeld;
        raw.Wheel = Raw.Wheel;
        Raw.Wheel = 0;
        raw.Fingers.Clear();
        raw.Fingers.AddRange(Raw.Fingers);
        Array.Copy(Raw.Keys, raw.Keys, raw.Keys.Length);
    }

    public void MovePointer(Vector2 p) => Raw.Pointer = p;
}
