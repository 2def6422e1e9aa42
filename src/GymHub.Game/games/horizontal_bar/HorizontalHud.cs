/*
 * Creates the game's interface in code on two canvases: one at order 0 for what belongs to play,
 * one above it for the windows. Build makes the GameControl first, gives it the world's objects,
 * and then creates the windows one by one, storing in them the references they need to one
 * another. The order of its lines matters, since later windows take earlier ones as arguments or
 * fields. The private methods build the pieces that are put together here, while HorizontalScreens
 * and WardrobeUi supply the others.
 */
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Rendering;
using GymHub.Engine.UI;
using GymHub.Game.Art;
using GymHub.Game.Kit;
using GymHub.Game.Hub;
using GymHub.Game.Toolkit;
using GymHub.Game.Dressing;

namespace GymHub.Game.HorizontalBar;

/// <summary>
/// The horizontal bar's interface, all inside the portrait play area: the touch area and the header in play, then
/// the screens over it (bounce play's start panel, the end menu, the mode menu, the tutorial, the leaderboard, the
/// wardrobe, the photo shoot and the character chooser, the pause panel), and the flash on top.
/// </summary>
public static class HorizontalHud
{
    public const int ScreensOrder = 10;

    /// <summary>
    /// Returns nothing: the result is the scene's new objects and the references set on the player,
    /// the GameControl and the windows. The world and the player must be complete beforehand,
    /// because their fields are read and set straight away.
    /// </summary>
    public static void Build(Scene scene, HorizontalWorld world, HorizontalPlayerControl player, __Init__ init, HorizontalAudio audio)
    {
        var control = scene.Create("GameControl").Add<GameControl>(g =>
        {
            g.gameMode0 = world.gameMode0;
            g.gameMode1 = world.gameMode1;
            g.obstacles = world.obstacles;
            g.meters = world.meters;
            g.chairsGameMode0 = world.chairsGameMode0;
            g.chairsGameMode1 = world.chairsGameMode1;
        });
        control.Object.Add<RateUsControl>();

        var play = Portrait(scene, "Canvas", 0);
        // A clear image as large as the play area, there to receive the pointer. The player reads
        // mouseOver from the GameScreenControl on it in her Move step.
        var touch = UiKit.Image(play, "Touch", null, Color.Clear).Fill();
        player.gameScreenControl = touch.Object.Add<GameScreenControl>();
        var header = HorizontalHeader.Build(play);
        control.gameUIHeader = header;
        // The header changes only when a count or the clock does: its picture is kept in between.
        header.Add<StaticLayer>();
        Hint(play);

        var screens = Portrait(scene, "Screens", ScreensOrder);
        // The name tutorialWindow is given to bounce play's start panel; the window made by
        // HorizontalScreens.Tutorial is kept separately.
        control.tutorialWindow = StartPanel(screens, player);
        control.gameMode1Window = HeightBadge(play);
        // One purse serves the dressing room, the purchase window and the chooser. It holds no
        // number itself but passes through to GameUIControl.coins, so medals spent in one window
        // are gone in the others.
        var purse = new HorizontalPurse();
        var end = HorizontalScreens.EndMenu(screens);
        var menu = HorizontalScreens.ModeMenu(screens);
        control.m = menu;
        HorizontalScreens.Leaderboard(screens, menu);
        control.t = HorizontalScreens.Tutorial(screens);

        // Menu and dressing room refer to each other, as do dressing room and photo shoot, so
        // these links are set once both ends exist.
        var dressUp = WardrobeUi.DressingRoom(screens, init.wardrobe, HorizontalWardrobe.Catalogue.All, purse);
        dressUp.menu = menu;
        menu.dressUpWindow = dressUp;
        var shoot = WardrobeUi.PhotoShoot(screens, init.wardrobe, audio.Zoom, audio.Shutter);
        shoot.dressUpWindow = dressUp;
        // Looks up the GameControl when the transition is asked for, and does nothing if there is
        // none by then.
        shoot.transition = () => GameControl.Current?.transition();
        dressUp.photoShootWindow = shoot;
        WardrobeUi.PurchaseWindow(screens, purse);
        var chooser = WardrobeUi.CharacterChooser(screens, init, purse);
        chooser.tutorial = control.t;
        menu.characterSelect = chooser;

        var pause = HorizontalScreens.PausePanel(screens, header, KitSounds.Get(scene.Engine, KitSounds.Click));
        // A child of the header, so it vanishes when the header is switched off. Its centre lies
        // 56 units in from the right edge; half of its 84 is 42, which leaves a margin of 14.
        UiKit.IconButton(header, "Pause", Icon.Pause, Palette.Secondary, pause.pauseGame).Centred(new Vector2(1, 1), new Vector2(84), new Vector2(-56, -58));
        HorizontalScreens.EndButtons(end, menu, pause);
        HorizontalScreens.MenuHome(menu, pause);
        HorizontalScreens.RatePrompt(screens, control.Object.Get<RateUsControl>()!);
        HorizontalScreens.Loading(screens);
        HorizontalScreens.Debug(screens, audio);
        control.transitionAnim = HorizontalScreens.Flash(screens);
        control.Object.Add<HorizontalBackKey>();
    }

