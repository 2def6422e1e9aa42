using System.Numerics;
using GymHub.Engine;
using GymHub.Game.Art;

namespace GymHub.Game.Toolkit;

/// <summary>Puts a scene's message box on its own canvas: a dim backdrop, a card with title and text, and an OK button.</summary>
public static class MessageBoxBuilder
{
    public const int SortOrder = 200;

    public static MessageBox Build(Scene scene)
    {
        var canvas = UiKit.Canvas(scene, "Message Canvas", SortOrder).Object;
        var root = UiKit.Group(canvas, "Message Box").Object;
        var box = root.Add<MessageBox>();
        UiKit.Backdrop(root);
        var card = UiKit.Panel(root, "Window").At(UiKit.Center, new Vector2(620, 400)).Object;
        box.titleText = UiKit.Label(card, "Title", MessageBox.DefaultTitle, Fonts.Heading).At(UiPlace.Top, new Vector2(560, 70), new Vector2(0, -30));
        box.messageText = UiKit.Label(card, "Message", "", Fonts.Body, Palette.TextMuted).At(new Vector2(0.5f, 0.55f), new Vector2(540, 150));
        UiKit.TextButton(card, "OK", "OK", UiSprites.PrimaryButton, box.ok).At(UiPlace.Bottom, new Vector2(220, 84), new Vector2(0, 40));
        return box;
    }
}
