using System.Numerics;
using BenchmarkDotNet.Attributes;
using GymHub.Engine;
using GymHub.Engine.Headless;
using GymHub.Game.Toolkit;

namespace GymHub.Bench;

/// <summary>
/// One headless frame of a ribbon trail that has grown past 100 units and keeps moving: the per-frame rebuild of
/// the newest quads and the mesh upload, which must stay small and make no garbage.
/// </summary>
[MemoryDiagnoser]
public class TrailBench
{
    private HeadlessHost _host = null!;
    private TrailMaker _trail = null!;
    private float _x;

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost(new BuildList().Add("Trail", s => _trail = s.Create("Ball").Add<TrailMaker>()));
        _host.Step();
        for (var i = 0; i < 600; i++) Move();
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark]
    public void Frame() => Move();

    private void Move()
    {
        // A gentle wave, 0.25 units a frame: a new control point most frames.
        _x += 0.25f;
        _trail.Transform.Position = new Vector3(_x, MathF.Sin(_x * 0.2f) * 3, 0);
        _host.Engine.RunFrame(HeadlessHost.FrameTime);
    }
}
