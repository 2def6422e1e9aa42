using GymHub.Engine.Animation;
using GymHub.Game.Art;

namespace GymHub.Game.Balance;

/// <summary>Her two clips: standing poised at the edge, and the careful walk along the beam.</summary>
public static class BalanceMotion
{
    public const string Stand = "Stand";
    public const string Walk = "Walk";

    private static readonly Pose Poised = new(0, 5, 150, 10, 150, 10, -2, 0, 2, 0);
    private static readonly Pose StepA = new(-4, 5, 100, 10, 100, 10, -20, -10, 25, -15);
    private static readonly Pose StepB = new(-4, 5, 100, 10, 100, 10, 25, -15, -20, -10);

    public static void AddTo(ClipPlayer player)
    {
        player.Add(GymnastMotion.Clip(Stand, 1, true, (0, Poised), (1, Poised)));
        player.Add(GymnastMotion.Clip(Walk, 0.5f, true, (0, StepA), (0.25f, StepB), (0.5f, StepA)));
    }
}
