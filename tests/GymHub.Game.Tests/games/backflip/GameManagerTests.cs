/*
 * Plays complete backflip runs on a headless host and checks how BackflipGameManager starts,
 * scores, ends, saves and restarts them. Most tests share one path: Settle brings the gymnast to
 * rest on the start mat, which already gives one point, DropOnto adds landings, Fall ends the run,
 * and simulated seconds then carry the death sequence forward. How long a test steps after Fall
 * decides whether it looks inside the death delay or after it. Results are read from the manager,
 * the canvas and the key-value store, since a value can change on screen before it is saved.
 */
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Headless;
using GymHub.Engine.Physics;
using GymHub.Engine.Platform;
using GymHub.Engine.Rendering;
using GymHub.Engine.UI;
using GymHub.Game.Art;
using GymHub.Game.Backflip;
using GymHub.Game.Kit;
using GymHub.Game.Hub;

namespace GymHub.Game.Tests.Backflip;

public sealed class GameManagerTests
{
    /// <summary>
    /// The offsets run from the top of the view to her lower edge, so 1.9 is still allowed and 2.1
    /// is not. The last row subtracts the view's height, twice the camera size, and two units more
    /// to put her under the bottom edge.
    /// </summary>
    [Theory]
    [InlineData(1.9f, false)]
    [InlineData(2.1f, true)]
    [InlineData(-2 * BackflipSceneBuilder.CameraSize - 2, true)]
    public void The_run_ends_below_the_view_or_more_than_two_units_above_it(float aboveTop, bool ends)
    {
        using var game = new BackflipGame();
        game.Settle();
        var top = game.Host.Engine.Rendering.MainCamera!.ViewBounds.YMax;
        // Detached from the mat, kinematic and without velocity, she is neither carried along nor
        // pulled down, so she stays at the tested height for all ten steps.
        game.Player.Transform.SetParent(null);
        game.Body.BodyType = RigidBodyType.Kinematic;
        game.Body.Velocity = Vector2.Zero;
        game.Body.Position = new Vector2(game.Body.Position.X, top + aboveTop + BackflipSceneBuilder.PlayerHeight / 2);
        game.Host.Step(10);
        Assert.Equal(ends, game.Manager.gameOver);
    }

    [Fact]
    public void Every_third_death_in_the_process_asks_for_an_interstitial_and_restarts_keep_counting()
    {
        using var game = new BackflipGame();
        game.Host.StepSeconds(1);
        var asks = new List<int>();
        for (var death = 1; death <= 6; death++)
        {
            game.Settle();
            game.Fall();
            game.Host.StepSeconds(0.8f);
            // The log is never cleared between deaths, so this count is cumulative: it rises at
            // the third and sixth death and gives 0, 0, 1, 1, 1, 2.
            asks.Add(game.Host.Log.Entries.Count(e => e.Message.Contains("asking for an interstitial")));
            game.Host.StepSeconds(1.2f);
            // Only some deaths bring up an ad, so the close button may be absent. When it is
            // there, it is tapped before Restart.
            if (game.Host.Find("AdsControl/Ad Panel/Panel/Card/Close") is { } close) game.Host.Tap(close);
            game.Host.Tap(game.Host.Get("Canvas/GameOverPanel/Restart"));
        }
        Assert.Equal([0, 0, 1, 1, 1, 2], asks);
        Assert.Equal(2, AdSdk.Of(game.Host.Engine).Interstitial.Shows);
    }

