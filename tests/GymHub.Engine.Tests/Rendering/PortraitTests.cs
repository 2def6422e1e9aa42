/*
 * Checks that a scene with a fixed portrait aspect runs in a centred part of a 1280 × 720 window,
 * with black-bar space to either side that takes no input. Portrait builds the shared scene and
 * hands its button to the test for wiring. Tests send pointer events in window pixels, while the
 * engine's input, camera and canvas work in viewport pixels, so expected values shift by the
 * viewport's left edge.
 */
using System.Numerics;
using GymHub.Engine.Headless;
using GymHub.Engine.Rendering;
using GymHub.Engine.UI;

namespace GymHub.Engine.Tests.Rendering;

public class PortraitTests
{
    /// <summary>A portrait scene in a landscape window: a camera, a full-screen canvas and a button in its middle.</summary>
    private static HeadlessHost Portrait(Action<Button> wire) => new(new BuildList().Add("Portrait", s =>
    {
        s.FixedAspect = Scene.PortraitAspect;
        s.Create("Camera").Add<Camera>(c => c.Size = 8);
        var canvas = s.Create("Canvas");
        canvas.Add<Canvas>(c => c.ReferenceResolution = new Vector2(720, 1280));
        canvas.Add<UIRect>();
        var button = canvas.CreateChild("Middle");
        button.Add<UIRect>(r => r.SizeDelta = new Vector2(200, 200));
        button.Add<UIImage>();
        wire(button.Add<Button>());
    }).Add("Landscape", _ => { }));

    [Fact]
    public void A_portrait_scene_plays_in_a_centred_viewport_with_its_own_screen_size()
    {
        using var host = Portrait(_ => { });
        var engine = host.Engine;
        Assert.Equal((405, 720), (engine.ScreenWidth, engine.ScreenHeight));
        Assert.Equal((405, 720), (engine.Input.ScreenWidth, engine.Input.ScreenHeight));
        // The width is 720 × 9 / 16 = 405, which leaves 875 pixels for the bars; half of that is
        // 437.5, and the viewport starts at 437.
        Assert.Equal(new Rect(437, 0, 405, 720), engine.Viewport);

        host.PointerDown(new Vector2(640, 360));
        host.Step();
        // Within half a pixel: the viewport starts on a whole pixel.
        Assert.Equal(new Vector2(202.5f, 360), engine.Input.GetTouch(0).Position, new Vector2Comparer(0.5f));
        var camera = engine.Rendering.MainCamera!;
        Assert.Equal(new Rect(0, 0, 405, 720), camera.PixelRect);
        Assert.Equal(Vector3.Zero, camera.ScreenToWorld(new Vector3(202.5f, 360, 0)), new Vector3Comparer(1e-3f));
        // Size 8 is half the view's height, so 720 pixels show 16 units at 45 pixels each, and the
        // right edge lies 202.5 / 45 = 4.5 units from the centre.
        Assert.Equal(new Vector3(405, 720, 0), camera.WorldToScreen(new Vector3(8 * 405 / 720f, 8, 0)), new Vector3Comparer(1e-2f));
        host.PointerUp();
        host.Step();

        var canvas = host.Get("Canvas").Get<Canvas>()!;
        Assert.Equal(405, canvas.Rect.Width * canvas.ScaleFactor, 2);
        Assert.Equal(720, canvas.Rect.Height * canvas.ScaleFactor, 2);
        var picture = engine.Rendering.Capture.Take();
        Assert.Equal((405, 720), (picture.Width, picture.Height));

        // The second scene sets no fixed aspect, so the full window size must come back.
        engine.Scenes.Load("Landscape");
        host.Step();
        Assert.Equal((1280, 720), (engine.ScreenWidth, engine.ScreenHeight));
    }

    [Fact]
    public void A_click_on_the_bars_reaches_nothing_even_when_dragged_into_the_viewport()
    {
        var clicks = 0;
        using var host = Portrait(b => b.OnClick.Add(() => clicks++));
        // This tap proves that the button works, so the unchanged count further down means
        // something.
        host.Tap(host.Get("Middle"));
        Assert.Equal(1, clicks);
        Assert.Equal(new Vector2(640, 360), host.ScreenPointOf(host.Get("Middle")), new Vector2Comparer(0.5f));

        // The press starts at x = 100, left of the viewport's edge at 437, and ends over the
        // button.
        host.Drag(new Vector2(100, 360), new Vector2(640, 360));
        // The viewport ends at 437 + 405 = 842, so x = 1200 falls on the right bar.
        host.Tap(new Vector2(1200, 360));
        host.Click(new Vector2(20, 20));
        Assert.Equal(1, clicks);
        Assert.Equal(0, host.Engine.Input.TouchCount);
        Assert.False(host.Engine.UI.IsPointerOverUI());
    }
}
