using System.Numerics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace GymHub.Engine.Physics;

/// <summary>Conversions at the boundary with Aether: its own vector type, and radians where we use degrees.</summary>
internal static class AetherMath
{
    public const float DegToRad = MathF.PI / 180f;
    public const float RadToDeg = 180f / MathF.PI;

    public static AVector2 ToAether(this Vector2 v) => new(v.X, v.Y);

    public static Vector2 ToNumerics(this AVector2 v) => new(v.X, v.Y);

    /// <summary>The 2D part of a world matrix (row vectors: x axis, y axis, translation).</summary>
    public static Matrix3x2 To2D(in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    /// <summary>World position (x, y) and z angle in radians of a transform, the pose an Aether body takes.</summary>
    public static (AVector2 Position, float Angle) PoseOf(Transform t)
    {
        var p = t.Position;
        return (new AVector2(p.X, p.Y), t.Angle * DegToRad);
    }

    /// <summary>Angle difference wrapped into [−π, π], so a turn takes the short way round.</summary>
    public static float WrapRadians(float a)
    {
        a %= 2 * MathF.PI;
        if (a > MathF.PI) a -= 2 * MathF.PI;
        else if (a < -MathF.PI) a += 2 * MathF.PI;
        return a;
    }
}
