/*
 * Plays the foot-care game through a headless host, as a finger would: a CarePlayer takes a tool
 * from its button, carries it to the step's target area and holds it there while toolTimer grows.
 * The tests then read the scene's SurgeryControl for the step index, the clock, the ticks and the
 * alpha of named picture layers. A finished step moves the game on at once but changes its
 * pictures a moment later, so time has to be stepped forward before those are checked.
 */
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Headless;
using GymHub.Game.Care;
using GymHub.Game.Care.ShaveSalon;
using GymHub.Game.Hub;
using GymHub.Game.Tests.Hub;

namespace GymHub.Game.Tests.Care;

public class FootSurgeryTests
{
    private static HeadlessHost Host() => CarePlayer.Start(SceneNames.FootSurgery, FootSurgerySceneBuilder.Build);

    private static SurgeryControl Control(HeadlessHost host) => host.FindComponent<SurgeryControl>()!;

    /// <summary>
    /// Goes through Control on every call, so after a reload it reads the new scene's pictures and
    /// not those of the scene left behind.
    /// </summary>
    private static SceneObject Layer(HeadlessHost host, string name) => Control(host).SurgeryImages!.Find(name)!;

    /// <summary>
    /// The tool's reach ends between 95 and 96 units from the target's point, and the two middle
    /// rows pin that edge from both sides.
    /// </summary>
    [Theory]
    [InlineData(0f, true)]
    [InlineData(95f, true)]
    [InlineData(96f, false)]
    [InlineData(300f, false)]
    public void Holding_the_sponge_still_on_the_foot_washes_it_and_only_close_enough(float away, bool works)
    {
        using var host = Host();
        var control = Control(host);
        var player = new CarePlayer(host);
        var step = control.Steps[0];
        player.Take(step.button!.Object);
        player.CarryTo(player.At(step.targetArea!) + new Vector2(away, 0), frames: 1);
        // The carrying frame may already count as work, so the half second below is measured from
        // this reading and not from zero.
        var timerAtArrival = control.toolTimer;

        host.StepSeconds(0.5f);
        if (!works)
        {
            Assert.Equal(0, control.toolTimer);
            Assert.True(step.dragIconObj!.ActiveSelf); // the sponge is in the hand all the same
            Assert.Equal(1, CarePlayer.Alpha(Layer(host, "Dirt")));
            host.StepSeconds(1);
            Assert.Equal(0, control.currentStep);
            return;
        }
        // The clock gains one unit per second, compared here to one decimal. Foam alpha is the
        // clock and dirt alpha is one minus it, so at 0.5 both layers are half visible.
        Assert.Equal(0.5f, control.toolTimer - timerAtArrival, 1);
        Assert.Equal(control.toolTimer, CarePlayer.Alpha(Layer(host, "Foam")), 3);
        Assert.Equal(1 - control.toolTimer, CarePlayer.Alpha(Layer(host, "Dirt")), 3);

        // Together with the 0.5 s above this makes 1.1 s of work, enough to end the step.
        host.StepSeconds(0.6f);
        Assert.Equal(1, control.currentStep);
        Assert.True(CarePlayer.Ticked(control, 0));
        Assert.False(CarePlayer.Ticked(control, 1));
        Assert.Equal(0.5f, step.leftIcon!.Color.A);
        Assert.False(step.dragIconObj!.ActiveSelf);
        // The washed foot keeps its mud and foam a moment, then both go.
        Assert.True(Layer(host, "Dirt").ActiveSelf);
        // The picture change waits 0.7 s after the end of the step, so 0.75 s covers it even if
        // the step ended in the last frame.
        host.StepSeconds(0.75f);
        Assert.False(Layer(host, "Dirt").ActiveSelf);
        Assert.False(Layer(host, "Foam").ActiveSelf);
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void The_pointer_on_the_target_does_nothing_without_the_step_s_tool_and_another_tool_does_not_count()
    {
        using var host = Host();
        var control = Control(host);
        var player = new CarePlayer(host);
        var target = player.At(control.CurrentTarget!);

        // First an empty hand, then the wrong tool, both held for longer than the washing itself
        // takes.
        host.PointerDown(target);
        host.StepSeconds(1.5f);
        player.LetGo();
        player.Take(control.Steps[3].button!.Object); // the tweezers, while the foot still needs washing
        player.CarryTo(target);
        host.StepSeconds(1.5f);
        player.LetGo();

        // The zero is exact: neither attempt may leave even one frame on the clock, or the right
        // tool would start with a lead.
        Assert.Equal((0, 0f), (control.currentStep, control.toolTimer));
        Assert.Contains(host.Sounds, s => s.Clip.EndsWith("Nope"));
    }

    [Fact]
    public void Letting_go_keeps_the_step_s_clock_and_the_sound_of_work_stays_one_voice()
    {
        using var host = Host();
        var control = Control(host);
        var player = new CarePlayer(host);
        var step = control.Steps[0];
        player.Take(step.button!.Object);
        player.CarryTo(player.At(step.targetArea!));
        // At sixty frames a second this is about 24 frames of work, which is why more than 20
        // starts of the sound are expected.
        host.StepSeconds(0.4f);
        // "Success" starts again every frame of work, yet only one voice of it ever sounds.
        Assert.True(host.Sounds.Count(s => s.Clip == CareSounds.Folder + CareSounds.Success) > 20);
        Assert.Equal(1, host.Platform.Recorder.Sounding(CareSounds.Folder + CareSounds.Success));
        player.LetGo();
        // More than 0.3 kept plus the 0.7 s below passes one second. Had letting go cleared the
        // clock, the same 0.7 s would have to do the work of a whole step.
        var kept = control.toolTimer;
        Assert.True(kept > 0.3f);
        Assert.False(step.dragIconObj!.ActiveSelf);

        // Back on the spot, the step ends sooner than a fresh one would.
        player.Take(step.button.Object);
        player.CarryTo(player.At(step.targetArea!));
        host.StepSeconds(0.7f);
        Assert.Equal(1, control.currentStep);
    }

    [Fact]
    public void From_the_map_eight_steps_make_the_foot_better_pay_thirty_once_and_again_after_a_restart()
    {
        using var host = CarePlayer.FromMap(5, SceneNames.FootSurgery, medals: 5);
        var player = new CarePlayer(host);

        // Two rounds show that the reward comes once per finished game: from 5 medals the balance
        // goes to 35 and then to 65.
        for (var round = 1; round <= 2; round++)
        {
            // Looked up inside the loop so that a control from before the restart is not used in
            // the second round.
            var control = Control(host);
            for (var i = 0; i < SurgeryControl.StepCount; i++) player.DoStep(control, rub: false);
            Assert.True(Layer(host, "Bandage").ActiveSelf);
            // The medals are already in the store while the result card is still hidden, so the
            // payment does not depend on the player seeing the card.
            Assert.Equal(5 + 30 * round, Medals.Get(host.Store));
            Assert.False(control.leftGUI!.ActiveSelf);
            Assert.False(control.gameOverGUI!.ActiveSelf);
            host.StepSeconds(1.05f);
            player.SeeResultAndRestart(control, 5 + 30 * round, adIn: 1, SceneNames.FootSurgery);
        }
        Assert.Equal(2, Analytics.Current!.Marks.Count(m => m == "LogPlay game_4_surgery"));
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void A_restart_before_the_delayed_pictures_leaves_the_new_game_untouched()
    {
        using var host = HubHost.OnMap();
        host.Engine.Scenes.Load(SceneNames.FootSurgery);
        host.StepSeconds(1);
        var player = new CarePlayer(host);
        // DoStep comes back with the step finished but its picture change still pending. If that
        // call outlived the restart, it would hide the dirt of the new game.
        player.DoStep(Control(host), rub: false);
        // Half-way through the step's 0.7 s delay, start over from the help card.
        host.Tap(host.Get("Canvas/GameGUI/Help"));
        host.Tap(host.Get("Canvas/Intro/Card/StartOver"));
        host.StepSeconds(1);
        Assert.Equal(0, Control(host).currentStep);
        Assert.True(Layer(host, "Dirt").ActiveSelf);

        // And a reload drops the delayed calls of the scene it leaves.
        player.DoStep(Control(host), rub: false);
        Control(host).Restart();
        // One second outlasts the 0.7 s delay, so a surviving call would have struck by now.
        host.StepSeconds(1);
        Assert.True(Layer(host, "Dirt").ActiveSelf);
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void A_player_who_waits_is_shown_the_drag_and_the_hint_answers_each_step()
    {
        using var host = Host();
        var control = Control(host);
        var hint = host.FindComponent<Game.Care.ToolHint>()!;
        Assert.Equal(hint.lines[0], hint.caption!.Text);
        Assert.False(hint.guide!.Object.ActiveSelf);
        // The guide appears only after guideAfter seconds of waiting; the extra half second keeps
        // the check clear of the exact moment.
        host.StepSeconds(hint.guideAfter + 0.5f);
        Assert.True(hint.guide.Object.ActiveSelf);

        var player = new CarePlayer(host);
        player.Take(control.ExpectedButton!);
        Assert.False(hint.guide.Object.ActiveSelf);
        Assert.False(hint.toolRing!.Object.ActiveSelf); // the tool is in the hand: the ring moves to the spot
        Assert.True(hint.targetRing!.Object.ActiveSelf);
        player.LetGo();
        // Taking and releasing the tool above finished nothing, so the full count of steps is
        // still to be played.
        for (var i = 0; i < SurgeryControl.StepCount; i++) player.DoStep(control, rub: false);
        Assert.Equal(hint.doneLine, hint.caption.Text);
        Assert.False(hint.toolRing.Object.ActiveSelf || hint.targetRing.Object.ActiveSelf);
    }

    [Fact]
    public void A_step_whose_icon_hides_takes_it_out_of_the_list_at_once()
    {
        using var host = Host();
        var control = Control(host);
        // Set before the step ends, because the effect is applied on completion. The sponge step
        // otherwise leaves its icon visible at half alpha; the tick appears in both cases.
        control.Steps[0].iconCompleteEffect = OnCompleteEffect.Hide;
        new CarePlayer(host).DoStep(control, rub: false);
        Assert.False(control.Steps[0].leftIcon!.Object.ActiveSelf);
        Assert.True(CarePlayer.Ticked(control, 0));
    }

    [Fact]
    public void Escape_closes_the_help_card_then_leaves_for_the_map()
    {
        using var host = Host();
        host.Tap(host.Get("Canvas/GameGUI/Help"));
        var control = Control(host);
        Assert.True(control.introGUI!.ActiveSelf);
        Assert.False(control.gameGUI!.ActiveSelf);
        // The key depends on what is open: over the help card it only brings the game back, and
        // without the card it leaves the scene.
        host.PressKey(Key.Escape);
        Assert.False(control.introGUI.ActiveSelf);
        Assert.True(control.gameGUI.ActiveSelf);
        host.PressKey(Key.Escape);
        Assert.Equal(SceneNames.Map, host.SceneName);
    }
}
