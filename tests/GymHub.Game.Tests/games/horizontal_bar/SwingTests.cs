/*
 * Plays whole swings in the running scene: aiming, launching, catching bars, collecting medals and
 * dying. Most tests wait for the start pause to end, since she can't be aimed before that, then
 * move the pointer or place objects on her and step the host so that input and physics take
 * effect. Results are read from the player, the static medal count, the store and the list of
 * played sounds.
 */
using System.Numerics;
using GymHub.Engine.Physics;
using GymHub.Game.HorizontalBar;
using GymHub.Game.Hub;

namespace GymHub.Game.Tests.HorizontalBar;

public class SwingTests
{
    /// <summary>
    /// Strengths of 1 let the launch velocity be worked out from the drag alone.
    /// </summary>
    private static HorizontalGame UnitStrengths()
    {
        var game = new HorizontalGame();
        game.Player.jumpStrength = 1;
        game.Player.sideStrength = 1;
        game.WaitForStart();
        // Far enough left that four units to her right is still on the play area.
        game.Player.Transform.Position = new Vector3(-1.5f, 0, 0);
        game.Host.Step();
        return game;
    }

    [Fact]
    public void A_drag_four_units_right_flings_her_at_eight_and_slightly_down()
    {
        using var game = UnitStrengths();
        var x = game.Player.Transform.Position.X;
        var at = game.ScreenOf(new Vector3(x + 4, -1, 0));
        game.Host.PointerMove(at);
        // The pointer must hover before the press, because a press counts only if it was already
        // over the touch area.
        game.Host.Step(2);
        game.Host.PointerDown(at);
        game.Host.Step();
        Assert.True(game.Player.showTrajectory!.lineShowing);
        // This extra held frame is what separates an aimed fling from the bare tap in the next
        // test.
        game.Host.Step();
        game.Host.PointerUp();
        game.Host.Step();
        Assert.True(game.Player.falling);
        Assert.Equal(RigidBodyType.Dynamic, game.Body.BodyType);
        // A drag of 4 gives 2 * 4 = 8 sideways and 1 - 4 / 2 = -1 upwards. Two decimals leave room
        // for the trip through window pixels.
        Assert.Equal(8, game.Player.launchVelocity.X, 2);
        Assert.Equal(-1, game.Player.launchVelocity.Y, 2);
        Assert.False(game.Player.showTrajectory.lineShowing);
    }

    [Fact]
    public void A_tap_without_a_held_frame_in_a_fresh_scene_just_drops_her()
    {
        using var game = UnitStrengths();
        var at = game.ScreenOf(game.Player.Transform.Position + new Vector3(3, 0, 0));
        game.Host.PointerMove(at);
        game.Host.Step(2);
        game.Host.PointerDown(at);
        game.Host.Step();
        game.Host.PointerUp();
        game.Host.Step();
        Assert.True(game.Player.falling);
        // Let go right after the frame of the press, the three-unit offset never reaches the
        // launch velocity, so she only falls.
        Assert.Equal(Vector3.Zero, game.Player.launchVelocity);
        Assert.True(game.Host.StepUntil(() => game.Player.dead, 5));
        Assert.Contains(game.Host.Log.Entries, e => e.Message == "Out of bounds!");
    }

    [Fact]
    public void A_straight_fling_catches_the_bar_above()
    {
        using var game = new HorizontalGame();
        game.WaitForStart();
        var bars = game.Host.Get("GameMode0/Bars").Transform;
        var above = bars.GetChild(1).Object.Get<BarControl>()!;
        // Aim from under her towards the bar's column.
        game.Fling(above.Transform.Position.X - game.Player.Transform.Position.X);
        // Waiting for either a catch or a death ends the wait early on a miss, and the next line
        // then tells which it was.
        Assert.True(game.Host.StepUntil(() => !game.Player.falling || game.Player.dead, 3));
        Assert.False(game.Player.dead);
        Assert.Same(above, game.Player.currentBar);
        Assert.Equal(1, game.Player.score);
        // Hanging makes her a child of the bar, so she moves along with it.
        Assert.Equal(above.Transform, game.Player.Transform.Parent);
    }

