/*
 * Assembles the map scene and wires it to one MainMenuControl, which runs it afterwards. Build
 * makes that control first, and the helpers then fill its fields and attach its methods to buttons
 * and to the scroll view. The scrolling map and the HUD share one canvas, while the dialogs and
 * the loading overlay lie on a second one above it. Places, path points and marker are children of
 * the scrolled content and use MapLayout's coordinates, so they move together with the picture.
 */
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Animation;
using GymHub.Engine.Rendering;
using GymHub.Engine.UI;
using GymHub.Game.Art;
using GymHub.Game.Toolkit;

namespace GymHub.Game.Hub;

/// <summary>
/// "MapGameSelect": a landscape twice the screen's width that the player drags sideways, a winding road with the
/// nine places on it, the marker, the medal badge, the unlock dialog, the video panel and the loading overlay.
/// </summary>
public static class MapSceneBuilder
{
    private static readonly Vector2 BottomLeft = Vector2.Zero;

    public static void Build(Scene scene)
    {
        scene.Create("Main Camera").Add<Camera>(c =>
        {
            c.Background = Palette.GrassDark;
            c.Object.Tag = Camera.MainTag;
        });
        // Its OnStart reads the path points, the buttons and the marker, so the helpers below must
        // have filled those fields before it runs.
        var control = scene.Create("Map Control").Add<MainMenuControl>();

        var map = UiKit.Canvas(scene, "Map Canvas").Object;
        // Still unless dragged, tapped or hopped across: kept as one picture while it holds still.
        map.Add<StaticLayer>();
        BuildScrollingMap(map, control);
        BuildHud(map, control);
        // Under the title, clear of the places' name tags along the road.
        control.comingSoon = HubUi.SoonNote(map, anchorY: 1, offset: -112);

        // A separate canvas puts the dialogs above the map and keeps the overlay's fades outside
        // the map's StaticLayer.
        var dialogs = UiKit.Canvas(scene, "Dialog Canvas", sortOrder: 10).Object;
        BuildUnlockDialog(dialogs, control);
        BuildVideoPanel(dialogs, control);
        // Starts opaque and covers the map until the control's OnStart fades it to 0; GoToLevel
        // later raises it to 0.7.
        control.loadingMenu = HubUi.LoadingOverlay(dialogs, alpha: 1);
    }

    private static void BuildScrollingMap(SceneObject canvas, MainMenuControl control)
    {
        // The clear image gives drags a surface to land on, since the landscape itself takes no
        // touches.
        var window = UiKit.Image(canvas, "Scroll", null, Color.Clear).Fill();
        var scroll = window.Object.Add<ScrollView>();
        scroll.Vertical = false;

        var content = window.Object.CreateChild("Content");
        var rect = content.Add<UIRect>();
        // Anchor and pivot on the left edge make offset 0 show the map's left end and negative x
        // scroll right. PlaceMarkerAtLastVisit relies on this: place 5 lies at x = 1150, so
        // centring it in a 1280 view sets x to −510.
        rect.AnchorMin = rect.AnchorMax = new Vector2(0, 0.5f);
        rect.Pivot = new Vector2(0, 0.5f);
        rect.SizeDelta = new Vector2(MapLayout.Width, MapLayout.Height);
        scroll.Content = rect;
        control.mapContent = rect;
        // The spline is built from the points' scene positions, which shift with the content, so a
        // scroll has to mark it stale before the next tap.
        scroll.OnValueChanged.Add(v => control.MapMoved(v.X, v.Y));

        var landscape = UiKit.Image(content, "Landscape", MapArt.Landscape).Fill();
        landscape.RaycastTarget = false;

        var path = UiKit.Group(content, "Path").Object;
        control.lTpath = new Transform[MapLayout.Path.Length];
        // These elements have no size or picture and serve as positions that scroll with the map.
        // Their order is the road's order, which gives the spline its direction.
        for (var i = 0; i < MapLayout.Path.Length; i++)
            control.lTpath[i] = OnMap(path.CreateChild("Point " + i).Add<UIRect>(), MapLayout.Path[i], Vector2.Zero, new Vector2(0.5f)).Transform;

        control.buttons = new Transform[9];
        // Place n goes to element n−1, the numbering that TapButton, Destinations and PlaceNames
        // share.
        for (var n = 1; n <= 9; n++) control.buttons[n - 1] = BuildPlace(content, control, n).Transform;

        var marker = UiKit.Image(content, "Marker", MapArt.Marker);
        marker.RaycastTarget = false;
        // The pivot at the bottom centre matches the sprite's, so setting the marker's position
        // puts its tip on the road.
        OnMap(marker.Get<UIRect>()!, MapLayout.Path[0], new Vector2(72, 104), new Vector2(0.5f, 0));
        control.playerIcon = marker.Transform;
    }

