/*
 * Wires the golf game's objects together by hand and drives them through one component's life.
 * OnCreate sets gravity and the preference store, lets Bind make the objects, fits the view and
 * then initializes them; OnFrame refits the view when the window has changed and ticks; OnDestroy
 * disposes of what needs it and puts gravity back. The public fields are the inputs: the interface
 * builders fill menuScene, menu, themesScene, menuAsync and themeButton, and Bind passes them to
 * constructors. Objects that need each other are joined by fields set after construction.
 */
using GymHub.Engine;
using GymHub.Engine.Physics;
using GymHub.Engine.Rendering;

namespace GymHub.Game.Golf;

/// <summary>
/// Puts the golf game together once a stage is chosen: makes each plain object once with its collaborators, starts
/// them in order (view, controller, ball, cursor, course, themes, camera, then the menu), ticks them every frame in
/// the same order, and takes them down when the scene ends. The scene plays under earth gravity.
/// </summary>
public sealed class GolfCompositionRoot : Component
{
    public Camera camera = null!;
    public CameraRatioMaker.Settings cameraRatio = new();
    public CameraRatioMaker.SceneObjSettings cameraRatioScene = new();
    public CameraCtrl.Settings cameraSettings = new();
    public CameraCtrl.SceneObjSettings cameraScene = new();
    public GameController.Settings gameController = new();
    public Ball.SceneObjSettings ballScene = new();
    public BallStatePunched.Settings statePunched = new();
    public BallStatePunched.SceneObjSettings statePunchedScene = new();
    public BallStateDead.Settings stateDead = new();
    public BallStateDead.SceneObjSettings stateDeadScene = new();
    public PunchCursor.SceneObjSettings cursorScene = new();
    public PunchCursor.Settings cursorSettings = new();
    public PunchStateRotate.Settings punchStateRotate = new();
    public PunchStatePower.Settings punchStatePower = new();
    public LevelsManager.Settings levels = new();
    public LevelsManager.SceneObjSettings levelsScene = new();
    public ThemesController.Settings themes = new();
    public ThemesController.SceneObjSettings themesScene = new();
    public LeaderBoardSettings leaderBoard = new();
    public ShareSettings share = new();
    public MenuSettings menu = new();
    public MenuScene menuScene = new();
    public UIThemesSpawner.Settings themesSpawner = new();

    /// <summary>Makes a theme button from the template.</summary>
    public Func<UITheme> themeButton = null!;

    /// <summary>
    /// Bind passes both processors on as they stand at that moment, so they must be assigned before
    /// OnCreate; a later assignment would not reach the objects already made.
    /// </summary>
    public AsyncProcessor asyncProcessor = null!;
    public AsyncProcessor menuAsync = null!;

    /// <summary>
    /// The window size the view was last fitted to. OnFrame compares it with the engine's: going
    /// from 1280x720 to 1280x800 differs in height, so the view is refitted once and the next frame
    /// finds them equal.
    /// </summary>
    private int screenWidth;
    private int screenHeight;

    public CameraRatioMaker CameraRatioMaker { get; private set; } = null!;
    public GameController Controller { get; private set; } = null!;
    public Ball Ball { get; private set; } = null!;
    public PunchCursor PunchCursor { get; private set; } = null!;
    public LevelsManager LevelsManager { get; private set; } = null!;
    public ThemesController ThemesController { get; private set; } = null!;
    public CameraCtrl CameraCtrl { get; private set; } = null!;
    public MenuHandler MenuHandler { get; private set; } = null!;
    public UIThemesSpawner ThemesSpawner { get; private set; } = null!;
    public SignalThemeBuy SignalThemeBuy { get; } = new();
    public SignalThemeSelect SignalThemeSelect { get; } = new();

    protected override void OnCreate()
    {
        Engine.Physics.Gravity = Hub.MenuMain.EarthGravity;
        // The store is chosen before any golf object is made, so a constructor or an Initialize
        // that reads a preference already finds it.
        PrefsCenter.Use(Store);
        Bind();
        // Needs the CameraRatioMaker that Bind has just made, and comes before the Initialize
        // calls so that they start with a fitted view.
        FitView();
        Controller.Initialize();
        Ball.Initialize();
        PunchCursor.Initialize();
        LevelsManager.Initialize();
        ThemesController.Initialize();
        CameraCtrl.Initialize();
        MenuHandler.Initialize();
        ThemesSpawner.Initialize();
    }

