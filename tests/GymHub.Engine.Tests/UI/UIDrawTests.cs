/*
 * Tests what the interface hands to the renderer by reading the draw list rather than pixels. Each
 * test builds elements in distinct colours or texts, runs a frame through Drawn, and uses the
 * Pictures helpers to find commands, filled vertices, areas and bounds. Colours act as labels that
 * tie vertices back to their element, so elements that a test tells apart need different ones. The
 * canvas is at its reference size, which lets expected coordinates be written directly in pixels.
 */
using System.Numerics;
using GymHub.Engine.Headless;
using GymHub.Engine.Rendering;
using GymHub.Engine.Tests.Rendering;
using GymHub.Engine.UI;
using static GymHub.Engine.Tests.UI.UIFixture;

namespace GymHub.Engine.Tests.UI;

public class UIDrawTests
{
    /// <summary>
    /// Steps a frame first, so changes made to elements before the call show in the list it
    /// returns.
    /// </summary>
    private static DrawList Drawn(HeadlessHost host)
    {
        host.Step();
        return host.Engine.Rendering.List;
    }

    [Fact]
    public void Later_siblings_and_higher_canvases_draw_on_top()
    {
        using var host = Host(canvas =>
        {
            canvas.Get<Canvas>()!.SortOrder = 5;
            Panel(canvas, "Back", 0, 0, 100, 100).Get<UIImage>()!.Color = Color.Red;
            Panel(canvas, "Front", 0, 0, 100, 100).Get<UIImage>()!.Color = Color.Green;
            // This canvas is created last yet must be drawn first, so the sort order has to
            // outweigh the order of creation.
            var low = canvas.Scene.Create("Low canvas");
            low.Add<Canvas>();
            low.Add<UIRect>();
            Panel(low, "Under", 0, 0, 100, 100).Get<UIImage>()!.Color = Color.Blue;
        });
        var list = Drawn(host);
        var order = new[] { Color.Blue, Color.Red, Color.Green }.Select(c => Pictures.FirstOf(list, c)).ToArray();
        // FirstOf gives -1 for a colour that isn't drawn. Without this check a missing blue would
        // sort first and the order test below would still pass.
        Assert.All(order, i => Assert.True(i >= 0));
        Assert.Equal(order.Order(), order);
    }

    [Fact]
    public void Elements_out_of_the_screen_or_their_mask_are_left_out_until_they_come_into_view()
    {
        SceneObject content = null!;
        using var host = Host(canvas =>
        {
            // It spans x 1250 to 1350 and y -20 to 80, so part of it is on the 1280 wide screen
            // and it must be kept. The next panel starts at 1300 and lies wholly outside.
            Panel(canvas, "Edge", 1250, -20, 100, 100).Get<UIImage>()!.Color = Color.Red;
            Panel(canvas, "Beyond", 1300, 0, 100, 100).Get<UIImage>()!.Color = Color.Blue;
            var window = Box(canvas, "Window", 100, 100, 200, 200);
            window.Add<UIMask>();
            content = Box(window, "Content", 0, 0, 800, 200);
            // It starts at 100 + 400 = 500 on screen, past the window's right edge at 300, so the
            // mask hides it although the screen would not.
            Panel(content, "Hidden", 400, 0, 100, 100).Get<UIImage>()!.Color = Color.Green;
            // Text may run past its box, so it is left to the clip.
            Box(content, "Caption", 400, 100, 100, 50).Add<UIText>(t => t.Text = "far");
        });
        var list = Drawn(host);
        Assert.True(Pictures.FirstOf(list, Color.Red) >= 0);
        Assert.Equal(-1, Pictures.FirstOf(list, Color.Blue));
        Assert.Equal(-1, Pictures.FirstOf(list, Color.Green));
        Assert.Single(Pictures.OfKind(list, DrawKind.Text), t => t.Text == "far");

        // Moved by -350, the green panel spans x 150 to 250, inside the window's 100 to 300, and
        // has to reappear.
        content.Get<UIRect>()!.AnchoredPosition = new Vector2(-350, 0);
        Assert.True(Pictures.FirstOf(Drawn(host), Color.Green) >= 0);
    }

