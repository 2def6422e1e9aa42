using System.Globalization;
using GymHub.Engine;
using GymHub.Engine.UI;

namespace GymHub.Game.Dressing;

/// <summary>Shows a purse's medal count on a wardrobe screen whenever it changes.</summary>
public sealed class PurseLabel : Component
{
    public IMedalPurse? purse;
    public UIText? text;

    private int _shown = int.MinValue;

    protected override void OnFrame()
    {
        if (purse == null || text == null || purse.Coins == _shown) return;
        _shown = purse.Coins;
        text.Text = _shown.ToString(CultureInfo.InvariantCulture);
    }
}
