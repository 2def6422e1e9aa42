/*
 * Builds the interface that the dishes share and wires it to CookingGame, UIManager and Timer.
 * Templates runs first and leaves recipes for the lists and the timer on the UIManager. The dish
 * screens are built next and may call Celebration for their last screen. Build then takes the
 * finished dishes, makes the buttons and overlays around them, and fills the CookingGame fields
 * that its OnCreate, StartMode and Back handling read.
 */
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Rendering;
using GymHub.Engine.UI;
using GymHub.Game.Art;
using GymHub.Game.Kit;
using static GymHub.Game.Cooking.KitchenUi;

namespace GymHub.Game.Cooking;

/// <summary>
/// The kitchen's interface around the dishes: the list and timer templates, the side arrows, the way back to the
/// dishes, the restart, the row of dishes, the failed screen and the cheer over a finished dish.
/// </summary>
public static class CookingHud
{
    /// <summary>
    /// Serves as the list's starting height and as the size of one item; half of it is the top
    /// offset, which is 55.
    /// </summary>
    public const float ItemSize = 110;
    /// <summary>
    /// Distance of a list's centre from its screen edge; the right-hand list uses the negative
    /// value.
    /// </summary>
    public const float ListRestX = 110;
    /// <summary>
    /// Measured from the right edge to the panel's centre: at 230 wide the panel covers 55 to 285
    /// units in from that edge.
    /// </summary>
    public const float TimerRestX = -170;
    /// <summary>
    /// Shared by the icons that CookingGame makes and the names made here; both must use the same
    /// value to line up.
    /// </summary>
    public const float SelectionItemSize = 220;
    /// <summary>
    /// The order must match the dishes array in CookingSceneBuilder and the cards in
    /// KitchenArt.DishCards, since name, icon and dish are paired by index alone.
    /// </summary>
    public static readonly string[] DishNames = ["BURGER", "CAKE", "FRIES", "JUICE"];

    private static readonly Vector2 TopLeft = new(0, 1);
    private static readonly Vector2 TopRight = new(1, 1);
    private static readonly Vector2 Bottom = new(0.5f, 0);

    /// <summary>The list and timer templates; made before the dishes, which use them when first shown.</summary>
    public static void Templates(UIManager ui, GameEngine engine)
    {
        // Fetched once here and captured by both list templates, so they share the same three
        // clips.
        var sounds = (Pick: CookingSounds.Get(engine, CookingSounds.Pick), Drop: CookingSounds.Get(engine, CookingSounds.Plop),
            Back: CookingSounds.Get(engine, CookingSounds.Back));
        ui.itemsLeftPrefab = new Template("ItemsLeft", o => List(o, new Vector2(0, 0.5f), ListRestX, sounds));
        ui.itemsRightPrefab = new Template("ItemsRight", o => List(o, new Vector2(1, 0.5f), -ListRestX, sounds));
        ui.timerPrefab = new Template("Timer", o => TimerPanel(o, engine));
    }

