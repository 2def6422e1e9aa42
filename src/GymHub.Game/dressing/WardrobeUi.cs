/*
 * Assembles the wardrobe's interface from code: each public screen builder creates a tree of scene
 * objects under the given root, wires buttons to the methods of a control component, and returns
 * that control. The builders hold no state of their own; whatever a control needs later, such as
 * item lists, labels, tab marks or figure layers, is stored in its fields while the tree is built.
 * The control therefore has to exist before the buttons that call it, and the item lists before
 * the tab marks that refer to them. Dressing room and photo shoot each draw a figure through
 * Figure, with a LoadDressUp working on its layers. Sizes and offsets are in interface units, with
 * y pointing up from the anchor.
 */
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Animation;
using GymHub.Engine.Rendering;
using GymHub.Engine.UI;
using GymHub.Game.Art;
using GymHub.Game.Kit;

namespace GymHub.Game.Dressing;

/// <summary>
/// Builds the wardrobe's screens into a portrait interface root of 720 × 1280 units: the dressing room, the purchase
/// window, the photo shoot with its viewer, and the character chooser. Games pass their catalogue, wardrobe table,
/// medal purse and characters; the screens know nothing else of the game.
/// </summary>
public static class WardrobeUi
{
    /// <summary>
    /// Width to height is 1:2. Screens multiply the whole vector, which keeps that ratio: 0.9 gives
    /// 230.4 × 460.8 in the dressing room, 1.6 gives 409.6 × 819.2 in the photo shoot.
    /// </summary>
    public static readonly Vector2 FigureSize = new(256, 512);
    private static readonly Vector2 Cell = new(124, 124);
    private const int Columns = 5;

    /// <summary>
    /// The order here is the order on screen: the first four entries form the upper row, the next
    /// four the lower. A null category marks the entry that opens the accessory buttons instead of
    /// one item list.
    /// </summary>
    private static readonly (string Caption, WardrobeCategory? Category)[] TabRow =
    [
        ("HAIR", WardrobeCategory.Hair), ("SKIN", WardrobeCategory.Skin), ("TOP", WardrobeCategory.Top),
        ("OUTFIT", WardrobeCategory.Outfit), ("SKIRT", WardrobeCategory.Skirt), ("LEGS", WardrobeCategory.Legging),
        ("SHOES", WardrobeCategory.Shoes), ("MORE", null),
    ];

    /// <summary>
    /// These categories have no tab of their own in TabRow and are reached through MORE, which is
    /// why that tab's mark has to cover their lists as well.
    /// </summary>
    private static readonly (string Caption, WardrobeCategory Category)[] Accessories =
        [("GLASSES", WardrobeCategory.Eyeglasses), ("NECKLACE", WardrobeCategory.Necklace), ("EARRINGS", WardrobeCategory.Earings)];

