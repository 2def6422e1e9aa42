using GymHub.Engine;

namespace GymHub.Game.Balance;

/// <summary>
/// The pause menu. It remembers whether a beam could grow when it opened, so that resuming in the middle of a
/// tip or a walk does not let a new beam start.
/// </summary>
public sealed class BalancePauseMenu : Component
{
    public static BalancePauseMenu? instance;

    public bool renderOnStart;
    public bool rendering;

    private bool _growableAtPause = true;

    public static BalancePauseMenu? Current => instance is { IsDestroyed: false } p ? p : null;

    protected override void OnStart()
    {
        instance = this;
        render(renderOnStart);
    }

    protected override void OnFrame()
    {
        if (!Input.GetKeyDown(Key.Escape) || BalanceGameManager.Current is not { } game) return;
        // After a fall the game-over card is the topmost panel: the key takes its way back, as its Home button.
        if (game.isGameOver) mainMenu();
        else if (rendering) continueGame();
        else pauseGame();
    }

    public void render(bool show)
    {
        for (var i = 0; i < Transform.ChildCount; i++) Transform.GetChild(i).Object.SetActive(show);
        rendering = show;
    }

    public void pauseGame()
    {
        Time.TimeScale = 0;
        render(true);
        if (BalanceGameManager.Current is { } game)
        {
            _growableAtPause = game.isGrowable;
            game.isGrowable = false;
        }
    }

    public void continueGame()
    {
        Time.TimeScale = 1;
        render(false);
        if (BalanceGameManager.Current is { } game) game.isGrowable = _growableAtPause;
    }

    public void restart()
    {
        Time.TimeScale = 1;
        BalanceGameManager.Current?.Restart();
    }

    public void mainMenu()
    {
        Time.TimeScale = 1;
        BalanceGameManager.Current?.Quit();
    }
}
