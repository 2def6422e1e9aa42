using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Rendering;
using GymHub.Engine.UI;

namespace GymHub.Game.Art;

/// <summary>
/// The <see cref="UiKit"/> builders placed in one call: each element is put at an anchor of its parent, at a size,
/// plus an offset. Scene builders that lay out many elements read as a list of places with these.
/// <code>using static GymHub.Game.Art.UiPlace;
/// Text(card, "Title", Top, new Vector2(480, 70), new Vector2(0, -24), "PAUSED", Fonts.Title, Palette.Text);</code>
/// </summary>
public static class UiPlace
{
    public static readonly Vector2 TopLeft = new(0, 1);
    public static readonly Vector2 Top = new(0.5f, 1);
    public static readonly Vector2 TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f);
    public static readonly Vector2 Centre = UiKit.Center;
    public static readonly Vector2 Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0);
    public static readonly Vector2 Bottom = new(0.5f, 0);
    public static readonly Vector2 BottomRight = new(1, 0);

    public static SceneObject Canvas(Scene scene, string name, int sortOrder = 0) => UiKit.Canvas(scene, name, sortOrder).Object;

    /// <summary>An empty element at a point of its parent.</summary>
    public static SceneObject Element(SceneObject parent, string name, Vector2 anchor, Vector2 size, Vector2 offset = default) =>
        UiKit.Group(parent, name).At(anchor, size, offset).Object;

    /// <summary>An element over the whole of its parent.</summary>
    public static SceneObject Stretched(SceneObject parent, string name) => UiKit.Group(parent, name).Object;

    /// <summary>The dim veil behind a modal panel; it takes every press so that nothing behind it reacts.</summary>
    public static SceneObject Veil(SceneObject parent, string name) => UiKit.Backdrop(parent, name).Object;

    /// <param name="blocks">Whether it takes presses; panels that players tap through must not.</param>
    public static UIImage Image(SceneObject parent, string name, Vector2 anchor, Vector2 size, Vector2 offset, Sprite? sprite,
        Color? color = null, bool blocks = true)
    {
        var image = UiKit.Image(parent, name, sprite, color).At(anchor, size, offset);
        image.RaycastTarget = blocks;
        return image;
    }

    public static UIImage Card(SceneObject parent, string name, Vector2 anchor, Vector2 size, Vector2 offset = default,
        bool blocks = true) => Image(parent, name, anchor, size, offset, UiSprites.Panel, null, blocks);

    public static UIText Text(SceneObject parent, string name, Vector2 anchor, Vector2 size, Vector2 offset, string text,
        float fontSize, Color color, TextAlign align = TextAlign.Center) =>
        UiKit.Label(parent, name, text, fontSize, color, align).At(anchor, size, offset);

    /// <summary>A pill button with a label.</summary>
    public static Button Button(SceneObject parent, string name, Vector2 anchor, Vector2 offset, string label, Color face,
        Action? onClick, AudioClip? press, float width = UiSprites.ButtonWidth)
    {
        var button = UiKit.TextButton(parent, name, label, UiSprites.Button(face), onClick)
            .At(anchor, new Vector2(width, UiSprites.ButtonHeight), offset);
        button.PressSound = press;
        return button;
    }

    /// <summary>A round button with an icon on it.</summary>
    public static Button IconButton(SceneObject parent, string name, Vector2 anchor, Vector2 offset, Icon icon, Color face,
        Action? onClick, AudioClip? press, float size = UiSprites.RoundButtonSize)
    {
        var button = UiKit.IconButton(parent, name, icon, face, onClick).At(anchor, new Vector2(size), offset);
        button.PressSound = press;
        return button;
    }
}
