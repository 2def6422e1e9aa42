using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Headless;
using GymHub.Engine.Physics;
using GymHub.Game.HorizontalBar;
using GymHub.Game.Hub;

namespace GymHub.Game.Tests.HorizontalBar;

/// <summary>
/// The horizontal-bar scene behind the boot scene (for the facades) and a stand-in Training Center, with helpers
/// that play it as a player would: hover, press, drag sideways, let go.
/// </summary>
internal sealed class HorizontalGame : IDisposable
{
    /// <param name="firstVisit">Whether the player has yet to see "How to play"; most tests play past it.</param>
    public HorizontalGame(Action<KeyValueStore>? prepare = null, int seed = 1234, string? dataFolder = null, bool open = true,
        bool firstVisit = false)
    {
        Host = GameHost.Start(GameHost.Booted().Add(SceneNames.HorizontalMain, HorizontalSceneBuilder.Build), seed: seed, dataFolder: dataFolder);
        Host.Step(2);
        if (!firstVisit) Host.Store.SetInt(HorizontalTutorialControl.SeenKey, 1);
        prepare?.Invoke(Host.Store);
        if (!open) return;
        Open();
    }

    public void Open()
    {
        Host.Engine.Scenes.Load(SceneNames.HorizontalMain);
        Host.Step();
        // The opening run starts with her catching the first bar.
        Assert.True(Host.StepUntil(() => HorizontalPlayerControl.Current is { score: 0 }, 1));
    }

    public HeadlessHost Host { get; }
    public KeyValueStore Store => Host.Store;
    public HorizontalPlayerControl Player => HorizontalPlayerControl.Current!;
    public RigidBody2D Body => Player.Get<RigidBody2D>()!;
    public GameControl Control => GameControl.Current!;
    public CameraControl Camera => CameraControl.Current!;

    /// <summary>A point of the play area in window pixels, from parts of its width and height.</summary>
    public Vector2 Screen(float x, float y)
    {
        var area = Host.Engine.Viewport;
        return new Vector2(area.X + x * area.Width, area.Y + y * area.Height);
    }

    /// <summary>The window pixel of a world point.</summary>
    public Vector2 ScreenOf(Vector3 world)
    {
        var p = Camera.Camera!.WorldToScreen(world);
        return new Vector2(p.X, p.Y) + Host.Engine.Viewport.Min;
    }

    /// <summary>Waits out the start pause: she can be aimed from then on.</summary>
    public void WaitForStart() => Assert.True(Host.StepUntil(() => Control.gameStarted, 3));

    /// <summary>Hovers over a point of the touch area, presses, holds over some frames at an offset of her and lets go.</summary>
    public void Fling(float dxWorld, int heldFrames = 2)
    {
        var at = Player.Transform.Position + new Vector3(dxWorld, -1, 0);
        var point = ScreenOf(at);
        Host.PointerMove(point);
        Host.Step(2);
        Host.PointerDown(point);
        Host.Step();
        for (var i = 0; i < heldFrames; i++) Host.Step();
        Host.PointerUp();
        Host.Step();
    }

    /// <summary>Taps an interface element by its path from the scene root.</summary>
    public void Tap(string path) => Host.Tap(Host.Get(path));

    public void Dispose() => Host.Dispose();
}
