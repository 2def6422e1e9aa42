using GymHub.Engine;
using GymHub.Game.Hub;
using GymHub.Game.Toolkit;

namespace GymHub.Game.Kit;

/// <summary>
/// The pause panel: shown, it hides the game's interface and stops scaled time. Every way out sets the time scale
/// back to 1 before anything else, so that no scene starts frozen.
/// </summary>
public sealed class PauseControl : GenericWindow
{
    public static PauseControl? pauseControl;

    public SceneObject? gameScreen;

    public static PauseControl? Current => pauseControl is { IsDestroyed: false } p ? p : null;

    protected override void OnStart()
    {
        pauseControl = this;
        base.OnStart();
    }

    public void pause()
    {
        render(true);
        gameScreen?.SetActive(false);
        Time.TimeScale = 0;
    }

    public void close()
    {
        Time.TimeScale = 1;
        render(false);
        gameScreen?.SetActive(true);
    }

    public void house()
    {
        Time.TimeScale = 1;
        Scenes.Load(SceneNames.TrainingMenu);
    }

    public void restart()
    {
        Time.TimeScale = 1;
        Scenes.Load(SceneNames.Backflip);
    }
}
