using GymHub.Engine;

namespace GymHub.Game.Dressing;

/// <summary>
/// The store writes of a wardrobe game's start-up. The data version is one key for every wardrobe: on a version
/// equal to the stored one, whichever wardrobe started first has written its defaults and the others write none.
/// </summary>
public static class WardrobeStartup
{
    public const string VersionKey = "version";

    /// <summary>True, with the game's version stored, when the stored version is absent or older.</summary>
    public static bool IsNewVersion(KeyValueStore store, float version)
    {
        if (store.HasKey(VersionKey) && store.GetFloat(VersionKey) >= version) return false;
        store.SetFloat(VersionKey, version);
        return true;
    }

    /// <summary>Marks items owned: their names as keys, with the empty string.</summary>
    public static void Own(KeyValueStore store, IEnumerable<string> items)
    {
        foreach (var item in items) store.SetString(item, "");
    }

    /// <summary>Writes a wardrobe choice: an item index under each category key, −1 for none.</summary>
    public static void Choose(KeyValueStore store, IEnumerable<(string Key, int Index)> choice)
    {
        foreach (var (key, index) in choice) store.SetInt(key, index);
    }
}
