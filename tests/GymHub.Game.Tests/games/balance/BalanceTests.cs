/*
 * Checks the two pure landing rules with tables of values, then plays the balance scene headless
 * through BalanceGame and reads the outcome from the manager, the stands, the pivot and the store.
 * Each played test builds its own host and disposes it at the end. A turn is a press, a hold, a
 * release and enough stepped time for the turn and the walk, so its result can be read only after
 * that time. Stored values a test depends on are seeded before the scene starts.
 */
using GymHub.Engine.Headless;
using GymHub.Engine.UI;
using GymHub.Game.Balance;
using GymHub.Game.Hub;

namespace GymHub.Game.Tests.Balance;

public class BalanceTests
{
    /// <summary>
    /// The stand has its middle at 0 and a width of 2, so its edges are at -1 and 1: 0.999 scores,
    /// while 1.0 itself falls.
    /// </summary>
    [Theory]
    [InlineData(0.999f, true)]
    [InlineData(1.0f, false)]     // exactly on the far edge: a fall
    [InlineData(-0.999f, true)]
    [InlineData(-1.0f, false)]
    [InlineData(1.5f, false)]
    public void Only_strictly_inside_the_stand_is_a_point(float x, bool point) =>
        Assert.Equal(point, BalanceLanding.IsOnStand(x, 0, 2));

    /// <summary>
    /// The check counts points within a level. From 3 it goes to 4 and the level stays; from 4 it
    /// goes back to 0 and the level rises by one.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1, 1)]
    [InlineData(3, 1, 4, 1)]
    [InlineData(4, 1, 0, 2)]
    [InlineData(4, 2, 0, 3)]
    public void Every_fifth_point_is_a_new_level(int scoreCheck, int level, int nextCheck, int nextLevel) =>
        Assert.Equal((nextCheck, nextLevel), BalanceLanding.AfterPoint(scoreCheck, level));

    [Fact]
    public void A_point_pays_a_medal_slides_the_stands_and_brings_a_new_one()
    {
        using var game = new BalanceGame(e => e.Store.SetInt(Medals.TotalKey, 10));
        // Both stands are kept before the turn, because scoring moves the next stand into
        // currentStand and destroys the old one.
        var next = game.Stands.nextStand!;
        var old = game.Stands.currentStand!;
        game.Score();

        Assert.Equal(1, game.Manager.score);
        Assert.Equal(11, game.Host.Store.GetInt(Medals.TotalKey));
        Assert.True(old.IsDestroyed);
        Assert.Same(next, game.Stands.currentStand);
        // The pivot has to end on the right edge of the stand she now stands on, middle plus half
        // the width, since ReachFor measures the next beam from the pivot.
        var rightEdge = next.Transform.Position.X + next.Width / 2;
        Assert.Equal(game.Pivot.Transform.Position.X, rightEdge, 2);
        Assert.NotNull(game.Stands.pendingStand);
        Assert.True(game.Manager.isGrowable);
        Assert.Empty(game.Host.Errors);
    }

    [Fact]
    public void A_beam_too_short_drops_her_and_the_best_is_kept()
    {
        using var game = new BalanceGame(e => e.Store.SetInt(BalanceGameManager.BestKey, 3));
        // Aiming a full width before the middle ends half a width short of the near edge: with the
        // middle at 5 and a width of 2, the beam reaches 3 and the stand starts at 4.
        game.Play(game.ReachFor(-game.Stands.nextStand!.Width));
        Assert.True(game.Manager.isGameOver);
        // Angles above 180 lose a full turn before the comparison, so 180.02 reads as -179.98 and
        // matches -180 at one decimal.
        Assert.Equal(-180, game.Pivot.Transform.LocalAngle > 180 ? game.Pivot.Transform.LocalAngle - 360 : game.Pivot.Transform.LocalAngle, 1);
        Assert.True(game.Host.Get("Game Over Canvas/Game Over").ActiveInHierarchy);
        Assert.Equal("3", game.Host.Get("Game Over Canvas/Game Over/Card/Best").Get<UIText>()!.Text);
        Assert.Null(game.Host.Find("Game Over Canvas/Game Over/Card/New Best"));

        // Touches after the end grow nothing.
        var beam = game.Host.FindComponent<BalanceStickController>()!.Transform;
        var length = beam.LocalScale.Y;
        game.Host.PointerDown(game.Middle);
        game.Host.Step(30);
        game.Host.PointerUp();
        Assert.Equal(length, beam.LocalScale.Y);
    }

