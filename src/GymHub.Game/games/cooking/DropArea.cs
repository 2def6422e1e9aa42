using System.Numerics;
using GymHub.Engine.UI;

namespace GymHub.Game.Cooking;

/// <summary>
/// Whether a point lies in a drop area: lower edges inside, upper edges outside, so that two areas side by side never
/// both take a drop. The area's size grows with its x scale on both axes.
/// </summary>
public static class DropArea
{
    public static bool Contains(Vector2 point, Vector2 centre, Vector2 size, float scaleX)
    {
        var half = size * scaleX / 2;
        return centre.X - half.X <= point.X && point.X < centre.X + half.X
            && centre.Y - half.Y <= point.Y && point.Y < centre.Y + half.Y;
    }

    /// <summary>Whether the item's pivot lies in the area, both in interface units.</summary>
    public static bool Contains(UIRect area, UIRect item) =>
        Contains(item.InterfacePosition(), area.InterfacePosition(), area.Size, area.Transform.LossyScale.X);
}
