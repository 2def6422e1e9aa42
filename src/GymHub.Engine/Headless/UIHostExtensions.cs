using System.Numerics;
using GymHub.Engine.UI;

namespace GymHub.Engine.Headless;

/// <summary>Lets a test press an interface element by its object, as a player would tap it.</summary>
public static class UIHostExtensions
{
    /// <summary>
    /// The window pixel at the centre of an element's rectangle (its nearest rectangle up the tree), laid out now:
    /// where a player would tap it, also in a fixed-aspect viewport.
    /// </summary>
    public static Vector2 ScreenPointOf(this HeadlessHost host, SceneObject element)
    {
        host.Engine.UI.RefreshLayout();
        var rect = element.GetInParent<UIRect>()
            ?? throw new InvalidOperationException($"'{element.Path}' is not an interface element");
        return host.Engine.ScreenToWindow(rect.ScreenCenter);
    }

    /// <summary>Taps the centre of an element: press for a frame, release, and one more frame.</summary>
    public static void Tap(this HeadlessHost host, SceneObject element, int holdFrames = 1) =>
        host.Tap(host.ScreenPointOf(element), holdFrames);

    /// <summary>Presses on an element and drags by a screen offset over some frames.</summary>
    public static void Drag(this HeadlessHost host, SceneObject element, Vector2 by, int frames = 10)
    {
        var from = host.ScreenPointOf(element);
        host.Drag(from, from + by, frames);
    }
}
