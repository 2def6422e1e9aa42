using System.Numerics;

namespace GymHub.Game.Care;

/// <summary>When a tool in the hand touches the treated spot, and when it rubs it.</summary>
public static class CareContact
{
    /// <summary>The touch radius on a screen of the reference width; it scales with the screen's width.</summary>
    public const float ReferenceRadius = 96;
    public const float ReferenceWidth = 1280;

    /// <summary>Squared pixels the pointer must move in a frame to count as rubbing.</summary>
    public const float MinMoveSquared = 1e-10f;

    /// <summary>The pointer is on the target: strictly closer than the radius.</summary>
    public static bool Holds(Vector2 pointer, Vector2 target, float screenWidth) =>
        Vector2.Distance(pointer, target) < Radius(screenWidth);

    public static float Radius(float screenWidth) => screenWidth * ReferenceRadius / ReferenceWidth;

    public static bool Moved(Vector2 pointer, Vector2 lastPointer) =>
        Vector2.DistanceSquared(pointer, lastPointer) >= MinMoveSquared;

    /// <summary>Progress of a timed step: pictures fade in over it and out over it.</summary>
    public static float FadeIn(float timer, float total) => total <= 0 ? 1 : MathF.Min(timer / total, 1);

    public static float FadeOut(float timer, float total) => total <= 0 ? 0 : MathF.Max((total - timer) / total, 0);
}
