using GymHub.Engine;

namespace GymHub.Game.Toolkit;

/// <summary>The back key (Escape on the desktop) runs the scene's own answer to it: pause, resume, or go back.</summary>
public sealed class BackKey : Component
{
    public Action? onBack;

    protected override void OnFrame()
    {
        if (Input.GetKeyDown(Key.Escape)) onBack?.Invoke();
    }
}
