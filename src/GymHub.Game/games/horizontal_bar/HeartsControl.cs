/*
 * Compares the shared medal count with the last one shown each frame and rewrites the text only
 * when they differ.
 */
using System.Globalization;
using GymHub.Engine;
using GymHub.Engine.UI;

namespace GymHub.Game.HorizontalBar;

/// <summary>Shows the medal count whenever it changes.</summary>
public sealed class HeartsControl : Component
{
    public UIText? heartsText;
    /// <summary>
    /// Starts at a value that the count does not reach, so the first frame writes the text even
    /// when there are 0 medals.
    /// </summary>
    public int previousHearts = int.MinValue;

    protected override void OnFrame()
    {
        if (GameUIControl.coins == previousHearts) return;
        previousHearts = GameUIControl.coins;
        if (heartsText != null) heartsText.Text = previousHearts.ToString(CultureInfo.InvariantCulture);
    }
}
