using GymHub.Engine;
using GymHub.Engine.UI;

namespace GymHub.Game.Cooking;

/// <summary>
/// The cooking timer: start fills the bar from 15 %, a full bar takes ten seconds from empty, the stop button wakes
/// once the bar is past 70 %, and a full bar is a time-out. The bar's height is the timer, every frame.
/// </summary>
public sealed class Timer : Component
{
    public static readonly Color Asleep = new(0.5f, 0.5f, 0.5f, 1);

    public Button? on;
    public Button? off;
    public UIRect? timer;
    public SceneObject? handOn;
    public SceneObject? handOff;
    public float height;
    public float current;
    public bool active;

    public Listeners onStop = new();
    public Listeners onTimeOut = new();
    public Listeners<float> onUpdate = new();

    protected override void OnCreate()
    {
        height = timer?.SizeDelta.Y ?? 0;
        Reset();
    }

    public void Reset()
    {
        current = 0;
        active = false;
        WakeStop(false);
        handOn?.SetActive(true);
        handOff?.SetActive(false);
    }

    public void Activate()
    {
        active = true;
        current = 0.15f * height;
        WakeStop(false);
        handOn?.SetActive(false);
    }

    public void Stop()
    {
        active = false;
        handOff?.SetActive(false);
        onStop.Invoke(Log);
    }

    protected override void OnFrame()
    {
        if (active && height > 0)
        {
            current += height * 0.1f * Time.DeltaTime;
            if (current >= height)
            {
                current = height;
                active = false;
                handOff?.SetActive(false);
                onTimeOut.Invoke(Log);
            }
            var f = current / height;
            if (f > 0.7f)
            {
                WakeStop(true);
                handOff?.SetActive(true);
            }
            onUpdate.Invoke(f, Log);
        }
        if (timer != null) timer.SizeDelta = timer.SizeDelta with { Y = current };
    }

    private void WakeStop(bool awake)
    {
        if (off == null) return;
        off.Interactable = awake;
        if (off.TargetGraphic is { } face) face.Color = awake ? Color.White : Asleep;
    }
}
