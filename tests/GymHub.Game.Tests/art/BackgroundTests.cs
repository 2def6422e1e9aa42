/*
 * Follows one backdrop through a camera move and a window resize, with a Step after each change so
 * the backdrop can catch up before it is checked.
 */
using System.Numerics;
using GymHub.Engine.Rendering;
using GymHub.Game.Art;
using GymHub.Game.Tests.Toolkit;

namespace GymHub.Game.Tests.Art;

public class BackgroundTests
{
    [Fact]
    public void A_backdrop_covers_the_view_follows_the_camera_and_repaints_when_the_window_changes_shape()
    {
        using var host = TestScene.Host(s =>
        {
            var camera = s.Create("Main Camera", new Vector3(0, 0, -10)).Add<Camera>();
            camera.Size = 5;
            Backgrounds.GymHall(s.Create("Scenery").Transform, camera);
        });
        host.Step();
        var backdrop = host.Get("GymHall");
        var renderer = backdrop.Get<SpriteRenderer>()!;
        // Twice the camera size gives a height of 10, and 10 × 16 / 9 is 17.78 when rounded to the
        // two decimals this exact comparison expects.
        Assert.Equal(new Vector2(17.78f, 10), renderer.Sprite!.Size);

        host.Get("Main Camera").Transform.Position = new Vector3(3, 40, -10);
        host.Step();
        // Takes over the camera's x and y but stays at depth 0.
        Assert.Equal(new Vector3(3, 40, 0), backdrop.Transform.Position);

        // Makes the window square, so the expected width shrinks to the height of 10.
        host.Platform.Raw.ScreenWidth = 720;
        host.Step();
        Assert.Equal(new Vector2(10, 10), renderer.Sprite!.Size);
        Assert.Equal(Backgrounds.SortingOrder, renderer.SortingOrder);
        Assert.Empty(host.Errors);
    }
}
