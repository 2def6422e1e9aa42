/*
 * Builds the dress-up canvas and connects it to a DressUpManager. Each step creates its objects,
 * hooks buttons to the manager's methods and stores in the manager's fields what it has to show,
 * move or fill later. The order of the steps is also the drawing order, from the studio at the
 * back to the flash in front. Browsing and photo mode have separate groups of controls, and the
 * photo controls, the snapshot, the flash and the list templates start inactive. Lists kept per
 * category follow the order of DressUpWardrobe.Categories, so one index fits them all.
 */
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Animation;
using GymHub.Engine.Rendering;
using GymHub.Engine.UI;
using GymHub.Game.Art;
using GymHub.Game.Hub;
using GymHub.Game.Toolkit;
using static GymHub.Game.Art.UiPlace;
using static GymHub.Game.DressUp.WardrobeUi;

namespace GymHub.Game.DressUp;

/// <summary>
/// The dress-up scene's interface: the figure, the wardrobe (category tabs and the item list), the photo controls,
/// the snapshot card, the unlock window and the flash, drawn in that order.
/// </summary>
internal static class DressUpHud
{
    /// <summary>The item buttons' size; the list steps down by its height.</summary>
    public static readonly Vector2 ItemSize = new(280, 150);

    /// <summary>
    /// The manager's lists, such as mCamModeHiddenObjects and mBaseButton, must exist beforehand,
    /// since they are added to and not replaced. A second call with the same manager would
    /// therefore add its entries twice.
    /// </summary>
    public static void Build(Scene scene, DressUpManager manager)
    {
        var click = DressUpSounds.Get(scene.Engine, DressUpSounds.Click);
        var canvas = UiKit.Canvas(scene, "Canvas").Object;
        // The studio, the gymnast and the browsing panel hold still between taps: each is kept as one picture.
        var studio = UiKit.Image(canvas, "Studio", StudioArt.Backdrop).Fill();
        studio.RaycastTarget = false;
        studio.Object.Add<StaticLayer>();
        // Has to run before the next line, because it sets mCurrentCharacter.
        Figure(canvas, manager);
        manager.mCurrentCharacter!.Add<StaticLayer>();
        // The browsing buttons and the wardrobe share this parent, so a single entry in
        // mCamModeHiddenObjects covers them both.
        var browse = UiKit.Group(canvas, "Browse").Object;
        browse.Add<StaticLayer>();
        manager.mCamModeHiddenObjects.Add(browse);
        BrowseControls(browse, manager, click);
        WardrobePanel(browse, manager, click);
        PhotoControls(canvas, manager, click);
        Snapshot(canvas, manager, click);
        UnlockDialog(canvas, scene.Engine, click);
        Flash(canvas, manager);
        canvas.Add<BackKey>(k => k.onBack = manager.Back);
    }

    private static void Figure(SceneObject canvas, DressUpManager manager)
    {
        var figure = DollView.Build(canvas, "Character", DressUpSceneBuilder.FigureScale, DressUpSceneBuilder.BrowsePosition);
        manager.mCurrentCharacter = figure.Object;
        manager.mWearPop = figure.Object.Add<ScaleTo>(p =>
        {
            p.EndScale = new Vector3(1.04f, 1.04f, 1);
            // The curve rises to 1 and falls back to 0, so the figure ends at the scale it started
            // from. Over 0.25 seconds the peak of 1.04 comes at 0.35 of the time, about 0.09
            // seconds in.
            p.Curve = Curve.Lines((0, 0), (0.35f, 1), (1, 0));
            p.Duration = 0.25f;
        });
        manager.browsePosition = DressUpSceneBuilder.BrowsePosition;
        manager.photoPosition = DressUpSceneBuilder.PhotoPosition;
        // Layers are created in StackOrder, which decides what covers what, but stored under their
        // category index. mCharacterPieces can therefore be indexed by category whatever the
        // stacking is.
        var layers = new UIImage[DressUpWardrobe.Categories.Count];
        ItemBasedVisibility? clip = null;
        foreach (var i in DressUpWardrobe.StackOrder)
        {
            var category = DressUpWardrobe.Categories[i];
            layers[i] = DollView.Layer(figure, category.Title, category.Region);
            // Created straight after the hair layer, so that the clip covers the hair and is
            // covered by the layers made after it.
            if (i == DressUpWardrobe.Hair) clip = HairClip(figure);
        }
        manager.mCharacterPieces = [.. layers];
        // Set after the loop because the hat's layer may be created later than the clip.
        // StackOrder must contain Hair, or clip is still null here and this line throws.
        clip!.target = layers[DressUpWardrobe.Hat];
    }