    /// <summary>
    /// A tie is no new best: with 4 stored, a run of 4 keeps the value and plays the other sound,
    /// while 4 against 3 replaces it.
    /// </summary>
    [Theory]
    [InlineData(3, 4, true)]
    [InlineData(4, 4, false)]
    public void Only_a_run_that_beats_the_best_is_stored_and_celebrated(int best, int landings, bool celebrated)
    {
        using var game = new BackflipGame(store => store.SetInt(BackflipGameManager.BestKey, best));
        game.Settle();
        // The start mat has already scored one, so four landings need only three drops, each on a
        // different platform because a platform scores once.
        foreach (var p in game.Platforms().Take(landings - 1)) game.DropOnto(p);
        game.Fall();
        game.Host.StepSeconds(1);

        Assert.Equal(Math.Max(best, landings), game.Host.Store.GetInt(BackflipGameManager.BestKey));
        Assert.Equal(celebrated, game.Host.Get("Canvas/GameOverPanel").Transform.Find("Confetti")!.Object.ActiveSelf);
        // The count is exactly one, so a death sequence that ran twice would fail here even though
        // the stored best would look right.
        Assert.Equal(1, game.Played(KitSounds.Folder + (celebrated ? KitSounds.Best : KitSounds.NoBest)));
        Assert.Equal(landings.ToString(), game.Host.Get("Canvas/GameOverPanel/Score").Get<Engine.UI.UIText>()!.Text);
        Assert.Equal(Math.Max(best, landings).ToString(), game.Host.Get("Canvas/GameOverPanel/BestScore").Get<Engine.UI.UIText>()!.Text);
    }

    [Fact]
    public void Coins_count_when_the_icon_reaches_the_counter_and_become_medals_at_death()
    {
        using var game = new BackflipGame(store => Medals.Set(store, 10));
        game.Settle();
        var withCoins = game.Platforms().Where(p => p.Coin != null).ToList();

        game.DropOnto(withCoins[0]);
        // The coin on the mat disappears at the landing, but the counter goes up only when the
        // flying icon arrives, hence the wait that follows.
        Assert.False(withCoins[0].Coin!.Object.ActiveSelf);
        Assert.True(game.Host.StepUntil(() => game.Manager.coinsCount == 11, 3), "the first coin arrived");
        // The counter started from the 10 stored medals and shows 11, yet the store still holds 10
        // because the run has not ended.
        Assert.Equal(10, Medals.Get(game.Host.Store));

        // A coin picked far from the counter is still on its way when the death sequence writes the medals: it is lost.
        var counter = game.Host.ScreenPointOf(game.Host.Get("Canvas/GameScreen/CoinsInfo"));
        var far = withCoins.Skip(1).MaxBy(p => Vector2.Distance(Screen(game, p.Coin!.Position), counter))!;
        // Makes sure the icon's way is long enough that it cannot arrive before the medals are
        // written. With a nearer coin the total could be 12, and the last check would fail for a
        // reason unrelated to saving.
        Assert.True(Vector2.Distance(Screen(game, far.Coin!.Position), counter) > BackflipGameManager.CoinSpeed * 30);
        game.DropOnto(far);
        game.Fall();
        game.Host.StepSeconds(1.5f);
        Assert.Equal(11, Medals.Get(game.Host.Store));
    }

    /// <summary>
    /// Drops the depth from the projected point, so a coin in the world can be compared with the
    /// counter's position on the screen.
    /// </summary>
    private static Vector2 Screen(BackflipGame game, Vector3 world)
    {
        var s = game.Host.Engine.Rendering.MainCamera!.WorldToScreen(world);
        return new Vector2(s.X, s.Y);
    }

    [Fact]
    public void A_restart_during_the_death_delay_leaves_the_new_run_alive()
    {
        using var game = new BackflipGame();
        game.Settle();
        game.Fall();
        // At 0.4 seconds the run already counts as over while the death sequence is still under
        // way. The 1.5 seconds after the restart give any leftover step of that sequence time to
        // hit the new run, which is what the last four checks look for.
        game.Host.StepSeconds(0.4f);
        Assert.True(game.Manager.gameOver);
        game.Host.Tap(game.Host.Get("Canvas/GameOverPanel/Restart"));
        game.Host.StepSeconds(1.5f);

        Assert.False(game.Manager.gameOver);
        Assert.True(game.Player.Object.ActiveSelf);
        Assert.True(game.Player.grounded);
        Assert.False(game.Host.Find("Canvas/GameOverPanel") != null);
    }

