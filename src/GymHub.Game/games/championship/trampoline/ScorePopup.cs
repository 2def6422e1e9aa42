using GymHub.Engine;

namespace GymHub.Game.Championship.Trampoline;

/// <summary>The mark over a completed flip; it lasts a second.</summary>
public sealed class ScorePopup : Component
{
    public const float Lifetime = 1f;

    protected override void OnStart() => Destroy(Object, Lifetime);
}
