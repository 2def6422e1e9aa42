using GymHub.Engine;
using GymHub.Engine.UI;

namespace GymHub.Game.Cooking;

/// <summary>Colours what is cooking by how far its dish's timer has gone: pale at the start, golden, dark when burnt.</summary>
public sealed class TimerTint : Component
{
    public ModeBase? mode;
    public Color raw = Color.White;
    public Color done = Color.White;
    public Color burnt = Color.White;

    private UIImage? _image;

    protected override void OnStart() => _image = Get<UIImage>();

    protected override void OnFrame()
    {
        if (_image == null || mode?.timer is not { height: > 0 } timer) return;
        var f = timer.current / timer.height;
        _image.Color = f < 0.7f ? Color.Lerp(raw, done, f / 0.7f) : Color.Lerp(done, burnt, (f - 0.7f) / 0.3f);
    }
}
