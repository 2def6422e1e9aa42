/*
 * Aligns the block of cells as a whole and gives each child its cell's size and place.
 * LayoutGroup.Arrange calls Place, then hands the size it returns to Grow when FitContent is set.
 */
using System.Numerics;
using GymHub.Engine.Rendering;

namespace GymHub.Engine.UI;

/// <summary>Children in cells of one size, filled left to right and then down, <see cref="Columns"/> to a row (0: as many as fit).</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100, 100);

    /// <summary>Gap between cells; <see cref="LayoutGroup.Spacing"/> is not used.</summary>
    public Vector2 CellSpacing { get; set; }

    public int Columns { get; set; }

    /// <summary>
    /// The width stays, as the automatic column count is derived from it.
    /// </summary>
    protected override Vector2 Grow(Vector2 size, Vector2 needed) => size with { Y = needed.Y };

    protected override Vector2 Place(Rect rect, List<UIRect> children)
    {
        var p = Padding;
        var innerW = rect.Width - p.Left - p.Right;
        // N cells have N - 1 gaps, so one gap is added before dividing: width 430, cells 100 and
        // gaps 10 give 440 / 110 = 4.
        var columns = Columns > 0 ? Columns : Math.Max(1, (int)((innerW + CellSpacing.X) / (CellSize.X + CellSpacing.X)));
        // Rounds up: 7 children in 3 columns take 3 rows, no children take 0.
        var rows = (children.Count + columns - 1) / columns;
        var usedColumns = Math.Min(columns, children.Count);
        var runW = usedColumns * CellSize.X + Math.Max(0, usedColumns - 1) * CellSpacing.X;
        var runH = rows * CellSize.Y + Math.Max(0, rows - 1) * CellSpacing.Y;
        var left = p.Left + (innerW - runW) * Alignment.Horizontal();
        var top = p.Top + (FitContent ? 0 : (rect.Height - p.Top - p.Bottom - runH) * (1f - Alignment.Vertical()));
        for (var i = 0; i < children.Count; i++)
        {
            var col = i % columns;
            var row = i / columns;
            PutTopLeft(children[i], new Vector2(left + col * (CellSize.X + CellSpacing.X), top + row * (CellSize.Y + CellSpacing.Y)), CellSize);
        }
        return new Vector2(runW + p.Left + p.Right, runH + p.Top + p.Bottom);
    }
}
