using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Rendering;
using GymHub.Engine.UI;
using GymHub.Game.Art;

namespace GymHub.Game.DressUp;

/// <summary>Puts the <see cref="Doll"/> on a canvas: the figure's rectangle, its podium and body, and clothing layers at their regions.</summary>
public static class DollView
{
    /// <summary>The figure at a scale of its units, centred on its parent plus an offset; nothing in it takes taps.</summary>
    public static UIRect Build(SceneObject parent, string name, float scale, Vector2 offset)
    {
        var rect = UiKit.Group(parent, name).At(UiKit.Center, Doll.Size * scale, offset);
        var podium = UiKit.Image(rect.Object, "Podium", StudioArt.Podium).At(new Vector2(0.5f, 0), new Vector2(340, 90) * scale, new Vector2(0, -34 * scale));
        podium.RaycastTarget = false;
        Layer(rect, "Body", new Rect(0, 0, Doll.Size.X, Doll.Size.Y)).Sprite = Doll.Body;
        return rect;
    }

    /// <summary>An image over a region of the figure, stretched with it.</summary>
    public static UIImage Layer(UIRect figure, string name, Rect region)
    {
        var image = UiKit.Image(figure.Object, name, null);
        var r = image.Get<UIRect>()!;
        r.AnchorMin = region.Min / Doll.Size;
        r.AnchorMax = region.Max / Doll.Size;
        r.SizeDelta = Vector2.Zero;
        r.AnchoredPosition = Vector2.Zero;
        image.RaycastTarget = false;
        return image;
    }
}
