using System.Diagnostics;
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Raylib;
using GymHub.Engine.UI;
using GymHub.Game;
using GymHub.Game.Hub;

namespace GymHub;

/// <summary>
/// Walks the whole game: boots, loads every scene of the build list by name, lets it run with a tap at the centre,
/// times its uncapped frames in blocks that alternate with blocks of a bare window, and saves its picture. Also times
/// the start: from the process's start to the window's first frame and to the map's, and checks that the window's
/// painter shows every triangle (<see cref="PainterCheck"/>). The quick way to see, and to time, everything.
/// </summary>
internal static class Tour
{
    private const double BootSeconds = 2;
    private const double SceneSeconds = 3;
    private const double TapAfterSeconds = 1;
    private const int TapFrames = 3;
    private const int Blocks = 10;
    private const int BlockFrames = 20;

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
        var paints = new PaintTable();
        List<string> scenes;
        List<string> lost;
        try
        {
            ScriptedInput? input = null;
            using var session = new GameSession(new DataPaths(data, Path.Combine(data, "Pictures")),
                inner => input = new ScriptedInput(inner));
            var engine = session.Engine;
            scenes = engine.Scenes.Names.Skip(1).ToList();
            var bare = new BareWindow(session);
            bare.Block(1);
            var toWindow = SinceProcessStart();
            var barePeak = PeakMemory.MiB();

            engine.Boot();
            var toMap = RunFor(session, input!, BootSeconds, tap: false, watchFor: SceneNames.Map);
            // The bare window's own picture, taken once the start has been timed.
            bare.Block(BlockFrames);
            var barePicture = session.Window.CaptureScreen(Path.Combine(folder, FileName(TourReport.BareName) + ".png"));
            lost = PainterCheck.Run(session.Window);
            foreach (var scene in scenes)
            {
                if (session.ShouldStop) break;
                engine.Scenes.Load(scene);
                RunFor(session, input!, SceneSeconds, tap: true);
                // The tap may have opened another scene (the map's middle is a place): come back and look, untouched.
                if (engine.Scenes.ActiveScene?.Name != scene)
                {
                    engine.Scenes.Load(scene);
                    RunFor(session, input!, SceneSeconds, tap: false);
                }
                // An advertisement (opened here, or by an earlier scene: it outlives scenes) would hide the scene and
                // be timed in its place: close it as a player would.
                if (AdPanel.Current is { IsOpen: true } ad)
                {
                    ad.Close();
                    RunFor(session, input!, TapAfterSeconds, tap: false);
                }
                var timing = Measure(session, bare, out var counts, out var measured);
                paints.Add(scene, counts, measured);
                var picture = session.Window.CaptureScreen(Path.Combine(folder, FileName(scene) + ".png"));
                // A scene's picture that is the bare window's shows nothing of the scene: as good as blank.
                report.Add(scene, timing, PeakMemory.MiB(), picture.Written && !picture.Uniform && picture.Checksum != barePicture.Checksum);
                Console.WriteLine($"tour: {scene}: {timing.Frames.MeanMs:F2} ms mean, {timing.Frames.P95Ms:F2} ms p95, {timing.VsBare:F2} × bare");
                foreach (var moment in TourPictures.All.Where(m => m.Scene == scene))
                    Photograph(session, input!, moment, folder, report);
            }
            report.AddBare(FrameStats.Of(bare.Frames), bare.CpuMs, barePeak, barePicture.Written && !barePicture.Uniform);
            report.AddStart(toWindow, toMap);
            Console.WriteLine($"tour: {TourReport.BareName}: {FrameStats.Of(bare.Frames).MeanMs:F2} ms mean; start to window {toWindow:F0} ms, to map {toMap:F0} ms");
        }
        finally
        {
            try { Directory.Delete(data, recursive: true); }
            catch (IOException) { }
            catch (UnauthorizedAccessException) { }
        }

