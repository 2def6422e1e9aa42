/*
 * Keeps the golf leaderboard ids, the feature switches and the achievement table as mutable fields
 * with defaults, while its two computed properties resolve to the Android ids.
 */
namespace GymHub.Game.Golf;

/// <summary>The golf leaderboard and its achievements.</summary>
public sealed class LeaderBoardSettings
{
    public sealed class AchievementData
    {
        public string nameAchievs = "";
        public string idIOS = "";
        public string idAndroid = "";
        /// <summary>
        /// In the default rows this equals the figure in the achievement's name, such as 10 for
        /// "10thLevel" and 1000 for "TotalOf1000Point".
        /// </summary>
        public int value;

        /// <summary>The id this desktop build reports to; it is never an iPhone.</summary>
        public string Id => idAndroid;
    }

    public bool doAuthenticate = true;
    public string leaderboardIdIOS = "golf.best";
    public string leaderboardIdAndroid = "golf.best";
    public bool doOpenDirectly = true;
    public bool useAchievs = true;

    /// <summary>
    /// Built anew for each settings instance, so changing a row in one does not touch another.
    /// </summary>
    public AchievementData[] achievements =
    [
        new() { nameAchievs = "10thLevel", idIOS = "golf.level10", idAndroid = "golf.level10", value = 10 },
        new() { nameAchievs = "30Points", idIOS = "golf.points30", idAndroid = "golf.points30", value = 30 },
        new() { nameAchievs = "TotalOf1000Point", idIOS = "golf.points1000", idAndroid = "golf.points1000", value = 1000 },
        new() { nameAchievs = "50Games", idIOS = "golf.games50", idAndroid = "golf.games50", value = 50 },
    ];

    public string LeaderboardID => leaderboardIdAndroid;
}
