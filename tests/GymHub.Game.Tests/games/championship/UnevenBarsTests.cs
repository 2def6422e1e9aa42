using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Headless;
using GymHub.Engine.UI;
using GymHub.Game.Championship.UnevenBars;
using GymHub.Game.Hub;

namespace GymHub.Game.Tests.Championship;

public class UnevenBarsTests
{
    private static HeadlessHost Host(Action<KeyValueStore>? store = null, string? dataFolder = null)
    {
        var list = new BuildList()
            .Add(SceneNames.UnevenBar, UnevenBarSceneBuilder.Build)
            .Add(SceneNames.ChampionshipMenu, s => s.Create("Menu"))
            .Add(SceneNames.TrainingMenu, s => s.Create("Menu"));
        return new HeadlessHost(list, dataFolder: dataFolder, setup: e => store?.Invoke(e.Store));
    }

    [Fact]
    public void Explore()
    {
        using var host = Host();
        host.Step(5);
        var g = Gymnast.Instance!;
        Assert.Equal("Idle", g.gymnastAnimator!.CurrentStateName);
        host.Drag(new Vector2(640, 250), new Vector2(640, 500));
        host.StepSeconds(1.2f);
        Assert.True(g.onApparatus);
        Assert.Equal("HighSwing", g.gymnastAnimator.CurrentStateName);
        Assert.Empty(host.Errors);
    }
}
