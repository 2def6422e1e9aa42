/*
 * Assembles the title screen in code and hands the finished widgets to the components that run it.
 * Build sets up the camera and backdrop, creates a bare MainMenu, has BuildShop make the shop card
 * around it, adds the title card, the stars and two full-screen sheets, and fills in MainMenu's
 * fields last. BuildShop turns each roster entry into a pair of templates, one for the gymnast and
 * one for the card that PreviewCard lays out, and ties the strip of cards to a slider's value.
 */
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Rendering;
using GymHub.Engine.UI;
using GymHub.Game.Art;
using GymHub.Game.Kit;
using GymHub.Game.Hub;

namespace GymHub.Game.Backflip;

/// <summary>
/// Builds the scene "Menu", the backflip title menu: the title with spinning stars, the best score, play, quit and
/// exit, a gift of medals, and the character shop with four gymnasts (the first one free).
/// </summary>
public static class MenuSceneBuilder
{
    /// <summary>
    /// Both the button's caption and the medals granted are taken from this, so the two cannot
    /// drift apart.
    /// </summary>
    public const int DonateAmount = 50;
    /// <summary>
    /// Width of one card's cell in the strip. The strip's length, each card's offset and the scroll
    /// range all derive from it, so the centring holds only while they share this value.
    /// </summary>
    private const float CardSpacing = 300;

    /// <summary>
    /// Keyed by the outfit itself, so the look of a portrait may depend on nothing but the Outfit
    /// passed to PaintPortrait.
    /// </summary>
    private static readonly SpriteCache<Outfit> Portraits = new(PaintPortrait);

    public static void Build(Scene scene)
    {
        var engine = scene.Engine;
        var click = KitSounds.Get(engine, KitSounds.Click);
        var cameraObject = scene.Create("Main Camera", new Vector3(0, 0, -10));
        cameraObject.Tag = Camera.MainTag;
        var camera = cameraObject.Add<Camera>();
        Art.Backgrounds.GymHall(cameraObject.Transform, camera);
        scene.Create("SFX").Add<PlaySFX>().audioClips = KitSounds.Effects(engine);

        var root = UiKit.Canvas(scene, "Canvas").Object;
        var menu = scene.Create("MainMenu").Add<MainMenu>();
        // The menu has to exist before the shop, because the shop's Start button is bound to its
        // LoadGame; the link back, menu.shop, is set at the end of Build.
        var shop = BuildShop(root, click, menu);

        // The title and the menu sit on a card that mirrors the shop's, so that the hall's banners and windows
        // behind never peek out between the buttons.
        var card = UiKit.Panel(root, "Title Menu").At(UiPlace.Left, new Vector2(560, 620), new Vector2(40, 0));
        card.RaycastTarget = false;
        var left = card.Object;
        // Still until a button is pressed: one picture. The spinning stars sit on a twin of the card, above it.
        left.Add<StaticLayer>();
        UiKit.Label(left, "Title", "BACKFLIP", 96, Palette.PrimaryDark).At(UiPlace.Top, new Vector2(520, 120), new Vector2(0, -60));
        var score = UiKit.Label(left, "Best", "", Fonts.Heading, Palette.Text).At(UiPlace.Top, new Vector2(520, 60), new Vector2(0, -178));
        var play = UiKit.TextButton(left, "Play", "PLAY", UiSprites.PrimaryButton, menu.LoadGame, Fonts.Heading)
            .At(UiPlace.Centre, new Vector2(320, 112), new Vector2(0, -2));
        var donate = UiKit.TextButton(left, "Donate", "+" + DonateAmount + " MEDALS", UiSprites.Button(Palette.Success), null, Fonts.Body)
            .At(UiPlace.Centre, new Vector2(300, 80), new Vector2(0, -110));
        // The button is made with no handler because Donate lives on the button's own object,
        // which exists only now; its method is attached straight after.
        var gift = donate.Object.Add<Donate>(d => d.Coins = DonateAmount);
        donate.OnClick.Add(gift.DonateCoins);
        var quit = UiKit.TextButton(left, "Quit", "QUIT", UiSprites.Button(Palette.Danger), menu.QuitGame, Fonts.Body)
            .At(UiPlace.Bottom, new Vector2(200, 76), new Vector2(-115, 36));
        UiKit.TextButton(left, "Exit", "MAP", UiSprites.SecondaryButton, menu.ExitGame, Fonts.Body)
            .At(UiPlace.Bottom, new Vector2(200, 76), new Vector2(115, 36));
        // Size and offset must stay equal to those of the title card, since the stars are placed
        // from this group's top edge; move or resize one and the other has to follow.
        var stars = UiKit.Group(root, "Title Stars").At(UiPlace.Left, new Vector2(560, 620), new Vector2(40, 0)).Object;
        // At 225 from the middle with a half-width of 40, a star reaches 265, just inside the
        // card's half-width of 280. The opposite speeds make the pair turn in mirror image.
        Star(stars, "StarLeft", new Vector2(-225, -110), 25);
        Star(stars, "StarRight", new Vector2(225, -110), -25);

        // MainMenu.OnStart hides this sheet and LoadGame shows it again; the text is then kept
        // current by Loading.ShowProgress.
        var loadingScreen = UiKit.Image(root, "LoadingScreen", BackflipArt.White, Palette.PanelDark).Fill();
        var progress = UiKit.Label(loadingScreen.Object, "Progress", "LOADING: 0%", Fonts.Heading, Color.White).At(UiKit.Center, new Vector2(600, 80));
        var fade = UiKit.Image(root, "FadeOut", BackflipArt.White, Color.Black).Fill();
        // The black sheet covers the whole canvas while it fades, so it must not catch the clicks
        // meant for the buttons beneath.
        fade.RaycastTarget = false;

        // Keeps the index at 1 or above: any lower result from the lookup becomes 1, the index
        // that ExitGame also falls back to.
        menu.GameLevelIndex = Math.Max(1, engine.Scenes.IndexOf(SceneNames.Backflip));
        menu.playButton = play;
        menu.quitButton = quit;
        menu.scoreText = score;
        menu.clickSfx = click;
        menu.shop = shop;
        // At 1.5 opacity per second the fade from 1 to 0 takes about two thirds of a second, after
        // which MainMenu.OnFrame deactivates the sheet.
        menu.loading = new Loading
        {
            fadeOutImage = fade,
            fadeSpeed = 1.5f,
            drawLoadingscreen = true,
            LoadingScreen = loadingScreen.Object,
            loadingProgress = progress,
        };
    }

