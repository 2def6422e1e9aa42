/*
 * Gives the golf code typed access to saved integers, flags and the current theme name, all held
 * in one shared static store. The named properties pass through four small private helpers, which
 * turn flags into integers and reach the store; only the theme name goes to it directly as a
 * string. Use must run before values matter: until then reads give 0, false or an empty string,
 * and writes are dropped without an error.
 */
using GymHub.Engine;
using GymHub.Game.Hub;

namespace GymHub.Game.Golf;

/// <summary>
/// The golf game's stored keys over the engine's key-value store. Integers read 0 when absent; booleans are stored
/// as 1 or 0 and read true only for 1. The golf coins are the hub's medals.
/// </summary>
public static class PrefsCenter
{
    /// <summary>
    /// These strings are the keys under which values are saved, so changing one leaves values
    /// already saved under the old key unread.
    /// </summary>
    public const string BestLevelScoreKey = "BestLevelScore";
    public const string GameOverCountSumKey = "GameOverCountSum";
    public const string GameOversCountReportedKey = "GameOversCountReported";
    public const string TotalPointsKey = "TotalPoints";
    public const string TotalPointsReportedKey = "TotalPointsReported";
    public const string IsSoundOnKey = "IsSoundOn";
    public const string IsRateUsShowedKey = "IsRateUsShowed";
    public const string IsTutorialPassedKey = "IsTutorialPassed";
    public const string SessionsKey = "Sessions";
    public const string GiftCountKey = "GiftCount";
    public const string RewVideoCountKey = "RewVideoCount";
    public const string ThemeUnlockPrefix = "IsThemeUnlock";
    public const string CurrentThemeKey = "CurrentTheme";

    /// <summary>The store of the running golf scene; set when the scene is composed.</summary>
    public static KeyValueStore? store;

    public static void Use(KeyValueStore kv) => store = kv;

    /// <summary>
    /// Shares its key with the hub, so a write here replaces the hub's medal total. An update such
    /// as += is a separate read and write.
    /// </summary>
    public static int CoinsCount { get => Int(Medals.TotalKey); set => SetInt(Medals.TotalKey, value); }
    public static int LvlBestScore { get => Int(BestLevelScoreKey); set => SetInt(BestLevelScoreKey, value); }
    public static int GameOversCount { get => Int(GameOverCountSumKey); set => SetInt(GameOverCountSumKey, value); }
    public static int GameOversCountReported { get => Int(GameOversCountReportedKey); set => SetInt(GameOversCountReportedKey, value); }
    public static int TotalPoints { get => Int(TotalPointsKey); set => SetInt(TotalPointsKey, value); }
    public static int TotalPointsReported { get => Int(TotalPointsReportedKey); set => SetInt(TotalPointsReportedKey, value); }
    public static int Sessions { get => Int(SessionsKey); set => SetInt(SessionsKey, value); }
    public static int GiftCount { get => Int(GiftCountKey); set => SetInt(GiftCountKey, value); }
    public static int RewVideoCount { get => Int(RewVideoCountKey); set => SetInt(RewVideoCountKey, value); }
    /// <summary>
    /// Reads false until something stores true, so sound counts as off on an empty store.
    /// </summary>
    public static bool IsSoundOn { get => Bool(IsSoundOnKey); set => SetBool(IsSoundOnKey, value); }
    public static bool IsRateUs { get => Bool(IsRateUsShowedKey); set => SetBool(IsRateUsShowedKey, value); }
    public static bool IsTutorialPassed { get => Bool(IsTutorialPassedKey); set => SetBool(IsTutorialPassedKey, value); }

    /// <summary>The applied theme's name, stored and read in lower case.</summary>
    public static string CurrentTheme
    {
        get => (store?.GetString(CurrentThemeKey) ?? "").ToLowerInvariant();
        set => store?.SetString(CurrentThemeKey, value.ToLowerInvariant());
    }

    /// <summary>
    /// Lower-casing makes the lookup ignore case: "Forest" and "forest" both use the key
    /// "IsThemeUnlockforest". The setter must build the key the same way.
    /// </summary>
    public static bool GetIsThemeUnlock(string theme) => Bool(ThemeUnlockPrefix + theme.ToLowerInvariant());

    public static void SetIsThemeUnlock(string theme, bool value) => SetBool(ThemeUnlockPrefix + theme.ToLowerInvariant(), value);

    /// <summary>Makes the theme the current one and marks it owned.</summary>
    public static void SelectTheme(string theme)
    {
        // No ownership or price is checked here; callers decide that first.
        CurrentTheme = theme;
        SetIsThemeUnlock(theme, true);
    }

    private static int Int(string key) => store?.GetInt(key) ?? 0;

    private static void SetInt(string key, int value) => store?.SetInt(key, value);

    /// <summary>
    /// Any other stored number, such as 2, reads as false.
    /// </summary>
    private static bool Bool(string key) => Int(key) == 1;

    private static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);
}
