/*
 * Checks the scoring and input rules of the beam and the floor as plain function calls, without a
 * scene or a host, with most rows chosen at the edges where an answer changes.
 */
using System.Numerics;
using GymHub.Game.Championship.BalanceBeam;
using GymHub.Game.Championship.Floor;

namespace GymHub.Game.Tests.Championship;

public class ChampionshipRulesTests
{
    /// <summary>
    /// The limit is 5 * 0.3 = 1.5 and itself still scores.
    /// </summary>
    [Theory]
    [InlineData(1.6f, true)]
    [InlineData(1.5f, false)]
    [InlineData(0, false)]
    [InlineData(4.9f, true)]
    public void Beam_points_turn_into_penalties_beyond_three_tenths_of_the_fall(float balance, bool penalty) =>
        Assert.Equal(penalty, BeamRules.IsPenalty(balance, 5, 0.3f));

    /// <summary>
    /// The first point gives null, meaning no new value for the bar, and not 0. After that it is
    /// points over 20, so 2 gives 0.1.
    /// </summary>
    [Theory]
    [InlineData(1, null)]
    [InlineData(2, 0.1f)]
    [InlineData(20, 1f)]
    public void The_beam_bar_moves_from_the_second_point_in_twentieths(int execution, float? progress) =>
        Assert.Equal(progress, BeamRules.Progress(execution));

    /// <summary>
    /// Up to 0.2 the tilt counts as nothing. Beyond that the whole value is scaled by 2.5, sign
    /// included: 0.3 gives 0.75.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0)]
    [InlineData(0.2f, 0)]
    [InlineData(0.3f, 0.75f)]
    [InlineData(-0.6f, -1.5f)]
    public void A_small_tilt_is_a_hand_at_rest(float acceleration, float input) =>
        Assert.Equal(input, BeamRules.Tilt(acceleration), 4);

    /// <summary>
    /// Tricks count from 1 and moves from 0, so trick 6 answers move 5.
    /// </summary>
    [Theory]
    [InlineData(1, 0, true, true)]
    [InlineData(1, 0, false, false)]
    [InlineData(2, 0, true, false)]
    [InlineData(6, 5, true, true)]
    public void A_floor_trick_matches_the_move_shown_while_the_window_is_open(int trick, int move, bool open, bool matches) =>
        Assert.Equal(matches, FloorRules.Matches(trick, move, open));

    /// <summary>
    /// The near limit belongs to the range and the far one does not.
    /// </summary>
    [Theory]
    [InlineData(0.99f, false)]
    [InlineData(1f, true)]
    [InlineData(3.99f, true)]
    [InlineData(4f, false)]
    public void A_new_target_lies_one_to_four_away(float distance, bool accepted) =>
        Assert.Equal(accepted, FloorRules.AcceptsTarget(new Vector2(distance, 0), Vector2.Zero, 1, 4));

    /// <summary>
    /// Even a routine of nothing but faults succeeds, as -3 with no points shows.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(-3, 0, true)]
    [InlineData(0, 1, true)]
    [InlineData(-4, 4, true)]
    public void At_time_up_the_floor_is_lost_only_with_nothing_tapped(int penalty, int execution, bool success) =>
        Assert.Equal(success, FloorRules.TimeUpSucceeds(penalty, execution));

    [Fact]
    public void The_floor_bar_is_full_at_twelve() =>
        Assert.Equal([1 / 12f, 0.5f, 1f], new[] { 1, 6, 12 }.Select(FloorRules.Progress));
}
