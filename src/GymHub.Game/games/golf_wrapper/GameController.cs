using GymHub.Engine;

namespace GymHub.Game.ZelGolf;

/// <summary>
/// The wrapper around the golf game: its restart button (a new try at the hole for a life), the next-stage and
/// game-over restart buttons, and the object that holds the whole play.
/// </summary>
public sealed class GameController : Component
{
    public static GameController? instance;

    public static GameController? Instance => instance is { IsDestroyed: false } g ? g : null;

    public SceneObject? RestartButton;
    public SceneObject? nextButton;
    public SceneObject? gameOverRestartButton;
    public SceneObject? GameEngine;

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

    /// <summary>Shows or hides the restart button, when the scene has one.</summary>
    public static void ShowRestart(bool show) => Instance?.RestartButton?.SetActive(show);
}
