using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Physics;

namespace GymHub.Game.Backflip;

/// <summary>
/// One platform of the backflip level: still, orbiting its placed position, or travelling between two end points
/// with a pause at each. Its body is kinematic, so it carries a riding gymnast without being pushed.
/// </summary>
public sealed class Platform : Component
{
    public const string FinishTag = "Finish";

    public MoveType moveType;

    /// <summary>Orbit radius.</summary>
    public float moveRadius = 1;

    /// <summary>End points as offsets from the placed position; their x are also the extents the spacing reads.</summary>
    public Vector2 pointA;
    public Vector2 pointB;

    /// <summary>Pause at each end point, seconds.</summary>
    public float stopTime;

    /// <summary>Signed speed: tenths of a unit per second on a path, tens of degrees per second on an orbit.</summary>
    public float moveSpeed = 15;

    /// <summary>The coin riding on this platform, if any.</summary>
    public Transform? Coin;

    public Vector2 pivot;
    public Vector2[] Points = new Vector2[2];
    public int curPoint;

    /// <summary>When the platform last arrived at an end point, and the pause in force.</summary>
    public float delay;
    public float time;

    public float RandomAngle;
    public Vector2 RandomCirclePosition;

    private RigidBody2D? _body;

    public BoxCollider2D? Collider => Get<BoxCollider2D>();

    private RigidBody2D Body => _body ??= Object.GetOrAdd<RigidBody2D>();

    private float Now => Time.StepTime;

    protected override void OnEnable()
    {
        Object.Tag = FinishTag;
        Body.BodyType = RigidBodyType.Kinematic;
        RecordPlacement();
    }

    /// <summary>Makes the platform start afresh from where it now stands.</summary>
    public void ResetPlatform()
    {
        curPoint = 0;
        delay = 0;
        if (Collider is { } c) c.Enabled = true;
        RecordPlacement();
        if (Coin != null) Coin.Object.SetActive(true);
    }

    private void RecordPlacement()
    {
        var p = Position2(Transform.Position);
        pivot = p;
        Points[0] = p + pointA;
        Points[1] = p + pointB;
        if (moveType != MoveType.AroundPivot) return;
        RandomAngle = Random.Range(0f, 360f);
        var rad = RandomAngle * MathF.PI / 180f;
        RandomCirclePosition = pivot + new Vector2(MathF.Cos(rad), MathF.Sin(rad)) * moveRadius;
        Body.Position = RandomCirclePosition;
    }

    /// <summary>Takes a new speed and pause, keeping the direction of travel.</summary>
    public void OverrideSpeed(float speed, float waitTime)
    {
        stopTime = waitTime;
        moveSpeed = moveSpeed > 0 ? speed : -speed;
    }

    public void InverseSpeed() => moveSpeed = -moveSpeed;

    /// <summary>Heads for the other end point first.</summary>
    public void InverseStartPoint() => curPoint = (curPoint + 1) % Points.Length;

    protected override void OnStep()
    {
        var dt = Time.DeltaTime;
        switch (moveType)
        {
            case MoveType.PointsBased:
                var target = Points[curPoint];
                var at = Body.Position;
                if (Vector2.Distance(at, target) < 0.01f)
                {
                    time = stopTime;
                    InverseStartPoint();
                    delay = Now;
                    return;
                }
                if (Now > delay + time) Body.MovePosition(Utilities.MoveTowards(at, target, moveSpeed / 10f * dt));
                break;
            case MoveType.AroundPivot:
                var turn = Matrix3x2.CreateRotation(moveSpeed * 10f * dt * MathF.PI / 180f, pivot);
                Body.MovePosition(Vector2.Transform(Body.Position, turn));
                break;
        }
    }

    protected override void OnLateFrame()
    {
        for (var i = 0; i < Transform.ChildCount; i++)
            if (Transform.GetChild(i).Object.Get<Platform>() is { } child) child.Enabled = true;
    }

    /// <summary>What the layout reads of this platform.</summary>
    public MatShape Shape => new(moveType, moveRadius, pointA.X, pointB.X);

    private static Vector2 Position2(Vector3 v) => new(v.X, v.Y);
}
