/*
 * Plays the uneven bars scene on a headless host and checks its rules frame by frame. A test
 * starts the scene through Host, wraps it in a BarsRoutine that turns swipes, pumps and button
 * presses into input, then reads the gymnast (r.G) and the round (r.Round). The path is mount,
 * swings, tricks and bar changes, a forced finish at ten seconds, a dismount that needs a held
 * button, then the score screen. Steps depend on order: a move is accepted from certain states, so
 * tests wait with Reach or StepUntil before the next input.
 */
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Animation;
using GymHub.Engine.Headless;
using GymHub.Engine.UI;
using GymHub.Game.Championship;
using GymHub.Game.Championship.UnevenBars;
using GymHub.Game.Hub;

namespace GymHub.Game.Tests.Championship;

public class UnevenBarsTests
{
    /// <summary>The scene with the tutorial switch stored as given; the routine tests play with it off.</summary>
    private static HeadlessHost Host(string? tutorial = "False") =>
        GameHost.Start(SceneNames.UnevenBar, UnevenBarSceneBuilder.Build, e =>
        {
            // A null leaves the key unset, which lets a test see what the game does when nothing
            // was ever stored.
            if (tutorial != null) e.Store.SetString(RoundManager.TutorialKey, tutorial);
        });

    private static string Clip(string name) => ChampionshipSounds.Folder + name;

