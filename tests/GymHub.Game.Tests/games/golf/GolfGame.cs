using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Headless;
using GymHub.Game.Golf;
using GymHub.Game.Hub;

namespace GymHub.Game.Tests.Golf;

/// <summary>"GolfMain" behind a boot scene and a stand-in map, with a player's hands: press, hold, release.</summary>
internal sealed class GolfGame : IDisposable
{
    public GolfGame(bool tutorialPassed = true, int seed = 1234, Action<GameEngine>? setup = null, Action<Scene>? alter = null, bool enter = true)
    {
        var scenes = new BuildList()
            .Add(SceneNames.Boot, BootSceneBuilder.Build)
            .Add(SceneNames.Map, s => s.Create("Map"))
            .Add(SceneNames.GolfMain, s =>
            {
                GolfSceneBuilder.Build(s);
                alter?.Invoke(s);
            });
        Host = new HeadlessHost(scenes, seed: seed, setup: e =>
        {
            GameScenes.Install(e);
            setup?.Invoke(e);
        });
        Host.Step(2);
        if (tutorialPassed) Host.Store.SetInt(PrefsCenter.IsTutorialPassedKey, 1);
        if (enter) Enter();
    }

    public HeadlessHost Host { get; }
    public GolfCompositionRoot Root => Host.FindComponent<GolfCompositionRoot>()!;
    public Ball Ball => Root.Ball;
    public PunchCursor Cursor => Root.PunchCursor;
    public LevelsManager Levels => Root.LevelsManager;
    public GameController Controller => Root.Controller;
    public Level Current => Levels.CurrentLevel!;

    /// <summary>Loads "GolfMain", chooses a course on its first screen and lets the first frame put the ball on the tee.</summary>
    public void Enter(int course = 1)
    {
        Host.Engine.Scenes.Load(SceneNames.GolfMain);
        Host.Step(2);
        Host.Tap(Host.Get("LevelSelect/LevelsContainer/Course" + course));
        Host.Step(2);
    }

    public MenuHandler Menu => Root.MenuHandler;
    public MenuScene Screens => Root.menuScene;

    /// <summary>A point on the course, away from every button.</summary>
    public static readonly Vector2 Course = new(640, 300);

    public void Press()
    {
        Host.PointerDown(Course);
        Host.Step();
    }

    public void Release()
    {
        Host.PointerUp();
        Host.Step();
    }

    /// <summary>Presses, holds for some frames and lets go; the ball is struck 0.4 seconds later.</summary>
    public void Shoot(int holdFrames)
    {
        Press();
        Host.Step(holdFrames);
        Release();
        Host.StepSeconds(0.45f);
    }

    /// <summary>Puts the struck ball somewhere with a velocity, as if it had flown there.</summary>
    public void Fly(Vector2 at, Vector2 velocity)
    {
        var body = Ball.RigidBall;
        body.Position = at;
        body.Velocity = velocity;
    }

    /// <summary>Steps until the game is back on a tee, aiming.</summary>
    public bool WaitForTee(float seconds = 6) =>
        Host.StepUntil(() => Ball.CurrentState == BallStates.Start && Cursor.CurrentState == PunchStates.Rotate, seconds);

    public int Medals => Game.Hub.Medals.Get(Host.Store);

    /// <summary>The bottom of the current hole's cup.</summary>
    public Vector2 Cup
    {
        get
        {
            var p = Current.LevelTrans.Find(BallStatePunched.HoleName)!.Position;
            return new Vector2(p.X, p.Y);
        }
    }

    /// <summary>Strikes and drops the ball into the cup, then waits for the message to fly.</summary>
    public void SinkHole()
    {
        Shoot(10);
        Fly(Cup + new Vector2(0, 1.2f), Vector2.Zero);
        Host.StepUntil(() => Ball.CurrentState == BallStates.None, 3);
    }

    /// <summary>Taps what the path names, if it is showing.</summary>
    public bool TapIfShown(string path)
    {
        if (Host.Find(path) is not { } o) return false;
        Host.Tap(o);
        return true;
    }

    public const string GameOverCard = "Canvas/PanelGameOver/Card";

    public void Dispose() => Host.Dispose();
}
