/*
 * Tests the balance beam scene with the run, jump, walk, balance and trick buttons that
 * BeamRoutine presses on a headless host. A routine goes from the run-up through the jump zone
 * onto the beam, then to tricks and a landing that needs jump held. GameManager keeps the points
 * and the state of the game, while the gymnast's own component holds her balance and whether she
 * failed. Some tests set her balance or call her events directly, to reach a rule without playing
 * up to it.
 */
using GymHub.Engine;
using GymHub.Engine.Headless;
using GymHub.Game.Hub;
using GymHub.Game.Championship;
using GymHub.Game.Championship.BalanceBeam;
using GymHub.Game.Championship.Shell;

namespace GymHub.Game.Tests.Championship;

public class BalanceBeamTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_routine_runs_jumps_walks_tricks_and_lands_on_the_mat_only_with_jump_held(bool held)
    {
        using var host = BeamRoutine.Open();
        var beam = new BeamRoutine(host);
        const string startHint = BeamRoutine.Controls + "StartHint/Card";
        Assert.True(host.Find(startHint) is { ActiveInHierarchy: true });
        beam.MountBeam();
        Assert.False(host.Find(startHint) is { ActiveInHierarchy: true });
        Assert.Equal(GameState.Playing, GameManager.CurrentGameState);
        Assert.Equal(12.5f, beam.G.jumpForce);
        // A second landing message must change nothing: the jump force was already set when she
        // mounted.
        beam.G.SendMessage("OnLandedOnBeam");
        Assert.Equal(12.5f, beam.G.jumpForce);

        beam.WalkTo(3);
        host.Step(10);
        beam.Tap("Trick2");
        Assert.Equal("Trick - 2", beam.State);
        // Read after the tap, while the trick is still running, because the point and the five
        // medals come only when it is completed.
        var before = beam.Game.score_execution;
        var medals = beam.Medals;
        Assert.True(host.StepUntil(() => beam.State != "Trick - 2", 3));
        Assert.Equal(before + 1, beam.Game.score_execution);
        Assert.Equal(medals + 5, beam.Medals);

        if (held)
        {
            // Jump stays down from here until the scores show, so it is held when she enters the
            // landing zone.
            beam.PressJump();
            host.Step();
        }
        // The target lies far ahead on purpose: the walk is meant to be ended by the landing zone
        // or a failure, not by reaching 20.
        beam.WalkTo(20);
        Assert.Equal(held, beam.G.lz_cleared);
        Assert.Equal(!held, beam.G.Failed);
        Assert.Equal(held ? "Success" : "Fail", beam.State);
        Assert.True(host.StepUntil(() => beam.ScoresShown, 2));
        beam.Release();
        Assert.Empty(host.Errors);
    }

    /// <summary>
    /// The limit is three tenths of the fall at 5, which is 1.5. Exactly 1.5 still scores; only a
    /// value beyond it costs a point.
    /// </summary>
    [Theory]
    [InlineData(1.6f, true)]
    [InlineData(1.5f, false)]
    public void Too_far_off_balance_a_scoring_event_costs_a_point_instead(float balance, bool penalty)
    {
        using var host = BeamRoutine.Open();
        var beam = new BeamRoutine(host);
        var game = beam.Game;
        // Taken as a baseline because the opening has already scored a point and paid medals. A
        // penalty counts downwards, so one fault makes score_penalty smaller by one.
        var (execution, fault, medals) = (game.score_execution, game.score_penalty, beam.Medals);
        var marks = host.Engine.FindComponents<RisingMark>().Count;

        beam.G.currentBalance = balance;
        beam.G.OnTrickComplete(0);
        host.Step();
        Assert.Equal(penalty ? fault - 1 : fault, game.score_penalty);
        Assert.Equal(penalty ? execution : execution + 1, game.score_execution);
        Assert.Equal(penalty ? medals : medals + 5, beam.Medals);
        Assert.Equal(penalty ? marks : marks + 1, host.Engine.FindComponents<RisingMark>().Count);
    }

    [Fact]
    public void Standing_on_the_floor_at_the_start_scores_a_landing_and_the_second_point_moves_the_bar()
    {
        using var host = BeamRoutine.Open();
        var beam = new BeamRoutine(host);
        Assert.Equal(1, beam.Game.score_execution);
        Assert.Equal(5, beam.Medals);
        var bar = SimpleProgressBar.Current!;
        Assert.Equal(0, bar.barSlider!.Value);
        // This is the second point. The first leaves the bar at 0, and two points out of twenty
        // put it at 0.1.
        beam.G.OnTrickComplete(0);
        Assert.Equal(0.1f, bar.barSlider!.Value, 4);
    }

    [Fact]
    public void Running_through_the_jump_zone_without_a_jump_fails_even_if_she_reaches_the_beam()
    {
        using var host = BeamRoutine.Open();
        var beam = new BeamRoutine(host);
        // Aims past the end of the zone, but RunTo also returns as soon as she fails, so she may
        // stop before that point.
        beam.RunTo(BeamLayout.JumpZoneMaxX + 0.5f);
        Assert.True(beam.G.Failed);
        Assert.False(beam.G.allow_tapToMove);
        // Even a landing reported after the failure must not revive the routine or switch the
        // beam's collider on.
        beam.G.SendMessage("OnLandedOnBeam");
        Assert.True(beam.G.Failed);
        Assert.Equal("Fail", beam.State);
        Assert.False(BalanceBeamManager.Current!.BeamCollider!.ActiveSelf);
        Assert.Equal(GameState.End, GameManager.CurrentGameState);
        Assert.True(host.StepUntil(() => beam.ScoresShown, 2));
    }

    [Fact]
    public void Holding_balance_for_a_second_regains_half_a_point_while_the_loss_goes_on()
    {
        using var host = BeamRoutine.Open();
        var beam = new BeamRoutine(host);
        beam.MountBeam();
        // Starts from 2, well short of the fall at 5, so that there is something to regain.
        beam.G.currentBalance = 2;
        host.PointerDown(host.ScreenPointOf(host.Get(BeamRoutine.Controls + "BalanceMeter/Balance")));
        host.StepSeconds(1);
        host.PointerUp();
        // In one second the held button takes off 0.5 while the drift adds 0.1, so 2 becomes about
        // 1.6. The meter shows what is left: 1 - 1.6 / 5 = 0.68.
        Assert.Equal(2 - 0.5f + 0.1f, beam.G.currentBalance, 1);
        Assert.Equal(1 - beam.G.currentBalance / 5, BalanceBeamManager.Current!.uiSliderBalance!.FillAmount, 3);
    }

    [Fact]
    public void A_trick_is_not_cut_short_by_tapping_again()
    {
        using var host = BeamRoutine.Open();
        var beam = new BeamRoutine(host);
        beam.MountBeam();
        var before = beam.Game.score_execution;
        beam.Tap("Trick1");
        // If one of these taps broke in, the state would change to the third trick, or a further
        // point would be counted.
        for (var i = 0; i < 5; i++) beam.Tap("Trick3");
        Assert.Equal("Trick - 1", beam.State);
        Assert.True(host.StepUntil(() => beam.State != "Trick - 1", 2));
        Assert.Equal(before + 1, beam.Game.score_execution);
    }

    [Fact]
    public void The_tutorial_stops_the_game_at_each_new_move_until_she_makes_it()
    {
        using var host = BeamRoutine.Open(tutorial: true);
        var beam = new BeamRoutine(host);
        var tutorial = BalanceBeamTutorial.Current!;
        Assert.True(tutorial.Active);
        Assert.True(tutorial.tutTap!.ActiveSelf);
        // The tutorial stops the game by setting the time scale to 0. Run is tapped every 15
        // frames only while time moves, and the loop ends at the first stop.
        Assert.True(host.StepUntil(() =>
        {
            if (host.Engine.Time.FrameCount % 15 == 0 && host.Engine.Time.TimeScale > 0) beam.Tap("Run");
            return host.Engine.Time.TimeScale == 0;
        }, 10));
        Assert.True(tutorial.tutJump!.ActiveSelf);
        // The awaited move itself sets time going again; no other button is needed to close the
        // card.
        beam.PressJump();
        host.Step();
        beam.Release();
        Assert.Equal(1, host.Engine.Time.TimeScale);
        Assert.True(host.StepUntil(() => beam.G.onBeam, 3));
        Assert.False(beam.G.Failed);
        Assert.True(host.StepUntil(() => tutorial.tutTilt!.ActiveSelf, 1));
        // A second of walking, and the game stops for the tricks.
        beam.WalkTo(6, seconds: 3);
        // WalkTo does not assert that she arrives, so it simply runs out its three seconds when
        // the tutorial stops her on the way.
        Assert.Equal(0, host.Engine.Time.TimeScale);
        Assert.True(tutorial.tutStunts!.ActiveSelf);
        beam.Tap("Trick1");
        Assert.Equal(1, host.Engine.Time.TimeScale);
        Assert.True(host.StepUntil(() => tutorial.tutJumpOff!.ActiveSelf, 3));
    }
}
