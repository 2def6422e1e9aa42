/*
 * Checks how a camera maps world points to a 1280 × 720 screen and what it puts in the draw list.
 * Host, from WorldFixture, builds a scene and hands over its main camera, which the tests keep or
 * reconfigure before converting points, testing frustum planes or reading the drawn vertices. The
 * camera looks at z = 0 from 10 units away and sees 10 units of height, so one unit is 72 pixels
 * and the view is about 17.78 units wide. Screen y grows upwards.
 */
using System.Numerics;
using GymHub.Engine.Rendering;
using static GymHub.Engine.Tests.Rendering.WorldFixture;

namespace GymHub.Engine.Tests.Rendering;

public class CameraTests
{
    [Theory]
    [InlineData(0, -5, 640, 0)] // the bottom of the view is the bottom row
    [InlineData(0, 5, 640, 720)]
    [InlineData(0, 0, 640, 360)]
    [InlineData(-8.8888889f, 0, 0, 360)]
    [InlineData(2, 1, 640 + 144, 360 + 72)]
    public void World_points_land_on_screen_pixels_with_y_up(float x, float y, float sx, float sy)
    {
        Camera cam = null!;
        using var host = Host((_, c) => cam = c);
        var screen = cam.WorldToScreen(new Vector3(x, y, 0));
        Assert.Equal(sx, screen.X, 2);
        Assert.Equal(sy, screen.Y, 2);
        // Z carries the distance from the camera, and ScreenToWorld needs it to find the way back
        // to the same point.
        Assert.Equal(10f, screen.Z, 4);
        var back = cam.ScreenToWorld(screen);
        Assert.Equal(new Vector3(x, y, 0), back, new Vector3Comparer(1e-3f));
        // Viewport coordinates run from 0 to 1 across the screen, with the depth left in world
        // units.
        var viewport = cam.WorldToViewport(new Vector3(x, y, 0));
        Assert.Equal(new Vector3(sx / 1280, sy / 720, 10), viewport, new Vector3Comparer(1e-4f));
    }

    [Fact]
    public void A_moved_and_turned_camera_converts_through_its_own_frame()
    {
        Camera cam = null!;
        using var host = Host((_, c) => cam = c);
        cam.Transform.Position = new Vector3(3, 4, -10);
        cam.Transform.Angle = 90;
        Assert.Equal(new Vector2(640, 360), Flat(cam.WorldToScreen(new Vector3(3, 4, 0))), new Vector2Comparer(1e-3f));
        // Turned a quarter anticlockwise, the camera sees the world turned the other way: +x points down the screen.
        Assert.Equal(new Vector2(640, 360 - 72), Flat(cam.WorldToScreen(new Vector3(4, 4, 0))), new Vector2Comparer(1e-3f));
        // After the quarter turn the view's long side lies along y: x runs from 3 - 5 = -2 for 10
        // units, y from 4 - 8.889 = -4.889 for 17.778.
        var bounds = cam.ViewBounds;
        Assert.Equal(new Rect(-2, -4.8888889f, 10, 17.777778f), bounds, new RectComparer(1e-3f));
    }

    [Fact]
    public void A_portrait_camera_keeps_its_aspect_in_the_middle_of_a_landscape_screen()
    {
        Camera cam = null!;
        using var host = Host((_, c) => { cam = c; c.FixedAspect = 9f / 16f; });
        // 720 × 9 / 16 is 405 pixels wide, and (1280 - 405) / 2 = 437.5 remains on either side.
        Assert.Equal(new Rect(437.5f, 0, 405, 720), cam.PixelRect);
        // Half the view's width is now 5 × 9 / 16 units, so its left edge must fall on the left
        // side of that rectangle.
        Assert.Equal(437.5f, cam.WorldToScreen(new Vector3(-5 * 9f / 16f, 0, 0)).X, 2);
        var list = Drawn(host);
        Assert.Equal(Color.Black, list.Background); // the sides
        var clip = Assert.Single(Pictures.OfKind(list, DrawKind.BeginClip));
        Assert.Equal((437.5f, 405f), (clip.X, clip.W));
        // The camera's own background is the first thing filled; the black of the list shows only
        // beside it.
        Assert.Equal(cam.Background, Pictures.Filled(list)[0].Color);
    }

