/*
 * Checks how a MeshRenderer draws a mesh with a material's texture, tiling and colour. Each test
 * puts squares into a WorldFixture scene, draws it and reads the vertices back from the draw list,
 * with Textured picking out those of textured triangles. Materials are changed between draws to
 * show that the next draw follows them.
 */
using System.Numerics;
using GymHub.Engine.Rendering;
using static GymHub.Engine.Tests.Rendering.WorldFixture;

namespace GymHub.Engine.Tests.Rendering;

public class MaterialTests
{
    /// <summary>A unit square with texture coordinates from (0, 0) at its bottom-left to (1, 1) at its top-right.</summary>
    private static Mesh Square()
    {
        var mesh = new Mesh();
        mesh.SetVertices([new(-0.5f, -0.5f, 0), new(0.5f, -0.5f, 0), new(0.5f, 0.5f, 0), new(-0.5f, 0.5f, 0)]);
        mesh.SetUv([new(0, 0), new(1, 0), new(1, 1), new(0, 1)]);
        // Two triangles share the diagonal, so each square is drawn as six vertices.
        mesh.SetTriangles([0, 1, 2, 0, 2, 3]);
        return mesh;
    }

    [Fact]
    public void Meshes_sharing_a_textured_material_are_tiled_by_it_and_restyled_together_when_it_changes()
    {
        // One material object serves both squares, so a change to it must reach them together.
        var theme = new Material { MainTexture = new Texture2D(4, 4, Color.White) { Repeats = true }, TextureScale = new Vector2(2, 3), TextureOffset = new Vector2(0.5f, 0) };
        var backend = new FakeBackend();
        using var host = Host((s, _) =>
        {
            foreach (var (name, x) in new[] { ("Tee", -2f), ("Green", 2f) })
                s.Create(name, new Vector3(x, 0, 0)).Add<MeshRenderer>(r => { r.Mesh = Square(); r.Material = theme; });
        }, renderer: backend);

        var list = Drawn(host);
        var textured = Textured(list);
        Assert.Equal(12, textured.Count);
        Assert.Contains("create 4x4 repeating", backend.Calls);
        // The largest x + y is the top-right corner of the right-hand square. Its coordinate (1,
        // 1) becomes (1, 1) × (2, 3) + (0.5, 0) = (2.5, 3).
        var topRight = textured.MaxBy(v => v.Position.X + v.Position.Y);
        Assert.Equal(new Vector2(2.5f, 3), topRight.Uv);

        theme.Color = Color.Red;
        theme.TextureOffset = Vector2.Zero;
        textured = Textured(Drawn(host));
        Assert.All(textured, v => Assert.Equal(Color.Red, v.Color));
        Assert.Equal(new Vector2(2, 3), textured.MaxBy(v => v.Position.X + v.Position.Y).Uv);

        // Without a texture both squares are still drawn, as plain triangles in the material's
        // colour.
        theme.MainTexture = null;
        list = Drawn(host);
        Assert.Empty(Textured(list));
        Assert.Equal(12, Pictures.Filled(list).Count(v => v.Color == Color.Red));
    }

    [Fact]
    public void A_mesh_without_coordinates_for_every_vertex_keeps_its_colours()
    {
        using var host = Host((s, _) =>
        {
            var mesh = Square();
            // One coordinate for four vertices is too few to map the texture, so the mesh is drawn
            // untextured, not dropped.
            mesh.SetUv([new(0, 0)]);
            s.Create("Patch").Add<MeshRenderer>(r => { r.Mesh = mesh; r.Material.MainTexture = new Texture2D(2, 2); });
        });
        var list = Drawn(host);
        Assert.Empty(Textured(list));
        Assert.Equal(6, Pictures.Filled(list).Count);
    }

    private static List<DrawVertex> Textured(DrawList list)
    {
        var found = new List<DrawVertex>();
        // A command holds just a range into the list's shared vertices, so the range is copied
        // out, in drawing order.
        foreach (var c in list.Commands)
            if (c.Kind == DrawKind.TexturedTriangles)
                found.AddRange(list.Vertices.Slice(c.First, c.Count).ToArray());
        return found;
    }
}