    [Fact]
    public void Swipe_up_mounts_and_only_then_the_clock_runs()
    {
        // The clock must stand still through a second of waiting in Idle, and through a drag too
        // short to count. It starts with the mount, so two seconds later it shows 00:28.
        using var host = Host();
        var r = new BarsRoutine(host);
        host.StepSeconds(1);
        Assert.Equal("Idle", r.State);
        Assert.Equal("00:30", r.Round.timerText!.Text);

        // A short drag is a tap, not a swipe.
        r.Swipe(new Vector2(0, 60));
        host.Step(5);
        Assert.Equal("Idle", r.State);

        r.Mount();
        // The camera has switched to state 1 by the time Mount returns, while the clock text still
        // shows the full 30 seconds.
        Assert.Equal(1, r.G.cameraAnimator!.GetInteger("State"));
        Assert.Equal("00:30", r.Round.timerText!.Text);
        host.StepSeconds(2);
        Assert.Equal("00:28", r.Round.timerText.Text);

        // With the debug switch on, the arrow keys swipe too.
        host.PressKey(Key.Left);
        Assert.Equal("Move_L", r.State);
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void Pumping_raises_the_swing_speed_up_to_its_cap_and_it_decays_back()
    {
        using var host = Host();
        var r = new BarsRoutine(host);
        r.Mount();
        r.Pump(2);
        var animator = r.G.gymnastAnimator!;
        // Two pumps take the speed to just under 1.0 rather than exactly to it, because it decays
        // between them; hence a range and not an equality.
        Assert.InRange(r.G.spinSpeed, 0.98f, 1.0f);
        Assert.Equal(r.G.spinSpeed, animator.GetFloat("SpinSpeed"));
        var gauge = r.G.speedMonitor!.Transform.GetChild(0).Object.Get<UIImage>()!;
        // The gauge shows the speed less 0.5, so the working range 0.5 to 1.5 fills it from 0 to
        // 1; a speed of 0.99 gives a fill of 0.49.
        Assert.Equal(r.G.spinSpeed - 0.5f, gauge.FillAmount, 3);

        // Past 1.5 a pump only brings it back to 1.5.
        r.Pump(4);
        Assert.Equal(1.5f, r.G.spinSpeed, 2);
        // Two seconds without a pump cost about 0.2, from 1.5 down to 1.3.
        host.StepSeconds(2);
        Assert.Equal(1.3f, r.G.spinSpeed, 1);
        r.Pump(1);
        // The cap is not a hard clamp on a pump that starts below it: from about 1.3 one pump adds
        // roughly 0.25 and may end near 1.55, so the upper bound sits a little above 1.5.
        Assert.InRange(r.G.spinSpeed, 1.5f, 1.56f);
    }

    /// <summary>
    /// Goes through the swipes that must be ignored, with an accepted one between them to prove
    /// that input still works: towards the bar she is already on, during a bar change, during a
    /// trick and while paused.
    /// </summary>
    [Fact]
    public void A_swipe_changes_bars_only_from_a_swing()
    {
        using var host = Host();
        var r = new BarsRoutine(host);
        r.Mount();

        r.Right();
        Assert.Equal(("HighSwing", Bar.High), (r.State, r.G.onBar));
        r.Left();
        Assert.Equal(("Move_L", Bar.Low), (r.State, r.G.onBar));
        // She already counts as on the low bar here, yet the move's clip is still playing, so the
        // swipe back is dropped and not queued: Reach then finds LowSwing, not a return to the
        // high bar.
        r.Right();
        Assert.Equal("Move_L", r.State);
        r.Reach("LowSwing");

        r.Left();
        Assert.Equal("LowSwing", r.State);
        r.Press(r.G.TrickOne);
        Assert.Equal("Trick4", r.State);
        r.Right();
        Assert.Equal("Trick4", r.State);
        r.Reach("LowSwing");

        r.Press(r.Round.pauseButton);
        r.Right();
        Assert.Equal("LowSwing", r.State);
        r.Press(r.Round.pauseGroup!.Transform.Find("Card/Resume")!.Object.Get<Button>());
        r.Right();
        Assert.Equal(("Move_H", Bar.High), (r.State, r.G.onBar));
        r.Reach("HighSwing");
        // Two bar changes at 5 points and one trick at 20 make 30. Without a pump the swing adds
        // no bonus, and the ignored swipes add nothing.
        Assert.Equal(5 + 20 + 5, r.G.currentScore);
        Assert.Empty(host.Errors);
    }

    /// <summary>
    /// The same three buttons serve both bars: the bar she is on picks Trick1 to Trick3 or Trick4
    /// to Trick6.
    /// </summary>
    [Theory]
    [InlineData(Bar.High, 0, "Trick1")]
    [InlineData(Bar.High, 1, "Trick2")]
    [InlineData(Bar.High, 2, "Trick3")]
    [InlineData(Bar.Low, 0, "Trick4")]
    [InlineData(Bar.Low, 1, "Trick5")]
    [InlineData(Bar.Low, 2, "Trick6")]
    public void Each_trick_scores_once_when_its_clip_ends_weighted_by_the_swing(Bar bar, int button, string clip)
    {
        using var host = Host();
        var r = new BarsRoutine(host);
        r.Mount();
        if (bar == Bar.Low)
        {
            r.Left();
            r.Reach("LowSwing");
        }
        // Pumping first lifts the speed well above 0.5, so that a missing swing bonus would show
        // in the score.
        r.Pump(3);
        var before = r.G.currentScore;
        r.Press(new[] { r.G.TrickOne, r.G.TrickTwo, r.G.TrickThree }[button]);
        Assert.Equal(clip, r.State);
        Assert.False(r.G.OptionOne!.Interactable);

        // Stops at the frame in which the score changes. The speed must be read straight after,
        // since it goes on decaying and a later value could round to another bonus.
        Assert.True(host.StepUntil(() => r.G.currentScore != before, 3));
        // The swing speed of the frame the clip ended in weighs the 20 points, with halves to even.
        var speed = r.G.spinSpeed;
        Assert.Equal(before + 20 + MathF.Round((speed - 0.5f) * 20, MidpointRounding.ToEven), r.G.currentScore);
        Assert.Equal(r.G.currentScore.ToString(), r.Round.scoreText!.Text);
        Assert.Equal(bar == Bar.High ? "HighSwing" : "LowSwing", r.State);

        var scored = r.G.currentScore;
        // Three more seconds of swinging must not pay the trick again, and its sound must have
        // been played exactly once.
        host.StepSeconds(3);
        Assert.Equal(scored, r.G.currentScore);
        Assert.Equal(1, host.Sounds.Count(s => s.Clip == Clip(ChampionshipSounds.Trick)));
    }

    /// <summary>
    /// The gain is the base plus the base times (speed - 0.5), with that bonus rounded. At speed
    /// 1.0 a base of 5 earns a bonus of 2.5, which goes to the even 2 and gives 7; rounding halves
    /// up would give 8.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 20f, 20f)]
    [InlineData(1.5f, 20f, 40f)]
    [InlineData(1.0f, 20f, 30f)]
    [InlineData(1.0f, 5f, 7f)]
    [InlineData(1.5f, 50f, 100f)]
    public void Scores_weigh_the_base_by_the_swing_with_halves_to_even(float speed, float points, float gained)
    {
        using var host = Host();
        host.Step(2);
        var g = Gymnast.Instance!;
        g.spinSpeed = speed;
        g.Score(points);
        Assert.Equal(gained, g.currentScore);
    }

    [Theory]
    [InlineData(true, Bar.High)]
    [InlineData(false, Bar.Low)]
    public void The_dismount_lands_with_the_button_held_and_falls_without(bool hold, Bar finishOn)
    {
        using var host = Host();
        var r = new BarsRoutine(host);
        r.Mount();
        // Starting the finish from the low bar checks that she is brought up to the high bar
        // before the dismount position.
        if (finishOn == Bar.Low)
        {
            r.Left();
            r.Reach("LowSwing");
        }

        // The last ten seconds take her to the high bar and into the dismount position.
        Assert.True(host.StepUntil(() => r.Round.gameTime <= 10, 25));
        r.Reach("DismountPosition", 3);
        Assert.Equal(Bar.High, r.G.onBar);
        Assert.False(r.G.TrickOne!.Interactable);
        Assert.False(r.G.OptionOne!.Interactable);
        Assert.False(r.G.OptionTwo!.Interactable);
        var before = r.G.currentScore;

        r.Up();
        Assert.Equal("Dismount", r.State);
        Assert.False(r.G.onApparatus);
        // The landing button comes alive a frame after the dismount starts; pressing it earlier
        // would meet a disabled button.
        host.Step();
        Assert.True(r.G.OptionTwo.Interactable);
        // The pointer goes down here and stays down until the landing is decided; the release
        // below comes after Reach.
        if (hold) host.PointerDown(host.ScreenPointOf(r.G.OptionTwo.Object));
        r.Reach(hold ? "Landed" : "Fall", 4);
        host.PointerUp();

        // Landing has a base of 50, weighed by the swing like a trick: a speed of 1.1 would give
        // 50 + 30 = 80. A fall adds nothing but keeps the points earned before.
        var expected = hold ? 50 + MathF.Round((r.G.spinSpeed - 0.5f) * 50, MidpointRounding.ToEven) : 0;
        Assert.Equal(before + expected, r.G.currentScore);
        Assert.True(r.G.hasLanded);
        Assert.Contains(host.Sounds, s => s.Clip == Clip(hold ? ChampionshipSounds.Land : ChampionshipSounds.Fall));

        // The score screen, a moment later, says what the routine scored.
        var score = r.Round.scoreGroup!;
        Assert.False(score.ActiveSelf);
        host.StepSeconds(1.6f);
        Assert.True(score.ActiveSelf);
        Assert.False(r.Round.gameGroup!.ActiveSelf);
        Assert.False(r.Round.pauseButton!.Object.ActiveSelf);
        Assert.Equal("Score: " + r.G.currentScore, score.Transform.GetChild(0).Object.Get<UIText>()!.Text);
        Assert.Equal(Clip(ChampionshipSounds.Gameover), host.Sounds[^1].Clip);
        Assert.Empty(host.Errors);

        // The third child of the score screen restarts the routine, so state and score are read
        // from a new BarsRoutine and from Gymnast.Instance.
        host.Tap(score.Transform.GetChild(2).Object);
        host.Step();
        Assert.Equal("Idle", new BarsRoutine(host).State);
        Assert.Equal(0, Gymnast.Instance!.currentScore);
    }

    /// <summary>
    /// The states cover a plain swing, a running trick and a bar change, the places where a
    /// requested dismount and the forced move to the high bar can collide.
    /// </summary>
    [Theory]
    [InlineData("LowSwing", true)]
    [InlineData("LowSwing", false)]
    [InlineData("Trick4", true)]
    [InlineData("Move_H", true)]
    public void A_dismount_asked_for_as_the_clock_forces_the_finish_still_ends_the_routine(string from, bool hold)
    {
        using var host = Host();
        var r = new BarsRoutine(host);
        r.Mount();
        r.Left();
        r.Reach("LowSwing");
        if (from == "Trick4") r.Press(r.G.TrickOne);
        if (from == "Move_H") r.Right();
        Assert.Equal(from, r.State);

        // The swipe up ends in the very frame the clock reaches ten seconds.
        var middle = new Vector2(640, 330);
        // The swipe is spelled out by hand because the clock has to be set between the drag and
        // the release, so that both take effect in one frame.
        host.PointerDown(middle);
        host.Step();
        host.PointerMove(middle + new Vector2(0, 220));
        host.Step();
        r.Round.gameTime = 10;
        host.PointerUp();
        host.Step();

        // Either outcome of the collision is accepted: if that swipe did not start the dismount,
        // she must still be able to do so with another one.
        if (r.State != "Dismount") r.Up();
        r.Reach("Dismount", 3);
        Assert.False(r.G.onApparatus);
        host.Step();
        if (hold) host.PointerDown(host.ScreenPointOf(r.G.OptionTwo!.Object));
        r.Reach(hold ? "Landed" : "Fall", 4);
        host.PointerUp();
        Assert.True(host.StepUntil(() => r.Round.scoreGroup!.ActiveSelf, 3), "the score screen never came");
        Assert.Empty(host.Errors);
    }

    /// <summary>
    /// Among these values just "False" turns the tutorial off; a missing or unreadable one leaves
    /// it on. A tap then stores the opposite of what was in force, so "maybe" becomes "False".
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData("False", false)]
    [InlineData("True", true)]
    [InlineData("maybe", true)]
    public void The_stored_tutorial_switch_is_honoured_and_the_button_flips_it(string? stored, bool on)
    {
        using var host = Host(stored);
        var r = new BarsRoutine(host);
        host.Step(2);
        Assert.Equal(on, r.Round.isTutorial);
        Assert.Equal(on, r.Round.tutorialStage1!.ActiveSelf);
        Assert.Empty(host.Errors);

        host.Tap(r.Round.tutorialButton!.Object);
        Assert.Equal(on ? "False" : "True", host.Store.GetString(RoundManager.TutorialKey));
        // The file is read before another frame runs, so the tap itself must have written the
        // switch to disk.
        Assert.Contains(on ? "\"False\"" : "\"True\"", File.ReadAllText(host.Engine.Paths.StoreFile));
        host.Step();
        Assert.Equal(!on, RoundManager.Instance!.isTutorial);
    }

