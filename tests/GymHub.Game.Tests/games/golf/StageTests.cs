/*
 * Covers the course select and the progress it stores, from choosing a course to winning, losing
 * and moving on. The stored level number counts the courses won and is also the zero-based index
 * of the furthest open course. Tests seed it through setup before the game starts, or sink holes
 * and then read it back. Loading the golf scene alone shows only the select; the course is built
 * once an open one is tapped.
 */
using GymHub.Engine.Headless;
using GymHub.Engine.UI;
using GymHub.Game.Golf;
using GymHub.Game.Toolkit;
using GymHub.Game.Hub;
using GymHub.Game.Tests.Hub;
using GymHub.Game.ZelTennisGolf;

namespace GymHub.Game.Tests.Golf;

public class StageTests
{
    /// <summary>
    /// Waits for a new tee between holes but not after the last one, because the fourth hole wins
    /// the course and brings no further tee. A caller that wants to play on or give up after fewer
    /// holes has to wait itself.
    /// </summary>
    private static void Sink(GolfGame game, int holes)
    {
        for (var i = 0; i < holes; i++)
        {
            game.SinkHole();
            if (i + 1 < holes) Assert.True(game.WaitForTee(), $"hole {i + 1}: no new tee");
        }
    }

    [Fact]
    public void The_stage_select_opens_the_courses_up_to_the_progress_and_play_waits_for_a_choice()
    {
        // A stored 2 opens the courses with index 0, 1 and 2, so three of the four can be chosen.
        // Without enter, the test loads the scene and makes the choice itself.
        using var game = new GolfGame(setup: e => e.Store.SetInt(LevelSelectController.LevelNumberKey, 2), enter: false);
        game.Host.Engine.Scenes.Load(SceneNames.GolfMain);
        game.Host.Step(2);
        Assert.Null(game.Host.FindComponent<GolfCompositionRoot>());
        Assert.Null(game.Host.Find("Ball"));
        var levels = LevelSelectController.Instance!.Levels;
        // The second child of a course button is its lock, shown only while the course is closed.
        Assert.Equal([true, true, true, false], levels.Select(l => !l.Transform.GetChild(1).Object.ActiveSelf));
        Assert.Equal([true, true, true, false], levels.Select(l => l.Get<Button>()!.Interactable));
        var marker = LevelSelectController.Instance.Character!.Position;
        // The marker stands at the furthest open course, index 2 here.
        Assert.Equal(levels[2].Transform.Position.X, marker.X, 3);

        // A tap on the locked course must build nothing, so the same check as before the tap is
        // repeated.
        game.Host.Tap(game.Host.Get("LevelSelect/LevelsContainer/Course4"));
        Assert.Null(game.Host.FindComponent<GolfCompositionRoot>());
        game.Host.Tap(game.Host.Get("LevelSelect/LevelsContainer/Course3"));
        Assert.True(game.WaitForTee(1));
        // Course3 on the screen is index 2, as the names count from one and the indexes from zero.
        Assert.Equal(2, ZelGolf.GameController.Instance!.CurrentLevel!.LevelIndex);
        Assert.Null(game.Host.Find("LevelSelect/LevelsContainer"));
    }

    [Fact]
    public void Four_holes_win_the_course_once_open_the_next_and_next_course_plays_it_from_the_first_tee()
    {
        using var game = new GolfGame();
        Sink(game, 4);
        // The win is announced as soon as the fourth hole is sunk, without waiting for a tee.
        Assert.Equal(BallStatePunched.StageWonTitle, MessageBox.Current!.titleText!.Text);
        Assert.Contains(game.Host.Log.Entries, e => e.Message == "StopGame");
        Assert.Contains(game.Host.Log.Entries, e => e.Message == "Game Won!");
        Assert.Equal(1, game.Host.Store.GetInt(LevelSelectController.LevelNumberKey));
        Assert.False(game.Host.Find("GamePlay/Environment/GameEngine") != null, "the course should hide at a won stage");
        game.Host.StepSeconds(3);
        // The hole's pending glide and shot clock stopped with the course: the won card stays.
        Assert.Equal(MenuStates.GameOver, game.Menu.State);
        Assert.False(game.Screens.panelInGame.ActiveSelf);
        // A won course offers Next in place of Restart.
        Assert.Null(game.Host.Find(GolfGame.GameOverCard + "/Restart"));

        game.Host.Tap(game.Host.Get("Message Canvas/Message Box/Window/OK"));
        game.Host.Tap(game.Host.Get(GolfGame.GameOverCard + "/Next"));
        Assert.True(game.WaitForTee(1));
        Assert.Equal(1, ZelGolf.GameController.Instance!.CurrentLevel!.LevelIndex);
        // The score starts over with the course; it does not carry on from the four holes before.
        Assert.Equal(1, game.Controller.LevelScore);
        Assert.Empty(game.Host.Errors);
    }

