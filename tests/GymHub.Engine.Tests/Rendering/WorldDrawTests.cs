/*
 * Checks what world renderers put in the draw list: sprites, tiled textures, lines, meshes and
 * text, along with culling, sorting and texture uploads. Tests build a scene through Host, then
 * read the resulting picture from Drawn, calling it again after a change to see the effect.
 * Expected positions come from one mapping: the world origin lies at pixel (640, 360), y counts
 * up, and a unit is PixelsPerUnit, or 72, pixels. Upload tests read the call log of a FakeBackend
 * instead.
 */
using System.Numerics;
using GymHub.Engine.Rendering;
using static GymHub.Engine.Tests.Rendering.WorldFixture;

namespace GymHub.Engine.Tests.Rendering;

public class WorldDrawTests
{
    [Fact]
    public void A_sprite_outside_the_view_adds_no_vertices()
    {
        SpriteRenderer inside = null!, outside = null!;
        using var host = Host((s, _) =>
        {
            // Half the view is 640 / 72, about 8.89 units, so a unit square at 8.5 starts at 8 and
            // crosses the edge, while one at 9.5 starts at 9 and misses the view.
            inside = Square(s, "Inside", new Vector3(8.5f, 0, 0), Color.Green); // half of it on screen
            outside = Square(s, "Outside", new Vector3(9.5f, 0, 0), Color.Red);
        });
        var list = Drawn(host);
        // Six vertices are the two triangles of one square, so the culled sprite added none.
        Assert.Equal(6, Pictures.Filled(list).Count);
        Assert.Equal(-1, Pictures.FirstOf(list, Color.Red));
        Assert.True(inside.IsVisible);
        Assert.False(outside.IsVisible);

        outside.Transform.Position = Vector3.Zero;
        Assert.Equal(12, Pictures.Filled(Drawn(host)).Count);
        Assert.True(outside.IsVisible);
    }

    /// <summary>
    /// Each pair lists B's value before A's. In the third row, B's sorting layer 1 beats A's order
    /// of 9.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 0, 0f, 0f, true)] // higher order on top
    [InlineData(0, 0, -1, 0, 0f, 0f, false)]
    [InlineData(1, 0, 0, 9, 0f, 0f, true)] // the sorting layer comes first
    [InlineData(0, 0, 0, 0, 0f, 1f, true)] // same order: the nearer one (smaller z) on top
    [InlineData(0, 0, 0, 0, 0f, 0f, true)] // a tie: the later one on top
    public void Sorting_layer_then_order_then_distance_then_creation_decide_what_is_on_top(
        int layerB, int layerA, int orderB, int orderA, float zB, float zA, bool bOnTop)
    {
        using var host = Host((s, _) =>
        {
            var a = Square(s, "A", new Vector3(0, 0, zA), Color.Red);
            var b = Square(s, "B", new Vector3(0, 0, zB), Color.Green);
            (a.SortingLayer, a.SortingOrder, b.SortingLayer, b.SortingOrder) = (layerA, orderA, layerB, orderB);
        });
        var list = Drawn(host);
        // Later in the list means painted later, so the larger index is the one on top.
        Assert.Equal(bOnTop, Pictures.FirstOf(list, Color.Green) > Pictures.FirstOf(list, Color.Red));
    }

    [Fact]
    public void A_sprite_follows_its_object_its_flips_and_its_tint()
    {
        SpriteRenderer arrow = null!;
        using var host = Host((s, _) =>
        {
            // The polygon is given from the sprite's lower left corner. The pivot at half height
            // moves the tip from (2, 0.5) to (2, 0), and the object at (1, 1) takes it to (3, 1).
            var shape = new SpriteBuilder(2, 1).Pivot(0, 0.5f).Polygon(Color.White, new(0, 0), new(2, 0.5f), new(0, 1)).Build();
            arrow = s.Create("Arrow", new Vector3(1, 1, 0)).Add<SpriteRenderer>(r => r.Sprite = shape);
            arrow.Color = Color.Red;
            arrow.Material.Color = new Color(1, 1, 1, 0.5f);
        });
        var tip = Pictures.Filled(Drawn(host)).MaxBy(v => v.Position.X);
        Assert.Equal(new Vector2(640 + 3 * PixelsPerUnit, 360 + PixelsPerUnit), tip.Position);
        // White vertices, the renderer's red and the material's half alpha multiply together.
        Assert.Equal(new Color(1, 0, 0, 0.5f), tip.Color);

        arrow.FlipX = true;
        arrow.Transform.LocalScale = new Vector3(2, 1, 1);
        var left = Pictures.Filled(Drawn(host)).MinBy(v => v.Position.X);
        // The flip sends the tip from 2 to -2 and the scale doubles it to -4, so it lands at 1 - 4
        // = -3 units.
        Assert.Equal(640 + (1 - 4) * PixelsPerUnit, left.Position.X, 3);
    }

