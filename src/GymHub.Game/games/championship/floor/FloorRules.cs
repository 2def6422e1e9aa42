using System.Numerics;

namespace GymHub.Game.Championship.Floor;

/// <summary>The floor's arithmetic: which trick matches, where a new target may go, the progress and the verdict.</summary>
public static class FloorRules
{
    public const int Moves = 6;

    /// <summary>Matching tricks of a full routine: the bar is full at 12.</summary>
    public const float FullRoutine = 12;

    /// <summary>Trick buttons count from 1, moves from 0.</summary>
    public static bool Matches(int trick, int currentMove, bool windowOpen) => windowOpen && trick == currentMove + 1;

    /// <summary>A new target is near her, but not so near that it is reached at once.</summary>
    public static bool AcceptsTarget(Vector2 candidate, Vector2 gymnast, float goalRange, float spawnRadius)
    {
        var d = Vector2.Distance(candidate, gymnast);
        return d >= goalRange && d < spawnRadius;
    }

    public static float Progress(int execution) => execution / FullRoutine;

    /// <summary>At time up more hits than misses win; with nothing tapped at all (0 against 0) the routine is lost.</summary>
    public static bool TimeUpSucceeds(int penalty, int execution) => penalty < execution;

    /// <summary>The camera's size eases towards the default plus a share of her distance to the target.</summary>
    public static float Zoom(float size, float defaultSize, float distance, float zoomFactor, float dt) =>
        size + (defaultSize + distance * zoomFactor - size) * Math.Clamp(2 * dt, 0, 1);
}
