/*
 * Checks the controls, clock, marks, pause menu and endings that the judged events share, using
 * the beam scene as the place to run them. Each test opens a headless host, acts through taps,
 * drags, keys or direct calls on GameManager, and steps frames until the effect can be read.
 * GameManager holds its current instance, state and clock in static members, so they are read only
 * once the host has loaded its scene. After a tap or call that changes the scene, the tests step a
 * few more frames before looking.
 */
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Headless;
using GymHub.Engine.Platform;
using GymHub.Game.Championship;
using GymHub.Game.Championship.BalanceBeam;
using GymHub.Game.Championship.Shell;
using GymHub.Game.Hub;

namespace GymHub.Game.Tests.Championship;

/// <summary>The judged events' shared controller, driven through the beam scene.</summary>
public class ChampionshipShellTests
{
    /// <summary>Counts the controller's broadcasts.</summary>
    private sealed class Listener : Component
    {
        /// <summary>
        /// Counts rather than flags, so a second broadcast in the same routine shows up as 2
        /// instead of passing unnoticed.
        /// </summary>
        public int started;
        public int timeUp;
        public void OnGameStarted() => started++;
        public void OnTimeUp() => timeUp++;
    }

    /// <summary>Long enough for the advertisements to have loaded.</summary>
    private const float AdsReady = 3;

    /// <summary>
    /// All drags start at (500, 500). On the 1920 screen the finger rises 300: moving 300 sideways
    /// is a tie and still counts as up, while 301 makes the swipe a sideways one. The third row
    /// repeats the good swipe with another finger down, and the last rises 170 on a 1080 screen,
    /// just over that screen's threshold of 162.
    /// </summary>
    [Theory]
    [InlineData(1920, 800, 1, true)]
    [InlineData(1920, 801, 1, false)]
    [InlineData(1920, 800, 2, false)]
    [InlineData(1080, 600, 1, true)]
    public void One_finger_swiping_mainly_up_jumps_and_nothing_else_does(int height, float endX, int fingers, bool jumps)
    {
        using var host = GameHost.Start(GameScenes.BuildList(), width: 1080, height: height);
        host.Step();
        // The tutorial key is written before the beam scene loads, so the scene comes up with its
        // tutorial off and the swipe goes to the routine itself.
        host.Store.SetInt(BalanceBeamTutorial.PrefID, 0);
        host.Engine.Scenes.Load(SceneNames.ChampionshipBeam);
        host.Step(3);
        Assert.Equal(Swipe.Threshold(height), host.FindComponent<SwipeManager>()!.dragDistance);
        var g = host.FindComponent<player_balance_beam>()!;

        var end = height == 1080 ? new Vector2(endX, 500 + 170) : new Vector2(endX, 800);
        // The second finger is put straight into the raw input under id 1 and stays down for the
        // whole drag. It is cleared before the last steps so that it cannot linger as a touch.
        if (fingers == 2) host.Platform.Raw.Fingers.Add((1, new Vector2(300, 500)));
        host.Drag(new Vector2(500, 500), end, frames: 8);
        host.Platform.Raw.Fingers.Clear();
        host.Step(2);
        Assert.Equal(jumps, g.input_landBalance);
    }

    /// <summary>
    /// The threshold follows screen height: 0.15 × 1920 = 288 and 0.15 × 1080 = 162. With 288, a
    /// move of (200, 300) is up, (301, 300) is right because the sideways part is larger, and (100,
    /// 200) is a tap because neither part reaches the threshold.
    /// </summary>
    [Fact]
    public void Swipe_thresholds_are_fifteen_percent_in_whole_pixels()
    {
        Assert.Equal(288, Swipe.Threshold(1920));
        Assert.Equal(162, Swipe.Threshold(1080));
        Assert.Equal(SwipeKind.Up, Swipe.Evaluate(new Vector3(500, 500, 0), new Vector3(700, 800, 0), 288));
        Assert.Equal(SwipeKind.Right, Swipe.Evaluate(new Vector3(500, 500, 0), new Vector3(801, 800, 0), 288));
        Assert.Equal(SwipeKind.Tap, Swipe.Evaluate(new Vector3(500, 500, 0), new Vector3(600, 700, 0), 288));
    }

    /// <summary>
    /// The drag climbs 400 units, which would be a jump during play. The time scale is checked
    /// again afterwards, so the drag may not resume the game either.
    /// </summary>
    [Fact]
    public void A_swipe_under_the_pause_menu_does_not_reach_her()
    {
        using var host = BeamRoutine.Open();
        var beam = new BeamRoutine(host);
        beam.Tap("Run");
        host.Tap(host.Get("Canvas/Playing/Pause"));
        Assert.Equal(0, host.Engine.Time.TimeScale);
        host.Drag(new Vector2(640, 200), new Vector2(640, 600), frames: 8);
        Assert.False(beam.G.input_landBalance);
        Assert.Equal(0, host.Engine.Time.TimeScale);
    }

