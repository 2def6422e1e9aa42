using System.Globalization;

namespace GymHub.Game.Toolkit;

public static class StringExtensions
{
    /// <summary>Whole minutes (at least two digits) and seconds of a duration, as "01:15" for 75.9 seconds.</summary>
    public static string FloatToTime(this float seconds)
    {
        var minutes = Math.Floor(seconds / 60.0);
        var rest = Math.Floor((double)seconds) % 60;
        return string.Format(CultureInfo.InvariantCulture, "{0:#00}:{1:00}", minutes, rest);
    }
}
