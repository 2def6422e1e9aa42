/*
 * Plays golf on a headless host and checks what must survive a visit: physics gravity, lives,
 * medals, sound settings and the song. The shorter tests start a GolfGame, which is already in
 * play once constructed, and drive it by taps, keys, Shoot and Fly; Enter goes back in after a
 * trip to the map. The two longest tests start on the map instead and reach the ball, cursor and
 * levels through GolfCompositionRoot. Lives, volumes and the current music player and pause are
 * static, so they are read directly and not through the scene. Aiming, Missed and GameOver tell
 * those long tests when the next input makes sense.
 */
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Headless;
using GymHub.Engine.Rendering;
using GymHub.Game.Art;
using GymHub.Game.Golf;
using GymHub.Game.Kit;
using GymHub.Game.Hub;
using GymHub.Game.Tests.Hub;

namespace GymHub.Game.Tests.Golf;

public class VisitTests
{
    /// <summary>
    /// Drops Z, because Fly takes a 2D position while transforms hold 3D ones.
    /// </summary>
    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    [Fact]
    public void After_leaving_mid_shot_and_coming_back_one_ball_hears_the_contacts_and_a_wall_takes_one_life()
    {
        using var game = new GolfGame();
        game.Shoot(10);
        Assert.Equal(BallStates.Punched, game.Ball.CurrentState);
        // Leaving while the ball is still Punched is the point of the test: the next visit must
        // not inherit anything from the unfinished shot.
        game.Host.Tap(game.Host.Get("Canvas/TopBar/Home"));
        Assert.Equal(SceneNames.Map, game.Host.SceneName);
        // Gravity belongs to the engine, which outlives the scene, so golf has to put the default
        // back on leaving and set its own again on entering.
        Assert.Equal(GymHub.Engine.Physics.PhysicsWorld.DefaultGravity, game.Host.Engine.Physics.Gravity);

        game.Enter();
        Assert.Equal(MenuMain.EarthGravity, game.Host.Engine.Physics.Gravity);
        // Read after coming back and before the shot, so the exact sum below fails if a contact is
        // heard twice and the coin is paid twice.
        var medals = game.Medals;
        game.Shoot(10);
        var coin = game.Current.Coins[0];
        // The ball starts half a unit left of the coin and moves right at 5 units a second. Ten
        // frames at 60 a second carry it about 0.83 units, enough to reach the coin.
        game.Fly(Flat(coin.CoinTrans.Position) + new Vector2(-0.5f, 0), new Vector2(5, 0));
        game.Host.Step(10);
        Assert.Equal(medals + coin.Value, game.Medals);

        var lives = GameController.lives;
        // With no velocity the ball simply starts on the wall's x position, so the contact does
        // not depend on aim. The exact difference of one life also shows that the wall counts
        // once.
        game.Fly(Flat(game.Host.Get("BoundRight").Transform.Position) + new Vector2(0, 2), Vector2.Zero);
        game.Host.Step(3);
        Assert.Equal(lives - 1, GameController.lives);
        Assert.Equal(BallStates.Start, game.Ball.CurrentState);
        Assert.Empty(game.Host.Errors);
    }

