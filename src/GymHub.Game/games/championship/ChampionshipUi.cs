using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Rendering;
using GymHub.Engine.UI;
using GymHub.Game.Art;
using GymHub.Game.Hub;

namespace GymHub.Game.Championship;

/// <summary>The interface pieces of the championship scenes, placed by anchor, size and offset over the art kit's.</summary>
internal static class ChampionshipUi
{
    public static readonly Vector2 TopLeft = new(0, 1);
    public static readonly Vector2 Top = new(0.5f, 1);
    public static readonly Vector2 TopRight = new(1, 1);
    public static readonly Vector2 Centre = new(0.5f, 0.5f);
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

    /// <summary>A pill-shaped outline, to ring an element without hiding it.</summary>
    public static Sprite Outline(Vector2 size, float thickness)
    {
        lock (Outlines)
        {
            if (Outlines.TryGetValue((size, thickness), out var known)) return known;
            var sprite = new SpriteBuilder(size).Named("Outline")
                .RoundedRect(new Rect(thickness / 2, thickness / 2, size.X - thickness, size.Y - thickness), (size.Y - thickness) / 2,
                    Fill.Solid(new Color(1, 1, 1, 0)))
                .Outline(thickness, Color.White)
                .Build();
            Outlines[(size, thickness)] = sprite;
            return sprite;
        }
    }

    private static readonly Dictionary<(Vector2, float), Sprite> Outlines = new();

    /// <summary>The pause panel: resume, restart, sound and home; hidden until paused.</summary>
    public static SceneObject PausePanel(SceneObject canvas, string name, Action<SceneObject> resume, PauseOptions options,
        AudioClip click)
    {
        var pause = Veil(canvas, name);
        var card = Card(pause, "Card", Centre, new Vector2(520, 460));
        Text(card.Object, "Title", Top, new Vector2(480, 70), new Vector2(0, -24), "PAUSED", Fonts.Title, Palette.Text);
        Button(card.Object, "Resume", Centre, new Vector2(0, 50), "RESUME", Palette.Primary, () => resume(pause), click, 300);
        Button(card.Object, "Restart", Centre, new Vector2(0, -55), "RESTART", Palette.Secondary, options.TapRestart, click, 300);
        Button? sound = null;
        sound = IconButton(card.Object, "Sound", Bottom, new Vector2(-70, 30), Icon.SoundOn, Palette.Secondary,
            () => options.TapSound(UiKit.IconOf(sound!)!), click);
        IconButton(card.Object, "Home", Bottom, new Vector2(70, 30), Icon.Home, Palette.Primary, options.TapHome, click);
        pause.SetActive(false);
        return pause;
    }
}
