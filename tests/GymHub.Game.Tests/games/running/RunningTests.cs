/*
 * Plays the running game without a window, frame by frame, and checks game state, canvas texts,
 * the medal store and the player file. Most tests start a RunningGame, whose callback prepares the
 * store or the disk, then act through helpers such as PickUpMedal, PressJump and FallOff or by
 * tapping buttons. A fall moves the game from GAMEPLAY to GAME_RESULTS, where medals and distances
 * are saved; Retry or the character choice leads back to a run. Actions are followed by steps
 * because physics, scores and scene changes advance with frames. One test goes the whole way from
 * the hub map instead, through HubHost.
 */
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Headless;
using GymHub.Engine.Platform;
using GymHub.Engine.UI;
using GymHub.Game.Hub;
using GymHub.Game.Running;
using GymHub.Game.Tests.Hub;

namespace GymHub.Game.Tests.Running;

public class RunningTests
{
    [Fact]
    public void The_first_run_takes_the_medals_from_the_store_and_a_game_over_writes_both()
    {
        // The store holds 12 medals and there is no player file yet, so a badge showing 12 must
        // have read the store.
        using var game = new RunningGame(e => e.Store.SetInt(Medals.TotalKey, 12), flat: true);
        game.Host.Step();
        Assert.Equal("12", game.Text("Runner Canvas/Medal Badge/Count"));
        Assert.Equal(0, game.Game.PlayerData.LongestDistance);
        // Starting a run writes no file, which ties the file read further down to the game over.
        Assert.False(File.Exists(game.PlayerFile));

        game.PickUpMedal();
        game.PickUpMedal();
        game.FallOff();

        Assert.Equal(ZeGameState.GAME_RESULTS, game.Game.GameState);
        // 12 from the store plus 2 picked up makes 14, and the XML record must carry the same
        // total.
        Assert.Equal(14, game.Host.Store.GetInt(Medals.TotalKey));
        var xml = File.ReadAllText(game.PlayerFile);
        // This compares the declaration as text. ReadAllText picks the encoding from a byte order
        // mark, or takes UTF-8 without one, so the word utf-16 does not steer the reading.
        Assert.StartsWith("<?xml version=\"1.0\" encoding=\"utf-16\"?>", xml);
        Assert.Contains("<GoldMedals>14</GoldMedals>", xml);
        Assert.Contains("xmlns:xsi=\"http://www.w3.org/2001/XMLSchema-instance\"", xml);
        Assert.Empty(game.Host.Errors);
    }

    /// <summary>
    /// The four cases are a full record, one without LongestDistance (which then reads as 0), text
    /// that is not XML, and an empty file. The last two must give zero scores and log no error.
    /// </summary>
    [Theory]
    [InlineData("<?xml version=\"1.0\" encoding=\"utf-16\"?><ZePlayerData><GoldMedals>99</GoldMedals><Distance>7</Distance><LongestDistance>650</LongestDistance></ZePlayerData>", 7, 650)]
    [InlineData("<?xml version=\"1.0\" encoding=\"utf-16\"?><ZePlayerData><Distance>3</Distance></ZePlayerData>", 3, 0)]
    [InlineData("not a record at all", 0, 0)]
    [InlineData("", 0, 0)]
    public void A_stored_record_gives_its_scores_and_never_its_medals(string file, long distance, long best)
    {
        using var game = new RunningGame(e =>
        {
            e.Store.SetInt(Medals.TotalKey, 5);
            // WriteAllText does not create missing folders, so the data folder has to exist first.
            Directory.CreateDirectory(e.Paths.DataFolder);
            File.WriteAllText(Path.Combine(e.Paths.DataFolder, ZePlayerData.m_SAVE_FILE_NAME), file);
        });
        var record = new ZePlayerData(game.Host.Engine);
        record.Load();
        // The first record claims 99 medals, yet 5 is expected in each case, because the store
        // owns the medal count.
        Assert.Equal((5L, distance, best), (record.GoldMedals, record.Distance, record.LongestDistance));
        Assert.Empty(game.Host.Errors);
    }

