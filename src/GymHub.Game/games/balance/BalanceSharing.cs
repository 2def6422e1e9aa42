using GymHub.Engine;
using GymHub.Engine.Platform;
using GymHub.Engine.UI;

namespace GymHub.Game.Balance;

/// <summary>
/// The Share button: the screen goes to a file in the data folder, and once the frame is drawn the share sheet gets
/// the text, with the picture when the file is there (without it, the text alone is shared).
/// </summary>
public sealed class BalanceSharing : Component
{
    public const string Sharing = "Sharing";
    public const string Text = "Wow ! So exciting this game !";

    public Button? shareButton;
    public string screenshotFilename = "ScreenShot.png";

    /// <summary>Told where the share went, for the screen's note.</summary>
    public Action<string?>? shared;

    protected override void OnStart() => shareButton?.OnClick.Add(Share);

    public void Share()
    {
        BalanceSoundManager.Current?.MakeClickSound();
        // Only the name is taken, so the picture always lands in the data folder.
        var path = Path.Combine(Engine.Paths.DataFolder, Path.GetFileName(screenshotFilename));
        // An old picture must not go out in place of this one.
        try { File.Delete(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { Log.Warn($"could not remove the last picture: {e.Message}"); }
        Engine.Rendering.Capture.ToFile(path, _ => Send(path));
    }

    private void Send(string path)
    {
        Log.Info(path);
        var intent = new ShareIntent(ShareIntent.ActionSend, "image/*")
            .PutExtra(ShareIntent.ExtraSubject, Sharing)
            .PutExtra(ShareIntent.ExtraTitle, Sharing)
            .PutExtra(ShareIntent.ExtraText, Text);
        var exists = File.Exists(path);
        Log.Info("File exist : " + exists);
        if (exists) intent.Stream = path;
        var sheet = ShareSheet.Of(Engine);
        sheet.Start(intent);
        shared?.Invoke(sheet.LastFolder);
    }
}
