using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.UI;

namespace GymHub.Game.Kit;

/// <summary>
/// Hides the children that have scrolled far from view: each child shows only while it is closer to this object's
/// parent than half the screen's height, measured in screen pixels.
/// </summary>
public sealed class CheckView : Component
{
    protected override void OnFrame()
    {
        var centre = ScreenPoint(Object.Parent ?? Object);
        var reach = Engine.ScreenHeight / 2f;
        var t = Transform;
        for (var i = 0; i < t.ChildCount; i++)
        {
            var child = t.GetChild(i).Object;
            child.SetActive(Vector2.Distance(ScreenPoint(child), centre) < reach);
        }
    }

    private static Vector2 ScreenPoint(SceneObject o)
    {
        if (o.Get<UIRect>() is { } r) return r.ScreenCenter;
        var p = o.Transform.Position;
        return new Vector2(p.X, p.Y);
    }
}
