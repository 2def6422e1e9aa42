/*
 * Checks four rules of the cooking game by calling them with plain values, without a scene or a
 * host: where a drop counts, how a patty changes colour, how a panel slides and which picture the
 * bowl shows. Each row is a case of its own, with its inputs first and the expected result after
 * them.
 */
using System.Numerics;
using GymHub.Engine;
using GymHub.Game.Cooking;

namespace GymHub.Game.Tests.Cooking;

public class CookingRulesTests
{
    [Theory]
    // A 200 × 100 area at (640, 360): lower edges inside, upper edges outside.
    [InlineData(540, 310, 1, true)]
    [InlineData(739.9f, 409.9f, 1, true)]
    [InlineData(740, 360, 1, false)]
    [InlineData(640, 410, 1, false)]
    [InlineData(539.9f, 360, 1, false)]
    // At scale 2 both axes double, the height too: x in [440, 840), y in [260, 460).
    [InlineData(440, 260, 2, true)]
    [InlineData(839, 459, 2, true)]
    [InlineData(840, 360, 2, false)]
    [InlineData(640, 460, 2, false)]
    public void A_drop_area_takes_its_lower_edges_and_not_its_upper_ones(float x, float y, float scale, bool inside) =>
        Assert.Equal(inside, DropArea.Contains(new Vector2(x, y), new Vector2(640, 360), new Vector2(200, 100), scale));

    /// <summary>
    /// Red stays at 1 up to the half while green climbs from 0.5, then the channels fall together
    /// to 0.5. Blue is checked against green, so it has no column.
    /// </summary>
    [Theory]
    [InlineData(0.0f, 1, 0.5f)]
    [InlineData(0.25f, 1, 0.75f)]
    [InlineData(0.5f, 1, 1)]
    [InlineData(0.75f, 0.75f, 0.75f)]
    [InlineData(1.0f, 0.5f, 0.5f)]
    public void The_patty_goes_from_pink_through_white_to_grey(float fraction, float red, float green)
    {
        var c = PattyColour.At(fraction);
        Assert.Equal(red, c.R, 4);
        Assert.Equal(green, c.G, 4);
        Assert.Equal(c.G, c.B);
        Assert.Equal(1, c.A);
    }

    /// <summary>
    /// The rest is 200, so the slide starts at -200, and an elapsed time past the end stays at 200.
    /// </summary>
    [Theory]
    [InlineData(0, -200)]
    [InlineData(0.5f, 0)]
    [InlineData(1, 200)]
    [InlineData(3, 200)]
    public void A_panel_slides_from_its_mirror_to_its_rest(float elapsed, float x) =>
        Assert.Equal(x, SlideCurve.At(200, elapsed), 3);

    /// <summary>
    /// Flour or starch alone gives 0 and both give 1. Sugar and egg count only on top of both, and
    /// without either the stage is null.
    /// </summary>
    [Theory]
    [InlineData(false, false, true, true, null)]
    [InlineData(true, false, true, true, 0)]
    [InlineData(false, true, false, false, 0)]
    [InlineData(true, true, false, false, 1)]
    [InlineData(true, true, true, false, 1)]
    [InlineData(true, true, true, true, 2)]
    public void The_bowl_shows_what_went_in(bool flour, bool starch, bool sugar, bool egg, int? stage) =>
        Assert.Equal(stage, MixingBowl.Stage(flour, starch, sugar, egg));
}
