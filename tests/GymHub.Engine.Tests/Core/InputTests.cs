/*
 * Feeds pointer and key states to a headless host and checks what the engine's input reports frame
 * by frame. Input is set between steps and becomes visible when the next step runs, so the order
 * of setting, stepping and reading is what each test is about. The first class covers ordinary
 * presses, holds and releases; the second covers presses and releases that both fall between two
 * frames.
 */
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
        // The four steps give one phase each: new contact, no movement, movement, release. A
        // position change is what separates Moved from Stationary.
        host.PointerDown(new Vector2(100, 0));
        host.Step(); phases.Add(input.GetTouch(0).Phase);
        host.Step(); phases.Add(input.GetTouch(0).Phase);
        host.PointerMove(new Vector2(120, 5));
        host.Step(); phases.Add(input.GetTouch(0).Phase);
        host.PointerUp();
        host.Step(); phases.Add(input.GetTouch(0).Phase);
        Assert.Equal(new[] { TouchPhase.Began, TouchPhase.Stationary, TouchPhase.Moved, TouchPhase.Ended }, phases);
        // The ended touch stays readable for this one frame, at its last position; the next step
        // removes it.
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
        // The down edge belongs to the first frame alone, while the held state lasts as long as
        // the key does. The second of holding also gives the simulated tilt time to pass 0.5.
        host.StepSeconds(1);
        Assert.False(input.GetKeyDown(Key.Right));
        Assert.True(input.GetKey(Key.Right));
        Assert.True(input.Acceleration.X > 0.5f);
        host.HoldKey(Key.Right, false);
        host.Step();
        Assert.True(input.GetKeyUp(Key.Right));
    }
}

public class QuickInputTests
{
    [Fact]
    public void A_click_shorter_than_a_frame_is_a_press_then_a_release_and_clicks_a_button()
    {
        var clicks = 0;
        SceneObject button = null!;
        using var host = UI.UIFixture.Host(canvas =>
        {
            (button, var b) = UI.UIFixture.Button(canvas, "Play", 540, 320);
            b.OnClick.Add(() => clicks++);
        });
        var input = host.Engine.Input;
        var at = Headless.UIHostExtensions.ScreenPointOf(host, button);
        // Writes to the raw state directly, so that press and release are both pending at a single
        // poll.
        host.Platform.Raw.Pointer = at;
        host.Platform.Raw.ButtonPressed[0] = true;
        host.Platform.Raw.ButtonReleased[0] = true;
        // The press is reported first and the release is held back for the following step.
        // Reporting both at once, or neither, would lose the click.
        host.Step();
        Assert.True(input.GetPointerDown(0));
        Assert.Equal(TouchPhase.Began, input.GetTouch(0).Phase);
        host.Step();
        Assert.True(input.GetPointerUp(0));
        Assert.Equal(TouchPhase.Ended, input.GetTouch(0).Phase);
        Assert.Equal(1, clicks);

        host.Click(at);
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void A_key_tapped_between_frames_goes_down_then_up_and_a_release_with_a_new_press_is_both()
    {
        using var host = Scenes.Host(("A", Scenes.Empty));
        var input = host.Engine.Input;
        var raw = host.Platform.Raw;
        var seen = new List<string>();
        // Joins the three key states into one word per frame: "downheld" is a fresh press, "up" a
        // release, and an empty string would mean nothing happened.
        void Frame()
        {
            host.Step();
            seen.Add($"{(input.GetKeyDown(Key.Space) ? "down" : "")}{(input.GetKey(Key.Space) ? "held" : "")}{(input.GetKeyUp(Key.Space) ? "up" : "")}");
        }
        // The key is not held at the poll, so these two flags are the sole trace of the tap; it
        // takes two frames to play out.
        raw.KeyPressed[(int)Key.Space] = raw.KeyReleased[(int)Key.Space] = true;
        Frame();
        Frame();
        raw[Key.Space] = true;
        Frame();
        // Let go and pressed again between two polls: still held at the poll.
        raw.KeyReleased[(int)Key.Space] = raw.KeyPressed[(int)Key.Space] = true;
        // A release and a new press while held are also spread out: "up" in this frame, "downheld"
        // in the next.
        Frame();
        Frame();
        Assert.Equal(new[] { "downheld", "up", "downheld", "up", "downheld" }, seen);
    }

    [Fact]
    public void A_component_reading_keys_in_its_frame_callback_sees_a_quick_tap_once()
    {
        KeyCounter counter = null!;
        using var host = Scenes.Host(("A", s => counter = s.Create("Counter").Add<KeyCounter>()));
        host.TapKey(Key.Space);
        host.TapKey(Key.Space);
        // No explicit steps are needed, since each tap runs the frames that deliver its two edges.
        // A repeated edge would push a count above 2.
        Assert.Equal((2, 2), (counter.Downs, counter.Ups));
    }

    private sealed class KeyCounter : Component
    {
        public int Downs, Ups;

        /// <summary>
        /// Counts from inside the frame callback, where game components read input, and not after
        /// the step as the other tests do.
        /// </summary>
        protected internal override void OnFrame()
        {
            if (Input.GetKeyDown(Key.Space)) Downs++;
            if (Input.GetKeyUp(Key.Space)) Ups++;
        }
    }
}
