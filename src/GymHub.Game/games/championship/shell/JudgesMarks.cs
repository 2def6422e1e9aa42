using System.Globalization;
using GymHub.Engine;

namespace GymHub.Game.Championship.Shell;

/// <summary>The judges' marks of a routine and how the score board shows them.</summary>
public static class JudgesMarks
{
    /// <summary>Width of a bar that shows a perfect 10.</summary>
    public const float FullBar = 115;

    public const float LowestDifficulty = 4;
    public const float HighestDifficulty = 8.9f;
    public const float Spread = 0.9f;

    /// <summary>Medals paid at once for each point of execution, on the beam and on the floor.</summary>
    public const int MedalsPerPoint = 5;

    /// <summary>Difficulty, then style and fitness within a spread of it.</summary>
    public static (float Difficulty, float Style, float Fitness) Draw(GameRandom random)
    {
        var difficulty = random.Range(LowestDifficulty, HighestDifficulty);
        var style = difficulty + random.Range(-Spread, Spread);
        var fitness = difficulty + random.Range(-Spread, Spread);
        return (difficulty, style, fitness);
    }

    public static float BarWidth(float mark) => mark * FullBar / 10;

    /// <summary>The show mark is executions plus penalties, kept to 0..10 on the bar; float division, so 3 gives 34.5.</summary>
    public static float ShowWidth(int execution, int penalty) => Math.Clamp(execution + penalty, 0, 10) * FullBar / 10;

    /// <summary>The show mark as the board writes it: an integer in one decimal, so "7.0" and "-2.0".</summary>
    public static string ShowText(int execution, int penalty) => ((float)(execution + penalty)).ToString("F1", CultureInfo.InvariantCulture);

    public static string MarkText(float mark) => mark.ToString("F1", CultureInfo.InvariantCulture);
}
