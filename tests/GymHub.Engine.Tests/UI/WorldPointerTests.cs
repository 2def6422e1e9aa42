/*
 * Checks that pointer gestures reach colliders in the world through the right camera, and that
 * interface elements come before them. World builds two cameras side by side, three collider
 * targets and a canvas panel; the tests tap or drag at screen points and read what the targets
 * recorded. PointerLog keeps the sequence of events, and CameraNote keeps the camera and world
 * point of the latest click.
 */
using System.Numerics;
using GymHub.Engine.Headless;
using GymHub.Engine.Physics;
using GymHub.Engine.Rendering;
using GymHub.Engine.UI;

namespace GymHub.Engine.Tests.UI;

public class WorldPointerTests
{
    /// <summary>
    /// A mat at the origin seen by the main camera (the left half of the screen), a target at x 100 seen by a second
    /// camera (the right half), a ghost on a layer neither camera draws, and a canvas with a panel over the mat's top.
    /// </summary>
    private static HeadlessHost World() => new(new BuildList().Add("World", s =>
    {
        s.Create("Main", new Vector3(0, 0, -10)).Add<Camera>(c => c.Viewport = new Rect(0, 0, 0.5f, 1));
        s.Create("Side", new Vector3(100, 0, -10)).Add<Camera>(c =>
        {
            c.Viewport = new Rect(0.5f, 0, 0.5f, 1);
            c.Depth = 1;
            // Clears bit 9, so this camera leaves out layer 9, the layer Ghost is put on.
            c.CullingMask = ~(1 << 9);
        });
        Target(s, "Mat", new Vector3(0, 0, 0), new Vector2(4, 4));
        Target(s, "Target", new Vector3(100, 0, 0), new Vector2(2, 2));
        // Same place and size as Target but one unit nearer the camera, so Ghost would take the
        // tap if the culling mask were ignored.
        Target(s, "Ghost", new Vector3(100, 0, -1), new Vector2(2, 2)).Layer = 9;
        var canvas = s.Create("Canvas");
        canvas.Add<Canvas>();
        canvas.Add<UIRect>();
        UIFixture.Panel(canvas, "Banner", 0, 380, 640, 340);
    }));

    private static SceneObject Target(Scene s, string name, Vector3 at, Vector2 size)
    {
        var o = s.Create(name, at);
        o.Add<BoxCollider2D>(b => b.Size = size);
        o.Add<PointerLog>();
        o.Add<CameraNote>();
        return o;
    }

    [Fact]
    public void A_collider_hears_press_release_and_click_through_the_camera_that_shows_it()
    {
        using var host = World();
        var mat = host.Get("Mat");
        host.Tap(new Vector2(320, 300));
        // Compares the whole journal, so a missing, repeated or misplaced event fails as well.
        Assert.Equal(new[] { "Mat:Enter", "Mat:Down", "Mat:Up", "Mat:Click" }, mat.Get<PointerLog>()!.Journal);
        Assert.Equal("Main", mat.Get<CameraNote>()!.Camera?.Name);

        // The right half starts at x 640 and is 640 wide, so 960 is its middle and must map to the
        // side camera's own x of 100.
        host.Tap(new Vector2(960, 360));
        var target = host.Get("Target");
        Assert.Contains("Target:Click", target.Get<PointerLog>()!.Journal);
        Assert.Equal("Side", target.Get<CameraNote>()!.Camera?.Name);
        // The point comes out of floating-point camera maths, hence the tolerance of a thousandth.
        Assert.Equal(new Vector3(100, 0, 0), target.Get<CameraNote>()!.World, new Vector3Comparer(1e-3f));
        Assert.Empty(host.Get("Ghost").Get<PointerLog>()!.Journal);
    }

    [Fact]
    public void An_interface_element_above_a_collider_takes_the_press_and_a_press_off_the_object_is_no_click()
    {
        using var host = World();
        var log = host.Get("Mat").Get<PointerLog>()!;
        host.Tap(new Vector2(320, 400));
        // Has to be checked before the drag, which writes to the same journal.
        Assert.Empty(log.Journal);

        // Starts on the mat below the banner's edge at 380 and ends off the mat: the pressed
        // object still hears the release, but no click.
        host.Drag(new Vector2(320, 300), new Vector2(620, 100));
        Assert.DoesNotContain("Mat:Click", log.Journal);
        Assert.Contains("Mat:Up", log.Journal);
    }

    private sealed class CameraNote : Component, IPointerClick
    {
        public Camera? Camera;
        public Vector3 World;

        /// <summary>
        /// A later click overwrites both values, so a test reads them right after the tap it cares
        /// about.
        /// </summary>
        public void OnPointerClick(PointerEvent e) => (Camera, World) = (e.Camera, e.WorldPosition);
    }
}