    /// <summary>The bow worn on the hair, over it and under everything else; it hides under hats that cover the crown.</summary>
    private static ItemBasedVisibility HairClip(UIRect figure)
    {
        var clip = DollView.Layer(figure, "Hair Clip", AccessoryArt.HairClipRegion);
        clip.Sprite = AccessoryArt.HairClip;
        return clip.Object.Add<ItemBasedVisibility>(v => v.names = [.. HatArt.CoveringHats]);
    }

    /// <summary>
    /// Home calls the same manager.Close as the back button of photo mode and the snapshot's NEW
    /// PHOTO button, so a change to Close affects all three. Each caption sits 70 units below its
    /// button's offset, 40 to -30 for Photo and -130 to -200 for Closet; move them in pairs.
    /// </summary>
    private static void BrowseControls(SceneObject browse, DressUpManager manager, AudioClip click)
    {
        Round(browse, "Home", Icon.Home, Palette.Secondary, manager.Close, click).At(TopLeft, new Vector2(92), new Vector2(22, -20));
        manager.mMedalCount = HubUi.MedalBadge(browse, TopLeft, new Vector2(128, -27));
        Round(browse, "Photo", Icon.Camera, Palette.Primary, manager.Camera, click).At(Left, new Vector2(104), new Vector2(22, 40));
        Caption(browse, "Photo Label", "Photo", new Vector2(10, -30));
        Round(browse, "Closet", Icon.Heart, Palette.Accent, () => manager.Scenes.Load(SceneNames.CharacterWardrobe), click)
            .At(Left, new Vector2(104), new Vector2(22, -130));
        Caption(browse, "Closet Label", "Closet", new Vector2(10, -200));
    }

    // ---- the wardrobe: tabs and the list -------------------------------------------

    private static void WardrobePanel(SceneObject browse, DressUpManager manager, AudioClip click)
    {
        var panel = RightPanel(browse, "Wardrobe Panel", 316, 15, new Vector2(-12, -4));
        var title = UiKit.Label(panel.Object, "Title", "", Fonts.Heading, Palette.Text).At(Top, new Vector2(290, 56), new Vector2(0, -12));
        panel.Object.Add<CategoryTitle>(t =>
        {
            t.text = title;
            t.names = [.. DressUpWardrobe.Categories.Select(c => c.Title)];
        });

        // The top inset of 76 keeps the list clear of the title, which starts 12 below the panel's
        // edge and is 56 high, ending at 68.
        var window = UiKit.Image(panel.Object, "List", null, ListColor).Fill(new Vector2(12, 22), new Vector2(12, 76));
        var content = ScrollList(window, "Content");
        manager.mContent = content.Object;
        // One template per category, added in category order, so that a category's index also
        // finds its button in mBaseButton.
        foreach (var category in DressUpWardrobe.Categories) manager.mBaseButton.Add(ItemTemplate(content.Object, category.ButtonName));
        manager.mEmptyButton = EmptyTemplate(content.Object, manager, click);

        // Starts hidden and is handed to the manager, which can show it through mLoading.
        var loading = UiKit.Label(window.Object, "Loading", "...", Fonts.Heading, Palette.TextMuted).At(Top, new Vector2(200, 60), new Vector2(0, -20));
        loading.Object.SetActive(false);
        manager.mLoading = loading.Object;

        for (var i = 0; i < DressUpWardrobe.Categories.Count; i++)
        {
            // The copy gives each tab its own number. The lambdas below would otherwise share the
            // loop variable and, once the loop is over, would each see Categories.Count.
            var id = i;
            var category = DressUpWardrobe.Categories[i];
            // The tab gets a test and not a fixed state, so whether it is the active one can be
            // asked again whenever mActiveVariant changes. Tabs step down by 105 from 262, so the
            // second stands at 157; at 92 high they leave gaps of 13.
            PictureTab(browse, "Tab " + category.Title, category.Pictures[category.TabPicture], 92, () => manager.mActiveVariant == id,
                    () => manager.ChooseVariant(id), click)
                .At(Right, new Vector2(92), new Vector2(-340, 262 - i * 105))
                .Object.Add<VariantButton>(v => v.m_ID = id);
        }
    }

