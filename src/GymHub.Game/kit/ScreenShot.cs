using System.Collections;
using System.Globalization;
using GymHub.Engine;
using GymHub.Engine.Rendering;

namespace GymHub.Game.Kit;

/// <summary>Grabs the finished picture of a frame, as a texture or as a PNG under the data folder's "screenshots".</summary>
public sealed class ScreenShot : Component
{
    public const string Folder = "screenshots";

    public static ScreenShot? screenShot;

    public Texture2D? snapshot;

    /// <summary>The local clock the file names read; tests set a fixed one.</summary>
    public TimeProvider clock = TimeProvider.System;

    public static ScreenShot? Current => screenShot is { IsDestroyed: false } s ? s : null;

    protected override void OnStart() => screenShot = this;

    /// <summary>Drops the last snapshot and takes a new one once this frame is drawn.</summary>
    public void takeScreenShot()
    {
        snapshot = null;
        StartRoutine(Grab());
    }

    private IEnumerator Grab()
    {
        yield return Wait.EndOfFrame;
        snapshot = Engine.Rendering.Capture.Take();
    }

    /// <summary>Writes this frame's picture to <see cref="ScreenShotName"/>, creating the folder; done gets the path, or null.</summary>
    public void SaveScreenShot(Action<string?>? done = null) =>
        Engine.Rendering.Capture.ToFile(ScreenShotName(Engine.ScreenWidth, Engine.ScreenHeight), done);

    public string ScreenShotName(int width, int height) =>
        string.Format(CultureInfo.InvariantCulture, "{0}/{1}/screen_{2}x{3}_{4}.png", Engine.Paths.DataFolder, Folder, width, height,
            clock.GetLocalNow().ToString("yyyy-MM-dd_HH-mm-ss", CultureInfo.InvariantCulture));
}
