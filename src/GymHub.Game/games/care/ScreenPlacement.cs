using System.Numerics;
using GymHub.Engine.UI;

namespace GymHub.Game.Care;

/// <summary>Puts an element's pivot on a screen point, from its parent's last layout (its own may be stale while hidden).</summary>
public static class ScreenPlacement
{
    public static void MoveTo(UIRect rect, Vector2 screen)
    {
        if (rect.Object.Parent?.Get<UIRect>() is not { } parent) return;
        var anchor = parent.LocalRect.PointAt((rect.AnchorMin + rect.AnchorMax) / 2);
        rect.AnchoredPosition = parent.ScreenToLocal(screen) - anchor;
    }
}
