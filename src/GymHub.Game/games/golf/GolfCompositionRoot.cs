using GymHub.Engine;
using GymHub.Engine.Physics;
using GymHub.Engine.Rendering;

namespace GymHub.Game.Golf;

/// <summary>
/// Puts the golf game together: makes each plain object once with its collaborators, starts them in order (view,
/// controller, ball, cursor, course, theme, camera), ticks them every frame in the same order, and takes them down
/// when the scene ends. The scene plays under earth gravity.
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
    public GolfScreens screens = null!;
    public AsyncProcessor asyncProcessor = null!;
    public Theme theme = Theme.Normal();

    private int screenWidth;
    private int screenHeight;

    public CameraRatioMaker CameraRatioMaker { get; private set; } = null!;
    public GameController Controller { get; private set; } = null!;
    public Ball Ball { get; private set; } = null!;
    public PunchCursor PunchCursor { get; private set; } = null!;
    public LevelsManager LevelsManager { get; private set; } = null!;
    public CameraCtrl CameraCtrl { get; private set; } = null!;

    protected override void OnCreate()
    {
        Engine.Physics.Gravity = Hub.MenuMain.EarthGravity;
        PrefsCenter.Use(Store);
        var audio = new AudioPlayer(Log);
        screens.auPlayer = audio;

        CameraRatioMaker = new CameraRatioMaker(cameraRatio, cameraRatioScene, camera);
        Ball = new Ball(ballScene);
        screens.ball = Ball;
        PunchCursor = new PunchCursor(cursorScene, cursorSettings);
        LevelsManager = new LevelsManager(levels, levelsScene, Ball, camera);
        CameraCtrl = new CameraCtrl(cameraSettings, cameraScene, LevelsManager, camera.Transform);
        Controller = new GameController(gameController, Ball, PunchCursor, asyncProcessor, CameraCtrl, LevelsManager, audio, screens);
        Ball.stateFactory = new BallStateFactory(
            () => new BallStateNone(Ball),
            () => new BallStateStart(Ball, LevelsManager),
            () => new BallStatePunched(Ball, statePunched, statePunchedScene, PunchCursor, LevelsManager, asyncProcessor, audio),
            () => new BallStateDead(Ball, stateDead, stateDeadScene, asyncProcessor));
        PunchCursor.stateFactory = new PunchStateFactory(
            () => new PunchStateRotate(PunchCursor, punchStateRotate, Ball),
            () => new PunchStatePower(PunchCursor, punchStatePower, Time),
            () => new PunchStateNotShown(PunchCursor));

        FitView();
        Controller.Initialize();
        Ball.Initialize();
        PunchCursor.Initialize();
        LevelsManager.Initialize();
        theme.Apply(Ball, LevelsManager);
        LevelsManager.CoinsSetUp();
        GameEvent.OnRestartGame += ReloadTheme;
        GameEvent.OnRestartLevel += _ => ReloadTheme();
        GameEvent.OnNewSpot += ReloadTheme;
        CameraCtrl.Initialize();
    }

    protected override void OnFrame()
    {
        if (Engine.ScreenWidth != screenWidth || Engine.ScreenHeight != screenHeight) FitView();
        Controller.Tick();
        Ball.Tick();
        PunchCursor.Tick();
        LevelsManager.Tick();
        CameraCtrl.Tick();
    }

    protected override void OnDestroy()
    {
        Ball.Dispose();
        Engine.Physics.Gravity = PhysicsWorld.DefaultGravity;
    }

    private void ReloadTheme() => theme.Reload(Ball);

    /// <summary>Fits the view to the window, again whenever the window changes size.</summary>
    private void FitView()
    {
        screenWidth = Engine.ScreenWidth;
        screenHeight = Engine.ScreenHeight;
        CameraRatioMaker.Initialize();
    }
}
