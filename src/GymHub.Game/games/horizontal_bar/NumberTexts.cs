using System.Globalization;

namespace GymHub.Game.HorizontalBar;

/// <summary>
/// The read-outs' texts, made once: the clock's "#00:00" for whole seconds and heights in tenths ("F1"), so that a
/// running clock and a rising camera allocate nothing per frame.
/// </summary>
public static class NumberTexts
{
    private const int CachedSeconds = 120;
    private const int CachedTenths = 2000;

    private static readonly Lazy<string[]> Clock = new(() =>
        Enumerable.Range(0, CachedSeconds).Select(s => ClockFormat.FloatToTime(s, TimerControl.Format)).ToArray());

    private static readonly Lazy<string[]> Tenths = new(() =>
        Enumerable.Range(0, CachedTenths).Select(t => (t / 10f).ToString("F1", CultureInfo.InvariantCulture)).ToArray());

    /// <summary>The clock's text for a number of seconds left (whole seconds shown, as the clock floors them).</summary>
    public static string ClockText(float seconds)
    {
        var whole = (int)MathF.Floor(seconds);
        return whole >= 0 && whole < CachedSeconds ? Clock.Value[whole] : ClockFormat.FloatToTime(seconds, TimerControl.Format);
    }

    /// <summary>A height with one decimal.</summary>
    public static string HeightText(float value)
    {
        var tenths = (int)MathF.Round(value * 10, MidpointRounding.AwayFromZero);
        return tenths >= 0 && tenths < CachedTenths ? Tenths.Value[tenths] : value.ToString("F1", CultureInfo.InvariantCulture);
    }
}
