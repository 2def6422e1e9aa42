using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Rendering;
using GymHub.Engine.UI;

namespace GymHub.Game.Art;

/// <summary>Pieces shared by the portrait screens (720 × 1280 units): dialogs over a dim backdrop, and medal counts.</summary>
public static class PortraitUi
{
    /// <summary>
    /// A panel that shows and hides its content: the control on an empty group, and under "Content" a backdrop that
    /// stops taps and a card with a title. Returns the control and the card to fill.
    /// </summary>
    public static (T Control, SceneObject Card) Dialog<T>(SceneObject parent, string name, Vector2 size, string title,
        float titleSize = PortraitFonts.Heading) where T : Component, new()
    {
        var o = UiKit.Group(parent, name).Object;
        var control = o.Add<T>();
        var content = UiKit.Group(o, "Content").Object;
        // A still card over a veil: one picture while it shows.
        content.Add<StaticLayer>();
        UiKit.Backdrop(content);
        var card = UiKit.Panel(content, "Card").Centred(UiKit.Center, size).Object;
        UiKit.Label(card, "Title", title, titleSize, Palette.Text).Centred(new Vector2(0.5f, 1), new Vector2(size.X - 60, titleSize + 24), new Vector2(0, -60));
        return (control, card);
    }

    /// <summary>A dark pill with a medal and a number; returns the number's text.</summary>
    public static UIText MedalPill(SceneObject parent, string name, Vector2 anchor, Vector2 offset, string value = "0")
    {
        var pill = UiKit.Image(parent, name, UiSprites.Pill(Palette.PanelDark)).Centred(anchor, new Vector2(190, 64), offset);
        pill.RaycastTarget = false;
        UiKit.Image(pill.Object, "Medal", Icons.Get(Icon.Medal)).Centred(new Vector2(0, 0.5f), new Vector2(50), new Vector2(34, 0)).RaycastTarget = false;
        return UiKit.Label(pill.Object, "Text", value, PortraitFonts.Heading, Palette.TextLight).Fill(new Vector2(60, 4), new Vector2(14, 8));
    }
}