    [Fact]
    public void A_record_that_cannot_be_written_still_keeps_the_medals()
    {
        using var game = new RunningGame(e =>
        {
            // A folder where the file should be: the write fails.
            Directory.CreateDirectory(Path.Combine(e.Paths.DataFolder, ZePlayerData.m_SAVE_FILE_NAME + ".tmp"));
        }, flat: true);
        // The cast comes before the addition so that the sum is done in long: 2147483657. The
        // store keeps an int, so the saved total must stop at 2147483647 and not wrap to a
        // negative number.
        game.Game.PlayerData.GoldMedals = (long)int.MaxValue + 10;
        game.FallOff();
        Assert.Equal(int.MaxValue, game.Host.Store.GetInt(Medals.TotalKey));
        // The failure is reported as an error entry and does not escape as an exception, so the
        // game over still reaches the medal store.
        Assert.Contains(game.Host.Errors, e => e.Contains("cannot write"));
    }

    [Fact]
    public void The_strip_scrolls_and_the_score_counts_frames_only_during_a_run()
    {
        using var game = new RunningGame(flat: true);
        var level = game.Level.Transform;
        var bg = game.Level.bg!;
        // Starting values are taken because the strip and the score may already have moved while
        // the game was being set up.
        var (x0, bg0, score0) = (level.Position.X, bg.LocalPosition.X, game.Play.Score);
        game.Host.Step(600);
        // 100 units in 600 frames is one sixth of a unit a frame. The last argument is a precision
        // of one decimal place, which absorbs the rounding of 600 small additions.
        Assert.Equal(-100, level.Position.X - x0, 1);
        // The background gains 50 in its local space while the strip loses 100: half the rate, in
        // the opposite direction.
        Assert.Equal(50, bg.LocalPosition.X - bg0, 1);
        // One point a frame, so 600 steps add exactly 600.
        Assert.Equal(600, game.Play.Score - score0);
        Assert.Equal((600 + score0).ToString(), game.Text("Runner Canvas/Distance Board/Score"));

        game.FallOff();
        var (x1, bg1) = (level.Position.X, bg.LocalPosition.X);
        game.Host.Step(60);
        // After the game over the positions must match exactly, with no tolerance, since nothing
        // may move any more.
        Assert.Equal((x1, bg1), (level.Position.X, bg.LocalPosition.X));
    }

    /// <summary>
    /// The aspect ratios are about 1.33, 1.78 and 2.4, so the view's width differs a lot for the
    /// same camera size.
    /// </summary>
    [Theory]
    [InlineData(640, 480)]
    [InlineData(1280, 720)]
    [InlineData(1920, 800)]
    public void She_runs_inside_the_view_in_a_narrow_window_as_in_a_wide_one(int width, int height)
    {
        using var game = new RunningGame(width: width, height: height);
        game.Host.StepSeconds(1);
        var camera = game.Host.Get("Main Camera").Get<Engine.Rendering.Camera>()!;
        // Size is half the height of the view, so Size times Aspect is half its width. At 640 by
        // 480 that is 1.33 times Size on either side of the camera.
        var left = camera.Transform.Position.X - camera.Size * camera.Aspect;
        var right = camera.Transform.Position.X + camera.Size * camera.Aspect;
        var body = game.Runner.Get<Engine.Physics.BoxCollider2D>()!.Bounds;
        Assert.InRange(body.Min.X, left + 1, right);
        // Her right edge must stay at least 10 units short of the view's right edge, which leaves
        // room to see what is coming, even in the narrow window.
        Assert.InRange(body.Max.X, left, right - 10);
    }

    [Fact]
    public void A_jump_in_the_air_changes_nothing_until_she_lands()
    {
        using var game = new RunningGame(flat: true);
        game.Host.Step(30);
        var animator = game.Runner.Animator!;
        game.PressJump();
        // State 1 means she is in the air and 0 that she runs. Together with m_canJump it shows
        // whether a jump is accepted.
        Assert.Equal(1, animator.GetInteger("State"));
        Assert.False(game.Runner.m_canJump);
        game.Host.Step(10);
        // Her height is checked before the second press, to be sure that press really happens in
        // the air.
        Assert.True(game.Runner.Transform.Position.Y > 1);
        game.PressJump();
        Assert.Equal(1, animator.GetInteger("State"));
        // StepUntil returns false if the condition is not met within its limit, so a jump that
        // never lands fails here and does not hang.
        Assert.True(game.Host.StepUntil(() => animator.GetInteger("State") == 0, 3));
        Assert.True(game.Runner.m_canJump);
        Assert.InRange(game.Runner.Transform.Position.Y, -0.1f, 0.1f);
    }

