using System.Collections;
using GymHub.Engine.Animation;
using GymHub.Engine.UI;

namespace GymHub.Game.Toolkit;

/// <summary>
/// Fades the group alpha of its element. Going back with <see cref="disableAfter"/> set repeats until the object is
/// deactivated; a loop starts over without a reset, so each new run waits its delay at the last alpha.
/// </summary>
public sealed class AlphaTo : TweenComponent
{
    public bool playOnEnable = true;
    public bool disableAfter = true;
    public bool loop;
    public bool playing;
    public Curve Curve = Curve.Linear();
    public float From;
    public float To = 1f;
    public float Delay;
    public GroupAlpha? cGroup;

    protected override bool HasTarget => cGroup != null;

    protected override void OnEnable()
    {
        cGroup = Get<GroupAlpha>();
        if (playOnEnable) Play();
    }

    public void Play()
    {
        ResetToBeginning();
        RecordClock();
        StartRoutine(Fade());
    }

    public void ResetToBeginning()
    {
        if (cGroup != null) cGroup.Alpha = From;
    }

    public void RewindToBeginning() => StartRoutine(RewindFade());

    public IEnumerator Fade()
    {
        playing = true;
        yield return Forward(Delay);
        playing = false;
        if (loop) StartRoutine(Fade());
        else if (disableAfter) Enabled = false;
    }

    public IEnumerator RewindFade()
    {
        playing = true;
        yield return Backward(Delay);
        playing = false;
        if (disableAfter) StartRoutine(RewindFade());
    }

    protected override void Write(float fraction) => cGroup!.Alpha = From + (To - From) * Clamp01(Curve.Evaluate(fraction));
}
