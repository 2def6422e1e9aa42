using GymHub.Engine;

namespace GymHub.Game.Running;

/// <summary>Registers the scene's services in their order: each may use only those before it while it is created.</summary>
public sealed class ZeGameInitialiser : Component
{
    protected override void OnCreate()
    {
        var services = ZeServices.Instance(Engine);
        services.RegisterService<ZeGameService>();
        services.RegisterService<ZeSoundService>();
        services.RegisterService<ZeGameSettingsService>();
        services.RegisterService<ZeDebugService>();
        services.RegisterService<ZeGameplayService>();
        services.RegisterService<ZeCanvasService>();
        services.RegisterService<ZeActorService>();
        services.RegisterService<ZeLevelService>();
    }
}
