/*
 * Begin reads the start value for the chosen Kind and settles the end value, and Render writes a
 * blend of the two back to the same property. The kinds share one Vector3 calculation, with single
 * axes and angles carried in X, even for the Y kinds.
 */
using System.Numerics;

namespace GymHub.Engine.Tweens;

/// <summary>Moves, turns or scales a transform from where it is when the tween begins.</summary>
internal sealed class TransformTween : Tween
{
    /// <summary>
    /// Scale is the default branch of both switches, so a new kind missing from them would act on
    /// the local scale.
    /// </summary>
    internal enum Kind { Position, LocalPosition, PositionX, PositionY, LocalPositionX, LocalPositionY, Angle, LocalAngle, Scale }

    private readonly Transform _transform;
    private readonly Kind _kind;
    private readonly Vector3 _goal;
    private Vector3 _from;
    private Vector3 _to;

    /// <param name="goal">The end value; single values (one axis, an angle) go in x.</param>
    public TransformTween(Transform transform, Kind kind, Vector3 goal, float duration)
        : base(transform.Object.Engine.Tweens, transform.Object)
    {
        _transform = transform;
        _kind = kind;
        _goal = goal;
        Duration = MathF.Max(0, duration);
    }

    public override float Duration { get; }

    private protected override void Begin()
    {
        var t = _transform;
        _from = _kind switch
        {
            Kind.Position => t.Position,
            Kind.LocalPosition => t.LocalPosition,
            Kind.PositionX => new Vector3(t.Position.X, 0, 0),
            Kind.PositionY => new Vector3(t.Position.Y, 0, 0),
            Kind.LocalPositionX => new Vector3(t.LocalPosition.X, 0, 0),
            Kind.LocalPositionY => new Vector3(t.LocalPosition.Y, 0, 0),
            Kind.Angle => new Vector3(t.Angle, 0, 0),
            Kind.LocalAngle => new Vector3(t.LocalAngle, 0, 0),
            _ => t.LocalScale,
        };
        _to = _goal;
        // Turn the short way round: from 336° to 24° is +48°, not −312°.
        if (_kind is Kind.Angle or Kind.LocalAngle) _to = new Vector3(_from.X + DeltaAngle(_from.X, _goal.X), 0, 0);
    }

    private protected override void Render(float weight)
    {
        // The weight is not clamped: 1.1 on the way from 0 to 10 gives 11, which lets overshooting
        // eases pass the goal.
        var v = _from + (_to - _from) * weight;
        var t = _transform;
        switch (_kind)
        {
            case Kind.Position: t.Position = v; break;
            case Kind.LocalPosition: t.LocalPosition = v; break;
            // The position is read afresh on each call, so Y and Z keep whatever was written since
            // the last one.
            case Kind.PositionX: t.Position = t.Position with { X = v.X }; break;
            case Kind.PositionY: t.Position = t.Position with { Y = v.X }; break;
            case Kind.LocalPositionX: t.LocalPosition = t.LocalPosition with { X = v.X }; break;
            case Kind.LocalPositionY: t.LocalPosition = t.LocalPosition with { Y = v.X }; break;
            case Kind.Angle: t.Angle = v.X; break;
            case Kind.LocalAngle: t.LocalAngle = v.X; break;
            default: t.LocalScale = v; break;
        }
    }

    private static float DeltaAngle(float from, float to)
    {
        // The remainder keeps the sign of its dividend, so d lies between -360 and 360 and one
        // correction brings it above -180 and up to 180: from 10 to 350, 340 becomes -20.
        var d = (to - from) % 360f;
        if (d > 180f) d -= 360f;
        else if (d <= -180f) d += 360f;
        return d;
    }
}
