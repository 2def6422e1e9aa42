/*
 * Holds one item's price, which ItemButton reads as a number, and mirrors it as
 * culture-independent digits when a label is attached.
 */
using System.Globalization;
using GymHub.Engine;
using GymHub.Engine.UI;

namespace GymHub.Game.DressUp;

/// <summary>The price badge of an item button.</summary>
public sealed class ItemCost : Component
{
    public int m_VALUE;
    public UIText? mCost;

    public void SetCost(int value)
    {
        m_VALUE = value;
        if (mCost != null) mCost.Text = value.ToString(CultureInfo.InvariantCulture);
    }
}
