/*
 * Makes sure that the static debug hooks of GameTestEvent and MenuTestEvent do not gather
 * listeners over repeated visits to golf, since static delegates outlive the scene that subscribed
 * to them. The one test leaves and enters golf three times, counts listeners, fires hooks by hand
 * to see their effect, and finally leaves the course.
 */
using GymHub.Engine.Headless;
using GymHub.Game.Golf;
using GymHub.Game.Hub;

namespace GymHub.Game.Tests.Golf;

public class HookTests
{
    [Fact]
    public void After_three_new_visits_each_debug_hook_has_one_listener_and_none_once_golf_is_left()
    {
        using var game = new GolfGame();
        for (var visit = 0; visit < 3; visit++)
        {
            game.Host.Tap(game.Host.Get("Canvas/TopBar/Home"));
            game.Enter();
        }
        Assert.Single(GameTestEvent.OutOfBounds!.GetInvocationList());
        Assert.Single(MenuTestEvent.Gift!.GetInvocationList());

        var lives = GameController.lives;
        GameTestEvent.OutOfBounds!();
        Assert.Equal(lives - 1, GameController.lives);
        Assert.Equal(game.Root.gameController.textOutOfBounds, game.Screens.txtGameState.Text);
        Assert.True(game.WaitForTee());

        MenuTestEvent.Gift!();
        Assert.True(game.Screens.panelGift.ActiveSelf);
        var store = game.Host.Store;
        // A known total of 7 makes both results traceable: the gift count takes it over as it is,
        // and the video count becomes 7 - 100 = -93.
        store.SetInt(PrefsCenter.GameOverCountSumKey, 7);
        GameTestEvent.GameOverWithGift!();
        Assert.False(game.Screens.panelGift.ActiveSelf);
        Assert.True(game.Screens.btnGift.ActiveSelf);
        Assert.Equal(7, store.GetInt(PrefsCenter.GiftCountKey));
        GameTestEvent.GameOverWithVideo!();
        Assert.Equal(7 - 100, store.GetInt(PrefsCenter.RewVideoCountKey));
        Assert.False(game.Screens.btnRewVideo.ActiveSelf);

        game.Host.Tap(game.Host.Get(GolfGame.GameOverCard + "/Courses"));
        Assert.True(game.Host.StepUntil(() => game.Host.Find("LevelSelect/LevelsContainer/Course1") != null, 1));
        // A delegate whose last listener has been removed is null, so null here means that nobody
        // is still subscribed.
        Assert.Null(GameTestEvent.OutOfBounds);
        Assert.Null(MenuTestEvent.Gift);
        Assert.Empty(game.Host.Errors);
        Assert.NotEqual(SceneNames.Map, game.Host.SceneName);
    }
}
