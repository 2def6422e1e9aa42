/*
 * Follows whole runs of the horizontal bar game: the clock, pickups, pausing, the leaderboard and
 * the way from the training menu through each mode to the end menu. Most tests use a
 * HorizontalGame that opens the scene itself, while the mode test builds the full scene list and
 * taps its way in. The static Current controls give the panels and the player, and TimerControl
 * and GameUIControl hold the run's totals. Leaving a run decides whether its medals reach the
 * store.
 */
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Headless;
using GymHub.Game.HorizontalBar;
using GymHub.Game.Hub;

namespace GymHub.Game.Tests.HorizontalBar;

public class FlowTests
{
    /// <summary>Clock only: the camera waits for her, so only the clock can end a run in which she just hangs.</summary>
    private static HorizontalGame ClockOnly()
    {
        var game = new HorizontalGame();
        HorizontalMainMenuControl.Current!.timeTrialMode();
        return game;
    }

    /// <summary>
    /// Steps until she dies and returns the number of frames. It gives up at 3600, a minute of
    /// frames, so a run that never ends returns 3600 and fails the caller's range check. The
    /// optional action runs before each step.
    /// </summary>
    private static int FramesUntilDeath(HorizontalGame game, Action? each = null)
    {
        var frames = 0;
        while (!game.Player.dead && frames < 60 * 60)
        {
            each?.Invoke();
            game.Host.Step();
            frames++;
        }
        return frames;
    }

    [Fact]
    public void The_clock_runs_out_after_31_real_seconds()
    {
        using var game = ClockOnly();
        var clock = game.Host.Get("Canvas/Portrait/Header/Clock/Time").Get<Engine.UI.UIText>()!;
        Assert.Equal("00:31", clock.Text);
        var frames = FramesUntilDeath(game);
        // 31 seconds of 60 frames are 1860, accepted from 1858 to 1861. Counting host frames
        // proves the clock ignores the time scale; at a scale of 2 a scaled clock would end near
        // 930.
        Assert.InRange(frames, 31 * 60 - 2, 31 * 60 + 1);
        Assert.Contains(game.Host.Log.Entries, e => e.Message == "Ran out of time!");
        Assert.True(EndMenuControl.Current!.rendering);
        Assert.Empty(game.Host.Errors);
    }

    [Fact]
    public void A_clock_pickup_gives_five_more_seconds()
    {
        using var game = ClockOnly();
        var pickup = game.Host.Get("GameMode0/Coins/Pickup 1").Get<CoinControl>()!;
        // The tag on the trigger decides what a pickup gives, so an ordinary one is turned into a
        // clock here and laid on the player.
        pickup.trigger!.Tag = HorizontalPlayerControl.TimeTag;
        pickup.Transform.Position = game.Player.Transform.Position;
        game.Host.Step(5);
        Assert.Equal(36, TimerControl.totalTime);
        // The five frames already stepped belong to the run and are added back: 31 + 5 seconds
        // make 2160 frames.
        var frames = FramesUntilDeath(game) + 5;
        Assert.InRange(frames, 36 * 60 - 2, 36 * 60 + 1);
    }

    [Fact]
    public void Medals_of_a_run_are_kept_by_a_restart_from_pause_but_not_by_home()
    {
        using var game = new HorizontalGame(s => Medals.Set(s, 10));
        PickUp(game, 3);
        // The running total starts from the 10 stored medals, but the store itself is not updated
        // yet.
        Assert.Equal(13, GameUIControl.coins);
        game.Tap("Canvas/Portrait/Header/Pause");
        Assert.Equal(0, game.Host.Engine.Time.TimeScale);
        game.Tap("Screens/Portrait/PausePanel/Content/Card/Home");
        game.Host.StepSeconds(0.5f);
        Assert.Equal(SceneNames.TrainingMenu, game.Host.SceneName);
        // The pause had set the time scale to 0, and the menu would stand still if it were not put
        // back to 1.
        Assert.Equal(1, game.Host.Engine.Time.TimeScale);
        // Going home drops the three medals of the run, so the store still holds 10.
        Assert.Equal(10, Medals.Get(game.Store));

        game.Open();
        PickUp(game, 3);
        game.Tap("Canvas/Portrait/Header/Pause");
        game.Tap("Screens/Portrait/PausePanel/Content/Card/Restart");
        game.Host.StepSeconds(0.5f);
        // Restart saves them before the new run begins: 10 + 3.
        Assert.Equal(13, Medals.Get(game.Store));
        Assert.False(game.Player.dead);
        // A run plays at time scale 2, so resuming has to restore that and not 1.
        Assert.Equal(2, game.Host.Engine.Time.TimeScale);
    }

