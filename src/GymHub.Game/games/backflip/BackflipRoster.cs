using GymHub.Engine;
using GymHub.Game.Art;

namespace GymHub.Game.Backflip;

/// <summary>
/// The gymnasts of the title menu's shop, the first one free. The game dresses its gymnast as the one the shop last
/// saved under "Char", so that the gymnast a player chose (and paid for) is the one who jumps.
/// </summary>
public static class BackflipRoster
{
    public static readonly (string Name, string Caption, Outfit Outfit, bool Free, int Price)[] Entries =
    [
        ("GymnastPink", "ROSE", Outfit.Classic, true, 0),
        ("GymnastBlue", "OCEAN", Outfit.Ocean, false, 50),
        ("GymnastSunny", "SUNNY", Outfit.Sunny, false, 100),
        ("GymnastMint", "MINT", Outfit.Mint, false, 200),
    ];

    /// <summary>The outfit of the chosen gymnast; the free one's when none was chosen or the name is unknown.</summary>
    public static Outfit Chosen(KeyValueStore store)
    {
        var name = store.GetString(Shop.CharKey);
        foreach (var e in Entries)
            if (e.Name == name) return e.Outfit;
        return Entries[0].Outfit;
    }
}
