namespace GymHub.Game.Running;

/// <summary>Two volume settings kept for the screens; the audio players do not read them.</summary>
public sealed class ZeGameSettingsService : ZeService
{
    public int SFXVolume { get; set; }
    public int BackgroundMusicVolume { get; set; }
}
