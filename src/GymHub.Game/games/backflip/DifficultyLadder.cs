namespace GymHub.Game.Backflip;

/// <summary>
/// The difficulty table as the score climbs it: each row is reached once, the first time the score is at least its
/// <see cref="Difficulty.scoreAmount"/>, and a restart goes back to the first row.
/// </summary>
public static class DifficultyLadder
{
    /// <summary>
    /// The first row in table order that this score reaches for the first time, marked reached; null when there is
    /// none. Asked again until null, it hands out every row the score has just crossed (without garbage per frame).
    /// </summary>
    public static Difficulty? Climb(Difficulty[] rows, int score)
    {
        foreach (var d in rows)
        {
            if (score < d.scoreAmount || d.reached) continue;
            d.reached = true;
            return d;
        }
        return null;
    }

    /// <summary>Back to the first row, which counts as reached; null for an empty table.</summary>
    public static Difficulty? Restart(Difficulty[] rows)
    {
        for (var i = 0; i < rows.Length; i++) rows[i].reached = i == 0;
        return rows.Length > 0 ? rows[0] : null;
    }
}
