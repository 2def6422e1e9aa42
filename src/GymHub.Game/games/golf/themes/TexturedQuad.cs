using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Rendering;

namespace GymHub.Game.Golf;

/// <summary>A rectangle painted with a shared material's texture, so that a theme can repaint it.</summary>
public static class TexturedQuad
{
    /// <summary>Adds the quad to the object: its size in world units around the pivot (0..1 of the size).</summary>
    public static MeshRenderer Add(SceneObject o, Vector2 size, Vector2 pivot, Material material, int order)
    {
        var renderer = o.Add<MeshRenderer>(m =>
        {
            m.Material = material;
            m.SortingOrder = order;
        });
        var min = -pivot * size;
        var max = min + size;
        var mesh = renderer.Mesh;
        mesh.SetVertices([new Vector3(min.X, min.Y, 0), new Vector3(max.X, min.Y, 0), new Vector3(max.X, max.Y, 0), new Vector3(min.X, max.Y, 0)]);
        mesh.SetUv([new Vector2(0, 0), new Vector2(1, 0), new Vector2(1, 1), new Vector2(0, 1)]);
        mesh.SetColors([Color.White, Color.White, Color.White, Color.White]);
        mesh.SetTriangles([0, 1, 2, 0, 2, 3]);
        return renderer;
    }
}
