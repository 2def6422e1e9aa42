/*
 * Plays the floor event from the first tap on the mat to the ending, covering running, tricks,
 * moving targets, the clock and the tutorial. FloorRoutine turns world points into screen taps and
 * presses the trick buttons, while the tests read the results from the player, the target marker
 * and GameManager. A routine starts with a tap on the mat; a trick then counts only when she is in
 * the target's window and the button matches the current move. Some tests write the clock, marks
 * or destination directly to reach a state quickly.
 */
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Headless;
using GymHub.Game.Championship;
using GymHub.Engine.Platform;
using GymHub.Game.Championship.Floor;
using GymHub.Game.Championship.Shell;
using GymHub.Game.Hub;

namespace GymHub.Game.Tests.Championship;

/// <summary>
/// TargetMarker.current_move counts from 0 and the trick buttons from 1, so the matching button is
/// current_move + 1 throughout.
/// </summary>
public class FlooringTests
{
    [Fact]
    public void A_tap_on_the_mat_starts_the_clock_and_she_runs_there_at_her_pace_and_stops_on_the_spot()
    {
        using var host = FloorRoutine.Open();
        var floor = new FloorRoutine(host);
        var spot = new Vector3(-2, -1, 0);
        floor.TapWorld(spot);
        Assert.Equal(GameState.Playing, GameManager.CurrentGameState);
        Assert.True(floor.G.moveMarker!.ActiveSelf);
        var start = floor.Position;
        host.StepSeconds(0.5f);
        // The lower bound allows 0.06 units less than half a second of running, for a frame or so
        // lost at the start. The upper bound is tight, so running too fast is caught.
        Assert.InRange(Vector2.Distance(start, floor.Position), FloorLayout.RunSpeed * 0.5f - 0.06f, FloorLayout.RunSpeed * 0.5f + 0.01f);
        host.StepSeconds(2);
        // The spot goes from world to screen and back, so movePos may differ from it by a rounding
        // error. Her position is then compared with movePos exactly, because she must end on it
        // and not merely near it.
        Assert.True(Vector3.Distance(spot, floor.G.movePos) < 1e-4f);
        Assert.Equal(new Vector2(floor.G.movePos.X, floor.G.movePos.Y), floor.Position);
        Assert.False(floor.G.animator!.GetBool("Run"));
        host.StepSeconds(1);
        Assert.False(floor.G.moveMarker!.ActiveSelf);
    }

    [Fact]
    public void A_tap_over_a_button_does_not_move_her()
    {
        using var host = FloorRoutine.Open();
        var floor = new FloorRoutine(host);
        floor.TapWorld(new Vector3(1, -2, 0));
        host.StepSeconds(1);
        // Taken once an ordinary tap has set a destination, so a tap on a button that leaked
        // through to the mat would change it.
        var before = floor.G.movePos;
        host.Tap(host.Get("Canvas/Playing/Controls/Trick3"));
        host.Tap(host.Get("Canvas/Playing/Pause"));
        Assert.Equal(before, floor.G.movePos);
    }

    [Fact]
    public void The_matching_trick_in_the_window_scores_and_anything_else_is_missed()
    {
        using var host = FloorRoutine.Open();
        var floor = new FloorRoutine(host);
        floor.TapWorld(new Vector3(0, -2, 0));
        // Remembered so that both misses can be shown to pay nothing and the hit to pay exactly 5.
        var medals = floor.Medals;

        // Outside the window: missed, whatever the trick.
        floor.Trick(TargetMarker.current_move + 1);
        Assert.Equal("Trick - " + (TargetMarker.current_move + 1), floor.G.animator!.CurrentStateName);
        Assert.Equal("Missed!", floor.Banner);
        Assert.Equal(new Color(1, 0, 0, 1), floor.Alert.AlertText!.Color);
        Assert.Equal(-1, floor.Game.score_penalty);
        Assert.Equal(medals, floor.Medals);
        floor.WaitForTrick();

        floor.RunToTarget();
        // Picks a button that cannot match: move 0 is answered by button 1, so 2 is pressed, and
        // any other move is answered by 2 or higher, so 1 is pressed.
        var wrong = TargetMarker.current_move == 0 ? 2 : 1;
        floor.Trick(wrong);
        Assert.Equal("Missed!", floor.Banner);
        Assert.Equal(-2, floor.Game.score_penalty);
        floor.WaitForTrick();

        // A miss leaves the window open, so the right trick can still score at the same target.
        Assert.True(floor.G.in_trick_zone);
        floor.Trick(TargetMarker.current_move + 1);
        Assert.Equal("Great!", floor.Banner);
        Assert.Equal(new Color(0, 1, 0, 1), floor.Alert.AlertText!.Color);
        Assert.Equal(1, floor.Game.score_execution);
        Assert.Equal(medals + 5, floor.Medals);
        Assert.Equal(1 / 12f, SimpleProgressBar.Current!.barSlider!.Value, 4);
        Assert.Single(host.Engine.FindComponents<RisingMark>());
        // The banner is gone just over two seconds after the trick.
        host.StepSeconds(2.1f);
        Assert.Equal("", floor.Banner);
    }

