namespace GymHub.Game.Dressing;

/// <summary>The medal count a wardrobe spends: the game's own running count, written back to the store on purchases.</summary>
public interface IMedalPurse
{
    int Coins { get; set; }
}
