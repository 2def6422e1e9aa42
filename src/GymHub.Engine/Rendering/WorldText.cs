using System.Numerics;

namespace GymHub.Engine.Rendering;

/// <summary>Text placed in the world: its size is in world units, and it turns and scales with its object.</summary>
public sealed class WorldText : Renderer
{
    private TextLayout _pixels = new();
    private TextLayout _units = new();

    public string Text { get; set; } = "";

    /// <summary>The height of a line's letters in world units.</summary>
    public float FontSize { get; set; } = 1f;

    /// <summary>How the block of lines sits around the object's position.</summary>
    public TextAlign Alignment { get; set; } = TextAlign.Center;

    public int Font { get; set; }

    internal override void AfterClone()
    {
        base.AfterClone();
        _pixels = new TextLayout();
        _units = new TextLayout();
    }

    internal override bool TryGetLocalBounds(out Rect bounds)
    {
        _units.Update(Engine.Rendering, Text, FontSize, 0, Font);
        if (_units.LineCount == 0) { bounds = default; return false; }
        bounds = Block(_units);
        return true;
    }

    internal override void Emit(DrawList list, Matrix3x2 localToScreen, RenderSystem rendering)
    {
        var scale = Geometry2D.Scale(localToScreen);
        var size = FontSize * scale;
        if (size < 0.5f) return;
        _pixels.Update(rendering, Text, size, 0, Font);
        var origin = localToScreen.Translation;
        var across = new Vector2(localToScreen.M11, localToScreen.M12);
        across = across.LengthSquared() > 0 ? Vector2.Normalize(across) : Vector2.UnitX;
        var up = new Vector2(-across.Y, across.X);
        var angle = MathF.Atan2(across.Y, across.X) * 180f / MathF.PI;
        var block = Block(_pixels);
        var tint = Tint;
        for (var i = 0; i < _pixels.LineCount; i++)
        {
            var x = block.X + (block.Width - _pixels.LineWidth(i)) * Alignment.Horizontal();
            var baseline = block.YMax - (i * TextLayout.LineHeight + TextLayout.Ascent) * size;
            list.Text(_pixels.Line(i), origin + across * x + up * baseline, size, tint, Font, angle);
        }
    }

    /// <summary>The rectangle of all lines around the anchor, in the layout's units.</summary>
    private Rect Block(TextLayout layout)
    {
        var w = layout.Width;
        var h = layout.Height;
        return new Rect(-w * Alignment.Horizontal(), -h * Alignment.Vertical(), w, h);
    }
}
