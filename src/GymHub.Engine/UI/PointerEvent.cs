using System.Numerics;

namespace GymHub.Engine.UI;

/// <summary>What an interface element hears about a pointer, in screen pixels with y up.</summary>
/// <param name="PointerId">The touch id; the mouse is 0.</param>
/// <param name="Position">Where the pointer is now.</param>
/// <param name="Delta">How far it moved since the last frame.</param>
/// <param name="PressPosition">Where it went down.</param>
public readonly record struct PointerEvent(int PointerId, Vector2 Position, Vector2 Delta, Vector2 PressPosition);
