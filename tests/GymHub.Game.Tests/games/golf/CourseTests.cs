/*
 * Checks how LevelsManager lays out the golf course, along with the camera's glide, the fitted
 * view width and the resource names taken from asset paths. The course is a strip in which holes
 * alternate with between-pieces; LevelNext moves to the next hole and appends pieces at the
 * right-hand end. The strip tests read the active pieces from left to right through Placed and
 * hand the manager to AssertStrip, which compares each piece with its right-hand neighbour.
 */
using System.Numerics;
using GymHub.Engine;
using GymHub.Game.Golf;

namespace GymHub.Game.Tests.Golf;

public class CourseTests
{
    /// <summary>
    /// Join points are computed in floats, so edges closer than this count as meeting, in both X
    /// and Y.
    /// </summary>
    private const float JoinTolerance = 1e-4f;

    /// <summary>
    /// The manager keeps holes and between-pieces in separate lists that also contain inactive
    /// pieces. Filtering and sorting by X gives the order on the course, which AssertStrip relies
    /// on.
    /// </summary>
    private static List<Level> Placed(LevelsManager levels) =>
        levels.playLvls.Concat(levels.btwLvls).Where(l => l.IsActive).OrderBy(l => l.GetPos.X).ToList();

    /// <summary>Placed pieces touch end to end without overlapping, and each joins the next without a step.</summary>
    private static void AssertStrip(LevelsManager levels)
    {
        var placed = Placed(levels);
        for (var i = 0; i + 1 < placed.Count; i++)
        {
            var (a, b) = (placed[i], placed[i + 1]);
            Assert.True(a.RightJoin.X <= b.LeftJoin.X + JoinTolerance, $"{a.Name} overlaps {b.Name}");
            // Heights are compared only where two edges meet in X; across a gap there is no join
            // to check.
            if (MathF.Abs(a.RightJoin.X - b.LeftJoin.X) < JoinTolerance)
                Assert.True(MathF.Abs(a.RightJoin.Y - b.LeftJoin.Y) < JoinTolerance, $"{a.Name} and {b.Name} meet with a step");
        }
    }

    [Fact]
    public void The_first_hole_is_the_tutorial_pinned_to_the_view_bottom_until_it_is_passed()
    {
        using var game = new GolfGame(tutorialPassed: false);
        var levels = game.Levels;
        Assert.Equal(CourseTemplates.Tutorial, game.Current.Name);
        Assert.Equal(levels.RBCamPos.Y, game.Current.ButtomY, 4);
        Assert.Equal(MenuStates.Tutorial, game.Menu.State);

        // Pressing and letting go on the tutorial hole passes it.
        game.Shoot(10);
        Assert.True(game.Host.Store.GetInt(PrefsCenter.IsTutorialPassedKey) == 1);
        // Twenty new games give the draw many chances to bring the tutorial back, and each first
        // hole must again sit on the view's bottom edge.
        for (var i = 0; i < 20; i++)
        {
            levels.RestartNewGame();
            Assert.NotEqual(CourseTemplates.Tutorial, levels.CurrentLevel!.Name);
            Assert.Equal(levels.RBCamPos.Y, levels.CurrentLevel.ButtomY, 4);
        }
    }

