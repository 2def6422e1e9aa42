namespace GymHub.Engine.Animation;

/// <summary>How a <see cref="ClipPlayer"/> plays past the end of a clip.</summary>
public enum WrapMode
{
    /// <summary>As the clip says: loop if it loops, else once.</summary>
    Default,

    /// <summary>Stop at the end, holding the last pose.</summary>
    Once,
    Loop,

    /// <summary>Forwards, then backwards, forever.</summary>
    PingPong,

    /// <summary>Hold the last pose and keep counting as playing.</summary>
    ClampForever,
}