    [Fact]
    public void A_box_in_her_way_carries_her_back_until_she_jumps_it_and_off_the_screen_she_is_out()
    {
        using var game = new RunningGame(flat: true);
        // The box is a child of the strip and scrolls with it, so its place is given in the
        // strip's space. With her at x 0 and the strip at -40, local 48 puts it at world 8, which
        // is 8 ahead of her.
        var box = game.Level.Object.CreateChild("Box", new Vector3(game.Runner.Transform.Position.X - game.Level.Transform.Position.X + 8, 0, 0));
        box.Add<GymHub.Engine.Physics.BoxCollider2D>(c =>
        {
            c.Size = new Vector2(3, 3.5f);
            // Half of the height 3.5 as offset puts the bottom of the box at y 0, the level she
            // runs on.
            c.Offset = new Vector2(0, 1.75f);
        });
        game.Host.StepSeconds(1.1f);
        // The box is 3 wide, so its near edge starts 6.5 units ahead of her. Once it reaches her
        // it pushes her back with the strip.
        Assert.True(game.Runner.Transform.Position.X < -6, $"x = {game.Runner.Transform.Position.X}");

        game.PressJump();
        game.Host.StepSeconds(2);
        Assert.Equal(ZeGameState.GAMEPLAY, game.Game.GameState);
        // Having cleared the box she must have made up the lost ground and be back in the band
        // between Back and Front, with 0.2 of slack behind.
        Assert.InRange(game.Runner.Transform.Position.X, RunnerBand.Back - 0.2f, RunnerBand.Front);

        // Held against the next box, she is carried off the left edge of the view, and that ends the run.
        box.Transform.LocalPosition = new Vector3(game.Runner.Transform.Position.X - game.Level.Transform.Position.X + 5, 0, 0);
        game.Host.StepSeconds(2);
        Assert.Equal(ZeGameState.GAME_RESULTS, game.Game.GameState);
    }

    [Fact]
    public void Kill_zones_and_cushions_answer_by_game_state()
    {
        using var game = new RunningGame(flat: true);
        // The cushion starts away from her, so the game over below comes from the fall and not
        // from this trigger.
        var cushion = game.Level.Object.CreateChild("Cushion", game.Runner.Transform.Position + new Vector3(20, 0, 0));
        cushion.Add<GymHub.Engine.Physics.BoxCollider2D>(c => { c.Size = new Vector2(2, 2); c.Offset = new Vector2(0, 1); c.IsTrigger = true; });
        cushion.Add<ZeCushionKiller>();
        game.FallOff();
        Assert.Equal(ZeGameState.GAME_RESULTS, game.Game.GameState);

        // A cushion while the results show changes nothing.
        cushion.Transform.Position = game.Runner.Transform.Position;
        // Moving a trigger has no effect by itself; the physics must step before the overlap can
        // be noticed.
        game.Host.Step(3);
        Assert.Equal(ZeGameState.GAME_RESULTS, game.Game.GameState);

        // The spikes belong to the scene and not to the strip, and wait 30 units away until the
        // count of game overs has been taken.
        var spikes = game.Host.Engine.Scenes.ActiveScene!.Create("Spikes", game.Runner.Transform.Position + new Vector3(30, 0, 0));
        spikes.Add<GymHub.Engine.Physics.BoxCollider2D>(c => { c.Size = new Vector2(2, 2); c.IsTrigger = true; });
        spikes.Add<ZeGameoverTriggerer>();
        game.Host.Step(2);
        var ends = GameOvers(game);
        // The 2 by 2 trigger is centred 3 above her position, so it covers heights 2 to 4 and
        // meets her body there.
        spikes.Transform.Position = game.Runner.Transform.Position + new Vector3(0, 3, 0);
        game.Host.Step();
        // The spikes end it again, and the results run again: a second save and a second event.
        Assert.Equal(ends + 1, GameOvers(game));
        Assert.Equal("Sounds/gameover2", game.Music);
        Assert.Contains(game.Host.Sounds, p => p.Clip == "Sounds/CharacterKill");
    }

    /// <summary>
    /// The level's name follows the prefix, as in ZelGameOverLEVEL_ONE, so matching the prefix
    /// counts game overs on any level.
    /// </summary>
    private static int GameOvers(RunningGame game) => AnalyticsService.Of(game.Host.Engine).Events.Count(e => e.StartsWith("ZelGameOver"));

