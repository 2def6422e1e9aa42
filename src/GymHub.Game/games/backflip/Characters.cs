using GymHub.Engine;

namespace GymHub.Game.Backflip;

/// <summary>One entry of the character shop: its preview, its price and whether the player owns and plays it.</summary>
public sealed class Characters
{
    /// <summary>The card shown in the shop's strip.</summary>
    public Template? characterPreview;

    /// <summary>The character itself; its name is the stem of the entry's saved keys.</summary>
    public Template? characterTemplate;

    public bool free;
    public bool purchased;
    public bool isSelected;
    public int Price;
    public Color priceColor = Color.White;

    public string KeyStem => characterTemplate?.Name ?? "";
}
