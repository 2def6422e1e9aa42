namespace GymHub.Game.Running;

/// <summary>Registers the settings screen; its volumes are kept for the screen's shape and read by nothing.</summary>
public sealed class ZeGameSettingsCanvas : ZeCanvas
{
    public int SFXVolume { get; set; }
    public int BackgroundVolume { get; set; }

    protected override void InternalStart() => Register<ZeGameSettingsCanvas>();
}
