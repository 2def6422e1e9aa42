using System.Collections;
using GymHub.Engine.Animation;
using GymHub.Engine.Rendering;

namespace GymHub.Game.Toolkit;

/// <summary>Animates a named float of a renderer's material, such as its opacity.</summary>
public sealed class MatAlphaTo : TweenComponent
{
    public Renderer? renderer;
    public string varName = Material.Opacity;
    public bool playOnEnable = true;
    public bool disableAfter = true;
    public bool loop;
    public bool playing;
    public Curve Curve = Curve.Linear();
    public float From;
    public float To = 1f;
    public float Delay;

    protected override bool HasTarget => renderer is { IsDestroyed: false };

    protected override void OnEnable()
    {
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
        if (HasTarget) renderer!.Material.SetFloat(varName, From);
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

    protected override void Write(float fraction) =>
        renderer!.Material.SetFloat(varName, From + (To - From) * Clamp01(Curve.Evaluate(fraction)));
}
