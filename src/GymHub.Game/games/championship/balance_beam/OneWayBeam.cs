using GymHub.Engine;
using GymHub.Engine.Physics;

namespace GymHub.Game.Championship.BalanceBeam;

/// <summary>
/// The beam holds her only from above: a jump that starts early passes its end on the way up and still lands on
/// top, instead of stopping dead against the beam's end.
/// </summary>
public sealed class OneWayBeam : Component
{
    /// <summary>How far below the top her feet may be and still stand on it.</summary>
    public const float Tolerance = 0.1f;

    public Collider2D? feet;
    public float top;

    private Collider2D? _beam;

    protected override void OnStart() => _beam = Get<Collider2D>();

    protected override void OnStep()
    {
        if (_beam == null || feet == null || feet.IsDestroyed) return;
        var above = feet.Bounds.Min.Y >= top - Tolerance;
        if (_beam.Enabled != above) _beam.Enabled = above;
    }
}
