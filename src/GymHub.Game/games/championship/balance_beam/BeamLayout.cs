using System.Numerics;

namespace GymHub.Game.Championship.BalanceBeam;

/// <summary>Where everything of the event stands, in world units along the hall; the floor is y = 0.</summary>
public static class BeamLayout
{
    public const float StartX = -13;

    /// <summary>Her feet: the only part that touches anything.</summary>
    public static readonly Vector2 FeetSize = new(0.4f, 0.4f);

    public const float FigureHeight = 1.6f;
    public const float Mass = 1;

    /// <summary>Her own gravity, whatever the world's: a jump of 10 lifts her feet 2.3, well over the beam.</summary>
    public const float Gravity = 22;

    public const float JumpZoneMinX = -2.2f;
    public const float JumpZoneMaxX = -0.6f;
    public const float SpringboardX = -1.4f;

    public const float BeamStartX = 0;
    public const float BeamEndX = 10;
    public const float BeamTop = 1.25f;
    public const float BeamThickness = 0.14f;

    public const float EndTrickZoneMinX = 7;
    public const float LandPrepMinX = 10.3f;
    public const float LandPrepMaxX = 13;

    public const float MatMinX = 10.2f;
    public const float MatMaxX = 15.5f;
    public const float MatTop = 0.25f;

    /// <summary>The air over the mat: she is in it a moment before her feet touch the mat.</summary>
    public const float LandZoneTop = 1.0f;

    public const float JudgesX = 18.5f;

    public const float TapAcceleration = 0.2f;
    public const float MaxAcceleration = 1;
}
