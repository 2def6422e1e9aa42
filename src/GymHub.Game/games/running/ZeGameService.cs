/*
 * Holds the player record and the game state that the play screen, kill zones, medals and level
 * strips consult. The record is created and loaded in the awake step, so PlayerData is null before
 * that.
 */
namespace GymHub.Game.Running;

/// <summary>Owns the player record and the game state.</summary>
public sealed class ZeGameService : ZeService
{
    private ZePlayerData? m_playerData;

    public ZePlayerData PlayerData => m_playerData!;

    public ZeGameState GameState { get; set; } = ZeGameState.NONE;

    protected override void InternalAwake()
    {
        base.InternalAwake();
        m_playerData = new ZePlayerData(Engine);
        m_playerData.Load();
    }

    public void SaveData() => PlayerData.Save();

    public void LoadData() => PlayerData.Load();

    public bool IsGameover() => GameState == ZeGameState.GAME_OVER;
}
