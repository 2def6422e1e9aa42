using GymHub.Engine;
using GymHub.Game.Toolkit;
using GymHub.Game.Dressing;

namespace GymHub.Game.HorizontalBar;

/// <summary>Escape closes the topmost panel; in play it pauses, on the pause panel it resumes, on the menus it goes home.</summary>
public sealed class HorizontalBackKey : Component
{
    protected override void OnFrame()
    {
        if (!Input.GetKeyDown(Key.Escape)) return;
        if (WardrobeBack.CloseTopmost()) return;
        if (Showing(Engine.FindComponent<FakeLeaderboard>()) is { } board) board.render(false);
        else if (Showing(HorizontalTutorialControl.Current) is { } tutorial) tutorial.gotIt();
        else if (Showing(HorizontalPauseControl.Current) is { } paused) paused.resumeGame();
        else if (Showing(HorizontalMainMenuControl.Current) != null || Showing(EndMenuControl.Current) != null) HorizontalPauseControl.Current?.mainMenu();
        else if (HorizontalPlayerControl.Current is { dead: false }) HorizontalPauseControl.Current?.pauseGame();
    }

    private static T? Showing<T>(T? window) where T : GenericWindow => WardrobeBack.Showing(window);
}