    [Theory]
    [InlineData(0.5f, 0.25f)]
    [InlineData(0f, 0f)]
    public void Group_alpha_fades_everything_under_it(float group, float expected)
    {
        using var host = Host(canvas =>
        {
            var panel = Box(canvas, "Panel", 0, 0, 400, 400);
            panel.Add<GroupAlpha>(g => g.Alpha = group);
            Panel(panel, "Image", 0, 0, 100, 100).Get<UIImage>()!.Color = Color.White.WithAlpha(0.5f);
        });
        var drawn = Pictures.Filled(Drawn(host));
        // At zero alpha nothing is put in the list at all, rather than vertices that can't be
        // seen.
        if (expected == 0) Assert.Empty(drawn);
        else Assert.All(drawn, v => Assert.Equal(expected, v.Color.A, 4));
    }

    /// <summary>
    /// The last four numbers are the corners of the expected bounds. Radial filling starts at the
    /// top and runs clockwise, so a quarter covers the upper right, or the upper left when
    /// reversed. At 0.625 it sweeps 225 degrees, just reaching the lower left corner, so its bounds
    /// are already the full square.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, 0.3f, false, 0, 0, 30, 100)]
    [InlineData(FillMethod.Horizontal, 0.3f, true, 70, 0, 100, 100)]
    [InlineData(FillMethod.Vertical, 0.5f, false, 0, 0, 100, 50)]
    [InlineData(FillMethod.Radial, 0.25f, false, 50, 50, 100, 100)]
    [InlineData(FillMethod.Radial, 0.25f, true, 0, 50, 50, 100)]
    [InlineData(FillMethod.Radial, 0.625f, false, 0, 0, 100, 100)]
    [InlineData(FillMethod.None, 0.1f, false, 0, 0, 100, 100)]
    public void A_filled_image_shows_only_its_filled_part(FillMethod method, float amount, bool reversed,
        float x0, float y0, float x1, float y1)
    {
        using var host = Host(canvas =>
        {
            var image = Panel(canvas, "Gauge", 0, 0, 100, 100).Get<UIImage>()!;
            image.Fill = method;
            image.FillAmount = amount;
            image.FillReversed = reversed;
        });
        var drawn = Pictures.Filled(Drawn(host));
        // Without a fill method the amount is ignored, so 0.1 still shows the whole image.
        var shown = method == FillMethod.None ? 1f : amount;
        // Area is checked besides bounds because bounds alone can't tell a 0.625 radial fill, with
        // an area of 6250, from a full square.
        Assert.Equal(10000 * shown, Pictures.Area(drawn), 0);
        var bounds = Pictures.Bounds(drawn);
        // Bounds are rounded to whole pixels so that small floating-point errors in the cut edges
        // don't fail the comparison.
        Assert.Equal(new Rect(x0, y0, x1 - x0, y1 - y0), bounds with { X = MathF.Round(bounds.X), Y = MathF.Round(bounds.Y), Width = MathF.Round(bounds.Width), Height = MathF.Round(bounds.Height) });
    }

