using GymHub.Engine;
using GymHub.Game.Hub;

namespace GymHub.Game.Toolkit;

/// <summary>
/// The back key (Escape on the desktop) runs the scene's own answer to it: pause, resume, or go back. While an
/// advertisement covers the screen the key is the advertisement's.
/// </summary>
public sealed class BackKey : Component
{
    public Action? onBack;

    protected override void OnFrame()
    {
        if (Input.GetKeyDown(Key.Escape) && AdPanel.Current is not { IsOpen: true }) onBack?.Invoke();
    }
}
