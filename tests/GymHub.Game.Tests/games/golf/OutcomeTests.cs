/*
 * Drives single golf shots through a headless game and checks what each ending does to score,
 * medals, lives and stored records. A test launches a shot with Shoot, then Fly puts the ball at a
 * chosen spot with a chosen velocity, so the outcome comes from the engine's contacts and not from
 * aiming. The host is then stepped until the result shows or a time limit runs out.
 * GameController.lives and the GameEvent events are static, so tests that depend on a certain
 * number of lives set it themselves before the deciding shot.
 */
using System.Numerics;
using GymHub.Engine.Headless;
using GymHub.Engine.Physics;
using GymHub.Engine.Rendering;
using GymHub.Engine.UI;
using GymHub.Game.Golf;

namespace GymHub.Game.Tests.Golf;

public class OutcomeTests
{
    /// <summary>
    /// Drops the depth, so that scene positions can be offset and compared in the plane the ball
    /// moves in.
    /// </summary>
    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    /// <summary>The cup's trigger, where a ball that drops in lands.</summary>
    private static Vector2 Cup(GolfGame game) => game.Cup;

    /// <summary>
    /// The returned list stays live: the handler appends the event's flag at each completed hole,
    /// true for a hole in one and false for a chip in. Call it before the shot to be recorded,
    /// since earlier completions are not seen.
    /// </summary>
    private static List<bool> Completions()
    {
        var seen = new List<bool>();
        GameEvent.OnLevelComplete += seen.Add;
        return seen;
    }

    [Fact]
    public void A_ball_dropped_straight_in_is_a_chip_in_and_one_rolled_in_along_the_green_is_a_hole_in_one()
    {
        using var game = new GolfGame();
        var seen = Completions();
        game.Shoot(10);
        // Released at rest 1.2 above the cup, the ball falls straight in without rolling on the
        // green, which is what makes the flag false.
        game.Fly(Cup(game) + new Vector2(0, 1.2f), Vector2.Zero);
        Assert.True(game.Host.StepUntil(() => seen.Count > 0, 3));
        Assert.Equal([false], seen);
        Assert.Equal(BallStates.None, game.Ball.CurrentState);
        // The level score starts at 1, so one sunk hole makes it 2, and the stored best follows at
        // once.
        Assert.Equal(2, game.Controller.LevelScore);
        Assert.Equal(2, game.Host.Store.GetInt(PrefsCenter.BestLevelScoreKey));

        // The second shot has to wait for the new tee. The cup is asked for again after it, so the
        // ball flies at the hole then in play.
        Assert.True(game.WaitForTee(), "the camera never brought the game to the next tee");
        game.Shoot(10);
        // Just above the green, left of the cup, rolling towards it.
        game.Fly(Cup(game) + new Vector2(-1.2f, PieceShape.CupDepth + 0.1f), new Vector2(1.2f, 0));
        Assert.True(game.Host.StepUntil(() => seen.Count > 1, 4));
        Assert.Equal([false, true], seen);
        Assert.Empty(game.Host.Errors);
    }

    [Fact]
    public void Striking_the_flag_on_the_fly_pays_the_chip_in_bonus_once_and_drops_the_ball()
    {
        using var game = new GolfGame();
        var medals = game.Medals;
        game.Shoot(10);
        var flag = game.Current.Flag!;
        Assert.True(flag.Enabled);
        // Starting 0.6 left of the flag at speed 6, the ball needs about a tenth of a second to
        // reach it, well inside the one second allowed.
        game.Fly(Flat(flag.Transform.Position) + new Vector2(-0.6f, 0.3f), new Vector2(6, 0));
        Assert.True(game.Host.StepUntil(() => !flag.Enabled, 1));

        var bonus = game.Ball.CoinsChipIn;
        Assert.Equal(game.Root.ThemesController.Find("Normal")!.coinSetting.chipIn, bonus);
        Assert.Equal(medals + bonus, game.Medals);
        Assert.Equal("+" + bonus, game.Root.statePunchedScene.txtCoinsExtraAdd.Text);
        Assert.True(game.Root.statePunchedScene.extraCoins.Object.ActiveSelf);
        // Set in the contact handler, after the step: the ball drops with what is left of (−0.1, −0.1).
        Assert.True(game.Ball.RigidBall.Velocity.X is < 0 and > -0.2f);

        // Striking the pole again pays nothing: its collider stays off until the hole restarts.
        game.Fly(Flat(flag.Transform.Position) + new Vector2(-0.6f, 0.3f), new Vector2(6, 0));
        // Half a second at speed 6 would carry the ball some 3 units, far past the pole, so an
        // unchanged balance means the pole was passed and not merely not yet reached.
        game.Host.StepSeconds(0.5f);
        Assert.Equal(medals + bonus, game.Medals);
        game.Controller.RestartLevel(true);
        Assert.True(flag.Enabled);
    }