    /// <summary>A spinning star centred <paramref name="fromTop"/> away from the middle of the card's top edge.</summary>
    private static void Star(SceneObject root, string name, Vector2 fromTop, float speed)
    {
        var star = UiKit.Image(root, name, Icons.Get(Icon.Star)).At(UiPlace.Top, new Vector2(80, 80), fromTop);
        // It turns about its own centre, not about the corner it is anchored by.
        star.Get<UIRect>()!.Pivot = new Vector2(0.5f);
        star.RaycastTarget = false;
        star.Object.Add<Rotator2D>(r => r.rotationSpeed = speed);
    }

    /// <summary>
    /// Builds the shop card and gives its controls to the Shop it returns. MainMenu later asks that
    /// Shop whether play may start and saves it before leaving the scene.
    /// </summary>
    private static Shop BuildShop(SceneObject root, AudioClip click, MainMenu menu)
    {
        var card = UiKit.Panel(root, "Shop").At(UiPlace.Right, new Vector2(560, 620), new Vector2(-40, 0));
        var o = card.Object;
        // Changes only as the player browses: one picture the rest of the time.
        o.Add<StaticLayer>();
        var shop = o.Add<Shop>();
        UiKit.Label(o, "Heading", "CHOOSE YOUR GYMNAST", Fonts.Body, Palette.TextMuted).At(UiPlace.Top, new Vector2(520, 40), new Vector2(0, -22));

        var coins = UiKit.Image(o, "Coins", UiSprites.Pill(Palette.PanelDark)).At(UiPlace.Top, new Vector2(170, 54), new Vector2(0, -70));
        UiKit.Image(coins.Object, "Icon", Icons.Get(Icon.Medal)).At(UiPlace.Left, new Vector2(42, 42), new Vector2(8, 0)).RaycastTarget = false;
        // The icon spans 8 to 50 from the left edge, so the text is inset by 54 to clear it.
        var coinsText = UiKit.Label(coins.Object, "Text", "0", Fonts.Body + 6, Color.White).Fill(new Vector2(54, 2), new Vector2(12, 6));

        // At 260 wide the window leaves 10 on either side of a 240 card, while the neighbouring
        // cards start 60 away, so the mask hides them when the strip is at rest.
        var window = UiKit.Group(o, "Window").At(UiKit.Center, new Vector2(260, 300), new Vector2(0, 20));
        window.Object.Add<UIMask>();
        var strip = window.Object.CreateChild("Content").Add<UIRect>().Place(UiPlace.Left, new Vector2(CardSpacing * BackflipRoster.Entries.Length, 300));
        // With the pivot on the left edge, the strip's anchored x is where its first cell begins,
        // which the scroll arithmetic below relies on.
        strip.Pivot = new Vector2(0, 0.5f);

        var characters = new Characters[BackflipRoster.Entries.Length];
        for (var i = 0; i < BackflipRoster.Entries.Length; i++)
        {
            var (name, caption, outfit, free, cost) = BackflipRoster.Entries[i];
            // A for loop has one variable i shared by every lambda that captures it, so a card
            // built after the loop would see its final value; this copy is fresh in each pass.
            var slot = i;
            // The entry's name also becomes KeyStem, so renaming a roster entry changes the keys
            // its saved state is found under. Only the first entry starts out selected.
            characters[i] = new Characters
            {
                characterTemplate = new Template(name, c => Gymnast.Build(c.Transform, outfit)),
                characterPreview = new Template(name + "Card", c => PreviewCard(c, caption, outfit, slot)),
                free = free,
                Price = cost,
                isSelected = i == 0,
                priceColor = free ? Palette.Success : Palette.GoldDark,
            };
        }

        var left = UiKit.IconButton(o, "Left", Icon.ArrowLeft, Palette.Secondary, () => shop.Scroll(-1)).At(UiPlace.Left, new Vector2(84, 84), new Vector2(24, 20));
        var right = UiKit.IconButton(o, "Right", Icon.ArrowRight, Palette.Secondary, () => shop.Scroll(1)).At(UiPlace.Right, new Vector2(84, 84), new Vector2(-24, 20));
        var bar = UiKit.Slider(o, "ScrollBar", 0).At(UiPlace.Bottom, new Vector2(300, 14), new Vector2(0, 166));
        // The player cannot drag the bar, but its value still matters: the handler below moves the
        // strip by it.
        bar.Interactable = false;
        bar.Handle?.Object.SetActive(false);
        // Distance from the first card to the last, one cell less than the strip's length: four
        // entries give 900. At value 1 the strip then sits at -20 - 900 = -920, and the last
        // card's centre, 1050 along the strip, lands on 130, the middle of the window.
        var stripRange = CardSpacing * (BackflipRoster.Entries.Length - 1);
        // The strip slides with the scroll bar so that the shown card sits in the middle of the window.
        bar.OnValueChanged.Add(v => strip.AnchoredPosition = new Vector2(130 - CardSpacing / 2 - v * stripRange, 0));
        // The handler answers changes only, so the position for value 0 is set by hand: -20, which
        // brings the first card's centre from 150 to 130.
        strip.AnchoredPosition = new Vector2(130 - CardSpacing / 2, 0);

        var price = UiKit.Label(o, "Price", "", Fonts.Heading, Palette.GoldDark).At(UiPlace.Bottom, new Vector2(300, 50), new Vector2(0, 112));
        // Unlock and Start occupy exactly the same spot, so they have to be shown by turns. Start
        // runs the same LoadGame as the Play button.
        var unlock = UiKit.TextButton(o, "Unlock", "UNLOCK", UiSprites.PrimaryButton, shop.UnlockChar).At(UiPlace.Bottom, new Vector2(240, 80), new Vector2(0, 24));
        var start = UiKit.TextButton(o, "Start", "START", UiSprites.Button(Palette.Success), menu.LoadGame).At(UiPlace.Bottom, new Vector2(240, 80), new Vector2(0, 24));

        shop.characters = characters;
        shop.contentHolder = strip.Transform;
        shop.coinsText = coinsText;
        shop.priceInfo = price;
        shop.unlockButton = unlock;
        shop.startButton = start;
        shop.leftArrow = left;
        shop.rightArrow = right;
        shop.scrollBar = bar;
        shop.clickSfx = click;
        return shop;
    }

