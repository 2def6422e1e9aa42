using System.Runtime.InteropServices;
using GymHub.Engine;
using GymHub.Engine.Raylib;
using GymHub.Game;
using GymHub.Game.Art;

namespace GymHub;

/// <summary>The window and the game running in it, set up and torn down in the right order.</summary>
internal sealed class GameSession : IDisposable
{
    public const string FontFile = "Quicksand-Bold.ttf";
    public const int DefaultFrameRate = 60;

    private readonly List<PosixSignalRegistration> _signals = new();
    private volatile bool _signalled;

    /// <param name="paths">The data folder and the pictures folder.</param>
    /// <param name="input">Wraps the window's input, for scripted players; null plays from the real mouse and keys.</param>
    public GameSession(DataPaths paths, Func<IPlatform, IPlatform>? input = null)
    {
        Window = new RaylibPlatform(Path.Combine(AppContext.BaseDirectory, "assets", "fonts", FontFile));
        WindowIcon.Set(AppIcon.Picture(64));
        try
        {
            Engine = new GameEngine(new EngineOptions
            {
                Platform = input?.Invoke(Window) ?? Window,
                Paths = paths,
                Scenes = GameScenes.BuildList(),
                Renderer = Window,
            });
            foreach (var note in Window.Notes) Engine.Log.Warn(note);
            GameScenes.Install(Engine);
            // Ctrl+C, a closed terminal or a logout end the loop like closing the window, so progress is saved.
            foreach (var signal in new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP })
                _signals.Add(PosixSignalRegistration.Create(signal, OnSignal));
        }
        catch
        {
            Engine?.Dispose();
            Window.Dispose();
            throw;
        }
    }

    public RaylibPlatform Window { get; }
    public GameEngine Engine { get; }

    /// <summary>Ignores the game's frame-rate cap, for measuring.</summary>
    public bool Uncapped { get; set; }

    public bool ShouldStop => _signalled || Window.CloseRequested || Engine.QuitRequested;

    private void OnSignal(PosixSignalContext context)
    {
        context.Cancel = true;
        _signalled = true;
    }

    public void RunFrame()
    {
        // A rate of zero or less means "the platform's default", which on the desktop is the usual 60, not a busy loop.
        var target = Engine.Time.TargetFrameRate;
        Window.SetFrameRate(Uncapped ? 0 : target > 0 ? target : DefaultFrameRate);
        Engine.RunFrame(Window.FrameTime);
        Window.HandleWindowKeys();
        Window.FinishFrame();
    }

    /// <summary>The engine goes first: it saves the store and frees its textures while the window still exists.</summary>
    public void Dispose()
    {
        foreach (var s in _signals) s.Dispose();
        Engine.Dispose();
        Window.Dispose();
    }
}
