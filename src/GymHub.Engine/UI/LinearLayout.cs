/*
 * Goes over the children twice: first to sum their lengths and find the largest cross size, then
 * to place them from a cursor aligned by the whole run. LayoutGroup.Arrange passes the returned
 * size to Grow when FitContent is set, and only the axis of the run changes.
 */
using System.Numerics;
using GymHub.Engine.Rendering;

namespace GymHub.Engine.UI;

/// <summary>Children in a row (horizontal) or a column (vertical), in sibling order.</summary>
public sealed class LinearLayout : LayoutGroup
{
    public bool Vertical { get; set; }

    protected override Vector2 Grow(Vector2 size, Vector2 needed) =>
        Vertical ? size with { Y = needed.Y } : size with { X = needed.X };

    protected override Vector2 Place(Rect rect, List<UIRect> children)
    {
        var p = Padding;
        var inner = new Vector2(rect.Width - p.Left - p.Right, rect.Height - p.Top - p.Bottom);
        var run = 0f;
        var across = 0f;
        foreach (var c in children)
        {
            var s = SizeOf(c);
            run += Vertical ? s.Y : s.X;
            across = MathF.Max(across, Vertical ? s.X : s.Y);
        }
        // Gaps lie only between children: lengths 50 and 30 with Spacing 10 make 90.
        if (children.Count > 1) run += Spacing * (children.Count - 1);

        var h = Alignment.Horizontal();
        var v = 1f - Alignment.Vertical(); // from the top
        var cursor = Vertical ? (inner.Y - run) * v : (inner.X - run) * h;
        // The element is about to be resized to the run, so aligning within the old size would
        // shift the children off its start.
        if (FitContent) cursor = 0;
        foreach (var c in children)
        {
            var s = SizeOf(c);
            if (StretchChildren) s = Vertical ? s with { X = inner.X } : s with { Y = inner.Y };
            var at = Vertical
                ? new Vector2(p.Left + (inner.X - s.X) * h, p.Top + cursor)
                : new Vector2(p.Left + cursor, p.Top + (inner.Y - s.Y) * v);
            PutTopLeft(c, at, s);
            cursor += (Vertical ? s.Y : s.X) + Spacing;
        }
        return Vertical
            ? new Vector2(across + p.Left + p.Right, run + p.Top + p.Bottom)
            : new Vector2(run + p.Left + p.Right, across + p.Top + p.Bottom);
    }
}
