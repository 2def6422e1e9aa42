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
        Assert.Equal(0.1f + scroll.frame_x, image.UvRect.X, 4);
        Assert.Equal(0.2f, image.UvRect.Y, 4);
        Assert.InRange(scroll.frame_x, 0.4f, 0.6f);
        Assert.InRange(turn.Transform.LocalEulerAngles.Z, 40, 50);

        host.StepSeconds(0.6f);
        Assert.True(bob.Frame < 0.2f, "the bob starts over past the top of its cycle");
    }
}