    [Fact]
    public void The_tutorial_walks_through_its_stages_to_the_score_screen()
    {
        using var host = Host("True");
        var r = new BarsRoutine(host);
        host.Step(2);
        Assert.Equal(0, r.Round.tutorialStage);

        r.Mount();
        Assert.Equal(1, r.Round.tutorialStage);
        Assert.True(r.Round.tutorialStage2!.ActiveSelf);
        r.Pump(1);
        Assert.Equal(2, r.Round.tutorialStage);
        // After 6.6 seconds the third stage is up and the clock still shows its full time, as the
        // tutorial holds it.
        host.StepSeconds(6.6f);
        Assert.Equal(3, r.Round.tutorialStage);
        Assert.Equal("00:30", r.Round.timerText!.Text);
        // Counts the trick buttons whose ScaleAnimation child is playing its clip.
        int TricksPulsing() => new[] { r.G.TrickOne, r.G.TrickTwo, r.G.TrickThree }
            .Count(b => b!.Object.Find("ScaleAnimation")!.Get<ClipPlayer>()!.IsPlaying());
        Assert.Equal(3, TricksPulsing());

        r.Left();
        r.Reach("LowSwing");
        // The bar change's mark rises on a canvas above the tutorial's cards.
        var mark = host.Get("Score Marks/Layer/Mark");
        Assert.Equal("+5", mark.Find("Line")!.Get<UIText>()!.Text);
        Assert.True(mark.GetInParent<Canvas>()!.SortOrder > r.Round.tutorialStage3!.GetInParent<Canvas>()!.SortOrder);
        r.Right();
        // In the tutorial the swipe back to the high bar sets the clock to 10, which starts the
        // forced finish without waiting out the round.
        Assert.Equal(10, r.Round.gameTime);
        r.Reach("DismountPosition");
        Assert.Equal(4, r.Round.tutorialStage);
        // Shown once, the tricks stop calling for attention.
        Assert.Equal(0, TricksPulsing());

        r.Up();
        // No button is held here on purpose: stage 5 has to freeze the animator and wait for the
        // press, where a normal round would let her fall.
        Assert.True(host.StepUntil(() => r.Round.tutorialStage == 5, 3));
        // The picture waits for the landing button.
        Assert.False(r.G.gymnastAnimator!.Enabled);
        Assert.True(r.Round.tutorialStage6!.ActiveSelf);
        host.PointerDown(host.ScreenPointOf(r.G.OptionTwo!.Object));
        host.Step();
        Assert.True(r.G.gymnastAnimator.Enabled);
        Assert.False(r.Round.tutorialStage6.ActiveSelf);
        r.Reach("Landed", 3);
        host.PointerUp();
        host.StepSeconds(1.6f);
        Assert.True(r.Round.scoreGroup!.ActiveSelf);
        Assert.Empty(host.Errors);
        // On the score screen the back key goes home.
        host.PressKey(Key.Escape);
        Assert.Equal(SceneNames.ChampionshipMenu, host.SceneName);
    }

    [Fact]
    public void Pause_stops_the_routine_and_home_goes_back_along_the_return_path()
    {
        using var host = Host();
        // A SuperScene object in the scene names the scene that Home leads to; it has to exist
        // before the Home button is tapped.
        host.Scene!.Create("Return").Add<SuperScene>(s => s.superScene = SceneNames.TrainingMenu);
        var r = new BarsRoutine(host);
        r.Mount();
        r.Press(r.Round.pauseButton);
        Assert.True(r.Round.isPaused);
        Assert.True(r.Round.pauseGroup!.ActiveSelf);
        var clock = r.Round.gameTime;
        host.StepSeconds(1);
        Assert.Equal(clock, r.Round.gameTime);
        Assert.False(r.G.gymnastAnimator!.Enabled);
        // Escape, the desktop's back key, resumes and pauses again.
        host.PressKey(Key.Escape);
        Assert.False(r.Round.isPaused);
        host.PressKey(Key.Escape);
        Assert.True(r.Round.pauseGroup.ActiveSelf);

        host.Tap(r.Round.pauseGroup.Transform.Find("Card/Home")!.Object);
        Assert.Equal(SceneNames.TrainingMenu, host.SceneName);
    }
}