    /// <summary>The dressing room, hidden until shown; its figure dresses itself from the store when it opens.</summary>
    public static DressUpControl DressingRoom(SceneObject root, WardrobeTable table, IEnumerable<WardrobeItem> items, IMedalPurse purse)
    {
        var o = UiKit.Group(root, "DressUp").Object;
        var control = o.Add<DressUpControl>();
        var content = UiKit.Group(o, "Content").Object;
        UiKit.Image(content, "Background", UiSprites.Gradient(Color.Hex("#FFD9E8"), Color.Hex("#FFF4E0"))).Fill();
        UiKit.Label(content, "Title", "WARDROBE", PortraitFonts.Title, Palette.Text).Centred(new Vector2(0.5f, 1), new Vector2(420, 80), new Vector2(-90, -56));
        PurseBadge(content, purse, new Vector2(1, 1), new Vector2(-115, -56));

        UiKit.Image(content, "Stage", UiSprites.Pill(Palette.Lighter(Palette.Accent, 0.55f))).Centred(new Vector2(0.5f, 1), new Vector2(300, 36), new Vector2(0, -598));
        // The figure's centre lies 382 below the top edge and half its height is 230.4, so its
        // feet end at about 612, within the stage that spans 580 to 616. Changing the scale or the
        // offset alone lifts her off the stage or sinks her through it.
        var figure = UiKit.Group(content, "Figure").Centred(new Vector2(0.5f, 1), FigureSize * 0.9f, new Vector2(0, -382)).Object;
        control.layers = Figure(figure);
        // The loader gets the same layers object as the control, so both work on one set of
        // images.
        figure.Add<LoadDressUp>(l =>
        {
            l.layers = control.layers;
            l.table = table;
        });

        var tabs = UiKit.Group(content, "Tabs").Centred(new Vector2(0.5f, 0), new Vector2(700, 130), new Vector2(0, 560)).Object;
        // Room for two rows of five cards: 5 × 124 + 4 × 10 = 660 wide and 2 × 124 + 10 = 258
        // high. It reaches up to 481 above the bottom edge, just under the tabs, which begin at
        // 495.
        var grid = UiKit.Group(content, "Items").Centred(new Vector2(0.5f, 0), new Vector2(Columns * Cell.X + (Columns - 1) * 10, 2 * Cell.Y + 10), new Vector2(0, 352)).Object;
        // Grouping keeps the catalogue's order within a category, so the cards are created in the
        // order the game listed its items.
        var byCategory = items.GroupBy(i => i.Category).ToDictionary(g => g.Key, g => g.ToList());
        // Each category gets a list even when the catalogue has nothing for it, so its tab still
        // has an object to show; the missing group simply yields no cards.
        foreach (var c in WardrobeCategories.All)
        {
            var list = ItemList(grid, c.ToString(), table);
            foreach (var item in byCategory.GetValueOrDefault(c) ?? []) ItemButton(list, item);
            SetTab(control, c, list);
        }
        // Built before the tab row, because the marks below read this field and the lists once, at
        // that moment, and keep the references.
        control.gameObjectAccessories = AccessoryTab(grid, control);

        for (var i = 0; i < TabRow.Length; i++)
        {
            var (caption, category) = TabRow[i];
            // Centres the chip in one of four columns and two rows. Entry 5, for example, gives 5
            // % 4 = 1, so x = 1.5 / 4 = 0.375, and y = 0.25 in the lower row.
            var anchor = new Vector2((i % 4 + 0.5f) / 4, i < 4 ? 0.75f : 0.25f);
            // The pattern variable is new in each pass of the loop, so each handler keeps its own
            // category.
            Action open = category is { } c ? () => control.ShowTab(c) : control.enableAccessories;
            var chip = UiKit.TextButton(tabs, caption, caption, UiSprites.Button(Palette.Accent), open, PortraitFonts.Small).Centred(anchor, new Vector2(164, 58));
            var mark = UiKit.Image(chip.Object, "Selected", UiSprites.Pill(Palette.Gold)).Centred(new Vector2(0.5f, 0), new Vector2(90, 8), new Vector2(0, 5));
            // The bar lies over the chip; without this it could take the taps meant for the button
            // beneath.
            mark.RaycastTarget = false;
            // Pairs the mark with the objects it stands for. A category tab has one; MORE has the
            // accessory buttons and the three lists they open, so it can stay marked while one of
            // those is showing.
            SceneObject?[] shows = category is { } one ? [control.Tab(one)]
                : [control.gameObjectAccessories, control.gameObjectEyeglasses, control.gameObjectNecklace, control.gameObjectEarings];
            control.tabMarks.Add((shows, mark.Object));
        }

        KitUi.Kit(UiKit.TextButton(content, "Back", "BACK", UiSprites.SecondaryButton, control.mainMenu).Centred(new Vector2(0.27f, 0), new Vector2(260, 92), new Vector2(0, 150)), false);
        var photo = UiKit.TextButton(content, "Photo", "PHOTO", UiSprites.PrimaryButton, control.photoShoot).Centred(new Vector2(0.73f, 0), new Vector2(260, 92), new Vector2(0, 150));
        UiKit.Image(photo.Object, "Camera", Icons.Get(Icon.Camera)).Centred(new Vector2(0, 0.5f), new Vector2(44), new Vector2(40, 4)).RaycastTarget = false;
        KitUi.Kit(photo, false);
        UiKit.Label(content, "Hint", "Tap an item to wear it. Locked items cost medals.", PortraitFonts.Small, Palette.TextMuted).Centred(new Vector2(0.5f, 0), new Vector2(680, 40), new Vector2(0, 70));
        return control;
    }

