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

    /// <summary>The play with its composition, shown once a stage is chosen; the course under it hides at a won stage.</summary>
    public SceneObject? play;

    /// <summary>The play's interface, shown with it.</summary>
    public SceneObject? hud;

    /// <summary>The stage being played; none until one is chosen.</summary>
    public Level? CurrentLevel;

    protected override void OnCreate() => instance = this;

    /// <summary>Loads the scene again.</summary>
    public void RestartScene()
    {
        Scenes.Load(Object.Scene.Name);
    }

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
        play?.SetActive(true);
    }

    /// <summary>The next stage after a won one, from its first hole.</summary>
    public void NextStage()
    {
        var levels = LevelSelectController.Instance?.Levels;
        if (CurrentLevel == null || levels == null || CurrentLevel.LevelIndex + 1 >= levels.Count) return;
        CurrentLevel = levels[CurrentLevel.LevelIndex + 1];
        Replay();
    }

    /// <summary>A new game on the current stage; the play is shown again after a won stage hid it.</summary>
    public void Replay()
    {
        GameEngine?.SetActive(true);
        Golf.GameEvent.RestartGame();
    }

    /// <summary>Shows or hides the restart button, when the scene has one.</summary>
    public static void ShowRestart(bool show) => Instance?.RestartButton?.SetActive(show);
}
