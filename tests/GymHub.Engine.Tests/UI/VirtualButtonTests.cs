/*
 * Checks how on-screen buttons turn pointer presses into named button states. TwoButtons builds a
 * canvas with two panels, and the tests move a simulated pointer over them, calling Step so that a
 * frame picks the change up before VirtualInput is asked. One test follows a single press from
 * down to release, the other covers naming, hiding and a finished tap.
 */
using System.Numerics;
using GymHub.Engine.Headless;
using GymHub.Engine.UI;
using static GymHub.Engine.Tests.UI.UIFixture;

namespace GymHub.Engine.Tests.UI;

public class VirtualButtonTests
{
    /// <summary>
    /// Knife sets no ButtonName and is read by its object name, while WrapButton is given the name
    /// Wrap, so both ways of naming are covered.
    /// </summary>
    private static HeadlessHost TwoButtons(out SceneObject knife, out SceneObject wrap)
    {
        // Lambdas can't capture out parameters, so the panels pass through locals, which relies on
        // Host having run the builder before it returns.
        SceneObject k = null!, w = null!;
        var host = Host(canvas =>
        {
            k = Panel(canvas, "Knife", 0, 0, 100, 100);
            k.Add<VirtualButton>();
            w = Panel(canvas, "WrapButton", 200, 0, 100, 100);
            w.Add<VirtualButton>(b => b.ButtonName = "Wrap");
        });
        knife = k;
        wrap = w;
        return host;
    }

    [Fact]
    public void A_press_is_held_while_the_pointer_stays_down_anywhere_and_goes_down_in_one_frame_only()
    {
        using var host = TwoButtons(out _, out _);
        var input = VirtualInput.Of(host.Engine);
        host.Step();

        host.PointerDown(new Vector2(50, 50));
        host.Step();
        Assert.True(input.GetButton("Knife"));
        Assert.True(input.GetButtonDown("Knife"));
        Assert.False(input.GetButton("Wrap"));

        // Dragged off the button, over another one and out into the open: still the same press.
        foreach (var to in new[] { new Vector2(250, 50), new Vector2(700, 500) })
        {
            host.PointerMove(to);
            host.Step();
            Assert.True(input.GetButton("Knife"));
            Assert.False(input.GetButtonDown("Knife"));
            Assert.False(input.GetButton("Wrap"));
        }

        host.PointerUp();
        host.Step();
        Assert.False(input.GetButton("Knife"));
        Assert.True(host.Engine.Input.GetPointerUp(0)); // the release is seen in the frame it happens
        host.Step();
        Assert.False(host.Engine.Input.GetPointerUp(0));
    }

    [Fact]
    public void Buttons_are_read_by_their_given_name_and_a_hidden_or_unknown_button_is_not_held()
    {
        using var host = TwoButtons(out var knife, out var wrap);
        var input = VirtualInput.Of(host.Engine);
        host.Step();
        host.PointerDown(host.ScreenPointOf(wrap));
        host.Step();
        Assert.True(input.GetButton("Wrap"));
        Assert.False(input.GetButton("WrapButton"));
        Assert.False(input.GetButton("Nothing"));

        // Hidden mid-press, it lets go and stays let go after it shows again.
        wrap.SetActive(false);
        // Asked without a Step in between: hiding the object must end the hold at once, not at the
        // next frame.
        Assert.False(input.GetButton("Wrap"));
        wrap.SetActive(true);
        host.Step();
        Assert.False(input.GetButton("Wrap"));
        host.PointerUp();
        host.Step();

        host.Tap(knife);
        // The tap includes its own release, so nothing is held once it returns.
        Assert.False(input.GetButton("Knife"));
    }
}
