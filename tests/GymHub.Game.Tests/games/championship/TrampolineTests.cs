/*
 * Plays whole games on the trampoline, from the title card through flips and bounces to the crash,
 * the end panel and the way home. TrampolinePlayer does the pressing and waits for each bounce,
 * and the tests then read PlayerControl, the store, the sound log and the scene name. Flips are
 * banked into the score on an upright landing, and the crash ends the game and pays the score out
 * as medals. Start must come before Flip or Crash, since it leaves the title card and waits for
 * the first bounce.
 */
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Headless;
using GymHub.Engine.Physics;
using GymHub.Engine.Rendering;
using GymHub.Engine.UI;
using GymHub.Game.Championship;
using GymHub.Game.Championship.Trampoline;
using GymHub.Game.Hub;

namespace GymHub.Game.Tests.Championship;

/// <summary>
/// Holding the left side makes back flips and holding the right side front flips.
/// </summary>
public class TrampolineTests
{
    private static readonly Vector2 LeftSide = TrampolinePlayer.LeftSide;
    private static readonly Vector2 RightSide = TrampolinePlayer.RightSide;

    /// <summary>
    /// Opens only the trampoline scene with a known purse. A record of 0 writes no key at all, so
    /// the game starts as it would for someone who has never played.
    /// </summary>
    private static HeadlessHost Host(int medals = 10, int record = 0) =>
        GameHost.Start(SceneNames.Trampoline, TrampolineSceneBuilder.Build, e =>
        {
            Medals.Set(e.Store, medals);
            if (record > 0) e.Store.SetInt(PlayerControl.RecordKey, record);
        });

    private static string TextOf(UIText? t) => t!.Text;