    [Fact]
    public void A_new_game_lays_a_chain_of_play_between_play_between_with_terrain_left_of_the_first_tee()
    {
        using var game = new GolfGame();
        var levels = game.Levels;
        var placed = Placed(levels);
        // The five are a between-piece left of the tee, the current hole, and then between, hole,
        // between.
        Assert.Equal(5, placed.Count);
        Assert.Equal(Level.LevelTypes.BetweenLevels, placed[0].Type);
        Assert.Same(game.Current, placed[1]);
        Assert.Equal(
            [Level.LevelTypes.ForPlay, Level.LevelTypes.BetweenLevels, Level.LevelTypes.ForPlay, Level.LevelTypes.BetweenLevels],
            placed.Skip(1).Select(l => l.Type));
        AssertStrip(levels);
        // The current hole rests exactly on the view's bottom edge and would fail the strict
        // comparison, so the check starts with the piece after it.
        foreach (var l in placed.Skip(2))
        {
            Assert.True(l.ButtomY > levels.RBCamPos.Y, $"{l.Name} sticks out below the view");
            Assert.True(l.TopY < levels.RTCamPos.Y, $"{l.Name} sticks out above the view");
        }
        // All coins of a hole share one value from the theme's range, and show it.
        foreach (var l in placed.Where(p => p.Type == Level.LevelTypes.ForPlay))
        {
            Assert.Single(l.Coins.Select(c => c.Value).Distinct());
            Assert.All(l.Coins, c => Assert.InRange(c.Value, 1, 3));
            Assert.All(l.Coins, c => Assert.Equal(c.Value.ToString(), c.TextM!.Text));
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(99)]
    public void Two_hundred_holes_keep_the_strip_joined_inside_the_view_without_overlaps(int seed)
    {
        using var game = new GolfGame(seed: seed);
        var levels = game.Levels;
        var camera = game.Root.camera.Transform;
        for (var hole = 0; hole < 200; hole++)
        {
            var before = levels.CurrentLevel!;
            levels.LevelNext();
            Assert.NotSame(before, levels.CurrentLevel);
            Assert.True(levels.CurrentLevel!.GetPos.X > before.GetPos.X);
            // Puts the camera straight at its place for the new tee instead of waiting for the
            // glide, so that pieces left behind it can be reused in later rounds.
            camera.SetPosX(levels.CurrentCheckPoint.X + game.Root.cameraSettings.offSetX);
            AssertStrip(levels);
            var ahead = Placed(levels).Where(l => l.GetPos.X > levels.CurrentLevel.GetPos.X).ToList();
            // Without a hole ahead, the next LevelNext would have nothing to move to.
            Assert.Contains(ahead, l => l.Type == Level.LevelTypes.ForPlay);
            Assert.All(ahead, l => Assert.True(l.ButtomY > levels.RBCamPos.Y && l.TopY < levels.RTCamPos.Y, l.Name));
        }
        // Pieces behind the camera went back to the pools; the draws never ran out.
        Assert.True(Placed(levels).Count <= 8);
        Assert.DoesNotContain(game.Host.Log.Entries, e => e.Message.StartsWith("Recycle more than", StringComparison.Ordinal));
        Assert.Empty(game.Host.Errors);
    }

    [Fact]
    public void A_hole_with_one_placed_hole_ahead_moves_to_it_and_appends_a_chain_in_the_same_step()
    {
        using var game = new GolfGame();
        var levels = game.Levels;
        var last = levels.lvlLastActive;
        // Index 0 is the current hole, so index 1 is the one hole that a new game places ahead.
        var nextHole = Placed(levels).Where(l => l.Type == Level.LevelTypes.ForPlay).ElementAt(1);
        levels.LevelNext();
        Assert.Same(nextHole, levels.CurrentLevel);
        Assert.NotSame(last, levels.lvlLastActive);
        // A new game has no hole beyond nextHole, so the two or more found here were appended by
        // this single call.
        Assert.True(Placed(levels).Count(l => l.GetPos.X > nextHole.GetPos.X && l.Type == Level.LevelTypes.ForPlay) >= 2);
    }

    [Fact]
    public void The_camera_glides_to_the_next_tee_and_raises_the_new_spot_once()
    {
        using var game = new GolfGame();
        var spots = 0;
        GameEvent.OnNewSpot += () => spots++;
        game.Levels.LevelNext();
        var glide = game.Root.CameraCtrl;
        glide.MoveToCurrentLevel();
        var camera = game.Root.camera.Transform;
        var goal = glide.desirePos.X;
        // The frame limit ends the loop if the event never comes; the count below then fails with
        // 0 instead of the test hanging.
        var frames = 0;
        while (spots == 0 && frames++ < 200) game.Host.Step();
        Assert.Equal(1, spots);
        Assert.True(MathF.Abs(camera.Position.X - goal) < CameraCtrl.ArriveDistance);
        // The event comes within ArriveDistance of the goal, before the camera need be exactly
        // there. Two more seconds let it settle and show that the event is not raised again.
        game.Host.StepSeconds(2);
        Assert.Equal(1, spots);
        Assert.Equal(goal, camera.Position.X, 3);
        // The walls glide along with the camera.
        Assert.True(game.Host.Get("BoundRight").Transform.Position.X > goal);
    }

    /// <summary>
    /// The orthographic size is half the view's height, so the visible width is 2 * size * width /
    /// height. For 960 by 640 that is 2 * 6.5 * 1.5 = 19.5, and the other rows give the same.
    /// </summary>
    [Theory]
    [InlineData(960, 640, 6.5f)]
    [InlineData(1280, 720, 5.484375f)]
    [InlineData(640, 480, 7.3125f)]
    public void The_view_keeps_its_width_of_course_on_every_screen(int width, int height, float size)
    {
        var fitted = CameraRatioMaker.OrthographicSize(width, height, new CameraRatioMaker.Settings());
        Assert.Equal(size, fitted, 4);
        Assert.Equal(19.5f, 2 * fitted * width / height, 3);
    }

    /// <summary>
    /// The name runs from after "Resources/" to the last dot. It is empty without that marker or
    /// without a dot behind it; the dot in "v1.2" stands before the marker and does not count.
    /// </summary>
    [Theory]
    [InlineData("Assets/Drivo/Resources/Themes/Desert/backG.png", "Themes/Desert/backG")]
    [InlineData("Assets/Drivo/Resources/ball.mat", "ball")]
    [InlineData("Assets/Textures/ball.png", "")]
    [InlineData("Assets/Drivo/Resources/noextension", "")]
    [InlineData("Assets/v1.2/Drivo/Resources/", "")]
    public void An_asset_path_names_the_resource_between_the_marker_and_the_last_dot(string path, string name)
    {
        Assert.Equal(name, Tools.ResourceName(path));
        var log = new EngineLog(null, false);
        var resources = new ResourceRegistry(log);
        resources.Register("Themes/Desert/backG", "sky");
        resources.Register("ball", "surface");
        // Loading by path must agree with loading by name, and an empty name must give null.
        Assert.Equal(name.Length == 0 ? null : resources.Load<string>(name), Tools.LoadFromRes<string>(resources, path));
    }

    [Fact]
    public void A_between_slot_with_nothing_to_draw_is_logged_and_the_chain_stops()
    {
        // This runs right after the scene is built. Registering a plain string under each
        // between-piece's key leaves that slot without a usable piece to draw.
        using var game = new GolfGame(alter: scene =>
        {
            foreach (var i in Enumerable.Range(0, CourseTemplates.BetweenShapes.Length))
                scene.Engine.Resources.Register($"{Constants.BtwLevels}/{i:00}_{CourseTemplates.BetweenShapes[i].Name}", "withdrawn");
        });
        Assert.Contains(game.Host.Errors, e => e.StartsWith("ilv between is ", StringComparison.Ordinal) && e.Contains("NULL"));
        // Only the chain stops: the first hole is still there and its ball can be struck.
        Assert.NotNull(game.Levels.CurrentLevel);
        game.Shoot(10);
        Assert.Equal(BallStates.Punched, game.Ball.CurrentState);
    }
}