    [Fact]
    public void The_first_visit_switches_the_sound_on_and_the_speaker_silences_music_and_effects_until_a_sound_button_turns_it_on()
    {
        using var game = new GolfGame();
        // A local function, so the icon is looked up afresh on each call; the test leaves the
        // scene and returns, and an object kept from the first visit would be out of date.
        Sprite? Speaker() => game.Host.Get("Canvas/TopBar/Sound").Get<MuteControl>()!.graphic!.Sprite;
        // The counter reads 2 during the first visit and 3 after the next entry, so each of these
        // entries adds one.
        Assert.Equal(2, game.Host.Store.GetInt(PrefsCenter.SessionsKey));
        Assert.Equal(1, game.Host.Store.GetInt(PrefsCenter.IsSoundOnKey));
        Assert.True(PlayMusic.Current!.IsPlaying);
        game.Shoot(10);
        Assert.Contains(game.Host.Sounds, s => s.Clip == GolfSounds.Folder + GolfSounds.Punch && s.Volume > 0);

        game.Host.Tap(game.Host.Get("Canvas/TopBar/Sound"));
        Assert.Equal(0, game.Host.Store.GetInt(PrefsCenter.IsSoundOnKey));
        Assert.Equal((0f, 0f), (PlayMusic.volume, PlaySFX.volume));
        Assert.Same(Icons.Get(Icon.SoundOff), Speaker());
        game.Host.Tap(game.Host.Get("Canvas/TopBar/Home"));
        game.Enter();
        Assert.Equal(3, game.Host.Store.GetInt(PrefsCenter.SessionsKey));
        // Coming back must not switch the sound on again: only the first visit does that, and the
        // stored choice wins afterwards.
        Assert.Equal(0f, PlayMusic.volume);
        Assert.Same(Icons.Get(Icon.SoundOff), Speaker());
        // The first shot was audible, so its sounds are skipped by count. Assert.All also passes
        // on an empty rest, so a muted effect may be played at volume 0 or not at all.
        var before = game.Host.Sounds.Count;
        game.Shoot(10);
        Assert.All(game.Host.Sounds.Skip(before), s => Assert.Equal(0, s.Volume));

        // Closing the in-game panel brings up the game over card, whose own sound button is the
        // one under test here.
        game.Host.Tap(game.Host.Get("Canvas/PanelInGame/BtnClose"));
        game.Host.Tap(game.Host.Get(GolfGame.GameOverCard + "/Sound"));
        Assert.Equal(1, game.Host.Store.GetInt(PrefsCenter.IsSoundOnKey));
        Assert.Equal(1f, PlayMusic.volume);
        // The store and the volume change with the tap itself; the speaker in the top bar is given
        // one frame to follow.
        game.Host.Step();
        Assert.Same(Icons.Get(Icon.SoundOn), Speaker());

        // The pause panel's speaker is the same switch.
        game.Host.Tap(game.Host.Get(GolfGame.GameOverCard + "/Restart"));
        // Escape opens the pause panel only during play, which is why the card is left through
        // Restart first.
        game.Host.PressKey(Key.Escape);
        var pauseSpeaker = game.Host.Get("PauseCanvas/Pause/Card/Sound");
        Assert.Same(Icons.Get(Icon.SoundOn), pauseSpeaker.Get<MuteControl>()!.graphic!.Sprite);
        game.Host.Tap(pauseSpeaker);
        Assert.Equal(0, game.Host.Store.GetInt(PrefsCenter.IsSoundOnKey));
        Assert.Same(Icons.Get(Icon.SoundOff), pauseSpeaker.Get<MuteControl>()!.graphic!.Sprite);
        game.Host.PressKey(Key.Escape);
        // The mute was set on the pause panel, so this shows that the top bar picks up a change
        // made elsewhere.
        Assert.Same(Icons.Get(Icon.SoundOff), Speaker());
    }

    [Fact]
    public void Every_fifth_restart_plays_another_song()
    {
        using var game = new GolfGame();
        var music = PlayMusic.Current!;
        // Entry 0 is the song before any restart, so songs[n] is the song after restart n and the
        // list ends with 11 entries.
        var songs = new List<string?> { music.music.Clip?.Name };
        for (var restart = 0; restart < 10; restart++)
        {
            game.Host.PressKey(Key.R);
            songs.Add(music.music.Clip?.Name);
        }
        Assert.NotNull(songs[0]);
        Assert.All(songs.Take(5), s => Assert.Equal(songs[0], s));
        // Entries 0 to 4 share one song, 5 to 9 the next, and restart 10 changes it again. Only
        // neighbouring songs are compared, so the third may be the first one again.
        Assert.NotEqual(songs[4], songs[5]);
        Assert.All(songs.Skip(5).Take(5), s => Assert.Equal(songs[5], s));
        Assert.NotEqual(songs[9], songs[10]);
        Assert.True(music.IsPlaying);
    }

    [Fact]
    public void The_lives_row_shows_one_heart_per_life_also_on_a_new_visit()
    {
        using var game = new GolfGame();
        // Counts active children only, so a lost heart may stay in the row as long as it is
        // switched off.
        int Hearts() => game.Host.Get("Canvas/TopBar/Lives").Transform.Children.Count(c => c.Object.ActiveSelf);
        Assert.Equal(GameController.StartLives, Hearts());
        game.Shoot(10);
        // Restarting with the ball in flight costs a life, the quickest way to lose exactly one.
        game.Host.Tap(game.Host.Get("Canvas/RestartButton"));
        Assert.Equal(GameController.StartLives - 1, GameController.lives);
        // The heart goes only after its pop animation, so the row is counted a little later than
        // PopSeconds.
        game.Host.StepSeconds(GymHub.Game.ZelGolf.LivesController.PopSeconds + 0.1f);
        Assert.Equal(GameController.StartLives - 1, Hearts());

        game.Host.Tap(game.Host.Get("Canvas/TopBar/Home"));
        game.Enter();
        // The row must be drawn from the lives left, not from StartLives, and right on entry with
        // no pop to wait for.
        Assert.Equal(GameController.StartLives - 1, Hearts());
    }

