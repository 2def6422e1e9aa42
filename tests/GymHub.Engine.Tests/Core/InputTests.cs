using System.Numerics;

namespace GymHub.Engine.Tests.Core;

public class InputTests
{
    [Fact]
    public void A_touch_begins_then_ends_in_the_frame_it_ended()
    {
        using var host = Scenes.Host(("A", Scenes.Empty));
        var input = host.Engine.Input;
        var phases = new List<TouchPhase>();
        host.PointerDown(new Vector2(100, 0));
        host.Step(); phases.Add(input.GetTouch(0).Phase);
        host.Step(); phases.Add(input.GetTouch(0).Phase);
        host.PointerMove(new Vector2(120, 5));
        host.Step(); phases.Add(input.GetTouch(0).Phase);
        host.PointerUp();
        host.Step(); phases.Add(input.GetTouch(0).Phase);
        Assert.Equal(new[] { TouchPhase.Began, TouchPhase.Stationary, TouchPhase.Moved, TouchPhase.Ended }, phases);
        Assert.True(input.GetPointerUp(0));
        Assert.Equal(new Vector2(120, 5), input.GetTouch(0).Position);
        host.Step();
        Assert.Equal(0, input.TouchCount);
    }

    [Fact]
    public void Keys_report_edges_and_arrows_tilt_the_accelerometer()
    {
        using var host = Scenes.Host(("A", Scenes.Empty));
        var input = host.Engine.Input;
        host.HoldKey(Key.Right, true);
        host.Step();
        Assert.True(input.GetKeyDown(Key.Right));
        host.StepSeconds(1);
        Assert.False(input.GetKeyDown(Key.Right));
        Assert.True(input.GetKey(Key.Right));
        Assert.True(input.Acceleration.X > 0.5f);
        host.HoldKey(Key.Right, false);
        host.Step();
        Assert.True(input.GetKeyUp(Key.Right));
    }
}
