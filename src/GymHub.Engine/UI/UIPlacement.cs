using System.Numerics;

namespace GymHub.Engine.UI;

/// <summary>
/// Where an element's pivot sits in interface units (the root canvas's units, y up) and how to move it to another
/// parent without it jumping on screen. Both read the parents' rectangles as last laid out and the element's own
/// anchored position as it is now, so they hold even between a move and the next layout.
/// </summary>
public static class UIPlacement
{
    /// <summary>The pivot's screen point, in pixels.</summary>
    public static Vector2 PivotOnScreen(this UIRect rect)
    {
        var local = rect.AnchorReference + rect.AnchoredPosition;
        return rect.Object.Parent?.Get<UIRect>() is { } parent ? parent.LocalToScreen(local) : local;
    }

    /// <summary>The pivot in the root canvas's units: screen pixels over its scale factor.</summary>
    public static Vector2 InterfacePosition(this UIRect rect) => rect.PivotOnScreen() / ScaleOf(rect.Object);

    /// <summary>Reparents the element, keeping its pivot on the same screen point and its size on screen.</summary>
    public static void SetParentKeepingPlace(this UIRect rect, Transform parent)
    {
        var screen = rect.PivotOnScreen();
        var t = rect.Transform;
        var scale = t.LossyScale;
        t.SetParent(parent, keepWorld: false);
        var parentScale = parent.LossyScale;
        t.LocalScale = new Vector3(Ratio(scale.X, parentScale.X), Ratio(scale.Y, parentScale.Y), t.LocalScale.Z);
        if (parent.Object.Get<UIRect>() is not { } into)
        {
            rect.AnchoredPosition = screen;
            return;
        }
        var r = into.LocalRect;
        var min = r.PointAt(rect.AnchorMin);
        var max = r.PointAt(rect.AnchorMax);
        rect.AnchoredPosition = into.ScreenToLocal(screen) - (min + (max - min) * rect.Pivot);
    }

    /// <summary>Screen pixels per interface unit: the scale factor of the outermost canvas above the object.</summary>
    internal static float ScaleOf(SceneObject o)
    {
        Canvas? root = null;
        for (var p = o; p != null; p = p.Parent)
            if (p.Get<Canvas>() is { } c) root = c;
        return root is { ScaleFactor: > 0 } ? root.ScaleFactor : 1f;
    }

    private static float Ratio(float a, float b) => b != 0 ? a / b : a;
}
