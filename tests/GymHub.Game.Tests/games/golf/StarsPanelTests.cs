/*
 * Checks the game over card: its title, stars, scores and buttons after a course is won or lost.
 * The rule that turns lives into stars is tested by itself, and the others play real holes, give
 * up and read the card's objects by path. The star pictures are ordered from best to none, so the
 * index is three minus the stars earned.
 */
using GymHub.Engine.Headless;
using GymHub.Engine.Rendering;
using GymHub.Engine.UI;
using GymHub.Game.Golf;
using GymHub.Game.ZelTennisGolf;

namespace GymHub.Game.Tests.Golf;

public class StarsPanelTests
{
    private const string Card = GolfGame.GameOverCard;

    /// <summary>
    /// Waits for a tee after each hole, including the last, because the close button is used from a
    /// hole in play. That limits it to three holes: the fourth ends the course by itself.
    /// </summary>
    private static void SinkAndClose(GolfGame game, int holes)
    {
        for (var i = 0; i < holes; i++)
        {
            game.SinkHole();
            Assert.True(game.WaitForTee(), $"hole {i + 1}: no new tee");
        }
        game.Host.Tap(game.Host.Get("Canvas/PanelInGame/BtnClose"));
    }

    private static Sprite? Stars(GolfGame game) => game.Host.Get(Card + "/Stars").Get<UIImage>()!.Sprite;
    private static string Text(GolfGame game, string path) => game.Host.Get(Card + "/" + path).Get<UIText>()!.Text;

    /// <summary>
    /// Each pair of lives is worth one star less: 5 or 4 kept give three, 3 or 2 give two, 1 or 0
    /// give one. A loss gives none, even with all five lives left.
    /// </summary>
    [Theory]
    [InlineData(false, 5, 0)]
    [InlineData(true, 5, 3)]
    [InlineData(true, 4, 3)]
    [InlineData(true, 3, 2)]
    [InlineData(true, 2, 2)]
    [InlineData(true, 1, 1)]
    [InlineData(true, 0, 1)]
    public void A_win_earns_more_stars_the_fewer_lives_it_cost_and_a_loss_none(bool won, int livesKept, int stars) =>
        Assert.Equal(stars, StageStars.For(won, livesKept));

    [Fact]
    public void A_won_course_shows_its_stars_with_rays_and_confetti_and_the_next_course_lost_shows_none()
    {
        using var game = new GolfGame();
        SinkAndClose(game, 3);
        Assert.Equal("COURSE WON!", Text(game, "TitleWon"));
        Assert.Null(game.Host.Find(Card + "/Title"));
        Assert.NotNull(game.Host.Find(Card + "/Rays"));
        Assert.NotNull(game.Host.Find("Canvas/PanelGameOver/Confetti"));
        // Sinking holes costs no life, so all three stars are earned and the first picture is
        // shown.
        Assert.Same(StarsArt.StarsSprites[0], Stars(game));
        Assert.Equal(("3", "3"), (Text(game, "Score/YourScore"), Text(game, "Score/VisitorScore")));
        Assert.Equal("Next course open!", Text(game, "Stage"));
        Assert.Equal(1, game.Host.Store.GetInt(LevelSelectController.LevelNumberKey));

        game.Host.Tap(game.Host.Get(Card + "/Next"));
        Assert.True(game.WaitForTee(1));
        Assert.Equal(1, ZelGolf.GameController.Instance!.CurrentLevel!.LevelIndex);
        // Closed on the first tee of the second course: no hole is sunk, so the course is lost,
        // the last picture stands for no stars and the stored progress stays at 1.
        game.Host.Tap(game.Host.Get("Canvas/PanelInGame/BtnClose"));
        Assert.Equal("GAME OVER", Text(game, "Title"));
        Assert.Null(game.Host.Find(Card + "/TitleWon"));
        Assert.Null(game.Host.Find("Canvas/PanelGameOver/Confetti"));
        Assert.Same(StarsArt.StarsSprites[3], Stars(game));
        Assert.Equal("0", Text(game, "Score/YourScore"));
        Assert.Equal("Reach level 4 to win the course", Text(game, "Stage"));
        Assert.Equal(1, game.Host.Store.GetInt(LevelSelectController.LevelNumberKey));
        Assert.Empty(game.Host.Errors);
    }

    [Fact]
    public void Winning_the_last_course_stores_the_progress_but_offers_another_game_instead_of_a_next_course()
    {
        // The zero-based index of the last course. Enter counts courses from one, hence last + 1
        // there.
        var last = GolfStageSelect.StageCount - 1;
        using var game = new GolfGame(setup: e => e.Store.SetInt(LevelSelectController.LevelNumberKey, last), enter: false);
        game.Enter(course: last + 1);
        // Two lives kept make a two-star win, so the picture at index 1 is expected below.
        GameController.lives = 2;
        SinkAndClose(game, 3);
        Assert.Contains(game.Host.Log.Entries, e => e.Message == "Game Won!");
        // The progress goes one past the last index, which is how a fully won game is stored.
        Assert.Equal(last + 1, game.Host.Store.GetInt(LevelSelectController.LevelNumberKey));
        Assert.Null(game.Host.Find(Card + "/Next"));
        Assert.Equal("Every course won! Keep hearts for more stars", Text(game, "Stage"));
        Assert.NotNull(game.Host.Find(Card + "/Restart"));
        Assert.Same(StarsArt.StarsSprites[1], Stars(game));

        var panel = GameOverController.Instance!;
        // With no course to follow, Continue leaves the current level where it is.
        panel.Continue();
        Assert.Equal(last, ZelGolf.GameController.Instance!.CurrentLevel!.LevelIndex);
        var shown = Stars(game);
        // Four stars have no picture: the panel logs this and keeps the sprite it had, without an
        // error.
        panel.CalculateResults(4, 3);
        Assert.Same(shown, Stars(game));
        Assert.Contains(game.Host.Log.Entries, e => e.Message == "A score of 4 has no stars image");
        Assert.Empty(game.Host.Errors);
    }
}
