/*
 * Builds small headless scenes for rendering tests and supplies a fake backend that records its
 * work. Host creates the tagged main camera before it runs the caller's callback, so the callback
 * can adjust that camera as well as fill the scene. Drawn then steps one frame and returns the
 * engine's draw list as that frame leaves it. A FakeBackend passed to Host as the renderer lets a
 * test check texture and layer requests by their text.
 */
using System.Numerics;
using GymHub.Engine.Headless;
using GymHub.Engine.Rendering;

namespace GymHub.Engine.Tests.Rendering;

/// <summary>A scene with a main camera of size 5 at the origin: 1280×720 pixels show 17.8 × 10 world units, 72 pixels to a unit.</summary>
internal static class WorldFixture
{
    /// <summary>
    /// The camera shows twice its size, 10 units, over 720 pixels; a host built with another height
    /// has another scale.
    /// </summary>
    public const float PixelsPerUnit = 72;

    public static HeadlessHost Host(Action<Scene, Camera> build, int width = 1280, int height = 720, IRenderBackend? renderer = null) =>
        new(new BuildList().Add("World", s =>
        {
            var cam = s.Create("Main Camera", new Vector3(0, 0, -10));
            cam.Tag = Camera.MainTag;
            build(s, cam.Add<Camera>());
        }), width, height, renderer: renderer);

    public static SpriteRenderer Square(Scene s, string name, Vector3 at, Color color, float size = 1)
    {
        var o = s.Create(name, at);
        return o.Add<SpriteRenderer>(r => r.Sprite = new SpriteBuilder(size, size).Rect(color).Build());
    }

    public static DrawList Drawn(HeadlessHost host)
    {
        host.Step();
        return host.Engine.Rendering.List;
    }
}

/// <summary>A backend that remembers what it was asked to do, and can hand back a picture.</summary>
internal sealed class FakeBackend : IRenderBackend, IScreenCapturer
{
    public readonly List<string> Calls = new();
    public int Presented;
    private int _next;

    public float MeasureText(string text, float size, int font = 0) => text.Length * size;

    public int CreateTexture(int width, int height, byte[] rgba, bool repeat = false)
    {
        Calls.Add($"create {width}x{height}{(repeat ? " repeating" : "")}");
        return ++_next;
    }

    public void DestroyTexture(int texture) => Calls.Add($"destroy {texture}");

    public int PaintLayer(int texture, DrawList content, Rect bounds, int supersample)
    {
        Calls.Add($"layer {bounds.Width}x{bounds.Height} x{supersample}");
        // A positive id is kept for repainting; otherwise a new one comes from the counter shared
        // with CreateTexture, which starts at 1, so 0 can mean no texture yet.
        return texture > 0 ? texture : ++_next;
    }

    public void Present(DrawList list) => Presented++;

    public Texture2D Capture() => new(4, 2, Color.Red);
}
