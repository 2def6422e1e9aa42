/*
 * Builds the menu's panels once, hidden, and leaves showing them to the menu's states. Build makes
 * the dim layer and then calls one method per panel; each stores its panel and its changing texts
 * in root.menuScene, while sounds and icons go to the matching state settings in root.menu. Card
 * makes the common frame of the smaller panels, and the game-over card is put together separately
 * because it has its own click handler, stars and confetti. Clicks go to MenuEvent,
 * MenuEventGameOver or the wrapper, and this class keeps no state of its own between calls.
 */
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Rendering;
using GymHub.Engine.UI;
using GymHub.Game.Art;
using GymHub.Game.Hub;
using GymHub.Game.Kit;
using GymHub.Game.ZelTennis;
using GymHub.Game.ZelTennisGolf;

namespace GymHub.Game.Golf;

/// <summary>
/// The golf menu's panels over a shared dim layer: tap to start, the game-over card, the rate prompt, the gift, the
/// medals earned, the themes and the revive offer. Each starts hidden; the menu's screens show them.
/// </summary>
public static class GolfMenuPanels
{
    /// <summary>
    /// The card's rows are anchored by fractions of this size, while the heading and stars hang
    /// from the top by fixed distances. A new height therefore moves the rows but not the heading,
    /// and the two can run into each other. At 760 wide, an anchor of 0.3 lies at 228.
    /// </summary>
    private static readonly Vector2 GameOverCardSize = new(760, 680);

    public static void Build(SceneObject canvas, GolfCompositionRoot root, ZelGolf.GameController wrapper, MenuEvent menuEvent)
    {
        var m = root.menuScene;
        // Made before the panels, so it comes ahead of them among the canvas's children and they
        // lie over it. It is a separate object with its own switch: showing a panel does not dim
        // the screen by itself.
        m.backGroundFade = UiKit.Backdrop(canvas, "BackGroundFade").Object;
        m.backGroundFade.SetActive(false);
        TapToStart(canvas, m);
        GameOver(canvas, root, wrapper);
        RateUs(canvas, m, menuEvent);
        Gift(canvas, root, menuEvent);
        EarnCoins(canvas, root, menuEvent);
        Themes(canvas, root, menuEvent);
        Revive(canvas, m, menuEvent);
    }

    /// <summary>
    /// Returns the whole panel, which is what gets shown and hidden, and gives out the card inside
    /// it, which is what the caller fills. Switching the card instead would leave the panel hidden,
    /// since it is the panel that starts inactive here.
    /// </summary>
    private static SceneObject Card(SceneObject canvas, string name, string title, Vector2 size, out SceneObject card)
    {
        var panel = UiKit.Group(canvas, name).Object;
        card = UiKit.Panel(panel, "Card").At(UiKit.Center, size).Object;
        // The title is 40 narrower than the card, so on a card of 600 it gets 560, with 20 free at
        // each side.
        UiKit.Label(card, "Title", title, Fonts.Heading, Palette.Text).At(UiPlace.Top, new Vector2(size.X - 40, 60), new Vector2(0, -40));
        panel.SetActive(false);
        return panel;
    }

    /// <summary>
    /// Only a group with a text: nothing in it handles a click, so the tap itself has to be read
    /// elsewhere. The label is stored beside the panel so that it can be changed apart from it.
    /// </summary>
    private static void TapToStart(SceneObject canvas, MenuScene m)
    {
        m.panelTapToStart = UiKit.Group(canvas, "PanelTapToStart").Object;
        m.txtTapToStart = UiKit.Label(m.panelTapToStart, "TxtTapToStart", "TAP TO START", Fonts.Title, Color.White).At(UiKit.Center, new Vector2(700, 100), new Vector2(0, -40));
        m.panelTapToStart.SetActive(false);
    }

