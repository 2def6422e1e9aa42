using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Rendering;

namespace GymHub.Game.Golf;

/// <summary>Small position, colour and log-text operations of the golf game.</summary>
public static class GolfExtensions
{
    /// <summary>Sets x and y, keeps z.</summary>
    public static void SetPos2D(this Transform t, float x, float y) => t.Position = new Vector3(x, y, t.Position.Z);

    public static void SetPosX(this Transform t, float x) => t.Position = t.Position with { X = x };

    /// <summary>Sets the z angle, keeps x and y.</summary>
    public static void SetAngleZ(this Transform t, float degrees)
    {
        var e = t.EulerAngles;
        t.EulerAngles = new Vector3(e.X, e.Y, degrees);
    }

    public static void SetColorAlpha(this SpriteRenderer r, float alpha) => r.Color = r.Color.WithAlpha(alpha);

    public static void SetColorAlpha(this Material m, float alpha) => m.Color = m.Color.WithAlpha(alpha);

    /// <summary>The text wrapped in a colour tag, for the engine log.</summary>
    public static string StrColored(this string text, DebugColors color) => $"<color={color}>{text}</color>";
}
