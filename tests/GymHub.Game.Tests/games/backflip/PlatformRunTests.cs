/*
 * Checks the pure placement rules of PlatformRun without a host: how far apart two neighbouring
 * mats stand, when a traveller starts from its other point, and when a mover's speed is reversed.
 */
using GymHub.Game.Backflip;

namespace GymHub.Game.Tests.Backflip;

public class PlatformRunTests
{
    /// <summary>
    /// The second value is an orbiter's arm, counted by its size, so -1.5 gives 1.5. The last two
    /// are a traveller's end points. Values that do not fit the move type add nothing, which is why
    /// two still mats give 0.
    /// </summary>
    private static readonly MatShape Still = new(MoveType.None, 1, 0, 0);
    private static readonly MatShape Orbit = new(MoveType.AroundPivot, -1.5f, 0, 0);
    private static readonly MatShape Travel = new(MoveType.PointsBased, 1, -1.2f, 2f);

    /// <summary>
    /// Attributes accept only constants, so the rows name their shapes. Any name other than the
    /// first two gives the traveller.
    /// </summary>
    private static MatShape Shape(string name) => name switch { "still" => Still, "orbit" => Orbit, _ => Travel };

    [Theory]
    [InlineData(null, "still", 0f)]
    [InlineData(null, "orbit", 1.5f)]
    [InlineData(null, "travel", 1.2f)]
    [InlineData("still", "still", 0f)]
    [InlineData("still", "orbit", 1.5f)]
    [InlineData("still", "travel", 1.2f)]
    [InlineData("orbit", "still", 1.5f)]
    [InlineData("orbit", "orbit", 3f)]
    [InlineData("orbit", "travel", 2.7f)]
    [InlineData("travel", "still", 2f)]
    [InlineData("travel", "orbit", 3.5f)]
    // The first traveller's start and the second's end.
    [InlineData("travel", "travel", 3.2f)]
    public void Neighbours_stand_far_enough_apart_that_their_sweeps_do_not_meet(string? previous, string next, float spacing) =>
        Assert.Equal(spacing, PlatformRun.Spacing(previous == null ? null : Shape(previous), Shape(next)), 4);

    [Theory]
    [InlineData(MoveType.PointsBased, 0, 0, true)]
    [InlineData(MoveType.PointsBased, 1, 0, false)]
    [InlineData(MoveType.AroundPivot, 0, 0, false)]
    [InlineData(MoveType.None, 0, 0, false)]
    public void A_traveller_after_a_traveller_heading_the_same_way_sets_off_the_other_way(MoveType previous, int previousPoint, int nextPoint, bool swaps) =>
        Assert.Equal(swaps, PlatformRun.SwapsStartPoint(previous, previousPoint, nextPoint));

    /// <summary>
    /// Only the signs count, so -4 followed by -15 reverses. A traveller after an orbiter is left
    /// alone even with equal signs, and so is anything that does not follow an orbiter.
    /// </summary>
    [Theory]
    [InlineData(MoveType.AroundPivot, 4f, MoveType.AroundPivot, 4f, true)]
    [InlineData(MoveType.AroundPivot, 4f, MoveType.AroundPivot, -4f, false)]
    [InlineData(MoveType.AroundPivot, -4f, MoveType.None, -15f, true)]
    [InlineData(MoveType.AroundPivot, 4f, MoveType.PointsBased, 10f, false)]
    [InlineData(MoveType.PointsBased, 4f, MoveType.AroundPivot, 4f, false)]
    public void A_mover_after_an_orbiter_turning_its_way_turns_the_other_way(MoveType previous, float previousSpeed, MoveType next, float nextSpeed, bool reverses) =>
        Assert.Equal(reverses, PlatformRun.ReversesSpeed(previous, previousSpeed, next, nextSpeed));
}
