namespace GymHub.Game.Championship.BalanceBeam;

/// <summary>The beam's arithmetic: when a scoring event is a penalty, the routine's progress, and the tilt.</summary>
public static class BeamRules
{
    /// <summary>Scoring events of a full routine: the bar is full at 20.</summary>
    public const float FullRoutine = 20;

    /// <summary>Tilt below this much is a hand at rest, not a lean.</summary>
    public const float TiltDeadZone = 0.5f;

    public const float TiltGain = 2.5f;

    /// <summary>The tilt a walk button stands for: a device tipped well over, as the arrow keys tip it.</summary>
    public const float ButtonTilt = 0.6f;

    /// <summary>Too far off balance, a landing or a trick costs a point instead of scoring.</summary>
    public static bool IsPenalty(float currentBalance, float maxLostBalance, float penaltyThreshold) =>
        currentBalance / maxLostBalance > penaltyThreshold;

    /// <summary>The progress bar after a scoring event, or null when it stays; the first point leaves it at 0.</summary>
    public static float? Progress(int execution) => execution > 1 ? execution / FullRoutine : null;

    /// <summary>The walking input from the device's sideways acceleration.</summary>
    public static float Tilt(float accelerationX)
    {
        var a = accelerationX * TiltGain;
        return MathF.Abs(a) > TiltDeadZone ? a : 0;
    }

    /// <summary>The balance meter: full when steady, empty when she falls.</summary>
    public static float Meter(float currentBalance, float maxLostBalance) => 1 - currentBalance / maxLostBalance;
}
