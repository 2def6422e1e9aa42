using GymHub.Game.Hub;

namespace GymHub.Game.Balance;

/// <summary>
/// The balance game's state, kept for the whole game: whether a beam may grow, pause, game over, the score and the
/// best. The music plays in the balance scenes only and keeps its place between them.
/// </summary>
public sealed class BalanceGameManager : BalanceSingleton<BalanceGameManager>
{
    public const string BestKey = "BestScore";

    public bool soundOn = true;
    public bool isPause;
    public bool isGameOver;
    public bool isGrowable = true;
    public int score;
    public int bestScore;

    private GymHub.Engine.AudioSource? _music;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!IsKept) return;
        // Read at creation, so the first game-over panel compares with the stored best and not with 0.
        bestScore = Store.GetInt(BestKey);
        _music = Get<GymHub.Engine.AudioSource>();
    }

    protected override void OnStart()
    {
        if (!soundOn) _music?.Stop();
    }

    /// <summary>A new "BalanceGame" begins: nothing of the last game's end may hold the touches back.</summary>
    public void BeginRun()
    {
        isPause = false;
        isGameOver = false;
        isGrowable = true;
        score = 0;
        if (soundOn && _music is { IsPlaying: false } music) music.Play();
    }

    public void Score()
    {
        score += 1;
        BalanceHeartsControl.hearts += 1;
    }

    public void SaveData()
    {
        if (score <= bestScore) return;
        bestScore = score;
        Store.SetInt(BestKey, bestScore);
    }

    public void GameOver()
    {
        isGameOver = true;
        SaveData();
    }

    public void Restart()
    {
        isGameOver = false;
        isGrowable = true;
        score = 0;
        BalanceSoundManager.Current?.MakeClickSound();
        Scenes.Load(SceneNames.BalanceGame);
    }

    public void Quit()
    {
        isPause = false;
        isGameOver = false;
        isGrowable = true;
        score = 0;
        Time.TimeScale = 1;
        BalanceSoundManager.Current?.MakeClickSound();
        Leave();
    }

    public void Pause()
    {
        isPause = true;
        Time.TimeScale = 0;
        BalanceSoundManager.Current?.MakeClickSound();
    }

    public void Resume()
    {
        isPause = false;
        Time.TimeScale = 1;
        BalanceSoundManager.Current?.MakeClickSound();
    }

    public void house()
    {
        Leave();
        Time.TimeScale = 1;
    }

    public void EnableMusic()
    {
        soundOn = true;
        _music?.Play();
    }

    public void DisableMusic()
    {
        soundOn = false;
        _music?.Stop();
    }

    // The music stays in the balance scenes: the menus and the other games have their own.
    private void Leave()
    {
        _music?.Stop();
        Scenes.Load(SceneNames.TrainingMenu);
    }
}
