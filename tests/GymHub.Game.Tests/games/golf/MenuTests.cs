/*
 * Checks the golf game's menu states: tap to start, the shot clock, the message text, the
 * game-over card, gifts, the rating prompt and the tutorial hand. The tests drive GolfGame with
 * presses, keys and stepped time, then compare Menu.State with the panels on screen. LoseGame is
 * their shared way to a game over, where the message shows first and the card or the rating prompt
 * follows. GameController.lives is static, so tests set it directly to choose between a retry and
 * the end of the game.
 */
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Headless;
using GymHub.Game.Golf;

namespace GymHub.Game.Tests.Golf;

public class MenuTests
{
    /// <summary>
    /// Finds the root in the scene handed to the alter callback. That callback runs inside
    /// GolfGame's constructor, when the test's own game variable is not yet assigned.
    /// </summary>
    private static GolfCompositionRoot RootOf(Scene scene) =>
        scene.Roots.First(o => o.Name == "GamePlay").Find("CompositionRoot")!.Get<GolfCompositionRoot>()!;

    /// <summary>Lets the shot clock run out with no life left, and waits for the game-over step after the message.</summary>
    private static void LoseGame(GolfGame game)
    {
        // With no life left to spend, running out of time ends the game instead of retrying the
        // hole.
        GameController.lives = 0;
        // Covers a full countdown, then the time the message stays up, with 0.3 seconds to spare.
        game.Host.StepSeconds(game.Root.menu.stateTimeShow.timeCountDown + game.Root.gameController.durTxtState + 0.3f);
    }

    [Fact]
    public void Tap_to_start_waits_for_a_press_then_the_in_game_panel_and_the_clock_take_over()
    {
        using var game = new GolfGame(alter: s => RootOf(s).gameController.useTapToStart = true);
        Assert.Equal(MenuStates.TapToStart, game.Menu.State);
        Assert.True(game.Screens.panelTapToStart.ActiveSelf);
        Assert.False(game.Ball.TransBall.Object.ActiveSelf);
        game.Press();
        game.Release();
        Assert.Equal(MenuStates.InGameTimer, game.Menu.State);
        Assert.False(game.Screens.panelTapToStart.ActiveSelf);
        Assert.True(game.Screens.panelInGame.ActiveSelf);
        Assert.True(game.Ball.TransBall.Object.ActiveSelf);
        Assert.Equal(GameController.GameStates.Playing, game.Controller.state);
    }

    [Fact]
    public void The_clock_empties_with_the_countdown_shakes_near_the_end_and_time_up_with_a_life_left_retries_the_hole()
    {
        using var game = new GolfGame();
        var clock = game.Root.menu.stateTimeShow;
        // Shaking moves the clock's anchor, so its resting place is kept here to show that it
        // returns there for the next try.
        var home = game.Screens.clock.AnchoredPosition;
        game.Host.StepSeconds(clock.timeCountDown / 2);
        // Half the countdown should leave half the fill; the margin allows for frames already
        // played while entering.
        Assert.InRange(game.Screens.indicator.FillAmount, 0.45f, 0.55f);
        Assert.Equal(home, game.Screens.clock.AnchoredPosition);
        // With 0.5 and 0.3 of the countdown gone, about 0.2 of the fill is left, which must lie
        // below startShake.
        game.Host.StepSeconds(clock.timeCountDown * 0.3f);
        Assert.True(game.Screens.indicator.FillAmount < clock.startShake);
        Assert.NotEqual(home, game.Screens.clock.AnchoredPosition);

        // Time up spends this last life, taking it from 1 to 0, and still grants a retry. The game
        // ends only when time runs out at 0.
        GameController.lives = 1;
        Assert.True(game.Host.StepUntil(() => game.Menu.State == MenuStates.ShowText, clock.timeCountDown));
        game.Host.Step();
        Assert.True(game.Screens.txtGameState.Object.ActiveInHierarchy);
        Assert.Equal(game.Root.gameController.textTimeIsUp, game.Screens.txtGameState.Text);
        Assert.Equal(0, GameController.lives);
        Assert.True(game.WaitForTee(game.Root.gameController.durTxtState + 0.5f));
        Assert.Equal(MenuStates.InGameTimer, game.Menu.State);
        Assert.Equal(home, game.Screens.clock.AnchoredPosition);
    }