    /// <summary>
    /// Puts the result card together in the order its parts need each other: the handler and the
    /// confetti on the panel, then the card, the stars, the texts, and last the buttons.
    /// </summary>
    private static void GameOver(SceneObject canvas, GolfCompositionRoot root, ZelGolf.GameController wrapper)
    {
        var m = root.menuScene;
        var engine = canvas.Engine;
        var o = UiKit.Group(canvas, "PanelGameOver").Object;
        // The card's handler lives on the panel itself, unlike the other panels, whose clicks go
        // to the canvas's MenuEvent.
        var events = o.Add<MenuEventGameOver>();
        var confetti = KitUi.Confetti(o).Object;
        var card = UiKit.Panel(o, "Card").At(UiKit.Center, GameOverCardSize).Object;
        var stars = StarsPanel(card, o, confetti);
        // The texts here and below are placeholders; the labels are kept in the menu's scene
        // settings to be filled when the card is shown.
        m.txtStageResult = UiKit.Label(card, "Stage", "", Fonts.Body, Palette.TextMuted).At(UiPlace.Top, new Vector2(640, 36), new Vector2(0, -244));
        m.txtLvlAchieve = UiKit.Label(card, "Level", "LEVEL 1", Fonts.Title, Palette.Primary).At(new Vector2(0.5f, 0.535f), new Vector2(600, 76));
        m.txtBestLvlNumb = UiKit.Label(card, "Best", "BEST 1", Fonts.Body, Palette.TextMuted).At(new Vector2(0.3f, 0.43f), new Vector2(260, 40));
        var coins = UiKit.Image(card, "Coins", UiSprites.Pill(Palette.PanelDark.WithAlpha(0.9f))).At(new Vector2(0.7f, 0.43f), new Vector2(170, 52));
        coins.RaycastTarget = false;
        UiKit.Image(coins.Object, "Icon", Icons.Get(Icon.Coin)).At(new Vector2(0, 0.5f), new Vector2(40, 40), new Vector2(28, 0)).RaycastTarget = false;
        m.txtCoinsQTY = UiKit.Label(coins.Object, "Text", "0", Fonts.Body, Color.White).Fill(new Vector2(52, 2), new Vector2(12, 6));

        // Play again after a loss, or the next course after a win: one place, one button at a time.
        wrapper.gameOverRestartButton = UiKit.TextButton(card, "Restart", "PLAY AGAIN", UiSprites.PrimaryButton, events.BtnRestart)
            .At(new Vector2(0.3f, 0.297f), new Vector2(280, 84)).Object;
        // It has the same anchor and size as the restart button, so it starts hidden; with both
        // active they would cover each other.
        wrapper.nextButton = UiKit.TextButton(card, "Next", "NEXT COURSE", UiSprites.Button(Palette.Success), wrapper.NextStage)
            .At(new Vector2(0.3f, 0.297f), new Vector2(280, 84)).Object;
        wrapper.nextButton.SetActive(false);
        // Set here and not in StarsPanel, because the button did not exist yet when the stars were
        // built.
        stars.ContinueButton = wrapper.nextButton;
        // Leads to the wrapper's RestartScene, the same call that Escape makes on the game-over
        // card.
        UiKit.TextButton(card, "Courses", "COURSES", UiSprites.SecondaryButton, wrapper.RestartScene)
            .At(new Vector2(0.8f, 0.297f), new Vector2(200, 84));

        // This button does not use GolfHud.Speaker: its click goes to the card's handler, and the
        // game-over state gets the icon and both pictures to swap. A change to how sound is
        // switched has to be made in both places.
        var sound = GolfHud.Labelled(card, "Sound", Icon.SoundOn, Palette.Accent, "SOUND", events.BtnSoundOn, new Vector2(0.09f, 0.1f));
        m.iconSound = UiKit.IconOf(sound)!;
        root.menu.stateGameOver.soundOn = Icons.Get(Icon.SoundOn);
        root.menu.stateGameOver.soundOff = Icons.Get(Icon.SoundOff);
        // The bottom row steps by about 0.137 of the width, roughly 104 of 760, so buttons of 76
        // stand about 28 apart. The themes button takes the second place and is wider, at 110.
        m.btnThemes = UiKit.TextButton(card, "Themes", "THEMES", UiSprites.Button(Palette.Accent), events.BtnThemeshow, Fonts.Body)
            .At(new Vector2(0.22f, 0.13f), new Vector2(110, 64)).Object;
        // The star is a child of the themes button and is stored separately, so it can be switched
        // on and off while the button stays.
        m.signNewTheme = UiKit.Image(m.btnThemes, "New", Icons.Get(Icon.Star, Palette.Gold)).At(new Vector2(1, 1), new Vector2(34, 34), new Vector2(-4, -4)).Object;
        // Gift and video share one anchor, as restart and next do. Both are stored separately so
        // that one can be shown in place of the other; neither is hidden here.
        m.btnGift = GolfHud.Labelled(card, "Gift", Icon.Medal, Palette.Gold, "GIFT", events.BtnGift, new Vector2(0.364f, 0.1f)).Object;
        m.btnRewVideo = GolfHud.Labelled(card, "Video", Icon.Play, Palette.Success, "VIDEO", events.BtnCoins4RewVideo, new Vector2(0.364f, 0.1f)).Object;
        GolfHud.Labelled(card, "Like", Icon.Heart, Palette.Heart, "LIKE", events.BtnLike, new Vector2(0.5f, 0.1f));
        GolfHud.Labelled(card, "Share", Icon.Camera, Palette.Primary, "SHARE", events.BtnShare, new Vector2(0.637f, 0.1f));
        GolfHud.Labelled(card, "Leaderboard", Icon.Medal, Palette.Secondary, "BEST", events.BtnLeadeBoards, new Vector2(0.774f, 0.1f));
        GolfHud.Labelled(card, "Achievements", Icon.Star, Palette.Secondary, "TROPHIES", events.BtnAchievsShow, new Vector2(0.91f, 0.1f));
        // Sits in the top right corner of the card, above the trophies button in the same column,
        // and is stored so that it can be hidden by itself.
        m.btnResetAchievs = GolfHud.Labelled(card, "ResetAchievs", Icon.Restart, Palette.Danger, "RESET", events.BtnResetAchievs, new Vector2(0.91f, 0.9f)).Object;
        m.panelGameOver = o;
        // Hidden only after everything is built. The panel carries the card, the confetti and the
        // stars' controller, so this one switch covers them.
        o.SetActive(false);
        root.menu.stateGameOver.clipCameraShot = GolfSounds.Holder(engine, GolfSounds.CameraShot);
    }

