using GymHub.Engine.Headless;

namespace GymHub.Game.Tests.Championship;

/// <summary>A judged event's scene on its own, with its tutorial switched on or off first.</summary>
internal static class RoutineHost
{
    public static HeadlessHost Open(string scene, string tutorialKey, bool tutorial, int seed)
    {
        var host = GameHost.Start(GameScenes.BuildList(), seed: seed);
        host.Step();
        host.Store.SetInt(tutorialKey, tutorial ? 1 : 0);
        host.Engine.Scenes.Load(scene);
        host.Step(3);
        return host;
    }
}
