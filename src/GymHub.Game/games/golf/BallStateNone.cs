namespace GymHub.Game.Golf;

/// <summary>The ball waits, doing nothing: after a hole and after the dead state.</summary>
public sealed class BallStateNone(Ball ball) : BallState(ball)
{
    public override void Tick() { }
}
