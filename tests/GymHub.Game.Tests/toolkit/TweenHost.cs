using GymHub.Engine;
using GymHub.Engine.Headless;

namespace GymHub.Game.Tests.Toolkit;

/// <summary>A one-scene host whose scene holds a single object "subject", set up by the test.</summary>
internal static class TweenHost
{
    public static HeadlessHost With(Action<SceneObject> build) =>
        new(new BuildList().Add("tweens", s => build(s.Create("subject"))));

    public static SceneObject Subject(this HeadlessHost host) => host.Scene!.Roots[0];
}
