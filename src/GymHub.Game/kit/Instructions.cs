using GymHub.Engine;

namespace GymHub.Game.Kit;

/// <summary>A hint that hides itself after a few seconds.</summary>
public sealed class Instructions : Component
{
    public float delay = 3;

    protected override void OnStart() => Invoke(() => Object.SetActive(false), delay);
}
