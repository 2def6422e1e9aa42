/*
 * Play puts the object at From and starts a routine in which the base class waits the delay and
 * calls Write each frame. Rewinding runs the same blend from To back to From, without a reset
 * first.
 */
using System.Collections;
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Animation;

namespace GymHub.Game.Toolkit;

/// <summary>Turns the object between two sets of Euler angles (degrees) by a normalised blend of the rotations.</summary>
public sealed class RotateTo : TweenComponent
{
    public bool playOnEnable = true;
    public bool disableAfter = true;
    public bool loop;
    public Curve Curve = Curve.Linear();
    public Vector3 From;
    public Vector3 To;
    public float Delay;
    public Transform? myTrans;

    protected override bool HasTarget => myTrans != null;

    protected override void OnEnable()
    {
        myTrans = Transform;
        if (playOnEnable) Play();
    }

    public void Play()
    {
        ResetToBeginning();
        RecordClock();
        StartRoutine(Rotate());
    }

    public void ResetToBeginning()
    {
        if (myTrans != null) myTrans.LocalRotation = Transform.FromEuler(From);
    }

    public void RewindToBeginning() => StartRoutine(RewindRotate());

    public IEnumerator Rotate()
    {
        yield return Forward(Delay);
        RunEnds(loop, disableAfter, Rotate);
    }

    public IEnumerator RewindRotate()
    {
        yield return Backward(Delay);
        // A looping rewind repeats backwards; it does not alternate with Rotate.
        RunEnds(loop, disableAfter, RewindRotate);
    }

    /// <summary>
    /// The blend takes the shorter way round, so angles past a half turn are not followed: 0 to 270
    /// about one axis turns 90 the other way, and 0 to 360 shows no turn.
    /// </summary>
    protected override void Write(float fraction) =>
        myTrans!.LocalRotation = Quaternion.Lerp(Transform.FromEuler(From), Transform.FromEuler(To), Clamp01(Curve.Evaluate(fraction)));
}
