using GymHub.Engine;
using GymHub.Game.Toolkit;

namespace GymHub.Game.HorizontalBar;

/// <summary>How to play; "Got it" starts aim play against the clock with the rising camera.</summary>
public sealed class HorizontalTutorialControl : GenericWindow
{
    /// <summary>Set once "Got it" was tapped: later visits open straight into play.</summary>
    public const string SeenKey = "HorizontalTutorialSeen";

    public static HorizontalTutorialControl? tutorialControl;

    public static HorizontalTutorialControl? Current => tutorialControl is { IsDestroyed: false } t ? t : null;

    protected override void OnCreate() => tutorialControl = this;

    private bool holdingOpeningRun;

    /// <summary>The very first visit: the opening run waits, frozen, behind "How to play".</summary>
    public void holdOpeningRun()
    {
        holdingOpeningRun = true;
        Time.TimeScale = 0;
        render(true);
    }

    public void gotIt()
    {
        if (holdingOpeningRun)
        {
            holdingOpeningRun = false;
            Store.SetInt(SeenKey, 1);
            Time.TimeScale = GameControl.PlayTimeScale;
            render(false);
            return;
        }
        CameraControl.slowMove = true;
        GameUIControl.timeTrials = true;
        var control = GameControl.Current;
        control?.resumeGame();
        control?.restartGame();
        if (TimerControl.Current is { } timer) timer.Enabled = true;
        render(false);
    }
}
