using GymHub.Game.Toolkit;

namespace GymHub.Game.ZelTennisGolf;

/// <summary>
/// The window around the whole play, shown once a stage is chosen, with its two parts: the environment (the course
/// and everything on it) and the game's interface, each a window of its own.
/// </summary>
public sealed class WindowControl : GenericWindow
{
    public static WindowControl? instance;

    /// <summary>True from the start; the window then shows its start state before its first frame.</summary>
    public static bool gameEnd = true;

    public GenericWindow? environment;
    public GenericWindow? gameUI;

    public static WindowControl? Current => instance is { IsDestroyed: false } w ? w : null;

    protected override void OnStart()
    {
        instance = this;
        if (gameEnd) base.OnStart();
    }
}
