using System.Numerics;
using GymHub.Engine.Animation;
using GymHub.Engine.Rendering;

namespace GymHub.Engine.UI;

/// <summary>
/// Something the interface draws in its element's rectangle (an object without a <see cref="UIRect"/> uses its
/// parent's). With <see cref="RaycastTarget"/> it also takes pointer hits over that rectangle.
/// </summary>
public abstract class UIGraphic : Component, IColorTarget
{
    public Color Color { get; set; } = Color.White;

    public bool RaycastTarget { get; set; } = true;

    /// <summary>The colour a control's state lays over <see cref="Color"/> (pressed, disabled…).</summary>
    public Color StateTint { get; internal set; } = Color.White;

    /// <param name="local">The element's rectangle in its own space.</param>
    /// <param name="toScreen">From that space to screen pixels.</param>
    /// <param name="color">Colour, state tint and group alpha, multiplied.</param>
    internal abstract void Emit(DrawList list, Rect local, Matrix3x2 toScreen, Color color, RenderSystem rendering);

    /// <summary>Whether everything <see cref="Emit"/> draws lies inside the rectangle, so that an element out of view can be skipped.</summary>
    internal virtual bool DrawsInsideRect => true;

    protected static void Quad(DrawList list, Rect r, in Matrix3x2 m, Color color) =>
        list.Quad(Vector2.Transform(r.Min, m), Vector2.Transform(new Vector2(r.XMax, r.Y), m), Vector2.Transform(r.Max, m),
            Vector2.Transform(new Vector2(r.X, r.YMax), m), color);
}