    /// <summary>The purchase window: the item, its price in medals, Buy and Cancel.</summary>
    public static LockedControl PurchaseWindow(SceneObject root, IMedalPurse purse)
    {
        var (control, card) = PortraitUi.Dialog<LockedControl>(root, "Locked", new Vector2(560, 640), "UNLOCK ITEM?");
        control.purse = purse;
        var preview = UiKit.Image(card, "Preview", UiSprites.PanelOf(Palette.Lighter(Palette.Accent, 0.6f))).Centred(new Vector2(0.5f, 0.62f), new Vector2(260, 260));
        preview.Object.Add<UIMask>();
        // The number is only a starting text; the label goes to the control as costText.
        var cost = PortraitUi.MedalPill(card, "Price", new Vector2(0.5f, 0.33f), Vector2.Zero, "100");
        control.fundsNote = UiKit.Label(card, "Funds", "You need more medals: play to win some!", PortraitFonts.Small, Palette.Danger).Centred(new Vector2(0.5f, 0), new Vector2(520, 40), new Vector2(0, 132)).Object;
        control.fundsNote.SetActive(false);
        KitUi.Kit(UiKit.TextButton(card, "Cancel", "LATER", UiSprites.SecondaryButton, control.cancel).Centred(new Vector2(0.27f, 0), new Vector2(220, 84), new Vector2(0, 70)), true);
        KitUi.Kit(UiKit.TextButton(card, "Buy", "BUY", UiSprites.Button(Palette.Success), control.unlock).Centred(new Vector2(0.73f, 0), new Vector2(220, 84), new Vector2(0, 70)), true);
        control.costText = cost;
        control.previewObject = preview.Object;
        return control;
    }

    /// <summary>
    /// The photo shoot: the dressed figure on a studio backdrop with a camera button; the lens closes over the screen
    /// and the viewer offers the picture to the gallery.
    /// </summary>
    public static PhotoShootControl PhotoShoot(SceneObject root, WardrobeTable table, AudioClip? zoom, AudioClip? shutter)
    {
        var o = UiKit.Group(root, "PhotoShoot").Object;
        var control = o.Add<PhotoShootControl>(p =>
        {
            p.zoomSFX = zoom;
            p.takePictureSFX = shutter;
        });
        var content = UiKit.Group(o, "Content").Object;
        UiKit.Image(content, "Studio", UiSprites.Gradient(Color.Hex("#3A2E5C"), Color.Hex("#8E6BD8"))).Fill();
        UiKit.Image(content, "Spotlight", UiSprites.Pill(Color.White.WithAlpha(0.18f))).Centred(new Vector2(0.5f, 0.5f), new Vector2(520, 980), new Vector2(0, 60)).RaycastTarget = false;
        var figure = UiKit.Group(content, "Figure").Centred(new Vector2(0.5f, 0.55f), FigureSize * 1.6f).Object;
        var layers = Figure(figure);
        figure.Add<LoadDressUp>(l =>
        {
            l.layers = layers;
            l.table = table;
        });

        // Title and buttons share one parent, handed over as ui, so they can be switched together
        // without touching the figure or the backdrop.
        var ui = UiKit.Group(content, "Controls").Object;
        UiKit.Label(ui, "Title", "PHOTO SHOOT", PortraitFonts.Title, Palette.TextLight).Centred(new Vector2(0.5f, 1), new Vector2(600, 80), new Vector2(0, -60));
        KitUi.Kit(UiKit.IconButton(ui, "Back", Icon.ArrowLeft, Palette.Secondary, control.dressUp).Centred(new Vector2(0, 0), new Vector2(110), new Vector2(100, 110)), false);
        KitUi.Kit(UiKit.IconButton(ui, "Shoot", Icon.Camera, Palette.Primary, control.takeScreenShot).Centred(new Vector2(0.5f, 0), new Vector2(150), new Vector2(0, 120)), false);
        control.ui = ui;

        var lens = UiKit.Group(content, "Lens").Object;
        // The lens is two black bars of height zero, so nothing shows at rest. At 760 they are
        // wider than the 720-unit root and leave no gap at the sides.
        var top = UiKit.Image(lens, "Top", null, Color.Black).Centred(new Vector2(0.5f, 1), new Vector2(760, 0));
        var bottom = UiKit.Image(lens, "Bottom", null, Color.Black).Centred(new Vector2(0.5f, 0), new Vector2(760, 0));
        // With the pivots on the outer edges, added height extends each bar from the screen's edge
        // inwards. With a centred pivot half of it would grow off the screen and the bars would
        // not meet.
        top.Get<UIRect>()!.Pivot = new Vector2(0.5f, 1);
        bottom.Get<UIRect>()!.Pivot = new Vector2(0.5f, 0);
        var player = lens.Add<ClipPlayer>();
        // Pairs of time and bar height: closing until 0.45, held shut until 0.6, open again at 1.
        // Two bars of 660 make 1320, which covers the 1280-unit height with an overlap of 40.
        var shut = Curve.Smooth((0, 0), (0.45f, 660), (0.6f, 660), (1, 0));
        // The tracks find the bars by the names given above, so renaming a bar means renaming its
        // track.
        player.Add(new AnimationClip(PhotoShootControl.LensClip, 1)
            .Float("Top", shut, (x, v) => Height(x, v))
            .Float("Bottom", shut, (x, v) => Height(x, v)));
        control.cameraLens = lens.Add<PlayAnimation>();
        // The viewer hangs on the root and not on this screen's content, so hiding the content
        // does not hide it. It must exist before its saved callback is set below.
        control.viewer = Viewer(root);
        var note = UiKit.Group(content, "Saved").Object;
        var pill = UiKit.Image(note, "Pill", UiSprites.Pill(Palette.PanelDark.WithAlpha(0.9f))).Centred(new Vector2(0.5f, 1), new Vector2(600, 70), new Vector2(0, -160));
        var toast = note.Add<Toast>(t => t.text = UiKit.Label(pill.Object, "Text", "", PortraitFonts.Small, Palette.TextLight).Fill(new Vector2(16, 6)));
        // A null path reports that saving failed; any other path counts as success and is not
        // itself shown.
        control.viewer.saved = path => toast.Show(path != null ? "Saved to your Pictures folder!" : "Could not save the picture");
        return control;
    }

