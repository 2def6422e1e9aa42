using GymHub.Engine;
using GymHub.Engine.UI;

namespace GymHub.Game.HorizontalBar;

/// <summary>One row of the leaderboard: rank, flag, portrait, name and fans.</summary>
public sealed class LeaderboardEntry : Component
{
    public UIText? number;
    public UIImage? flag;
    public UIImage? portrait;
    public UIText? name;
    public UIText? fans;
}
