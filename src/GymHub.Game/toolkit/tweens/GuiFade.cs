using System.Collections;
using GymHub.Engine;
using GymHub.Engine.Animation;
using GymHub.Engine.UI;

namespace GymHub.Game.Toolkit;

/// <summary>
/// Writes its curve straight into its image's alpha, unclamped (the picture shows anything above 1 as opaque),
/// keeping the red, green and blue the image had when the run began. Enabling it also switches the image on.
/// </summary>
public sealed class GuiFade : TweenComponent
{
    public bool disableAfter = true;
    public bool hideImageAfter;
    public bool loop;
    public float Delay;
    public Curve Curve = Curve.Linear();
    public UIImage? img;

    private Color _tint = Color.White;

    protected override bool HasTarget => img != null;

    protected override void OnEnable()
    {
        img = Get<UIImage>();
        if (img != null) img.Enabled = true;
        Play();
    }

    public void Play()
    {
        ResetToBeginning();
        RecordClock();
        StartRoutine(Fade());
    }

    public void ResetToBeginning()
    {
        if (img != null) img.Color = img.Color with { A = Curve.Evaluate(0) };
    }

    public void RewindToBeginning() => StartRoutine(RewindFade());

    public IEnumerator Fade()
    {
        yield return Forward(Delay);
        End(Fade);
    }

    public IEnumerator RewindFade()
    {
        yield return Backward(Delay);
        End(RewindFade);
    }

    private void End(Func<IEnumerator> again)
    {
        if (hideImageAfter && img != null) img.Enabled = false;
        RunEnds(loop, disableAfter, again);
    }

    protected override void RunBegins()
    {
        if (img != null) _tint = img.Color;
    }

    protected override void Write(float fraction) => img!.Color = _tint with { A = Curve.Evaluate(fraction) };
}
