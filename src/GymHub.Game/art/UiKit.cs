using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Rendering;
using GymHub.Engine.UI;

namespace GymHub.Game.Art;

/// <summary>
/// Builds interface elements in the game's look: canvases, panels, labels, text and icon buttons, sliders and
/// progress bars. Each method makes a child object with a rectangle and returns its main component; place it with
/// <see cref="At{T}"/> or <see cref="Fill{T}"/>.
/// <code>UiKit.TextButton(panel, "Play", "PLAY", UiSprites.PrimaryButton, Start).At(new(0.5f, 0.3f), new(260, 90));</code>
/// </summary>
public static class UiKit
{
    public static readonly Vector2 Center = new(0.5f);

    /// <summary>The canvases' reference area, in canvas units: it fits into any window whole.</summary>
    public static readonly Vector2 ReferenceSize = new(1280, 720);

    /// <summary>A screen-space canvas at the 1280 × 720 reference; higher sort orders draw on top.</summary>
    public static Canvas Canvas(Scene scene, string name, int sortOrder = 0)
    {
        var o = scene.Create(name);
        var canvas = o.Add<Canvas>();
        canvas.SortOrder = sortOrder;
        o.Add<UIRect>().Stretch();
        return canvas;
    }

    /// <summary>An empty rectangle to group elements, filling its parent.</summary>
    public static UIRect Group(SceneObject parent, string name) => parent.CreateChild(name).Add<UIRect>().Stretch();

    public static UIImage Image(SceneObject parent, string name, Sprite? sprite, Color? color = null)
    {
        var o = parent.CreateChild(name);
        o.Add<UIRect>();
        var image = o.Add<UIImage>();
        image.Sprite = sprite;
        image.Color = color ?? Color.White;
        return image;
    }

    /// <summary>A full-screen dim layer that also stops taps reaching what lies under it.</summary>
    public static UIImage Backdrop(SceneObject parent, string name = "Backdrop") =>
        Image(parent, name, null, Palette.Backdrop).Fill();

    public static UIImage Panel(SceneObject parent, string name, Color? color = null) =>
        Image(parent, name, color is { } c ? UiSprites.PanelOf(c) : UiSprites.Panel);

    public static UIText Label(SceneObject parent, string name, string text, float size = Fonts.Body, Color? color = null,
        TextAlign align = TextAlign.Center)
    {
        var o = parent.CreateChild(name);
        o.Add<UIRect>();
        var label = o.Add<UIText>();
        label.Text = text;
        label.FontSize = size;
        label.Color = color ?? Palette.Text;
        label.Alignment = align;
        label.Font = Fonts.Ui;
        return label;
    }

    /// <summary>A pill button with a centred caption.</summary>
    public static Button TextButton(SceneObject parent, string name, string caption, Sprite face, Action? onClick = null,
        float size = Fonts.Button)
    {
        var button = ButtonOn(Image(parent, name, face), onClick);
        Label(button.Object, "Label", caption, size, Palette.TextLight).Fill(new Vector2(16, 10), new Vector2(16, 18));
        return button;
    }

    /// <summary>A round button with an icon on it, 96 units across unless placed otherwise.</summary>
    public static Button IconButton(SceneObject parent, string name, Icon icon, Color face, Action? onClick = null)
    {
        var button = ButtonOn(Image(parent, name, UiSprites.RoundButton(face)), onClick);
        button.Get<UIRect>()!.SizeDelta = new Vector2(UiSprites.RoundButtonSize);
        var glyph = Image(button.Object, "Icon", Icons.Get(icon)).Fill(new Vector2(22, 26), new Vector2(22, 18));
        glyph.PreserveAspect = true;
        glyph.RaycastTarget = false;
        return button;
    }

    /// <summary>Lets a text shrink below its size where it would not fit its rectangle, and never grow past it.</summary>
    public static UIText ShrinkToFit(this UIText text)
    {
        text.MaxSize = text.FontSize;
        text.BestFit = true;
        return text;
    }