    [Fact]
    public void A_coin_pays_its_value_and_vanishes_and_a_coin_of_another_hole_pays_nothing()
    {
        using var game = new GolfGame();
        var medals = game.Medals;
        game.Shoot(10);
        var coin = game.Current.Coins[0];
        // The value lies in a half-open range: min can occur, max cannot.
        Assert.True(coin.Value >= game.Root.ThemesController.Find("Normal")!.coinSetting.min && coin.Value < game.Root.ThemesController.Find("Normal")!.coinSetting.max);
        Assert.Equal(coin.Value.ToString(), coin.TextM!.Text);
        game.Fly(Flat(coin.CoinTrans.Position) + new Vector2(-0.5f, 0), new Vector2(5, 0));
        game.Host.Step(10);
        Assert.Equal(medals + coin.Value, game.Medals);
        Assert.False(coin.CoinTrans.Object.ActiveSelf);
        Assert.Equal("+" + coin.Value, game.Root.statePunchedScene.coinPop!.text.Text);

        // Several holes are active at the same time, so a ball can touch a coin that the current
        // hole does not own. That coin is looked up in vain: an error is logged and the medals
        // stay as the first coin left them.
        var other = game.Levels.playLvls.First(l => l != game.Current && l.IsActive).Coins[0];
        game.Fly(Flat(other.CoinTrans.Position) + new Vector2(-0.5f, 0), new Vector2(5, 0));
        game.Host.Step(10);
        Assert.Equal(medals + coin.Value, game.Medals);
        Assert.Contains("Don't find a coin", game.Host.Errors);
    }

    [Fact]
    public void A_ball_that_comes_to_rest_away_from_the_hole_brings_up_the_way_to_try_again()
    {
        using var game = new GolfGame();
        game.Shoot(10);
        var tee = game.Current.BallPos;
        // Dropped from just above the ground, 1.5 beside the tee and with no speed, the ball
        // settles there and counts as a miss.
        game.Fly(new Vector2(tee.X + 1.5f, tee.Y + 0.3f), Vector2.Zero);
        var screens = game.Screens;
        Assert.True(game.Host.StepUntil(() => screens.hint.ActiveSelf, 5));
        Assert.Equal(MissHint.MissedHint, screens.txtHint.Text);
        var restart = game.Host.Get("Canvas/RestartButton");
        // Read before the tap, because the restart button itself takes the life.
        var lives = GameController.lives;
        game.Host.Tap(restart);
        Assert.Equal(lives - 1, GameController.lives);
        Assert.True(game.WaitForTee(1));
        Assert.False(screens.hint.ActiveSelf);
        Assert.False(restart.ActiveSelf);
    }

    [Theory]
    [InlineData("BoundLeft")]
    [InlineData("BoundRight")]
    public void Leaving_the_course_with_a_life_left_restarts_the_hole_at_once_and_with_none_ends_the_game(string wall)
    {
        using var game = new GolfGame();
        // One life covers exactly one exit: the first spends it and restarts the hole, the second
        // finds none and raises the out-of-bounds event.
        GameController.lives = 1;
        var outOfBounds = 0;
        GameEvent.OnOutOfBounds += () => outOfBounds++;
        var wallAt = Flat(game.Host.Get(wall).Transform.Position);

        game.Shoot(10);
        game.Fly(wallAt + new Vector2(0, 2), Vector2.Zero);
        game.Host.Step(3);
        Assert.Equal(0, GameController.lives);
        Assert.Equal(0, outOfBounds);
        var tee = game.Current.BallPos;
        // The restart puts the ball half a radius above the tee point and keeps it out of the
        // simulation until the next shot.
        Assert.Equal(new Vector2(tee.X, tee.Y + game.Ball.Radius * 0.5f), Flat(game.Ball.GetPos));
        Assert.False(game.Ball.RigidBall.Simulated);

        Assert.True(game.WaitForTee(1));
        game.Shoot(10);
        game.Fly(wallAt + new Vector2(0, 2), Vector2.Zero);
        game.Host.Step(3);
        Assert.Equal(1, outOfBounds);
        Assert.Equal(GameController.GameStates.GameOver, game.Controller.state);
        // The game over resets the lives one frame after the state change.
        Assert.Equal(GameController.StartLives, GameController.lives);
    }

