using GymHub.Engine.Headless;

namespace GymHub.Game.Tests;

/// <summary>
/// Every scene of the build list, once settled, runs its frames without allocating managed memory: garbage made at
/// every frame becomes collector pauses the player feels. The count is the thread's allocation counter, not a timing.
/// </summary>
public class ZeroGarbageTests
{
    private const int SettleSeconds = 3;
    private const int MeasuredFrames = 60;

    [Theory]
    [MemberData(nameof(SmokeTests.SceneNames), MemberType = typeof(SmokeTests))]
    public void A_settled_scene_allocates_nothing_per_frame(string scene)
    {
        using var host = new HeadlessHost(GameScenes.BuildList(), setup: GameScenes.Install);
        host.Step(2);
        host.Engine.Scenes.Load(scene);
        host.StepSeconds(SettleSeconds);
        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Step(MeasuredFrames);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.True(allocated == 0, $"'{host.SceneName}' allocated {allocated} bytes over {MeasuredFrames} settled frames");
    }
}
