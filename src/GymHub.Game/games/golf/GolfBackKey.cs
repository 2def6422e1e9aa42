using GymHub.Engine;
using GymHub.Game.Hub;
using GymHub.Game.Toolkit;

namespace GymHub.Game.Golf;

/// <summary>
/// Escape, the desktop's back key: closes the message or the panel on top; in play it pauses (and resumes); on the
/// game-over card it goes back to the courses, and from the courses to the map.
/// </summary>
public sealed class GolfBackKey : Component
{
    public GolfCompositionRoot root = null!;
    public GolfPause pause = null!;

    protected override void OnFrame()
    {
        if (!Input.GetKeyDown(Key.Escape)) return;
        if (MessageBox.Current is { rendering: true } box)
        {
            box.ok();
            return;
        }
        if (pause.Paused)
        {
            pause.Resume();
            return;
        }
        var menu = MenuEvent.Instance;
        var playing = root.Object.ActiveInHierarchy;
        switch (playing ? root.MenuHandler?.State : null)
        {
            case null:
                Scenes.Load(SceneNames.Map);
                return;
            case MenuStates.ThemeShow when menu != null:
                menu.BtnThemeBack();
                return;
            case MenuStates.RateUs when menu != null:
                menu.BtnRateUsNo();
                return;
            case MenuStates.Gift or MenuStates.EarnCoins when menu != null:
                menu.BtnGetCoins();
                return;
            case MenuStates.Revive4Video when menu != null:
                menu.BtnRewVideoClose();
                return;
            case MenuStates.GameOver:
                ZelGolf.GameController.Instance?.RestartScene();
                return;
            default:
                pause.Pause();
                return;
        }
    }
}
