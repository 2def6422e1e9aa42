using GymHub.Engine;
using GymHub.Engine.Headless;

namespace GymHub.Game.Tests.Toolkit;

/// <summary>A headless game of one scene built by the test.</summary>
internal static class TestScene
{
    public static HeadlessHost Host(SceneBuilder build, string? dataFolder = null, int width = 1280, int height = 720) =>
        GameHost.Start("Test", build, dataFolder: dataFolder, width: width, height: height);
}