    /// <summary>
    /// Turns pickups 1 to count into medals and lays them on her one at a time, with two frames
    /// each for the contact. They must still be in the scene, so a second call needs a freshly
    /// opened game.
    /// </summary>
    private static void PickUp(HorizontalGame game, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var pickup = game.Host.Get("GameMode0/Coins/Pickup " + (i + 1)).Get<CoinControl>()!;
            pickup.trigger!.Tag = HorizontalPlayerControl.CoinTag;
            pickup.Transform.Position = game.Player.Transform.Position;
            game.Host.Step(2);
        }
    }

    [Fact]
    public void The_rate_counter_cycles_over_five_visits_until_rated()
    {
        // Not opened yet, so that the loop below makes the very first visit.
        using var game = new HorizontalGame(open: false);
        var seen = new List<int>();
        for (var i = 0; i < 5; i++)
        {
            game.Open();
            seen.Add(game.Store.GetInt(RateUsControl.OpenedKey));
        }
        // The fifth visit wraps the counter to 0, which is where a new cycle starts.
        Assert.Equal([1, 2, 3, 4, 0], seen);
        game.Store.SetInt(RateUsControl.RatedKey, 1);
        game.Open();
        // An unrated player would now read 1; staying at 0 shows that a rating stops the counting.
        Assert.Equal(0, game.Store.GetInt(RateUsControl.OpenedKey));
    }

    [Fact]
    public void The_leaderboard_has_25_ranked_rows_with_the_player_among_them()
    {
        // The record is stored before the game opens, so the player's own row can show it as her
        // fans.
        using var game = new HorizontalGame(s => s.SetInt(GameUIControl.RecordKey, 500));
        HorizontalMainMenuControl.Current!.render(true);
        game.Host.Step();
        game.Tap("Screens/Portrait/ModeMenu/Content/Leaderboard");
        game.Host.StepSeconds(0.5f);
        var board = game.Host.FindComponent<FakeLeaderboard>()!;
        Assert.Equal(25, board.entriesList.Count);
        Assert.True(board.flags.Count >= 9);
        var fans = board.entriesList.Select(e => int.Parse(e.fans!.Text)).ToList();
        // Fans are compared as numbers, since as text "90" would sort above "500". Assert.Equal
        // checks the order, so this proves the rows are ranked.
        Assert.Equal(fans.OrderByDescending(f => f), fans);
        Assert.Equal(Enumerable.Range(1, 25).Select(i => i.ToString()), board.entriesList.Select(e => e.number!.Text));
        // Single fails if the player is missing or listed twice.
        var you = board.entriesList.Single(e => e.name!.Text == FakeLeaderboard.PlayerName);
        Assert.Same(board.flags[FakeLeaderboard.PlayerFlag], you.flag!.Sprite);
        Assert.Equal("500", you.fans!.Text);
    }

    [Fact]
    public void The_leaderboard_copes_with_few_flags_and_no_portraits()
    {
        using var game = new HorizontalGame();
        // The board has not been opened in this test, so it is found only with inactive objects
        // included.
        var board = game.Host.FindComponent<FakeLeaderboard>(includeInactive: true)!;
        // Two flags have to serve 25 rows and there are no portraits at all, so the rows must be
        // built without one picture for each.
        board.flags = board.flags.Take(2).ToList();
        board.portraits = [];
        board.CreateLeaderboard();
        game.Host.Step();
        Assert.Equal(25, board.entriesList.Count);
        Assert.Empty(game.Host.Errors);
    }

    [Theory]
    [InlineData("TIME TRIAL")]
    [InlineData("BOUNCE")]
    [InlineData("CLOCK ONLY")]
    [InlineData("RISING CAMERA")]
    public void Every_mode_plays_from_its_menu_button_to_the_end_menu(string mode)
    {
        var scenes = GameScenes.BuildList();
        // Uses the full scene list instead of HorizontalGame, so the way in from the training menu
        // is tested as well.
        using var host = new Engine.Headless.HeadlessHost(scenes, setup: GameScenes.Install);
        host.Step(2);
        host.Engine.Scenes.Load(SceneNames.TrainingMenu);
        host.StepSeconds(1);
        host.Tap(host.Get("Menu Canvas/Events/Horizontal Bar"));
        Assert.True(host.StepUntil(() => host.SceneName == SceneNames.HorizontalMain, 5));
        host.StepSeconds(0.5f);
        // A first visit waits on "How to play"; "Got it" lets the opening run go on.
        CloseAd(host);
        host.Tap(host.Get("Screens/Portrait/Tutorial/Content/Card/GotIt"));
        // The opening run: she hangs until the rising camera leaves her bar behind.
        Assert.True(host.StepUntil(() => EndMenuControl.Current is { rendering: true }, 20));
        CloseAd(host);
        host.Tap(host.Get("Screens/Portrait/EndMenu/Content/Card/Modes"));
        host.StepSeconds(0.5f);
        Assert.True(HorizontalMainMenuControl.Current!.rendering);
        host.Tap(host.Get("Screens/Portrait/ModeMenu/Content/" + mode));
        host.StepSeconds(0.5f);
        // Only bounce play puts the character chooser and a start panel before the run.
        if (mode == "BOUNCE")
        {
            host.Tap(host.Get("Screens/Portrait/CharacterSelect/Content/Card/Close"));
            host.StepSeconds(0.3f);
            host.Tap(host.Get("Screens/Portrait/StartPanel/Card/Start"));
        }
        var player = HorizontalPlayerControl.Current!;
        host.StepSeconds(1.5f);
        // Flings straight up now and then, or steers, as a player would.
        var random = new Random(mode.Length);
        // The seed is the length of the mode's name, so each mode repeats its own run exactly. The
        // check runs once a frame and also plays: every 40th frame it aims, holds for three frames
        // and lets go, within x 500 to 779 and y 200 to 399.
        var ended = host.StepUntil(() =>
        {
            if (host.Engine.Time.FrameCount % 40 == 0)
            {
                var at = new Vector2(500 + random.Next(280), 200 + random.Next(200));
                host.PointerMove(at);
                host.Step(2);
                host.PointerDown(at);
                host.Step(3);
                host.PointerUp();
            }
            // Both are needed: the end menu must be up because this player died, not left over
            // from the opening run.
            return EndMenuControl.Current is { rendering: true } && player.dead;
        }, 60);
        Assert.True(ended);
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void Escape_pauses_resumes_and_closes_the_topmost_panel()
    {
        using var game = new HorizontalGame();
        game.Host.PressKey(Key.Escape);
        Assert.True(HorizontalPauseControl.Current!.rendering);
        Assert.Equal(0, game.Host.Engine.Time.TimeScale);
        game.Host.PressKey(Key.Escape);
        Assert.False(HorizontalPauseControl.Current.rendering);
        Assert.Equal(2, game.Host.Engine.Time.TimeScale);

        // Dress-up is opened from the mode menu, so Escape must close it first, return to that
        // menu, and only then leave for the training menu.
        HorizontalMainMenuControl.Current!.dressUp();
        game.Host.Step();
        game.Host.PressKey(Key.Escape);
        Assert.False(Dressing.DressUpControl.Current!.rendering);
        Assert.True(HorizontalMainMenuControl.Current.rendering);
        game.Host.PressKey(Key.Escape);
        game.Host.Step(2);
        Assert.Equal(SceneNames.TrainingMenu, game.Host.SceneName);
    }

    /// <summary>One game over in three may bring an interstitial: a player closes it once it lets her.</summary>
    private static void CloseAd(HeadlessHost host)
    {
        // The close button appears only after a delay, so the wait comes before the lookup; with
        // no ad Find gives null and nothing is tapped.
        host.StepSeconds(1.2f);
        if (host.Find("AdsControl/Ad Panel/Panel/Card/Close") is { } close) host.Tap(close);
        host.StepSeconds(0.5f);
    }
}
