using GymHub.Engine;
using GymHub.Engine.UI;
using GymHub.Game.Kit;

namespace GymHub.Game.Backflip;

/// <summary>Draws the transition band: its image fades in and out with the band's cover.</summary>
public sealed class TransitionCover : Component
{
    private TransitionBand? _band;
    private UIImage? _image;

    protected override void OnStart()
    {
        _band = Get<TransitionBand>();
        _image = Get<UIImage>();
    }

    protected override void OnLateFrame()
    {
        if (_band == null || _image == null) return;
        _image.Color = _image.Color with { A = _band.Cover * 0.85f };
        _image.Enabled = _band.Cover > 0;
    }
}
