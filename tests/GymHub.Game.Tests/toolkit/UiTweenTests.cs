/*
 * Tests the tweens that drive interface elements: alpha, position, colour and fill.
 * TweenHost.Element supplies a canvas with one subject that already carries a rectangle, an image
 * and a group, so each test adds just its tween and reads the value that the tween writes. Timing
 * rests on host steps, and several tests look at values frame by frame because the behaviour in
 * question lasts a single frame.
 */
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Animation;
using GymHub.Engine.Headless;
using GymHub.Engine.UI;
using GymHub.Game.Toolkit;

namespace GymHub.Game.Tests.Toolkit;

public class UiTweenTests
{
    private static HeadlessHost Element(Action<SceneObject> add) => TweenHost.Element(add);

    private static SceneObject Subject(HeadlessHost host) => TweenHost.ElementOf(host);

    [Fact]
    public void A_looping_AlphaTo_waits_each_delay_at_the_last_alpha()
    {
        using var host = Element(o => o.Add<AlphaTo>(t => { t.loop = true; t.Delay = 0.5f; }));
        var group = Subject(host).Get<GroupAlpha>()!;
        Assert.Equal(0, group.Alpha);
        // The delay of 0.5 and a run of 1 second end at 1.5. The second delay lasts until 2.0, so
        // the alpha is still 1 at 1.95, and at 2.45 the second run is 0.45 of the way from 0.
        host.StepSeconds(1.55f);
        Assert.Equal(1, group.Alpha);
        host.StepSeconds(0.4f);
        Assert.Equal(1, group.Alpha);
        host.StepSeconds(0.5f);
        Assert.InRange(group.Alpha, 0.3f, 0.6f);
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 0)]
    public void Rewinding_an_AlphaTo_repeats_only_while_it_switches_off_after(bool disableAfter, int restarts)
    {
        using var host = Element(o => o.Add<AlphaTo>(t => { t.playOnEnable = false; t.From = 0; t.To = 1; t.disableAfter = disableAfter; }));
        var alpha = Subject(host).Get<AlphaTo>()!;
        var group = Subject(host).Get<GroupAlpha>()!;
        alpha.RewindToBeginning();

        var jumps = 0;
        // Read after the rewind call, so the start of the first backward run is not counted as a
        // jump.
        var last = group.Alpha;
        for (var i = 0; i < 210; i++)
        {
            host.Step();
            // A backward run fades from 1 down to 0, so a sharp rise within one frame marks the
            // start of another run.
            if (group.Alpha > last + 0.5f) jumps++;
            last = group.Alpha;
        }
        Assert.Equal(restarts, jumps);
        Assert.Equal(disableAfter, alpha.playing);
    }

    [Fact]
    public void MoveTo_slides_an_element_while_the_game_is_paused()
    {
        using var host = Element(o => o.Add<MoveTo>(t => { t.From = new Vector3(-300, 0, 0); t.To = new Vector3(0, 40, 0); t.Duration = 0.5f; }));
        var rect = Subject(host).Get<UIRect>()!;
        host.Engine.Time.TimeScale = 0;
        host.Step(2);
        var early = rect.AnchoredPosition;
        // Strictly between the ends: the slide has begun although scaled time is stopped.
        Assert.True(early.X > -300 && early.X < 0);
        host.StepSeconds(0.6f);
        // The element takes x and y of the target as its anchored position.
        Assert.Equal(new Vector2(0, 40), rect.AnchoredPosition);
        Assert.False(Subject(host).Get<MoveTo>()!.Enabled);
    }

    [Fact]
    public void GuiFade_stores_an_alpha_above_one_and_keeps_the_colour()
    {
        using var host = Element(o =>
        {
            o.Get<UIImage>()!.Color = new Color(0.2f, 0.4f, 0.6f);
            o.Add<GuiFade>(t => t.Curve = Curve.Lines((0, 0), (0.5f, 1.5f), (1, 0)));
        });
        var image = Subject(host).Get<UIImage>()!;
        var peak = 0f;
        for (var i = 0; i < 70; i++)
        {
            host.Step();
            peak = MathF.Max(peak, image.Color.A);
        }
        // The comparison rounds to one decimal place, so no frame has to hit the top of the curve
        // exactly. A clamped alpha would peak at 1 and fail.
        Assert.Equal(1.5f, peak, 1);
        // The expected colour borrows the image's own alpha, which leaves red, green and blue as
        // what is compared.
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, image.Color.A), image.Color);
    }

    [Fact]
    public void The_last_frame_of_a_run_shows_the_curve_just_past_its_end()
    {
        // The curve drops to zero right after 1: the run's final step lands there for one frame.
        var curve = new Curve(new CurveKey(0, 0, 1, 1), new CurveKey(1, 1, 1, 1), new CurveKey(1.0001f, 0));
        using var host = Element(o => o.Add<FillTo>(t => { t.Curve = curve; t.Duration = 0.26f; }));
        var image = Subject(host).Get<UIImage>()!;
        var fills = new List<float>();
        for (var i = 0; i < 30; i++)
        {
            host.Step();
            fills.Add(image.FillAmount);
        }
        Assert.True(fills.Max() > 0.9f);
        // Stopping the curve at time 1 would leave the fill at 1, so ending on 0 shows that the
        // last step read past 1.0001.
        Assert.Equal(0, fills[^1]);
    }

    [Fact]
    public void FadeTo_kill_shows_the_end_colour_at_once_and_stops()
    {
        using var host = Element(o => o.Add<FadeTo>(t => { t.From = Color.White; t.To = Color.White.WithAlpha(0); t.Duration = 0.3f; }));
        var fade = Subject(host).Get<FadeTo>()!;
        var image = Subject(host).Get<UIImage>()!;
        host.Step(3);
        fade.Kill();
        // No step lies between Kill and this check, so the end colour must be written by the call
        // itself.
        Assert.Equal(0, image.Color.A);

        fade.Play();
        host.StepSeconds(0.1f);
        // A third of the way through a new 0.3 second run the alpha is partly faded again, which
        // shows that Play restarted from white and not from the killed state.
        Assert.InRange(image.Color.A, 0.4f, 0.9f);
    }
}
