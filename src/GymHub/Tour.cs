using System.Diagnostics;
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Raylib;
using GymHub.Engine.Rendering;

namespace GymHub;

/// <summary>
/// Walks the whole game: times a bare window first, then boots, loads every scene of the build list by name, lets it
/// run with a tap at the centre, measures its uncapped frames and saves its picture. The quick way to see, and to
/// time, everything.
/// </summary>
internal static class Tour
{
    private const double BootSeconds = 2;
    private const double SceneSeconds = 3;
    private const double TapAfterSeconds = 1;
    private const int TapFrames = 3;
    private const int MeasuredFrames = 120;

    public static int Run(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Console.Error.WriteLine($"gymhub: cannot make the tour folder '{folder}': {e.Message}");
            return 1;
        }

        // A fresh data folder: the tour shows a first run and leaves the player's progress alone.
        var data = Path.Combine(Path.GetTempPath(), "gymhub-tour-" + Guid.NewGuid().ToString("N"));
        var report = new TourReport();
        List<string> scenes;
        try
        {
            ScriptedInput? input = null;
            using var session = new GameSession(new DataPaths(data, Path.Combine(data, "Pictures")),
                inner => input = new ScriptedInput(inner));
            var engine = session.Engine;
            scenes = engine.Scenes.Names.Skip(1).ToList();
            var bare = MeasureBare(session);
            var barePicture = session.Window.CaptureScreen(Path.Combine(folder, FileName(TourReport.BareName) + ".png"));
            report.AddBare(bare, PeakMemory.MiB(), barePicture.Written && !barePicture.Uniform);
            Console.WriteLine($"tour: {TourReport.BareName}: {bare.MeanMs:F2} ms mean, {bare.P95Ms:F2} ms p95");
            engine.Boot();
            RunFor(session, input!, BootSeconds, tap: false);
            foreach (var scene in scenes)
            {
                if (session.ShouldStop) break;
                engine.Scenes.Load(scene);
                RunFor(session, input!, SceneSeconds, tap: true);
                var frames = Measure(session);
                var picture = session.Window.CaptureScreen(Path.Combine(folder, FileName(scene) + ".png"));
                report.Add(scene, frames, PeakMemory.MiB(), picture.Written && !picture.Uniform);
                Console.WriteLine($"tour: {scene}: {frames.MeanMs:F2} ms mean, {frames.P95Ms:F2} ms p95");
            }
        }
        finally
        {
            try { Directory.Delete(data, recursive: true); }
            catch (IOException) { }
            catch (UnauthorizedAccessException) { }
        }

        File.WriteAllText(Path.Combine(folder, "frames.csv"), report.ToCsv());
        var missing = scenes.Skip(report.Count).ToList();
        if (missing.Count > 0)
            Console.Error.WriteLine($"gymhub: the tour stopped before {string.Join(", ", missing)}");
        if (report.Blank.Count > 0)
            Console.Error.WriteLine($"gymhub: blank pictures (one colour only): {string.Join(", ", report.Blank)}");
        Console.WriteLine($"tour: {report.Count} scenes; pictures and frames.csv in {Path.GetFullPath(folder)}");
        return missing.Count == 0 && report.Blank.Count == 0 ? 0 : 1;
    }

    /// <summary>Runs capped frames for a while; with a tap, presses the centre for a few frames after a second.</summary>
    private static void RunFor(GameSession session, ScriptedInput input, double seconds, bool tap)
    {
        input.Pointer = null;
        input.Pressed = false;
        var clock = Stopwatch.StartNew();
        var tapFramesLeft = tap ? TapFrames : 0;
        while (clock.Elapsed.TotalSeconds < seconds && !session.ShouldStop)
        {
            if (tapFramesLeft > 0 && clock.Elapsed.TotalSeconds >= TapAfterSeconds)
            {
                // Press and release at the same spot, so the release counts as a click.
                input.Pointer = new Vector2(session.Engine.WindowWidth / 2f, session.Engine.WindowHeight / 2f);
                input.Pressed = true;
                tapFramesLeft--;
            }
            else
            {
                input.Pressed = false;
            }
            session.RunFrame();
        }
        input.Pressed = false;
    }

    /// <summary>Times the game's uncapped frames.</summary>
    private static FrameStats Measure(GameSession session)
    {
        session.Uncapped = true;
        var frames = Time(session, session.RunFrame);
        session.Uncapped = false;
        return frames;
    }

    /// <summary>
    /// The same window with no game behind it: cleared, one line of text, presented uncapped. What a scene's frame
    /// costs beyond this is ours.
    /// </summary>
    private static FrameStats MeasureBare(GameSession session)
    {
        var list = new DrawList { Background = new Color(0.16f, 0.18f, 0.24f) };
        list.Text("GymHub", new Vector2(40, RaylibPlatform.DefaultHeight / 2f), 32, Color.White);
        session.Window.SetFrameRate(0);
        return Time(session, () =>
        {
            session.Window.Present(list);
            session.Window.FinishFrame();
        });
    }

    /// <summary>Times frames from one frame's start to the next.</summary>
    private static FrameStats Time(GameSession session, Action frame)
    {
        var frames = new List<double>(MeasuredFrames);
        var clock = Stopwatch.StartNew();
        var start = clock.Elapsed.TotalMilliseconds;
        for (var i = 0; i < MeasuredFrames && !session.ShouldStop; i++)
        {
            frame();
            var next = clock.Elapsed.TotalMilliseconds;
            frames.Add(next - start);
            start = next;
        }
        return FrameStats.Of(frames);
    }

    // Scene names become file names as they are, spaces included; only characters no file name may hold change.
    private static string FileName(string scene)
    {
        var invalid = Path.GetInvalidFileNameChars();
        return string.Concat(scene.Select(c => Array.IndexOf(invalid, c) >= 0 ? '_' : c));
    }
}
