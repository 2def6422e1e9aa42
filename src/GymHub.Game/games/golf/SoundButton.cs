using GymHub.Engine;
using GymHub.Engine.Rendering;
using GymHub.Engine.UI;

namespace GymHub.Game.Golf;

/// <summary>The speaker button: flips the golf sound setting ("IsSoundOn") and shows which way it stands.</summary>
public sealed class SoundButton : Component
{
    public UIImage? icon;
    public Sprite? soundOn;
    public Sprite? soundOff;

    private bool shown;

    protected override void OnStart() => Show();

    // The setting also changes elsewhere (the first start, the game-over card): follow it.
    protected override void OnFrame()
    {
        if (shown != PrefsCenter.IsSoundOn) Show();
    }

    public void Toggle()
    {
        PrefsCenter.IsSoundOn = !PrefsCenter.IsSoundOn;
        Show();
    }

    private void Show()
    {
        shown = PrefsCenter.IsSoundOn;
        if (icon != null) icon.Sprite = shown ? soundOn : soundOff;
    }
}
