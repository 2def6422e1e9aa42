/*
 * Checks how the horizontal-bar scene opens, with the tutorial already seen and on a first visit.
 * HorizontalGame boots a headless host, marks the tutorial as seen unless told otherwise, and
 * loads the scene. The tests then step time and read the scene's static state, so whatever they
 * compare has to be read after the load.
 */
using GymHub.Engine.Headless;
using GymHub.Game.HorizontalBar;
using GymHub.Game.Hub;

namespace GymHub.Game.Tests.HorizontalBar;

public class HorizontalSceneTests
{
    [Fact]
    public void The_scene_opens_into_aim_play_against_the_clock()
    {
        using var game = new HorizontalGame();
        Assert.Equal(0, game.Control.gameMode);
        Assert.True(CameraControl.slowMove);
        Assert.True(GameUIControl.timeTrials);
        Assert.Equal(2, game.Host.Engine.Time.TimeScale);
        game.Host.StepSeconds(3);
        Assert.Empty(game.Host.Errors);
        Assert.False(game.Player.dead);
        Assert.False(game.Player.falling);
        Assert.Equal(0, game.Player.score);
    }

    [Fact]
    public void The_first_visit_waits_on_how_to_play_and_later_visits_open_straight_into_play()
    {
        // The scene is loaded by hand because Open() would also wait for the first catch, which is
        // checked here only after the tutorial is dismissed.
        using var game = new HorizontalGame(open: false, firstVisit: true);
        game.Host.Engine.Scenes.Load(SceneNames.HorizontalMain);
        game.Host.StepSeconds(0.5f);
        Assert.True(HorizontalTutorialControl.Current!.rendering);
        var cameraAt = game.Camera.Transform.Position;
        var clock = TimerControl.deltaSeconds;
        game.Host.StepSeconds(10);
        // Both samples were taken with the tutorial showing; exact equality after ten seconds
        // means neither camera nor clock ran behind it.
        Assert.Equal(cameraAt, game.Camera.Transform.Position);
        Assert.Equal(clock, TimerControl.deltaSeconds);

        game.Host.Tap(game.Host.Get("Screens/Portrait/Tutorial/Content/Card/GotIt"));
        game.Host.StepSeconds(1.5f);
        Assert.False(HorizontalTutorialControl.Current!.rendering);
        Assert.Equal(0, game.Player.score);
        Assert.True(game.Camera.Transform.Position.Y > cameraAt.Y);
        Assert.Equal(1, game.Store.GetInt(HorizontalTutorialControl.SeenKey));
        // Left hanging, she is carried off the screen as in any run.
        Assert.True(game.Host.StepUntil(() => game.Player.dead, 20));

        // The same store now holds SeenKey 1, so this load must skip the tutorial.
        game.Open();
        game.Host.StepSeconds(0.5f);
        Assert.False(HorizontalTutorialControl.Current!.rendering);
        Assert.Equal(2, game.Host.Engine.Time.TimeScale);
        Assert.Empty(game.Host.Errors);
    }
}
