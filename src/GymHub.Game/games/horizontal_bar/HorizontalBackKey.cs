/*
 * Turns one press of Escape into at most one action by walking a fixed chain of windows and
 * stopping at the first that is showing. The window's own method does the closing, so Escape has
 * the same effect as calling it from the panel.
 */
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
        // The order is the rule here: panels that can lie over others come first, and the pause,
        // menu and play cases last. A photo shoot in a state other than 0 does not match, so the
        // later cases are still tried.
        if (Showing(LockedControl.Current) is { } locked) locked.cancel();
        else if (Showing(ImageShowControl.Current) is { } viewer) viewer.cancel();
        else if (Showing(CharacterSelectControl.Current) is { } chooser) chooser.cancel();
        else if (Showing(PhotoShootControl.Current) is { state: 0 } shoot) shoot.dressUp();
        else if (Showing(DressUpControl.Current) is { } dressUp) dressUp.mainMenu();
        else if (Showing(Engine.FindComponent<FakeLeaderboard>()) is { } board) board.render(false);
        else if (Showing(HorizontalTutorialControl.Current) is { } tutorial) tutorial.gotIt();
        else if (Showing(HorizontalPauseControl.Current) is { } paused) paused.resumeGame();
        else if (Showing(HorizontalMainMenuControl.Current) != null || Showing(EndMenuControl.Current) != null) HorizontalPauseControl.Current?.mainMenu();
        else if (HorizontalPlayerControl.Current is { dead: false }) HorizontalPauseControl.Current?.pauseGame();
    }

    /// <summary>
    /// Folds a missing window and a hidden one into null, so each case needs a single pattern test.
    /// </summary>
    private static T? Showing<T>(T? window) where T : GenericWindow => window is { rendering: true } ? window : null;
}
