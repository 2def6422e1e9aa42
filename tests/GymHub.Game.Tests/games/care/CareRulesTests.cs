/*
 * Pins down the care games' rules without starting a scene: the contact radius, the fades of timed
 * steps, and the tables that say which tool answers, which layers change and when the game ends.
 * Tools and steps are plain indexes here, so the order of the expected arrays matters. A change to
 * a rule table has to be matched in these rows.
 */
using System.Numerics;
using GymHub.Game.Care;
using GymHub.Game.Care.FootSurgery;
using static GymHub.Game.Care.FootSurgery.SalonLayer;
using static GymHub.Game.Care.ToolState;

namespace GymHub.Game.Tests.Care;

public class CareRulesTests
{
    /// <summary>
    /// The radius is 0.075 of the width: 96 at 1280, 48 at 640 and 144 at 1920, which is why 143
    /// still touches there.
    /// </summary>
    [Theory]
    [InlineData(1280, 95.9f, true)]
    [InlineData(1280, 96f, false)] // strictly inside
    [InlineData(640, 47.9f, true)]
    [InlineData(640, 48f, false)] // the radius shrinks with the screen
    [InlineData(1920, 143f, true)]
    public void The_pointer_touches_the_target_strictly_inside_a_radius_that_scales_with_the_width(int width, float distance, bool touches) =>
        Assert.Equal(touches, CareContact.Holds(new Vector2(500, 300 + distance), new Vector2(500, 300), width));

    /// <summary>
    /// Fade-in is the timer divided by the total, capped at 1, and fade-out is the rest: 1 of 2
    /// seconds gives 0.5 for both, and 1.2 of 1 gives 1 and 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 0f, 1f)]
    [InlineData(0.5f, 1f, 0.5f, 0.5f)]
    [InlineData(1.2f, 1f, 1f, 0f)]
    [InlineData(1f, 2f, 0.5f, 0.5f)]
    public void A_timed_step_fades_its_pictures_in_and_out_with_its_clock(float timer, float total, float fadeIn, float fadeOut)
    {
        Assert.Equal(fadeIn, CareContact.FadeIn(timer, total), 4);
        Assert.Equal(fadeOut, CareContact.FadeOut(timer, total), 4);
    }

    [Theory]
    [InlineData(0, "A D D D D D D D")]
    [InlineData(3, "D D D A D D D D")]
    [InlineData(4, "D D D G A D D D")]
    [InlineData(6, "D D D G G D A D")]
    [InlineData(7, "A A A G G D D A")]
    [InlineData(8, "A A A G A D D D")]
    [InlineData(9, "D D D D D D D D")] // not in the table: nothing answers
    public void The_buttons_follow_the_tool_the_step_expects(int expected, string row)
    {
        // One letter per tool in index order: A for available, D for dimmed, G for the remaining
        // state.
        var states = ToolOrderRules.Availability(expected).Select(s => s switch { Available => "A", Dimmed => "D", _ => "G" });
        Assert.Equal(row, string.Join(' ', states));
    }

    [Fact]
    public void Each_step_changes_its_layers_at_once_and_later_and_the_end_mark_ends_the_game()
    {
        // A step reads as at once|later|end, with + for a shown layer and - for a hidden one. Step
        // 2 changes nothing at once and hides two layers later.
        string Show(IEnumerable<LayerChange> changes) => string.Join(",", changes.Select(c => (c.Show ? "+" : "-") + c.Layer));
        var table = Enumerable.Range(0, 10).Select(w => ToolOrderRules.Schedule(w))
            .Select(s => $"{Show(s.AtOnce)}|{Show(s.Later)}|{(s.EndsLater ? "end" : "")}").ToArray();
        Assert.Equal(
        [
            "||", "+ShowerSponge||", "|-BlackDirt,-XRaySurgery|", "+KnifeSurgery||",
            "+PincersSurgery|-Wax,-Hairs,+DarkDots|", "+ClampSurgery|-DarkOverlay|", "+ShaveCream|+Wound,-DarkDots|",
            "+ShaveLotion|+DarkOverlay,-Wound|", "||end", "||",
        ], table);
    }

    [Fact]
    public void Only_the_screwdriver_and_the_stitches_act_when_not_expected_and_every_rubbing_tool_has_its_layer()
    {
        var rules = Enumerable.Range(0, ToolOrderRules.ToolCount).Select(ToolOrderRules.Rule).ToArray();
        // Positions are tool indexes, so 5 and 6 are the tools that act out of turn. The tools
        // that rub, 0, 1, 2, 5 and 6, are the same ones that have layers below.
        Assert.Equal([true, true, true, true, true, false, false, true], rules.Select(r => r.NeedsExpected));
        Assert.Equal([true, true, true, false, false, true, true, false], rules.Select(r => r.Rubs));
        Assert.Equal([[XRaySurgery], [XRaySurgery, BlackDirt], [Wax], [], [], [Shine], [DarkOverlay], []], rules.Select(r => r.Layers));
    }
}
