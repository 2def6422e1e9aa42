/*
 * Exercises the gymnast's aiming, jumping and landing through simulated presses and placed drops.
 * Press, MoveTo and Release take screen fractions with y growing upwards, and Aim does a whole
 * drag in one call. Each test settles her first, because an aim starts from standing and the start
 * mat's point is part of every score checked here.
 */
using System.Numerics;
using GymHub.Engine.Headless;
using GymHub.Engine.UI;
using GymHub.Game.Backflip;
using GymHub.Game.Hub;

namespace GymHub.Game.Tests.Backflip;

public sealed class PlayerTests
{
    private const string JumpSound = BackflipSounds.Folder + BackflipSounds.Jump;

    /// <summary>
    /// A press without any drag still jumps, because an upward bias is added to the drag.
    /// </summary>
    [Fact]
    public void A_press_held_still_and_released_jumps_straight_up_with_the_jump_sound()
    {
        using var game = new BackflipGame();
        game.Settle();
        game.Press(0.5f, 0.5f);
        game.MoveTo(0.5f, 0.5f);
        game.MoveTo(0.5f, 0.5f);
        game.Release();

        Assert.Equal(new Vector2(0, 6.125f), game.Body.Velocity);
        Assert.False(game.Player.grounded);
        Assert.Equal(1, game.Played(JumpSound));
        game.Host.StepSeconds(0.3f);
        Assert.True(game.Body.Position.Y > BackflipSceneBuilder.StartMatY + 1.5f, "she left the mat");
        Assert.False(game.Player.grounded, "leaving the mat is no landing");
        // While she stands she is a child of the mat and moves with it, so a jump has to clear the
        // parent.
        Assert.Null(game.Player.Transform.Parent);
    }

    [Fact]
    public void A_drag_down_past_the_bias_pushes_down_and_leaves_her_standing_silently()
    {
        using var game = new BackflipGame();
        game.Settle();
        // A drag of 0.4 downwards outweighs the bias and leaves a slightly negative upward force.
        // The jump is then refused without a sound and she stays grounded.
        game.Aim(0.5f, 0.5f, 0.5f, 0.1f);

        Assert.Equal(-0.125f, game.Player.finalForceDir.Y, 4);
        Assert.True(game.Player.grounded);
        Assert.Equal(0, game.Played(JumpSound));
        // She may aim again at once.
        game.Aim(0.5f, 0.5f, 0.5f, 0.5f);
        Assert.Equal(1, game.Played(JumpSound));
    }

    /// <summary>
    /// The paused row presses at mid-height, where an aim would otherwise start, so only the pause
    /// can be what stops it.
    /// </summary>
    [Theory]
    [InlineData(0.95f, false)]
    [InlineData(0.05f, false)]
    [InlineData(0.5f, true)]
    public void Presses_in_the_top_and_bottom_tenth_or_while_paused_start_no_aim(float y, bool paused)
    {
        using var game = new BackflipGame();
        game.Settle();
        if (paused) game.Host.Tap(game.Host.Get("Canvas/GameScreen/Pause"));
        Assert.Equal(paused, game.Host.FindComponent<GymHub.Game.Kit.PauseControl>()!.rendering);

        game.Press(0.5f, y);
        game.MoveTo(0.5f, y + 0.02f);
        Assert.False(game.Player.prepare);
        Assert.Equal(0, game.Player.holder!.Get<GroupAlpha>()!.Alpha);
        game.Release();
        Assert.Equal(0, game.Played(JumpSound));
    }

    [Fact]
    public void Aiming_lays_a_dot_for_each_step_of_the_scene_s_arc_shrinking_along_it()
    {
        using var game = new BackflipGame();
        game.Settle();
        game.Press(0.5f, 0.5f);
        game.MoveTo(0.6f, 0.55f);

        // 1.95 s in steps of 0.15 s: 13 points, 12 dots.
        Assert.Equal(12, game.Player.AllPoints.Length);
        Assert.Equal(0.8f, game.Player.holder!.Get<GroupAlpha>()!.Alpha);
        var size = game.Player.defaultSize;
        // The first dot is 22 units larger than the twelfth, which over eleven steps is two units
        // less per dot on average.
        Assert.Equal(size.X + 22.667f, game.Player.AllPoints[0].SizeDelta.X, 2);
        Assert.Equal(size.X + 0.667f, game.Player.AllPoints[11].SizeDelta.X, 2);
        Assert.True(game.Player.getReady!.Object.ActiveSelf);
        Assert.True(game.Player.AllPoints[4].ScreenCenter.X > game.Player.AllPoints[0].ScreenCenter.X, "the arc heads right");
    }

    [Fact]
    public void Landings_score_once_per_platform_and_every_fifth_raises_the_level()
    {
        using var game = new BackflipGame();
        game.Settle();
        var bar = game.Host.FindComponent<SimpleProgressBar>()!;
        var platforms = game.Platforms();

        game.DropOnto(platforms[0]);
        game.Host.StepSeconds(1);
        Assert.Equal(2, game.Manager.score);
        // A second landing on the same platform must leave the score at 2.
        game.DropOnto(platforms[0]);
        Assert.Equal(2, game.Manager.score);

        game.DropOnto(platforms[1]);
        game.DropOnto(platforms[2]);
        Assert.Equal(4, game.Manager.score);
        // Four points out of the five a level needs fill the bar to 4 / 5 = 0.8. The fifth empties
        // it and raises the level.
        Assert.Equal(0.8f, bar.barSlider!.Value, 4);
        Assert.Equal("Level 1", bar.levelText!.Text);

        game.DropOnto(platforms[3]);
        Assert.Equal(5, game.Manager.score);
        Assert.Equal(0, bar.barSlider.Value);
        Assert.Equal("Level 2", bar.levelText.Text);
    }

    [Fact]
    public void A_side_hit_neither_grounds_nor_scores()
    {
        using var game = new BackflipGame();
        game.Settle();
        var still = game.Platforms().First(p => p.moveType == MoveType.None);
        var mat = still.Collider!.Bounds;
        // Takes her off the start mat and makes her dynamic, so that the sideways velocity moves
        // her. She starts 0.6 left of the mat's edge and 0.2 below its top, which makes her meet
        // its side.
        game.Player.Transform.SetParent(null);
        game.Body.BodyType = Engine.Physics.RigidBodyType.Dynamic;
        game.Body.Position = new Vector2(mat.Min.X - 0.6f, mat.Max.Y - 0.2f);
        game.Body.Velocity = new Vector2(6, 0);
        game.Player.grounded = false;

        var touched = false;
        for (var i = 0; i < 30; i++)
        {
            game.Host.Step();
            // Collected over all frames, because without proof of contact the test would also pass
            // if she flew past the mat.
            touched |= game.Player.curPlatform == still.Object;
            Assert.False(game.Player.grounded);
        }
        Assert.True(touched, "she hit the mat's side");
        Assert.Equal(1, game.Manager.score);
    }
}
