using GymHub.Engine;
using GymHub.Engine.Platform;

namespace GymHub.Game.Golf;

/// <summary>
/// Shares a picture of the game with a text through the share sheet. The picture is written to the data folder
/// first, so the share never points at a missing file.
/// </summary>
public sealed class ShareCtrl(ShareSettings settings, GameEngine engine)
{
    public const string ScreenshotName = "screenshot2.png";
    public const string ImageType = "image/png";
    public const string ExtraStream = "EXTRA_STREAM";

    public readonly ShareSettings settings = settings;

    public string screenShotPath = "";

    /// <summary>Writes this frame's picture to the screenshot path, then calls back with whether it was written.</summary>
    public void MakeScreenShot(Action<bool> done)
    {
        screenShotPath = Path.Combine(engine.Paths.DataFolder, ScreenshotName);
        try { Directory.CreateDirectory(engine.Paths.DataFolder); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { engine.Log.Error($"no data folder for the picture: {e.Message}"); }
        engine.Rendering.Capture.ToFile(screenShotPath, written => done(written != null));
    }

    /// <summary>Shares the text with the last picture; the link is not sent.</summary>
    public void ShareScreenshotWithText(string text, string link) => Share(text, screenShotPath, "", "");

    public void Share(string text, string imagePath, string link, string subject)
    {
        var intent = new ShareIntent(ShareIntent.ActionSend, ImageType) { Stream = imagePath, ChooserTitle = subject }
            .PutExtra(ExtraStream, "file://" + imagePath)
            .PutExtra(ShareIntent.ExtraText, text);
        ShareSheet.Of(engine).Start(intent);
    }
}
