/*
 * Compares the gymnast's bar with the last one shown each frame and rewrites the labels only on a
 * change.
 */
using GymHub.Engine;
using GymHub.Engine.UI;

namespace GymHub.Game.Championship.UnevenBars;

/// <summary>Names the three trick buttons after the tricks of the bar she is on.</summary>
public sealed class TrickLabels : Component
{
    private static readonly string[] High = ["Trick1", "Trick2", "Trick3"];
    private static readonly string[] Low = ["Trick4", "Trick5", "Trick6"];

    public UIText?[] labels = [];

    /// <summary>
    /// Null equals no bar, so the first frame with a gymnast fills the labels.
    /// </summary>
    private Bar? _shown;

    protected override void OnFrame()
    {
        if (Gymnast.Instance is not { } g || g.onBar == _shown) return;
        _shown = g.onBar;
        var clips = g.onBar == Bar.High ? High : Low;
        // Stops at the shorter array and skips missing labels.
        for (var i = 0; i < labels.Length && i < clips.Length; i++)
            if (labels[i] is { } label) label.Text = BarChoreography.TrickTitle(clips[i]).ToUpperInvariant();
    }
}
