using System.Numerics;

namespace GymHub.Engine.Rendering;

/// <summary>Draws a <see cref="Mesh"/> in its object's space, each vertex's colour times the renderer's tint.</summary>
public sealed class MeshRenderer : Renderer
{
    /// <summary>Shared with copies made by cloning; give each copy its own when they change it.</summary>
    public Mesh Mesh { get; set; } = new();

    internal override bool TryGetLocalBounds(out Rect bounds)
    {
        bounds = Mesh.Bounds;
        return Mesh.IndexCount >= 3 && Mesh.VertexCount > 0;
    }

    internal override void Emit(DrawList list, Matrix3x2 localToScreen, RenderSystem rendering)
    {
        var mesh = Mesh;
        var vertices = mesh.Vertices;
        var indices = mesh.Triangles;
        var colors = mesh.Colors;
        var tint = Tint;
        var start = list.BeginTriangles();
        for (var t = 0; t + 2 < indices.Length; t += 3)
        {
            int a = indices[t], b = indices[t + 1], c = indices[t + 2];
            if ((uint)a >= (uint)vertices.Length || (uint)b >= (uint)vertices.Length || (uint)c >= (uint)vertices.Length) continue;
            if (a == b || b == c || a == c) continue; // collapsed: nothing to fill
            Corner(list, vertices, colors, a, localToScreen, tint);
            Corner(list, vertices, colors, b, localToScreen, tint);
            Corner(list, vertices, colors, c, localToScreen, tint);
        }
        list.EndTriangles(start);
    }

    private static void Corner(DrawList list, ReadOnlySpan<Vector3> vertices, ReadOnlySpan<Color> colors, int i, in Matrix3x2 m, Color tint)
    {
        var v = vertices[i];
        var color = i < colors.Length ? colors[i] * tint : tint;
        list.Vertex(Vector2.Transform(new Vector2(v.X, v.Y), m), color);
    }
}
