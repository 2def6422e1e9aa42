using GymHub.Engine.Physics;

namespace GymHub.Game.Running;

/// <summary>
/// A medal along the strip: touching it adds one to the shared total and hides it. Hidden, its updates stop, so it
/// stays collected until its piece is laid again.
/// </summary>
public sealed class ZeMedal : ZeAi
{
    private ZeGameService? m_gameService;
    private ZeSoundService? m_soundService;
    private bool m_hasCollided;

    public bool HasCollided => m_hasCollided;

    protected override void InternalStart()
    {
        m_gameService = Services.GetService<ZeGameService>();
        m_soundService = Services.GetService<ZeSoundService>();
    }

    protected override void InternalUpdate()
    {
        var state = m_gameService?.GameState;
        if (!m_hasCollided && state == ZeGameState.GAMEPLAY && !Object.ActiveSelf) Object.SetActive(true);
        if (state == ZeGameState.GAME_RESULTS) m_hasCollided = false;
        if (m_status != ZeActorStatus.eACTIVE) Enabled = false;
    }

    protected override void OnTriggerEnter(Collider2D other)
    {
        if (!other.CompareTag(ZePlayer.PlayerTag) || m_gameService == null) return;
        m_gameService.PlayerData.GoldMedals += 1;
        m_soundService?.PlayMedalSFX();
        Object.SetActive(false);
        m_hasCollided = true;
    }
}
