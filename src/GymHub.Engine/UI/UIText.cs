using System.Numerics;
using GymHub.Engine.Rendering;

namespace GymHub.Engine.UI;

/// <summary>
/// Text in the element's rectangle at a size in canvas units, aligned to one of nine positions and wrapped at
/// spaces to its width. With <see cref="BestFit"/> it takes the largest size from <see cref="MinSize"/> to
/// <see cref="MaxSize"/> that fits the rectangle. Texts take no pointer hits unless asked to.
/// </summary>
public sealed class UIText : UIGraphic
{
    private TextLayout _layout = new();
    private TextLayout _probe = new();
    private string? _fittedText;
    private Vector2 _fittedBox;
    private Vector2 _fittedRange;
    private float _fittedSize;

    public UIText() => RaycastTarget = false;

    public string Text { get; set; } = "";
    public float FontSize { get; set; } = 32;
    public TextAlign Alignment { get; set; } = TextAlign.Center;
    public bool Wrap { get; set; } = true;
    public bool BestFit { get; set; }
    public float MinSize { get; set; } = 10;
    public float MaxSize { get; set; } = 48;
    public int Font { get; set; }

    /// <summary>The size last drawn, in canvas units: <see cref="FontSize"/>, or the best fit.</summary>
    public float ShownSize { get; private set; }

    // A line that does not wrap, or a text taller than its box, runs past the rectangle.
    internal override bool DrawsInsideRect => false;

    internal override void AfterClone()
    {
        _layout = new TextLayout();
        _probe = new TextLayout();
    }

    internal override void Emit(DrawList list, Rect local, Matrix3x2 toScreen, Color color, RenderSystem rendering)
    {
        if (string.IsNullOrEmpty(Text)) return;
        var scale = Geometry2D.Scale(toScreen);
        if (scale <= 0) return;
        var size = BestFit ? FitSize(rendering, local.Size * scale, scale) / scale : FontSize;
        ShownSize = size;
        var px = size * scale;
        if (px < 0.5f) return;
        _layout.Update(rendering, Text, px, Wrap ? local.Width * scale : 0, Font);

        // Lay out in pixels, then express in the element's units so that rotation and scale carry over.
        var height = _layout.Height / scale;
        var top = local.YMax - (local.Height - height) * (1f - Alignment.Vertical());
        var across = Vector2.Normalize(new Vector2(toScreen.M11, toScreen.M12));
        var angle = MathF.Atan2(across.Y, across.X) * 180f / MathF.PI;
        for (var i = 0; i < _layout.LineCount; i++)
        {
            var width = _layout.LineWidth(i) / scale;
            var x = local.X + (local.Width - width) * Alignment.Horizontal();
            var baseline = top - (i * TextLayout.LineHeight + TextLayout.Ascent) * size;
            list.Text(_layout.Line(i), Vector2.Transform(new Vector2(x, baseline), toScreen), px, color, Font, angle);
        }
    }

    /// <summary>The largest whole pixel size in range whose layout fits the box (in pixels); remembered until text or box change.</summary>
    private float FitSize(RenderSystem rendering, Vector2 box, float scale)
    {
        var range = new Vector2(MinSize, MaxSize) * scale;
        if (Text == _fittedText && box == _fittedBox && range == _fittedRange)
            return _fittedSize;
        var lo = (int)MathF.Floor(range.X);
        var hi = (int)MathF.Floor(range.Y);
        lo = Math.Max(1, Math.Min(lo, hi));
        while (lo < hi)
        {
            var mid = (lo + hi + 1) / 2;
            if (Fits(rendering, mid, box)) lo = mid;
            else hi = mid - 1;
        }
        _fittedText = Text;
        _fittedBox = box;
        _fittedRange = range;
        _fittedSize = lo;
        return lo;
    }

    private bool Fits(RenderSystem rendering, float px, Vector2 box)
    {
        _probe.Update(rendering, Text, px, Wrap ? box.X : 0, Font);
        return _probe.Height <= box.Y + 0.5f && _probe.Width <= box.X + 0.5f;
    }
}
