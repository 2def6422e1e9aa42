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

    protected override void OnStart() => Show();

    public void Toggle()
    {
        PrefsCenter.IsSoundOn = !PrefsCenter.IsSoundOn;
        Show();
    }

    private void Show()
    {
        if (icon != null) icon.Sprite = PrefsCenter.IsSoundOn ? soundOn : soundOff;
    }
}