    [Fact]
    public void R_retries_the_hole_without_a_life_and_space_asks_for_the_test_interstitial()
    {
        using var game = new GolfGame();
        game.Shoot(10);
        game.Host.TapKey(Key.R);
        Assert.True(game.WaitForTee(1));
        Assert.Equal(GameController.StartLives, GameController.lives);
        game.Host.TapKey(Key.Space);
        Assert.Contains(game.Host.Log.Entries, e => e.Message.Contains("InterstitialAdShowTest"));
    }

    [Fact]
    public void R_during_the_last_lifes_message_starts_a_game_that_the_old_game_over_card_leaves_alone()
    {
        using var game = new GolfGame();
        GameController.lives = 0;
        Assert.True(game.Host.StepUntil(() => game.Menu.State == MenuStates.ShowText, game.Root.menu.stateTimeShow.timeCountDown + 1));
        game.Host.Step();
        game.Host.TapKey(Key.R);
        // Waits past the moment when the old game's card was due, so a delayed step left over from
        // that game would show up as GameOver.
        game.Host.StepSeconds(game.Root.gameController.durTxtState + 0.5f);
        Assert.NotEqual(MenuStates.GameOver, game.Menu.State);
        Assert.Equal(GameController.GameStates.Playing, game.Controller.state);
    }

    [Fact]
    public void A_press_and_release_in_one_frame_shoot_at_once()
    {
        using var game = new GolfGame();
        game.Host.Step(3);
        game.Host.Click(GolfGame.Course);
        Assert.Equal(BallStates.Punched, game.Ball.CurrentState);
    }

    [Fact]
    public void Every_third_game_over_brings_a_gift_whose_medals_are_banked_and_kept()
    {
        using var game = new GolfGame();
        var gifts = new List<bool>();
        for (var round = 0; round < 6; round++)
        {
            LoseGame(game);
            // At the fifth game over the rating prompt comes before the card and has to be
            // declined first. In the other rounds this tap finds nothing and does nothing.
            game.TapIfShown("Canvas/PanelRateUs/Card/No");
            Assert.Equal(MenuStates.GameOver, game.Menu.State);
            var gift = game.Host.Find(GolfGame.GameOverCard + "/Gift");
            gifts.Add(gift != null);
            if (gift != null)
            {
                var medals = game.Medals;
                game.Host.Tap(gift);
                game.Host.Tap(game.Host.Get("Canvas/PanelGift/Card/Gift"));
                Assert.True(game.Host.StepUntil(() => game.Menu.State == MenuStates.EarnCoins, 3));
                // The amount is read before Get is tapped, because that tap moves the menu back to
                // GameOver and away from this state.
                var won = ((MenuStateEarnCoins)game.Menu.state!).coinsEarned;
                // The upper setting is exclusive, while InRange includes both of its ends, hence
                // the - 1.
                Assert.InRange(won, game.Root.menu.stateGift.minCoins, game.Root.menu.stateGift.maxCoins - 1);
                game.Host.Tap(game.Host.Get("Canvas/PanelCoinsEarned/Card/Get"));
                Assert.Equal(medals + won, game.Medals);
                Assert.Equal(MenuStates.GameOver, game.Menu.State);
            }
            game.Host.Tap(game.Host.Get(GolfGame.GameOverCard + "/Restart"));
            Assert.True(game.WaitForTee(2));
        }
        // Six rounds cover the cycle of three twice, which shows that the count starts over after
        // a gift.
        Assert.Equal([false, false, true, false, false, true], gifts);
        var kept = game.Medals;
        game.Host.Tap(game.Host.Get("Canvas/TopBar/Home"));
        game.Enter();
        Assert.Equal(kept, game.Medals);
    }

