/*
 * Tests an on-screen button that reacts to the press itself rather than the release, and the
 * conversion of numbers to text. The button test counts FirstPress while stepping through a touch,
 * a hold, a release and a key press; the number test compares text and string identity.
 */
using System.Numerics;
using GymHub.Engine.UI;
using static GymHub.Engine.Tests.UI.UIFixture;

namespace GymHub.Engine.Tests.UI;

public class TouchButtonTests
{
    [Fact]
    public void A_press_answers_at_once_once_per_press_and_shows_while_held()
    {
        TouchButton button = null!;
        using var host = Host(c =>
        {
            var o = c.CreateChild("Jump");
            // Anchored at the middle of the 1280×720 screen, the button has its centre at the
            // (640, 360) pressed below.
            o.Add<UIRect>().Place(new Vector2(0.5f), new Vector2(200, 100));
            o.Add<UIImage>();
            button = o.Add<TouchButton>(b => b.Keys = [Key.Space]);
        });
        var presses = 0;
        host.Step();
        button.FirstPress += () => presses++;
        var image = button.Get<UIImage>()!;

        host.PointerDown(new Vector2(640, 360));
        host.Step();
        Assert.Equal(1, presses);
        Assert.True(button.IsHeld);
        Assert.Equal(button.PressedAlpha, image.Color.A);
        // Five more frames with the pointer down must add no press.
        host.Step(5);
        Assert.Equal(1, presses);
        host.PointerUp();
        host.Step();
        Assert.False(button.IsHeld);
        Assert.Equal(1, image.Color.A);

        // A key listed in Keys raises FirstPress too, but doesn't leave the button held once the
        // frame is over.
        host.PressKey(Key.Space);
        host.Step();
        Assert.Equal(2, presses);
        Assert.False(button.IsHeld);
    }

    [Theory]
    [InlineData(0, "0")]
    [InlineData(999, "999")]
    [InlineData(1000, "1000")]
    [InlineData(123456, "123456")]
    [InlineData(-5, "-5")]
    [InlineData(5_000_000_000, "5000000000")]
    public void Numbers_read_as_themselves_and_repeat_without_new_strings(long n, string text)
    {
        Assert.Equal(text, NumberText.Of(n));
        // From 0 to 999,999 two calls must return the very same string object. Outside that range,
        // as with -5 or 5,000,000,000, only the text is promised.
        if (n is >= 0 and < 1_000_000) Assert.Same(NumberText.Of(n), NumberText.Of(n));
    }
}