    /// <summary>Puts an element of the map at a point of the picture, measured from its bottom-left corner.</summary>
    private static UIRect OnMap(UIRect rect, Vector2 at, Vector2 size, Vector2 pivot)
    {
        // Anchoring to the bottom-left makes the anchored position equal to map units, provided
        // the parent's rectangle matches the picture.
        rect.AnchorMin = rect.AnchorMax = BottomLeft;
        rect.Pivot = pivot;
        rect.SizeDelta = size;
        rect.AnchoredPosition = at;
        return rect;
    }

    /// <summary>
    /// Builds one destination: picture, button, name tag and entrance animation. The pivot lies
    /// 0.12 × 170, about 20 units, below the picture, right on the road, so the control can look up
    /// the nearest path point from the element's position, and scaling does not shift that point.
    /// </summary>
    private static SceneObject BuildPlace(SceneObject content, MainMenuControl control, int number)
    {
        var image = UiKit.Image(content, "Place " + number, MapArt.Place(number));
        // The building stands just above the road; the element's own point is on the road.
        OnMap(image.Get<UIRect>()!, MapLayout.Place(number), new Vector2(MapArt.PlaceWidth, MapArt.PlaceHeight), new Vector2(0.5f, -0.12f));
        var button = image.Object.Add<Button>();
        button.TargetGraphic = image;
        button.OnClick.Add(() => control.TapButton(number));

        var label = UiKit.Panel(image.Object, "Label", number == 9 ? Palette.PanelDark : Palette.Panel)
            .At(new Vector2(0.5f, 0), new Vector2(210, 46), new Vector2(0, -86));
        // Hanging from its top edge puts the tag about 66 below the road point, beyond the road's
        // half-width of 39.
        label.Get<UIRect>()!.Pivot = new Vector2(0.5f, 1);
        UiKit.Label(label.Object, "Name", MapLayout.PlaceNames[number - 1], Fonts.Small + 2,
            number == 9 ? Palette.TextLight : Palette.Text).Fill(new Vector2(10, 4));
        // Place 9 has no scene to check, so it gets no tag here and is set apart by its dark
        // label.
        if (MainMenuControl.Destinations[number - 1].Scene is { } destination)
        {
            var soon = UiKit.Panel(label.Object, "Soon", Palette.Accent).At(new Vector2(1, 1), new Vector2(86, 34), new Vector2(14, 16));
            soon.RaycastTarget = false;
            UiKit.Label(soon.Object, "Text", "Soon", Fonts.Small - 4, Palette.TextLight).Fill(new Vector2(4, 2));
            image.Object.Add<SoonMark>(m =>
            {
                m.scene = destination;
                m.mark = soon.Object;
            });
        }

        image.Transform.LocalScale = new Vector3(0.2f, 0.2f, 1);
        image.Object.Add<ScaleTo>(t =>
        {
            // Stays off, with the place at a fifth of its size, until CheckMedalUnlock enables it;
            // without that call the places would remain tiny.
            t.Enabled = false;
            t.autoReset = false;
            t.StartScale = new Vector3(0.2f, 0.2f, 1);
            t.EndScale = Vector3.One;
            t.Duration = 0.45f;
            // Staggers the places from left to right, from 0.05 s for the first to 0.45 s for the
            // ninth.
            t.Delay = 0.05f * number;
            // Overshoots to 1.12 at 70% of the time, then settles at 1, which gives the pop.
            t.Curve = Curve.Smooth((0, 0), (0.7f, 1.12f), (1, 1));
        });
        return image.Object;
    }