    /// <summary>
    /// Has to finish before CookingGame.OnCreate runs, because that method reads the container,
    /// dishes, icons, item size and pick sound once to create the row of icons.
    /// </summary>
    public static void Build(SceneObject canvas, CookingGame game, UIManager ui, SceneObject[] modes)
    {
        var engine = canvas.Engine;
        var click = CookingSounds.Get(engine, CookingSounds.Click);
        var chrome = UiKit.Group(canvas, "Chrome").Object;
        // ShowSelection turns this group off while the row of dishes is up, which hides the
        // arrows, DISHES and RESTART together.
        game.modeChrome = chrome;
        // Beside the middle of the bottom edge: clear of the side lists and the timer.
        ui.arrowLeft = Arrow(chrome, "ArrowLeft", new Vector2(-300, 80), Icon.ArrowLeft, ui.ArrowLeft, click);
        ui.arrowRight = Arrow(chrome, "ArrowRight", new Vector2(300, 80), Icon.ArrowRight, ui.ArrowRight, click);
        var dishes = UiKit.TextButton(chrome, "Dishes", "DISHES", UiSprites.SecondaryButton, game.StartButton, Fonts.Body)
            .At(TopLeft, new Vector2(170, 70), new Vector2(20, -18));
        dishes.PressSound = click;
        var restart = UiKit.TextButton(chrome, "ResetButton", "RESTART", UiSprites.PrimaryButton, game.Reset, Fonts.Body)
            .At(TopRight, new Vector2(190, 70), new Vector2(-20, -18));
        restart.PressSound = click;
        // Starts hidden. It also sits inside the chrome, so it is seen only when both it and the
        // chrome are active.
        restart.Object.SetActive(false);
        game.resetButton = restart.Object;
        game.selectionScreen = Selection(canvas, game, click);
        game.failedScreen = Failed(canvas, game, click);
        game.gameModes = modes;
        game.gameModeIcons = KitchenArt.DishCards;
        game.selectionItemSize = SelectionItemSize;
        game.pickSound = CookingSounds.Get(engine, CookingSounds.Yummy);
    }

    /// <summary>
    /// Both anchors lie on one point of the screen edge, so restX is the distance from that edge to
    /// the list's centre, and the size comes from SizeDelta alone.
    /// </summary>
    private static void List(SceneObject o, Vector2 edge, float restX, (AudioClip Pick, AudioClip Drop, AudioClip Back) sounds)
    {
        var rect = o.Add<UIRect>(r =>
        {
            r.AnchorMin = r.AnchorMax = edge;
            r.Pivot = new Vector2(0.5f);
            r.SizeDelta = new Vector2(0, ItemSize);
            r.AnchoredPosition = new Vector2(restX, -20);
        });
        // The list's rect starts with zero width, so the tray gets its width from the negative
        // margin, which reaches out past the rect's sides.
        var tray = UiKit.Image(o, "Tray", KitchenArt.Tray).Fill(new Vector2(-78, -16));
        tray.RaycastTarget = false;
        o.Add<ItemContainer>(c =>
        {
            c.container = rect;
            c.itemSize = ItemSize;
            c.itemOffsetTop = ItemSize / 2;
            c.pickSound = sounds.Pick;
            c.dropSound = sounds.Drop;
            c.returnSound = sounds.Back;
        });
    }

    /// <summary>
    /// Creates the card, the bar and the two buttons before the Timer, because the Timer's fields
    /// point at them. The clicks are connected last, once there is a Timer to call.
    /// </summary>
    private static void TimerPanel(SceneObject o, GameEngine engine)
    {
        o.Add<UIRect>().Place(new Vector2(1, 0.5f), new Vector2(230, 450), new Vector2(TimerRestX, 40)).Pivot = new Vector2(0.5f);
        var card = UiKit.Panel(o, "Card").Fill();
        // Lets the card itself take pointer hits, so a press between the buttons does not reach
        // what lies behind.
        card.RaycastTarget = true;
        UiKit.Label(card.Object, "Caption", "Stop in the green!", Fonts.Small, Palette.Text).At(new Vector2(0.5f, 1), new Vector2(210, 36), new Vector2(0, -30));
        var track = Picture(card.Object, "Track", KitchenArt.TimerTrack, new Vector2(64, 260), new Vector2(0, 30));
        // Lets the sprite stretch to the full 64 by 260, which the bar's measurements rely on.
        track.PreserveAspect = false;
        var fill = UiKit.Image(track.Object, "Fill", KitchenArt.TimerFill);
        fill.RaycastTarget = false;
        // Placed from the bottom of the track: 250 high and 5 up leaves 5 units free at the top of
        // the 260, and 36 wide leaves 14 on either side.
        var bar = fill.Object.Get<UIRect>()!.Place(Bottom, new Vector2(36, 250), new Vector2(0, 5));
        var ding = CookingSounds.Get(engine, CookingSounds.Ding);
        var sizzle = CookingSounds.Get(engine, CookingSounds.Sizzle);
        var on = Pill(card.Object, "On", "GO", Palette.Success, new Vector2(-54, -130), sizzle);
        var off = Pill(card.Object, "Off", "STOP", Palette.Danger, new Vector2(54, -130), ding);
        // A white tint leaves the red face as it is while STOP is disabled; the other state
        // colours are kept.
        off.Colors = off.Colors with { Disabled = Color.White };
        var timer = o.Add<Timer>(t =>
        {
            t.on = on;
            t.off = off;
            t.timer = bar;
            // The hands are 60 high and centred at -192, so their tops touch the lower edge of the
            // buttons at -162.
            t.handOn = HandHint(card.Object, "HandOn", new Vector2(-54, -192));
            t.handOff = HandHint(card.Object, "HandOff", new Vector2(54, -192));
        });
        on.OnClick.Add(timer.Activate);
        off.OnClick.Add(timer.Stop);
    }

