/*
 * Checks the easing functions by calling Easing.Evaluate directly: shared endpoint and clamping
 * rules for the whole enum, exact values for selected eases, and overshoot for the back and
 * elastic kinds.
 */
using GymHub.Engine.Animation;

namespace GymHub.Engine.Tests.Animation;

public class EasingTests
{
    /// <summary>
    /// Reads the enum at run time, so a newly added ease is held to the endpoint and clamping rules
    /// without editing this test.
    /// </summary>
    public static TheoryData<Ease> AllEases() => new(Enum.GetValues<Ease>());

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Every_ease_starts_at_zero_ends_at_one_and_clamps_its_input(Ease ease)
    {
        Assert.Equal(0f, Easing.Evaluate(ease, 0), 4);
        Assert.Equal(1f, Easing.Evaluate(ease, 1), 4);
        Assert.Equal(Easing.Evaluate(ease, 1), Easing.Evaluate(ease, 1.5f));
        Assert.Equal(Easing.Evaluate(ease, 0), Easing.Evaluate(ease, -1f));
    }

    /// <summary>
    /// InOutQuad at 0.25 is 2 × 0.25² = 0.125, InExpo at 0.5 is 2 to the power −5 = 0.03125, and
    /// OutQuart at 0.5 is 1 − 0.5⁴ = 0.9375.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.3f, 0.3f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.InOutCubic, 0.5f, 0.5f)]
    [InlineData(Ease.OutQuart, 0.5f, 0.9375f)]
    [InlineData(Ease.InOutSine, 0.5f, 0.5f)]
    [InlineData(Ease.InExpo, 0.5f, 0.03125f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.765625f)]
    [InlineData(Ease.InOutBounce, 0.5f, 0.5f)]
    public void Known_points(Ease ease, float t, float expected) => Assert.Equal(expected, Easing.Evaluate(ease, t), 4);

    [Theory]
    [InlineData(Ease.InBack, false)]
    [InlineData(Ease.OutBack, true)]
    [InlineData(Ease.OutElastic, true)]
    [InlineData(Ease.InElastic, false)]
    public void Back_and_elastic_overshoot(Ease ease, bool above)
    {
        // The endpoints are left out, so a value beyond 0 or 1 has to come from inside the curve.
        // Out eases pass above 1 near the end; In eases dip below 0 near the start.
        var samples = Enumerable.Range(1, 99).Select(i => Easing.Evaluate(ease, i / 100f)).ToArray();
        if (above) Assert.True(samples.Max() > 1f);
        else Assert.True(samples.Min() < 0f);
    }
}
