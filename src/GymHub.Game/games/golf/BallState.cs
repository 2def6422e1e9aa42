using GymHub.Engine.Physics;

namespace GymHub.Game.Golf;

/// <summary>One state of the ball; a fresh object on every change.</summary>
public abstract class BallState(Ball ball)
{
    public readonly Ball ball = ball;

    public abstract void Tick();
    public virtual void Enter() { }
    public virtual void Stop() { }
    public virtual void OnTriggerEnter(Collider2D other) { }
    public virtual void OnCollisionEnter(Collision2D collision) { }
    public virtual void OnCollisionExit(Collision2D collision) { }
}