    /// <summary>One card of the strip: the gymnast's portrait in her outfit and her name.</summary>
    private static void PreviewCard(SceneObject card, string caption, Outfit outfit, int slot)
    {
        // The 30 centres a 240 card in its 300 cell: slot 2 spans 630 to 870 in the cell from 600
        // to 900. The left pivot makes the offset count from the card's edge.
        card.Add<UIRect>().Place(UiPlace.Left, new Vector2(240, 290), new Vector2(CardSpacing * slot + 30, 0)).Pivot = new Vector2(0, 0.5f);
        card.Add<UIImage>(i =>
        {
            i.Sprite = UiSprites.PanelOf(Palette.Lighter(outfit.Leotard, 0.75f));
            i.RaycastTarget = false;
        });
        // The portrait is painted at 170 by 200 and shown at 150 by 176, about 0.88 of both sides,
        // so it is not visibly stretched.
        UiKit.Image(card, "Portrait", Portraits[outfit]).At(UiPlace.Top, new Vector2(150, 176), new Vector2(0, -14)).RaycastTarget = false;
        UiKit.Label(card, "Name", caption, Fonts.Heading, Palette.Darker(outfit.Leotard, 0.2f)).At(UiPlace.Bottom, new Vector2(220, 56), new Vector2(0, 14));
    }

    /// <summary>Head and shoulders in the outfit: hair, face and a leotard with its trim.</summary>
    private static Sprite PaintPortrait(Outfit o) => new SpriteBuilder(170, 200)
        .Named("Portrait")
        .Polygon(o.Leotard, new Vector2(15, 0), new Vector2(155, 0), new Vector2(140, 92), new Vector2(30, 92))
        .Polygon(o.Trim, new Vector2(60, 92), new Vector2(110, 92), new Vector2(85, 40))
        .Capsule(new Vector2(85, 92), new Vector2(85, 112), 14, o.Skin)
        .Circle(new Vector2(85, 140), 44, o.Hair)
        .Circle(new Vector2(85, 134), 36, o.Skin)
        .Circle(new Vector2(72, 138), 4, Palette.Text)
        .Circle(new Vector2(98, 138), 4, Palette.Text)
        .Capsule(new Vector2(76, 120), new Vector2(94, 120), 3, Palette.Darker(o.Skin, 0.3f))
        .Circle(new Vector2(85, 186), 20, o.Hair)
        .Build();
}
