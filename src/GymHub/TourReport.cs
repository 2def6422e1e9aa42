using System.Globalization;
using System.Text;

namespace GymHub;

/// <summary>
/// What the tour saw in each scene: frame times, peak memory and whether its picture showed anything. A bare window
/// measured in the same run comes first, and every scene's mean is also given as a multiple of it, since absolute
/// times on a shared machine say little.
/// </summary>
public sealed class TourReport
{
    public const string Header = "scene,mean_ms,p95_ms,vs_bare,peak_mib";
    public const string BareName = "(bare window)";

    private readonly List<(string Scene, FrameStats Frames, double PeakMiB)> _rows = new();
    private readonly List<string> _blank = new();
    private (FrameStats Frames, double PeakMiB)? _bare;

    /// <summary>Scenes added, the bare window not counted.</summary>
    public int Count => _rows.Count;
    public IReadOnlyList<string> Blank => _blank;

    /// <summary>The yardstick: a cleared window with one line of text, presented as fast as it goes.</summary>
    public void AddBare(FrameStats frames, double peakMiB, bool pictureShowsSomething)
    {
        _bare = (frames, peakMiB);
        if (!pictureShowsSomething) _blank.Add(BareName);
    }

    public void Add(string scene, FrameStats frames, double peakMiB, bool pictureShowsSomething)
    {
        _rows.Add((scene, frames, peakMiB));
        if (!pictureShowsSomething) _blank.Add(scene);
    }

    public string ToCsv()
    {
        var csv = new StringBuilder(Header).Append('\n');
        if (_bare is var (bareFrames, barePeak)) Row(csv, BareName, bareFrames, barePeak);
        foreach (var (scene, frames, peak) in _rows) Row(csv, scene, frames, peak);
        return csv.ToString();
    }

    private void Row(StringBuilder csv, string scene, FrameStats frames, double peak)
    {
        // Without a bare window (or with one too fast to time) there is nothing to compare with: the field stays empty.
        var bareMean = _bare?.Frames.MeanMs ?? 0;
        var ratio = bareMean > 0 ? (frames.MeanMs / bareMean).ToString("F2", CultureInfo.InvariantCulture) : "";
        csv.Append(CultureInfo.InvariantCulture, $"{Quote(scene)},{frames.MeanMs:F3},{frames.P95Ms:F3},{ratio},{peak:F1}\n");
    }

    // Scene names are ours and plain today, but a comma or a quote must not shift the columns.
    private static string Quote(string field) =>
        field.AsSpan().IndexOfAny(",\"\n\r") < 0 ? field : "\"" + field.Replace("\"", "\"\"") + "\"";
}