    [Fact]
    public void Escape_pauses_and_resumes_play_and_goes_back_from_the_card_to_the_courses_and_on_to_the_map()
    {
        using var game = new GolfGame();
        var pause = GolfPause.Current!;
        game.Host.PressKey(Key.Escape);
        Assert.True(pause.Paused);
        Assert.NotNull(game.Host.Find("PauseCanvas/Pause/Card/Resume"));
        Assert.Null(game.Host.Find("Canvas/TopBar/Home"));
        // Taken while paused; the same value two seconds later proves that the aiming indicator
        // stands still.
        var fill = game.Screens.indicator.FillAmount;
        game.Host.StepSeconds(2);
        Assert.Equal(fill, game.Screens.indicator.FillAmount);

        game.Host.PressKey(Key.Escape);
        Assert.False(pause.Paused);
        Assert.Equal(1, game.Host.Engine.Time.TimeScale);
        Assert.NotNull(game.Host.Find("Canvas/TopBar/Home"));
        game.Host.Tap(game.Host.Get("Canvas/PanelInGame/BtnClose"));
        // On the card Escape means back, not pause: the first press leads to the courses and the
        // next from there to the map.
        game.Host.PressKey(Key.Escape);
        Assert.True(game.Host.StepUntil(() => game.Host.Find("LevelSelect/LevelsContainer/Course1") != null, 1), "not back at the courses");
        game.Host.PressKey(Key.Escape);
        Assert.True(game.Host.StepUntil(() => game.Host.SceneName == SceneNames.Map, 1));
    }

    [Fact]
    public void Once_the_last_life_is_gone_escape_does_not_pause_and_the_card_comes()
    {
        using var game = new GolfGame();
        // Set directly instead of being played away, so the menu finds no lives left when its
        // countdown ends.
        GameController.lives = 0;
        // The margin of 0.2 seconds lands just inside the ShowText state, between the end of play
        // and the card, where Escape must do nothing.
        game.Host.StepSeconds(game.Root.menu.stateTimeShow.timeCountDown + 0.2f);
        Assert.Equal(MenuStates.ShowText, game.Menu.State);
        game.Host.PressKey(Key.Escape);
        Assert.False(GolfPause.Current!.Paused);
        // The card arriving on time shows that the ignored key did not hold up the sequence.
        game.Host.StepSeconds(game.Root.gameController.durTxtState + 0.2f);
        Assert.NotNull(game.Host.Find(GolfGame.GameOverCard));
    }

    [Fact]
    public void A_golfer_missing_from_the_scene_is_skipped()
    {
        // The golfer stays in the tree but is inactive, and the shot must still hand the ball over
        // to physics without logging an error.
        using var game = new GolfGame(alter: scene => scene.Roots.First(o => o.Name == "GamePlay").Find("Environment/GameEngine/" + Constants.Character)!.SetActive(false));
        game.Shoot(10);
        Assert.True(game.Ball.RigidBall.Simulated);
        Assert.Empty(game.Host.Errors);
    }

    [Fact]
    public void Twenty_seeded_shots_from_the_map_play_without_an_error()
    {
        using var host = HubHost.OnMap();
        host.TapPlace(8);
        Assert.True(host.StepUntil(() => host.SceneName == SceneNames.GolfMain, 5), "the map never opened golf");
        host.StepSeconds(0.5f);
        host.Tap(host.Get("LevelSelect/LevelsContainer/Course1"));
        host.Step(2);
        // A fixed seed gives varied shots that repeat on every run, so a failure can be reproduced
        // by its shot number.
        var random = new Random(8);
        var root = host.FindComponent<GolfCompositionRoot>()!;
        for (var shot = 0; shot < 20; shot++)
        {
            // These are the three situations the loop can act on; reaching none of them within 15
            // seconds counts as a stall.
            Assert.True(host.StepUntil(() => Aiming(root) || GameOver(host) || Missed(root), 15), $"shot {shot}: the game stalled");
            if (Missed(root))
            {
                host.Tap(host.Get("Canvas/RestartButton"));
                Assert.True(host.StepUntil(() => Aiming(root), 3));
            }
            if (GameOver(host))
            {
                // A message box may come with the card, so it is dismissed before the card's
                // button is tapped.
                if (host.Find("Message Canvas/Message Box/Window/OK") is { } ok) host.Tap(ok);
                // The card offers Restart or Next depending on how play ended. Find may give null,
                // so Get is left for the last choice, where a missing button is an error.
                host.Tap(host.Find("Canvas/PanelGameOver/Card/Restart") ?? host.Get("Canvas/PanelGameOver/Card/Next"));
                Assert.True(host.StepUntil(() => Aiming(root), 3));
            }
            // Waiting 0 to 1.5 seconds varies the cursor angle, and the press below lasts 10 to 59
            // frames, since Next(50) gives 0 to 49.
            host.StepSeconds(random.NextSingle() * 1.5f);
            host.PointerDown(new Vector2(640, 300));
            host.Step(10 + random.Next(50));
            host.PointerUp();
            // Lets the release take effect; otherwise the next round could still see the aiming
            // state and press again at once.
            host.Step();
        }
        Assert.Empty(host.Errors);
        Assert.Equal(SceneNames.GolfMain, host.SceneName);
    }

