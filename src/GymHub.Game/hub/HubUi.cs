using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Rendering;
using GymHub.Engine.UI;
using GymHub.Game.Art;

namespace GymHub.Game.Hub;

/// <summary>Interface pieces the hub's scenes share: the medal badge, the loading overlay, dialogs, the soon note.</summary>
public static class HubUi
{
    /// <summary>A dark badge with a gold medal and the count; returns the count's text.</summary>
    public static UIText MedalBadge(SceneObject parent, Vector2 anchor, Vector2 offset)
    {
        var badge = UiKit.Panel(parent, "Medal Badge", Palette.PanelDark).At(anchor, new Vector2(210, 78), offset);
        badge.RaycastTarget = false;
        var icon = UiKit.Image(badge.Object, "Medal", Icons.Get(Icon.Medal)).At(new Vector2(0, 0.5f), new Vector2(58, 58), new Vector2(14, 0));
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        return UiKit.Label(badge.Object, "Count", "0", Fonts.Heading, Palette.TextLight, TextAlign.Left)
            .Fill(new Vector2(86, 8), new Vector2(14, 8));
    }

    /// <summary>A full-screen dark layer with "Loading...", faded by its group; it lets taps through.</summary>
    public static GroupAlpha LoadingOverlay(SceneObject parent, float alpha)
    {
        var shade = UiKit.Image(parent, "Loading", null, Palette.PanelDark).Fill();
        shade.RaycastTarget = false;
        var group = shade.Object.Add<GroupAlpha>();
        group.Alpha = alpha;
        group.BlocksHits = false;
        UiKit.Label(shade.Object, "Caption", "Loading...", Fonts.Title, Palette.TextLight).Fill();
        return group;
    }

    /// <summary>A dimmed modal with a white card, a title and a close button; returns the card.</summary>
    public static UIImage Dialog(SceneObject parent, string name, string title, Vector2 size, Action onClose)
    {
        var root = UiKit.Group(parent, name).Object;
        UiKit.Backdrop(root);
        var card = UiKit.Panel(root, "Card").At(UiKit.Center, size);
        UiKit.Label(card.Object, "Title", title, Fonts.Heading).At(new Vector2(0.5f, 1), new Vector2(size.X - 140, 70), new Vector2(0, -26));
        UiKit.IconButton(card.Object, "Close", Icon.Close, Palette.Danger, onClose)
            .At(new Vector2(1, 1), new Vector2(72, 72), new Vector2(22, 22));
        return card;
    }

    /// <summary>
    /// The note for places not open in this build: a pill at <paramref name="offset"/> from a point of the screen's
    /// middle column (<paramref name="anchorY"/> 0 is the bottom edge, 1 the top), hidden until shown. Each scene puts
    /// it where it covers nothing the player reads or taps next.
    /// </summary>
    public static ComingSoonNote SoonNote(SceneObject parent, float anchorY, float offset)
    {
        var holder = UiKit.Group(parent, "Coming Soon").Object;
        var pill = UiKit.Panel(holder, "Note", Palette.PanelDark).At(new Vector2(0.5f, anchorY), new Vector2(620, 84), new Vector2(0, offset));
        pill.RaycastTarget = false;
        var text = UiKit.Label(pill.Object, "Text", "", Fonts.Body, Palette.TextLight).Fill(new Vector2(20, 8));
        return holder.Add<ComingSoonNote>(n =>
        {
            n.panel = pill.Object;
            n.text = text;
        });
    }

    /// <summary>
    /// "Level N" over a progress bar at the top middle, <paramref name="top"/> units below the top edge, driven by a
    /// <see cref="SimpleProgressBar"/>; returns its group.
    /// </summary>
    public static SceneObject LevelBar(SceneObject parent, float top, float fontSize, float barWidth)
    {
        var group = UiKit.Group(parent, "Level Bar").At(new Vector2(0.5f, 1), new Vector2(420, 70), new Vector2(0, -top));
        // The label sits on a dark pill so that it reads over a light sky or wall as well as a dark one.
        var pill = UiKit.Image(group.Object, "Level Pill", UiSprites.Pill(Palette.PanelDark.WithAlpha(0.8f)))
            .At(new Vector2(0.5f, 1), new Vector2(fontSize * 5, fontSize + 8));
        pill.RaycastTarget = false;
        var level = UiKit.Label(group.Object, "Level", "Level 1", fontSize, Palette.TextLight).At(new Vector2(0.5f, 1), new Vector2(420, fontSize + 8));
        var slider = UiKit.Slider(group.Object, "Progress", 0).At(new Vector2(0.5f, 0), new Vector2(barWidth, 26), new Vector2(0, 6));
        slider.Interactable = false;
        slider.Handle?.Object.SetActive(false);
        group.Object.Add<SimpleProgressBar>(b =>
        {
            b.barSlider = slider;
            b.levelText = level;
        });
        return group.Object;
    }
}
