using GymHub.Engine.Physics;

namespace GymHub.Game.Running;

/// <summary>What the three killing triggers share: touching the runner ends the run with the kill sound and the game-over music.</summary>
public abstract class ZeKillZone : ZeAi
{
    protected ZeGameService? m_gameService;
    protected ZeSoundService? m_soundService;

    /// <summary>Whether a touch in this game state kills.</summary>
    protected abstract bool KillsIn(ZeGameState state);

    protected override void InternalStart()
    {
        m_gameService = Services.GetService<ZeGameService>();
        m_soundService = Services.GetService<ZeSoundService>();
    }

    protected override void OnTriggerEnter(Collider2D other)
    {
        if (!other.CompareTag(ZePlayer.PlayerTag) || m_gameService == null || !KillsIn(m_gameService.GameState)) return;
        m_gameService.GameState = ZeGameState.GAME_OVER;
        m_soundService?.PlayKillSFX();
        m_soundService?.PlayGameOverMusic();
    }
}