    private static void BuildHud(SceneObject canvas, MainMenuControl control)
    {
        control.MedalCountText = HubUi.MedalBadge(canvas, new Vector2(0, 1), new Vector2(24, -20));

        var title = UiKit.Panel(canvas, "Title", Palette.Primary).At(new Vector2(0.5f, 1), new Vector2(360, 78), new Vector2(0, -20));
        title.RaycastTarget = false;
        UiKit.Label(title.Object, "Text", "GymHub", Fonts.Heading, Palette.TextLight).Fill(new Vector2(10, 6));

        // Offsets 102 apart leave 18 units between the two 84-wide buttons. ShowUnlock works on
        // the place tapped last.
        HudButton(canvas, "Unlock Button", "Unlock", Icon.Lock, Palette.Accent, control.ShowUnlock, -126);
        HudButton(canvas, "Video Button", "Video", Icon.Play, Palette.Success, control.WatchLater, -24);

        var hint = UiKit.Panel(canvas, "Hint", Palette.PanelDark.WithAlpha(0.75f)).At(new Vector2(1, 0), new Vector2(330, 52), new Vector2(-24, 22));
        hint.RaycastTarget = false;
        UiKit.Label(hint.Object, "Text", "Drag the map to explore", Fonts.Small, Palette.TextLight).Fill(new Vector2(10, 4));
    }

    private static void HudButton(SceneObject canvas, string name, string caption, Icon icon, Color face, Action onClick, float x)
    {
        var button = UiKit.IconButton(canvas, name, icon, face, onClick).At(new Vector2(1, 1), new Vector2(84, 84), new Vector2(x, -14));
        var tag = UiKit.Panel(button.Object, "Caption", Palette.PanelDark).At(new Vector2(0.5f, 0), new Vector2(96, 30), new Vector2(0, -22));
        tag.Get<UIRect>()!.Pivot = new Vector2(0.5f, 0.5f);
        UiKit.Label(tag.Object, "Text", caption, Fonts.Small, Palette.TextLight).Fill(new Vector2(4, 2));
    }

    private static void BuildUnlockDialog(SceneObject canvas, MainMenuControl control)
    {
        // The close action looks the menu up when clicked, because the field is assigned just
        // after this call.
        var card = HubUi.Dialog(canvas, "Unlock Dialog", "Unlock a place", new Vector2(620, 420), () => control.medalRequirementMenu?.SetActive(false));
        // Stores the card's parent, so switching it off hides the whole dialog and not the card
        // alone.
        control.medalRequirementMenu = card.Object.Parent;
        UiKit.Label(card.Object, "Body", "Spend medals to unlock the place you picked last.", Fonts.Body, Palette.TextMuted)
            .At(new Vector2(0.5f, 1), new Vector2(520, 70), new Vector2(0, -104));
        var price = UiKit.Panel(card.Object, "Price", Palette.Gold).At(UiKit.Center, new Vector2(200, 76), new Vector2(0, -10));
        price.RaycastTarget = false;
        UiKit.Image(price.Object, "Medal", Icons.Get(Icon.Medal)).At(new Vector2(0, 0.5f), new Vector2(54, 54), new Vector2(14, 0)).PreserveAspect = true;
        // ShowUnlock replaces this text with unlockPrice whenever it opens the dialog.
        control.medalRequirementText = UiKit.Label(price.Object, "Amount", "80", Fonts.Heading, Palette.Text, TextAlign.Left)
            .Fill(new Vector2(84, 6), new Vector2(10, 6));
        // ShowUnlock also sets whether this can be pressed, by comparing the medal count with the
        // price.
        control.medalRequirementButton = UiKit.TextButton(card.Object, "Pay", "Pay", UiSprites.PrimaryButton, control.PayToUnlock)
            .At(new Vector2(0.5f, 0), new Vector2(230, 84), new Vector2(-130, 34));
        UiKit.TextButton(card.Object, "Get Medals", "Watch a video", UiSprites.SecondaryButton, control.WatchLater, Fonts.Body)
            .At(new Vector2(0.5f, 0), new Vector2(230, 84), new Vector2(130, 34));
    }

    private static void BuildVideoPanel(SceneObject canvas, MainMenuControl control)
    {
        var card = HubUi.Dialog(canvas, "Video Panel", "Watch a video", new Vector2(600, 380), control.CloseWatchLater);
        control.watchLater = card.Object.Parent;
        UiKit.Label(card.Object, "Body", "A short video from our sponsors cheers the whole gym on.", Fonts.Body, Palette.TextMuted)
            .At(new Vector2(0.5f, 1), new Vector2(500, 100), new Vector2(0, -110));
        // WatchLater starts a routine that keeps this button disabled until a rewarded ad has
        // loaded.
        control.medalVideoButton = UiKit.TextButton(card.Object, "Watch", "Watch", UiSprites.Button(Palette.Success), control.WatchRewardedVideo)
            .At(new Vector2(0.5f, 0), new Vector2(260, 88), new Vector2(0, 40));
    }
}
