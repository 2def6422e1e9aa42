/*
 * Checks that a StaticLayer replaces the drawing of its subtree with one cached picture, and that
 * it repaints at the right moments. Menu builds the shared UI scene and steps it twice, so tests
 * that use it start with a painted layer and a Paints count of 1. Tests then change something,
 * step frames, and compare the frame's draw list with layer.Content, which holds the subtree's own
 * commands. While the content keeps changing, the commands go straight into the frame's list and
 * no Layer command appears. The world tests use WorldFixture instead, at 72 pixels per unit on a
 * 1280 × 720 screen.
 */
using System.Numerics;
using GymHub.Engine.Headless;
using GymHub.Engine.Rendering;
using GymHub.Engine.UI;
using static GymHub.Engine.Tests.UI.UIFixture;

namespace GymHub.Engine.Tests.Rendering;

public class StaticLayerTests
{
    /// <summary>
    /// The colours tell the panels apart in a draw list, where vertices carry no object names.
    /// </summary>
    private static readonly Color Back = Color.Red, Inside = Color.Green, Front = Color.Blue;

    /// <summary>A red panel, then a layer with a green panel and a caption, then a blue panel on top.</summary>
    private static HeadlessHost Menu(out StaticLayer layer, out SceneObject panel, IRenderBackend? backend = null)
    {
        // A lambda can't capture out parameters, so the scene callback fills locals that are
        // copied out afterwards.
        StaticLayer l = null!;
        SceneObject p = null!;
        var host = new HeadlessHost(new BuildList().Add("UI", s =>
        {
            var canvas = s.Create("Canvas");
            canvas.Add<Canvas>();
            canvas.Add<UIRect>();
            Panel(canvas, "Back", 0, 0, 1280, 720).Get<UIImage>()!.Color = Back;
            var group = Box(canvas, "Layer", 0, 0, 1280, 720);
            l = group.Add<StaticLayer>();
            // The half pixel in x makes the layer round outwards: the card spans 100.5 to 400.5,
            // which becomes 100 to 401.
            p = Panel(group, "Card", 100.5f, 200, 300, 100);
            p.Get<UIImage>()!.Color = Inside;
            Box(p, "Caption", 0, 0, 300, 100).Add<UIText>(t => t.Text = "Play");
            Panel(canvas, "Front", 900, 0, 100, 100).Get<UIImage>()!.Color = Front;
        }), renderer: backend);
        layer = l;
        panel = p;
        // The first frame draws the picture as it is; the second, seeing it unchanged, paints it.
        host.Step(2);
        return host;
    }

    /// <summary>
    /// Gives the position of the first command of a kind, or -1 when there is none.
    /// </summary>
    private static int IndexOf(DrawList list, DrawKind kind) => list.Commands.ToArray().ToList().FindIndex(c => c.Kind == kind);

    [Fact]
    public void The_layer_is_drawn_as_one_picture_where_its_subtree_was()
    {
        using var host = Menu(out var layer, out _);
        var list = host.Engine.Rendering.List;
        var drawn = Pictures.OfKind(list, DrawKind.Layer);
        var quad = Assert.Single(drawn);
        // Whole pixels around the card, a pixel to spare on each side.
        Assert.Equal(new Rect(99, 199, 303, 102), new Rect(quad.X, quad.Y, quad.W, quad.H));
        Assert.Equal(layer.Bounds, new Rect(quad.X, quad.Y, quad.W, quad.H));
        // The card and caption must be missing from the frame's own list, or they would be drawn
        // twice.
        Assert.Equal(-1, Pictures.FirstOf(list, Inside));
        Assert.Empty(Pictures.OfKind(list, DrawKind.Text));
        // In order: what came before lies under it, what comes after on top.
        var at = IndexOf(list, DrawKind.Layer);
        var commands = list.Commands.ToArray();
        Assert.Contains(commands[..at], c => c.Kind == DrawKind.Triangles && list.Vertices[c.First].Color == Back);
        Assert.Contains(commands[(at + 1)..], c => c.Kind == DrawKind.Triangles && list.Vertices[c.First].Color == Front);
        // The subtree's commands are kept in the layer's own list, from which the picture is
        // painted.
        Assert.True(Pictures.FirstOf(layer.Content, Inside) >= 0);
        Assert.Single(Pictures.OfKind(layer.Content, DrawKind.Text), t => t.Text == "Play");
        Assert.True(layer.Cached);
    }

