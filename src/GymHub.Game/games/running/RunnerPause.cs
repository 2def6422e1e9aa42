using GymHub.Engine;

namespace GymHub.Game.Running;

/// <summary>
/// Shows the pause card while the play screen has stopped time, and gives the back key its jobs: pause and resume
/// during a run, home from the results.
/// </summary>
public sealed class RunnerPause : Component
{
    public SceneObject? panel;
    public ZeGameplayCanvas? play;

    protected override void OnCreate() => panel?.SetActive(false);

    protected override void OnFrame()
    {
        var state = ZeServices.Instance(Engine).GetService<ZeGameService>()?.GameState;
        if (Input.GetKeyDown(Key.Escape) && play != null)
        {
            if (state == ZeGameState.GAMEPLAY && play.IsInteractable) play.OnClickPause();
            else if (state == ZeGameState.GAME_RESULTS) play.OnClickHome();
        }
        var paused = Time.TimeScale == 0;
        if (panel != null && panel.ActiveSelf != paused) panel.SetActive(paused);
    }
}
