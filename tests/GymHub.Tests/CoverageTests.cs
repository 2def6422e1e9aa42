/*
 * Runs Coverage.Fills over named vertex lists and compares its answer with the expected one for a
 * 1280 by 720 screen. The shapes reach the test through a theory table, and the name doubles as
 * the failure message.
 */
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Raylib;
using GymHub.Engine.Rendering;

namespace GymHub.Tests;

public class CoverageTests
{
    private static readonly Vector2 Screen = new(1280, 720);

    /// <summary>
    /// Takes x and y in turn, so six numbers make three vertices; an odd number left at the end is
    /// dropped.
    /// </summary>
    private static DrawVertex[] At(params float[] xy) =>
        Enumerable.Range(0, xy.Length / 2).Select(i => new DrawVertex(new Vector2(xy[2 * i], xy[2 * i + 1]), Color.White)).ToArray();

    /// <summary>
    /// The first flag says whether the vertices are one four-cornered shape or a list of triangles;
    /// the second is the expected answer. Area alone can't decide: the crossing halves and the
    /// doubled half each add up to 921600, the whole screen, yet leave part of it bare.
    /// </summary>
    public static TheoryData<string, DrawVertex[], bool, bool> Shapes => new()
    {
        { "the screen's rectangle", At(0, 0, 1280, 0, 1280, 720, 0, 720), true, true },
        { "a larger rectangle", At(-10, -10, 1300, -10, 1300, 730, -10, 730), true, true },
        { "a rectangle short of the top", At(0, 0, 1280, 0, 1280, 700, 0, 700), true, false },
        { "corners out of turn (a bow tie)", At(0, 0, 1280, 720, 1280, 0, 0, 720), true, false },
        { "halves split along one diagonal", At(0, 0, 1280, 0, 1280, 720, 0, 0, 1280, 720, 0, 720), false, true },
        { "halves on crossing diagonals", At(0, 0, 1280, 0, 1280, 720, 1280, 0, 1280, 720, 0, 720), false, false },
        { "one half twice", At(0, 0, 1280, 0, 1280, 720, 0, 0, 1280, 0, 1280, 720), false, false },
        { "a corner pulled in", At(0, 0, 1280, 0, 1270, 720, 0, 0, 1270, 720, 0, 720), false, false },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Only_a_shape_that_fills_the_whole_screen_covers_it(string shape, DrawVertex[] vertices, bool quad, bool covers) =>
        Assert.True(Coverage.Fills(vertices, quad, Screen) == covers, shape);
}