    /// <summary>
    /// The stars of the finished course at the top of the card: "COURSE WON!" with turning rays and confetti, or
    /// "GAME OVER"; the stars earned out of three.
    /// </summary>
    private static GameOverController StarsPanel(SceneObject card, SceneObject panel, SceneObject confetti)
    {
        // Made before the titles and the stars so that it comes ahead of them among the card's
        // children and lies behind them.
        var rays = UiKit.Image(card, "Rays", StarsArt.Rays).At(UiPlace.Top, new Vector2(230, 230));
        rays.RaycastTarget = false;
        // They turn about their middle, which sits on the stars'.
        var turn = rays.Get<UIRect>()!;
        turn.Pivot = new Vector2(0.5f);
        // The stars hang 92 below the top and are 110 high, so their middle is at -(92 + 55) =
        // -147. The pivot is set to the centre first, so this offset places the rays' middle
        // there; if the stars move or change height, this number must follow.
        turn.AnchoredPosition = new Vector2(0, -147);
        rays.Object.Add<Rotate>(r => r.speed = 0.3f);
        // Both titles take the same place, and the controller's positive and negative lists decide
        // which one is seen.
        var won = UiKit.Label(card, "TitleWon", "COURSE WON!", Fonts.Heading, Palette.Success).At(UiPlace.Top, new Vector2(600, 56), new Vector2(0, -30));
        var lost = UiKit.Label(card, "Title", "GAME OVER", Fonts.Heading, Palette.Text).At(UiPlace.Top, new Vector2(600, 56), new Vector2(0, -30));
        // The highest index is MaxStars, so the array holds a picture for zero stars too. The full
        // one is only the starting picture, since the controller gets the image and the whole
        // array.
        var image = UiKit.Image(card, "Stars", StarsArt.StarsSprites[StarsArt.MaxStars]).At(UiPlace.Top, new Vector2(300, 110), new Vector2(0, -92));
        image.RaycastTarget = false;
        var score = UiKit.Group(card, "Score").At(UiPlace.Top, new Vector2(200, 34), new Vector2(0, -206)).Object;
        // The two numbers are aligned towards the slash between them, so the score reads as one
        // text such as 2 / 3. The 3 is written out here and is not taken from MaxStars.
        var yours = UiKit.Label(score, "YourScore", "0", Fonts.Body, Palette.GoldDark, TextAlign.Right).At(new Vector2(0, 0.5f), new Vector2(80, 34));
        UiKit.Label(score, "Of", "/", Fonts.Body, Palette.TextMuted).At(UiKit.Center, new Vector2(40, 34));
        var visitor = UiKit.Label(score, "VisitorScore", "3", Fonts.Body, Palette.TextMuted, TextAlign.Left).At(new Vector2(1, 0.5f), new Vector2(80, 34));
        // The winning parts start hidden and the losing title stays on, so the card reads as a
        // loss until the controller switches the two lists.
        foreach (var o in new[] { rays.Object, won.Object, confetti }) o.SetActive(false);
        // The controller goes on the panel and not on the card, and is returned so that the caller
        // can add the button it still lacks.
        return panel.Add<GameOverController>(g =>
        {
            g.StarsSprites = StarsArt.StarsSprites;
            g.StarsContainer = image;
            g.YourScore = yours;
            g.VisitorScore = visitor;
            g.PositiveObjects = [won.Object, rays.Object, confetti];
            g.NegativeObjects = [lost.Object];
        });
    }

