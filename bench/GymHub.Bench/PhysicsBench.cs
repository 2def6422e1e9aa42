using System.Numerics;
using BenchmarkDotNet.Attributes;
using GymHub.Engine;
using GymHub.Engine.Headless;
using GymHub.Engine.Physics;

namespace GymHub.Bench;

/// <summary>
/// One physics step of 200 dynamic circles that have settled in a pile on a static floor, with and without static
/// trigger zones over the pile (the overlap pass that Aether leaves to us); and the casts a character controller
/// makes at every step, across the pile.
/// </summary>
[MemoryDiagnoser]
public class PhysicsBench
{
    private HeadlessHost _host = null!;
    private readonly List<RaycastHit2D> _hits = new();

    [Params(0, 20)]
    public int Triggers;

    [GlobalSetup]
    public void Setup()
    {
        var scenes = new BuildList().Add("Pile", s =>
        {
            s.Create("Floor", new Vector3(0, -0.5f, 0)).Add<BoxCollider2D>(b => b.Size = new Vector2(40, 1));
            for (var i = 0; i < 200; i++)
            {
                var ball = s.Create("Ball" + i, new Vector3(-10 + i % 20 * 1.05f, 1 + i / 20 * 1.05f, 0));
                ball.Add<RigidBody2D>();
                ball.Add<CircleCollider2D>(c => c.Radius = 0.5f);
            }
            for (var i = 0; i < Triggers; i++)
                s.Create("Zone" + i, new Vector3(-10 + i * 1.05f, 2, 0))
                    .Add<BoxCollider2D>(b => { b.Size = new Vector2(1, 4); b.IsTrigger = true; });
        });
        _host = new HeadlessHost(scenes);
        // Long enough for the pile to settle and fall asleep.
        for (var i = 0; i < 1500; i++) Step();
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    /// <summary>A frame exactly one physics step long.</summary>
    [Benchmark]
    public void Step() => _host.Engine.RunFrame(GameTime.StepLength);

    /// <summary>A box swept down onto the pile and a circle swept through it, every hit kept.</summary>
    [Benchmark]
    public int Casts()
    {
        var physics = _host.Engine.Physics;
        var down = physics.BoxCast(new Vector2(0, 20), new Vector2(1, 2), 0, -Vector2.UnitY, 30);
        return physics.CircleCastAll(new Vector2(-15, 2), 0.4f, Vector2.UnitX, _hits, 30) + (down.Hit ? 1 : 0);
    }
}
