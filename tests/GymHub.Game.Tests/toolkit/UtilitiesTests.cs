/*
 * Tests Utilities.Shuffle for correctness on short and long lists and for fairness over many runs.
 * The statistical tests pass in a seeded byte source and accept a margin around the expected
 * count, while the others use the default source.
 */
using GymHub.Engine;
using GymHub.Game.Toolkit;

namespace GymHub.Game.Tests.Toolkit;

public class UtilitiesTests
{
    /// <summary>
    /// Shared by the tests of this class, so the bytes a test sees depend on which ones ran before
    /// it.
    /// </summary>
    private static readonly IByteSource Seeded = new GameRandom(7).Bytes;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Lists_of_zero_or_one_element_stay_as_they_are(int count)
    {
        var list = Enumerable.Range(10, count).ToList();
        Utilities.Shuffle(list);
        Assert.Equal(Enumerable.Range(10, count), list);
    }

    [Fact]
    public void Two_elements_swap_about_half_the_time()
    {
        var swaps = 0;
        for (var i = 0; i < 10_000; i++)
        {
            var pair = new[] { 'a', 'b' };
            Utilities.Shuffle(pair, Seeded);
            if (pair[0] == 'b') swaps++;
        }
        // A fair swap gives 5,000 with a standard deviation of 50, so the margin is four
        // deviations wide.
        Assert.InRange(swaps, 4_800, 5_200);
    }

    [Theory]
    [InlineData(256)]
    [InlineData(300)]
    [InlineData(100_000)]
    public void Long_lists_come_back_as_permutations(int count)
    {
        var list = Enumerable.Range(0, count).ToList();
        Utilities.Shuffle(list);
        Assert.Equal(Enumerable.Range(0, count), list.Order());
        // The unchanged order is a possible shuffle, but at 256 or more elements its chance is
        // negligible.
        Assert.NotEqual(Enumerable.Range(0, count), list);
    }

    [Fact]
    public void Every_position_is_equally_likely_past_the_byte_range()
    {
        // Where element 0 of a 300-element list ends up, over many shuffles, in ten buckets of 30 positions.
        const int runs = 20_000;
        var buckets = new int[10];
        var list = new int[300];
        for (var r = 0; r < runs; r++)
        {
            for (var i = 0; i < list.Length; i++) list[i] = i;
            Utilities.Shuffle(list, Seeded);
            buckets[Array.IndexOf(list, 0) / 30]++;
        }
        // Each bucket expects 2,000 hits and may differ by 200, over four standard deviations. One
        // byte has 256 values, too few to choose evenly among 300 positions.
        foreach (var b in buckets) Assert.InRange(b, runs / 10 * 0.9, runs / 10 * 1.1);
    }
}
