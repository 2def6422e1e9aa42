/*
 * Builds the golf screen's controls in code and hands the ones that change during play to the
 * objects that drive them. Build makes the canvas, the top bar and the floating texts, calls
 * InGame for the hole's panel and GolfMenuPanels for the menu's, and stores the results in
 * root.menuScene, root.themesScene, root.menu and the wrapper. It must run before the composition
 * root's OnCreate, because the root passes menuAsync to the menu handler there. Speaker and
 * Labelled are shared helpers that other interface code can call too.
 */
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Rendering;
using GymHub.Engine.UI;
using GymHub.Game.Art;
using GymHub.Game.Kit;
using GymHub.Game.Hub;
using GymHub.Game.Toolkit;
using GymHub.Game.ZelGolf;
using GymHub.Game.ZelTennis;

namespace GymHub.Game.Golf;

/// <summary>
/// The golf interface: the top bar (home, lives, medals, sound, pause) with the restart button, the in-game panel
/// with the hole number, the shot clock and the close button, the flying messages, the hint and the tutorial's
/// hand, and the menu's panels. Returns the top bar, the game's interface window.
/// </summary>
public static class GolfHud
{
    public static GenericWindow Build(Scene scene, GolfCompositionRoot root, ZelGolf.GameController wrapper)
    {
        var engine = scene.Engine;
        var canvas = UiKit.Canvas(scene, "Canvas").Object;
        wrapper.hud = canvas;
        // One MenuEvent sits on the canvas and receives the clicks of the in-game close button and
        // of the menu panels; the game-over card has a handler of its own.
        var menuEvent = canvas.Add<MenuEvent>();
        root.menuAsync = canvas.Add<AsyncProcessor>();
        canvas.Add<ScreenInput>();
        // A reference to the root's own scene settings, so what is stored through it here is what
        // the menu handler later receives.
        var m = root.menuScene;
        m.menuAudioSrc = canvas.Add<AudioSource>();

        var bar = UiKit.Group(canvas, "TopBar").Object;
        var gameUI = bar.Add<GenericWindow>(w => w.renderOnStart = true);
        // The three buttons at the top left are 80 wide and stand 92 apart (54, 146, 238), which
        // leaves a gap of 12 between them.
        UiKit.IconButton(bar, "Home", Icon.Home, Palette.Secondary, () => engine.Scenes.Load(SceneNames.Map))
            .At(new Vector2(0, 1), new Vector2(80, 80), new Vector2(54, -52));
        // The current pause object is looked up at the click, so it need not exist yet while the
        // interface is built; with none, the click does nothing.
        UiKit.IconButton(bar, "Pause", Icon.Pause, Palette.Secondary, () => GolfPause.Current?.Pause())
            .At(new Vector2(0, 1), new Vector2(80, 80), new Vector2(146, -52));
        // It lines up with the bar's buttons but is a child of the canvas, so hiding the bar
        // doesn't hide it. It starts hidden, and the wrapper keeps the object to show it.
        var restart = UiKit.IconButton(canvas, "RestartButton", Icon.Restart, Palette.Primary, wrapper.RestartLevel)
            .At(new Vector2(0, 1), new Vector2(80, 80), new Vector2(238, -52));
        restart.Object.SetActive(false);
        wrapper.RestartButton = restart.Object;
        Lives(bar);
        Coins(bar);
        Sound(bar);
        InGame(canvas, root, menuEvent);

        // Both messages start empty and hidden. For the state text the label itself is switched;
        // for the hint it is the pill around the label, so the background goes with the words.
        m.txtGameState = UiKit.Label(canvas, "TxtGameState", "", Fonts.Title, Color.White).At(UiKit.Center, new Vector2(900, 120), new Vector2(0, 120));
        m.txtGameState.Object.SetActive(false);
        var hint = UiKit.Image(canvas, "Hint", UiSprites.Pill(Palette.PanelDark.WithAlpha(0.85f))).At(new Vector2(0.5f, 0), new Vector2(720, 64), new Vector2(0, 28));
        hint.RaycastTarget = false;
        m.txtHint = UiKit.Label(hint.Object, "Text", "", Fonts.Body, Color.White).Fill(new Vector2(18, 4));
        m.hint = hint.Object;
        hint.Object.SetActive(false);

        m.handGesture = TutorialHand.Build(canvas);

        // Comes after the canvas, the MenuEvent and root.menuScene are ready, since the panels'
        // buttons bind to the first two and their parts are stored in the third.
        GolfMenuPanels.Build(canvas, root, wrapper, menuEvent);
        root.menu.click = GolfSounds.Holder(engine, GolfSounds.Click, 0.6f);
        root.menu.stateTimeShow.clockTick = GolfSounds.Holder(engine, GolfSounds.ClockTick, 0.5f);
        return gameUI;
    }

