using System.Numerics;
using GymHub.Engine.Rendering;

namespace GymHub.Engine.UI;

/// <summary>What an interface element or a world object with a collider hears about a pointer, in screen pixels with y up.</summary>
/// <param name="PointerId">The touch id; the mouse is 0.</param>
/// <param name="Position">Where the pointer is now.</param>
/// <param name="Delta">How far it moved since the last frame.</param>
/// <param name="PressPosition">Where it went down.</param>
/// <param name="Camera">For a world object, the camera through which it was found; null for interface elements.</param>
public readonly record struct PointerEvent(int PointerId, Vector2 Position, Vector2 Delta, Vector2 PressPosition,
    Camera? Camera = null)
{
    /// <summary>Where the pointer is in the world seen by <see cref="Camera"/>, at z 0 of that world; zero without a camera.</summary>
    public Vector3 WorldPosition
    {
        get
        {
            if (Camera == null) return Vector3.Zero;
            var p = Camera.ScreenToWorld(new Vector3(Position, 0));
            return new Vector3(p.X, p.Y, 0);
        }
    }
}
