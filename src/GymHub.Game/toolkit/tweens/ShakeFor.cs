using System.Collections;
using System.Numerics;

namespace GymHub.Game.Toolkit;

/// <summary>Shakes the object about the position recorded by the last <see cref="Play"/>; it is not put back.</summary>
public sealed class ShakeFor : TweenComponent
{
    public bool disableAfter = true;
    public bool loop;
    public float Amplitude = 1f;
    public Vector3 StartPos;

    protected override void OnEnable() => Play();

    public void Play()
    {
        StartPos = Transform.LocalPosition;
        ResetToBeginning();
        RecordClock();
        StartRoutine(Shake());
    }

    public void ResetToBeginning() => Transform.LocalPosition = StartPos;

    public IEnumerator Shake()
    {
        yield return Backward(0, waitDelay: false);
        RunEnds(loop, disableAfter, Shake);
    }

    protected override void Write(float fraction) =>
        Transform.LocalPosition = StartPos + Random.InsideUnitSphere() * Amplitude;
}
