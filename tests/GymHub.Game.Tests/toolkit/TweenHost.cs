using GymHub.Engine;
using GymHub.Engine.Headless;
using GymHub.Engine.UI;

namespace GymHub.Game.Tests.Toolkit;

/// <summary>One-scene hosts for the tween components: a bare object "subject", or an interface element.</summary>
internal static class TweenHost
{
    public static HeadlessHost With(Action<SceneObject> build) =>
        GameHost.Start("tweens", s => build(s.Create("subject")));

    public static SceneObject Subject(this HeadlessHost host) => host.Scene!.Roots[0];

    /// <summary>A canvas with one element "subject" carrying a rectangle, an image and a group, set up by the test.</summary>
    public static HeadlessHost Element(Action<SceneObject> add) => GameHost.Start("ui", s =>
    {
        var canvas = s.Create("Canvas");
        canvas.Add<Canvas>();
        canvas.Add<UIRect>().Stretch();
        var subject = canvas.CreateChild("subject");
        subject.Add<UIRect>();
        subject.Add<UIImage>();
        subject.Add<GroupAlpha>();
        add(subject);
    });

    public static SceneObject ElementOf(HeadlessHost host) => host.Get("Canvas/subject");
}
