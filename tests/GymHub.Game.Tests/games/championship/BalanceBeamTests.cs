using GymHub.Engine;
using GymHub.Game.Championship;
using GymHub.Game.Championship.BalanceBeam;
using GymHub.Game.Championship.Shell;

namespace GymHub.Game.Tests.Championship;

public class BalanceBeamTests
{
    [Fact]
    public void A_routine_runs_jumps_walks_tricks_and_sticks_the_held_landing()
    {
        using var host = BeamRoutine.Open();
        var beam = new BeamRoutine(host);
        beam.MountBeam();
        Assert.Equal(12.5f, beam.G.jumpForce);
        Assert.Equal(GameState.Playing, GameManager.CurrentGameState);

        beam.WalkTo(3);
        host.Step(10);
        beam.Tap("Trick2");
        Assert.Equal("Trick - 2", beam.State);
        var before = beam.Game.score_execution;
        Assert.True(host.StepUntil(() => beam.State != "Trick - 2", 3));
        Assert.Equal(before + 1, beam.Game.score_execution);

        beam.PressJump();
        host.Step();
        beam.WalkTo(20);
        Assert.True(beam.G.lz_cleared);
        Assert.False(beam.G.Failed);
        Assert.Equal("Success", beam.State);
        Assert.True(host.StepUntil(() => beam.ScoresShown, 2));
        beam.Release();
        Assert.Empty(host.Errors);
    }
}
