using System.Numerics;
using GymHub.Engine.Rendering;

namespace GymHub.Engine.UI;

/// <summary>
/// Places the active children of its element one after another. Children keep their own sizes unless
/// <see cref="StretchChildren"/> makes them fill the other axis; <see cref="FitContent"/> grows the element to hold
/// them all (the usual content of a scroll view). Runs as the interface is laid out, before the children are.
/// </summary>
public abstract class LayoutGroup : Component
{
    private readonly List<UIRect> _children = new();

    public Padding Padding { get; set; }
    public float Spacing { get; set; }

    /// <summary>Where the run of children sits inside the element.</summary>
    public TextAlign Alignment { get; set; } = TextAlign.TopLeft;

    public bool StretchChildren { get; set; }
    public bool FitContent { get; set; }

    /// <summary>Arranges the children inside the laid-out rectangle; true when it changed the element's own size.</summary>
    internal bool Arrange(UIRect self)
    {
        _children.Clear();
        var t = Transform;
        for (var i = 0; i < t.ChildCount; i++)
        {
            var child = t.GetChild(i).Object;
            if (child.ActiveSelf && child.Get<UIRect>() is { } r) _children.Add(r);
        }
        var needed = Place(self.LocalRect, _children);
        _children.Clear();
        if (!FitContent) return false;
        var size = self.LocalRect.Size;
        var grown = Grow(size, needed);
        if (Vector2.DistanceSquared(grown, size) < 1e-4f) return false;
        self.SizeDelta += grown - size;
        return true;
    }

    /// <summary>Which axes fitting the content changes.</summary>
    protected abstract Vector2 Grow(Vector2 size, Vector2 needed);

    /// <summary>Places the children in the rectangle; returns the size the run needs, padding included.</summary>
    protected abstract Vector2 Place(Rect rect, List<UIRect> children);

    /// <summary>Puts a child's rectangle with its top-left corner at a point measured from the parent's top-left.</summary>
    protected static void PutTopLeft(UIRect child, Vector2 fromTopLeft, Vector2 size)
    {
        child.AnchorMin = child.AnchorMax = new Vector2(0, 1);
        child.SizeDelta = size;
        child.AnchoredPosition = new Vector2(fromTopLeft.X + child.Pivot.X * size.X, -fromTopLeft.Y - (1 - child.Pivot.Y) * size.Y);
    }

    /// <summary>The size a child asks for: its anchored size when its anchors meet, its size delta otherwise.</summary>
    protected static Vector2 SizeOf(UIRect child) => child.AnchorMin == child.AnchorMax ? child.SizeDelta : child.LocalRect.Size;
}
