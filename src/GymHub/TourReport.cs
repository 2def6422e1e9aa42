using System.Globalization;
using System.Text;

namespace GymHub;

/// <summary>
/// What the tour saw in each scene: frame times, CPU time per frame, peak memory and whether its picture showed
/// anything. The bare window, timed in blocks between every scene's own, comes first; each scene's <c>vs_bare</c> is
/// the median ratio of its blocks to the bare blocks beside them, since absolute times on a shared machine say little.
/// Two rows time the start: from the process's start to the window's first frame, and to the map's.
/// </summary>
public sealed class TourReport
{
    public const string Header = "scene,mean_ms,p95_ms,cpu_ms,vs_bare,peak_mib";
    public const string BareName = "(bare window)";
    public const string WindowStartName = "(start to window)";
    public const string MapStartName = "(start to map)";

    private readonly List<(string Scene, SceneTiming Timing, double PeakMiB)> _rows = new();
    private readonly List<string> _blank = new();
    private (SceneTiming Timing, double PeakMiB)? _bare;
    private (double WindowMs, double MapMs)? _start;

    /// <summary>Scenes added, the bare window not counted.</summary>
    public int Count => _rows.Count;
    public IReadOnlyList<string> Blank => _blank;

    /// <summary>The yardstick: a cleared window with one line of text, presented as fast as it goes.</summary>
    public void AddBare(FrameStats frames, double cpuMs, double peakMiB, bool pictureShowsSomething)
    {
        _bare = (new SceneTiming(frames, cpuMs, 1), peakMiB);
        if (!pictureShowsSomething) _blank.Add(BareName);
    }

    public void Add(string scene, SceneTiming timing, double peakMiB, bool pictureShowsSomething)
    {
        _rows.Add((scene, timing, peakMiB));
        if (!pictureShowsSomething) _blank.Add(scene);
    }

    /// <summary>A picture of a later moment of a scene: not timed, only checked to show something.</summary>
    public void AddPicture(string name, bool pictureShowsSomething)
    {
        if (!pictureShowsSomething) _blank.Add(name);
    }

    public void AddStart(double toWindowMs, double toMapMs) => _start = (toWindowMs, toMapMs);

    public string ToCsv()
    {
        var csv = new StringBuilder(Header).Append('\n');
        if (_bare is var (bare, barePeak)) Row(csv, BareName, bare, barePeak);
        foreach (var (scene, timing, peak) in _rows) Row(csv, scene, timing, peak);
        if (_start is var (window, map))
        {
            csv.Append(CultureInfo.InvariantCulture, $"{WindowStartName},{window:F0},,,1.00,\n");
            var ratio = window > 0 ? (map / window).ToString("F2", CultureInfo.InvariantCulture) : "";
            csv.Append(CultureInfo.InvariantCulture, $"{MapStartName},{map:F0},,,{ratio},\n");
        }
        return csv.ToString();
    }

    private static void Row(StringBuilder csv, string scene, SceneTiming t, double peak)
    {
        // A ratio of 0 means nothing to compare with: the field stays empty.
        var ratio = t.VsBare > 0 ? t.VsBare.ToString("F2", CultureInfo.InvariantCulture) : "";
        csv.Append(CultureInfo.InvariantCulture, $"{Quote(scene)},{t.Frames.MeanMs:F3},{t.Frames.P95Ms:F3},{t.CpuMs:F3},{ratio},{peak:F1}\n");
    }

    // Scene names are ours and plain today, but a comma or a quote must not shift the columns.
    internal static string Quote(string field) =>
        field.AsSpan().IndexOfAny(",\"\n\r") < 0 ? field : "\"" + field.Replace("\"", "\"\"") + "\"";
}
