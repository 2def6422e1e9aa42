namespace GymHub.Engine.Tweens;

public enum LoopType
{
    /// <summary>Each loop starts again from the beginning.</summary>
    Restart,

    /// <summary>Each loop goes there and back again, so a tween with any count of loops ends where it started.</summary>
    PingPong,
}
