/*
 * Tests the pause panel through PauseControl.Current: opening, closing and leaving the scene while
 * paused. Pausing sets the time scale to 0 and shows the panel's children in place of the game
 * screen; closing reverses both. Every way out must bring the time scale back to 1, since it
 * belongs to the engine and outlasts the scene.
 */
using GymHub.Engine;
using GymHub.Engine.Headless;
using GymHub.Game.Kit;
using GymHub.Game.Hub;

namespace GymHub.Game.Tests.Kit;

public class PauseControlTests
{
    private static HeadlessHost Host()
    {
        var host = GameHost.Start(new BuildList().Add("Kit", KitScene.Build).WithStubs(SceneNames.Backflip));
        host.Step();
        return host;
    }

    [Fact]
    public void Pausing_stops_scaled_time_and_swaps_the_game_screen_for_the_panel()
    {
        using var host = Host();
        var pause = PauseControl.Current!;
        Assert.False(pause.rendering);
        // Passes both when the lookup gives null and when it gives an inactive object.
        Assert.False(host.Engine.Find("Pause/Buttons") is { ActiveInHierarchy: true });

        pause.pause();
        var time = host.Engine.Time.Time;
        host.StepSeconds(1);
        Assert.Equal(0, host.Engine.Time.TimeScale);
        Assert.Equal(time, host.Engine.Time.Time);
        Assert.True(pause.rendering);
        // The panel is hidden through its children, while the object that carries the control
        // stays active.
        Assert.True(pause.Object.ActiveSelf);
        Assert.NotNull(host.Find("Pause/Buttons"));
        Assert.Null(host.Find("Score"));

        pause.close();
        host.Step();
        Assert.Equal(1, host.Engine.Time.TimeScale);
        Assert.False(pause.rendering);
        Assert.Null(host.Find("Pause/Buttons"));
        Assert.NotNull(host.Find("Score"));
    }

    /// <summary>
    /// Restart leads to Backflip, not back to the "Kit" scene the panel was opened in.
    /// </summary>
    [Theory]
    [InlineData("house", SceneNames.TrainingMenu)]
    [InlineData("restart", SceneNames.Backflip)]
    public void Leaving_from_the_pause_panel_unfreezes_time(string button, string scene)
    {
        using var host = Host();
        var pause = PauseControl.Current!;
        pause.pause();
        host.Step();
        // The method is called by its name as a string, so renaming house or restart breaks this
        // without a compile error.
        pause.SendMessage(button);
        Assert.Equal(1, host.Engine.Time.TimeScale);
        host.Step();
        Assert.Equal(scene, host.SceneName);
        // The shared reference must be cleared with the old scene, or later callers would reach a
        // destroyed panel.
        Assert.Null(PauseControl.Current);
    }
}