        File.WriteAllText(Path.Combine(folder, "frames.csv"), report.ToCsv());
        File.WriteAllText(Path.Combine(folder, "draws.csv"), paints.ToCsv());
        var missing = scenes.Skip(report.Count).ToList();
        if (missing.Count > 0)
            Console.Error.WriteLine($"gymhub: the tour stopped before {string.Join(", ", missing)}");
        if (report.Blank.Count > 0)
            Console.Error.WriteLine($"gymhub: blank pictures (one colour only, or the bare window's): {string.Join(", ", report.Blank)}");
        if (lost.Count > 0)
            Console.Error.WriteLine($"gymhub: the window's painter lost triangles: {string.Join(", ", lost)}");
        Console.WriteLine($"tour: {report.Count} scenes; pictures and frames.csv in {Path.GetFullPath(folder)}");
        return missing.Count == 0 && report.Blank.Count == 0 && lost.Count == 0 ? 0 : 1;
    }

    /// <summary>Taps the moment's button as a player would, lets the scene answer, and saves the picture.</summary>
    private static void Photograph(GameSession session, ScriptedInput input, TourPictures.Moment moment, string folder, TourReport report)
    {
        var name = $"{moment.Scene} ({moment.Name})";
        if (session.Engine.Find(moment.TapPath)?.Get<UIRect>() is not { } button)
        {
            Console.Error.WriteLine($"gymhub: no '{moment.TapPath}' to tap for the picture '{name}'");
            report.AddPicture(name, false);
            return;
        }
        RunFor(session, input, SceneSeconds, tapAt: button.ScreenRect.Center + session.Engine.Viewport.Min);
        var picture = session.Window.CaptureScreen(Path.Combine(folder, FileName(name) + ".png"));
        report.AddPicture(name, picture.Written && !picture.Uniform);
        Console.WriteLine($"tour: {name}: pictured");
    }

    private static double SinceProcessStart() => (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;

    /// <summary>
    /// Runs capped frames for a while; with a tap, presses the centre (or <paramref name="tapAt"/>) for a few frames
    /// after a second. Returns the
    /// time since the process started at the end of the first frame that showed <paramref name="watchFor"/>, if asked.
    /// </summary>
    private static double RunFor(GameSession session, ScriptedInput input, double seconds, bool tap = false,
        string? watchFor = null, Vector2? tapAt = null)
    {
        var seen = 0.0;
        input.Pointer = null;
        input.Pressed = false;
        var clock = Stopwatch.StartNew();
        var tapFramesLeft = tap || tapAt != null ? TapFrames : 0;
        while (clock.Elapsed.TotalSeconds < seconds && !session.ShouldStop)
        {
            if (tapFramesLeft > 0 && clock.Elapsed.TotalSeconds >= TapAfterSeconds)
            {
                // Press and release at the same spot, so the release counts as a click.
                input.Pointer = tapAt ?? new Vector2(session.Engine.WindowWidth / 2f, session.Engine.WindowHeight / 2f);
                input.Pressed = true;
                tapFramesLeft--;
            }
            else
            {
                input.Pressed = false;
            }
            session.RunFrame();
            if (seen == 0 && watchFor != null && session.Engine.Scenes.ActiveScene?.Name == watchFor) seen = SinceProcessStart();
        }
        input.Pressed = false;
        return seen;
    }

    /// <summary>Times the game's uncapped frames in blocks, each between two blocks of the bare window.</summary>
    private static SceneTiming Measure(GameSession session, BareWindow bare, out PaintCounts counts, out int measured)
    {
        var total = new PaintCounts();
        void Frame()
        {
            session.RunFrame();
            total += session.Window.LastPaint;
        }

        var frames = new List<double>(Blocks * BlockFrames);
        var bareMedians = new List<double>(Blocks + 1) { bare.Block(BlockFrames) };
        var sceneMedians = new List<double>(Blocks);
        var cpu = TimeSpan.Zero;
        for (var b = 0; b < Blocks && !session.ShouldStop; b++)
        {
            session.Uncapped = true;
            var before = FrameTimes.ProcessCpu();
            var block = FrameTimes.Run(session, Frame, BlockFrames);
            cpu += FrameTimes.ProcessCpu() - before;
            session.Uncapped = false;
            frames.AddRange(block);
            sceneMedians.Add(SceneTiming.Median(block));
            bareMedians.Add(bare.Block(BlockFrames));
        }
        // Each block against the bare blocks on both sides of it, so that a drift of the machine's speed cancels; the
        // medians, so that a hiccup of the machine inside a block does not count.
        var ratios = new List<double>(Blocks);
        for (var b = 0; b < sceneMedians.Count; b++)
        {
            var around = (bareMedians[b] + bareMedians[b + 1]) / 2;
            if (around > 0 && sceneMedians[b] > 0) ratios.Add(sceneMedians[b] / around);
        }
        // The last block was the bare window's: the scene comes back for its picture.
        session.RunFrame();
        var cpuMs = frames.Count > 0 ? cpu.TotalMilliseconds / frames.Count : 0;
        counts = total;
        measured = frames.Count;
        return new SceneTiming(FrameStats.Of(frames), cpuMs, SceneTiming.Median(ratios));
    }

    // Scene names become file names as they are, spaces included; only characters no file name may hold change.
    private static string FileName(string scene)
    {
        var invalid = Path.GetInvalidFileNameChars();
        return string.Concat(scene.Select(c => Array.IndexOf(invalid, c) >= 0 ? '_' : c));
    }
}