    [Fact]
    public void The_clock_beeps_once_at_ten_seconds_and_times_up_once_at_zero()
    {
        using var host = BeamRoutine.Open();
        var listener = host.Scene!.Create("Listener").Add<Listener>();
        var beam = new BeamRoutine(host);
        beam.Tap("Run");
        Assert.Equal(GameState.Playing, GameManager.CurrentGameState);
        Assert.Equal(1, listener.started);

        // Five seconds into play, a repeated start must leave the clock at its full 30 and send no
        // second broadcast. The frame count below relies on starting from exactly 30.
        host.StepSeconds(5);
        beam.Game.OnStartPlaying();
        Assert.Equal(30, GameManager.GameTime);
        Assert.Equal(1, listener.started);

        int Beeps() => host.Sounds.Count(s => s.Clip.EndsWith(ChampionshipSounds.Countdown, StringComparison.Ordinal));
        var frames = 0;
        // Going from 30 down to 10 takes 20 seconds, or 1200 frames at 60 a second. The range
        // below leaves five frames either way for rounding.
        while (GameManager.GameTime > 10)
        {
            host.Step();
            frames++;
        }
        // One more frame lets whatever hangs on passing ten seconds happen before the sound and
        // the colour are read.
        host.Step();
        Assert.InRange(frames, 1195, 1205);
        Assert.Equal(1, Beeps());
        Assert.Equal(new Color(1, 0, 0, 1), beam.Game.timer!.Color);
        // Eleven seconds carry the clock from ten past zero, so both a repeated beep and a
        // repeated time-up would be caught by the counts.
        host.StepSeconds(11);
        Assert.Equal(1, Beeps());
        Assert.Equal(1, listener.timeUp);
        Assert.Equal(GameState.End, GameManager.CurrentGameState);
        Assert.True(beam.G.Failed);

        // A run after the routine ended starts nothing again, even with the button gone.
        beam.G.TapRun();
        Assert.Equal(GameState.End, GameManager.CurrentGameState);
        Assert.True(GameManager.GameTime <= 0);
    }

