using GymHub.Engine;
using GymHub.Game.Hub;

namespace GymHub.Game.Backflip;

/// <summary>A button that grants medals.</summary>
public sealed class Donate : Component
{
    public int Coins;
    public int currentCoins;

    public void DonateCoins()
    {
        currentCoins = Medals.Get(Store) + Coins;
        Medals.Set(Store, currentCoins);
        // The shop keeps its own copy of the count and writes it back on every save; without this the gift
        // would be lost at the next unlock or play.
        if (Engine.FindComponent<Shop>() is { } shop) shop.coins = currentCoins;
    }
}
