/*
 * Checks the runner's position each frame of a run and ends the run once she is below FloorY or
 * left of BackX. Ending it sets GAME_OVER, which ZeGameplayCanvas answers with the results.
 */
namespace GymHub.Game.Running;

/// <summary>Ends the run when the runner leaves the playfield, below or far behind.</summary>
public sealed class ZeGameplayService : ZeService
{
    public const float FloorY = -170;
    public const float BackX = -570;

    private ZeActorService? m_actorService;
    private ZeGameService? m_gameService;

    protected override void InternalStart()
    {
        m_actorService = Services.GetService<ZeActorService>();
        m_gameService = Services.GetService<ZeGameService>();
    }

    protected override void InternalUpdate()
    {
        if (m_gameService is not { GameState: ZeGameState.GAMEPLAY } || m_actorService?.PlayerActor is not { } player) return;
        var at = player.Transform.Position;
        if (at.Y < FloorY || at.X < BackX) DoGameover();
    }

    /// <summary>
    /// Saves the record as it stands; the longest distance is raised later, in
    /// ZeGameplayCanvas.Results, which saves again.
    /// </summary>
    public void DoGameover()
    {
        m_gameService!.GameState = ZeGameState.GAME_OVER;
        m_gameService.PlayerData.Save();
    }
}