    /// <summary>
    /// Each button leaves by its own route, a restart or a scene change, and all of them must write
    /// the coin (10 becomes 11) and the best score before the death sequence has got that far.
    /// </summary>
    [Theory]
    [InlineData("Canvas/GameOverPanel/Restart", 0.4f)]
    [InlineData("Canvas/GameOverPanel/Menu", 0.3f)]
    [InlineData("Canvas/GameOverPanel/Shop", 0.3f)]
    public void Leaving_during_the_death_delay_still_saves_the_run_once(string button, float after)
    {
        using var game = new BackflipGame(store => Medals.Set(store, 10));
        game.Settle();
        var coin = game.Platforms().First(p => p.Coin != null);
        game.DropOnto(coin);
        Assert.True(game.Host.StepUntil(() => game.Manager.coinsCount == 11, 3), "the coin arrived");
        // Read before the button is tapped, because a restart starts a new score and the other two
        // buttons leave the scene.
        var score = game.Manager.score;
        Assert.True(score > 0);

        game.Fall();
        game.Host.StepSeconds(after);
        game.Host.Tap(game.Host.Get(button));
        game.Host.StepSeconds(1.5f);

        Assert.Equal(11, Medals.Get(game.Host.Store));
        Assert.Equal(score, game.Host.Store.GetInt(BackflipGameManager.BestKey));
        // Neither result sound may play: leaving early saves the run but skips the announcement
        // that a finished death sequence makes.
        Assert.Equal(0, game.Played(KitSounds.Folder + KitSounds.Best) + game.Played(KitSounds.Folder + KitSounds.NoBest));
    }

    /// <summary>
    /// The shop lives in the title menu's scene, so this button changes scenes, and Play has to
    /// lead back from there.
    /// </summary>
    [Fact]
    public void The_game_over_panel_s_shop_button_opens_the_title_menu_with_its_shop_and_play_comes_back()
    {
        using var game = new BackflipGame();
        game.Settle();
        game.Fall();
        game.Host.StepSeconds(1.5f);
        game.Host.Tap(game.Host.Get("Canvas/GameOverPanel/Shop"));
        Assert.True(game.Host.StepUntil(() => game.Host.SceneName == SceneNames.Menu, 3));
        Assert.NotNull(game.Host.FindComponent<Shop>());
        game.Host.StepSeconds(0.5f);

        game.Host.Tap(game.Host.Get("Canvas/Title Menu/Play"));
        Assert.True(game.Host.StepUntil(() => game.Host.SceneName == SceneNames.Backflip, 3));
    }

    [Fact]
    public void The_score_plate_leaves_with_the_live_score_while_the_game_over_panel_is_up()
    {
        using var game = new BackflipGame();
        game.Settle();
        // Both are hidden by switching off the component, so the references taken here stay usable
        // and the checks read Enabled instead of looking the objects up again.
        var plate = game.Host.Get("Canvas/GameScreen/ScoreBadge").Get<UIImage>()!;
        var score = game.Manager.scoreSettings.ScoreInfo!;
        game.Fall();
        game.Host.StepSeconds(1);
        Assert.False(score.Enabled);
        Assert.False(plate.Enabled);

        game.Host.Tap(game.Host.Get("Canvas/GameOverPanel/Restart"));
        Assert.True(score.Enabled);
        Assert.True(plate.Enabled);
    }

    [Fact]
    public void The_pause_panel_sound_button_shows_and_flips_the_whole_game_volume()
    {
        using var game = new BackflipGame();
        game.Settle();
        // Muted elsewhere (the championship's sound button sets the same volume).
        game.Host.Engine.Audio.Volume = 0;
        game.Host.Tap(game.Host.Get("Canvas/GameScreen/Pause"));
        var sound = game.Host.Get("Canvas/PausePanel/Content/Card/Sound");
        var icon = sound.Transform.Find("Icon")!.Object.Get<UIImage>()!;
        // The volume was changed without this button, so the icon can be right only if it is taken
        // from the engine's volume when the panel opens.
        Assert.Same(Icons.Get(Icon.SoundOff), icon.Sprite);

        game.Host.Tap(sound);
        Assert.Equal(1, game.Host.Engine.Audio.Volume);
        Assert.Same(Icons.Get(Icon.SoundOn), icon.Sprite);
        game.Host.Tap(sound);
        Assert.Equal(0, game.Host.Engine.Audio.Volume);
        Assert.Same(Icons.Get(Icon.SoundOff), icon.Sprite);
    }

