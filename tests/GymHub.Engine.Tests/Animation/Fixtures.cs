using GymHub.Engine.Animation;
using GymHub.Engine.Headless;
using GymHub.Engine.Tests.Core;

namespace GymHub.Engine.Tests.Animation;

/// <summary>A tinted picture, as a renderer or an interface image would be.</summary>
internal sealed class Tint : Component, IColorTarget
{
    public Color Color { get; set; } = Color.White;
    public float Fill;
}

internal sealed class Picture : Component, ISpriteTarget
{
    public object? Sprite { get; set; }
}

/// <summary>Notes the messages animation sends, as "Method:argument", and may react to them.</summary>
internal sealed class Inbox : Component
{
    public readonly List<string> Got = new();
    public Action<string>? React;

    public int Count(string entry) => Got.Count(g => g == entry);

    private void Note(string method, string arg)
    {
        Got.Add($"{method}:{arg}");
        React?.Invoke(method);
    }

    private void OnMidway(string clip) => Note(nameof(OnMidway), clip);
    private void OnLate(string clip) => Note(nameof(OnLate), clip);
    private void OnEnd(string clip) => Note(nameof(OnEnd), clip);
    private void OnStateExit(string state) => Note(nameof(OnStateExit), state);
    private void OnClipEnd(string clip) => Note(nameof(OnClipEnd), clip);
}

internal static class Stage
{
    /// <summary>A host whose only scene holds "Actor" with the components the setup adds.</summary>
    public static HeadlessHost With(Action<SceneObject> setup) => Scenes.Host(("Stage", s => setup(s.Create("Actor"))));

    /// <summary>Runs whole frames of a given rate until at least the given time has passed.</summary>
    public static void Run(this HeadlessHost host, float seconds, int fps)
    {
        var frames = (int)MathF.Ceiling(seconds * fps - 1e-3f);
        for (var i = 0; i < frames; i++) host.Engine.RunFrame(1f / fps);
    }

    /// <summary>A looping or one-shot clip of one second that moves the object along x from 0 to 1.</summary>
    public static AnimationClip Slide(string name, bool loop = false, float length = 1) =>
        new AnimationClip(name, length, loop).Curve("", TransformProperty.PositionX, Curve.Linear(0, 0, length, 1));
}
