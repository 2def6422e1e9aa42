/*
 * Measures the engine's cost per object when components do almost nothing. Setup steps the scene
 * 120 frames to keep start-up out of the figure; Frame then runs one more frame per call on the
 * same host.
 */
using BenchmarkDotNet.Attributes;
using GymHub.Engine;
using GymHub.Engine.Headless;

namespace GymHub.Bench;

/// <summary>One headless frame of a scene of 1,000 objects, each with one trivial component.</summary>
[MemoryDiagnoser]
public class EngineFrameBench
{
    private HeadlessHost _host = null!;

    private sealed class Spinner : Component
    {
        /// <summary>
        /// Scaling by frame time gives 90 degrees a second at any frame length.
        /// </summary>
        protected override void OnFrame() => Transform.LocalAngle += 90f * Time.DeltaTime;
    }

    [GlobalSetup]
    public void Setup()
    {
        var scenes = new BuildList().Add("Thousand", s =>
        {
            for (var i = 0; i < 1000; i++) s.Create("o" + i).Add<Spinner>();
        });
        _host = new HeadlessHost(scenes);
        _host.Step(120);
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark]
    public void Frame() => _host.Engine.RunFrame(HeadlessHost.FrameTime);
}
