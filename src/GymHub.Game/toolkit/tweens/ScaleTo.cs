using System.Collections;
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Animation;

namespace GymHub.Game.Toolkit;

/// <summary>
/// Scales the object from <see cref="StartScale"/> to <see cref="EndScale"/> each time it is enabled, on unscaled
/// time so that pause panels pop in. Switching it off stops the run and, with <see cref="autoReset"/>, puts the
/// start scale back: with the defaults a finished run ends at the start scale.
/// </summary>
public sealed class ScaleTo : TweenComponent
{
    public bool disableAfter = true;
    public bool autoReset = true;
    public bool loop;
    public Curve Curve = Curve.Linear();
    public float Delay;
    public Vector3 StartScale = Vector3.One;
    public Vector3 EndScale = Vector3.One;
    public SceneObject? disableObject;
    public SceneObject? enableObject;
    public AudioClip? audioClip;

    protected override bool UnscaledClock => true;

    protected override void OnEnable() => Play();

    protected override void OnDisable()
    {
        ResetToBeginning();
        StopAllRoutines();
    }

    public void Play()
    {
        ResetToBeginning();
        RecordClock();
        StartRoutine(Scale());
    }

    public void ResetToBeginning()
    {
        if (autoReset) Transform.LocalScale = StartScale;
    }

    public void RewindToBeginning() => StartRoutine(RewindScale());

    public IEnumerator Scale()
    {
        yield return Forward(Delay);
        RunEnds(loop, disableAfter, Scale);
        if (disableObject is { IsDestroyed: false } off) off.SetActive(false);
        if (enableObject is { IsDestroyed: false } on) on.SetActive(true);
    }

    public IEnumerator RewindScale()
    {
        yield return Backward(Delay);
        RunEnds(loop, disableAfter, RewindScale);
    }

    protected override void RunBegins()
    {
        if (audioClip != null) Get<AudioSource>()?.PlayOneShot(audioClip);
        RecordClock();
    }

    protected override void Write(float fraction) =>
        Transform.LocalScale = StartScale + (EndScale - StartScale) * Clamp01(Curve.Evaluate(fraction));
}
