/*
 * Tests how rectangles are worked out from canvas scale, anchors, margins and the column and grid
 * layouts. Each test builds a small tree in the host's callback, steps a frame so that layout
 * runs, and compares screen rectangles with sums done by hand. The y axis points up, so the top of
 * an element is its YMax and rows further down have smaller y.
 */
using System.Numerics;
using GymHub.Engine.Headless;
using GymHub.Engine.Rendering;
using GymHub.Engine.UI;
using static GymHub.Engine.Tests.UI.UIFixture;

namespace GymHub.Engine.Tests.UI;

public class LayoutTests
{
    /// <summary>
    /// The scale is the smaller of width / 1280 and height / 720, so the whole reference fits:
    /// 800×600 gives min(0.625, 0.833) = 0.625, and 3000×720 gives min(2.34, 1) = 1.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1f)]
    [InlineData(1920, 1080, 1.5f)]
    [InlineData(1280, 1440, 1f)]
    [InlineData(640, 480, 0.5f)]
    [InlineData(800, 600, 0.625f)]
    [InlineData(2560, 1440, 2f)]
    [InlineData(3000, 720, 1f)]
    public void A_canvas_fits_its_reference_into_the_screen_and_anchors_follow_the_screen_edges(int w, int h, float scale)
    {
        SceneObject corner = null!;
        Canvas canvas = null!;
        using var host = Host(c =>
        {
            canvas = c.Get<Canvas>()!;
            corner = c.CreateChild("Corner");
            // Size and offset are canvas units measured from the top right corner. At 800×600 the
            // right edge lands at 800 - 10 × 0.625 = 793.75 and the width is 62.5.
            corner.Add<UIRect>().Place(Vector2.One, new Vector2(100, 50), new Vector2(-10, 0));
            corner.Add<UIImage>();
        }, w, h);
        host.Step();
        Assert.Equal(scale, canvas.ScaleFactor, 4);
        var r = corner.Get<UIRect>()!.ScreenRect;
        Assert.Equal(w - 10 * scale, r.XMax, 2);
        Assert.Equal(h, r.YMax, 2);
        Assert.Equal(100 * scale, r.Width, 2);
        Assert.Equal(corner, host.Engine.UI.HitTest(r.Center));
    }

    [Fact]
    public void A_stretched_element_keeps_its_margins_when_the_screen_grows()
    {
        UIRect bar = null!;
        using var host = Host(c =>
        {
            // Without scaling one unit is one pixel, so the margins can be checked in plain pixels
            // at both screen widths.
            c.Get<Canvas>()!.ScaleWithScreen = false;
            bar = c.CreateChild("Bar").Add<UIRect>(r =>
            {
                r.AnchorMin = new Vector2(0, 1);
                r.AnchorMax = Vector2.One;
                r.Pivot = new Vector2(0.5f, 1);
                // On a stretched axis the size is added to the span between the anchors: 800 - 40
                // = 760, with 20 left on each side by the centred pivot. Vertically the anchors
                // meet, so 60 is the height itself.
                r.SizeDelta = new Vector2(-40, 60);
            });
        }, 800, 600);
        host.Step();
        Assert.Equal(new Rect(20, 540, 760, 60), bar.ScreenRect);
        // Only the raw platform width changes; the next step has to notice it and lay out again,
        // giving 1000 - 40 = 960.
        host.Platform.Raw.ScreenWidth = 1000;
        host.Step();
        Assert.Equal(new Rect(20, 540, 960, 60), bar.ScreenRect);
    }

    [Fact]
    public void A_column_places_its_children_from_the_top_and_fits_its_height_to_them()
    {
        UIRect column = null!;
        var items = new List<UIRect>();
        using var host = Host(c =>
        {
            var o = Box(c, "Column", 100, 100, 300, 10);
            column = o.Get<UIRect>()!;
            o.Add<LinearLayout>(l =>
            {
                l.Vertical = true;
                l.Padding = new Padding(10);
                l.Spacing = 5;
                l.FitContent = true;
                l.Alignment = TextAlign.Top;
            });
            for (var i = 0; i < 3; i++) items.Add(Box(o, "Item" + i, 0, 0, 100, 40).Get<UIRect>()!);
            // An inactive child must take neither room nor spacing; counted, it would raise the
            // height from 150 to 195.
            Box(o, "Hidden", 0, 0, 100, 40).SetActive(false);
        });
        host.Step();
        Assert.Equal(10 + 3 * 40 + 2 * 5 + 10, column.ScreenRect.Height, 3);
        var top = column.ScreenRect.YMax;
        // Each top lies one item and one gap below the last: 10, then 10 + 40 + 5 = 55, then 100.
        Assert.Equal([top - 10, top - 55, top - 100], items.Select(i => i.ScreenRect.YMax));
        Assert.All(items, i => Assert.Equal(100 + 10 + 90, i.ScreenRect.X, 3)); // centred in the 280 inside the padding
    }

    [Fact]
    public void A_grid_fills_rows_left_to_right_then_down()
    {
        var cells = new List<UIRect>();
        using var host = Host(c =>
        {
            var o = Box(c, "Grid", 0, 0, 400, 400);
            o.Add<GridLayout>(g => { g.Columns = 2; g.CellSize = new Vector2(50, 50); g.CellSpacing = new Vector2(10, 20); });
            // The cells start at 1×1 so that their final 50×50 can only come from the grid.
            for (var i = 0; i < 3; i++) cells.Add(Box(o, "Cell" + i, 0, 0, 1, 1).Get<UIRect>()!);
        });
        host.Step();
        // The first row hangs from the top of the 400 box, at 400 - 50 = 350. The third cell wraps
        // to the next row, at 350 - 20 - 50 = 280.
        Assert.Equal([new Vector2(0, 350), new Vector2(60, 350), new Vector2(0, 280)], cells.Select(c => c.ScreenRect.Min));
        Assert.All(cells, c => Assert.Equal(new Vector2(50, 50), c.ScreenRect.Size));
    }
}