    [Fact]
    public void Upright_landings_after_one_and_two_flips_bank_three_and_the_crash_pays_them()
    {
        using var host = Host(medals: 10);
        var player = new TrampolinePlayer(host);
        player.Start();

        player.Flip(1, LeftSide);
        // The score is read after the landing, because Flip returns only once she has bounced
        // again or the game has ended.
        Assert.Equal(1, player.Control.totalScore);
        player.Flip(2, RightSide);
        var control = player.Control;
        Assert.True(player.Playing);
        Assert.Equal(3, control.totalScore);
        Assert.Equal(("1", "2"), (TextOf(control.txtBackFlips), TextOf(control.txtFrontFlips)));
        // One sound for each flip, not for each landing: 1 + 2 gives 3.
        Assert.Equal(3, host.Sounds.Count(s => s.Clip == ChampionshipSounds.Folder + ChampionshipSounds.Score));

        player.Crash();
        Assert.Equal(TrampolineGameState.End, control.TrampolineGameState);
        Assert.True(control.endUI!.ActiveSelf);
        Assert.False(control.gameUI!.ActiveSelf);
        // The purse of 10 plus the banked 3. The crash itself adds nothing and takes nothing away.
        Assert.Equal(13, Medals.Get(host.Store));
        Assert.Equal(("3", "3", "13"), (TextOf(control.endScoreText), TextOf(control.highScoreText), TextOf(control.starText)));
        // Reads the file on disk, since a correct value in memory would not show that the store
        // had been saved.
        Assert.Contains("\"m_TOTAL_MEDALSS\"", File.ReadAllText(host.Engine.Paths.StoreFile));
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void Holding_until_the_plus_one_and_letting_go_lands_her_upright_in_most_tries()
    {
        var upright = 0;
        var reactions = new List<string>();
        for (var seed = 1; seed <= 8; seed++)
        {
            using var host = Host();
            var player = new TrampolinePlayer(host);
            player.Start();
            // A player's hand lets go a little after the +1 shows: a tenth to a third of a second.
            var random = new Random(seed);
            // Gives a delay from 0.1 up to 0.33 seconds. The seeds are fixed, so the same eight
            // delays and sides come up on each run.
            var reaction = 0.1f + 0.23f * random.NextSingle();
            var side = random.Next(2) == 0 ? LeftSide : RightSide;
            host.PointerDown(side);
            Assert.True(host.StepUntil(() => player.Flips >= 1 || !player.Playing, 5));
            host.StepSeconds(reaction);
            host.PointerUp();
            player.NextBounce();
            // A try counts only if she is still playing and exactly one flip was banked. A second
            // flip made during the delay puts the try among the misses, and its delay goes into
            // the failure message.
            if (player.Playing && player.Control.totalScore == 1) upright++;
            else reactions.Add(reaction.ToString("F2"));
        }
        Assert.True(upright >= 6, $"{upright} of 8 upright; crashed letting go after {string.Join(", ", reactions)} s");
    }

    [Theory]
    [InlineData(640, 480)]
    [InlineData(800, 600)]
    [InlineData(1280, 720)]
    public void The_how_to_cards_leave_the_trampoline_clear_in_any_window(int width, int height)
    {
        using var host = GameHost.Start(SceneNames.Trampoline, TrampolineSceneBuilder.Build, width: width, height: height);
        host.Step(2);
        var camera = host.Engine.Rendering.MainCamera!;
        // The trampoline's bounds are in world units, so both corners go through the camera to be
        // compared with the cards' screen rectangles.
        var frame = host.Get("Arena/Trampoline").Get<SpriteRenderer>()!.WorldBounds;
        var min = camera.WorldToScreen(new Vector3(frame.Min, 0));
        var max = camera.WorldToScreen(new Vector3(frame.Max, 0));
        foreach (var card in new[] { "Canvas/HowToPlay/Left", "Canvas/HowToPlay/Right" })
        {
            var r = host.Get(card).Get<UIRect>()!.ScreenRect;
            // Two rectangles are apart if one lies wholly to the left, right, above or below the
            // other. The comparisons are strict, so cards that merely touch the trampoline fail.
            var apart = r.XMax < min.X || r.X > max.X || r.YMax < min.Y || r.Y > max.Y;
            Assert.True(apart, $"{card} at {r} covers the trampoline at {min}..{max}");
        }
    }

    [Fact]
    public void A_crash_on_two_colliders_at_once_pays_the_medals_once()
    {
        using var host = Host(medals: 10);
        // A second bed under the first: every landing touches both in the same step.
        var bed = host.Get("Arena/Bed");
        // The collider is 0.2 high and sits 0.1 down, so its top is level with the object's own
        // position: -0.1 + 0.1 = 0.
        host.Scene!.Create("SecondBed", bed.Transform.Position).Add<BoxCollider2D>(c =>
        {
            c.Size = new Vector2(3.8f, 0.2f);
            c.Offset = new Vector2(0, -0.1f);
        });
        var player = new TrampolinePlayer(host);
        player.Start();
        player.Flip(1, LeftSide);
        Assert.Equal(1, player.Control.totalScore);

        player.Crash();
        // A few more steps give a late second contact the chance to pay again before the purse is
        // read: 10 + 1 must stay 11.
        host.Step(5);
        Assert.Equal(11, Medals.Get(host.Store));
        Assert.Equal(1, host.Sounds.Count(s => s.Clip == ChampionshipSounds.Folder + ChampionshipSounds.Crash));
    }

    /// <summary>
    /// One flip scores 1, which beats an empty record but leaves a stored 5 alone.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(5, 5)]
    public void The_record_keeps_the_best_and_a_tap_plays_again(int stored, int expected)
    {
        using var host = Host(record: stored);
        var player = new TrampolinePlayer(host);
        player.Start();
        player.Flip(1, LeftSide);
        player.Crash();
        Assert.Equal(expected, host.Store.GetInt(PlayerControl.RecordKey));
        Assert.Equal(expected.ToString(), TextOf(player.Control.highScoreText));

        // A press on the open floor, not on the panel's buttons, is a new game.
        host.Tap(new Vector2(640, 700));
        // This tap goes straight into play with the counters at zero, without a stop at the title
        // card.
        Assert.True(player.Playing);
        Assert.False(player.Control.endUI!.ActiveSelf);
        Assert.Equal(("0", "0"), (TextOf(player.Control.txtBackFlips), TextOf(player.Control.txtFrontFlips)));
    }

    [Theory]
    [InlineData(null, SceneNames.ChampionshipMenu)]
    [InlineData(SceneNames.ChampionshipMenu, SceneNames.ChampionshipMenu)]
    [InlineData(SceneNames.TrainingMenu, SceneNames.TrainingMenu)]
    public void Home_in_the_pause_menu_goes_back_along_the_return_path(string? launched, string expected)
    {
        using var host = Host();
        // The return path is carried by a SuperScene component in the scene. With null in it, Home
        // falls back to the championship menu.
        host.Scene!.Create("Return").Add<SuperScene>(s => s.superScene = launched);
        var player = new TrampolinePlayer(host);
        player.Start();

        host.Tap(host.Get("Canvas/Game/Pause"));
        Assert.Equal(0, host.Engine.Time.TimeScale);
        // Escape, the desktop's back key, resumes and pauses again.
        host.PressKey(Key.Escape);
        Assert.Equal(1, host.Engine.Time.TimeScale);
        host.PressKey(Key.Escape);
        Assert.Equal(0, host.Engine.Time.TimeScale);
        host.Tap(host.Get("Canvas/PauseMenu/Card/Home"));
        Assert.Equal(expected, host.SceneName);
        // Home was pressed while the time scale was 0, so it must be set back to 1 or the next
        // scene would stand still.
        Assert.Equal(1, host.Engine.Time.TimeScale);
    }

    /// <summary>
    /// Escape leaves the event when no game is running, while during play it pauses instead.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Escape_on_the_title_card_or_the_end_panel_goes_back_to_the_championship(bool crashFirst)
    {
        using var host = Host();
        var player = new TrampolinePlayer(host);
        host.Step(2);
        if (crashFirst)
        {
            player.Start();
            player.Crash();
            Assert.True(player.Control.endUI!.ActiveSelf);
        }
        host.PressKey(Key.Escape);
        Assert.Equal(SceneNames.ChampionshipMenu, host.SceneName);
    }

    [Fact]
    public void The_end_panel_restarts_the_event_or_quits_to_the_championship()
    {
        using var host = Host();
        var player = new TrampolinePlayer(host);
        player.Start();
        player.Crash();
        // Kept to show that Restart loads the scene afresh: the new PlayerControl is another
        // object and waits in the Menu state.
        var first = player.Control;
        host.Tap(host.Get("Canvas/End/Card/Restart"));
        Assert.Equal(SceneNames.Trampoline, host.SceneName);
        Assert.NotSame(first, player.Control);
        Assert.Equal(TrampolineGameState.Menu, player.Control.TrampolineGameState);

        // The reload closed the end panel, so another whole game is needed before Quit can be
        // tapped.
        player.Start();
        player.Crash();
        host.Tap(host.Get("Canvas/End/Card/Quit"));
        Assert.Equal(SceneNames.ChampionshipMenu, host.SceneName);
    }

    [Fact]
    public void Presses_that_start_the_game_or_work_the_pause_menu_do_not_spin_her()
    {
        using var host = Host();
        var player = new TrampolinePlayer(host);
        var body = player.Control.Get<RigidBody2D>()!;
        host.Step(2);
        // A real click lasts several frames: the press that jumps in must not turn her.
        host.Tap(RightSide, holdFrames: 8);
        Assert.True(player.Playing);
        host.Tap(host.Get("Canvas/Game/Pause"), holdFrames: 8);
        host.Tap(host.Get("Canvas/PauseMenu/Card/Resume"), holdFrames: 8);
        Assert.Equal(1, host.Engine.Time.TimeScale);
        player.NextBounce();

        Assert.True(player.Playing);
        // Nearly no rotation after the bounce shows that none of the three long presses was taken
        // as a hold on a side.
        Assert.InRange(body.Rotation, -1, 1);
        Assert.True(player.Control.standSprite!.ActiveSelf);
    }

    [Fact]
    public void After_a_crash_she_lies_flat_on_the_bed_without_a_gap()
    {
        using var host = Host();
        var player = new TrampolinePlayer(host);
        player.Start();
        player.Crash();
        // Thirty frames let her come to rest before her pose is measured.
        host.Step(30);

        var body = player.Control.Get<RigidBody2D>()!;
        // She may fall to either side, so the sign is dropped and only the quarter turn is
        // checked.
        Assert.Equal(90, MathF.Abs(body.Rotation), 0.01f);
        // Takes the lowest edge of all her sprites, so a part that sinks into the bed fails just
        // as a gap above it does.
        var lowest = player.Control.Object.GetAllInChildren<SpriteRenderer>().Min(r => r.WorldBounds.Min.Y);
        Assert.Equal(TrampolineSceneBuilder.BedTop, lowest, 0.01f);
        Assert.True(player.Control.standSprite!.ActiveSelf);
    }
}
