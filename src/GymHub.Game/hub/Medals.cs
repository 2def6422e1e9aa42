using GymHub.Engine;

namespace GymHub.Game.Hub;

/// <summary>The medal store: one whole integer every game reads and writes back, and the map's unlock flags.</summary>
public static class Medals
{
    public const string TotalKey = "m_TOTAL_MEDALSS";
    public const string UnlockPrefix = "m_GAME_UNLOCK_";

    public static int Get(KeyValueStore store) => store.GetInt(TotalKey);

    public static void Set(KeyValueStore store, int value) => store.SetInt(TotalKey, value);

    public static string UnlockKey(int number) => UnlockPrefix + number.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static void MarkUnlocked(KeyValueStore store, int number) => store.SetInt(UnlockKey(number), 1);
}
