using System.Numerics;
using BenchmarkDotNet.Attributes;
using GymHub.Engine.Headless;
using GymHub.Game;
using GymHub.Game.Care;
using GymHub.Game.Hub;

namespace GymHub.Bench;

/// <summary>
/// A care game's busiest frame: a tool in the hand rubbing the spot, so the picture follows the pointer, the layers
/// fade and the work sound starts again. The rub never finishes: the clock is held back each frame.
/// </summary>
[MemoryDiagnoser]
public class CareToolBench
{
    private HeadlessHost _host = null!;
    private CareControl _control = null!;
    private Vector2 _target;
    private int _frame;

    [Params(SceneNames.FootSurgery, SceneNames.ShaveSalon)]
    public string Scene { get; set; } = "";

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost(GameScenes.BuildList(), setup: GameScenes.Install);
        _host.Step(2);
        _host.Engine.Scenes.Load(Scene);
        _host.StepSeconds(2);
        _control = _host.FindComponent<CareControl>()!;
        _host.PointerDown(_host.ScreenPointOf(_control.ExpectedButton!));
        _host.Step();
        _target = _host.ScreenPointOf(_control.CurrentTarget!);
        _host.PointerMove(_target);
        _host.Step(30);
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark]
    public void RubbingFrame()
    {
        _control.toolTimer = 0.5f;
        _host.PointerMove(_target + new Vector2(++_frame % 2 * 8, 0));
        _host.Engine.RunFrame(HeadlessHost.FrameTime);
    }
}