    [Fact]
    public void With_no_life_left_the_clock_running_out_ends_the_game_and_play_again_starts_from_the_first_tee()
    {
        using var game = new GolfGame();
        game.Shoot(10);
        // One hole is sunk first so that the score is 2 when the clock runs out. The card's level
        // text and the stored total are then told apart from those of a fresh game.
        game.Fly(Cup(game) + new Vector2(0, 1.2f), Vector2.Zero);
        Assert.True(game.WaitForTee());
        Assert.Equal(2, game.Controller.LevelScore);
        GameController.lives = 0;
        var over = game.Screens.panelGameOver;
        // Waits for the whole shot clock, then the length of the state text, with 0.2 seconds to
        // spare.
        game.Host.StepSeconds(game.Root.menu.stateTimeShow.timeCountDown + game.Root.gameController.durTxtState + 0.2f);
        Assert.True(over.ActiveSelf);
        Assert.Equal("LEVEL 2", game.Screens.txtLvlAchieve.Text);
        Assert.Equal(1, game.Host.Store.GetInt(PrefsCenter.GameOverCountSumKey));
        Assert.Equal(2, game.Host.Store.GetInt(PrefsCenter.TotalPointsKey));
        var again = game.Host.Get("Canvas/PanelGameOver/Card/Restart").Get<UIRect>()!.ScreenRect;
        var map = game.Host.Get("Canvas/PanelGameOver/Card/Courses").Get<UIRect>()!.ScreenRect;
        // The right edge of Restart must lie left of where Courses begins, or a tap could land on
        // both.
        Assert.True(again.XMax < map.X, $"the card's buttons overlap: {again} and {map}");

        game.Host.Tap(game.Host.Get("Canvas/PanelGameOver/Card/Restart"));
        Assert.True(game.WaitForTee(1));
        Assert.False(over.ActiveSelf);
        Assert.Equal(1, game.Controller.LevelScore);
        Assert.Equal(GameController.StartLives, GameController.lives);
        Assert.True(game.Ball.TransBall.Object.ActiveSelf);
        Assert.Empty(game.Host.Errors);
    }

    [Fact]
    public void The_dead_state_bursts_the_ball_and_ends_on_the_frame_after_the_last_picture()
    {
        using var game = new GolfGame();
        // With a life left, leaving the course would restart the hole and the Dead state would not
        // be entered.
        GameController.lives = 0;
        game.Shoot(10);
        game.Fly(Flat(game.Host.Get("BoundRight").Transform.Position), Vector2.Zero);
        Assert.True(game.Host.StepUntil(() => game.Ball.CurrentState == BallStates.Dead, 1));
        var hurt = game.Root.stateDeadScene;
        Assert.False(game.Ball.TransBall.Object.ActiveSelf);
        Assert.True(hurt.hurt.Object.ActiveSelf);

        // Reaching the last picture does not end the state by itself: it is still Dead in that
        // frame, and the next step hides the burst and clears its flag.
        Assert.True(game.Host.StepUntil(() => hurt.hurtSpriteRen.Sprite == game.Root.stateDead.lastPic, 2));
        Assert.Equal(BallStates.Dead, game.Ball.CurrentState);
        game.Host.Step();
        Assert.Equal(BallStates.None, game.Ball.CurrentState);
        Assert.False(hurt.hurt.Object.ActiveSelf);
        Assert.False(hurt.hurt.GetBool(BallStateDead._isHurt));
    }
}
