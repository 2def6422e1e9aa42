using GymHub.Game.HorizontalBar;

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
}
