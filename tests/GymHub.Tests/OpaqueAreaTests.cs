/*
 * Draws small pictures as text, turns them into pixels and checks the rectangle that
 * OpaqueArea.Find reports.
 */
using GymHub.Engine.Raylib;

namespace GymHub.Tests;

public class OpaqueAreaTests
{
    // Pictures as rows of characters: '#' opaque, '.' clear, '~' half see-through.
    private static OpaqueArea Find(params string[] rows)
    {
        // The first row sets the width, so the rows of a picture must be equally long.
        var width = rows[0].Length;
        // Opacity sits in the top byte: FF for '#', 80 for '~' and 0 for clear.
        var pixels = rows.SelectMany(r => r.Select(c => c switch { '#' => 0xFF336699u, '~' => 0x80336699u, _ => 0u })).ToArray();
        return OpaqueArea.Find(pixels, width, rows.Length);
    }

    /// <summary>
    /// Right and end are exclusive, so a full picture of 8 by 3 gives 0, 8, 0, 3. With uneven edges
    /// the area keeps only columns opaque in each row: the lefts 2, 0, 0 give 2 and the rights 8,
    /// 7, 8 give 7. Two clear pixels at one side pass, three of eight do not.
    /// </summary>
    public static TheoryData<string, string[], int[]> Pictures => new()
    {
        { "all opaque", ["########", "########", "########"], [0, 8, 0, 3] },
        { "a clear pixel round the edges", ["........", ".######.", ".######.", "........"], [1, 7, 1, 3] },
        { "edges of uneven width", ["..######", "#######.", "########"], [2, 7, 0, 3] },
        { "a see-through row in the middle", ["########", "########", "####~###", "########"], [0, 8, 0, 2] },
        { "a hole in the middle of every row", ["###.####", "###.####"], [] },
        { "too wide a clear edge", ["...#####", "...#####"], [] },
        { "nothing opaque", ["~~~~~~~~", "........"], [] },
    };

    [Theory]
    [MemberData(nameof(Pictures))]
    public void The_opaque_area_is_the_longest_run_of_nearly_whole_rows(string picture, string[] rows, int[] expected)
    {
        // Left, right, first row and end row; none for no opaque area.
        var found = Find(rows);
        int[] got = found.IsEmpty ? [] : [found.Left, found.Right, found.From, found.To];
        Assert.True(got.SequenceEqual(expected), $"{picture}: got {found}");
    }
}
