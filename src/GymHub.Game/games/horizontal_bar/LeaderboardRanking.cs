namespace GymHub.Game.HorizontalBar;

/// <summary>The leaderboard's order: most fans first; rows with equal fans keep the order they were made in.</summary>
public static class LeaderboardRanking
{
    public static List<T> Rank<T>(IEnumerable<T> rows, Func<T, int> fans) => rows.OrderByDescending(fans).ToList();

    /// <summary>A picture index that exists: the wanted one, else the last there is, else none (−1).</summary>
    public static int SafeIndex(int wanted, int count) => count == 0 ? -1 : Math.Clamp(wanted, 0, count - 1);
}
