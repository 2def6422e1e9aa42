namespace GymHub.Game.Running;

/// <summary>Registers the results screen; the play screen shows the results itself.</summary>
public sealed class ZeGameResultsCanvas : ZeCanvas
{
    protected override void InternalStart() => Register<ZeGameResultsCanvas>();
}
