namespace GymHub.Engine.Animation;

/// <summary>How a <see cref="Curve"/> continues before its first key or after its last one.</summary>
public enum CurveWrap
{
    /// <summary>Holds the end key's value.</summary>
    Clamp,

    /// <summary>Continues in a straight line along the end key's tangent.</summary>
    Linear,

    /// <summary>Repeats the keyed span.</summary>
    Loop,

    /// <summary>Repeats the keyed span, every other time backwards.</summary>
    PingPong,
}
