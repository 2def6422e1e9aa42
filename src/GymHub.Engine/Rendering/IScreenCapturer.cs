namespace GymHub.Engine.Rendering;

/// <summary>A backend that can read back the picture it last presented.</summary>
public interface IScreenCapturer
{
    /// <summary>The last presented frame at the screen's size, y up like every engine image.</summary>
    Texture2D Capture();
}