    [Fact]
    public void It_is_painted_again_only_when_something_in_it_changes()
    {
        using var host = Menu(out var layer, out var panel);
        // Ten further frames without a change must add no painting to the one made in Menu.
        host.Step(10);
        Assert.Equal(1, layer.Paints);

        panel.Get<UIImage>()!.Color = Color.Yellow;
        // The frame that sees the change draws the new colour directly; the next one finds it
        // unchanged and paints it.
        host.Step();
        Assert.False(layer.Cached);
        Assert.True(Pictures.FirstOf(host.Engine.Rendering.List, Color.Yellow) >= 0);
        host.Step();
        Assert.Equal(2, layer.Paints);
        Assert.True(Pictures.FirstOf(layer.Content, Color.Yellow) >= 0);

        panel.Find("Caption")!.Get<UIText>()!.Text = "Go";
        host.Step(2);
        Assert.Equal(3, layer.Paints);
        Assert.Single(Pictures.OfKind(layer.Content, DrawKind.Text), t => t.Text == "Go");

        // Hiding the card leaves the layer empty. That counts as one more change, to 4 paints, but
        // an empty layer puts no Layer command in the list.
        panel.SetActive(false);
        host.Step(5);
        Assert.Equal(4, layer.Paints);
        Assert.Empty(Pictures.OfKind(host.Engine.Rendering.List, DrawKind.Layer));
    }

    [Fact]
    public void A_layer_changing_inside_is_drawn_directly_and_painted_once_it_holds_still()
    {
        using var host = Menu(out var layer, out var panel);
        var caption = panel.Find("Caption")!.Get<UIRect>()!;
        for (var i = 1; i <= 5; i++)
        {
            // Moving the caption against the card alters the picture itself, unlike moving the
            // whole card, so two frames in a row never match.
            caption.AnchoredPosition += new Vector2(10, 0);
            host.Step();
        }
        var list = host.Engine.Rendering.List;
        Assert.False(layer.Cached);
        Assert.Empty(Pictures.OfKind(list, DrawKind.Layer));
        Assert.True(Pictures.FirstOf(list, Inside) >= 0);
        // The count is still the one from Menu: none of the five changing frames was worth a
        // painting.
        Assert.Equal(1, layer.Paints);

        // The first still frame allows the painting, and the others must reuse it, so the count
        // rises by just one.
        host.Step(3);
        Assert.True(layer.Cached);
        Assert.Equal(2, layer.Paints);
        Assert.Equal(-1, Pictures.FirstOf(host.Engine.Rendering.List, Inside));
    }

    [Fact]
    public void A_layer_moving_as_a_whole_is_drawn_from_its_picture_at_each_new_place()
    {
        using var host = Menu(out var layer, out var panel);
        var rect = panel.Get<UIRect>()!;
        for (var i = 1; i <= 20; i++)
        {
            // The step of 10.4 brings in fractions, so the quad must round: 109.4 goes to 109,
            // then 119.8 to 120. After 20 steps the card has moved 208 pixels across and 80 in y,
            // still wholly on screen.
            rect.AnchoredPosition += new Vector2(10.4f, 4);
            host.Step();
            var quad = Assert.Single(Pictures.OfKind(host.Engine.Rendering.List, DrawKind.Layer));
            Assert.True(layer.Cached);
            // The card's pixels (one to spare around it) where the card is now, to the whole pixel.
            Assert.Equal(new Rect(MathF.Round(99 + 10.4f * i), 199 + 4 * i, 303, 102), new Rect(quad.X, quad.Y, quad.W, quad.H));
        }
        // The texture holds the whole card, wherever it goes.
        Assert.Equal(1, layer.Paints);
    }

