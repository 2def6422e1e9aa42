/*
 * Pins the pure rules of the swing game with plain inputs and no running scene: pointer states,
 * launch velocity, levels, bar kinds, clock and height texts, and ranking. The scene tests build
 * on the same numbers, so a changed rule should be corrected here first.
 */
using GymHub.Game.HorizontalBar;

namespace GymHub.Game.Tests.HorizontalBar;

public class SwingRulesTests
{
    /// <summary>
    /// A press counts only if the pointer was already over the area: state 0 stays 0 without it and
    /// goes to 1 with it. Holding moves 1 to 2 and keeps it there; letting go from 1 or 2 gives 3,
    /// which falls back to 0 once the pointer is up.
    /// </summary>
    [Theory]
    [InlineData(0, false, true, 0)]
    [InlineData(2, false, true, 0)]
    [InlineData(0, true, true, 1)]
    [InlineData(1, true, true, 2)]
    [InlineData(2, true, true, 2)]
    [InlineData(3, true, true, 3)]
    [InlineData(0, true, false, 0)]
    [InlineData(1, true, false, 3)]
    [InlineData(2, true, false, 3)]
    [InlineData(3, true, false, 0)]
    public void Pointer_state_machine(int state, bool wasOver, bool held, int next) =>
        Assert.Equal(next, SwingRules.NextPointerState(state, wasOver, held));

    /// <summary>
    /// With side 1 the rows fit vx = 2 * dx and vy = jump - |dx| / 2: dx -2 and jump 10 give -4 and
    /// 9. A longer drag therefore costs height.
    /// </summary>
    [Theory]
    [InlineData(4, 1, 1, 8, -1)]
    [InlineData(0, 9.5f, 1.2f, 0, 9.5f)]
    [InlineData(-2, 10, 1, -4, 9)]
    public void Only_the_sideways_drag_aims(float dx, float jump, float side, float vx, float vy)
    {
        var v = SwingRules.LaunchVelocity(dx, jump, side);
        Assert.Equal(vx, v.X, 4);
        Assert.Equal(vy, v.Y, 4);
    }

    [Fact]
    public void Catches_from_minus_one_raise_the_level_at_the_first_and_every_tenth_after()
    {
        // Starting at -1 makes the opening catch score 0, so catch i scores i - 1. Levels rise at
        // scores 0, 10 and 20, which are catches 1, 11 and 21; catch 6 has score 5 and progress
        // 0.5.
        var (score, level) = (-1, 0);
        var levels = new List<(int Catch, int Level, float Progress)>();
        for (var i = 1; i <= 21; i++)
        {
            (score, level, var progress) = SwingRules.Catch(score, level);
            levels.Add((i, level, progress));
        }
        Assert.Equal((1, 1, 0f), levels[0]);
        Assert.Equal((6, 1, 0.5f), levels[5]);
        Assert.Equal(2, levels[10].Level);
        Assert.Equal(3, levels[20].Level);
        Assert.Equal(2, levels[19].Level);
    }

    /// <summary>
    /// The second roll decides whether a bar is special at all; in mode 1 the first roll then picks
    /// between soft (0.2) and super (0.6).
    /// </summary>
    [Theory]
    [InlineData(0, 0.1f, 0.7f, BarKind.Soft)]
    [InlineData(0, 0.9f, 0.7f, BarKind.Soft)]
    [InlineData(0, 0.9f, 0.5f, BarKind.Plain)]
    [InlineData(1, 0.2f, 0.7f, BarKind.Soft)]
    [InlineData(1, 0.6f, 0.7f, BarKind.Super)]
    [InlineData(1, 0.6f, 0.6f, BarKind.Plain)]
    public void Recycled_bar_kinds(int mode, float first, float second, BarKind kind) =>
        Assert.Equal(kind, BarKinds.Pick(mode, first, second));

    /// <summary>
    /// The format is looked up as a known name, not parsed, so "xyz" gives "error". Fractions are
    /// cut, not rounded (30.5 shows 00:30), and "00.00" drops whole minutes: 75.25 becomes 15:25.
    /// </summary>
    [Theory]
    [InlineData(75.25f, "0:00.00", "1:15.25")]
    [InlineData(75.25f, "00.00", "15:25")]
    [InlineData(31f, "#00:00", "00:31")]
    [InlineData(30.5f, "#00:00", "00:30")]
    [InlineData(0f, "#00:00", "00:00")]
    [InlineData(125.5f, "#0:00.0", "2:05.5")]
    [InlineData(9.125f, "#0.0", "9:1")]
    [InlineData(9.125f, "00.000", "09:125")]
    [InlineData(5f, "xyz", "error")]
    public void Clock_formats(float seconds, string format, string text) =>
        Assert.Equal(text, TimerControl.FloatToTime(seconds, format));

    [Theory]
    [InlineData(2.5f, "2")]
    [InlineData(3.5f, "4")]
    [InlineData(20.4f, "20")]
    public void Markers_round_half_to_even(float y, string text) => Assert.Equal(text, MeterControl.HeightText(y));

    [Fact]
    public void Leaderboard_ties_keep_their_order_and_indexes_stay_in_range()
    {
        var rows = new[] { ("a", 5), ("b", 9), ("c", 5), ("you", 5) };
        Assert.Equal(["b", "a", "c", "you"], LeaderboardRanking.Rank(rows, r => r.Item2).Select(r => r.Item1));
        // An index past the end falls back to the last row, 8 of 3 rows giving 2, and an empty
        // list gives -1.
        Assert.Equal(8, LeaderboardRanking.SafeIndex(8, 10));
        Assert.Equal(2, LeaderboardRanking.SafeIndex(8, 3));
        Assert.Equal(-1, LeaderboardRanking.SafeIndex(0, 0));
    }
}
