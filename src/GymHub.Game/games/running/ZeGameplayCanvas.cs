/*
 * Drives a run from ZeGameService.GameState. OnClickRetry lays the level, puts the runner back,
 * zeroes the score and sets GAMEPLAY; InternalUpdate then calls Playing each frame until a kill
 * zone or ZeGameplayService sets GAME_OVER. Results answers that state once and moves on to
 * GAME_RESULTS, which InternalUpdate ignores, so the results stay up until the state changes
 * again. The score lives in m_scoreValue and is copied to the record's Distance, where Results and
 * Save read it.
 */
using GymHub.Engine;
using GymHub.Engine.Platform;
using GymHub.Engine.UI;
using GymHub.Game.Hub;

namespace GymHub.Game.Running;

/// <summary>
/// The play screen and the heart of the game: it starts runs, counts the score every frame, and when a run ends
/// shows the results, keeps the best, saves the record, may show an advertisement and reports the end.
/// </summary>
public sealed class ZeGameplayCanvas : ZeCanvas
{
    /// <summary>
    /// Upper bound of the draw in Results; the advertisement is asked for only when the draw is 0.
    /// </summary>
    public const int AdOdds = 6;

    public SceneObject? m_medalObject;
    public SceneObject? m_scoreText;
    public SceneObject? m_medalText;
    public SceneObject? m_distanceText;
    public SceneObject? m_jumpButtonObject;
    public SceneObject? m_pauseButtonObject;
    public SceneObject? m_resultUI;
    public SceneObject? m_resultsBackground;
    public SceneObject? progressBar;
    public UIText? m_currentScoreText;
    public UIText? m_highScoreText;

    private UIText? m_scoreUiText;
    private UIText? m_medalUiText;
    private ZeGameService? m_gameService;
    private ZeActorService? m_actorService;
    private ZePlayer? m_playerActor;
    private int m_scoreValue;

    public int Score => m_scoreValue;

    protected override void InternalStart()
    {
        // Calls Hide before m_soundService is set, so the menu music that Hide starts stays silent
        // here.
        Register<ZeGameplayCanvas>();
        m_gameService = Services.GetService<ZeGameService>();
        m_actorService = Services.GetService<ZeActorService>();
        m_playerActor = m_actorService?.PlayerActor;
        m_scoreUiText = m_scoreText?.Get<UIText>();
        m_medalUiText = m_medalText?.Get<UIText>();
        // Register has just hidden the screen, so it is shown again, and the retry below starts
        // the first run without waiting for a click. The services must be fetched by then, as the
        // retry sets the game state.
        Show();
        OnClickRetry();
    }

    public override void Show()
    {
        progressBar?.SetActive(true);
        m_pauseButtonObject?.SetActive(true);
        m_medalText?.SetActive(true);
        m_distanceText?.SetActive(true);
        m_jumpButtonObject?.SetActive(true);
        m_medalObject?.SetActive(true);
        base.Show();
    }

    public override void Hide()
    {
        progressBar?.SetActive(false);
        m_medalText?.SetActive(false);
        m_distanceText?.SetActive(false);
        m_jumpButtonObject?.SetActive(false);
        m_pauseButtonObject?.SetActive(false);
        if (m_resultUI != null)
        {
            m_resultUI.SetActive(false);
            m_resultsBackground?.SetActive(false);
        }
        m_medalObject?.SetActive(false);
        base.Hide();
        // Leaving the screen brings the menu music back, so a caller that wants another track must
        // start it after Hide.
        m_soundService?.PlayMainMenuMusic();
    }

    /// <summary>
    /// Replays the current level, unlike OnClickStart, which returns to the first.
    /// </summary>
    public void OnClickRetry()
    {
        Services.GetService<ZeLevelService>()?.Respawn();
        m_playerActor?.Respawn();
        m_soundService?.PlayMedalSFX();
        StartFresh();
        if (m_gameService != null) m_gameService.GameState = ZeGameState.GAMEPLAY;
        progressBar?.SetActive(true);
        m_pauseButtonObject?.SetActive(true);
        // Odd levels get the second track, as in ZeLevelService.NextStage: LEVEL_ONE (1 % 2 = 1)
        // plays it, LEVEL_TWO the first. Without a level service, level 0 is assumed.
        if ((int)(Services.GetService<ZeLevelService>()?.m_currentLevelId ?? 0) % 2 == 1) m_soundService?.PlayGameplayMusic2();
        else m_soundService?.PlayGameplayMusic();
        Analytics.Current?.LogPlay("game_1_running");
    }

