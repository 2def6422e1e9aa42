using System.Numerics;
using GymHub.Engine.Rendering;
using GymHub.Engine.UI;

namespace GymHub.Game.DressUp;

/// <summary>
/// Shows a piece of clothing as an icon: the picture is scaled and shifted so that what is drawn on it (not its
/// whole region of the figure) fills the icon's box, its parent's rectangle. A necklace reads as well as a dress.
/// </summary>
public static class IconFit
{
    public static void Show(UIImage icon, Sprite? picture)
    {
        icon.Sprite = picture;
        var rect = icon.Get<UIRect>()!;
        var box = icon.Object.Parent?.Get<UIRect>()?.SizeDelta ?? rect.SizeDelta;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f);
        icon.PreserveAspect = false;
        if (picture == null || Drawn(picture) is not { Width: > 0, Height: > 0 } drawn)
        {
            rect.SizeDelta = box;
            rect.AnchoredPosition = Vector2.Zero;
            return;
        }
        var scale = MathF.Min(box.X / drawn.Width, box.Y / drawn.Height);
        rect.SizeDelta = picture.Size * scale;
        rect.AnchoredPosition = -(drawn.Center - picture.Rect.Center) * scale;
    }

    /// <summary>The box around the picture's visible shapes, in the same space as its rectangle.</summary>
    private static Rect? Drawn(Sprite picture)
    {
        if (picture.IsTexture) return picture.Rect;
        var points = picture.Points.Span;
        var colors = picture.Colors.Span;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        for (var i = 0; i < points.Length; i++)
        {
            if (colors[i].A < 0.02f) continue;
            min = Vector2.Min(min, points[i]);
            max = Vector2.Max(max, points[i]);
        }
        return min.X <= max.X ? Rect.FromMinMax(min, max) : null;
    }
}
