using System.Globalization;

namespace GymHub.Game.Championship.UnevenBars;

/// <summary>
/// The routine's clock: seconds left, counting down to zero and no further; the last ten seconds force the finish.
/// </summary>
public static class RoundClock
{
    public const float Length = 30;
    public const float FinalSeconds = 10;

    /// <summary>The seconds left after a running frame.</summary>
    public static float Tick(float left, float seconds)
    {
        if (left > 0) left -= seconds;
        return left <= 0 ? 0 : left;
    }

    /// <summary>The clock shows red and pulses.</summary>
    public static bool InFinal(float left) => left <= FinalSeconds;

    /// <summary>The gymnast is sent to finish: the final seconds, while any are left.</summary>
    public static bool ForcesFinish(float left) => left > 0 && left <= FinalSeconds;

    /// <summary>"00:" and the seconds, with a leading zero at 9.5 and below: 00:30 at the start, 00:09 near the end.</summary>
    public static string Label(float left) =>
        string.Format(CultureInfo.InvariantCulture, "00:{0}", (left <= 9.5f ? "0" : "") + left.ToString("F0", CultureInfo.InvariantCulture));

    /// <summary>Changes exactly when <see cref="Label"/> may: with the whole seconds shown or the leading zero.</summary>
    public static int LabelKey(float left) => (int)MathF.Round(left, MidpointRounding.AwayFromZero) * 2 + (left <= 9.5f ? 1 : 0);
}
