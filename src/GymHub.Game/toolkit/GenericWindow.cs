using GymHub.Engine;

namespace GymHub.Game.Toolkit;

/// <summary>
/// A panel that shows and hides its content: the direct children are switched, the object itself stays active so
/// that it can always be asked again.
/// </summary>
public class GenericWindow : Component
{
    public bool renderOnStart;
    public bool rendering;

    protected override void OnStart() => render(renderOnStart);

    public virtual void render(bool show)
    {
        rendering = show;
        var t = Transform;
        for (var i = 0; i < t.ChildCount; i++) t.GetChild(i).Object.SetActive(show);
    }
}