    [Fact]
    public void Frustum_planes_hold_what_the_camera_sees_and_can_be_widened()
    {
        Camera cam = null!;
        using var host = Host((_, c) => cam = c);
        Span<Plane> planes = stackalloc Plane[Frustum.PlaneCount];
        cam.GetFrustumPlanes(planes);
        Assert.True(Frustum.Contains(planes, Vector3.Zero));
        Assert.False(Frustum.Contains(planes, new Vector3(0, 6, 0)));
        Assert.False(Frustum.Contains(planes, new Vector3(0, 0, -20)), "behind the camera");
        // Lies wholly above the view, whose top edge is at y = 5.
        var above = (Min: new Vector3(-0.5f, 5.5f, 0), Max: new Vector3(0.5f, 6.5f, 0));
        Assert.False(Frustum.Intersects(planes, above.Min, above.Max));
        Assert.True(Frustum.Intersects(planes, new Vector3(-0.5f, 4.5f, 0), new Vector3(0.5f, 5.5f, 0)), "straddling the top edge");
        // Plane 3 is the top one here: moved out by 2, it lets in heights up to 7 and so reaches
        // the box.
        planes[3] = Frustum.Widen(planes[3], 2);
        Assert.True(Frustum.Intersects(planes, above.Min, above.Max));
    }

    [Fact]
    public void The_main_camera_is_the_tagged_one_else_the_first_enabled()
    {
        Camera tagged = null!, other = null!;
        using var host = Host((s, c) =>
        {
            tagged = c;
            other = s.Create("Other").Add<Camera>();
        });
        var rendering = host.Engine.Rendering;
        Assert.Same(tagged, rendering.MainCamera);
        // Disabling the component and deactivating its object both take a camera out of the
        // choice; with none left the result is null.
        tagged.Enabled = false;
        Assert.Same(other, rendering.MainCamera);
        other.Object.SetActive(false);
        Assert.Null(rendering.MainCamera);
    }

    [Fact]
    public void Cameras_draw_by_depth_each_with_its_background_and_its_layers()
    {
        using var host = Host((s, main) =>
        {
            main.Depth = 1;
            var back = s.Create("Backdrop camera").Add<Camera>(c => { c.Depth = -1; c.Background = Color.Blue; });
            // The two masks are complements, so each square is seen by one camera only.
            back.CullingMask = 1 << 3;
            Square(s, "Sky", Vector3.Zero, Color.Yellow).Object.Layer = 3;
            main.CullingMask = ~(1 << 3);
            // The main camera draws second, and clearing would paint over what the backdrop camera
            // drew.
            main.Clear = CameraClear.Nothing;
            Square(s, "Player", Vector3.Zero, Color.Green);
        });
        var list = Drawn(host);
        Assert.Equal(Color.Blue, list.Background);
        var yellow = Pictures.FirstOf(list, Color.Yellow);
        var green = Pictures.FirstOf(list, Color.Green);
        // Indexes in the draw list: the backdrop's square must be present and come before the
        // player's.
        Assert.True(yellow >= 0 && green > yellow);
        // One square is two triangles, six vertices; drawn by both cameras it would count 12.
        Assert.Equal(6, Pictures.Filled(list).Count(v => v.Color == Color.Yellow)); // drawn once, by its own camera
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    private sealed class RectComparer(float eps) : IEqualityComparer<Rect>
    {
        /// <summary>
        /// Comparing both corners catches an error in size as well as in position.
        /// </summary>
        public bool Equals(Rect a, Rect b) => Vector2.Distance(a.Min, b.Min) <= eps && Vector2.Distance(a.Max, b.Max) <= eps;
        /// <summary>
        /// Rectangles within eps count as equal and must share a hash code, which a constant
        /// ensures.
        /// </summary>
        public int GetHashCode(Rect r) => 0;
    }
}
