using System.Numerics;

namespace GymHub.Game.Championship.Floor;

/// <summary>The floor's geometry in world units, seen from above: the mat is centred on the origin.</summary>
public static class FloorLayout
{
    public const float MatSize = 12;
    public const float Area = 5;
    public static readonly Vector3 Start = new(0, -3, 0);
    public static readonly Vector3 FirstTarget = new(2.6f, -3.2f, 0);
    public const float FigureHeight = 1.8f;
    public const float FeetRadius = 0.2f;

    /// <summary>Her running pace, in units a second: the spawn radius in about a second.</summary>
    public const float RunSpeed = 3.5f;

    public const float CameraSize = 6.4f;
    public const float JudgesY = MatSize / 2 + 1.6f;
}
