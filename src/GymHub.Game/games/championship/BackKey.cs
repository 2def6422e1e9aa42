using GymHub.Engine;

namespace GymHub.Game.Championship;

/// <summary>The back key (Escape on the desktop) runs the event's own answer to it: pause, or resume.</summary>
public sealed class BackKey : Component
{
    public Action? onBack;

    protected override void OnFrame()
    {
        if (Input.GetKeyDown(Key.Escape)) onBack?.Invoke();
    }
}
