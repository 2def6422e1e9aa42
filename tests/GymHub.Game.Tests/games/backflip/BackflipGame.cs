using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Headless;
using GymHub.Engine.Physics;
using GymHub.Game.Backflip;
using GymHub.Game.Hub;

namespace GymHub.Game.Tests.Backflip;

/// <summary>
/// The backflip scene (or its title menu) behind a boot scene (for the advertising facade) and a stand-in map, with helpers that press
/// and drag in fractions of the screen as a player would.
/// </summary>
internal sealed class BackflipGame : IDisposable
{
    public BackflipGame(Action<KeyValueStore>? prepare = null, int seed = 1234, string scene = SceneNames.Backflip,
        Action<HeadlessHost>? beforeStart = null, string? dataFolder = null)
    {
        var scenes = GameHost.Booted()
            .Add(SceneNames.Backflip, BackflipSceneBuilder.Build)
            .Add(SceneNames.Menu, MenuSceneBuilder.Build);
        Host = GameHost.Start(scenes, seed: seed, dataFolder: dataFolder);
        Host.Step(2);
        prepare?.Invoke(Host.Store);
        Host.Engine.Scenes.Load(scene);
        Host.Step();
        beforeStart?.Invoke(Host);
        Host.Step();
    }

    public HeadlessHost Host { get; }
    public BackflipGameManager Manager => Host.FindComponent<BackflipGameManager>()!;
    public Player Player => Host.FindComponent<Player>(includeInactive: true)!;
    public RigidBody2D Body => Player.Object.Get<RigidBody2D>()!;

    public Vector2 Screen(float x, float y) => new(x * Host.Platform.Raw.ScreenWidth, y * Host.Platform.Raw.ScreenHeight);

    /// <summary>Waits until the gymnast stands on a platform.</summary>
    public void Settle() => Assert.True(Host.StepUntil(() => Player.grounded && Player.Object.ActiveSelf, 5), "the gymnast never landed");

    public void Press(float x, float y)
    {
        Host.PointerDown(Screen(x, y));
        Host.Step();
    }

    public void MoveTo(float x, float y)
    {
        Host.PointerMove(Screen(x, y));
        Host.Step();
    }

    public void Release()
    {
        Host.PointerUp();
        Host.Step();
    }

    /// <summary>Presses at one point, drags to another over a few frames and lets go.</summary>
    public void Aim(float fromX, float fromY, float toX, float toY)
    {
        Press(fromX, fromY);
        for (var i = 1; i <= 4; i++) MoveTo(fromX + (toX - fromX) * i / 4, fromY + (toY - fromY) * i / 4);
        Release();
    }

    /// <summary>Drops the gymnast into the foam pit: a run ends.</summary>
    public void Fall()
    {
        Player.Transform.SetParent(null);
        Body.BodyType = RigidBodyType.Dynamic;
        Body.Position = new Vector2(Body.Position.X, -40);
        Body.Velocity = Vector2.Zero;
    }

    /// <summary>The pooled platforms from left to right.</summary>
    public List<Platform> Platforms() =>
        Manager.allPlatforms.Select(e => e.platform).OrderBy(p => p.Transform.Position.X).ToList();

    /// <summary>Puts the gymnast in the air just above a platform and lets her drop onto it.</summary>
    public void DropOnto(Platform platform)
    {
        Player.Transform.SetParent(null);
        Body.BodyType = RigidBodyType.Dynamic;
        var top = platform.Collider!.Bounds.Max.Y;
        Body.Position = new Vector2(platform.Transform.Position.X, top + BackflipSceneBuilder.PlayerHeight / 2 + 0.3f);
        Body.Velocity = Vector2.Zero;
        Player.grounded = false;
        Settle();
    }

    public int Played(string clipPath) => Host.Sounds.Count(s => s.Clip == clipPath);

    public void Dispose() => Host.Dispose();
}
