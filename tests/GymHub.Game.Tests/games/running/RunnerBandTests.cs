using GymHub.Game.Running;

namespace GymHub.Game.Tests.Running;

public class RunnerBandTests
{
    private const float Speed = -10;
    private const float Dt = 0.02f;

    [Theory]
    [InlineData(-5.0f, true, true, -5.2f)]     // pressed against a box in a run: carried back with the strip
    [InlineData(-5.0f, true, false, -5.0f)]    // pressed while the results show: stays
    [InlineData(-3.0f, false, true, -3.2f)]    // ahead of the band: walks back
    [InlineData(-8.0f, false, true, -7.8f)]    // behind it: catches up
    [InlineData(-5.05f, false, true, -5.05f)]  // inside the band: holds
    public void One_step(float x, bool pressed, bool playing, float expected) =>
        Assert.Equal(expected, RunnerBand.Step(x, pressed, playing, Speed, Dt), 4);

    [Fact]
    public void A_free_runner_settles_in_the_band_and_stays()
    {
        var x = -3f;
        for (var i = 0; i < 200; i++) x = RunnerBand.Step(x, false, true, Speed, Dt);
        for (var i = 0; i < 100; i++)
        {
            x = RunnerBand.Step(x, false, true, Speed, Dt);
            Assert.InRange(x, RunnerBand.Back - 10 * Dt, RunnerBand.Front);
        }
    }
}
