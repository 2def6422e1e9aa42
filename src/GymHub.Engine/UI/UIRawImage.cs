using System.Numerics;
using GymHub.Engine.Rendering;

namespace GymHub.Engine.UI;

/// <summary>
/// A texture over the element's rectangle, showing <see cref="UvRect"/> of it: a rectangle past the unit square
/// repeats the picture, and moving it scrolls. Without a texture it is a plain colour.
/// </summary>
public sealed class UIRawImage : UIGraphic
{
    public Texture2D? Texture { get; set; }

    /// <summary>The part of the texture shown, normalised with v up.</summary>
    public Rect UvRect { get; set; } = Rect.Unit;

    internal override void Emit(DrawList list, Rect local, Matrix3x2 toScreen, Color color, RenderSystem rendering)
    {
        if (Texture is not { } texture)
        {
            Quad(list, local, toScreen, color);
            return;
        }
        var uv = UvRect;
        TiledQuad.Emit(list, rendering.TextureId(texture), toScreen, local, Rect.Unit, uv.Size, uv.Min, color);
    }
}
