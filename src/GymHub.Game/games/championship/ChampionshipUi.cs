using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Rendering;
using GymHub.Engine.UI;
using GymHub.Game.Art;

namespace GymHub.Game.Championship;

/// <summary>Builds the interface of the championship scenes from the art kit: panels, labels and buttons.</summary>
internal static class ChampionshipUi
{
    public static readonly Vector2 TopLeft = new(0, 1);
    public static readonly Vector2 Top = new(0.5f, 1);
    public static readonly Vector2 TopRight = new(1, 1);
    public static readonly Vector2 Centre = new(0.5f, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0);
    public static readonly Vector2 Bottom = new(0.5f, 0);
    public static readonly Vector2 BottomRight = new(1, 0);

    public static SceneObject Canvas(Scene scene, string name, int sortOrder = 0)
    {
        var o = scene.Create(name);
        o.Add<Canvas>(c => c.SortOrder = sortOrder);
        return o;
    }

    /// <summary>An empty element at a point of its parent.</summary>
    public static SceneObject Element(SceneObject parent, string name, Vector2 anchor, Vector2 size, Vector2 offset = default)
    {
        var o = parent.CreateChild(name);
        o.Add<UIRect>(r => r.Place(anchor, size, offset));
        return o;
    }

    /// <summary>An element over the whole of its parent.</summary>
    public static SceneObject Stretched(SceneObject parent, string name)
    {
        var o = parent.CreateChild(name);
        o.Add<UIRect>(r => r.Stretch());
        return o;
    }

    /// <summary>The dim veil behind a modal panel; it takes every press so that nothing behind it reacts.</summary>
    public static SceneObject Veil(SceneObject parent, string name)
    {
        var o = Stretched(parent, name);
        o.Add<UIImage>(i => i.Color = Palette.Backdrop);
        return o;
    }

    public static UIImage Image(SceneObject parent, string name, Vector2 anchor, Vector2 size, Vector2 offset, Sprite? sprite,
        Color? color = null, bool blocks = true)
    {
        var o = Element(parent, name, anchor, size, offset);
        return o.Add<UIImage>(i =>
        {
            i.Sprite = sprite;
            i.Color = color ?? Color.White;
            i.RaycastTarget = blocks;
        });
    }

    public static UIImage Card(SceneObject parent, string name, Vector2 anchor, Vector2 size, Vector2 offset = default,
        bool blocks = true) => Image(parent, name, anchor, size, offset, UiSprites.Panel, null, blocks);

    public static UIText Text(SceneObject parent, string name, Vector2 anchor, Vector2 size, Vector2 offset, string text,
        float fontSize, Color color, TextAlign align = TextAlign.Center)
    {
        var o = Element(parent, name, anchor, size, offset);
        return o.Add<UIText>(t =>
        {
            t.Text = text;
            t.FontSize = fontSize;
            t.MaxSize = MathF.Max(t.MaxSize, fontSize);
            t.Color = color;
            t.Alignment = align;
            t.Font = Fonts.Ui;
        });
    }

    /// <summary>A pill button with a label.</summary>
    public static Button Button(SceneObject parent, string name, Vector2 anchor, Vector2 offset, string label, Color face,
        Action? onClick, AudioClip? press, float width = UiSprites.ButtonWidth)
    {
        var image = Image(parent, name, anchor, new Vector2(width, UiSprites.ButtonHeight), offset, UiSprites.Button(face));
        Text(image.Object, "Label", Centre, new Vector2(width - 24, UiSprites.ButtonHeight - 16), new Vector2(0, 4), label,
            Fonts.Button, Palette.TextLight);
        return Wire(image, onClick, press);
    }

    /// <summary>A round button with an icon on it.</summary>
    public static Button IconButton(SceneObject parent, string name, Vector2 anchor, Vector2 offset, Icon icon, Color face,
        Action? onClick, AudioClip? press, float size = UiSprites.RoundButtonSize)
    {
        var image = Image(parent, name, anchor, new Vector2(size), offset, UiSprites.RoundButton(face));
        Image(image.Object, "Icon", Centre, new Vector2(size * 0.6f), new Vector2(0, size * 0.03f), Icons.Get(icon), blocks: false);
        return Wire(image, onClick, press);
    }

    private static Button Wire(UIImage image, Action? onClick, AudioClip? press)
    {
        var button = image.Object.Add<Button>(b =>
        {
            b.TargetGraphic = image;
            b.PressSound = press;
        });
        if (onClick != null) button.OnClick.Add(onClick);
        return button;
    }
}
