using System.Numerics;

namespace GymHub.Engine.Rendering;

/// <summary>
/// Draws a <see cref="Mesh"/> in its object's space, each vertex's colour times the renderer's tint. A mesh with a
/// texture coordinate per vertex is painted with its material's main texture, tiled and offset by the material.
/// </summary>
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
        if (Material.MainTexture is { } texture && mesh.UvCount >= vertices.Length)
        {
            EmitTextured(list, localToScreen, rendering.TextureId(texture), tint);
            return;
        }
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

    private void EmitTextured(DrawList list, in Matrix3x2 localToScreen, int texture, Color tint)
    {
        var mesh = Mesh;
        var vertices = mesh.Vertices;
        var indices = mesh.Triangles;
        var colors = mesh.Colors;
        var uv = mesh.Uv;
        var (scale, offset) = (Material.TextureScale, Material.TextureOffset);
        Span<DrawVertex> triangle = stackalloc DrawVertex[3];
        for (var t = 0; t + 2 < indices.Length; t += 3)
        {
            var skip = false;
            for (var k = 0; k < 3; k++)
            {
                var i = indices[t + k];
                if ((uint)i >= (uint)vertices.Length) { skip = true; break; }
                var v = vertices[i];
                var color = i < colors.Length ? colors[i] * tint : tint;
                triangle[k] = new DrawVertex(Vector2.Transform(new Vector2(v.X, v.Y), localToScreen), color, uv[i] * scale + offset);
            }
            if (!skip) list.TexturedTriangles(texture, triangle);
        }
    }

    private static void Corner(DrawList list, ReadOnlySpan<Vector3> vertices, ReadOnlySpan<Color> colors, int i, in Matrix3x2 m, Color tint)
    {
        var v = vertices[i];
        var color = i < colors.Length ? colors[i] * tint : tint;
        list.Vertex(Vector2.Transform(new Vector2(v.X, v.Y), m), color);
    }
}