    [Fact]
    public void A_sprite_keeps_its_proportions_when_asked_and_its_borders_when_sliced()
    {
        var wide = new SpriteBuilder(200, 100).Rect(Color.White).Build();
        var button = new SpriteBuilder(100, 100).Slice(20).RoundedRect(20, Color.White).Build();
        using var host = Host(canvas =>
        {
            Panel(canvas, "Wide", 0, 0, 100, 100).Get<UIImage>()!.Sprite = wide;
            canvas.Find("Wide")!.Get<UIImage>()!.PreserveAspect = true;
            var b = Panel(canvas, "Button", 500, 0, 300, 100).Get<UIImage>()!;
            b.Sprite = button;
            b.Color = Color.Red;
        });
        var list = Drawn(host);
        var filled = Pictures.Filled(list);
        var wideBounds = Pictures.Bounds(filled.Where(v => v.Color == Color.White));
        // The 200×100 sprite shrinks to 100×50 to keep its 2:1 shape and is centred in the square,
        // leaving 25 below and above.
        Assert.Equal(new Rect(0, 25, 100, 50), wideBounds);

        // The arc of the rounded corner stays a quarter circle of radius 20 however wide the button is.
        var corner = filled.Where(v => v.Color == Color.Red && v.Position.X < 520 && v.Position.Y < 20).ToList();
        Assert.NotEmpty(corner);
        Assert.All(corner, v => Assert.InRange(Vector2.Distance(v.Position, new Vector2(520, 20)), 19.9f, 20.1f));
        // Rounding cuts (4 - π) × r² from the four corners together: with r = 20 that is about
        // 343, leaving about 29,657 of 30,000.
        var exact = 300 * 100 - (4 - MathF.PI) * 400;
        // The arc is made of straight chords, which lie inside the true circle, so the drawn area
        // may fall slightly short of the exact one but not exceed it.
        Assert.InRange(Pictures.Area(filled.Where(v => v.Color == Color.Red).ToList()), exact * 0.998f, exact);
    }

    [Fact]
    public void Text_is_placed_by_its_alignment_and_wraps_at_spaces()
    {
        UIText fit = null!;
        using var host = Host(canvas =>
        {
            Box(canvas, "Title", 100, 100, 200, 100).Add<UIText>(t => { t.Text = "Hello"; t.FontSize = 20; });
            Box(canvas, "Body", 500, 100, 100, 100).Add<UIText>(t =>
            {
                t.Text = "one two three";
                t.FontSize = 20;
                t.Alignment = TextAlign.TopLeft;
            });
            fit = Box(canvas, "Fit", 800, 100, 100, 40).Add<UIText>(t =>
            {
                t.Text = "a rather long line of text";
                t.BestFit = true;
                t.MinSize = 4;
                t.MaxSize = 60;
            });
        });
        var texts = Pictures.OfKind(Drawn(host), DrawKind.Text);
        var vertices = host.Engine.Rendering.List.Vertices.ToArray();
        // A text command's first vertex carries the position where its line is placed.
        Vector2 At(DrawCommand c) => vertices[c.First].Position;

        var title = texts.Single(t => t.Text == "Hello");
        // The width is reckoned from the fixed fallback character width: five letters at size 20.
        var width = 5 * RenderSystem.FallbackCharWidth * 20;
        // The title sets no alignment and comes out centred both ways. Its line top is 12 above
        // the box's middle at 150, and the position lies one ascent below that top.
        Assert.Equal(new Vector2(100 + (200 - width) / 2, 150 + 12 - TextLayout.Ascent * 20), At(title));

        // Each wrapped line is a text command of its own, and the space at the break is dropped.
        // The checks below need the upper line to come first in the list.
        var lines = texts.Where(t => t.Text is "one two" or "three").ToList();
        Assert.Equal(2, lines.Count);
        Assert.Equal(500f, At(lines[0]).X);
        // With top alignment the first line hangs from the box's top edge at 100 + 100 = 200, and
        // the next follows one line height lower.
        Assert.Equal(200 - TextLayout.Ascent * 20, At(lines[0]).Y, 3);
        Assert.Equal(At(lines[0]).Y - TextLayout.LineHeight * 20, At(lines[1]).Y, 3);

        Assert.InRange(fit.ShownSize, 4, 60);
        var rendering = host.Engine.Rendering;
        // A separate layout measures the same text at the wrap width of 100, so the chosen size is
        // checked from outside the element.
        var layout = new TextLayout();
        layout.Update(rendering, fit.Text, fit.ShownSize, 100);
        Assert.True(layout.Height <= 40.5f, $"{layout.LineCount} lines at {fit.ShownSize} fit 40 units");
        // The chosen size must also be the largest: one more has to overflow the 40 high or 100
        // wide box, each with half a unit of tolerance.
        layout.Update(rendering, fit.Text, fit.ShownSize + 1, 100);
        Assert.True(layout.Height > 40.5f || layout.Width > 100.5f, "one size up would not fit");
    }
}
