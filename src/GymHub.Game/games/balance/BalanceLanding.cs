namespace GymHub.Game.Balance;

/// <summary>The rules of a walk along the beam: where she stops is a point only strictly inside the next stand.</summary>
public static class BalanceLanding
{
    /// <summary>Points per level: the fifth point of a level starts the next.</summary>
    public const int PointsPerLevel = 5;

    /// <summary>Whether <paramref name="x"/> lies strictly between the stand's edges; an edge itself is a fall.</summary>
    public static bool IsOnStand(float x, float standX, float standWidth)
    {
        var half = standWidth / 2;
        return x > standX - half && x < standX + half;
    }

    /// <summary>Where a point leaves the level count: the points into the level, and the level.</summary>
    public static (int ScoreCheck, int Level) AfterPoint(int scoreCheck, int level) =>
        scoreCheck + 1 > PointsPerLevel - 1 ? (0, level + 1) : (scoreCheck + 1, level);
}