    /// <summary>
    /// Passes no click handler, because the Timer that handles the clicks does not exist yet when
    /// the pills are made.
    /// </summary>
    private static Button Pill(SceneObject parent, string name, string caption, Color face, Vector2 offset, AudioClip sound)
    {
        var button = UiKit.TextButton(parent, name, caption, UiSprites.Button(face), null, Fonts.Body).At(Middle, new Vector2(100, 64), offset);
        button.PressSound = sound;
        return button;
    }

    /// <summary>A hand under a button, pointing up at it and tapping the air.</summary>
    private static SceneObject HandHint(SceneObject parent, string name, Vector2 offset)
    {
        var hand = Picture(parent, name, KitchenArt.Hand, new Vector2(60), offset);
        // The quarter turn also makes the hand's right direction vertical, so HandCursor swings it
        // up and down instead of sideways.
        hand.Transform.LocalAngle = -90;
        hand.Object.Add<HandCursor>();
        return hand.Object;
    }

    private static SceneObject Arrow(SceneObject parent, string name, Vector2 offset, Icon icon, Action onClick, AudioClip click)
    {
        var button = UiKit.IconButton(parent, name, icon, Palette.Success, onClick).At(Bottom, new Vector2(110), offset);
        button.PressSound = click;
        return button.Object;
    }

    /// <summary>The dish is done: confetti, a cheer and a banner over its last screen, shown with the screen unless hidden.</summary>
    public static SceneObject Celebration(SceneObject screen)
    {
        // Confetti, banner and sound all hang on this one group, so a caller that needs to delay
        // the cheer can deactivate the returned object.
        var group = UiKit.Group(screen, "Yummy").Object;
        KitUi.Confetti(group);
        var banner = UiKit.Panel(group, "Banner", Palette.Primary).At(new Vector2(0.5f, 1), new Vector2(300, 84), new Vector2(0, -100));
        banner.RaycastTarget = false;
        UiKit.Label(banner.Object, "Text", "YUMMY!", Fonts.Title, Palette.TextLight).Fill(new Vector2(10, 6));
        group.Add<AudioSource>(s =>
        {
            s.Clip = CookingSounds.Get(screen.Engine, CookingSounds.Yummy);
            // Ties the cheer to the group becoming active, so no code has to start it.
            s.PlayOnEnable = true;
        });
        return group;
    }