    [Fact]
    public void A_moving_picture_wider_than_the_screen_is_painted_with_room_to_move()
    {
        StaticLayer layer = null!;
        Camera camera = null!;
        using var host = WorldFixture.Host((s, c) =>
        {
            camera = c;
            // At 60 units of 72 pixels the backdrop is 4320 pixels wide, far more than the screen
            // shows.
            var backdrop = WorldFixture.Square(s, "Backdrop", Vector3.Zero, Back, 60);
            layer = backdrop.Object.Add<StaticLayer>();
        });
        host.Step(2);
        // While nothing moves, the painted part is exactly what the screen shows, without a
        // margin.
        Assert.Equal((1, new Rect(0, 0, 1280, 720)), (layer.Paints, layer.Bounds));

        var eye = camera.Transform;
        // Ten pixels a frame to the right: the picture goes left.
        for (var i = 1; i <= 25; i++)
        {
            // Dividing by the pixels per unit turns ten screen pixels into a world distance.
            eye.Position += new Vector3(10 / WorldFixture.PixelsPerUnit, 0, 0);
            host.Step();
            Assert.True(layer.Cached);
        }
        // The second painting came with the first move, when the screen's left edge stood at 10,
        // so the bounds start a margin before that. The remaining 24 moves stay inside the painted
        // room. There is no margin in y, as the camera moves sideways.
        Assert.Equal((2, new Rect(10 - StaticLayer.Margin, 0, 1280 + 2 * StaticLayer.Margin, 720)), (layer.Paints, layer.Bounds));
        // Once the screen's right edge passes the painted room, 266 pixels on, it is painted again around it.
        for (var i = 0; i < 2; i++)
        {
            eye.Position += new Vector3(10 / WorldFixture.PixelsPerUnit, 0, 0);
            host.Step();
        }
        // At 260 pixels the screen still fits the room that ends 266 on; at 270 it doesn't, so the
        // new bounds are centred on 270.
        Assert.Equal((3, new Rect(270 - StaticLayer.Margin, 0, 1280 + 2 * StaticLayer.Margin, 720)), (layer.Paints, layer.Bounds));
        var quad = Assert.Single(Pictures.OfKind(host.Engine.Rendering.List, DrawKind.Layer));
        // Straight after a painting the picture starts one margin left of the screen.
        Assert.Equal(-StaticLayer.Margin, quad.X, 0.01f);
    }

    [Fact]
    public void Buttons_inside_a_layer_take_clicks()
    {
        var clicks = 0;
        using var host = new HeadlessHost(new BuildList().Add("UI", s =>
        {
            var canvas = s.Create("Canvas");
            canvas.Add<Canvas>();
            canvas.Add<UIRect>();
            // The layer sits on the canvas itself, so the button is part of the cached subtree and
            // must still be found by the pointer.
            canvas.Add<StaticLayer>();
            Button(canvas, "Play", 500, 300).Button.OnClick.Add(() => clicks++);
        }));
        host.Step();
        host.Click(new Vector2(600, 340));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void World_renderers_of_a_layer_are_drawn_together_where_the_first_comes()
    {
        StaticLayer layer = null!;
        using var host = WorldFixture.Host((s, _) =>
        {
            var root = s.Create("Scenery");
            layer = root.Add<StaticLayer>();
            WorldFixture.Square(s, "Wall", Vector3.Zero, Back, 4).Transform.SetParent(root.Transform);
            var poster = WorldFixture.Square(s, "Poster", Vector3.Zero, Inside);
            poster.Transform.SetParent(root.Transform);
            // The poster's order of 2 puts it above the gymnast's 1, while the wall keeps the
            // default order below both.
            poster.SortingOrder = 2;
            WorldFixture.Square(s, "Gymnast", Vector3.Zero, Front).SortingOrder = 1;
        });
        host.Step();
        var list = WorldFixture.Drawn(host);
        // The gymnast sorts between the wall and the poster, but the layer goes as a whole, where the wall comes.
        Assert.Equal(DrawKind.Layer, list.Commands[0].Kind);
        Assert.True(Pictures.FirstOf(list, Front) >= 0);
        Assert.Equal(-1, Pictures.FirstOf(list, Back));
        Assert.Equal(-1, Pictures.FirstOf(list, Inside));
        // Inside the layer the renderers keep their sorting order, so the wall comes before the
        // poster.
        Assert.True(Pictures.FirstOf(layer.Content, Back) < Pictures.FirstOf(layer.Content, Inside));
        // The wall is 4 units of 72 pixels, centred.
        Assert.Equal(new Rect(495, 215, 290, 290), layer.Bounds);
    }

    [Fact]
    public void The_backend_paints_the_layer_once_and_frees_its_texture_when_it_goes()
    {
        var backend = new FakeBackend();
        using var host = Menu(out var layer, out _, backend);
        host.Step(5);
        // Menu's two frames and these five lead to a single layer call, with the size of the quad
        // checked in the first test.
        Assert.Equal(["layer 303x102 x2"], backend.Calls.Where(c => c.StartsWith("layer")));
        var texture = Assert.Single(Pictures.OfKind(host.Engine.Rendering.List, DrawKind.Layer)).Texture;
        Assert.True(texture > 0);

        // An inactive layer no longer needs its texture, so the next frame must destroy that same
        // id.
        layer.Object.SetActive(false);
        host.Step();
        Assert.Contains($"destroy {texture}", backend.Calls);
    }
}
