/*
 * Checks curve evaluation between keys, at keys and outside the keyed range, using values that can
 * be worked out by hand. The tests build curves through the factory methods or directly from keys,
 * then call Evaluate; no host or scene is involved.
 */
using GymHub.Engine.Animation;

namespace GymHub.Engine.Tests.Animation;

public class CurveTests
{
    /// <summary>
    /// With flat tangents the curve is 3t² − 2t³, so 0.25 gives 0.1875 − 0.03125 = 0.15625.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.25f, 0.15625f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.75f, 0.84375f)]
    [InlineData(1f, 1f)]
    [InlineData(-1f, 0f)]
    [InlineData(2f, 1f)]
    public void Ease_in_out_is_a_flat_hermite_step_clamped_outside(float t, float expected) =>
        Assert.Equal(expected, Curve.EaseInOut().Evaluate(t), 5);

    /// <summary>
    /// The line rises by 2 per unit. At 1.25, Loop reads time 0.25 and gives 0.5, while PingPong
    /// reads 0.75 and gives 1.5. At −0.25 the two swap: Loop reads 0.75 and PingPong reads 0.25.
    /// </summary>
    [Theory]
    [InlineData(CurveWrap.Clamp, 1.5f, 2f)]
    [InlineData(CurveWrap.Linear, 1.5f, 3f)]
    [InlineData(CurveWrap.Loop, 1.25f, 0.5f)]
    [InlineData(CurveWrap.PingPong, 1.25f, 1.5f)]
    [InlineData(CurveWrap.Clamp, -0.5f, 0f)]
    [InlineData(CurveWrap.Linear, -0.5f, -1f)]
    [InlineData(CurveWrap.Loop, -0.25f, 1.5f)]
    [InlineData(CurveWrap.PingPong, -0.25f, 0.5f)]
    public void Wrap_modes_continue_the_curve_outside_its_keys(CurveWrap wrap, float t, float expected)
    {
        var line = Curve.Linear(0, 0, 1, 2);
        line.PreWrap = wrap;
        line.PostWrap = wrap;
        Assert.Equal(expected, line.Evaluate(t), 4);
    }

    [Fact]
    public void Lines_pass_straight_through_their_points_and_keys_may_lie_past_one()
    {
        var click = Curve.Lines((0, 1), (0.1f, 0.85f), (0.2f, 1.1f), (1.2f, 1.6f));
        Assert.Equal(1f, click.Evaluate(0), 5);
        Assert.Equal(0.925f, click.Evaluate(0.05f), 4);
        Assert.Equal(0.975f, click.Evaluate(0.15f), 4);
        // Time 0.7 is halfway between the keys at 0.2 and 1.2, so the value is halfway between 1.1
        // and 1.6.
        Assert.Equal(1.35f, click.Evaluate(0.7f), 4);
        Assert.Equal(1.6f, click.Evaluate(5f), 5);
    }

    [Fact]
    public void Smooth_curves_pass_through_their_points_and_added_keys_keep_time_order()
    {
        var pulse = Curve.Smooth((0, 0), (1, 0));
        // The key is added last but belongs in the middle; evaluation between neighbours relies on
        // keys sorted by time.
        pulse.AddKey(new CurveKey(0.5f, 1f));
        Assert.Equal(new[] { 0f, 0.5f, 1f }, pulse.Keys.Select(k => k.Time));
        Assert.Equal(1f, pulse.Evaluate(0.5f), 5);
        Assert.InRange(pulse.Evaluate(0.25f), 0.1f, 0.9f);
        Assert.Equal(pulse.Evaluate(0.25f), pulse.Evaluate(0.75f), 5);
    }

    [Fact]
    public void Degenerate_curves_read_safe_values()
    {
        Assert.Equal(0f, new Curve().Evaluate(3));
        Assert.Equal(4f, Curve.Constant(4).Evaluate(-7));
        // An infinite tangent turns the segment into a step, so the value stays 1 right up to the
        // next key instead of heading for 5.
        var stepped = new Curve(new CurveKey(0, 1, 0, float.PositiveInfinity), new CurveKey(1, 5));
        Assert.Equal(1f, stepped.Evaluate(0.99f));
    }
}