    /// <summary>
    /// The text shows the plain sum, while the bar clamps it to 0..10 at 11.5 units a point. So 4 -
    /// 6 reads -2.0 on an empty bar, 14 reads 14.0 on a full bar of 115, and 3 gives 34.5.
    /// </summary>
    [Theory]
    [InlineData(4, -6, "-2.0", 0)]
    [InlineData(14, 0, "14.0", 115)]
    [InlineData(10, 0, "10.0", 115)]
    [InlineData(3, 0, "3.0", 34.5f)]
    [InlineData(0, 0, "0.0", 0)]
    public void The_show_mark_is_executions_plus_penalties_on_a_bar_kept_to_ten(int execution, int penalty, string text, float width)
    {
        using var host = BeamRoutine.Open();
        var game = GameManager.Current!;
        game.score_execution = execution;
        game.score_penalty = penalty;
        host.Step();
        Assert.Equal(text, game.txtShow!.Text);
        Assert.Equal(width, game.rShow!.SizeDelta.X, 3);
        Assert.Equal(width, JudgesMarks.ShowWidth(execution, penalty), 3);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_other_marks_lie_in_their_ranges_with_one_decimal(int seed)
    {
        // The marks are drawn at random from the host's seed, so fixed seeds make each row
        // repeatable. Style and fitness are checked by their distance from difficulty, because
        // they are spread around it and have no fixed range of their own.
        using var host = BeamRoutine.Open(seed: seed);
        var game = GameManager.Current!;
        Assert.InRange(game.score_difficulty, 4, 8.9f);
        Assert.InRange(game.score_style - game.score_difficulty, -0.9f, 0.9f);
        Assert.InRange(game.score_fitness - game.score_difficulty, -0.9f, 0.9f);
        Assert.Matches(@"^\d+\.\d$", game.txtDifficulty!.Text);
        Assert.Equal(game.score_style.ToString("F1", System.Globalization.CultureInfo.InvariantCulture), game.txtStyle!.Text);
        // The bar is 115 wide for ten points, so a fitness of 6.0 would give 69.
        Assert.Equal(game.score_fitness * 115 / 10, game.rFitness!.SizeDelta.X, 3);
    }

    [Fact]
    public void The_tutorial_switch_flips_its_key_and_plays_again_and_without_a_key_only_plays_again()
    {
        using var host = BeamRoutine.Open(tutorial: true);
        // With the key absent, the first tap must store 0, so a missing key counts as switched on.
        // The read below uses 1 as its default, which means it yields 0 only if the value was
        // really written.
        host.Store.DeleteKey(BalanceBeamTutorial.PrefID);
        // The switch sits in its own row of the shared pause card.
        host.Tap(host.Get("Canvas/Playing/Pause"));
        host.Tap(host.Get("Canvas/PauseMenu/Card/Tutorial"));
        host.Step(2);
        Assert.Equal(0, host.Store.GetInt(BalanceBeamTutorial.PrefID, 1));
        Assert.Equal(SceneNames.ChampionshipBeam, host.SceneName);
        GameManager.Current!.TapTutorial();
        host.Step(2);
        Assert.Equal(1, host.Store.GetInt(BalanceBeamTutorial.PrefID));

        // The scene keeps its name when it reloads, so a different GameManager instance is the
        // proof that it was played again.
        var first = GameManager.Current;
        GameManager.TutorialPrefID = null;
        // Time is stopped by hand, as the pause menu would leave it, to show that the replay sets
        // it running again even without a key to flip.
        host.Engine.Time.TimeScale = 0;
        GameManager.Current!.TapTutorial();
        host.Step(2);
        Assert.Equal(1, host.Store.GetInt(BalanceBeamTutorial.PrefID));
        Assert.NotSame(first, GameManager.Current);
        Assert.Equal(1, host.Engine.Time.TimeScale);
        Assert.Empty(host.Errors);
    }

    /// <summary>
    /// The board is still hidden 0.9 seconds after the end and visible at 1.1. One chance in four
    /// over 24 seeds gives about 6 advertisements, and the range of 2 to 12 leaves room for the
    /// luck of the draw.
    /// </summary>
    [Fact]
    public void Game_over_shows_the_board_a_second_later_with_an_advertisement_about_one_time_in_four()
    {
        var shows = 0;
        for (var seed = 1; seed <= 24; seed++)
        {
            using var host = BeamRoutine.Open(seed: seed);
            // Without this wait a count of zero could simply mean that no advertisement had loaded
            // yet.
            host.StepSeconds(AdsReady);
            var game = GameManager.Current!;
            game.OnGameOver();
            host.Step();
            Assert.False(game.uiPlaying!.ActiveSelf);
            host.StepSeconds(0.9f);
            Assert.False(game.uiScore!.ActiveSelf);
            host.StepSeconds(0.2f);
            Assert.True(game.uiScore!.ActiveSelf);
            shows += AdSdk.Of(host.Engine).Interstitial.Shows;
        }
        Assert.InRange(shows, 2, 12);
    }

    /// <summary>
    /// Twelve seeds are needed because one quiet run proves little: at one chance in four, twelve
    /// runs in a row would stay quiet only about 3 times in 100.
    /// </summary>
    [Fact]
    public void A_successful_routine_shows_the_board_and_never_an_advertisement()
    {
        for (var seed = 1; seed <= 12; seed++)
        {
            using var host = BeamRoutine.Open(seed: seed);
            host.StepSeconds(AdsReady);
            GameManager.Current!.OnSuccess();
            host.StepSeconds(1.2f);
            Assert.True(GameManager.Current!.uiScore!.ActiveSelf);
            Assert.Equal(0, AdSdk.Of(host.Engine).Interstitial.Shows);
        }
    }

    [Fact]
    public void Escape_pauses_resumes_and_from_the_board_goes_home()
    {
        using var host = BeamRoutine.Open();
        host.PressKey(Key.Escape);
        Assert.True(GameManager.Current!.IsPaused);
        Assert.Equal(0, host.Engine.Time.TimeScale);
        host.PressKey(Key.Escape);
        Assert.False(GameManager.Current!.IsPaused);
        Assert.Equal(1, host.Engine.Time.TimeScale);

        GameManager.Current!.OnGameOver();
        // The board appears about a second after the end, and Escape goes home only from there, so
        // the key must wait for it.
        host.StepSeconds(1.1f);
        host.PressKey(Key.Escape);
        host.Step(2);
        Assert.Equal(SceneNames.ChampionshipMenu, host.SceneName);
    }

    [Fact]
    public void The_sound_button_mutes_everything_until_pressed_again_and_home_leads_to_the_championship()
    {
        using var host = BeamRoutine.Open();
        var sound = host.Get("Canvas/Playing/Sound");
        host.Tap(sound);
        Assert.Equal(0, host.Engine.Audio.Volume);
        host.Tap(sound);
        Assert.Equal(1, host.Engine.Audio.Volume);
        // The icon shows what a press would lead to: the sound_off sprite while the volume is 1,
        // and sound_on while it is 0.
        Assert.Same(GameManager.Current!.sound_off, sound.Find("Icon")!.Get<Engine.UI.UIImage>()!.Sprite);

        // The shared pause panel's speaker sets the same volume, and the button over the routine shows it.
        host.Tap(host.Get("Canvas/Playing/Pause"));
        host.Tap(host.Get("Canvas/PauseMenu/Card/Sound"));
        Assert.Equal(0, host.Engine.Audio.Volume);
        Assert.Same(GameManager.Current!.sound_on, sound.Find("Icon")!.Get<Engine.UI.UIImage>()!.Sprite);
        host.Tap(host.Get("Canvas/PauseMenu/Card/Home"));
        host.Step(2);
        Assert.Equal(SceneNames.ChampionshipMenu, host.SceneName);
        // Home was tapped while paused, so time has to be running again or the menu would open
        // frozen.
        Assert.Equal(1, host.Engine.Time.TimeScale);
    }
}
