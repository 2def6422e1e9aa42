using GymHub.Engine;
using GymHub.Game.ZelTennisGolf;

namespace GymHub.Game.ZelGolf;

/// <summary>
/// The wrapper around the golf game: the stage being played, its restart button (a new try at the hole for a life),
/// the next-stage and game-over restart buttons, and the object that holds the whole play, shown once a stage is
/// chosen.
/// </summary>
public sealed class GameController : Component
{
    public static GameController? instance;

    public static GameController? Instance => instance is { IsDestroyed: false } g ? g : null;

    public SceneObject? RestartButton;
    public SceneObject? nextButton;
    public SceneObject? gameOverRestartButton;
    public SceneObject? GameEngine;

    /// <summary>The stage selection, hidden while a stage is played.</summary>
    public SceneObject? stageSelect;

    /// <summary>The play's interface, shown with it.</summary>
    public SceneObject? hud;

    /// <summary>The stage being played; none until one is chosen.</summary>
    public Level? CurrentLevel;

    protected override void OnCreate() => instance = this;

    /// <summary>Loads the scene again, by its build index: back to the stage selection.</summary>
    public void RestartScene() => Scenes.Reload();

    /// <summary>Another try at the hole, for a life.</summary>
    public void RestartLevel()
    {
        Golf.GameController.lives -= 1;
        Golf.GameController.Instance?.RestartLevel(true);
    }

    /// <summary>Leaves the stage selection for the chosen stage: the play starts as it is first shown.</summary>
    public void PlayStage()
    {
        stageSelect?.SetActive(false);
        hud?.SetActive(true);
        WindowControl.Current?.render(true);
    }

    /// <summary>The next stage after a won one, from its first hole: the stars panel's continue.</summary>
    public void NextStage()
    {
        var before = CurrentLevel;
        GameOverController.Instance?.Continue();
        if (CurrentLevel != before) Replay();
    }

    /// <summary>A new game on the current stage; the course is shown again after a won stage hid it.</summary>
    public void Replay()
    {
        ShowCourse(true);
        Golf.GameEvent.RestartGame();
    }

    /// <summary>Shows or hides the course and everything on it; a won stage hides it behind the stars.</summary>
    public static void ShowCourse(bool show) => WindowControl.Current?.environment?.render(show);

    /// <summary>Shows or hides the restart button, when the scene has one.</summary>
    public static void ShowRestart(bool show) => Instance?.RestartButton?.SetActive(show);
}
