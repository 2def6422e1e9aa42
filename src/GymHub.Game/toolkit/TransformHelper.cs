using GymHub.Engine;

namespace GymHub.Game.Toolkit;

public static class TransformHelper
{
    /// <summary>Destroys every child of the parent; the engine removes them at the end of the frame.</summary>
    public static void DestroyAllChildren(Transform parent)
    {
        for (var i = 0; i < parent.ChildCount; i++) parent.Object.Engine.Destroy(parent.GetChild(i).Object);
    }
}
