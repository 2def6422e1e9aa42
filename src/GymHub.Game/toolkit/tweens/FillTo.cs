/*
 * Enabling looks up the image, shows From and starts a routine. The base class waits out the delay
 * there, then calls Write once per frame with the elapsed fraction of Duration.
 */
using System.Collections;
using GymHub.Engine.Animation;
using GymHub.Engine.UI;

namespace GymHub.Game.Toolkit;

/// <summary>Fills its image from one amount to another each time it is enabled.</summary>
public sealed class FillTo : TweenComponent
{
    public bool disableAfter = true;
    public Curve Curve = Curve.Linear();
    public float From;
    public float To = 1f;
    public float Delay;
    public UIImage? image;

    protected override bool HasTarget => image != null;

    protected override void OnEnable()
    {
        image = Get<UIImage>();
        Play();
    }

    public void Play()
    {
        ResetToBeginning();
        RecordClock();
        StartRoutine(Fill());
    }

    public void ResetToBeginning()
    {
        if (image != null) image.FillAmount = From;
    }

    public void RewindToBeginning() => StartRoutine(RewindFill());

    public IEnumerator Fill()
    {
        yield return Forward(Delay);
        // Once switched off, enabling the component again runs OnEnable and replays the fill.
        if (disableAfter) Enabled = false;
    }

    public IEnumerator RewindFill()
    {
        yield return Backward(Delay);
        if (disableAfter) Enabled = false;
    }

    /// <summary>
    /// The last step's fraction can pass 1, so the clamp keeps the amount between From and To: 0.2
    /// to 0.8 at curve value 0.5 gives 0.5.
    /// </summary>
    protected override void Write(float fraction) => image!.FillAmount = From + (To - From) * Clamp01(Curve.Evaluate(fraction));
}