    /// <summary>An item button: its card, the item's picture, a price badge and a mark while it is worn.</summary>
    private static SceneObject ItemTemplate(SceneObject content, string name)
    {
        // The clear root takes the taps over the full item size, while the visible card is inset
        // by 6 and lets taps through. The button tints the card, since a tint on a clear image
        // would not be seen.
        var root = UiKit.Image(content, name, null, Color.Clear).At(Top, ItemSize, new Vector2(0, -4));
        var card = UiKit.Panel(root.Object, "Card").Fill(new Vector2(6, 6));
        card.RaycastTarget = false;
        root.Object.Add<Button>(b =>
        {
            b.TargetGraphic = card;
            b.Colors = TintColors.Default with { Pressed = new Color(0.85f, 0.85f, 0.9f) };
        });
        var box = UiKit.Group(card.Object, "Icon Box").At(Left, new Vector2(116, 112), new Vector2(16, 2));
        var icon = UiKit.Image(box.Object, "Icon", null);
        icon.RaycastTarget = false;

        var price = UiKit.Panel(card.Object, "Price", Palette.PanelDark).At(Right, new Vector2(116, 58), new Vector2(-10, 0));
        price.RaycastTarget = false;
        // The medal starts at 6 and is 44 wide, so it ends at 50, which is the left inset of the
        // number beside it.
        var medal = UiKit.Image(price.Object, "Medal", Icons.Get(Icon.Medal)).At(Left, new Vector2(44, 44), new Vector2(6, 2));
        medal.PreserveAspect = true;
        medal.RaycastTarget = false;
        var cost = UiKit.Label(price.Object, "Value", "0", Fonts.Button, Palette.TextLight).Fill(new Vector2(50, 6), new Vector2(8, 8));
        var itemCost = price.Object.Add<ItemCost>(c => c.mCost = cost);

        // Lies over the right-hand area where the price badge is, and is created after it, so it
        // covers the badge if both are shown.
        var worn = UiKit.Image(card.Object, "Worn", UiSprites.RoundButton(Palette.Success)).At(Right, new Vector2(58, 58), new Vector2(-18, 0));
        worn.RaycastTarget = false;
        var check = UiKit.Image(worn.Object, "Check", Icons.Get(Icon.Check)).Fill(new Vector2(12, 14), new Vector2(12, 10));
        check.RaycastTarget = false;
        worn.Object.SetActive(false);

        // Hands over the parts that differ from item to item, so that ItemButton need not search
        // for them by name.
        root.Object.Add<ItemButton>(b =>
        {
            b.mIcon = icon;
            b.mCost = itemCost;
            b.mWorn = worn.Object;
        });
        // The template is inactive so that it does not appear in the list as an item of its own.
        root.Object.SetActive(false);
        return root.Object;
    }

    /// <summary>The button at the top of every list but the first: it takes the category's piece off.</summary>
    private static SceneObject EmptyTemplate(SceneObject content, DressUpManager manager, AudioClip click)
    {
        var root = UiKit.Image(content, "Remove", null, Color.Clear).At(Top, ItemSize, new Vector2(0, -4));
        var card = UiKit.Panel(root.Object, "Card", Color.Hex("#FFF1F2")).Fill(new Vector2(6, 6));
        card.RaycastTarget = false;
        root.Object.Add<Button>(b =>
        {
            b.TargetGraphic = card;
            b.PressSound = click;
            // One button serves the different categories: the call names none, so the manager has
            // to know which is active. Item templates, in contrast, leave here without a click
            // handler.
            b.OnClick.Add(() => manager.RemoveItem(-1));
        });
        var icon = UiKit.Image(card.Object, "Icon", UiSprites.RoundButton(Palette.Danger)).At(Left, new Vector2(84, 84), new Vector2(34, 2));
        icon.RaycastTarget = false;
        UiKit.Image(icon.Object, "Cross", Icons.Get(Icon.Close)).Fill(new Vector2(18, 22), new Vector2(18, 14)).RaycastTarget = false;
        UiKit.Label(card.Object, "Label", "Take off", Fonts.Button, Palette.Danger).At(Right, new Vector2(150, 60), new Vector2(-14, 0));
        root.Object.SetActive(false);
        return root.Object;
    }

