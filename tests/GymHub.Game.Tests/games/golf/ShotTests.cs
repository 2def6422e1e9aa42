/*
 * Follows a shot from press to impulse by running frames of a fixed length, so that power steps
 * and launch ticks can be counted one by one. The cursor holds the aim and power, and the ball's
 * body stays out of the simulation until the hit.
 */
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Headless;
using GymHub.Game.Golf;

namespace GymHub.Game.Tests.Golf;

public class ShotTests
{
    [Fact]
    public void Holding_lights_the_dots_one_per_step_then_puts_them_out_again_and_the_power_follows()
    {
        using var game = new GolfGame();
        var n = game.Cursor.CursorDots.Count;
        Assert.Equal(GolfSceneBuilder.DotCount, n);
        // With frames longer than the step interval, one power step runs per frame.
        Assert.True(0.125f > game.Root.punchStatePower.interval);
        game.Host.PointerDown(GolfGame.Course);
        var powers = new List<int>();
        var lit = new List<int>();
        // The pattern takes n frames up, one hold, n down and three more, so 2n + 4. With n = 3
        // the powers are 1 2 3 3 3 2 1 1 1 2 and the lit dots 1 2 3 3 2 1 0 0 1 2.
        for (var frame = 0; frame < 2 * n + 4; frame++)
        {
            game.Host.Engine.RunFrame(0.125f);
            powers.Add(game.Cursor.PowerCoeff);
            lit.Add(game.Cursor.CursorDots.Count(d => d.Color.A == 1));
        }

        // Up 1..n, hold, down n..1 (one more than the lit count), hold, and up again.
        int[] up = [.. Enumerable.Range(1, n)];
        int[] down = [.. Enumerable.Range(1, n).Reverse()];
        Assert.Equal([.. up, n, .. down, 1, 1, 2], powers);
        Assert.Equal([.. up, n, .. Enumerable.Range(0, n).Reverse(), 0, 1, 2], lit);
        Assert.Equal(PunchStates.Power, game.Cursor.CurrentState);
    }

    [Fact]
    public void The_ball_stays_put_for_six_ticks_after_the_release_and_takes_the_impulse_along_the_aim_on_the_seventh()
    {
        using var game = new GolfGame();
        game.Press();
        // Holding this long lifts the power above 1, so the velocity check below would notice a
        // missing power factor.
        game.Host.Step(30);
        game.Host.PointerUp();
        var body = game.Ball.RigidBall;
        var start = game.Ball.GetPos;
        for (var tick = 1; tick <= 6; tick++)
        {
            game.Host.Engine.RunFrame(0.0625f);
            Assert.Equal(BallStates.Punched, game.Ball.CurrentState);
            Assert.False(body.Simulated);
            Assert.Equal(Vector2.Zero, body.Velocity);
            Assert.Equal(start, game.Ball.GetPos);
        }
        Assert.DoesNotContain(game.Host.Log.Entries, e => e.Message == "Ball Hit!");

        // The aim runs from the ball to the last dot and is read before the seventh frame, while
        // the ball is still at its start.
        var aim = game.Cursor.LastCursotDot.Position - start;
        var direction = Vector2.Normalize(new Vector2(aim.X, aim.Y));
        game.Host.Engine.RunFrame(0.0625f);
        Assert.True(body.Simulated);
        // The body starts at rest, so its velocity after the hit is the impulse divided by its
        // mass.
        var expected = direction * game.Root.statePunched.punchForce * game.Cursor.PowerCoeff / body.Mass;
        Assert.Equal(expected.X, body.Velocity.X, 3);
        Assert.Equal(expected.Y, body.Velocity.Y, 3);
        Assert.Single(game.Host.Log.Entries, e => e.Message == "Ball Hit!");
        Assert.True(game.Cursor.PowerCoeff > 1);
    }

    [Fact]
    public void A_press_on_a_button_never_starts_a_shot()
    {
        using var game = new GolfGame();
        // The state has to stay Rotate, since a press that starts a shot moves it to Power.
        game.Host.PointerDown(game.Host.ScreenPointOf(game.Host.Get("Canvas/TopBar/Home")));
        game.Host.Step();
        Assert.Equal(PunchStates.Rotate, game.Cursor.CurrentState);
    }
}