    [Fact]
    public void The_back_key_pauses_a_run_resumes_it_and_after_the_run_leaves_for_a_map_that_is_not_frozen()
    {
        using var game = new BackflipGame();
        game.Settle();
        game.Host.PressKey(Key.Escape);
        Assert.Equal(0, game.Host.Engine.Time.TimeScale);
        Assert.True(PauseControl.Current!.rendering);
        game.Host.PressKey(Key.Escape);
        Assert.Equal(1, game.Host.Engine.Time.TimeScale);
        Assert.False(PauseControl.Current!.rendering);
        Assert.Equal(SceneNames.Backflip, game.Host.SceneName);

        // With the run over, the same key leaves the scene where it paused before.
        game.Manager.KillPlayer();
        game.Host.StepSeconds(1);
        game.Host.PressKey(Key.Escape);
        Assert.True(game.Host.StepUntil(() => game.Host.SceneName == SceneNames.Map, 2));
        // Time scale is an engine setting like gravity, so a pause that was not undone would go
        // with the player and freeze the map.
        Assert.Equal(1, game.Host.Engine.Time.TimeScale);
        Assert.Equal(new Vector2(0, -30), game.Host.Engine.Physics.Gravity);
    }

    [Fact]
    public void The_game_over_panel_slides_all_the_way_in_even_when_she_ends_the_run_back_in_view()
    {
        using var game = new BackflipGame();
        game.Settle();
        game.Manager.KillPlayer();                   // out through the top, then down again into the view
        game.Host.StepSeconds(2);
        var panel = game.Host.Get("Canvas/GameOverPanel").Get<UIRect>()!;
        Assert.True(panel.Object.ActiveSelf);
        Assert.Equal(game.Manager.gameOverSettings.normalPosition, panel.AnchoredPosition);
    }

    [Fact]
    public void Crossing_two_difficulty_rows_at_once_leaves_the_higher_one_until_a_restart()
    {
        using var game = new BackflipGame();
        game.Settle();
        var rows = game.Manager.levelSettings.difficulties;
        // The start mat has given one point, so a single landing now lifts the score to one more
        // than the third row's amount and passes the second and third rows together.
        game.Manager.scoreSettings.scorePerJump = rows[2].scoreAmount;
        game.DropOnto(game.Platforms()[0]);
        // Goes back to one point per landing before the restart. Otherwise the new run's landing
        // on the start mat would climb straight to the third row again and the final check for the
        // first row would fail.
        game.Manager.scoreSettings.scorePerJump = 1;
        game.Host.Step();

        AssertSpeeds(game, rows[2]);
        game.Fall();
        game.Host.StepSeconds(1);
        game.Host.Tap(game.Host.Get("Canvas/GameOverPanel/Restart"));
        Assert.False(game.Manager.gameOver, $"score {game.Manager.score} reached {string.Join(",", rows.Select(r => r.reached))}");
        AssertSpeeds(game, rows[0]);
    }

    /// <summary>
    /// Compares sizes only, because a mat may be reversed to turn against its neighbour and then
    /// has a negative speed. Orbiting mats use the pivot speed and never stop, so their stop time
    /// is 0, while still and travelling mats both carry the row's move values.
    /// </summary>
    private static void AssertSpeeds(BackflipGame game, Difficulty row)
    {
        Assert.Equal(row.scoreTextColor, game.Manager.scoreSettings.ScoreInfo!.Color);
        foreach (var p in game.Platforms())
        {
            var orbit = p.moveType == MoveType.AroundPivot;
            Assert.Equal(orbit ? row.pivotPlatformSpeed : row.movePlatformSpeed, MathF.Abs(p.moveSpeed));
            Assert.Equal(orbit ? 0 : row.movePlatformStopTime, p.stopTime);
        }
    }
}
