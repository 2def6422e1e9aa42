namespace GymHub.Game.Championship.UnevenBars;

/// <summary>
/// What the routine's elements score and how the swing speed that weighs them moves: every element scores its base
/// value plus the same again for each whole swing-speed step above the slowest, with halves to even.
/// </summary>
public static class RoutineScoring
{
    public const float SlowestSpin = 0.5f;

    /// <summary>Pumps stop adding at this speed; a pump from just below it can end up to a quarter above.</summary>
    public const float PumpCap = 1.5f;
    public const float PumpStep = 0.25f;

    /// <summary>Speed lost per second on the apparatus.</summary>
    public const float Decay = 0.1f;

    public const float BarChange = 5;
    public const float Trick = 20;
    public const float StuckLanding = 50;
    public const float Fall = 0;

    public static float Gained(float points, float spinSpeed) =>
        points + MathF.Round((spinSpeed - SlowestSpin) * points, MidpointRounding.ToEven);

    public static float Pumped(float spinSpeed) => spinSpeed < PumpCap ? spinSpeed + PumpStep : PumpCap;

    public static float Decayed(float spinSpeed, float seconds) => spinSpeed > SlowestSpin ? spinSpeed - Decay * seconds : SlowestSpin;
}
