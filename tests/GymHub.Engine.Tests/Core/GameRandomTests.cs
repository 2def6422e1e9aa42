/*
 * Checks that the seeded generator repeats its sequence, keeps draws inside their bounds and
 * spreads them evenly. Tests use fixed seeds, so the statistical checks give the same result on
 * each run unless the generator or its order of draws changes. Most range checks repeat a draw
 * many times, while the edge cases and the byte source are checked with single calls.
 */
namespace GymHub.Engine.Tests.Core;

public sealed class GameRandomTests
{
    private const int Draws = 20_000;

    /// <summary>
    /// Mixes many kinds of draw into one string, so a difference in any of them shows. The closing
    /// integer draw also reveals a shape or chance draw that used up a different amount of the
    /// sequence.
    /// </summary>
    private static string Run(GameRandom r)
    {
        var bytes = new byte[8];
        r.NextBytes(bytes);
        return string.Join(" ", r.Range(0, 100), r.Range(-1f, 1f), r.Value, r.Chance(3), r.Next(7),
            r.InsideUnitSphere(), r.InsideUnitCircle(), r.OnUnitCircle(), Convert.ToHexString(bytes), r.Range(0, 1000));
    }

    [Fact]
    public void A_seed_repeats_the_whole_sequence()
    {
        Assert.Equal(Run(new GameRandom(1234)), Run(new GameRandom(1234)));
        Assert.NotEqual(Run(new GameRandom(1234)), Run(new GameRandom(1235)));
    }

    /// <summary>
    /// The upper bound is exclusive, hence max − 1. The range 7 to 8 can therefore yield nothing
    /// but 7.
    /// </summary>
    [Theory]
    [InlineData(0, 10)]
    [InlineData(-5, 3)]
    [InlineData(int.MinValue, int.MaxValue)]
    [InlineData(7, 8)]
    public void Integer_ranges_stay_inside_and_reach_both_ends(int min, int max)
    {
        var r = new GameRandom(1);
        var seen = new HashSet<int>();
        for (var i = 0; i < Draws; i++)
        {
            var v = r.Range(min, max);
            Assert.InRange(v, min, max - 1);
            seen.Add(v);
        }
        // Widening to long matters: in int, MaxValue − MinValue wraps to −1, which would pass this
        // test and demand that both extremes turn up in 20,000 draws.
        if ((long)max - min <= 10)
        {
            Assert.Contains(min, seen);
            Assert.Contains(max - 1, seen);
        }
    }

    /// <summary>
    /// Covers swapped bounds, a span too wide for a float (max − min overflows to infinity) and a
    /// span so narrow that rounding could step over an end.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(-3.5f, -3.25f)]
    [InlineData(10f, -10f)]
    [InlineData(-float.MaxValue, float.MaxValue)]
    [InlineData(1e-30f, 1.0000001e-30f)]
    public void Float_ranges_stay_inside_both_ends(float a, float b)
    {
        var r = new GameRandom(2);
        for (var i = 0; i < Draws; i++)
            Assert.InRange(r.Range(a, b), Math.Min(a, b), Math.Max(a, b));
    }

    [Fact]
    public void Empty_ranges_and_sure_chances()
    {
        var r = new GameRandom(3);
        Assert.Equal(5, r.Range(5, 5));
        // An integer range whose upper bound is below the lower returns the first argument, unlike
        // a float range, which accepts its bounds in either order.
        Assert.Equal(5, r.Range(5, 2));
        Assert.Equal(0, r.Next(0));
        Assert.Equal(2.5f, r.Range(2.5f, 2.5f));
        Assert.True(r.Chance(1));
        // A chance of one in zero or fewer counts as certain and does not divide by zero or throw.
        Assert.True(r.Chance(0));
        Assert.True(r.Chance(-4));
    }

    [Fact]
    public void Draws_in_shapes_stay_in_their_shapes()
    {
        var r = new GameRandom(4);
        for (var i = 0; i < Draws; i++)
        {
            Assert.InRange(r.Value, 0f, 1f);
            Assert.InRange(r.Next(3), 0, 2);
            Assert.InRange(r.InsideUnitSphere().Length(), 0f, 1f);
            Assert.InRange(r.InsideUnitCircle().Length(), 0f, 1f);
            // Points lie on the circle itself, so the length is 1 within float rounding, not
            // anywhere from 0 to 1.
            Assert.InRange(r.OnUnitCircle().Length(), 1f - 1e-6f, 1f + 1e-6f);
        }
    }

    [Fact]
    public void Draws_are_spread_evenly()
    {
        var r = new GameRandom(5);
        var hits = 0;
        var meanSquaredRadius = 0.0;
        var positiveX = 0;
        for (var i = 0; i < Draws; i++)
        {
            if (r.Chance(4)) hits++;
            var p = r.InsideUnitSphere();
            // Dividing each term by the number of draws makes the finished sum the mean.
            meanSquaredRadius += p.LengthSquared() / Draws;
            if (p.X > 0) positiveX++;
        }
        // One in four of 20,000 is 5,000, with 5% allowed either way: 4,750 to 5,250.
        Assert.InRange(hits, Draws / 4 * 0.95, Draws / 4 * 1.05);
        // Uniform in the ball: E[r²] = 3/5; a draw crowding the centre or the shell misses it.
        Assert.InRange(meanSquaredRadius, 0.58, 0.62);
        Assert.InRange(positiveX, Draws * 0.48, Draws * 0.52);
    }

    [Fact]
    public void Bytes_come_from_the_chosen_source()
    {
        var r = new GameRandom(6) { Bytes = new CryptoByteSource() };
        var a = new byte[32];
        var b = new byte[32];
        r.NextBytes(a);
        r.NextBytes(b);
        Assert.NotEqual(a, b);
        // Crypto bytes leave the seeded sequence untouched.
        Assert.Equal(new GameRandom(6).Range(0, 1_000_000), r.Range(0, 1_000_000));
    }
}
