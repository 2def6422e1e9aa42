using System.Globalization;

namespace GymHub.Game.HorizontalBar;

/// <summary>
/// Seconds as clock text in one of a fixed set of formats. The seconds-only formats print a colon between the seconds
/// and the fraction and drop the minutes; any other format gives "error".
/// </summary>
public static class ClockFormat
{
    public static string FloatToTime(float seconds, string format)
    {
        var m = (int)MathF.Floor(seconds / 60);
        var s = (int)MathF.Floor(seconds) % 60;
        int F(int digits)
        {
            var scale = MathF.Pow(10, digits);
            return (int)MathF.Floor(seconds * scale % scale);
        }
        string D(int value, int digits) => value.ToString(new string('0', digits), CultureInfo.InvariantCulture);
        return format switch
        {
            "#00:00" => D(m, 2) + ":" + D(s, 2),
            "#0:00" => D(m, 1) + ":" + D(s, 2),
            "0:00.0" or "#0:00.0" => D(m, 1) + ":" + D(s, 2) + "." + D(F(1), 1),
            "0:00.00" or "#0:00.00" => D(m, 1) + ":" + D(s, 2) + "." + D(F(2), 2),
            "0:00.000" or "#0:00.000" => D(m, 1) + ":" + D(s, 2) + "." + D(F(3), 3),
            "00.0" => D(s, 2) + ":" + D(F(1), 1),
            "00.00" => D(s, 2) + ":" + D(F(2), 2),
            "00.000" => D(s, 2) + ":" + D(F(3), 3),
            "#0.0" => D(s, 1) + ":" + D(F(1), 1),
            "#00.000" => D(s, 2) + ":" + D(F(3), 3),
            _ => "error",
        };
    }
}
