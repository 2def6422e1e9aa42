using System.Collections;
using GymHub.Engine.Animation;

namespace GymHub.Game.Toolkit;

/// <summary>
/// A fade of one float from <see cref="From"/> to <see cref="To"/>. Going back with <see cref="disableAfter"/> set
/// repeats until the object is deactivated; a loop starts over without a reset, so each new run waits its delay at
/// the last value.
/// </summary>
public abstract class FloatFade : TweenComponent
{
    public bool playOnEnable = true;
    public bool disableAfter = true;
    public bool loop;
    public bool playing;
    public Curve Curve = Curve.Linear();
    public float From;
    public float To = 1f;
    public float Delay;

    /// <summary>Writes the faded value to the member's target.</summary>
    protected abstract void Apply(float value);

    public void Play()
    {
        ResetToBeginning();
        RecordClock();
        StartRoutine(Fade());
    }

    public void ResetToBeginning()
    {
        if (HasTarget) Apply(From);
    }

    public void RewindToBeginning() => StartRoutine(RewindFade());

    public IEnumerator Fade()
    {
        playing = true;
        yield return Forward(Delay);
        playing = false;
        RunEnds(loop, disableAfter, Fade);
    }

    public IEnumerator RewindFade()
    {
        playing = true;
        yield return Backward(Delay);
        playing = false;
        if (disableAfter) Again(RewindFade);
    }

    protected override void Write(float fraction) => Apply(From + (To - From) * Clamp01(Curve.Evaluate(fraction)));
}
