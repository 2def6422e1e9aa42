using System.Collections;
using System.Numerics;
using GymHub.Engine.Animation;

namespace GymHub.Game.Toolkit;

/// <summary>
/// Moves an interface element's anchored position (or a scene object's local position) between two points each
/// time it is enabled, on unscaled time so that pause panels slide in. Going back starts at once, with no delay.
/// An element's anchored position is its local position, so one write serves both; the depth is kept as given.
/// </summary>
public sealed class MoveTo : TweenComponent
{
    public bool disableAfter = true;
    public bool loop;
    public Curve Curve = Curve.Linear();
    public Vector3 From;
    public Vector3 To;
    public float Delay;

    protected override bool UnscaledClock => true;

    protected override void OnEnable() => Play();

    public void Play()
    {
        ResetToBeginning();
        RecordClock();
        StartRoutine(Move());
    }

    public void ResetToBeginning() => Place(From);

    public void RewindToBeginning() => StartRoutine(RewindMove());

    public IEnumerator Move()
    {
        yield return Forward(Delay);
        RunEnds(loop, disableAfter, Move);
    }

    public IEnumerator RewindMove()
    {
        yield return Backward(Delay, waitDelay: false);
        RunEnds(loop, disableAfter, RewindMove);
    }

    protected override void Write(float fraction) => Place(From + (To - From) * Clamp01(Curve.Evaluate(fraction)));

    private void Place(Vector3 p) => Transform.LocalPosition = p;
}