    /// <summary>The character chooser: the preview between arrows, its price or Select, and a close button.</summary>
    public static CharacterSelectControl CharacterChooser(SceneObject root, ICharacterRoster roster, IMedalPurse purse)
    {
        var (control, card) = PortraitUi.Dialog<CharacterSelectControl>(root, "CharacterSelect", new Vector2(640, 900), "CHOOSE YOUR GYMNAST");
        control.roster = roster;
        control.purse = purse;
        PurseBadge(card, purse, new Vector2(0.5f, 1), new Vector2(0, -136));
        var preview = UiKit.Image(card, "Preview", null).Centred(new Vector2(0.5f, 0.55f), new Vector2(230, 460));
        preview.PreserveAspect = true;
        preview.RaycastTarget = false;
        // Both fields refer to the same image, so a change through one shows through the other.
        control.characterPreview = control.characterPreviewImage = preview;
        var lockBadge = UiKit.Image(card, "Lock", UiSprites.RoundButton(Palette.PanelDark)).Centred(new Vector2(0.5f, 0.55f), new Vector2(120));
        lockBadge.RaycastTarget = false;
        UiKit.Image(lockBadge.Object, "Icon", Icons.Get(Icon.Lock)).Fill(new Vector2(28)).RaycastTarget = false;
        control.lockIcon = lockBadge.Object;
        KitUi.Kit(UiKit.IconButton(card, "Left", Icon.ArrowLeft, Palette.Secondary, control.switchLeft).Centred(new Vector2(0, 0.55f), new Vector2(100), new Vector2(80, 0)), true);
        KitUi.Kit(UiKit.IconButton(card, "Right", Icon.ArrowRight, Palette.Secondary, control.switchRight).Centred(new Vector2(1, 0.55f), new Vector2(100), new Vector2(-80, 0)), true);

        control.costText = PortraitUi.MedalPill(card, "Cost", new Vector2(0.5f, 0), new Vector2(0, 230), "30");
        // The label's parent is the pill around it, so switching costIcon takes the price and its
        // medal together.
        control.costIcon = control.costText.Object.Parent;
        // UNLOCK and SELECT have the same size and position. The control receives both objects and
        // has to show one at a time, or they overlap.
        var unlock = UiKit.TextButton(card, "Unlock", "UNLOCK", UiSprites.Button(Palette.Success), control.unlock).Centred(new Vector2(0.5f, 0), new Vector2(280, 92), new Vector2(0, 110));
        control.unlockButton = KitUi.Kit(unlock, true).Object;
        var select = UiKit.TextButton(card, "Select", "SELECT", UiSprites.PrimaryButton, control.selectCharacter).Centred(new Vector2(0.5f, 0), new Vector2(280, 92), new Vector2(0, 110));
        control.selectButton = KitUi.Kit(select, true).Object;
        KitUi.Kit(UiKit.IconButton(card, "Close", Icon.Close, Palette.Danger, control.cancel).Centred(new Vector2(1, 1), new Vector2(80), new Vector2(-30, -30)), true);
        return control;
    }

