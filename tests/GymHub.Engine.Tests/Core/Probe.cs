/*
 * Test fixtures for scene behaviour: a component that writes each lifecycle callback it gets to a
 * journal, and helpers that turn named build functions into a headless host. Several probes can
 * share one list, so a test can assert the order of callbacks across objects and scenes. The
 * optional actions let a test run code inside a callback.
 */
using GymHub.Engine.Headless;

namespace GymHub.Engine.Tests.Core;

/// <summary>Records its callbacks into a shared journal as "label:Callback".</summary>
internal sealed class Probe : Component
{
    public List<string> Journal = new();
    public string Label = "";
    public Action<Probe>? OnFrameAction;
    public Action<Probe>? OnStartAction;

    private void Note(string what) => Journal.Add($"{Label}:{what}");

    protected internal override void OnCreate() => Note("Create");
    protected internal override void OnEnable() => Note("Enable");
    protected internal override void OnStart() { Note("Start"); OnStartAction?.Invoke(this); }
    protected internal override void OnFrame() { Note("Frame"); OnFrameAction?.Invoke(this); }
    protected internal override void OnDisable() => Note("Disable");
    protected internal override void OnDestroy() => Note("Destroy");
}

internal static class Scenes
{
    /// <summary>A build list of named scenes; index 0 is the first.</summary>
    public static BuildList Of(params (string Name, SceneBuilder Build)[] scenes)
    {
        var list = new BuildList();
        // The order of adding fixes each scene's index, which Load(0) relies on.
        foreach (var (name, build) in scenes) list.Add(name, build);
        return list;
    }

    public static HeadlessHost Host(params (string Name, SceneBuilder Build)[] scenes) => new(Of(scenes));

    public static void Empty(Scene _) { }
}
