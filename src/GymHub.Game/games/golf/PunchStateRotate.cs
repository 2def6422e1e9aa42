using System.Numerics;
using GymHub.Engine;

namespace GymHub.Game.Golf;

/// <summary>Aiming: the arrow stands at the ball and swings between two angles, starting from the steeper one.</summary>
public sealed class PunchStateRotate(PunchCursor punchCursor, PunchStateRotate.Settings settings, Ball ball) : PunchState(punchCursor)
{
    public sealed class Settings
    {
        public float angleStart = 10;
        public float angleEnd = 75;

        /// <summary>Radians per second of the swing's phase.</summary>
        public float rotateSpeed = 1.5f;
    }

    public readonly Settings settings = settings;
    public readonly Ball ball = ball;
    public Quaternion qStart;
    public Quaternion qEnd;
    public bool canRotate;
    public float startTime;

    private Transform PunchDirHolder => punchCursor.PunchDirHolder;

    public override void Enter()
    {
        var e = PunchDirHolder.EulerAngles;
        qStart = Transform.FromEuler(new Vector3(e.X, e.Y, settings.angleStart));
        qEnd = Transform.FromEuler(new Vector3(e.X, e.Y, settings.angleEnd));
        var at = ball.GetPos;
        PunchDirHolder.Position = new Vector3(at.X, at.Y, PunchDirHolder.Position.Z);
        PunchDirHolder.SetAngleZ(settings.angleEnd);
        PunchDirHolder.Object.SetActive(true);
        foreach (var dot in punchCursor.CursorDots) dot.SetColorAlpha(punchCursor.DotOpacity);
        canRotate = true;
    }

    public override void Tick()
    {
        if (!canRotate) return;
        startTime += ball.Engine.Time.DeltaTime;
        PunchDirHolder.Rotation = Quaternion.Lerp(qStart, qEnd, Weight(startTime, settings.rotateSpeed));
    }

    public override void Stop()
    {
        canRotate = false;
        startTime = 0;
    }

    /// <summary>The blend toward the end angle: 1 at the start, 0 half a swing later.</summary>
    public static float Weight(float time, float speed) => (MathF.Sin(time * speed + MathF.PI / 2) + 1) * 0.5f;
}