    /// <summary>
    /// Leaves the game state alone; GAMEPLAY has to be set elsewhere, as the character choice does
    /// on its start click.
    /// </summary>
    public void OnClickStart()
    {
        var levels = Services.GetService<ZeLevelService>();
        levels?.ResetStage();
        levels?.Respawn();
        m_playerActor?.Respawn();
        m_soundService?.PlayMedalSFX();
        StartFresh();
        m_canvasService?.NextCanvas();
        m_soundService?.PlayMainMenuMusic();
        // Comes after NextCanvas because Hide, run there if this screen is current, switches both
        // objects off.
        progressBar?.SetActive(true);
        m_pauseButtonObject?.SetActive(true);
    }

    /// <summary>
    /// Changes only the animation and the m_canJump flag; the physical jump comes from the
    /// platformer kit.
    /// </summary>
    public void OnClickJump() => m_playerActor?.Jump();

    public void OnClickPause() => Time.TimeScale = Time.TimeScale > 0 ? 0 : 1;

    public void OnClickHome()
    {
        // Leaving while paused would otherwise let the next scene load with time still stopped.
        Time.TimeScale = 1;
        Scenes.Load(SuperScene.Current?.superScene == SceneNames.TrainingMenu ? SceneNames.TrainingMenu : SceneNames.Map);
    }

    private void StartFresh()
    {
        if (m_scoreUiText != null) m_scoreUiText.Text = "0";
        // Stands only until Playing writes the shared medal total, which is not reset between
        // runs.
        if (m_medalUiText != null) m_medalUiText.Text = "0";
        m_scoreValue = 0;
        if (m_gameService != null) m_gameService.PlayerData.Distance = 0;
    }

    protected override void InternalUpdate()
    {
        if (m_gameService == null) return;
        switch (m_gameService.GameState)
        {
            case ZeGameState.GAMEPLAY:
                Playing(m_gameService.PlayerData);
                break;
            case ZeGameState.GAME_OVER:
                Results(m_gameService.PlayerData);
                break;
        }
    }

    private void Playing(ZePlayerData record)
    {
        // OnClickRetry does not put the results panel away itself; the calls here do so on the
        // run's first frame.
        m_jumpButtonObject?.SetActive(true);
        m_scoreText?.SetActive(true);
        m_medalObject?.SetActive(true);
        m_resultUI?.SetActive(false);
        m_resultsBackground?.SetActive(false);
        var dt = Time.DeltaTime;
        // One a frame, however long the frame (two past 0.8 s); nothing while paused.
        if (dt > 0) m_scoreValue += (int)(dt + 1.2f);
        if (m_scoreUiText != null) m_scoreUiText.Text = Number(m_scoreValue);
        if (m_medalUiText != null) m_medalUiText.Text = Number(record.GoldMedals);
        record.Distance = m_scoreValue;
    }

    private void Results(ZePlayerData record)
    {
        m_jumpButtonObject?.SetActive(false);
        m_pauseButtonObject?.SetActive(false);
        progressBar?.SetActive(false);
        m_scoreText?.SetActive(false);
        m_medalObject?.SetActive(false);
        m_resultUI?.SetActive(true);
        m_resultsBackground?.SetActive(true);
        if (m_currentScoreText != null) m_currentScoreText.Text = Number(record.Distance);
        // Raised before it is shown and saved, so a best run counts at once: with a best of 300
        // and a distance of 420, both texts read 420.
        if (record.LongestDistance < record.Distance) record.LongestDistance = record.Distance;
        if (m_highScoreText != null) m_highScoreText.Text = Number(record.LongestDistance);
        record.Save();
        // Makes the results a one-time step: left at GAME_OVER, the next frame would save and
        // report the same run again.
        m_gameService!.GameState = ZeGameState.GAME_RESULTS;
        if (Random.Range(0, AdOdds) == 0) AdsControl.Instance?.ShowInterstitial();
        var level = Services.GetService<ZeLevelService>()?.m_currentLevelId ?? ZeLevelId.LEVEL_TEST;
        // The enum's name is appended, as in "ZelGameOverLEVEL_TWO", so renaming a ZeLevelId
        // member renames the event.
        AnalyticsService.Of(Engine).CustomEvent("ZelGameOver" + level);
    }

    private static string Number(long n) => NumberText.Of(n);
}
