using GymHub.Engine;
using GymHub.Game.Hub;
using GymHub.Game.Toolkit;

namespace GymHub.Game.HorizontalBar;

/// <summary>
/// The pause panel. A restart from here counts as a game over (medals saved, the interstitial draw applies); home
/// leaves without saving the run's medals, and sets the time scale back to 1 first.
/// </summary>
public sealed class HorizontalPauseControl : GenericWindow
{
    public static HorizontalPauseControl? pauseControl;
    public static bool paused;

    public SceneObject? header;

    public static HorizontalPauseControl? Current => pauseControl is { IsDestroyed: false } p ? p : null;

    protected override void OnCreate()
    {
        pauseControl = this;
        paused = false;
    }

    public void pauseGame()
    {
        header?.SetActive(false);
        paused = true;
        render(true);
        TimerControl.Current?.pause();
        Time.TimeScale = 0;
    }

    public void resumeGame()
    {
        header?.SetActive(true);
        paused = false;
        render(false);
        TimerControl.Current?.resume();
        Time.TimeScale = GameControl.PlayTimeScale;
    }

    public void restartGame()
    {
        if (HorizontalPlayerControl.Current is { } player) player.dead = true;
        var control = GameControl.Current;
        control?.gameOver();
        control?.restartGame();
        paused = false;
        render(false);
        TimerControl.Current?.resume();
    }

    public void mainMenu()
    {
        Time.TimeScale = 1;
        Scenes.Load(SceneNames.TrainingMenu);
    }
}
