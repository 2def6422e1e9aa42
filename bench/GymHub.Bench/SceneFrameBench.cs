using BenchmarkDotNet.Attributes;
using GymHub.Engine.Headless;
using GymHub.Game;

namespace GymHub.Bench;

/// <summary>One settled headless frame of each game scene, draw list included (headless frames build it too): the per-scene budget.</summary>
[MemoryDiagnoser]
public class SceneFrameBench
{
    private HeadlessHost _host = null!;

    public static IEnumerable<string> Scenes() => GameScenes.BuildList().Names.Skip(1);

    [ParamsSource(nameof(Scenes))]
    public string Scene { get; set; } = "";

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost(GameScenes.BuildList(), setup: GameScenes.Install);
        _host.Step(2);
        _host.Engine.Scenes.Load(Scene);
        _host.StepSeconds(3);
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark]
    public void Frame() => _host.Engine.RunFrame(HeadlessHost.FrameTime);
}
