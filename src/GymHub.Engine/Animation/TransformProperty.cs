namespace GymHub.Engine.Animation;

/// <summary>The local transform values a clip can key.</summary>
public enum TransformProperty
{
    PositionX,
    PositionY,
    PositionZ,

    /// <summary>Local rotation about z, in degrees.</summary>
    AngleZ,
    ScaleX,
    ScaleY,
}
