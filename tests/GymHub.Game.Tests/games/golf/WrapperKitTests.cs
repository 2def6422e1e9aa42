/*
 * Checks small display and input components in tiny scenes built for each test, apart from any
 * real game. Each scene is registered under a name with GameHost.Start, and its components exist
 * only after Load has run the build callback, so the captured variables must not be read earlier.
 * Time then moves by explicit steps, which makes the expected values simple sums.
 */
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Headless;
using GymHub.Engine.Rendering;
using GymHub.Engine.UI;
using GymHub.Game.ZelTennis;
using GymHub.Game.ZelTennisGolf;

namespace GymHub.Game.Tests.Golf;

public class WrapperKitTests
{
    [Fact]
    public void The_display_effects_bob_scroll_and_turn_from_where_they_started()
    {
        UpDownAnimation bob = null!;
        AnimatedTexture scroll = null!;
        RotateUI turn = null!;
        UIRawImage image = null!;
        using var host = GameHost.Start("Kit", s =>
        {
            var canvas = s.Create("Canvas");
            canvas.Add<Canvas>();
            canvas.Add<UIRect>().Stretch();
            bob = s.Create("Bob", new Vector3(0, 2, 0)).Add<UpDownAnimation>(a =>
            {
                a.Speed = 1;
                a.Amplitude = 3;
                // A linear curve makes height follow Frame directly, so the expected height is 2 +
                // 3 * Frame, for example 3.5 at half the cycle.
                a.Curve = Engine.Animation.Curve.Linear();
            });
            var raw = canvas.CreateChild("Raw");
            raw.Add<UIRect>();
            image = raw.Add<UIRawImage>(r => r.UvRect = new Rect(0.1f, 0.2f, 1, 1));
            scroll = raw.Add<AnimatedTexture>(a =>
            {
                a.x = 2;
                a.y = 0;
                a.speed = 0.5f;
            });
            turn = canvas.CreateChild("Turn").Add<RotateUI>(r => r.speed = 90);
        });
        host.Engine.Scenes.Load("Kit");
        host.Step();
        host.StepSeconds(0.5f);
        Assert.Equal(2 + 3 * bob.Frame, bob.Transform.LocalPosition.Y, 3);
        Assert.InRange(bob.Frame, 0.4f, 0.6f);
        // The scroll is added to the offset of 0.1 the image began with. At x 2 and speed 0.5 it
        // moves one unit a second, so about 0.5 by now, while y stays put.
        Assert.Equal(0.1f + scroll.frame_x, image.UvRect.X, 4);
        Assert.Equal(0.2f, image.UvRect.Y, 4);
        Assert.InRange(scroll.frame_x, 0.4f, 0.6f);
        // 90 degrees a second for half a second is 45, with room for the first frames.
        Assert.InRange(turn.Transform.LocalEulerAngles.Z, 40, 50);

        host.StepSeconds(0.6f);
        // About 1.1 seconds have passed at speed 1, so Frame has wrapped to roughly 0.1.
        Assert.True(bob.Frame < 0.2f, "the bob starts over past the top of its cycle");
    }

    /// <summary>
    /// The numbers are 0 none, 1 pressed, 2 held and 3 released. A release lasts one step once the
    /// pointer is up, but with the pointer down again it stays 3 and does not start a new press.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 1)]
    [InlineData(true, 1, 2)]
    [InlineData(true, 2, 2)]
    [InlineData(true, 3, 3)]
    [InlineData(false, 0, 0)]
    [InlineData(false, 1, 3)]
    [InlineData(false, 2, 3)]
    [InlineData(false, 3, 0)]
    public void The_button_state_steps_from_none_to_pressed_held_released_and_none(bool pressed, int previous, int next) =>
        Assert.Equal(next, ZelTennisGolf.Settings.returnState(pressed, previous));

    [Fact]
    public void A_touch_held_three_frames_on_the_top_half_reads_pressed_held_held_released_none_at_its_ground_point()
    {
        ScreenInput input = null!;
        Camera camera = null!;
        using var host = GameHost.Start("Halves", s =>
        {
            var eye = s.Create("Main Camera", new Vector3(3, 2, -10));
            eye.Tag = Camera.MainTag;
            camera = eye.Add<Camera>();
            input = s.Create("Input").Add<ScreenInput>();
        });
        host.Engine.Scenes.Load("Halves");
        host.Step(2);
        var at = new Vector2(900, 600);
        var top = new List<int>();
        var bottom = new List<int>();
        for (var frame = 0; frame < 5; frame++)
        {
            // The pointer is down for steps 0, 1 and 2 and up from step 3, which gives 1, 2, 2, 3,
            // 0. At y 600 the touch belongs to the top half, so the bottom stays 0.
            if (frame == 0) host.PointerDown(at);
            if (frame == 3) host.PointerUp();
            host.Step();
            top.Add(input.TopAction);
            bottom.Add(input.BottomAction);
        }
        Assert.Equal([1, 2, 2, 3, 0], top);
        Assert.Equal([0, 0, 0, 0, 0], bottom);
        var world = camera.ScreenToWorld(new Vector3(at, 0));
        // The ground point takes x and z from the camera's world point and sets y to 0.
        Assert.Equal(new Vector3(world.X, 0, world.Z), input.TopPosition);
        Assert.Same(input, ScreenInput.Instance);

        // A tap that comes and goes within one frame still reads as a press, then a release.
        host.Click(new Vector2(200, 100));
        Assert.Equal(Settings.Released, input.BottomAction);
        host.Step();
        Assert.Equal(Settings.None, input.BottomAction);
    }

    [Fact]
    public void The_sun_rays_turn_by_their_speed_plus_the_frame_time_each_frame()
    {
        Rotate rays = null!;
        using var host = GameHost.Start("Rays", s => rays = s.Create("Rays").Add<Rotate>(r => r.speed = 0.5f));
        host.Engine.Scenes.Load("Rays");
        host.Step();
        // Read after the first step, so only the ten counted frames enter the sum.
        var before = rays.Transform.LocalEulerAngles.Z;
        host.Step(10);
        // The frame time is added to the speed, not multiplied by it: at 60 frames a second ten
        // frames turn about 5.17 degrees.
        Assert.Equal(before + 10 * (0.5f + HeadlessHost.FrameTime), rays.Transform.LocalEulerAngles.Z, 3);
    }
}
