using System.Numerics;
using GymHub.Engine.Headless;
using GymHub.Engine.UI;

namespace GymHub.Engine.Tests.UI;

/// <summary>A one-scene game with a canvas at the reference size, so that canvas units are screen pixels.</summary>
internal static class UIFixture
{
    public static HeadlessHost Host(Action<SceneObject> build, int width = 1280, int height = 720) =>
        new(new BuildList().Add("UI", s =>
        {
            var canvas = s.Create("Canvas");
            canvas.Add<Canvas>();
            canvas.Add<UIRect>();
            build(canvas);
        }), width, height);

    /// <summary>An element whose rectangle runs from (x, y) to (x + w, y + h) on a reference-sized screen.</summary>
    public static SceneObject Box(SceneObject parent, string name, float x, float y, float w, float h)
    {
        var o = parent.CreateChild(name);
        o.Add<UIRect>(r =>
        {
            r.AnchorMin = r.AnchorMax = Vector2.Zero;
            r.Pivot = Vector2.Zero;
            r.SizeDelta = new Vector2(w, h);
            r.AnchoredPosition = new Vector2(x, y);
        });
        return o;
    }

    /// <summary>A box with a plain image that takes hits.</summary>
    public static SceneObject Panel(SceneObject parent, string name, float x, float y, float w, float h)
    {
        var o = Box(parent, name, x, y, w, h);
        o.Add<UIImage>();
        return o;
    }

    public static (SceneObject Object, Button Button) Button(SceneObject parent, string name, float x, float y, float w = 200, float h = 80)
    {
        var o = Panel(parent, name, x, y, w, h);
        return (o, o.Add<Button>());
    }
}

/// <summary>Writes every pointer event it hears as "name:Event".</summary>
internal sealed class PointerLog : Component, IPointerEnter, IPointerExit, IPointerDown, IPointerUp, IPointerClick, IDragBegin, IDrag, IDragEnd
{
    public List<string> Journal = new();

    private void Note(string what) => Journal.Add($"{Name}:{what}");

    public void OnPointerEnter(PointerEvent e) => Note("Enter");
    public void OnPointerExit(PointerEvent e) => Note("Exit");
    public void OnPointerDown(PointerEvent e) => Note("Down");
    public void OnPointerUp(PointerEvent e) => Note("Up");
    public void OnPointerClick(PointerEvent e) => Note("Click");
    public void OnDragBegin(PointerEvent e) => Note("DragBegin");
    public void OnDrag(PointerEvent e) => Note("Drag");
    public void OnDragEnd(PointerEvent e) => Note("DragEnd");
}
