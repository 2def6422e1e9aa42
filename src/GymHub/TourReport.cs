using System.Globalization;
using System.Text;

namespace GymHub;

/// <summary>What the tour saw in each scene: frame times, peak memory and whether its picture showed anything.</summary>
public sealed class TourReport
{
    public const string Header = "scene,mean_ms,p95_ms,peak_mib";

    private readonly List<(string Scene, FrameStats Frames, double PeakMiB)> _rows = new();
    private readonly List<string> _blank = new();

    public int Count => _rows.Count;
    public IReadOnlyList<string> Blank => _blank;

    public void Add(string scene, FrameStats frames, double peakMiB, bool pictureShowsSomething)
    {
        _rows.Add((scene, frames, peakMiB));
        if (!pictureShowsSomething) _blank.Add(scene);
    }

    public string ToCsv()
    {
        var csv = new StringBuilder(Header).Append('\n');
        foreach (var (scene, frames, peak) in _rows)
            csv.Append(CultureInfo.InvariantCulture, $"{Quote(scene)},{frames.MeanMs:F3},{frames.P95Ms:F3},{peak:F1}\n");
        return csv.ToString();
    }

    // Scene names are ours and plain today, but a comma or a quote must not shift the columns.
    private static string Quote(string field) =>
        field.AsSpan().IndexOfAny(",\"\n\r") < 0 ? field : "\"" + field.Replace("\"", "\"\"") + "\"";
}
