using System.Collections;
using System.Numerics;

namespace GymHub.Game.Toolkit;

/// <summary>
/// Turns the object at a steady speed for a while. The run's length counts unscaled time but each step turns by
/// scaled time, so a paused spin waits in place. The start rotation is recorded, never restored by itself.
/// </summary>
public sealed class SpinFor : TweenComponent
{
    public bool disableAfter = true;
    public bool loop;
    public float Delay;

    /// <summary>Degrees per second about x, y and z.</summary>
    public Vector3 SpinSpeed;

    public Quaternion StartRot = Quaternion.Identity;

    // Accumulated here rather than read back, so turns about several axes stay exact.
    private Vector3 _euler;

    protected override bool UnscaledClock => true;

    protected override void OnEnable()
    {
        StartRot = Transform.LocalRotation;
        StartRoutine(Spin());
    }

    public void ResetToBeginning() => Transform.LocalRotation = StartRot;

    public IEnumerator Spin()
    {
        yield return Forward(Delay);
        RunEnds(loop, disableAfter, Spin);
    }

    protected override void RunBegins() => _euler = Transform.LocalEulerAngles;

    protected override void Write(float fraction)
    {
        _euler += SpinSpeed * Time.FrameDeltaTime;
        Transform.LocalEulerAngles = _euler;
    }
}