    /// <summary>The ten layers of a dressed figure over a parent of the figure's size, drawn from the body out.</summary>
    public static FigureLayers Figure(SceneObject parent)
    {
        var layers = new FigureLayers();
        foreach (var c in WardrobeCategories.Layers)
        {
            var image = UiKit.Image(parent, c.ToString(), null).Fill();
            image.RaycastTarget = false;
            // A layer starts without a sprite and disabled, so an unworn category draws nothing.
            // Code that gives a layer a sprite must also enable its image.
            image.Enabled = false;
            layers[c] = image;
        }
        return layers;
    }

    private static ImageShowControl Viewer(SceneObject root)
    {
        var (control, card) = PortraitUi.Dialog<ImageShowControl>(root, "Viewer", new Vector2(600, 1080), "WHAT A SHOT!");
        var picture = card.CreateChild("Picture");
        // 450 × 800 has the same 9:16 shape as the 720 × 1280 interface, so a full-screen picture
        // of that shape fits undistorted.
        picture.Add<UIRect>().Place(new Vector2(0.5f, 0.55f), new Vector2(450, 800));
        control.picture = picture.Add<UIRawImage>();
        control.picture.RaycastTarget = false;
        KitUi.Kit(UiKit.TextButton(card, "Cancel", "CLOSE", UiSprites.SecondaryButton, control.cancel).Centred(new Vector2(0.27f, 0), new Vector2(240, 88), new Vector2(0, 64)), true);
        KitUi.Kit(UiKit.TextButton(card, "Save", "SAVE", UiSprites.Button(Palette.Success), control.save).Centred(new Vector2(0.73f, 0), new Vector2(240, 88), new Vector2(0, 64)), true);
        return control;
    }

    private static SceneObject ItemList(SceneObject grid, string name, WardrobeTable table)
    {
        var list = UiKit.Group(grid, name).Object;
        list.Add<GridLayout>(g =>
        {
            g.CellSize = Cell;
            g.CellSpacing = new Vector2(10);
            g.Columns = Columns;
        });
        list.Add<RetrieveDressUpItems>(r => r.table = table);
        return list;
    }