    private static SceneObject Selection(SceneObject canvas, CookingGame game, AudioClip click)
    {
        var screen = Backdrop(canvas, "SelectionScreen", blocks: true);
        var title = UiKit.Panel(screen, "Title").At(new Vector2(0.5f, 1), new Vector2(620, 110), new Vector2(0, -40));
        title.RaycastTarget = false;
        UiKit.Label(title.Object, "Text", "What shall we cook?", Fonts.Heading, Palette.Primary).Fill(new Vector2(16, 8));
        // Takes 30 % of the screen height through its anchors. Its width is left open, as
        // CookingGame.OnCreate sets it from the number of dishes.
        var row = screen.CreateChild("SelectionContainer").Add<UIRect>(r =>
        {
            r.AnchorMin = new Vector2(0.5f, 0.36f);
            r.AnchorMax = new Vector2(0.5f, 0.66f);
            r.Pivot = new Vector2(0.5f);
        });
        game.selectionContainer = row;
        // Anchored at 0.36, the lower edge of the icon row, and as wide as that row becomes: 4.2
        // times 220 is 924 for four dishes.
        var labels = screen.CreateChild("Names").Add<UIRect>().Place(new Vector2(0.5f, 0.36f), new Vector2((DishNames.Length + 0.2f) * SelectionItemSize, 50), new Vector2(0, -30));
        labels.Pivot = new Vector2(0.5f);
        // Uses the same (i + 0.6) step as the icons in CookingGame.OnCreate. The centres run from
        // 132 to 792, which leaves 22 units free at either end of the 924.
        for (var i = 0; i < DishNames.Length; i++)
            UiKit.Label(labels.Object, DishNames[i], DishNames[i], Fonts.Button, Palette.Text)
                .At(new Vector2(0, 0.5f), new Vector2(SelectionItemSize, 50), new Vector2((i + 0.6f) * SelectionItemSize, 0))
                .Get<UIRect>()!.Pivot = new Vector2(0.5f);
        UiKit.Label(screen, "Tap", "Tap a dish to start cooking", Fonts.Body, Palette.TextLight).At(Bottom, new Vector2(600, 40), new Vector2(0, 60));
        var home = UiKit.IconButton(screen, "Exit", Icon.Home, Palette.Secondary, game.ExitGame).At(TopLeft, new Vector2(96), new Vector2(70, -70));
        home.PressSound = click;
        return screen;
    }

    /// <summary>
    /// TRY AGAIN needs no code to hide the screen, because Reset reloads the whole scene.
    /// </summary>
    private static SceneObject Failed(SceneObject canvas, CookingGame game, AudioClip click)
    {
        var veil = UiKit.Backdrop(canvas, "FailedScreen").Object;
        var card = UiKit.Panel(veil, "Card").At(Middle, new Vector2(600, 420));
        UiKit.Label(card.Object, "Title", "Oh no, it burnt!", Fonts.Heading, Palette.Danger).At(new Vector2(0.5f, 1), new Vector2(560, 70), new Vector2(0, -50));
        Picture(card.Object, "Burnt", KitchenArt.BurntPatty, new Vector2(200, 120), new Vector2(0, 30));
        UiKit.Label(card.Object, "Tip", "Press STOP while the bar is green.", Fonts.Small, Palette.TextMuted).At(Middle, new Vector2(560, 30), new Vector2(0, -60));
        var again = UiKit.TextButton(card.Object, "TryAgain", "TRY AGAIN", UiSprites.PrimaryButton, game.Reset).At(Bottom, new Vector2(250, 88), new Vector2(-135, 40));
        again.PressSound = click;
        var exit = UiKit.TextButton(card.Object, "Exit", "EXIT", UiSprites.SecondaryButton, game.ExitGame).At(Bottom, new Vector2(250, 88), new Vector2(135, 40));
        exit.PressSound = click;
        veil.Add<AudioSource>(s =>
        {
            s.Clip = CookingSounds.Get(canvas.Engine, CookingSounds.Burnt);
            // The burnt sound plays when the screen is activated, so showing the screen is enough.
            s.PlayOnEnable = true;
        });
        // Hidden once complete; CookingGame.OnFrame checks this active flag to decide whether
        // Escape leaves for the map.
        veil.SetActive(false);
        return veil;
    }
}
