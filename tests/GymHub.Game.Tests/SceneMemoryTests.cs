using System.Runtime.CompilerServices;
using GymHub.Engine.Headless;
using GymHub.Game.Hub;

namespace GymHub.Game.Tests;

/// <summary>A scene left behind must be free to go: nothing class-wide may keep it, or every visit costs memory for good.</summary>
public class SceneMemoryTests
{
    [Theory]
    [MemberData(nameof(SmokeTests.SceneNames), MemberType = typeof(SmokeTests))]
    public void A_scene_left_for_the_map_is_collected(string scene)
    {
        using var host = GameHost.Start(GameScenes.BuildList());
        host.Step(2);
        var left = Visit(host, scene);
        host.Engine.Scenes.Load(SceneNames.Map);
        host.Step(3);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(left.IsAlive, $"'{scene}' is still held after going back to the map");
    }

    // Out of line, so that no local of the caller keeps the scene.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Visit(HeadlessHost host, string scene)
    {
        host.Engine.Scenes.Load(scene);
        host.Step();
        var visited = new WeakReference(host.Engine.Scenes.ActiveScene);
        host.StepSeconds(1);
        host.Tap(new System.Numerics.Vector2(640, 360));
        host.StepSeconds(1);
        return visited;
    }
}
