namespace GymHub.Game.Backflip;

/// <summary>How a platform moves.</summary>
public enum MoveType
{
    None = 0,
    AroundPivot = 1,
    PointsBased = 2,
}