    /// <summary>The glyph of a button made by <see cref="IconButton"/>, for toggles that swap it.</summary>
    public static UIImage? IconOf(Button button) => button.Object.Find("Icon")?.Get<UIImage>();

    /// <summary>A horizontal slider from 0 to 1 on a rounded track, with a coloured fill and a white knob.</summary>
    public static Slider Slider(SceneObject parent, string name, float value, Action<float>? onChange = null)
    {
        var track = Image(parent, name, UiSprites.Pill(Palette.Darker(Palette.PanelEdge, 0.1f)));
        var slider = track.Object.Add<Slider>();
        slider.UseTint = false;
        var fillArea = Group(track.Object, "Fill Area");
        var fill = Image(fillArea.Object, "Fill", UiSprites.Pill(Palette.Primary)).Fill();
        fill.RaycastTarget = false;
        var handleArea = Group(track.Object, "Handle Slide Area");
        var handle = Image(handleArea.Object, "Handle", UiSprites.Knob);
        handle.Get<UIRect>()!.SizeDelta = new Vector2(44, 18);
        handle.PreserveAspect = true;
        slider.Fill = fill.Get<UIRect>();
        slider.Handle = handle.Get<UIRect>();
        slider.Value = value;
        if (onChange != null) slider.OnValueChanged.Add(onChange);
        return slider;
    }

    /// <summary>
    /// A progress bar placed at an anchor of its parent. The returned image is the fill: its
    /// <see cref="UIImage.FillAmount"/> is the progress.
    /// </summary>
    public static UIImage ProgressBar(SceneObject parent, string name, Vector2 anchor, Vector2 size, Color? fill = null)
    {
        var track = Image(parent, name, UiSprites.Pill(Palette.Darker(Palette.PanelEdge, 0.1f))).At(anchor, size);
        var bar = Image(track.Object, "Fill", UiSprites.Pill(fill ?? Palette.Success)).Fill(new Vector2(4));
        bar.Fill = FillMethod.Horizontal;
        bar.FillAmount = 0;
        bar.RaycastTarget = false;
        return bar;
    }

    /// <summary>Places the element's rectangle: its pivot on an anchor point of the parent, at a size, plus an offset.</summary>
    public static T At<T>(this T element, Vector2 anchor, Vector2 size, Vector2 offset = default) where T : Component
    {
        element.Object.Get<UIRect>()!.Place(anchor, size, offset);
        return element;
    }

    /// <summary>Places the element's centre on an anchor point of the parent, at a size, plus an offset.</summary>
    public static T Centred<T>(this T element, Vector2 anchor, Vector2 size, Vector2 offset = default) where T : Component
    {
        element.Object.Get<UIRect>()!.Place(anchor, size, offset).Pivot = new Vector2(0.5f);
        return element;
    }

    /// <summary>Stretches the element over its parent, inset by a margin on every side.</summary>
    public static T Fill<T>(this T element, Vector2 margin = default) where T : Component => element.Fill(margin, margin);

    /// <summary>Stretches the element over its parent, inset by margins at the bottom-left and the top-right.</summary>
    public static T Fill<T>(this T element, Vector2 bottomLeft, Vector2 topRight) where T : Component
    {
        var r = element.Object.Get<UIRect>()!.Stretch();
        r.SizeDelta = -(bottomLeft + topRight);
        r.AnchoredPosition = (bottomLeft - topRight) / 2;
        return element;
    }

    private static Button ButtonOn(UIImage image, Action? onClick)
    {
        var button = image.Object.Add<Button>();
        button.TargetGraphic = image;
        button.Colors = TintColors.Default with { Highlighted = new Color(1.0f, 1.0f, 1.0f), Pressed = new Color(0.82f, 0.82f, 0.86f) };
        if (onClick != null) button.OnClick.Add(onClick);
        return button;
    }
}
