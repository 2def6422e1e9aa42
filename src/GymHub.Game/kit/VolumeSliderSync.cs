using GymHub.Engine;
using GymHub.Engine.UI;

namespace GymHub.Game.Kit;

/// <summary>Keeps the volume sliders in step with the shared volumes when something else (the mute button) changes them.</summary>
public sealed class VolumeSliderSync : Component
{
    private Slider? _music;
    private Slider? _effects;

    protected override void OnStart()
    {
        _music = Object.Find("Music Slider")?.Get<Slider>();
        _effects = Object.Find("Effects Slider")?.Get<Slider>();
    }

    protected override void OnFrame()
    {
        if (_music != null && _music.Value != PlayMusic.volume) _music.SetValueWithoutNotify(PlayMusic.volume);
        if (_effects != null && _effects.Value != PlaySFX.volume) _effects.SetValueWithoutNotify(PlaySFX.volume);
    }
}