    /// <summary>
    /// The LATER button and the Escape key end in the same BtnRateUsNo, so a change there affects
    /// both ways out.
    /// </summary>
    private static void RateUs(SceneObject canvas, MenuScene m, MenuEvent menuEvent)
    {
        m.panelRateUs = Card(canvas, "PanelRateUs", "ENJOYING GOLF?", new Vector2(600, 340), out var card);
        UiKit.Label(card, "Text", "A few stars would make our day.", Fonts.Body, Palette.TextMuted).At(new Vector2(0.5f, 0.58f), new Vector2(540, 60));
        UiKit.TextButton(card, "Yes", "RATE", UiSprites.PrimaryButton, menuEvent.BtnRateUsYes).At(new Vector2(0.3f, 0.22f), new Vector2(220, 84));
        UiKit.TextButton(card, "No", "LATER", UiSprites.SecondaryButton, menuEvent.BtnRateUsNo).At(new Vector2(0.7f, 0.22f), new Vector2(220, 84));
    }

    private static void Gift(SceneObject canvas, GolfCompositionRoot root, MenuEvent menuEvent)
    {
        var m = root.menuScene;
        m.panelGift = Card(canvas, "PanelGift", "A GIFT FOR YOU", new Vector2(560, 460), out var card);
        // The ring and the medal share an anchor, and the ring is larger (230 against 150), so it
        // shows around the medal. Only the ring turns; it is a separate object, not the medal's
        // parent.
        m.circleGift = UiKit.Image(card, "CircleGift", UiSprites.Ring, Palette.Gold).At(new Vector2(0.5f, 0.52f), new Vector2(230, 230)).Object;
        m.circleGift.Add<ZelTennisGolf.RotateUI>(r => r.speed = 90);
        var gift = UiKit.Image(card, "Gift", Icons.Get(Icon.Medal, Palette.Gold)).At(new Vector2(0.5f, 0.52f), new Vector2(150, 150));
        // The picture itself becomes the button, so unlike the decorations on these cards it must
        // go on taking the pointer.
        gift.Object.Add<Button>().OnClick.Add(menuEvent.GiftOpen);
        m.gift = gift.Object;
        UiKit.Label(card, "Hint", "Tap the gift to open it", Fonts.Small, Palette.TextMuted).At(new Vector2(0.5f, 0.24f), new Vector2(480, 30));
        // LATER calls BtnGetCoins, the same handler as GET on the next panel and as Escape on
        // both, so that method has to cope with being called from either state.
        UiKit.TextButton(card, "Later", "LATER", UiSprites.SecondaryButton, menuEvent.BtnGetCoins, Fonts.Body).At(new Vector2(0.5f, 0.1f), new Vector2(180, 60));
        root.menu.stateGift.coinsGet = GolfSounds.Holder(canvas.Engine, GolfSounds.CoinsGet);
    }