    /// <summary>
    /// The level reached is the holes sunk plus one: two holes end at level 3 and lose, three end
    /// at level 4 and win. Only the win raises the stored number, and it also decides which of the
    /// two buttons the card has.
    /// </summary>
    [Theory]
    [InlineData(2, "Game Lost...", 0)]
    [InlineData(3, "Game Won!", 1)]
    public void Giving_up_counts_as_a_win_from_three_holes_on(int holes, string verdict, int levelNumber)
    {
        using var game = new GolfGame();
        Sink(game, holes);
        Assert.True(game.WaitForTee());
        game.Host.Tap(game.Host.Get("Canvas/PanelInGame/BtnClose"));
        Assert.Contains(game.Host.Log.Entries, e => e.Message == verdict);
        Assert.Equal(levelNumber, game.Host.Store.GetInt(LevelSelectController.LevelNumberKey));
        Assert.Equal(levelNumber == 0, game.Host.Find(GolfGame.GameOverCard + "/Restart") != null);
        Assert.Equal(levelNumber == 1, game.Host.Find(GolfGame.GameOverCard + "/Next") != null);
    }

    [Fact]
    public void Winning_a_course_already_won_keeps_the_progress()
    {
        // The game enters the first course, which a stored 1 already counts as won. A second win
        // is logged as such and must not raise the number to 2.
        using var game = new GolfGame(setup: e => e.Store.SetInt(LevelSelectController.LevelNumberKey, 1));
        Sink(game, 3);
        Assert.True(game.WaitForTee());
        game.Host.Tap(game.Host.Get("Canvas/PanelInGame/BtnClose"));
        Assert.Contains(game.Host.Log.Entries, e => e.Message == "Already Completed...");
        Assert.Equal(1, game.Host.Store.GetInt(LevelSelectController.LevelNumberKey));
    }

    [Fact]
    public void With_no_stage_chosen_there_is_no_next_stage()
    {
        using var game = new GolfGame(enter: false);
        game.Host.Engine.Scenes.Load(SceneNames.GolfMain);
        // The select is up but no course has been tapped, so there is no current stage to follow.
        game.Host.Step(2);
        Assert.False(LevelSelectController.Instance!.HasNextLevel());
    }

    [Fact]
    public void The_pointer_over_a_course_shows_what_it_takes_and_leaving_it_hides_the_tip()
    {
        using var game = new GolfGame(setup: e => e.Store.SetInt(LevelSelectController.LevelNumberKey, 1), enter: false);
        game.Host.Engine.Scenes.Load(SceneNames.GolfMain);
        game.Host.Step(2);
        Assert.Null(game.Host.Find("LevelSelect/Tip"));
        // Looks the tip up anew at each call and gives null while there is none, so it serves for
        // both the shown and the hidden case.
        string? Tip() => game.Host.Find("LevelSelect/Tip/Text")?.Get<UIText>()!.Text;
        // A stored 1 gives all three kinds of text: course 1 is won, course 2 is open and course 3
        // is still locked.
        foreach (var (course, text) in new[]
                 {
                     (1, "Course 1: won! Play it again any time"),
                     (2, "Course 2: reach level 4 to win it"),
                     (3, "Course 3 is locked: win course 2 to open it"),
                 })
        {
            game.Host.PointerMove(game.Host.ScreenPointOf(game.Host.Get("LevelSelect/LevelsContainer/Course" + course)));
            game.Host.Step(2);
            Assert.Equal(text, Tip());
        }
        // A point away from the course buttons.
        game.Host.PointerMove(new System.Numerics.Vector2(640, 60));
        game.Host.Step(2);
        Assert.Null(Tip());
    }
}
