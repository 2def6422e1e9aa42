/*
 * Checks that FloatToTime drops fractions of a second, lets minutes pass 99, and puts a sign on
 * both parts of a negative time.
 */
using GymHub.Game.Toolkit;

namespace GymHub.Game.Tests.Toolkit;

public class StringExtensionsTests
{
    [Theory]
    [InlineData(75.9f, "01:15")]
    [InlineData(0f, "00:00")]
    [InlineData(59.99f, "00:59")]
    [InlineData(600f, "10:00")]
    [InlineData(6000f, "100:00")]
    [InlineData(-1f, "-01:-01")]
    public void Seconds_read_as_minutes_and_seconds(float seconds, string expected) =>
        Assert.Equal(expected, seconds.FloatToTime());
}
