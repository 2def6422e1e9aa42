using GymHub.Engine;
using GymHub.Engine.Rendering;
using GymHub.Engine.UI;

namespace GymHub.Game.Kit;

/// <summary>
/// The speaker button: one tap silences music and effects together, the next brings both back. It reads the stored
/// volumes when it appears, and a fresh install (nothing stored yet) reads as muted.
/// </summary>
public sealed class MuteControl : Component
{
    public static bool Muted;

    public Sprite? onGraphic;
    public Sprite? offGraphic;
    public bool previousMuted;

    /// <summary>The image that shows the state; the object's own image when not set.</summary>
    public UIImage? graphic;

    protected override void OnEnable()
    {
        graphic ??= Get<UIImage>();
        PlayMusic.volume = Store.GetFloat(PlayMusic.VolumeKey, 0);
        PlaySFX.volume = Store.GetFloat(PlaySFX.VolumeKey, 0);
        Muted = PlayMusic.volume == 0;
        Show();
    }

    protected override void OnFrame()
    {
        if (Muted != previousMuted) Show();
    }

    public void toggle()
    {
        Muted = PlayMusic.volume != 0;
        PlayMusic.volume = PlaySFX.volume = Muted ? 0 : 1;
        Show();
    }

    private void Show()
    {
        previousMuted = Muted;
        if (graphic != null) graphic.Sprite = Muted ? offGraphic : onGraphic;
    }
}
