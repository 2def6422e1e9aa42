/*
 * Plays the four championship events inside the whole game, so that scene changes, the medal store
 * and advertisements are tested together with the routines. Each test starts on the championship
 * menu, opens an event by its button, plays it with that event's helper class and returns to the
 * menu. The store and the host live through the whole test, so what one event saves is still there
 * in the next.
 */
using GymHub.Engine.Headless;
using GymHub.Engine.Platform;
using GymHub.Game.Championship.BalanceBeam;
using GymHub.Game.Championship.Floor;
using GymHub.Game.Championship.Trampoline;
using GymHub.Game.Championship.UnevenBars;
using GymHub.Game.Hub;

namespace GymHub.Game.Tests.Championship;

/// <summary>Both events in the whole game: chosen from the championship menu, played through, and left again.</summary>
public class ChampionshipRoutineTests
{
    [Fact]
    public void Each_event_plays_from_the_menu_to_its_score_screen_without_an_error()
    {
        using var host = OnChampionshipMenu();

        host.Tap(host.Get("Menu Canvas/Events/Trampoline"));
        Assert.True(host.StepUntil(() => host.SceneName == SceneNames.Trampoline, 2));
        var player = new TrampolinePlayer(host);
        player.Start();
        player.Flip(1, TrampolinePlayer.LeftSide);
        player.Crash();
        Assert.Equal(1, Medals.Get(host.Store));

        // Every crash asks for an interstitial one time in five; the player closes each one that shows.
        var ads = AdSdk.Of(host.Engine).Interstitial;
        var crashes = 1;
        // The crash above is the first, so the loop adds nineteen and leaves crashes at 20. At one
        // in five about four advertisements are expected; the range from 1 to 10 leaves room for
        // chance.
        for (; crashes < 20; crashes++)
        {
            CloseAnyAdvertisement(host);
            // A tap on the open screen starts the next try, but only once no advertisement lies
            // over it.
            host.Tap(new System.Numerics.Vector2(640, 700));
            Assert.True(player.Playing);
            player.Crash();
        }
        CloseAnyAdvertisement(host);
        Assert.InRange(ads.Shows, 1, crashes / 2);

        host.Tap(host.Get("Canvas/End/Card/Quit"));
        Assert.Equal(SceneNames.ChampionshipMenu, host.SceneName);

        host.Tap(host.Get("Menu Canvas/Events/Uneven Bars"));
        Assert.True(host.StepUntil(() => host.SceneName == SceneNames.UnevenBar, 2));
        // A first visit opens in the tutorial; this player switches it off and plays the routine against the clock.
        host.Step(2);
        Assert.True(RoundManager.Instance!.isTutorial);
        host.Tap(RoundManager.Instance.tutorialButton!.Object);
        host.Step();
        var bars = new BarsRoutine(host);
        Assert.False(bars.Round.isTutorial);
        bars.Mount();
        bars.Pump(2);
        bars.Press(bars.G.TrickTwo);
        bars.Reach("HighSwing");
        bars.Left();
        bars.Reach("LowSwing");
        bars.Press(bars.G.TrickThree);
        // Nothing more is pressed here; the wait is long enough for the routine's clock to bring
        // her to the dismount.
        Assert.True(host.StepUntil(() => bars.State == "DismountPosition", 25));
        bars.Up();
        host.Step();
        // Kept down until she has landed, since the landing is made with the button held and not
        // with a tap.
        host.PointerDown(host.ScreenPointOf(bars.G.OptionTwo!.Object));
        bars.Reach("Landed");
        host.PointerUp();
        Assert.True(host.StepUntil(() => bars.Round.scoreGroup!.ActiveSelf, 3));
        CloseAnyAdvertisement(host);
        // Still the one medal from the trampoline: this bars routine adds none to the store.
        Assert.Equal(1, Medals.Get(host.Store));

        host.Tap(bars.Round.scoreGroup!.Find("Home")!);
        Assert.Equal(SceneNames.ChampionshipMenu, host.SceneName);
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void The_beam_and_the_floor_play_from_the_menu_to_the_judges_board_without_an_error()
    {
        using var host = OnChampionshipMenu();

        // The beam with its tutorial on, as a first visit has it, through to the landing.
        host.Tap(host.Get("Menu Canvas/Events/Balance Beam"));
        Assert.True(host.StepUntil(() => host.SceneName == SceneNames.ChampionshipBeam, 2));
        host.Step(3);
        var beam = new BeamRoutine(host);
        Assert.True(BalanceBeamTutorial.Current!.Active);
        Assert.True(host.StepUntil(() =>
        {
            // Tapping ends when the tutorial freezes time at the jump, which is the move made
            // next.
            if (host.Engine.Time.FrameCount % 15 == 0 && host.Engine.Time.TimeScale > 0) beam.Tap("Run");
            return host.Engine.Time.TimeScale == 0;
        }, 10));
        beam.PressJump();
        host.Step();
        beam.Release();
        Assert.True(host.StepUntil(() => beam.G.onBeam, 3));
        beam.WalkTo(4, seconds: 4);
        beam.Tap("Trick1");
        host.StepSeconds(1.5f);
        beam.WalkTo(8, seconds: 4);
        beam.Tap("Trick2");
        host.StepSeconds(1.5f);
        // Frozen time, not the distance, ends this walk: the tutorial stops her to ask for the
        // jump off the beam.
        beam.WalkTo(20, seconds: 4);
        Assert.Equal(0, host.Engine.Time.TimeScale);
        // Jump is pressed before walking on and released only after the closing card, because the
        // landing is cleared only with it held.
        beam.PressJump();
        host.Step();
        beam.WalkTo(20, seconds: 4);
        Assert.True(beam.G.lz_cleared);
        Assert.True(host.StepUntil(() => BalanceBeamTutorial.Current!.tutTutorial!.ActiveSelf, 2));
        beam.Release();
        host.Step();
        host.Tap(host.Get("Canvas/Tutorial/TutTutorial/Play"));
        host.Step(3);
        // The default of 1 makes a missing entry fail too: the tutorial must have stored its own 0
        // on finishing.
        Assert.Equal(0, host.Store.GetInt(BalanceBeamTutorial.PrefID, 1));
        host.Tap(host.Get("Canvas/Playing/Pause"));
        host.Tap(host.Get("Canvas/PauseMenu/Card/Home"));
        host.Step(2);
        Assert.Equal(SceneNames.ChampionshipMenu, host.SceneName);

        // The floor without its tutorial: a few targets, then the clock runs out.
        host.Store.SetInt(FlooringTutorial.PrefID, 0);
        host.Tap(host.Get("Menu Canvas/Events/Floor"));
        Assert.True(host.StepUntil(() => host.SceneName == SceneNames.Flooring, 2));
        host.Step(3);
        var floor = new FloorRoutine(host);
        for (var i = 0; i < 3; i++)
        {
            floor.RunToTarget();
            // current_move counts from 0 and the trick buttons from 1, so move 0 is answered with
            // trick 1. It is read after the run, when she stands on the target.
            floor.Trick(TargetMarker.current_move + 1);
            host.StepUntil(() => !floor.Target.Entered, 3);
        }
        Assert.Equal(3, floor.Game.score_execution);
        // Failed also turns true when time runs out, so it marks the end here and not a loss. The
        // animator state tells the outcome, a success because three tricks were scored.
        Assert.True(host.StepUntil(() => floor.G.Failed, 31));
        Assert.Equal("Success", floor.G.animator!.CurrentStateName);
        host.StepSeconds(1.1f);
        CloseAnyAdvertisement(host);
        Assert.True(floor.Game.uiScore!.ActiveSelf);
        // Three points at five medals each.
        Assert.Equal("+15", floor.Game.txtMedals!.Text);
        host.Tap(host.Get("Canvas/ScoreScreen/Board/Home"));
        host.Step(2);
        Assert.Equal(SceneNames.ChampionshipMenu, host.SceneName);
        Assert.Empty(host.Errors);
    }

    /// <summary>
    /// Builds the full scene list, lets the start scene run for a second and then jumps to the
    /// menu. The caller owns the host and must dispose of it.
    /// </summary>
    private static HeadlessHost OnChampionshipMenu()
    {
        var host = GameHost.Start(GameScenes.BuildList());
        host.StepSeconds(1);
        host.Engine.Scenes.Load(SceneNames.ChampionshipMenu);
        host.Step(2);
        return host;
    }

    private static void CloseAnyAdvertisement(HeadlessHost host)
    {
        // The SDK opens its panel a frame after the request.
        host.Step(3);
        // Returns quietly when there is no panel or it is hidden, so it can be called after any
        // crash whether or not an advertisement came up.
        if (host.FindComponent<AdPanel>() is not { panel.ActiveSelf: true } ad) return;
        // The close button is tapped only after CloseAfter seconds, with 0.1 s added to be past
        // the limit.
        host.StepSeconds(AdPanel.CloseAfter + 0.1f);
        host.Tap(ad.closeButton!.Object);
        Assert.False(ad.panel.ActiveSelf);
    }
}
