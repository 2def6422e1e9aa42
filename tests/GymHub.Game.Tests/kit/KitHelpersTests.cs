/*
 * Covers small helpers of the kit: hit-ignoring graphics, view culling, spinners and flip books.
 * Each test puts one helper into a fresh scene, steps it and reads the visible outcome, such as
 * which picture is shown or what angle is reached. The flip book tests share one timing: three
 * pictures at 0.25 s each, so a full round takes 0.75 s.
 */
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Headless;
using GymHub.Engine.Rendering;
using GymHub.Game.Art;
using GymHub.Game.Kit;
using GymHub.Game.Tests.Toolkit;

namespace GymHub.Game.Tests.Kit;

public class KitHelpersTests
{
    [Fact]
    public void A_tap_on_a_decoration_that_ignores_hits_reaches_the_button_beneath()
    {
        var clicks = 0;
        using var host = TestScene.Host(s =>
        {
            var canvas = UiKit.Canvas(s, "UI").Object;
            UiKit.TextButton(canvas, "Go", "GO", UiSprites.PrimaryButton, () => clicks++).At(UiKit.Center, new Vector2(240, 88));
            // Added after the button and centred on it, the sticker covers the point that is
            // tapped; without the ignoring component it would take the hit.
            UiKit.Image(canvas, "Sticker", Icons.Get(Icon.Star)).At(UiKit.Center, new Vector2(120)).Object.Add<GraphicIgnoreRaycast>();
        });
        host.Step();
        host.Tap(host.Get("Sticker"));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Far_children_of_a_view_check_are_hidden_and_near_ones_shown()
    {
        using var host = TestScene.Host(s =>
        {
            var view = s.Create("Track").CreateChild("View");
            view.Add<CheckView>();
            view.CreateChild("Near", new Vector3(0, 300, 0));
            // The host is 720 high, so half of it is 360: Near at 300 lies inside and Far at 400
            // outside. Far is explicitly active, so only the view check can have hidden it.
            view.CreateChild("Far", new Vector3(0, 400, 0)).SetActive(true);
        }, height: 720);
        host.Step();
        Assert.NotNull(host.Find("Near"));
        Assert.Null(host.Find("Far"));
    }

    [Fact]
    public void Spinners_turn_in_wall_clock_time_unless_told_to_follow_the_game_clock()
    {
        using var host = TestScene.Host(s =>
        {
            s.Create("Wheel").Add<RotateObject>().speed = 90;
            s.Create("Cog").Add<RotateObject>(r => { r.speed = 90; r.timeScaled = true; });
        });
        host.Engine.Time.TimeScale = 0;
        host.StepSeconds(1);
        // 90 degrees a second for one second gives 90, with 2 degrees allowed for frame steps.
        Assert.InRange(host.Get("Wheel").Transform.LocalAngle, 88, 92);
        // The cog follows the scaled clock, which is stopped, so it must not have turned at all.
        Assert.Equal(0, host.Get("Cog").Transform.LocalAngle);
    }

    [Fact]
    public void A_flip_book_shows_the_next_picture_at_each_beat_and_starts_over_on_play()
    {
        var pictures = Enumerable.Range(0, 3).Select(i => new SpriteBuilder(1, 1).Named("P" + i).Build()).ToArray();
        using var host = TestScene.Host(s =>
        {
            var o = s.Create("Flag");
            o.Add<SpriteRenderer>();
            o.Add<AnimateSprites>(a => { a.sprites = pictures; a.delay = 0.25f; });
        });
        host.Step();
        var renderer = host.Get("Flag").Get<SpriteRenderer>()!;
        Assert.Same(pictures[0], renderer.Sprite);
        host.StepSeconds(0.8f);
        // 0.8 s is just past the 0.75 s round, so the first picture is back; 0.25 s later, at 1.05
        // s, the second is showing.
        Assert.Same(pictures[0], renderer.Sprite);
        host.StepSeconds(0.25f);
        Assert.Same(pictures[1], renderer.Sprite);
        host.Get("Flag").Get<AnimateSprites>()!.Play();
        // Play shows the first picture straight away, without waiting for a frame.
        Assert.Same(pictures[0], renderer.Sprite);
    }

    [Fact]
    public void A_flip_book_played_once_stops_on_its_first_picture_until_played_again()
    {
        var pictures = Enumerable.Range(0, 3).Select(i => new SpriteBuilder(1, 1).Named("S" + i).Build()).ToArray();
        using var host = TestScene.Host(s =>
        {
            var o = s.Create("Swing");
            o.Add<SpriteRenderer>();
            o.Add<AnimateSprites>(a => { a.sprites = pictures; a.delay = 0.25f; a.once = true; });
        });
        host.Step();
        var swing = host.Get("Swing").Get<AnimateSprites>()!;
        var renderer = swing.Get<SpriteRenderer>()!;
        host.StepSeconds(0.55f);
        // 0.55 s is two beats of 0.25 s and a little more, hence the third picture.
        Assert.Same(pictures[2], renderer.Sprite);
        host.StepSeconds(0.3f);
        Assert.Same(pictures[0], renderer.Sprite);
        // After 0.85 s the single round is over. The component returns to picture 0 and switches
        // itself off, which is what keeps it there.
        Assert.False(swing.Enabled);
        host.StepSeconds(1);
        Assert.Same(pictures[0], renderer.Sprite);
        swing.Play();
        // Play has to enable the component again, as a disabled one would not advance.
        Assert.True(swing.Enabled);
        host.StepSeconds(0.3f);
        // One beat after the restart, so the count began anew and did not carry on from the
        // earlier round.
        Assert.Same(pictures[1], renderer.Sprite);
    }
}