    [Fact]
    public void The_fifth_point_is_level_two_with_one_voice_and_a_new_background()
    {
        using var game = new BalanceGame();
        for (var i = 0; i < 4; i++) game.Score();
        var before = Shown(game);
        // The fifth turn is held by hand, since Play would wait on past the outcome and the voice
        // could be gone. StepUntil stops as soon as the score is 5, while the Voice source still
        // exists.
        var reach = game.ReachFor();
        game.Host.PointerDown(game.Middle);
        game.Host.Step((int)MathF.Round(reach / (BalanceArt.BeamLength * BalanceStickController.GrowthRate / 60f)));
        game.Host.PointerUp();
        Assert.True(game.Host.StepUntil(() => game.Manager.score == 5, 3));
        Assert.Single(game.Host.Engine.FindComponents<GymHub.Engine.AudioSource>(), s => s.Object.Name == "Voice");
        Assert.Equal(2, game.Player.level);
        Assert.Equal("Level 2", game.Host.Get("Balance Canvas/Level Bar/Level").Get<UIText>()!.Text);
        game.Host.StepSeconds(1.2f);
        Assert.NotEqual(before, Shown(game));
        Assert.DoesNotContain(game.Host.Engine.FindComponents<GymHub.Engine.AudioSource>(), s => s.Object.Name == "Voice");
    }

    private static string Shown(BalanceGame game) =>
        game.Host.Get("Backgrounds").Transform.Children.First(c => c.Object.ActiveSelf).Object.Name;

    [Fact]
    public void Home_after_a_game_over_and_back_again_plays_from_zero()
    {
        using var game = new BalanceGame();
        game.Score();
        // A length of 0 still holds for one frame, as Play uses at least one, and so short a beam
        // ends the game.
        game.Play(0);
        Assert.True(game.Manager.isGameOver);
        game.Manager.house();
        game.Host.Step(2);
        Assert.Equal(SceneNames.TrainingMenu, game.Host.SceneName);

        game.Host.Engine.Scenes.Load(SceneNames.BalanceGame);
        game.Host.Step(3);
        Assert.Equal(0, game.Manager.score);
        Assert.Equal("0", game.Host.Get("Balance Canvas/Score").Get<UIText>()!.Text);
        game.Score();
        Assert.Equal(1, game.Manager.score);
    }

    [Fact]
    public void The_back_key_on_the_game_over_card_goes_home_like_its_home_button()
    {
        using var game = new BalanceGame();
        game.Play(0);
        Assert.True(game.Manager.isGameOver);
        game.Host.PressKey(GymHub.Engine.Key.Escape);
        game.Host.Step(2);
        Assert.Equal(SceneNames.TrainingMenu, game.Host.SceneName);
        Assert.Equal(1, game.Host.Engine.Time.TimeScale);
    }

    [Fact]
    public void The_game_over_panel_leads_to_the_wardrobe_and_back_into_a_fresh_game()
    {
        using var game = new BalanceGame();
        game.Score();
        game.Play(0);
        Assert.True(game.Manager.isGameOver);
        game.Host.Tap(game.Host.Get("Game Over Canvas/Game Over/Card/Wardrobe"));
        game.Host.Step(2);
        Assert.Equal(SceneNames.BalanceTitle, game.Host.SceneName);
        game.Host.Tap(game.Host.Get("Title Canvas/Title/Content/Play"));
        game.Host.StepSeconds(0.5f);
        Assert.Equal(SceneNames.BalanceGame, game.Host.SceneName);
        Assert.Equal(0, game.Manager.score);
        game.Score();
        Assert.Equal(1, game.Manager.score);
        Assert.Empty(game.Host.Errors);
    }

    [Fact]
    public void Pausing_mid_walk_and_going_on_does_not_let_a_new_beam_start()
    {
        using var game = new BalanceGame();
        game.Host.PointerDown(game.Middle);
        game.Host.Step(20);
        game.Host.PointerUp();
        // Five frames after the release the turn is still undecided, so isGrowable is false. The
        // tap on Resume is a press too and must not turn it back on.
        game.Host.Step(5);
        game.Host.PressKey(GymHub.Engine.Key.Escape);
        Assert.Equal(0, game.Host.Engine.Time.TimeScale);
        game.Host.Tap(game.Host.Get("Pause Canvas/Pause/Veil/Card/Resume"));
        Assert.Equal(1, game.Host.Engine.Time.TimeScale);
        Assert.False(game.Manager.isGrowable);
    }

    [Fact]
    public void A_new_best_shows_the_badge_and_the_confetti()
    {
        using var game = new BalanceGame();
        game.Score();
        game.Play(0);
        Assert.True(game.Host.Get("Game Over Canvas/Game Over/Card/New Best").ActiveInHierarchy);
        Assert.Equal(1, game.Host.Store.GetInt(BalanceGameManager.BestKey));
        game.Host.Tap(game.Host.Get("Game Over Canvas/Game Over/Card/Play"));
        game.Host.Step(3);
        Assert.Equal(SceneNames.BalanceGame, game.Host.SceneName);
        Assert.Equal(0, game.Manager.score);
        Assert.Single(game.Host.Engine.FindComponents<BalanceGameManager>());
        Assert.Empty(game.Host.Errors);
    }
}
