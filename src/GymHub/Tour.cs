using System.Diagnostics;
using System.Numerics;
using GymHub.Engine;

namespace GymHub;

/// <summary>
/// Walks the whole game: boots, then loads every scene of the build list by name, lets it run with a tap at the
/// centre, measures its uncapped frames and saves its picture. The quick way to see, and to time, everything.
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
                input.Pointer = new Vector2(session.Engine.ScreenWidth / 2f, session.Engine.ScreenHeight / 2f);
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

    /// <summary>Times uncapped frames from one frame's start to the next.</summary>
    private static FrameStats Measure(GameSession session)
    {
        var frames = new List<double>(MeasuredFrames);
        session.Uncapped = true;
        var clock = Stopwatch.StartNew();
        var start = clock.Elapsed.TotalMilliseconds;
        for (var i = 0; i < MeasuredFrames && !session.ShouldStop; i++)
        {
            session.RunFrame();
            var next = clock.Elapsed.TotalMilliseconds;
            frames.Add(next - start);
            start = next;
        }
        session.Uncapped = false;
        return FrameStats.Of(frames);
    }

    // Scene names become file names as they are, spaces included; only characters no file name may hold change.
    private static string FileName(string scene)
    {
        var invalid = Path.GetInvalidFileNameChars();
        return string.Concat(scene.Select(c => Array.IndexOf(invalid, c) >= 0 ? '_' : c));
    }
}