    /// <summary>
    /// The amount is a placeholder, and its label is stored for the state that shows the panel.
    /// </summary>
    private static void EarnCoins(SceneObject canvas, GolfCompositionRoot root, MenuEvent menuEvent)
    {
        var m = root.menuScene;
        m.panelCoinsEarned = Card(canvas, "PanelCoinsEarned", "YOU EARNED", new Vector2(520, 380), out var card);
        UiKit.Image(card, "Icon", Icons.Get(Icon.Coin)).At(new Vector2(0.3f, 0.55f), new Vector2(90, 90)).RaycastTarget = false;
        m.txtEarnedCoins = UiKit.Label(card, "Amount", "+0", Fonts.Title, Palette.GoldDark).At(new Vector2(0.62f, 0.55f), new Vector2(200, 90));
        UiKit.TextButton(card, "Get", "GET", UiSprites.PrimaryButton, menuEvent.BtnGetCoins).At(new Vector2(0.5f, 0.18f), new Vector2(220, 84));
        root.menu.stateEarnCoins.getCoins = GolfSounds.Holder(canvas.Engine, GolfSounds.Coin);
    }

    private static void Themes(SceneObject canvas, GolfCompositionRoot root, MenuEvent menuEvent)
    {
        var m = root.menuScene;
        m.panelThemes = Card(canvas, "PanelThemes", "THEMES", new Vector2(760, 560), out var card);
        var coins = UiKit.Image(card, "Coins", UiSprites.Pill(Palette.PanelDark.WithAlpha(0.9f))).At(new Vector2(1, 1), new Vector2(150, 50), new Vector2(-100, -40));
        coins.RaycastTarget = false;
        UiKit.Image(coins.Object, "Icon", Icons.Get(Icon.Coin)).At(new Vector2(0, 0.5f), new Vector2(38, 38), new Vector2(26, 0)).RaycastTarget = false;
        m.txtThemesCoins = UiKit.Label(coins.Object, "Text", "0", Fonts.Body, Color.White).Fill(new Vector2(48, 2), new Vector2(10, 6));
        // An empty area that the theme buttons are built into. Its margins leave room for the
        // title and coins at one end and the back button at the other.
        m.themesContent = UiKit.Group(card, "Content").Fill(new Vector2(20, 96), new Vector2(20, 112)).Object;
        UiKit.TextButton(card, "Back", "BACK", UiSprites.SecondaryButton, menuEvent.BtnThemeBack, Fonts.Body).At(new Vector2(0.5f, 0), new Vector2(180, 64), new Vector2(0, 18));
        // The root calls this from the theme spawner's function and then gives the button its
        // collaborators, so a button fresh from here is not yet usable. The content area is looked
        // up at each call.
        root.themeButton = () => GolfThemeButton.Build(m.themesContent);
        // The root passes this same settings object to every theme button it constructs, so these
        // sounds must be stored in it and not in a copy.
        var s = root.menu.stateThemes;
        s.notAvailable = GolfSounds.Holder(canvas.Engine, GolfSounds.NotAvailable);
        s.openTheme = GolfSounds.Holder(canvas.Engine, GolfSounds.OpenTheme);
        s.selectTheme = GolfSounds.Holder(canvas.Engine, GolfSounds.SelectTheme);
    }

    /// <summary>
    /// NO and the Escape key both call BtnRewVideoClose, while WATCH goes to BtnRewVideoOK; the
    /// panel itself neither plays a video nor hides itself.
    /// </summary>
    private static void Revive(SceneObject canvas, MenuScene m, MenuEvent menuEvent)
    {
        m.panelReviveVideo = Card(canvas, "PanelReviveVideo", "ONE MORE TRY?", new Vector2(600, 340), out var card);
        UiKit.Label(card, "Text", "Watch a video to play this hole again.", Fonts.Body, Palette.TextMuted).At(new Vector2(0.5f, 0.58f), new Vector2(540, 60));
        UiKit.TextButton(card, "Ok", "WATCH", UiSprites.PrimaryButton, menuEvent.BtnRewVideoOK).At(new Vector2(0.3f, 0.22f), new Vector2(220, 84));
        UiKit.TextButton(card, "Close", "NO", UiSprites.SecondaryButton, menuEvent.BtnRewVideoClose).At(new Vector2(0.7f, 0.22f), new Vector2(220, 84));
    }
}
