/*
 * Resets the ball for a new shot: motion stopped, trail cleared, placed on the current checkpoint.
 * Each Tick then keeps the golfer at the ball in the standing pose.
 */
using System.Numerics;
using GymHub.Engine;

namespace GymHub.Game.Golf;

/// <summary>The ball sits on the current tee with the golfer beside it, waiting for the shot.</summary>
public sealed class BallStateStart(Ball ball, LevelsManager levels) : BallState(ball)
{
    public readonly LevelsManager levels = levels;
    private SceneObject? character;

    public override void Enter()
    {
        var body = ball.RigidBall;
        // Physics stays off until the punched state's strike turns it on.
        body.Simulated = false;
        body.Velocity = Vector2.Zero;
        body.AngularVelocity = 0;
        ball.Trails.emit = false;
        ball.ClearTrail();
        ball.SetActive(true);
        var tee = levels.CurrentCheckPoint;
        // Radius holds the ball's x scale: at 0.4, a tee at y 1 puts the ball at 1.2.
        ball.Position = new Vector3(tee.X, tee.Y + ball.Radius * 0.5f, ball.Position.Z);
        ball.Rotation = 0;
        ball.AuSource.Volume = 1;
        character = GolferPose.Find(ball.Engine);
    }

    public override void Tick()
    {
        if (character is { IsDestroyed: false })
        {
            character.Transform.Position = ball.Position with { Z = character.Transform.Position.Z };
            GolferPose.Stand(character);
        }
        ZelGolf.GameController.ShowRestart(false);
    }
}