    /// <summary>A card showing a close-up of the item; child 0 is the picture, child 1 the lock badge with its price.</summary>
    private static void ItemButton(SceneObject list, WardrobeItem item)
    {
        var card = UiKit.Image(list, item.Name, UiSprites.Panel);
        // The picture is scaled to its focus area and can be larger than the card; the mask cuts
        // off what sticks out.
        card.Object.Add<UIMask>();
        var focus = WardrobeArt.Focus(item.Category);
        // The smaller ratio lets the whole focus area fit, and 0.9 leaves a margin. A focus of 100
        // × 200 gives min(1.24, 0.62) × 0.9 = 0.558, so it appears as 55.8 × 111.6 in the 124-unit
        // cell.
        var scale = MathF.Min(Cell.X / focus.Width, Cell.Y / focus.Height) * 0.9f;
        var picture = UiKit.Image(card.Object, "Picture", item.Picture);
        picture.RaycastTarget = false;
        // Moves the picture so that the focus centre, not the picture's own centre, lands in the
        // middle of the card. If the focus lies 50 above the picture's centre and the scale is
        // 0.558, the picture shifts down by 27.9.
        var offset = (WardrobeArt.Size / 2 - focus.Center) * scale;
        picture.Get<UIRect>()!.Place(UiKit.Center, WardrobeArt.Size * scale, offset);

        var badge = UiKit.Image(card.Object, "Lock", UiSprites.Pill(Palette.PanelDark.WithAlpha(0.85f))).Centred(new Vector2(0.5f, 0), new Vector2(108, 38), new Vector2(0, 22));
        badge.RaycastTarget = false;
        // The left inset of 36 keeps the price clear of the medal, which is 30 wide around x = 20
        // and so ends at 35.
        UiKit.Label(badge.Object, "Price", "100", PortraitFonts.Small, Palette.TextLight).Fill(new Vector2(36, 2), new Vector2(6, 6));
        UiKit.Image(badge.Object, "Medal", Icons.Get(Icon.Medal)).Centred(new Vector2(0, 0.5f), new Vector2(30), new Vector2(20, 0)).RaycastTarget = false;

        // Only the category is passed on here; the item itself is present on the card just as the
        // object's name and the picture's sprite.
        var skin = card.Object.Add<ChangeSkin>();
        skin.SetFlag(item.Category);
        var button = card.Object.Add<Button>();
        button.TargetGraphic = card;
        button.OnClick.Add(skin.change);
        KitUi.Kit(button, true);
    }

    private static SceneObject AccessoryTab(SceneObject grid, DressUpControl control)
    {
        var tab = UiKit.Group(grid, "Accessories").Object;
        for (var i = 0; i < Accessories.Length; i++)
        {
            var (caption, category) = Accessories[i];
            // The divisor 3 matches the length of Accessories: centres fall at 110, 330 and 550 of
            // the 660-unit grid, leaving 24 between buttons. A longer table needs a new divisor
            // and narrower buttons.
            UiKit.TextButton(tab, caption, caption, UiSprites.Button(Palette.Secondary), () => control.ShowTab(category), PortraitFonts.Body)
                .Centred(new Vector2((i + 0.5f) / 3, 0.5f), new Vector2(196, 96));
        }
        return tab;
    }

    /// <summary>
    /// Stores a category's list in the control's field for it, which the tab marks and ShowTab
    /// depend on. Earrings are the default branch, so a new category needs its own case, or its
    /// list would replace theirs.
    /// </summary>
    private static void SetTab(DressUpControl control, WardrobeCategory c, SceneObject list)
    {
        switch (c)
        {
            case WardrobeCategory.Hair: control.gameObjectHairStyles = list; break;
            case WardrobeCategory.Skin: control.gameObjectSkins = list; break;
            case WardrobeCategory.Top: control.gameObjectTops = list; break;
            case WardrobeCategory.Outfit: control.gameObjectOutfits = list; break;
            case WardrobeCategory.Skirt: control.gameObjectSkirts = list; break;
            case WardrobeCategory.Legging: control.gameObjectLeggings = list; break;
            case WardrobeCategory.Shoes: control.gameObjectShoes = list; break;
            case WardrobeCategory.Eyeglasses: control.gameObjectEyeglasses = list; break;
            case WardrobeCategory.Necklace: control.gameObjectNecklace = list; break;
            default: control.gameObjectEarings = list; break;
        }
    }

    private static void PurseBadge(SceneObject parent, IMedalPurse purse, Vector2 anchor, Vector2 offset)
    {
        var text = PortraitUi.MedalPill(parent, "Medals", anchor, offset);
        // The updating component sits on the pill, the label's parent, so the label must already
        // have been placed inside one.
        text.Object.Parent!.Add<PurseLabel>(l =>
        {
            l.purse = purse;
            l.text = text;
        });
    }

    /// <summary>
    /// Setter for the lens animation: it changes the height and keeps the width, and does nothing
    /// for an object without a UIRect.
    /// </summary>
    private static void Height(SceneObject o, float h)
    {
        if (o.Get<UIRect>() is { } r) r.SizeDelta = new Vector2(r.SizeDelta.X, h);
    }
}
