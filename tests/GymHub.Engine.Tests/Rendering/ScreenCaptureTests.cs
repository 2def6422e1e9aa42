/*
 * Checks screen capture in two ways: written to a file with a callback, and taken directly as a
 * texture. ToFile is called before a frame is stepped, and its callback reports the path on
 * success or null on failure. The direct route runs through Grabber, a component whose routine
 * waits for the end of the frame before it calls Take.
 */
using System.Collections;
using GymHub.Engine.Rendering;
using static GymHub.Engine.Tests.Rendering.WorldFixture;

namespace GymHub.Engine.Tests.Rendering;

public class ScreenCaptureTests
{
    [Fact]
    public void A_headless_capture_writes_a_png_of_the_screen_size_in_the_background_colour()
    {
        var background = new Color(0.2f, 0.4f, 0.6f);
        using var host = Host((_, c) => c.Background = background, width: 320, height: 180);
        var path = Path.Combine(host.DataFolder, "shots", "screen.png");
        // The starting text differs from both a path and null, so a callback that never ran can't
        // pass for either result.
        string? reported = "not yet";
        host.Engine.Rendering.Capture.ToFile(path, p => reported = p);
        host.Step();
        Assert.Equal(path, reported);
        var (w, h, rgba, _) = PngReader.Read(File.ReadAllBytes(path));
        Assert.Equal((320, 180), (w, h));
        var (r, g, b, a) = background.ToBytes();
        // The first four bytes are one pixel, and in this otherwise empty scene it shows the
        // background.
        Assert.Equal([r, g, b, a], rgba[..4]);
        Assert.False(File.Exists(path + ".tmp"));
    }

    [Fact]
    public void An_end_of_frame_routine_takes_the_frame_just_drawn_from_a_backend_that_can_capture()
    {
        var backend = new FakeBackend();
        Texture2D? shot = null;
        using var host = Host((s, _) => s.Create("Grabber").Add<Grabber>(g => g.Done = t => shot = t),
            renderer: backend);
        host.Step();
        Assert.NotNull(shot);
        // A size of 4 × 2 can't be the screen's, so the picture must come from the backend.
        Assert.Equal((4, 2), (shot.Width, shot.Height));
        Assert.Equal(1, backend.Presented);
    }

    [Fact]
    public void A_capture_that_cannot_be_written_is_logged_and_reported_as_missing()
    {
        using var host = Host((_, _) => { });
        // An ordinary file takes the place of a folder in the path, so the write has to fail.
        var blocker = Path.Combine(host.DataFolder, "taken");
        File.WriteAllText(blocker, "a file where a folder should be");
        string? reported = "not yet";
        host.Engine.Rendering.Capture.ToFile(Path.Combine(blocker, "shot.jpg"), p => reported = p);
        host.Step();
        Assert.Null(reported);
        Assert.Contains(host.Errors, e => e.Contains("could not write the screen picture"));
    }

    private sealed class Grabber : Component
    {
        public Action<Texture2D>? Done;

        protected internal override void OnStart() => StartRoutine(Grab());

        private IEnumerator Grab()
        {
            // Without this wait, Take would run before the frame has been drawn.
            yield return Wait.EndOfFrame;
            Done?.Invoke(Engine.Rendering.Capture.Take());
        }
    }
}
