using GymHub.Engine;
using GymHub.Engine.UI;

namespace GymHub.Game.HorizontalBar;

/// <summary>
/// The 31-second clock of time-trial play. It counts half the scaled frame time, which is real seconds at the
/// game's time scale of 2; clock pickups raise the limit.
/// </summary>
[ExecutionOrder(-10)]
public sealed class TimerControl : Component
{
    public const float Limit = 31;
    public const string Format = "#00:00";

    public static TimerControl? timerControl;
    public static float deltaSeconds = 1;
    public static float totalTime = Limit;

    public float time;
    public bool paused;
    public UIText? timerText;

    /// <summary>The seconds used, summed in double so that 31 seconds of frames come to 31 exactly.</summary>
    private double _elapsed;

    public static TimerControl? Current => timerControl is { IsDestroyed: false } t ? t : null;

    protected override void OnCreate() => timerControl = this;

    protected override void OnStart() => timerText ??= Get<UIText>();

    protected override void OnFrame()
    {
        if (!paused)
        {
            _elapsed += Time.DeltaTime * 0.5;
            time = (float)_elapsed;
            deltaSeconds = totalTime - time;
        }
        if (deltaSeconds < 0) deltaSeconds = 0;
        if (timerText != null) timerText.Text = NumberTexts.ClockText(deltaSeconds);
    }

    public void reset()
    {
        time = 0;
        _elapsed = 0;
        paused = false;
        deltaSeconds = Limit;
        totalTime = Limit;
        if (timerText != null) timerText.Text = NumberTexts.ClockText(deltaSeconds);
    }

    public void pause() => paused = true;

    public void resume() => paused = false;

    public static string FloatToTime(float seconds, string format) => ClockFormat.FloatToTime(seconds, format);
}
