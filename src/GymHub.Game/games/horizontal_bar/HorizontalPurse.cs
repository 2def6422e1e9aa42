using GymHub.Game.Dressing;

namespace GymHub.Game.HorizontalBar;

/// <summary>The wardrobe spends the game's running medal count.</summary>
public sealed class HorizontalPurse : IMedalPurse
{
    public int Coins
    {
        get => GameUIControl.coins;
        set => GameUIControl.coins = value;
    }
}