    /// <summary>
    /// Makes the objects without starting them. The order follows the constructors: Ball before
    /// LevelsManager, LevelsManager before CameraCtrl, MenuHandler before Controller. A property
    /// read too early would pass null on without a compile error.
    /// </summary>
    private void Bind()
    {
        var leaderboard = new LeaderBoardCtrl(leaderBoard, Engine);
        var shareCtrl = new ShareCtrl(share, Engine);
        CameraRatioMaker = new CameraRatioMaker(cameraRatio, cameraRatioScene, camera);
        // One audio player serves the menu states, the controller, the theme buttons and the
        // punched ball.
        var audio = new AudioPlayer(Log);
        Ball = new Ball(ballScene);
        PunchCursor = new PunchCursor(cursorScene, cursorSettings);
        LevelsManager = new LevelsManager(levels, levelsScene, Ball, camera);
        CameraCtrl = new CameraCtrl(cameraSettings, cameraScene, LevelsManager, camera.Transform);
        var factory = new MenuStateFactory(menu, audio, Ball, leaderboard, shareCtrl, SignalThemeBuy);
        MenuHandler = new MenuHandler(menu, menuScene, factory, menuAsync);
        Controller = new GameController(gameController, Ball, PunchCursor, asyncProcessor, CameraCtrl, LevelsManager, audio, MenuHandler, leaderboard);
        ThemesController = new ThemesController(themes, themesScene, Ball, PunchCursor, LevelsManager, MenuHandler, SignalThemeSelect);
        // The controller and the themes take the MenuHandler in their constructors, so the handler
        // can't take them in its own. These two fields close the circle and must be set before
        // MenuHandler.Initialize.
        MenuHandler.gameCtrl = Controller;
        MenuHandler.themCtrl = ThemesController;
        // The spawner gets a function that makes a button from the template and then hands it its
        // collaborators. The themeButton field is read when the function is called, not here, and
        // both signals are the same objects that the menu and the themes hold.
        ThemesSpawner = new UIThemesSpawner(themesSpawner, () =>
        {
            var button = themeButton();
            button.Construct(audio, menu.stateThemes, MenuHandler, SignalThemeBuy, SignalThemeSelect);
            return button;
        }, ThemesController);
        // The states are given as functions because they need the ball itself and objects made
        // after it. Each call makes a new state object, so nothing kept in a state's own fields
        // passes to the next one made.
        Ball.stateFactory = new BallStateFactory(
            () => new BallStateNone(Ball),
            () => new BallStateStart(Ball, LevelsManager),
            () => new BallStatePunched(Ball, statePunched, statePunchedScene, PunchCursor, LevelsManager, asyncProcessor, audio),
            () => new BallStateDead(Ball, stateDead, stateDeadScene, asyncProcessor));
        PunchCursor.stateFactory = new PunchStateFactory(
            () => new PunchStateRotate(PunchCursor, punchStateRotate, Ball),
            () => new PunchStatePower(PunchCursor, punchStatePower, Time),
            () => new PunchStateNotShown(PunchCursor));
    }

    protected override void OnFrame()
    {
        // Refitting comes before the ticks, so the camera and the cursor work with the new view in
        // the same frame.
        if (Engine.ScreenWidth != screenWidth || Engine.ScreenHeight != screenHeight) FitView();
        Controller.Tick();
        Ball.Tick();
        PunchCursor.Tick();
        LevelsManager.Tick();
        ThemesController.Tick();
        CameraCtrl.Tick();
        MenuHandler.Tick();
    }

    protected override void OnDestroy()
    {
        Controller.Dispose();
        Ball.Dispose();
        ThemesController.Dispose();
        MenuHandler.Dispose();
        // Gravity belongs to the engine's physics and not to this scene, so without this the next
        // scene would inherit the golf value.
        Engine.Physics.Gravity = PhysicsWorld.DefaultGravity;
    }

    /// <summary>Fits the view to the window, again whenever the window changes size.</summary>
    private void FitView()
    {
        screenWidth = Engine.ScreenWidth;
        screenHeight = Engine.ScreenHeight;
        CameraRatioMaker.Initialize();
    }
}
