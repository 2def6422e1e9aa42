using GymHub.Engine;
using GymHub.Engine.Rendering;
using GymHub.Engine.UI;

namespace GymHub.Game.Kit;

/// <summary>
/// The speaker button of the pause panel: one tap silences the whole game, the next brings it back. It is the same
/// process-wide volume the championship's sound button sets, and it reads that volume whenever the panel opens, so a
/// mute made in another game shows here as it is.
/// </summary>
public sealed class SoundToggle : Component
{
    public UIImage? icon;
    public Sprite? onSprite;
    public Sprite? offSprite;

    protected override void OnEnable() => Show();

    public void Toggle()
    {
        Engine.Audio.Volume = Engine.Audio.Volume != 0 ? 0 : 1;
        Show();
    }

    private void Show()
    {
        if (icon != null) icon.Sprite = Engine.Audio.Volume != 0 ? onSprite : offSprite;
    }
}
