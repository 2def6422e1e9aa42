using GymHub.Engine;
using GymHub.Game.Art;
using GymHub.Game.Hub;
using GymHub.Game.Kit;
using GymHub.Game.ZelTennisGolf;

namespace GymHub.Game.Golf;

/// <summary>
/// Golf's pause: the shared pause panel over the course, the top bar hidden under it and scaled time stopped, so
/// the shot clock and the ball wait. Resume, a new game from the first hole with full lives, or the map.
/// </summary>
public sealed class GolfPause : Component
{
    public static GolfPause? instance;

    public SceneObject veil = null!;

    public static GolfPause? Current => instance is { IsDestroyed: false } p ? p : null;

    public bool Paused => veil.ActiveSelf;

    public static GolfPause Build(Scene scene, GolfCompositionRoot root)
    {
        var canvas = UiKit.Canvas(scene, "PauseCanvas", KitUi.OverlayOrder).Object;
        var pause = canvas.Add<GolfPause>();
        // Its speaker is golf's, as the top bar's and the game-over card's are.
        pause.veil = PausePanel.Build(canvas, "Pause", pause.Resume, pause.Restart, pause.Home, GolfSounds.Get(scene.Engine, GolfSounds.Click),
            GolfHud.Speaker);
        pause.veil.SetActive(false);
        return pause;
    }

    protected override void OnCreate() => instance = this;

    /// <summary>Pauses the play; not once the last life is gone, when the game-over card is on its way.</summary>
    public void Pause()
    {
        if (GameController.Instance is { state: GameController.GameStates.GameOver }) return;
        veil.SetActive(true);
        WindowControl.Current?.gameUI?.render(false);
        Time.TimeScale = 0;
    }

    public void Resume()
    {
        Time.TimeScale = 1;
        veil.SetActive(false);
        WindowControl.Current?.gameUI?.render(true);
    }

    public void Restart()
    {
        Resume();
        GameController.lives = GameController.StartLives;
        if (ZelGolf.GameController.Instance is { } wrapper) wrapper.Replay();
        else GameEvent.RestartGame();
    }

    public void Home()
    {
        Time.TimeScale = 1;
        Scenes.Load(SceneNames.Map);
    }
}
