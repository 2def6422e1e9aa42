using System.Globalization;
using GymHub.Engine;
using GymHub.Engine.UI;

namespace GymHub.Game.Golf;

/// <summary>Shows the medal count, updating when coins are picked up.</summary>
public sealed class CoinsLabel : Component
{
    public UIText label = null!;
    private int shown = int.MinValue;

    protected override void OnFrame()
    {
        var coins = PrefsCenter.CoinsCount;
        if (coins == shown) return;
        shown = coins;
        label.Text = coins.ToString(CultureInfo.InvariantCulture);
    }
}
