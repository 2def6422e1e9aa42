/*
 * Tests the level bar that turns a runner's progress towards a goal into a slider value from 0 to
 * 1. Host builds a level with the goal at x = 10 and the runner at the origin, and the bar is
 * reached through SimpleProgressBar.Current. Initialize takes the two transforms and has to come
 * first; after that the bar refreshes as frames pass.
 */
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Headless;
using GymHub.Engine.UI;
using GymHub.Game.Art;
using GymHub.Game.Hub;

namespace GymHub.Game.Tests.Hub;

public class SimpleProgressBarTests
{
    private static HeadlessHost Host() => new(new BuildList().Add("level", s =>
    {
        var canvas = UiKit.Canvas(s, "Canvas").Object;
        var slider = UiKit.Slider(canvas, "Bar", 0);
        var text = UiKit.Label(canvas, "Level", "");
        canvas.Add<SimpleProgressBar>(b => { b.barSlider = slider; b.levelText = text; });
        s.Create("Runner");
        s.Create("Goal", new Vector3(10, 0, 0));
    }));

    [Fact]
    public void The_level_caption_shows_the_number()
    {
        using var host = Host();
        SimpleProgressBar.Current!.SetLevel(0);
        Assert.Equal("Level 0", SimpleProgressBar.Current.levelText!.Text);
    }

    /// <summary>
    /// The track is 10 long, so x = 5 gives 5 / 10 = 0.5. At x = -5 the runner is behind the start,
    /// and the value is held at 0 instead of going negative.
    /// </summary>
    [Theory]
    [InlineData(5, 0.5f)]
    [InlineData(-5, 0f)]
    [InlineData(10, 1f)]
    public void Sliding_follows_the_runner_and_stays_between_empty_and_full(float runnerX, float shown)
    {
        using var host = Host();
        var bar = SimpleProgressBar.Current!;
        bar.Initialize(host.Get("Runner").Transform, host.Get("Goal").Transform);
        Assert.Equal(0, bar.barSlider!.Value);

        host.Get("Runner").Transform.Position = new Vector3(runnerX, 0, 0);
        // The new position reaches the slider only when a frame runs.
        host.Step();
        Assert.Equal(shown, bar.barSlider.Value, 3);
    }

    [Fact]
    public void Tracking_that_starts_at_the_goal_shows_a_full_bar()
    {
        using var host = Host();
        var bar = SimpleProgressBar.Current!;
        // Runner and goal are the same transform, so the distance to cover is 0 and no ratio
        // exists; the bar must count this as finished.
        bar.Initialize(host.Get("Goal").Transform, host.Get("Goal").Transform);
        host.Step();
        Assert.Equal(1, bar.barSlider!.Value);
    }
}