    [Fact]
    public void Catches_count_levels_and_the_record_applause_plays_once_a_run()
    {
        using var game = new HorizontalGame(s => s.SetInt(GameUIControl.RecordKey, 2));
        var bar = game.Host.Get("GameMode0/Bars/Bar 2").Get<BarControl>()!;
        // Calling hitBar directly skips the flight, and repeated hits on one bar still count. The
        // opening catch left score 0 and level 1, so ten more give score 10 and level 2.
        for (var i = 0; i < 10; i++) game.Player.hitBar(bar);
        Assert.Equal(10, game.Player.score);
        Assert.Equal(2, game.Player.level);
        Assert.Equal(10, game.Store.GetInt(GameUIControl.RecordKey));
        var applause = game.Player.newRecordSFX.Select(c => c.Name).ToHashSet();
        // The old record of 2 is beaten at the third hit and raised with each later one, yet only
        // one clip from the applause set may play.
        Assert.Equal(1, game.Host.Sounds.Count(s => applause.Contains(s.Clip)));
        Assert.Equal("Level 2", game.Host.Get("Canvas/Portrait/Header/LevelBar/Level").Get<Engine.UI.UIText>()!.Text);
    }

    [Fact]
    public void A_soft_bar_fades_for_two_real_seconds_then_drops_her_and_goes_up()
    {
        using var game = new HorizontalGame();
        var bar = game.Player.currentBar!;
        Assert.Same(bar.Transform, game.Player.Transform.Parent);
        // Setting the flag while she hangs starts the fade from here.
        bar.softPlatform = true;
        var y = bar.Transform.Position.Y;
        var renderer = bar.Get<Engine.Rendering.SpriteRenderer>()!;
        // Sixty frames are one real second, half of the fade, even though the game runs at time
        // scale 2. The next 61 frames go just past the two seconds.
        game.Host.Step(60);
        Assert.Equal(0.5f, renderer.Color.A, 1);
        Assert.False(game.Player.falling);
        game.Host.Step(61);
        Assert.True(game.Player.falling);
        Assert.Equal(RigidBodyType.Dynamic, game.Body.BodyType);
        // The spent bar is reused: it moves up 15 units and gets its full opacity back.
        Assert.Equal(y + 15, bar.Transform.Position.Y, 3);
        Assert.Equal(1, renderer.Color.A);
    }

    [Fact]
    public void A_bar_that_leaves_the_screen_under_her_ends_the_run_and_keeps_the_medals()
    {
        using var game = new HorizontalGame(s => Medals.Set(s, 10));
        var pickup = game.Host.Get("GameMode0/Coins/Pickup 3");
        // The trigger is tagged before the pickup is moved onto her, so the touch counts as a
        // medal and takes 10 to 11.
        pickup.Get<CoinControl>()!.trigger!.Tag = HorizontalPlayerControl.CoinTag;
        pickup.Transform.Position = game.Player.Transform.Position;
        game.Host.Step(2);
        Assert.Equal(11, GameUIControl.coins);
        Assert.True(game.Host.StepUntil(() => game.Player.dead, 12));
        // She never let go, so this death comes from the bar carrying her out of view and not from
        // a fall.
        Assert.False(game.Player.falling);
        Assert.True(EndMenuControl.Current!.rendering);
        Assert.Equal(11, Medals.Get(game.Store));
        Assert.Equal(1, game.Host.Engine.Time.TimeScale);
    }

    [Fact]
    public void After_a_hammer_in_mid_flight_nothing_else_counts()
    {
        using var game = new HorizontalGame(s => Medals.Set(s, 4));
        game.WaitForStart();
        // A fling with no sideways offset keeps her in the air near the bar column while the
        // hammer is brought to her.
        game.Fling(0);
        var hammer = game.Host.Find("Obstacles/Obstacle 0")!.Transform.GetChild(0).Object;
        // The hammer is switched on by hand so that it can hit her.
        hammer.SetActive(true);
        hammer.Transform.Position = game.Player.Transform.Position;
        game.Host.Step(2);
        Assert.True(game.Player.dead);
        var score = game.Player.score;
        // Counted after the death, so that a second game-over sound from the later contacts would
        // show.
        var overs = game.Host.Sounds.Count(s => s.Clip == game.Player.gameOverSFX!.Name);

        // A medal, a bar and the hammer are all brought to her after death; score, medals and
        // sound count must stay as they were.
        var pickup = game.Host.Get("GameMode0/Coins/Pickup 2");
        pickup.Transform.Position = game.Player.Transform.Position;
        var bar = game.Host.Get("GameMode0/Bars/Bar 3");
        bar.Transform.Position = game.Player.Transform.Position;
        hammer.Transform.Position = game.Player.Transform.Position + new Vector3(0.01f, 0, 0);
        game.Host.Step(3);
        Assert.Equal(score, game.Player.score);
        Assert.Equal(4, GameUIControl.coins);
        Assert.Equal(4, Medals.Get(game.Store));
        Assert.Equal(overs, game.Host.Sounds.Count(s => s.Clip == game.Player.gameOverSFX!.Name));
    }
}