    [Fact]
    public void The_results_keep_the_best_distance()
    {
        using var game = new RunningGame(e =>
        {
            Directory.CreateDirectory(e.Paths.DataFolder);
            File.WriteAllText(Path.Combine(e.Paths.DataFolder, ZePlayerData.m_SAVE_FILE_NAME),
                "<?xml version=\"1.0\" encoding=\"utf-16\"?><ZePlayerData><LongestDistance>500</LongestDistance></ZePlayerData>");
        }, flat: true);
        // The score grows by one a frame, and the fall takes one more counted frame. From a score
        // of 5 this steps 694 frames to 699, and FallOff brings it to 700.
        game.Host.Step(700 - game.Play.Score - 1);
        game.FallOff();
        Assert.Equal("700", game.Text("Runner Canvas/Results/Distance Value"));
        Assert.Equal("700", game.Text("Runner Canvas/Results/Best Value"));
        // 700 beats the stored 500, so the new best must reach the file as well as the screen.
        Assert.Contains("<LongestDistance>700</LongestDistance>", File.ReadAllText(game.PlayerFile));

        game.Host.Tap(game.Host.Get("Runner Canvas/Results/Retry"));
        // Retry starts a new score, so the steps are worked out again from its present value. 300
        // is below the best, which must stay at 700.
        game.Host.Step(300 - game.Play.Score - 1);
        game.FallOff();
        Assert.Equal("300", game.Text("Runner Canvas/Results/Distance Value"));
        Assert.Equal("700", game.Text("Runner Canvas/Results/Best Value"));
    }

    /// <summary>
    /// The first two cases return to the recorded scene. With null no route object is made, and
    /// Home falls back to the map.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.TrainingMenu, SceneNames.TrainingMenu)]
    [InlineData(SceneNames.Map, SceneNames.Map)]
    [InlineData(null, SceneNames.Map)]
    public void Home_mid_run_goes_back_the_way_she_came_and_saves_nothing(string? cameFrom, string expected)
    {
        using var game = new RunningGame(e => e.Store.SetInt(Medals.TotalKey, 3), flat: true);
        // A SuperScene component in the scene carries the name of the scene she came from, and
        // Home reads it from there.
        if (cameFrom != null) game.Host.Engine.Scenes.ActiveScene!.Create("route").Add<SuperScene>(s => s.superScene = cameFrom);
        game.Host.Step();
        game.PickUpMedal();
        game.Host.Tap(game.Host.Get("Runner Canvas/Pause Button"));
        Assert.Equal(0, game.Host.Engine.Time.TimeScale);
        game.Host.Tap(game.Host.Get("Pause Canvas/Pause/Card/Home"));
        game.Host.Step();
        // Pausing set the time scale to 0. It has to be back at 1 by now, or the next scene would
        // start frozen.
        Assert.Equal(1, game.Host.Engine.Time.TimeScale);
        Assert.Equal(expected, game.Host.SceneName);
        // The medal picked up in this run is lost: the store stays at 3, because medals are saved
        // by a game over and not by leaving.
        Assert.Equal(3, game.Host.Store.GetInt(Medals.TotalKey));
        Assert.False(File.Exists(game.PlayerFile));
    }

    [Fact]
    public void The_teleporter_moves_on_and_picks_the_music_by_level()
    {
        using var game = new RunningGame(flat: true);
        var levels = game.Levels;
        string[] music = [];
        for (var level = 0; level < RunningSceneBuilder.LevelCount; level++)
        {
            // The portal appears right on her, at body height, so the following steps trigger it
            // without waiting for the strip to bring one.
            var portal = game.Host.Engine.Scenes.ActiveScene!.Create("Portal", game.Runner.Transform.Position + new Vector3(0, 3, 0));
            portal.Add<GymHub.Engine.Physics.BoxCollider2D>(c => { c.Size = new Vector2(2, 2); c.IsTrigger = true; });
            portal.Add<ZeTeleporter>();
            game.Host.Step(3);
            // Each portal is removed before the next is made, so one round of the loop moves on by
            // one level.
            game.Host.Engine.Destroy(portal);
            game.Host.Step();
            music = [.. music, game.Music];
        }
        // As many moves as there are levels lead round to the level the game started on.
        Assert.Equal(ZeLevelId.LEVEL_TEST, levels.m_currentLevelId);
        // The first entry is for LEVEL_ONE, reached by the first portal, and the last for
        // LEVEL_TEST. The last two tracks are equal, so this is a choice by level and not a plain
        // alternation.
        Assert.Equal(["Sounds/Gameplay2", "Sounds/Gameplay", "Sounds/Gameplay2", "Sounds/Gameplay", "Sounds/Gameplay"], music);
        Assert.Equal("Level 1", game.Text("Runner Canvas/Level Bar/Level"));
    }

