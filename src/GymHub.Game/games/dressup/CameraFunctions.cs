using System.Collections;
using GymHub.Engine;
using GymHub.Engine.Rendering;

namespace GymHub.Game.DressUp;

/// <summary>
/// Writes a picture of the screen, or of a part of it, as a JPEG in the data folder once the frame is drawn. A
/// picture that cannot be written is logged and play goes on.
/// </summary>
public sealed class CameraFunctions : Component
{
    public static CameraFunctions? Instance;

    /// <summary>The local clock the file names read; tests set a fixed one.</summary>
    public TimeProvider clock = TimeProvider.System;

    /// <summary>The last file written, or null when the last picture failed.</summary>
    public string? lastFile;

    public static CameraFunctions? Current => Instance is { IsDestroyed: false } c ? c : null;

    protected override void OnCreate() => Instance = this;

    /// <param name="albumName">Accepted for callers that name one; pictures are not sorted into albums.</param>
    /// <param name="screenArea">Pixels from the bottom-left; all zero takes the whole screen.</param>
    public static void SaveScreenshot(string fileName, string albumName, Rect screenArea)
    {
        if (Current is not { } camera) return;
        camera.Log.Info("Save screenshot to gallery " + fileName);
        var area = screenArea == default ? new Rect(0, 0, camera.Engine.ScreenWidth, camera.Engine.ScreenHeight) : screenArea;
        camera.StartRoutine(camera.Capture(fileName, area));
    }

    private IEnumerator Capture(string fileName, Rect area)
    {
        yield return Wait.EndOfFrame;
        var picture = Crop(Engine.Rendering.Capture.Take(), area);
        var path = Path.Combine(Engine.Paths.DataFolder, PhotoName.For(fileName, clock.GetLocalNow().DateTime));
        try
        {
            ImageFile.Save(picture, path);
            lastFile = path;
            Log.Info($"photo written to '{path}'");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            lastFile = null;
            Log.Error($"could not write the photo '{path}': {e.Message}");
        }
    }

    /// <summary>The part of the picture inside the area, clamped to the picture.</summary>
    private static Texture2D Crop(Texture2D screen, Rect area)
    {
        var x0 = Math.Clamp((int)area.X, 0, screen.Width - 1);
        var y0 = Math.Clamp((int)area.Y, 0, screen.Height - 1);
        var w = Math.Clamp((int)area.Width, 1, screen.Width - x0);
        var h = Math.Clamp((int)area.Height, 1, screen.Height - y0);
        if (x0 == 0 && y0 == 0 && w == screen.Width && h == screen.Height) return screen;
        var part = new Texture2D(w, h);
        // Rows are stored from the top; the area counts from the bottom.
        var top = screen.Height - (y0 + h);
        for (var row = 0; row < h; row++)
            Array.Copy(screen.Pixels, ((top + row) * screen.Width + x0) * 4, part.Pixels, row * w * 4, w * 4);
        part.MarkChanged();
        return part;
    }
}
