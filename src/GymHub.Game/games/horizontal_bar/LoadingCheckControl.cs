using GymHub.Engine;
using GymHub.Game.Toolkit;

namespace GymHub.Game.HorizontalBar;

/// <summary>The loading panel over the first frame of the scene, closed once the first run has begun.</summary>
public sealed class LoadingCheckControl : Component
{
    public static LoadingCheckControl? instance;

    public static LoadingCheckControl? Current => instance is { IsDestroyed: false } l ? l : null;

    protected override void OnCreate() => instance = this;

    public void closeLoading() => Get<GenericWindow>()?.render(false);
}