    [Fact]
    public void From_the_map_a_player_chooses_a_course_plays_holes_loses_buys_a_theme_shares_and_goes_home()
    {
        using var host = HubHost.OnMap();
        // Stored before golf opens, so the winter theme can be paid for at the end of the trip.
        Game.Hub.Medals.Set(host.Store, 200);
        host.TapPlace(8);
        Assert.True(host.StepUntil(() => host.SceneName == SceneNames.GolfMain, 5), "the map never opened golf");
        host.StepSeconds(0.5f);
        host.Tap(host.Get("LevelSelect/LevelsContainer/Course1"));
        host.Step(2);
        var root = host.FindComponent<GolfCompositionRoot>()!;
        host.Store.SetInt(PrefsCenter.IsTutorialPassedKey, 1);
        for (var hole = 0; hole < 2; hole++)
        {
            Assert.True(host.StepUntil(() => Aiming(root), 6), $"hole {hole}: never aiming");
            host.PointerDown(new Vector2(640, 300));
            host.Step(10);
            host.PointerUp();
            host.StepSeconds(0.5f);
            // Looked up in each round, because the current level changes once a hole is done.
            var cup = root.LevelsManager.CurrentLevel!.LevelTrans.Find(BallStatePunched.HoleName)!.Position;
            // The ball is put at rest 1.2 units above the cup and drops in by gravity, so the
            // result does not hang on aim.
            root.Ball.RigidBall.Position = new Vector2(cup.X, cup.Y + 1.2f);
            root.Ball.RigidBall.Velocity = Vector2.Zero;
            // The score reaches 2 after hole 0 and 3 after hole 1, so it counts from 1.
            Assert.True(host.StepUntil(() => root.Controller.LevelScore == hole + 2, 3));
        }
        Assert.True(host.StepUntil(() => Aiming(root), 6));
        GameController.lives = 0;
        // The lives are noticed only when the aiming countdown ends, so the limit is that
        // countdown plus three seconds.
        Assert.True(host.StepUntil(() => GameOver(host), root.menu.stateTimeShow.timeCountDown + 3), "no game over");

        host.Tap(host.Get("Canvas/PanelGameOver/Card/Themes"));
        host.Tap(host.Get("Canvas/PanelThemes/Card/Content/ThemeWinter/Buy"));
        Assert.Equal("winter", host.Store.GetString(PrefsCenter.CurrentThemeKey));
        host.Tap(host.Get("Canvas/PanelThemes/Card/Back"));
        host.Tap(host.Get("Canvas/PanelGameOver/Card/Share"));
        Assert.True(host.StepUntil(() => GymHub.Engine.Platform.ShareSheet.Of(host.Engine).Started.Count == 1, 2));
        // Sharing may cover the card for a moment; it has to be back before Courses can be tapped.
        Assert.True(host.StepUntil(() => GameOver(host), 1));
        host.Tap(host.Get("Canvas/PanelGameOver/Card/Courses"));
        Assert.True(host.StepUntil(() => host.Find("LevelSelect/LevelsContainer/Course1") != null, 2), "not back at the courses");
        host.Step(2);
        host.Tap(host.Get("LevelSelect/Home"));
        Assert.True(host.StepUntil(() => host.SceneName == SceneNames.Map, 2));
        Assert.Empty(host.Errors);
    }

    /// <summary>
    /// Both parts are needed: a press counts as a shot only while the cursor rotates and the ball
    /// waits at its start.
    /// </summary>
    private static bool Aiming(GolfCompositionRoot root) =>
        root.PunchCursor.CurrentState == PunchStates.Rotate && root.Ball.CurrentState == BallStates.Start;

    /// <summary>
    /// The text is compared too, since an active hint alone does not say that the shot missed.
    /// </summary>
    private static bool Missed(GolfCompositionRoot root) => root.menuScene.hint.ActiveSelf && root.menuScene.txtHint.Text == MissHint.MissedHint;

    /// <summary>
    /// Relies on Find giving null while the card is not showing.
    /// </summary>
    private static bool GameOver(HeadlessHost host) => host.Find("Canvas/PanelGameOver/Card") != null;
}
