/*
 * Checks buttons, sliders and toggles both through code and through simulated pointer input. The
 * callback given to Host builds the controls on a canvas and stores them in locals, which hold
 * null until Host has run it. Taps, drags and steps then drive the host, and the tests read the
 * controls' state, the logged errors and the sounds played. MakeSlider and MakeToggle assemble
 * their controls by hand from panels, child rectangles and images.
 */
using System.Numerics;
using GymHub.Engine.Headless;
using GymHub.Engine.UI;
using static GymHub.Engine.Tests.UI.UIFixture;

namespace GymHub.Engine.Tests.UI;

public class ControlTests
{
    [Theory]
    [InlineData(1f)]
    [InlineData(0f)] // a pause menu: scaled time stands still
    public void Every_tap_shows_the_pressed_tint_for_a_moment_then_it_fades_back(float timeScale)
    {
        SceneObject play = null!;
        using var host = Host(canvas => play = Button(canvas, "Play", 540, 320).Object);
        host.Engine.Time.TimeScale = timeScale;
        var image = play.Get<UIImage>()!;
        host.Tap(play);
        Assert.Equal(TintColors.Default.Pressed, image.StateTint);
        host.PointerMove(new Vector2(5, 5)); // off the button, so it does not stay highlighted
        // With a time scale of 0 the fade still has to finish in this half second, so it must run
        // on unscaled time.
        host.StepSeconds(0.5f);
        Assert.Equal(TintColors.Default.Normal, image.StateTint);
    }

    [Fact]
    public void Click_from_code_runs_the_listeners_plays_the_press_sound_and_respects_interactable()
    {
        var journal = new List<string>();
        Button button = null!;
        using var host = Host(canvas =>
        {
            button = Button(canvas, "Play", 540, 320).Button;
            button.PressSound = new AudioClip("click", new float[100]);
            button.OnClick.Add(() => journal.Add("first"));
            // The failing listener sits in the middle on purpose: the third must still run, and
            // the exception ends up in the host's errors instead of reaching the caller of Click.
            button.OnClick.Add(() => throw new InvalidOperationException("broken listener"));
            button.OnClick.Add(() => journal.Add("third"));
        });
        Assert.True(button.Click());
        Assert.Equal(["first", "third"], journal);
        Assert.Contains(host.Errors, e => e.Contains("broken listener"));
        Assert.Equal("click", Assert.Single(host.Sounds).Clip);

        button.Interactable = false;
        // A disabled button reports false from code and ignores taps, so the journal stays at the
        // two entries from the first click.
        Assert.False(button.Click());
        host.Tap(button.Object);
        Assert.Equal(2, journal.Count);
    }

    [Fact]
    public void A_cloned_button_has_its_own_listeners()
    {
        var clicks = new List<string>();
        Button original = null!;
        using var host = Host(canvas => original = Button(canvas, "Play", 100, 100).Button);
        original.OnClick.Add(() => clicks.Add("original"));
        var copy = host.Engine.Instantiate(original.Object, original.Object.Parent!.Transform).Get<Button>()!;
        copy.OnClick.Add(() => clicks.Add("copy"));
        // Both buttons have a listener by now, so a list shared between them would also record the
        // copy's entry.
        original.Click();
        Assert.Equal(["original"], clicks);
    }

    /// <summary>
    /// The slider's range is 0 to 1 unless it is set. NaN needs care of its own, since Math.Clamp
    /// hands it back unchanged.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 1f)]
    [InlineData(-3f, 0f)]
    [InlineData(0.25f, 0.25f)]
    [InlineData(float.NaN, 0f)]
    public void A_slider_clamps_its_value_and_shows_it(float set, float shown)
    {
        Slider slider = null!;
        UIRect fill = null!;
        using var host = Host(canvas => (slider, fill) = MakeSlider(canvas));
        var heard = new List<float>();
        slider.OnValueChanged.Add(heard.Add);
        slider.Value = set;
        Assert.Equal(shown, slider.Value);
        Assert.Equal(shown, fill.AnchorMax.X);
        // The slider starts at 0, so a value that ends up as 0 is no change and nobody is told.
        // Listeners hear the clamped value: setting 1.5 reports 1.
        Assert.Equal(shown == 0 ? [] : [shown], heard);
    }

    [Fact]
    public void Pressing_and_dragging_along_a_slider_sets_its_value()
    {
        Slider slider = null!;
        using var host = Host(canvas =>
        {
            (slider, _) = MakeSlider(canvas);
            slider.Min = 0;
            slider.Max = 10;
            slider.WholeNumbers = true;
        });
        host.Step();
        // The bar starts at x = 340, so this is 190 / 600 × 10 = 3.17, which rounds to 3.
        host.Tap(new Vector2(340 + 190, 100 + 20)); // about a third of the way along its 600-pixel bar
        Assert.Equal(3f, slider.Value);
        // The drag ends at 590 / 600 × 10 = 9.83, and rounding to whole numbers takes it to the
        // maximum of 10.
        host.Drag(new Vector2(340 + 300, 120), new Vector2(340 + 590, 120));
        Assert.Equal(10f, slider.Value);
        Assert.Equal(1f, slider.NormalizedValue);
    }

    [Fact]
    public void Toggles_in_a_group_keep_exactly_one_on()
    {
        Toggle a = null!, b = null!;
        using var host = Host(canvas =>
        {
            var group = canvas.Add<ToggleGroup>();
            a = MakeToggle(canvas, "A", 100, group);
            b = MakeToggle(canvas, "B", 400, group);
            a.IsOn = true;
        });
        // Switching one toggle on makes the group switch the other off and hide its check mark.
        host.Tap(b.Object);
        Assert.Equal((false, true), (a.IsOn, b.IsOn));
        Assert.False(a.Checkmark!.Enabled);
        host.Tap(b.Object);
        Assert.True(b.IsOn, "the group does not allow switching the last one off");

        b.Group!.AllowSwitchOff = true;
        // The same tap that was refused above now leaves no toggle on, because the group is asked
        // at the time of the tap.
        host.Tap(b.Object);
        Assert.Equal((false, false), (a.IsOn, b.IsOn));
    }

    /// <summary>
    /// The slider shows its value by moving the fill's right anchor across the area, so tests can
    /// read AnchorMax.X as the fraction shown.
    /// </summary>
    private static (Slider, UIRect) MakeSlider(SceneObject canvas)
    {
        var bar = Panel(canvas, "Slider", 340, 100, 600, 40);
        var area = bar.CreateChild("Fill Area");
        area.Add<UIRect>().Stretch();
        var fill = area.CreateChild("Fill").Add<UIRect>().Stretch();
        // The fill lies over the bar, so it is left out of pointer hits and presses land on the
        // bar, which holds the slider.
        fill.Object.Add<UIImage>(i => i.RaycastTarget = false);
        var slider = bar.Add<Slider>(s => s.Fill = fill);
        return (slider, fill);
    }

    /// <summary>
    /// Each box is 100 pixels wide, so toggles at x = 100 and 400 do not overlap and a tap reaches
    /// only one.
    /// </summary>
    private static Toggle MakeToggle(SceneObject canvas, string name, float x, ToggleGroup group)
    {
        var box = Panel(canvas, name, x, 300, 100, 100);
        var mark = box.CreateChild("Check");
        mark.Add<UIRect>().Stretch();
        var check = mark.Add<UIImage>(i => i.RaycastTarget = false);
        return box.Add<Toggle>(t => { t.Checkmark = check; t.Group = group; });
    }
}
