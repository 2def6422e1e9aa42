/*
 * Keeps the score label current during a run and fills the game-over panel once the gymnast has
 * fallen. OnStart begins a fresh run on the shared BalanceGameManager and remembers the best score
 * from before it. The player controller calls GameOver at the end of the fall, when the manager
 * has already saved the score.
 */
using GymHub.Engine;
using GymHub.Engine.UI;
using GymHub.Game.Hub;
using GymHub.Game.Kit;

namespace GymHub.Game.Balance;

/// <summary>The score while playing, and the game-over panel with the best score, "NEW BEST" and confetti.</summary>
public sealed class BalanceGameUI : Component
{
    public const int AdOdds = 4;

    public SceneObject? gameOverPanel;
    public Button? playButton;
    public Button? homeButton;
    public UIText? scoreText;
    public UIText? resultScore;
    public UIText? resultBestScore;
    public SceneObject? confetti;
    public SceneObject? newBestScore;
    public int previousBest;

    protected override void OnStart()
    {
        var game = BalanceGameManager.Current;
        game?.BeginRun();
        gameOverPanel?.SetActive(false);
        playButton?.OnClick.Add(() => game?.Restart());
        homeButton?.OnClick.Add(() => game?.Quit());
        previousBest = game?.bestScore ?? 0;
        ShowScore();
    }

    protected override void OnFrame() => ShowScore();

    public void GameOver()
    {
        var game = BalanceGameManager.Current;
        var score = game?.score ?? 0;
        gameOverPanel?.SetActive(true);
        if (resultScore != null) resultScore.Text = NumberText.Of(score);
        if (resultBestScore != null) resultBestScore.Text = NumberText.Of(Store.GetInt(BalanceGameManager.BestKey));
        // The saved best already includes this score, so the comparison uses the value remembered
        // earlier: after a best of 7, a 9 counts as new and another 7 does not.
        var best = score > previousBest;
        confetti?.SetActive(best);
        newBestScore?.SetActive(best);
        if (best)
        {
            PlaySFX.Current?.PlaySfx(1);
            PlaySFX.Current?.PlaySfx(2);
        }
        previousBest = game?.bestScore ?? previousBest;
        if (Random.Range(0, AdOdds) == 0) AdsControl.Instance?.showAds();
    }

    private void ShowScore()
    {
        if (scoreText != null) scoreText.Text = NumberText.Of(BalanceGameManager.Current?.score ?? 0);
    }
}