    /// <summary>
    /// The number of quads follows from the whole texture edges that are crossed. Tiling 1 with
    /// offset 0.25 runs from 0.25 to 1.25 and is cut at 1 into two; tiling 3 with offset 0.5 runs
    /// from 0.5 to 3.5 and is cut at 1, 2 and 3 into four.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(2, 0, 2)]
    [InlineData(1, 0.25f, 2)]
    [InlineData(3, 0.5f, 4)]
    public void A_texture_repeats_with_its_material_tiling_and_scrolls_with_its_offset(float tiling, float offset, int quads)
    {
        SpriteRenderer floor = null!;
        using var host = Host((s, _) =>
        {
            var texture = new Texture2D(64, 32, Color.White);
            floor = s.Create("Floor").Add<SpriteRenderer>(r => r.Sprite = Sprite.FromTexture(texture, pixelsPerUnit: 32));
            floor.Material.TextureScale = new Vector2(tiling, 1);
            floor.Material.TextureOffset = new Vector2(offset, 0);
        });
        var list = Drawn(host);
        var drawn = Pictures.OfKind(list, DrawKind.TexturedQuad);
        Assert.Equal(quads, drawn.Count);
        var vertices = list.Vertices.ToArray();
        var uvs = drawn.SelectMany(q => vertices.Skip(q.First).Take(4)).Select(v => v.Uv).ToList();
        // Repeats are made by splitting quads, so no coordinate may leave 0 to 1 beyond rounding.
        Assert.All(uvs, uv => Assert.InRange(uv.X, -1e-5f, 1 + 1e-5f));
        // The first two of a quad's four vertices span its width, so their differences add up to
        // the whole sprite: 64 / 32 = 2 units.
        var width = drawn.Sum(q => vertices[q.First + 1].Position.X - vertices[q.First].Position.X);
        Assert.Equal(2 * PixelsPerUnit, width, 2); // the copies cover exactly the sprite
        var copies = drawn.Sum(q => vertices[q.First + 1].Uv.X - vertices[q.First].Uv.X);
        // The cut pieces must still add up to the tiling, as 0.75 + 0.25 does to 1.
        Assert.Equal(tiling, copies, 4);
    }

    [Fact]
    public void A_line_is_a_band_of_its_width_or_a_row_of_dots()
    {
        LineRenderer line = null!;
        using var host = Host((s, _) =>
        {
            line = s.Create("Aim").Add<LineRenderer>(l => l.Width = 0.5f);
            line.SetPositions([new Vector3(-2, 0, 0), new Vector3(0, 0, 0), new Vector3(2, 0, 0)]);
        });
        var band = Pictures.Filled(Drawn(host));
        // Three points make two segments of two triangles each, hence 12 vertices.
        Assert.Equal(12, band.Count);
        var bounds = Pictures.Bounds(band);
        Assert.Equal(0.5f * PixelsPerUnit, bounds.Height, 3);
        Assert.Equal(4 * PixelsPerUnit, bounds.Width, 3);

        line.DotSpacing = 1;
        var dots = Pictures.Filled(Drawn(host));
        // A dot is ten triangles, or 30 vertices. Both ends of the 4 unit line get one, which
        // makes five at a spacing of 1.
        Assert.Equal(5, dots.Count / 30); // at 0, 1, 2, 3 and 4 units along
    }

    [Fact]
    public void A_mesh_draws_its_triangles_and_skips_collapsed_or_broken_ones()
    {
        using var host = Host((s, _) =>
        {
            var mesh = new Mesh();
            mesh.SetVertices([new(0, 0, 0), new(1, 0, 0), new(1, 1, 0), new(0, 1, 0)]);
            mesh.SetColors([Color.Red, Color.Red, Color.Red, Color.Red]);
            // The first two triples form a unit square. The third repeats a single vertex and the
            // fourth refers to index 9 with just four vertices set, so both must be skipped
            // without harming the others.
            mesh.SetTriangles([0, 1, 2, 0, 2, 3, 0, 0, 0, 0, 1, 9]);
            s.Create("Trail").Add<MeshRenderer>(r => r.Mesh = mesh);
        });
        var drawn = Pictures.Filled(Drawn(host));
        Assert.Equal(6, drawn.Count);
        Assert.Equal(PixelsPerUnit * PixelsPerUnit, Pictures.Area(drawn), 1);
    }

    [Fact]
    public void World_text_is_sized_in_world_units_and_turns_with_its_object()
    {
        WorldText label = null!;
        using var host = Host((s, _) =>
        {
            label = s.Create("Score", new Vector3(1, 2, 0)).Add<WorldText>(t =>
            {
                t.Text = "12";
                t.FontSize = 0.5f;
                t.Alignment = TextAlign.BottomLeft;
            });
        });
        var list = Drawn(host);
        var text = Assert.Single(Pictures.OfKind(list, DrawKind.Text));
        Assert.Equal(("12", 0.5f * PixelsPerUnit, 0f), (text.Text, text.Size, text.Angle));
        var baseline = list.Vertices[text.First].Position;
        var lineBox = TextLayout.LineHeight * 0.5f * PixelsPerUnit;
        // BottomLeft puts the bottom of the line box at the object, pixel (712, 504). The baseline
        // is found by going up one line height and back down by the ascent.
        Assert.Equal(new Vector2(640 + 72, 360 + 144 + lineBox - TextLayout.Ascent * 0.5f * PixelsPerUnit), baseline);

        label.Transform.Angle = 30;
        Assert.Equal(30f, Assert.Single(Pictures.OfKind(Drawn(host), DrawKind.Text)).Angle, 3);
    }

    [Fact]
    public void Textures_upload_once_and_again_only_after_a_change()
    {
        var backend = new FakeBackend();
        Texture2D picture = null!;
        using var host = Host((s, _) =>
        {
            picture = new Texture2D(8, 8, Color.White);
            s.Create("Picture").Add<SpriteRenderer>(r => r.Sprite = Sprite.FromTexture(picture, 8));
        }, renderer: backend);
        host.Step(3);
        // The texture is drawn in three frames but uploaded in the first alone.
        Assert.Equal(["create 8x8"], backend.Calls);
        Assert.Equal(3, backend.Presented);
        picture.SetPixel(0, 0, Color.Red);
        host.Step();
        // A changed pixel replaces the whole texture: the old one is destroyed before a new one is
        // created, and the quad must then refer to id 2.
        Assert.Equal(["create 8x8", "destroy 1", "create 8x8"], backend.Calls);
        Assert.Equal(2, Assert.Single(Pictures.OfKind(host.Engine.Rendering.List, DrawKind.TexturedQuad)).Texture);
    }
}