    // ---- photo mode ------------------------------------------------------------------

    private static void PhotoControls(SceneObject canvas, DressUpManager manager, AudioClip click)
    {
        // Created before the photo controls, so the dimming falls on the studio and the figure and
        // not on the buttons. It starts clear and takes no taps, which lets it stay active while
        // browsing.
        var veil = UiKit.Image(canvas, "Lights", null, Color.Clear).Fill();
        veil.RaycastTarget = false;
        manager.mAnmFade = veil.Object.Add<FadeTo>(f =>
        {
            // The veil is active from the start, so playing on enable would dim the scene as it
            // opens. The manager starts the fade through mAnmFade; it goes from 0.55 opacity to
            // clear in 0.6 seconds, like lights coming up.
            f.playOnEnable = false;
            f.From = Palette.PanelDark.WithAlpha(0.55f);
            f.To = Palette.PanelDark.WithAlpha(0);
            f.Duration = 0.6f;
        });

        var controls = UiKit.Group(canvas, "Photo Controls").Object;
        Round(controls, "Back", Icon.ArrowLeft, Palette.Secondary, manager.Close, click).At(TopLeft, new Vector2(92), new Vector2(22, -20));
        var hint = UiKit.Panel(controls, "Hint", Palette.PanelDark).At(Top, new Vector2(600, 70), new Vector2(0, -22));
        hint.RaycastTarget = false;
        UiKit.Label(hint.Object, "Text", "Looking good! Tap the camera to take her photo.", Fonts.Body, Palette.TextLight).Fill(new Vector2(16, 6));
        // Passes null where the other round buttons pass the click sound.
        Round(controls, "Shutter", Icon.Camera, Palette.Primary, manager.TakePic, null).At(Right, new Vector2(136), new Vector2(-60, 0));
        // Photo controls start hidden because the scene opens in browsing mode; mCamObject is the
        // counterpart of the group in mCamModeHiddenObjects.
        controls.SetActive(false);
        manager.mCamObject = controls;
    }

    private static void Snapshot(SceneObject canvas, DressUpManager manager, AudioClip click)
    {
        var root = UiKit.Group(canvas, "Snapshot").Object;
        UiKit.Backdrop(root);
        var card = UiKit.Panel(root, "Card").At(UiKit.Center, new Vector2(400, 600), new Vector2(-60, 6));
        // The tilt carries over to the card's children, so the picture, the snap point and the
        // texts lean together.
        card.Transform.LocalAngle = -3;
        var frame = UiKit.Image(card.Object, "Picture", StudioArt.PhotoBackdrop).At(Top, new Vector2(360, 440), new Vector2(0, -22));
        frame.RaycastTarget = false;
        // Marks the centre of the picture. The card's top is 300 above its centre; minus the
        // frame's offset of 22 and half its height of 440, that leaves 58. If the card or the
        // frame changes size, this offset must be worked out again.
        var point = UiKit.Group(card.Object, "Snap Point").At(UiKit.Center, new Vector2(10), new Vector2(0, 58));
        manager.mSnapCharPoint = point.Object;
        UiKit.Label(card.Object, "Caption", "Photo saved!", Fonts.Heading, Palette.Text).At(Bottom, new Vector2(360, 56), new Vector2(0, 74));
        // Stays empty until text arrives through mSnapText. Best fit shrinks a long text to stay
        // within 370 by 60, but not below size 11.
        var where = UiKit.Label(card.Object, "Where", "", Fonts.Small, Palette.TextMuted).At(Bottom, new Vector2(370, 60), new Vector2(0, 14));
        where.BestFit = true;
        where.MinSize = 11;
        where.MaxSize = Fonts.Small;
        manager.mSnapText = where;
        // Placed on the root and not on the card, so the button stays upright beside the tilted
        // photo.
        var ok = UiKit.TextButton(root, "Again", "NEW PHOTO", UiSprites.PrimaryButton, manager.Close).At(UiKit.Center, new Vector2(270, 88), new Vector2(330, -200));
        ok.PressSound = click;
        root.SetActive(false);
        manager.mSnapObject = root;
    }

