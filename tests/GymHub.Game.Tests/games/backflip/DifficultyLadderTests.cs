using GymHub.Game.Backflip;

namespace GymHub.Game.Tests.Backflip;

public class DifficultyLadderTests
{
    private static Difficulty[] Table() =>
        [new() { scoreAmount = 0 }, new() { scoreAmount = 10 }, new() { scoreAmount = 25 }, new() { scoreAmount = 50 }];

    /// <summary>Plays the scores in turn and lists, per score, the rows it reached (by their score amounts).</summary>
    private static string Climb(Difficulty[] rows, params int[] scores) => string.Join(" | ", scores.Select(score =>
    {
        var reached = new List<int>();
        while (DifficultyLadder.Climb(rows, score) is { } d) reached.Add(d.scoreAmount);
        return string.Join(",", reached);
    }));

    [Theory]
    [InlineData(new[] { 0, 1, 9 }, "0 |  | ")]
    [InlineData(new[] { 0, 10, 10, 11 }, "0 | 10 |  | ")]
    // A jump across two rows reaches both, in table order, so the higher one's speeds win.
    [InlineData(new[] { 30 }, "0,10,25")]
    [InlineData(new[] { 5, 60, 5 }, "0 | 10,25,50 | ")]
    public void Each_row_is_reached_once_the_first_time_the_score_gets_there(int[] scores, string reached) =>
        Assert.Equal(reached, Climb(Table(), scores));

    [Fact]
    public void A_restart_goes_back_to_the_first_row_and_climbs_again()
    {
        var rows = Table();
        Climb(rows, 60);
        Assert.Same(rows[0], DifficultyLadder.Restart(rows));
        Assert.Equal([true, false, false, false], rows.Select(r => r.reached));
        Assert.Equal(" | 10,25", Climb(rows, 0, 25));
        Assert.Null(DifficultyLadder.Restart([]));
    }
}
