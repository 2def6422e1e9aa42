using GymHub.Engine;

namespace GymHub.Game.Backflip;

/// <summary>Settings of the dotted arc that previews a jump.</summary>
public sealed class Trajectory
{
    /// <summary>One dot, an interface rectangle.</summary>
    public Template? pointTransform;

    /// <summary>Seconds of flight between two dots.</summary>
    public float pointsDensity = 0.15f;

    /// <summary>Seconds of flight the arc shows.</summary>
    public float trajectoryDuration = 1.5f;
}
