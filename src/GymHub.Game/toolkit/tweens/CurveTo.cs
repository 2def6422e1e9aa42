using System.Collections;
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Animation;

namespace GymHub.Game.Toolkit;

/// <summary>
/// Carries the object from one marker's local position to another's along a bent path: <see cref="CurveZ"/> is the
/// progress, <see cref="CurveX"/> and <see cref="CurveY"/> bend it by offsets added to the end point.
/// Runs on the game clock each time it is enabled, then switches itself off.
/// </summary>
public sealed class CurveTo : TweenComponent
{
    public SceneObject? StartTrans;
    public SceneObject? EndTrans;
    public Curve CurveX = Curve.Constant(0);
    public Curve CurveY = Curve.Constant(0);
    public Curve CurveZ = Curve.Linear();
    public Vector3 StartPos;
    public Vector3 EndPos;

    protected override void OnEnable()
    {
        if (StartTrans is not { IsDestroyed: false } start || EndTrans is not { IsDestroyed: false } end)
        {
            Log.Warn($"CurveTo on '{Object.Path}' needs both a start and an end marker");
            Enabled = false;
            return;
        }
        StartPos = start.Transform.LocalPosition;
        Transform.LocalPosition = StartPos;
        EndPos = end.Transform.LocalPosition;
        RecordClock();
        StartRoutine(Move());
    }

    public void ResetToBeginning() => Transform.LocalPosition = StartPos;

    private IEnumerator Move()
    {
        // A zero duration would divide by zero; the object stays at the start.
        var f = 0f;
        while (Duration > 0 && f < 1)
        {
            f = (Time.Time - _lerpStartTime) / Duration;
            Write(f);
            yield return null;
        }
        Enabled = false;
    }

    protected override void Write(float fraction)
    {
        var w = Clamp01(CurveZ.Evaluate(fraction));
        Transform.LocalPosition = new Vector3(
            StartPos.X + (EndPos.X + CurveX.Evaluate(fraction) - StartPos.X) * w,
            StartPos.Y + (EndPos.Y + CurveY.Evaluate(fraction) - StartPos.Y) * w,
            StartPos.Z + (EndPos.Z - StartPos.Z) * w);
    }
}
