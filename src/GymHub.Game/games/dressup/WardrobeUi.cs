using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Rendering;
using GymHub.Engine.UI;
using GymHub.Game.Art;

namespace GymHub.Game.DressUp;

/// <summary>The interface pieces both wardrobes share: the scrolling list, the picture tabs and round buttons.</summary>
internal static class WardrobeUi
{
    public static readonly Color ListColor = Color.Hex("#F3F5FA");

    /// <summary>
    /// A white panel down the right edge, as tall as the screen less a margin, so that short windows keep all of it;
    /// <paramref name="offset"/> moves it in from the edge.
    /// </summary>
    public static UIImage RightPanel(SceneObject parent, string name, float width, float margin, Vector2 offset)
    {
        var panel = UiKit.Panel(parent, name);
        var r = panel.Get<UIRect>()!;
        r.AnchorMin = new Vector2(1, 0);
        r.AnchorMax = Vector2.One;
        r.Pivot = new Vector2(1, 0.5f);
        r.SizeDelta = new Vector2(width, -2 * margin);
        r.AnchoredPosition = offset;
        return panel;
    }

    /// <summary>
    /// A window that clips and scrolls its content up and down; the content hangs from the window's top, as wide as it.
    /// Returns the content.
    /// </summary>
    public static UIRect ScrollList(UIImage window, string contentName)
    {
        window.Object.Add<UIMask>();
        var content = UiKit.Group(window.Object, contentName);
        content.AnchorMin = new Vector2(0, 1);
        content.AnchorMax = Vector2.One;
        content.Pivot = new Vector2(0.5f, 1);
        content.SizeDelta = Vector2.Zero;
        window.Object.Add<ScrollView>(s =>
        {
            s.Content = content;
            s.Horizontal = false;
        });
        return content;
    }

    /// <summary>A round white tab with a piece of clothing on it, gold while <paramref name="chosen"/> holds.</summary>
    public static Button PictureTab(SceneObject parent, string name, Sprite picture, float size, Func<bool> chosen, Action onClick,
        AudioClip click)
    {
        var tab = Round(parent, name, Icon.Close, Color.White, onClick, click);
        tab.Get<UIRect>()!.SizeDelta = new Vector2(size);
        UiKit.IconOf(tab)!.Object.SetActive(false);
        var box = UiKit.Group(tab.Object, "Picture Box").At(UiKit.Center, new Vector2(size * 0.63f), new Vector2(0, 4));
        var glyph = UiKit.Image(box.Object, "Picture", null);
        glyph.RaycastTarget = false;
        IconFit.Show(glyph, picture);
        tab.Object.Add<TabLight>(t =>
        {
            t.face = tab.Get<UIImage>();
            t.isChosen = chosen;
            t.chosen = Palette.Gold;
        });
        return tab;
    }

    public static Button Round(SceneObject parent, string name, Icon icon, Color face, Action onClick, AudioClip? click)
    {
        var button = UiKit.IconButton(parent, name, icon, face, onClick);
        button.PressSound = click;
        return button;
    }
}
