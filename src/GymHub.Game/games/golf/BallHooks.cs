using GymHub.Engine;
using GymHub.Engine.Physics;

namespace GymHub.Game.Golf;

/// <summary>Relays the ball's contacts to class-wide events, which the scene's <see cref="Ball"/> listens to.</summary>
public sealed class BallHooks : Component
{
    public static event Action<Collider2D> TriggerEnter2D = delegate { };
    public static event Action<Collision2D> CollisionEnter2D = delegate { };
    public static event Action<Collision2D> CollisionExit2D = delegate { };

    protected override void OnTriggerEnter(Collider2D other) => TriggerEnter2D(other);
    protected override void OnCollisionEnter(Collision2D collision) => CollisionEnter2D(collision);
    protected override void OnCollisionExit(Collision2D collision) => CollisionExit2D(collision);
}