    [Fact]
    public void One_game_over_event_names_the_level()
    {
        using var game = new RunningGame(flat: true);
        game.Levels.NextStage();
        game.Host.Step();
        game.FallOff();
        // One move from the start leads to LEVEL_ONE. Comparing the whole filtered list also
        // proves that the event was sent once.
        Assert.Equal(["ZelGameOverLEVEL_ONE"], AnalyticsService.Of(game.Host.Engine).Events.Where(e => e.StartsWith("ZelGameOver")));
    }

    [Fact]
    public void The_registry_refuses_a_second_service_of_a_type()
    {
        using var game = new RunningGame();
        // The running game has already registered this service. The expected message is the one
        // Dictionary.Add gives for a duplicate key, with the type as the key.
        var e = Assert.Throws<ArgumentException>(() => game.Services.RegisterService<ZeGameService>());
        Assert.Equal($"An item with the same key has already been added. Key: {typeof(ZeGameService)}", e.Message);
    }

    [Fact]
    public void From_the_map_through_a_run_a_death_the_results_and_a_new_runner()
    {
        using var host = HubHost.OnMap();
        host.TapPlace(3);
        host.StepSeconds(1.4f);
        Assert.Equal(SceneNames.Running, host.SceneName);
        host.StepSeconds(1);
        host.TapKey(Key.Space);
        host.StepSeconds(30);
        var game = ZeServices.Instance(host.Engine).GetService<ZeGameService>()!;
        // Thirty seconds on the real level may or may not end the run. If she is still running she
        // is put far below the ground, so the results show either way.
        if (game.GameState == ZeGameState.GAMEPLAY)
        {
            host.FindComponent<ZePlayer>()!.Transform.Position = new Vector3(0, -200, 0);
            host.Step(3);
        }
        Assert.Equal(ZeGameState.GAME_RESULTS, game.GameState);
        // Start on the results opens the character choice, and Run there begins the new run, so
        // the order of these taps matters.
        host.Tap(host.Get("Runner Canvas/Results/Start"));
        host.Tap(host.Get("Runner Canvas/Choice/Next"));
        host.Tap(host.Get("Runner Canvas/Choice/Run"));
        host.StepSeconds(2);
        Assert.Equal(ZeGameState.GAMEPLAY, game.GameState);
        // Escape during a run opens the pause card, which has to be there before Home can be
        // tapped.
        host.PressKey(Key.Escape);
        host.Tap(host.Get("Pause Canvas/Pause/Card/Home"));
        host.Step(2);
        Assert.Equal(SceneNames.Map, host.SceneName);
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void The_character_choice_goes_round_the_looks_and_starts_a_run()
    {
        using var game = new RunningGame(flat: true);
        game.FallOff();
        game.Host.Tap(game.Host.Get("Runner Canvas/Results/Start"));
        var choice = game.Services.GetService<ZeCanvasService>()!.GetCanvas<ZeCharacterSelectCanvas>()!;
        Assert.True(choice.IsInteractable);
        Assert.True(game.Host.Get("Select Camera").ActiveSelf);
        game.Host.Tap(game.Host.Get("Runner Canvas/Choice/Previous"));
        // The choice starts at index 0, so Previous wraps to the last look and Next wraps back.
        // With four looks that is 0, 3, 0.
        Assert.Equal(choice.aocs.Length - 1, choice.playerInt);
        game.Host.Tap(game.Host.Get("Runner Canvas/Choice/Next"));
        Assert.Equal(0, choice.playerInt);
        game.Host.Tap(game.Host.Get("Runner Canvas/Choice/Run"));
        Assert.Equal(ZeGameState.GAMEPLAY, game.Game.GameState);
        // The camera of the choice must be gone once the run starts.
        Assert.Null(game.Host.Find("Select Camera"));
        Assert.Empty(game.Host.Errors);
    }
}
