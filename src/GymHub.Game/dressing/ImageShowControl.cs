using System.Globalization;
using GymHub.Engine;
using GymHub.Engine.Platform;
using GymHub.Engine.Rendering;
using GymHub.Engine.UI;
using GymHub.Game.Toolkit;

namespace GymHub.Game.Dressing;

/// <summary>The picture viewer after a photo: Save puts it in the gallery, Cancel only closes.</summary>
public sealed class ImageShowControl : GenericWindow
{
    public static ImageShowControl? imageShowControl;

    public Texture2D? currentImage;
    public UIRawImage? picture;

    /// <summary>The local clock the file names read; tests set a fixed one.</summary>
    public TimeProvider clock = TimeProvider.System;

    /// <summary>Where the last save went, for the viewer's note; null before any or after a failure.</summary>
    public string? savedPath;

    /// <summary>Told where the picture went (null when it could not be written).</summary>
    public Action<string?>? saved;

    public static ImageShowControl? Current => imageShowControl is { IsDestroyed: false } i ? i : null;

    protected override void OnCreate() => imageShowControl = this;

    public void Show(Texture2D image)
    {
        render(true);
        currentImage = image;
        if (picture != null) picture.Texture = image;
    }

    public void save()
    {
        if (currentImage != null)
        {
            savedPath = Gallery.Of(Engine).SavePicture(currentImage, ScreenShotName(currentImage.Width, currentImage.Height));
            saved?.Invoke(savedPath);
        }
        render(false);
    }

    public void cancel() => render(false);

    public string ScreenShotName(int width, int height) =>
        string.Format(CultureInfo.InvariantCulture, "screen_{0}x{1}_{2}.png", width, height,
            clock.GetLocalNow().ToString("yyyy-MM-dd_HH-mm-ss", CultureInfo.InvariantCulture));
}
