using GymHub.Engine;
using GymHub.Engine.Physics;

namespace GymHub.Game.Backflip;

/// <summary>Picks up the coins the gymnast flies through; each sends the coin icon flying to the counter.</summary>
public sealed class CoinCollector : Component
{
    private BackflipGameManager? _manager;

    protected override void OnStart() =>
        _manager = Engine.FindWithTag(BackflipGameManager.GameControllerTag)?.Get<BackflipGameManager>();

    protected override void OnTriggerEnter(Collider2D other)
    {
        _manager?.DrawCoinAtPosition(other.Transform.Position);
        // The coin comes back when its platform is reset.
        other.Object.SetActive(false);
    }
}