    /// <summary>
    /// Fills one group that is shown and hidden as a whole. Its parts go to two owners: the number,
    /// clock and close button to the menu's scene settings, the level caption and the clock face to
    /// the themes' settings.
    /// </summary>
    private static void InGame(SceneObject canvas, GolfCompositionRoot root, MenuEvent menuEvent)
    {
        var m = root.menuScene;
        var inGame = UiKit.Group(canvas, "PanelInGame").Object;
        m.panelInGame = inGame;
        var level = UiKit.Image(inGame, "Level", UiSprites.Pill(Palette.PanelDark.WithAlpha(0.85f))).At(new Vector2(0.5f, 1), new Vector2(220, 64), new Vector2(0, -46));
        level.RaycastTarget = false;
        root.themesScene.labelLevel = UiKit.Label(level.Object, "Label", "LEVEL", Fonts.Small, Palette.TextLight, TextAlign.Left).Fill(new Vector2(26, 6), new Vector2(90, 6));
        m.txtLevelNumb = UiKit.Label(level.Object, "Number", "1", Fonts.Heading, Palette.Gold, TextAlign.Right).Fill(new Vector2(110, 2), new Vector2(26, 8));
        m.txtLevelNumb.Object.Add<TextCheck>(t => t.delay = 0.35f);
        var pill = UiKit.Image(inGame, "Course", UiSprites.Pill(Palette.PanelDark.WithAlpha(0.7f))).At(new Vector2(0.5f, 1), new Vector2(140, 30), new Vector2(0, -124));
        pill.RaycastTarget = false;
        // The text is a placeholder; the CourseLabel on the pill holds this label.
        var course = UiKit.Label(pill.Object, "Text", "COURSE 1", Fonts.Small, Palette.TextLight).Fill();
        pill.Object.Add<CourseLabel>(c => c.label = course);

        // The shot clock beside the level: a pie that empties as the seconds for this shot run out.
        var clock = UiKit.Image(inGame, "Clock", GolfArt.ClockFace).At(new Vector2(0.5f, 1), new Vector2(64, 64), new Vector2(150, -46));
        clock.RaycastTarget = false;
        root.themesScene.imgClock = clock;
        // The pie is a child of the face, so it moves and hides with it. Radial filling lets its
        // Fill amount be cut by angle, where a plain image could only be shrunk.
        var indicator = UiKit.Image(clock.Object, "Indicator", GolfArt.ClockPie, Palette.Success).Fill(new Vector2(7));
        indicator.Fill = FillMethod.Radial;
        indicator.RaycastTarget = false;
        // The menu gets the clock's rectangle, while the themes get its image: one is for placing
        // it, the other for its looks.
        m.clock = clock.Object.Get<UIRect>()!;
        m.indicator = indicator;

        m.btnClose = UiKit.IconButton(inGame, "BtnClose", Icon.Close, Palette.Danger, menuEvent.BtnClose)
            .At(new Vector2(0.5f, 1), new Vector2(64, 64), new Vector2(232, -46)).Object;
        inGame.SetActive(false);
    }

    /// <summary>
    /// Makes one heart for each starting life, named Life0, Life1 and so on from the left.
    /// </summary>
    private static void Lives(SceneObject canvas)
    {
        // The row has room for five places of 40, whatever StartLives is. Hearts sit at 20 + 40 *
        // i, so the fifth is at 180 within the 200; a higher StartLives needs a wider row.
        var row = UiKit.Group(canvas, "Lives").At(new Vector2(0, 1), new Vector2(5 * 40, 40), new Vector2(118, -122));
        row.Object.Add<LivesController>();
        for (var i = 0; i < GameController.StartLives; i++)
        {
            var heart = UiKit.Image(row.Object, "Life" + i, Icons.Get(Icon.Heart, Palette.Heart)).At(new Vector2(0, 0.5f), new Vector2(36, 36), new Vector2(20 + 40 * i, 0));
            heart.RaycastTarget = false;
        }
    }

    /// <summary>
    /// The button is made without a click action, because Speaker adds both of its handlers.
    /// </summary>
    private static void Sound(SceneObject bar) =>
        Speaker(UiKit.IconButton(bar, "Sound", Icon.SoundOn, Palette.Accent).At(new Vector2(1, 1), new Vector2(72, 72), new Vector2(-290, -46)));

    /// <summary>Makes a button golf's speaker: music and effects together, and the golf sound setting with them.</summary>
    public static void Speaker(Button button)
    {
        // The control swaps the picture on the button's icon, not on its face, so the round
        // background stays the same in both states.
        var mute = button.Object.Add<MuteControl>(t =>
        {
            t.graphic = UiKit.IconOf(button);
            t.onGraphic = Icons.Get(Icon.SoundOn);
            t.offGraphic = Icons.Get(Icon.SoundOff);
        });
        // The toggle is added first, so in list order the golf setting is updated from a speaker
        // that has already changed.
        button.OnClick.Add(mute.toggle);
        button.OnClick.Add(GolfSound.FollowSpeaker);
    }

    /// <summary>
    /// The pill and its coin ignore the pointer. CoinsLabel holds the text, so the "0" is only what
    /// it starts with.
    /// </summary>
    private static void Coins(SceneObject canvas)
    {
        var pill = UiKit.Image(canvas, "Coins", UiSprites.Pill(Palette.PanelDark.WithAlpha(0.85f))).At(new Vector2(1, 1), new Vector2(170, 60), new Vector2(-100, -52));
        pill.RaycastTarget = false;
        var icon = UiKit.Image(pill.Object, "Icon", Icons.Get(Icon.Coin)).At(new Vector2(0, 0.5f), new Vector2(46, 46), new Vector2(30, 0));
        icon.RaycastTarget = false;
        var text = UiKit.Label(pill.Object, "Text", "0", Fonts.Heading, Color.White).Fill(new Vector2(58, 2), new Vector2(14, 8));
        text.Object.Add<TextCheck>(t => t.delay = 0.35f);
        pill.Object.Add<CoinsLabel>(c => c.label = text);
    }

    /// <summary>A round icon button with a caption under it.</summary>
    public static Button Labelled(SceneObject parent, string name, Icon icon, Color face, string caption, Action onClick, Vector2 anchor)
    {
        // The caption is a child of the button, so hiding the returned button's object hides both;
        // the gift and video buttons rely on this.
        var button = UiKit.IconButton(parent, name, icon, face, onClick).At(anchor, new Vector2(76, 76), new Vector2(0, 10));
        UiKit.Label(button.Object, "Caption", caption, Fonts.Small, Palette.Text).At(new Vector2(0.5f, 0), new Vector2(140, 28), new Vector2(0, -20));
        return button;
    }
}
