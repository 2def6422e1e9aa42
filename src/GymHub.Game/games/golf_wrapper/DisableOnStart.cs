using GymHub.Engine;

namespace GymHub.Game.ZelGolf;

/// <summary>Hides its object before its first frame: content laid out visible that a screen shows later.</summary>
public sealed class DisableOnStart : Component
{
    protected override void OnStart() => Object.SetActive(false);
}
