using GymHub.Game.Dressing;

namespace GymHub.Game.Balance;

/// <summary>The wardrobe spends the hearts, the balance game's running medal count.</summary>
public sealed class BalancePurse : IMedalPurse
{
    public int Coins
    {
        get => BalanceHeartsControl.hearts;
        set => BalanceHeartsControl.hearts = value;
    }
}
