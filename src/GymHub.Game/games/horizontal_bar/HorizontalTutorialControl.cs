using GymHub.Engine;
using GymHub.Game.Toolkit;

namespace GymHub.Game.HorizontalBar;

/// <summary>How to play; "Got it" starts aim play against the clock with the rising camera.</summary>
public sealed class HorizontalTutorialControl : GenericWindow
{
    public static HorizontalTutorialControl? tutorialControl;

    public static HorizontalTutorialControl? Current => tutorialControl is { IsDestroyed: false } t ? t : null;

    protected override void OnCreate() => tutorialControl = this;

    public void gotIt()
    {
        CameraControl.slowMove = true;
        GameUIControl.timeTrials = true;
        var control = GameControl.Current;
        control?.resumeGame();
        control?.restartGame();
        if (TimerControl.Current is { } timer) timer.Enabled = true;
        render(false);
    }
}