    private static void UnlockDialog(SceneObject canvas, GameEngine engine, AudioClip click)
    {
        // The dialog wants its close action before the window component can exist. The lambda
        // reads this variable when it is called, so it finds the window assigned further down;
        // until then it does nothing.
        UnlockWindow? window = null;
        var card = HubUi.Dialog(canvas, "Unlock Window", "UNLOCK", new Vector2(470, 540), () => window?.Close());
        // Dialog returns the card, but the window component belongs on its parent, which holds the
        // whole dialog.
        var root = card.Object.Parent!;
        var stage = UiKit.Panel(card.Object, "Stage", Color.Hex("#F3E9FB")).At(UiKit.Center, new Vector2(240, 220), new Vector2(0, 62));
        stage.RaycastTarget = false;
        var previews = new List<UIImage>();
        // One preview per category, in category order, so that previews can be indexed like the
        // categories. The boxes share the same centre and overlap, so they are meant to be filled
        // or shown one at a time.
        foreach (var category in DressUpWardrobe.Categories)
        {
            var box = UiKit.Group(stage.Object, "Preview " + category.Title).At(UiKit.Center, new Vector2(180));
            var preview = UiKit.Image(box.Object, "Picture", null);
            preview.RaycastTarget = false;
            previews.Add(preview);
        }
        var medal = UiKit.Image(card.Object, "Medal", Icons.Get(Icon.Medal)).At(UiKit.Center, new Vector2(56), new Vector2(-48, -86));
        medal.PreserveAspect = true;
        medal.RaycastTarget = false;
        var value = UiKit.Label(card.Object, "Value", "0", Fonts.Heading, Palette.Text, TextAlign.Left).At(UiKit.Center, new Vector2(120, 56), new Vector2(34, -84));
        var own = UiKit.Label(card.Object, "Own", "", Fonts.Small, Palette.TextMuted).At(UiKit.Center, new Vector2(360, 30), new Vector2(0, -128));
        var buy = UiKit.TextButton(card.Object, "Unlock", "UNLOCK", UiSprites.PrimaryButton).At(Bottom, new Vector2(260, 88), new Vector2(0, 24));
        window = root.Add<UnlockWindow>(w =>
        {
            w.Value = value;
            w.previews = previews;
            w.mOwnMedals = own;
            w.deniedSound = DressUpSounds.Get(engine, DressUpSounds.Denied);
            w.boughtSound = DressUpSounds.Get(engine, DressUpSounds.Buy);
            w.openSound = click;
        });
        // Attached only now because the button was made before the window; taking window.Unlock
        // while window is null would throw.
        buy.OnClick.Add(window.Unlock);
    }

    private static void Flash(SceneObject canvas, DressUpManager manager)
    {
        // Created last, so that the white covers the rest of the canvas.
        var flash = UiKit.Image(canvas, "Flash", null, Color.White.WithAlpha(0)).Fill();
        flash.Object.Add<FadeTo>(f =>
        {
            // Clear on its first frame, so the photo taken in that frame is not washed out.
            f.From = Color.White.WithAlpha(0);
            // The curve reaches full white at 0.2 of the 0.4 seconds, that is after 0.08 seconds,
            // and spends the remaining 0.32 seconds fading out.
            f.To = Color.White;
            f.Curve = Curve.Lines((0, 0), (0.2f, 1), (1, 0));
            f.Duration = 0.4f;
            f.disableAfter = false;
        });
        // Switches the flash off when the fade ends, a job the fade itself is told not to do. Keep
        // this time equal to the fade's duration: a shorter one would cut the flash off while it
        // is still visible.
        flash.Object.Add<TimedDisable>(t => t.m_TIME = 0.4f);
        // Inactive until a photo is taken. Unlike the veil, this fade leaves playOnEnable alone,
        // so activating mSnapAnim is what sets it off.
        flash.Object.SetActive(false);
        manager.mSnapAnim = flash.Object;
    }

    private static void Caption(SceneObject parent, string name, string text, Vector2 offset) =>
        UiKit.Label(parent, name, text, Fonts.Body, Palette.Text).At(Left, new Vector2(124, 36), offset);
}