    [Fact]
    public void Twelve_matches_fill_the_bar_and_each_new_target_lies_near_her()
    {
        using var host = FloorRoutine.Open();
        var floor = new FloorRoutine(host);
        for (var k = 1; k <= 12; k++)
        {
            floor.RunToTarget();
            floor.Trick(TargetMarker.current_move + 1);
            Assert.Equal(k / 12f, SimpleProgressBar.Current!.barSlider!.Value, 4);
            // The clock is wound back on each round so that twelve runs cannot end in time-up
            // before the bar is full.
            GameManager.GameTime = 30;
            // Entered turns false once the target has moved on, and only then does its position
            // belong to the next round.
            Assert.True(host.StepUntil(() => !floor.Target.Entered, 3));
            var d = Vector2.Distance(floor.Position, new Vector2(floor.Target.Transform.Position.X, floor.Target.Transform.Position.Y));
            // The new target must lie outside goalRange, so she is not already standing on it, and
            // within spawnRadius, so she can get there.
            Assert.InRange(d, floor.Target.goalRange, floor.Target.spawnRadius);
            Assert.Equal(Color.White, floor.Target.markerRenderer!.Color);
        }
        Assert.Equal(1, SimpleProgressBar.Current!.barSlider!.Value, 4);
        Assert.Equal(12, floor.Game.score_execution);
    }

    [Fact]
    public void Leaving_the_mat_fails_at_once()
    {
        using var host = FloorRoutine.Open();
        var floor = new FloorRoutine(host);
        floor.TapWorld(new Vector3(0, -2, 0));
        // The destination is written directly to send her off the mat. She must stay above -6.5 on
        // her way to -9, which shows that she fails at the edge and not on arrival.
        floor.G.movePos = new Vector3(0, -9, 0);
        Assert.True(host.StepUntil(() => floor.G.Failed, 3));
        Assert.True(floor.Position.Y > -6.5f);
        Assert.Equal("Fail", floor.G.animator!.CurrentStateName);
        Assert.Equal(GameState.End, GameManager.CurrentGameState);
        Assert.True(host.StepUntil(() => floor.Game.uiScore!.ActiveSelf, 1.5f));
    }

    [Theory]
    [InlineData(0, 0, "Fail")]
    [InlineData(0, -3, "Success")]
    [InlineData(2, -2, "Success")]
    [InlineData(1, -5, "Success")]
    public void At_time_up_more_hits_than_misses_win(int hits, int misses, string ending)
    {
        using var host = FloorRoutine.Open();
        var floor = new FloorRoutine(host);
        floor.TapWorld(new Vector3(0, -2, 0));
        floor.Game.score_execution = hits;
        floor.Game.score_penalty = misses;
        // A hundredth of a second is left, so two steps are enough to run the clock out with the
        // marks set above.
        GameManager.GameTime = 0.01f;
        host.Step(2);
        Assert.Equal(ending, floor.G.animator!.CurrentStateName);
        // Failed is set after a Success ending too, so it tells that the routine is over and not
        // how it went.
        Assert.True(floor.G.Failed);
        Assert.True(host.StepUntil(() => floor.Game.uiScore!.ActiveSelf, 1.5f));
    }

    [Fact]
    public void Restarting_from_the_pause_menu_is_not_a_failure()
    {
        using var host = FloorRoutine.Open();
        var floor = new FloorRoutine(host);
        // Three seconds give an advertisement time to load, so the count of zero below means that
        // restarting did not ask for one.
        host.StepSeconds(3);
        floor.TapWorld(new Vector3(0, -2, 0));
        host.Tap(host.Get("Canvas/Playing/Pause"));
        host.Tap(host.Get("Canvas/PauseMenu/Card/Restart"));
        host.Step(3);
        Assert.Equal(SceneNames.Flooring, host.SceneName);
        Assert.Equal(0, AdSdk.Of(host.Engine).Interstitial.Shows);
        Assert.Equal(GameState.Starting, GameManager.CurrentGameState);
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void The_tutorial_shows_move_one_holds_the_clock_and_waits_for_the_matching_trick()
    {
        using var host = FloorRoutine.Open(tutorial: true);
        var floor = new FloorRoutine(host);
        var tutorial = FlooringTutorial.Current!;
        Assert.True(tutorial.tutTap!.ActiveSelf);
        // The tutorial fixes the move at 0, so button 1 is the answer here and again at the next
        // target.
        Assert.Equal(0, TargetMarker.current_move);
        floor.TapWorld(new Vector3(0, -2, 0));
        Assert.True(tutorial.tutMove!.ActiveSelf);
        floor.RunToTarget();
        host.Step();
        // Time stands still while the tutorial waits for the trick, yet the button must still
        // work, since pressing it is what sets time running again.
        Assert.Equal(0, host.Engine.Time.TimeScale);
        Assert.True(tutorial.tutTrick!.ActiveSelf);
        Assert.Equal(30, GameManager.GameTime);
        floor.Trick(1);
        Assert.Equal(1, host.Engine.Time.TimeScale);
        host.Step();
        Assert.True(tutorial.tutNewMove!.ActiveSelf);
        Assert.True(host.StepUntil(() => !floor.Target.Entered, 3));
        Assert.Equal(0, TargetMarker.current_move);
        // The clock still reads 30 after the first trick and the move to a new target, so it is
        // held by the tutorial and not only by the stopped time.
        Assert.Equal(30, GameManager.GameTime);
    }
}