    /// <summary>A canvas of the portrait play area, in its 720 × 1280 units.</summary>
    public static SceneObject Portrait(Scene scene, string name, int order)
    {
        var canvas = UiKit.Canvas(scene, name, order);
        canvas.ReferenceResolution = PortraitView.Reference;
        // Callers get the group inside the canvas, not the canvas itself, so whatever they add
        // stays within the portrait area.
        return UiKit.Group(canvas.Object, "Portrait").Object;
    }

    private static void Hint(SceneObject play)
    {
        var pill = UiKit.Image(play, "Hint", UiSprites.Pill(Palette.PanelDark.WithAlpha(0.85f))).Centred(new Vector2(0.5f, 1), new Vector2(640, 64), new Vector2(0, -250));
        // The pill lies over the touch area; as no raycast target it lets a press on it through to
        // the aim below.
        pill.RaycastTarget = false;
        UiKit.Label(pill.Object, "Text", "Hold left or right of her to aim, let go to fly!", PortraitFonts.Body, Color.White).Fill(new Vector2(16, 6));
        pill.Object.Add<Instructions>(i => i.delay = 10);
        pill.Object.Add<StaticLayer>();
    }

    /// <summary>Bounce play's start panel: how to steer, and Start.</summary>
    private static GenericWindow StartPanel(SceneObject screens, HorizontalPlayerControl player)
    {
        var o = UiKit.Group(screens, "StartPanel").Object;
        var window = o.Add<GenericWindow>();
        var card = UiKit.Panel(o, "Card").Centred(new Vector2(0.5f, 0.6f), new Vector2(600, 420)).Object;
        UiKit.Label(card, "Title", "BOUNCE!", PortraitFonts.Title, Palette.Text).Centred(new Vector2(0.5f, 1), new Vector2(520, 80), new Vector2(0, -60));
        UiKit.Label(card, "Text", "She bounces by herself. Hold left or right of the middle to steer. Blue bars bounce higher, red ones only once.", PortraitFonts.Body, Palette.TextMuted)
            .Centred(new Vector2(0.5f, 0.55f), new Vector2(520, 150));
        KitUi.Kit(UiKit.TextButton(card, "Start", "START", UiSprites.PrimaryButton, () =>
        {
            // Sets a flag and nothing more: the first bounce comes from the player's own Move
            // step, once she is on a bar.
            player.startGameMode1();
            window.render(false);
        }).Centred(new Vector2(0.5f, 0), new Vector2(260, 92), new Vector2(0, 80)), false);
        return window;
    }

    /// <summary>Bounce play's score: the height climbed, in the panel shown only in bounce play.</summary>
    private static SceneObject HeightBadge(SceneObject play)
    {
        var o = UiKit.Group(play, "GameMode1Window").Object;
        var badge = UiKit.Image(o, "Height", UiSprites.PanelOf(Palette.PanelDark.WithAlpha(0.8f))).Centred(new Vector2(0.5f, 1), new Vector2(300, 100), new Vector2(0, -262));
        badge.RaycastTarget = false;
        UiKit.Label(badge.Object, "Caption", "HEIGHT", PortraitFonts.Small, Palette.TextLight).Centred(new Vector2(0.5f, 1), new Vector2(280, 30), new Vector2(0, -20));
        var text = UiKit.Label(badge.Object, "Value", "0.0", PortraitFonts.Heading, Palette.Gold).Centred(new Vector2(0.35f, 0.36f), new Vector2(170, 56));
        var best = UiKit.Label(badge.Object, "Best", "0.0", PortraitFonts.Small, Palette.TextLight).Centred(new Vector2(0.8f, 0.36f), new Vector2(110, 40));
        // Sits on the group rather than the badge and writes both labels. Its recordValue is also
        // what the player takes as the result when she dies in bounce play.
        o.Add<ShowCurrentCameraPosition>(s =>
        {
            s.text = text;
            s.recordText = best;
        });
        // Starts switched off because the scene opens in aim play; GameControl holds it as
        // gameMode1Window.
        o.SetActive(false);
        return o;
    }
}
