using System.Collections;
using GymHub.Engine;
using GymHub.Engine.Animation;
using GymHub.Engine.UI;

namespace GymHub.Game.Toolkit;

/// <summary>Blends the colour of its image between two colours; the photo flash is one.</summary>
public sealed class FadeTo : TweenComponent
{
    public bool playOnEnable = true;
    public bool disableAfter = true;
    public bool loop;
    public Curve Curve = Curve.Linear();
    public Color From = Color.White;
    public Color To = Color.White;
    public float Delay;
    public UIImage? image;

    protected override bool HasTarget => image != null;

    protected override void OnEnable()
    {
        image = Get<UIImage>();
        if (playOnEnable) Restart();
    }

    /// <summary>Switches on and shows the object, then plays from the start. With <see cref="playOnEnable"/> the
    /// switching on starts a run of its own in the same frame; both write the same colours.</summary>
    public void Play()
    {
        Enabled = true;
        Object.SetActive(true);
        ResetToBeginning();
        RecordClock();
        Object.SetActive(true);
        StartRoutine(Fade());
    }

    private void Restart()
    {
        ResetToBeginning();
        RecordClock();
        StartRoutine(Fade());
    }

    /// <summary>Shows the end colour at once and stops every run.</summary>
    public void Kill()
    {
        if (image != null) image.Color = To;
        StopAllRoutines();
    }

    public void ResetToBeginning()
    {
        if (image != null) image.Color = From;
    }

    public void RewindToBeginning() => StartRoutine(RewindFade());

    public IEnumerator Fade()
    {
        yield return Forward(Delay);
        RunEnds(loop, disableAfter, Fade);
    }

    public IEnumerator RewindFade()
    {
        yield return Backward(Delay);
        if (disableAfter) Again(RewindFade);
    }

    protected override void Write(float fraction) => image!.Color = Color.LerpUnclamped(From, To, Clamp01(Curve.Evaluate(fraction)));
}
