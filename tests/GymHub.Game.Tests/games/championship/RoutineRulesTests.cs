/*
 * Pins the arithmetic of the uneven bars through RoutineScoring and RoundClock, whose functions
 * take plain numbers and need no scene or host.
 */
using GymHub.Game.Championship.UnevenBars;

namespace GymHub.Game.Tests.Championship;

/// <summary>The uneven bars' scoring, swing speed and clock, as plain rules.</summary>
public class RoutineRulesTests
{
    /// <summary>
    /// The bonus is the base times the swing speed above 0.5, rounded to a whole number. A trick of
    /// 20 at 1.0 gains 20 + 10 = 30, and at 1.5 it doubles to 40.
    /// </summary>
    [Theory]
    [InlineData(RoutineScoring.Trick, 0.5f, 20f)]
    [InlineData(RoutineScoring.Trick, 1.5f, 40f)]
    [InlineData(RoutineScoring.Trick, 1.0f, 30f)]
    // 5 plus 2.5, whose even neighbour is 2.
    [InlineData(RoutineScoring.BarChange, 1.0f, 7f)]
    [InlineData(RoutineScoring.BarChange, 1.5f, 10f)]
    [InlineData(RoutineScoring.StuckLanding, 1.5f, 100f)]
    [InlineData(RoutineScoring.Fall, 1.5f, 0f)]
    public void An_element_scores_its_base_weighed_by_the_swing(float points, float speed, float gained) =>
        Assert.Equal(gained, RoutineScoring.Gained(points, speed));

    /// <summary>
    /// The cap of 1.5 is tested before adding, so 1.3 becomes 1.55, and the next pump brings that
    /// back to 1.5.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.75f)]
    [InlineData(1.25f, 1.5f)]
    [InlineData(1.3f, 1.55f)]
    [InlineData(1.55f, 1.5f)]
    [InlineData(1.5f, 1.5f)]
    public void A_pump_adds_a_quarter_below_the_cap_and_sets_the_cap_at_or_above_it(float before, float after) =>
        Assert.Equal(after, RoutineScoring.Pumped(before), 4);

    /// <summary>
    /// The floor is also tested before the change: 0.52 slows to 0.42, and only a value already at
    /// or below 0.5 is set to 0.5.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 2f, 1.3f)]
    [InlineData(0.52f, 1f, 0.42f)]
    [InlineData(0.5f, 1f, 0.5f)]
    [InlineData(0.3f, 0f, 0.5f)]
    public void The_swing_slows_by_a_tenth_a_second_and_never_rests_below_the_slowest(float before, float seconds, float after) =>
        Assert.Equal(after, RoutineScoring.Decayed(before, seconds), 4);

    /// <summary>
    /// Ten itself belongs to the final stretch. At zero the clock is still final but no longer
    /// forces the finish.
    /// </summary>
    [Theory]
    [InlineData(30f, 0.5f, 29.5f, false, false)]
    [InlineData(10.01f, 0.02f, 9.99f, true, true)]
    [InlineData(10f, 0f, 10f, true, true)]
    [InlineData(0.01f, 0.02f, 0f, true, false)]
    [InlineData(0f, 0.02f, 0f, true, false)]
    public void The_clock_counts_down_to_zero_and_the_last_ten_seconds_force_the_finish(
        float left, float frame, float after, bool final, bool forces)
    {
        var now = RoundClock.Tick(left, frame);
        Assert.Equal(after, now, 4);
        Assert.Equal(final, RoundClock.InFinal(now));
        Assert.Equal(forces, RoundClock.ForcesFinish(now));
    }

    /// <summary>
    /// Seconds are rounded to the nearest, so 9.6 reads 10 and 9.4 reads 09.
    /// </summary>
    [Theory]
    [InlineData(30f, "00:30")]
    [InlineData(10.4f, "00:10")]
    [InlineData(9.6f, "00:10")]
    [InlineData(9.4f, "00:09")]
    [InlineData(0f, "00:00")]
    public void The_clock_reads_seconds_with_a_leading_zero_at_nine_and_a_half_and_below(float left, string label) =>
        Assert.Equal(label, RoundClock.Label(left));
}
