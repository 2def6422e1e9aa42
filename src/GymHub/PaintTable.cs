using System.Globalization;
using System.Text;
using GymHub.Engine.Raylib;

namespace GymHub;

/// <summary>
/// The tour's draws.csv: per scene, what an average measured frame asked of the rasteriser (clears, draw calls, triangles,
/// millions of pixels covered with and without blending, texts). These hold still under load, so they show what a
/// change to the drawing bought where times on a shared machine cannot.
/// </summary>
internal sealed class PaintTable
{
    public const string Header = "scene,clears,draws,triangles,blended_mpx,opaque_mpx,texts";

    private readonly StringBuilder _csv = new StringBuilder(Header).Append('\n');

    public void Add(string scene, PaintCounts total, int frames)
    {
        if (frames <= 0) return;
        double n = frames;
        _csv.Append(CultureInfo.InvariantCulture,
            $"{TourReport.Quote(scene)},{total.Clears / n:F2},{total.Draws / n:F1},{total.Triangles / n:F0},{total.BlendedPixels / n / 1e6:F3},{total.OpaquePixels / n / 1e6:F3},{total.Texts / n:F1}\n");
    }

    public string ToCsv() => _csv.ToString();
}