    [Fact]
    public void The_rate_prompt_shows_once_at_the_fifth_game_over()
    {
        using var game = new GolfGame();
        var shown = new List<MenuStates>();
        for (var round = 0; round < 6; round++)
        {
            LoseGame(game);
            // The state is noted before the prompt is declined; afterwards the fifth round would
            // look like the others.
            shown.Add(game.Menu.State);
            game.TapIfShown("Canvas/PanelRateUs/Card/No");
            game.Host.Tap(game.Host.Get(GolfGame.GameOverCard + "/Restart"));
            Assert.True(game.WaitForTee(2));
        }
        Assert.Equal([MenuStates.GameOver, MenuStates.GameOver, MenuStates.GameOver, MenuStates.GameOver, MenuStates.RateUs, MenuStates.GameOver], shown);
        Assert.Equal(1, game.Host.Store.GetInt(PrefsCenter.IsRateUsShowedKey));
    }

    [Fact]
    public void Three_visits_leave_one_handler_per_event_one_restart_per_click_and_one_life_per_loss()
    {
        using var game = new GolfGame();
        for (var visit = 0; visit < 3; visit++)
        {
            var restarts = 0;
            // Counts for this visit alone. A Restart button that had kept a handler from each
            // earlier visit would raise the event more than once for one tap.
            GameEvent.OnRestartGame += () => restarts++;
            LoseGame(game);
            game.TapIfShown("Canvas/PanelRateUs/Card/No");
            game.Host.Tap(game.Host.Get(GolfGame.GameOverCard + "/Restart"));
            Assert.Equal(1, restarts);
            Assert.True(game.WaitForTee(2));

            GameController.lives = 3;
            // R goes back to the tee without costing a life, so the count is still 3 when the shot
            // is made.
            game.Host.TapKey(Key.R);
            Assert.True(game.WaitForTee(1));
            game.Shoot(10);
            // Puts the struck ball at the right-hand wall, two units above the tee, where it is
            // out of bounds. One handler takes the lives from 3 to 2; a second would take another.
            game.Fly(new Vector2(game.Host.Get("BoundRight").Transform.Position.X, game.Current.BallPos.Y + 2), Vector2.Zero);
            game.Host.Step(3);
            Assert.Equal(2, GameController.lives);

            // Leave while the game-over card is up, so its screen is current as the scene ends.
            LoseGame(game);
            game.Host.Tap(game.Host.Get("Canvas/TopBar/Home"));
            game.Enter();
        }
        Assert.Empty(game.Host.Errors);
    }

    [Fact]
    public void The_tutorial_hand_touches_and_holds_lets_go_with_the_player_and_hides_after_the_shot()
    {
        using var game = new GolfGame(tutorialPassed: false);
        var hand = game.Screens.handGesture;
        Assert.True(hand.Object.ActiveInHierarchy);
        // The two animator flags swap: hold is set while the hand shows the press, and release
        // takes over once the player presses.
        Assert.Equal((true, false), (hand.GetBool(MenuStateTutorial._isHold), hand.GetBool(MenuStateTutorial._isRelease)));
        Assert.Equal(0, hand.Get<GymHub.Engine.UI.UIRect>()!.AnchoredPosition.X);
        game.Press();
        game.Host.Step();
        Assert.Equal((false, true), (hand.GetBool(MenuStateTutorial._isHold), hand.GetBool(MenuStateTutorial._isRelease)));
        Assert.True(hand.Object.ActiveInHierarchy);
        game.Release();
        game.Host.Step();
        // Letting go both takes the shot and passes the tutorial, so the hand disappears and the
        // flag is stored.
        Assert.False(hand.Object.ActiveInHierarchy);
        Assert.Equal(1, game.Host.Store.GetInt(PrefsCenter.IsTutorialPassedKey));
    }
}
